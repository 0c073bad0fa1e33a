using static Quindle.Content.DropPipeTrashbinJoin;

namespace Quindle.Content;

/// <summary>
/// The drop pipe again, from another angle: now its mouth is the cottage's pencil vase, which has lost its bottom.
/// The toy cube in the vase falls through, in the same time as the bin's load.
/// </summary>
public static class DropPipeBrokenVaseJoin
{
    /// <summary>From this view the seam crosses the pipe so much higher up; the join's origin is there.</summary>
    public const float Rise = .68f;

    /// <summary>The cottage does well at 1.3 or more.</summary>
    public const float HallDepth = 1.177f;

    /// <summary>The y of the vase's foot and of its rim.</summary>
    public const float VaseFoot = -.6f, VaseRim = 1.25f;

    public static readonly Join Join = Join.Through<DropPipe_BrokenVase>(new(29, 13), ["C1", "E2"],
        DropPipeTrashbinJoin.Join.Half(DropPipeTrashbinJoin.HallDepth) * Placement.At(0, Rise, 0), HallDepth)
        .TakingHoldWithin(14);

    /// <summary>A toy of the cube itself, with a little landscape in every window, standing on y = 0.</summary>
    public static Model ToyCube => m =>
    {
        Paint[] skies = [0xA8D8F0, 0xFFC394, 0xA8D8F0, 0xF6DDC0];
        m.Block(default, (.4, .4, .4), Palette.Walnut, 0);
        m.Corners(() => m.Row(2, (.18, .02, .18), (.18, .38, .18), _ => m.Box(default, (.07, .07, .07), Palette.Brass, 0)));
        m.Ring(4, i => m.Put(Landscape(skies[i]), 0, .2, -.204));
        m.Put(Landscape(skies[0]), 0, .404, 0, pitch: 90);

        static Model Landscape(Paint sky) => m =>
        {
            m.Panel(default, .33, .33, sky.Glowing(.2));
            m.Panel((0, -.115, -.004), .33, .1, 0x6FA850);
            m.Patch(Contour.Circle(.04, (.09, .09), 8), 0xFFD23E, (0, 0, -.004));
            m.Panel((-.04, -.04, -.008), .12, .1, Palette.Cream);
            m.Patch([(-.13, .01), (.05, .01), (-.04, .1)], 0xC8463C, (0, 0, -.008));
        };
    };

    /// <summary>
    /// Where the vase's belly swells out of its stem, on the vase's own heights. The pipe's socket has the same curve, so the two
    /// meet where the outline slants, and from a little higher or lower the vase no longer sits on the pipe. It runs on past
    /// y = 0 because the pipe's front shows a little above the seam.
    /// </summary>
    public static readonly Xy[] Swell = [(Radius, -.3), (.42, -.2), (.45, -.1), (.485, 0), (.525, .1), (.565, .25)];

    /// <summary>The vase, without its pencils.</summary>
    public static Model Vase => m =>
    {
        m.Lathe(default,
        [
            (Radius + .06, VaseFoot), (Radius, VaseFoot + .1), .. Swell, (.6, .45), (.62, .68), (.61, .86), (.57, .97),
            (.5, 1.06), (.46, 1.11), (.54, VaseRim), (.49, VaseRim), (.39, 1.05), (.36, .6),
        ], Enamel, 24, open: true);
        m.Disc((0, .62, 0), .38, .02, Palette.Soot, Axis.Y);
        m.Torus((0, VaseRim, 0), .52, .04, Band, sides: 24);
        m.Hoop((0, Swell[0].Y - .05, 0), Radius + .035, Radius - .02, .1, Band, sides: 24);
        m.Ring(10, _ => m.Ellipsoid((0, .65, -.61), (.06, .09, .025), Band, 6));
    };
}
