namespace Quindle.Desktop;

/// <summary>What a quality level spends, on a graphics card or without one.</summary>
/// <param name="ShadowSpread">How many texels from a pixel its shadow samples reach.</param>
/// <param name="Smoothing">From 0, no work on edges, to 2.</param>
/// <param name="Shines">Whether there are glints and bloom.</param>
/// <param name="Samples">For each pixel of a camera that allows multisampling.</param>
/// <param name="Scale">
/// Of the screen's width and height, at which the world is drawn; the finishing pass brings it up to the screen's size, and the interface
/// is drawn after that, so it stays sharp.
/// </param>
/// <param name="DrawsWindowsThrough">
/// Whether the windows that only their faces show are drawn straight into the room's picture, rather than into pictures of their own that
/// the faces then show; see <see cref="WindowFaces"/>. Their edges are then drawn as the faces', not as a filtered picture's.
/// </param>
internal sealed record Quality(
    int ShadowSize, int ShadowTaps, float ShadowSpread, int Smoothing, bool Shines, uint Samples = 0, float Scale = 1, bool DrawsWindowsThrough = false)
{
    // The lowest level smooths no edges: smoothed at the picture's size and then stretched, the picture had to be finished twice before
    // the screen could be, which cost a tenth of a frame; the stretch that the finishing pass does by itself softens them anyway.
    // It draws at half the size, on a graphics card too: in the heaviest views some two fifths of a frame in software went with the
    // pixels, and at 0.6 it was still slow.
    private static readonly Quality[] InSoftware =
    [
        new(1024, 1, 0, 0, false, Scale: 0.5f, DrawsWindowsThrough: true),
        new(1024, 2, 0.7f, 1, true, Scale: 0.8f, DrawsWindowsThrough: true),
        new(1024, 4, 1.3f, 2, true),
    ];

    private static readonly Quality[] OnCard =
        [new(1024, 4, 1.2f, 2, false, Scale: 0.5f), new(2048, 8, 2.4f, 2, true, 4), new(2048, 16, 3.2f, 2, true, 4)];

    public static Quality Of(Gpu gpu) => (gpu.IsSoftware ? InSoftware : OnCard)[Math.Clamp(App.Screen.QualityLevel - 2, 0, 2)];

    /// <summary>Where the samples lie: opposite pairs on a spiral, which covers a disc evenly.</summary>
    public IEnumerable<Vector2> ShadowPattern => Enumerable.Range(0, ShadowTaps).Select(tap =>
    {
        int pair = tap / 2;
        float angle = 0.5f + pair * 1.94f + tap % 2 * MathF.PI;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * ShadowSpread * MathF.Sqrt((pair + 1f) / Math.Max(1, ShadowTaps / 2));
    });
}
