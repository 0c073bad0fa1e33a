/*
 * Wraps each paint action in a Sketch of the photo's full size, ready to be stacked into a print.
 */
namespace Quindle.Content.PhotoArt;

/// <summary>A photo's layers, farthest first, all given the same faded tint and grain.</summary>
internal sealed class Picture
{
    private Picture(int width, int height, Action<Pen>[] layers) => Layers = [.. layers.Select((paint, i) => new Sketch(width, height, pen =>
    {
        using Pen.Scope own = pen.Layer();
        paint(pen);
        // Atop colours only what this layer has painted, so its empty parts still show the layers
        // behind.
        pen.Wash(Ink.Plain(Color.Hex(0xE2C08E, 0.12f)).Mixed(Mix.Atop)).Grain(0.055f, 1.4f, i);
        // Only the nearest layer darkens the corners; on every layer the shade would add up.
        if (i == layers.Length - 1)
            pen.Wash(Ink.Radial(new(width / 2, height / 2), 640, Color.Hex(0x4A2C1A, 0), Color.Hex(0x4A2C1A, 0.36f)).At(0.55f, 1));
    })
    { IsElaborate = true })];

    public IReadOnlyList<Sketch> Layers { get; }

    public static Picture Wide(params Action<Pen>[] layers) => new(Photos.LongSide, Photos.ShortSide, layers);

    public static Picture Upright(params Action<Pen>[] layers) => new(Photos.ShortSide, Photos.LongSide, layers);
}
