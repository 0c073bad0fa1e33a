namespace Quindle.Content;

/// <summary>
/// A funnel on a pipe. Below the seam it is the hall's drop pipe; above, the cottage's round storage bin, whose narrow foot
/// the window hides. What lies in the bin sinks through it, and comes out of the pipe.
/// </summary>
public static class DropPipeTrashbinJoin
{
    /// <summary>The cottage does well at 1.33 or more.</summary>
    public const float HallDepth = 1.2f;

    public const float Radius = .4f;

    /// <summary>The y of the bin's foot and of its rim.</summary>
    public const float BinFoot = -.75f, BinRim = .98f;

    /// <summary>A load has sunk out of the cottage's sight by the first of these seconds, and lies in the tram by the second.</summary>
    public const float SunkAt = .6f, LandedAt = 1.1f;

    public static readonly Paint Enamel = Paint.Of(0x4FA39B).Glossy(.4), Band = Paint.Of(0xF0E4C8).Glossy(.3);

    public static readonly Join Join = Join.Of<DropPipe_Trashbin>(new(38, 349), ["C1", "E2"], Cube.Edge(Faces.C, Faces.E, along: 2.4f), scale: 3.8f)
        .Facing(Faces.C)
        .TakingHoldWithin(10);

    /// <summary>The little chest that lies in the bin, standing on y = 0.</summary>
    public static Model StorageBox => m =>
    {
        m.Block(default, (.48, .24, .32), Palette.Wine * 1.2, 0);
        m.Disc((0, .24, 0), .16, .478, Palette.Wine * 1.35, Axis.X, 10, 0);
        m.Mirror(() =>
        {
            m.Block((.16, 0, 0), (.06, .24, .34), Palette.Brass, 0);
            m.Disc((.16, .24, 0), .172, .058, Palette.Brass, Axis.X, 10, 0);
        });
        m.Box((0, .24, 0), (.485, .016, .325), Palette.Soot, 0);
        m.Box((0, .22, 0), (.09, .11, .35), Palette.Brass, 0);
    };

    /// <summary>The ribbed bin, which stands on <see cref="BinFoot"/>.</summary>
    public static Model Bin => m =>
    {
        const double Mouth = .58;
        m.Lathe(default, [(Radius + .1, BinFoot), (Radius, BinFoot + .12), (Radius, .3), (Mouth, BinRim)], Enamel, 24, open: true);
        m.Lathe(default, [(Mouth, BinRim), (Mouth - .04, BinRim), (Radius - .05, .32), (0, .32)], Enamel * .45, 24, open: true);
        m.Torus((0, BinRim, 0), Mouth, .04, Band, sides: 20, wireSides: 5);
        m.Hoop((0, .3, 0), Radius + .035, Radius - .02, .08, Band, sides: 20);
        m.Ring(14, _ => m.Rod((0, .38, Radius + .02), (0, BinRim - .08, Mouth - .02), .024, Enamel * .7, sides: 4));
        m.Mirror(() => m.Torus((Mouth, BinRim - .2, 0), .12, .028, Band, Axis.Z, 10, 4));
    };
}
