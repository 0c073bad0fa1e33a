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
    public const float BinFoot = -.75f, BinRim = 1.15f;

    /// <summary>A load has sunk out of the cottage's sight by the first of these seconds, and lies in the tram by the second.</summary>
    public const float SunkAt = .6f, LandedAt = 1.1f;

    public static readonly Paint Enamel = Paint.Of(0x4FA39B).Glossy(.4), Band = Paint.Of(0xF0E4C8).Glossy(.3);

    public static readonly Join Join = Join.Of<DropPipe_Trashbin>(new(38, 349), ["C1", "E2"], Cube.Edge(Faces.C, Faces.E, along: 2.4f), scale: 3.8f)
        .Facing(Faces.C);

    /// <summary>The little chest that lies in the bin, standing on y = 0.</summary>
    public static Model StorageBox => m =>
    {
        m.Block(default, (.42, .34, .42), Palette.Wine, .02);
        m.Block((0, .3, 0), (.46, .12, .46), Palette.Wine * 1.2, .03);
        m.Ring(4, _ => m.Box((0, .17, -.21), (.18, .1, .012), Palette.Cream, 0));
        m.Arc((0, .42, 0), .08, 0, 180, .018, Palette.Brass);
    };

    /// <summary>The bin, which stands on <see cref="BinFoot"/>.</summary>
    public static Model Bin => m =>
    {
        m.Lathe(default, [(Radius + .1, BinFoot), (Radius, BinFoot + .12), (Radius, .32), (.82, BinRim), (.77, BinRim), (Radius - .05, .34)],
            Enamel, 24, open: true);
        m.Disc((0, .3, 0), Radius - .03, .02, Palette.Soot, Axis.Y);
        m.Torus((0, BinRim, 0), .8, .055, Band, sides: 24);
        m.Hoop((0, .3, 0), Radius + .035, Radius - .02, .12, Band, sides: 24);
        m.Mirror(() => m.Torus((.74, .8, 0), .13, .028, Band, Axis.Z, 12));
    };
}
