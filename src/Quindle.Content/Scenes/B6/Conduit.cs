using static Quindle.Content.B6.Colours;

namespace Quindle.Content.B6;

/// <summary>
/// The old conduit house under the square, into which one looks close to the fountain, where the window cuts the paving: the flags and
/// their bed in section, brick arches that carry them, the cistern's dark water, the standpipe going down into it from the basin with its
/// stopcock, and the culvert that carries the overflow away under the terrace.
/// </summary>
internal static class Conduit
{
    private const double Floor = -2.7, Top = -.02, Bed = .34, Back = 2.4, Left = -3.2, Right = 2.6;

    /// <summary>
    /// Where the paving's section faces the window: just behind the window's cut, so that its face is drawn, where in front of it the cut
    /// opened the slabs and showed their dark insides as a black band.
    /// </summary>
    private const double Front = -1.45;

    /// <summary>The arches' half span, and the height they spring from, so that their crowns stay under the paving's bed.</summary>
    private const double Span = 1.3, Springing = Top - Bed - Span - .17;

    public static void Build(Modeller m)
    {
        // Darker than the square's stone, as a cellar under the flags is.
        Paint brick = Palette.Brick.Varied(.08) * .55, flags = Limestone * .8;
        // The paving in section, over its bed of rubble.
        m.Slab((Left, Top - .12, Front), (Right, Top, Back), flags, bevel: .01);
        m.Slab((Left, Top - Bed, Front), (Right, Top - .12, Back), Paint.Of(0x6E665A).Varied(.1), bevel: 0);
        // The cellar's walls, floor and the arches under the flags.
        m.Wall((.5 * (Left + Right), Floor, Back), Right - Left, Top - Bed - Floor, brick, Facing.Bricks, thickness: .3);
        m.Wall((Left, Floor, .25), Back + 1.9, Top - Bed - Floor, brick * .9, Facing.Bricks, yaw: 90, thickness: .3);
        m.Wall((Right, Floor, .25), Back + 1.9, Top - Bed - Floor, brick * .9, Facing.Bricks, yaw: -90, thickness: .3);
        m.Floor((.5 * (Left + Right), Floor, .25), Right - Left, Back + 1.9, Paint.Of(0x5A544C), Facing.Stones, size: 2);
        foreach (double z in (double[])[-1.2, .6, 2.2])
        {
            m.Mirror(() => m.Beam((Span, Floor, z), (Span, Springing, z), .35, brick * 1.1, thickness: .35, bevel: .02), Axis.X);
            Arch(m, (0, Springing, z), Span, brick * 1.1);
        }
        // The cistern's still water, and the standpipe from the basin down into it, with its stopcock and a bracket.
        m.Box((.5 * (Left + Right), Floor + .45, .25), (Right - Left - .3, .02, Back + 1.6), Paint.Of(0x26302E).Glossy(.5), bevel: 0);
        m.Rod((0, Top - Bed, .1), (0, Floor + .3, .1), .07, Palette.Iron, sides: 8);
        m.Cylinder((0, -1.1, .1), .11, .06, Palette.Iron, sides: 10);
        m.Put(Props.Handwheel(.16), .16, -1.2, .1, yaw: 90);
        m.Beam((0, -.9, .1), (0, -.9, Back - .15), .06, Palette.Iron, thickness: .04);
        // The overflow's culvert, a dark arch low in the back wall, and a lamp on a nail.
        using (m.At(-1.6, Floor + .5, Back - .16))
        {
            m.Extrude(Contour.Arch(.8, .9), .05, Paint.Of(0x141210).Shaded(), (0, 0, 0));
            m.Arc((0, .5, -.03), .42, 0, 180, .07, brick * 1.2, sides: 5);
        }
        m.Put(Props.Lantern(.28), 1.2, -1.2, Back - .35);
    }

    /// <summary>A half-round arch of bricks on edge across the cellar, springing at <paramref name="centre"/>'s height, facing -Z.</summary>
    private static void Arch(Modeller m, Xyz centre, double radius, Paint brick)
    {
        const int Bricks = 15;
        for (int i = 0; i < Bricks; i++)
        {
            double angle = 180.0 * (i + .5) / Bricks;
            Xy at = Xy.Polar(angle, radius);
            m.Box(centre + (at.X, at.Y, 0), (.3, Math.PI * radius / Bricks - .02, .35), brick * (.9 + .2 * ((i * 7) % 3) / 2), bevel: .01, roll: angle);
        }
    }
}
