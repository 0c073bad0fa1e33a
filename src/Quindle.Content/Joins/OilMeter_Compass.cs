namespace Quindle.Content;

/// <summary>
/// One round dial with one needle, its hub on the top edge, leaning back as on a desk. Below the seam it is the fuel gauge of the silo's tank;
/// above it, the boat's compass in a slanting binnacle, which draws the same case and needle, and a rose in place of the fuel scale.
/// </summary>
public static class OilMeterCompassJoin
{
    public const float Radius = 4.6f;

    /// <summary>Degrees back from upright.</summary>
    public const float Lean = 44;

    /// <summary>The boat's side wants 1.1, or 1.34 and more.</summary>
    public const float SiloDepth = 1.22f;

    /// <summary>The needle's roll; at 0 its red end points down. The compass shows these after one, two and three quarter turns.</summary>
    public const float Empty = -90, Half = 0, Full = 90;

    /// <summary>The needle swings for so long from the start of a turn, on both sides.</summary>
    public const float FillSeconds = 6.6f, DrainSeconds = 3.8f;

    public static readonly Join Join = Leaning(Join.Of<OilMeter_Compass>(new(46, 190), ["A2", "E3"], Cube.Edge(Faces.A, Faces.E, along: -2.6f), 1))
        .TakingHoldWithin(7);

    /// <summary>Both on a dial that is the needle's roll.</summary>
    public static Track Fill(Dial roll) => roll.To(Full).During(0, FillSeconds);

    public static Track Drain(Dial roll) => roll.To(Empty).During(0, DrainSeconds);

    /// <summary>The brass case and the face, which lies at z = 0, with its ring of ticks.</summary>
    public static void Case(Modeller m)
    {
        m.Disc((0, 0, .45), Radius - .1, .9, Palette.Cream, sides: 36);
        m.Hoop((0, 0, .35), Radius + .15, Radius - .3, 1.2, Palette.Brass * .85, Axis.Z, sides: 36);
        m.Torus((0, 0, -.25), Radius - .15, .34, Palette.Brass, Axis.Z, sides: 36, wireSides: 8);
        m.Ring(24, i => m.Panel((0, Radius - .9, -.03), i % 3 == 0 ? .24 : .1, i % 3 == 0 ? .7 : .4, Palette.Navy * .6), Axis.Z);
    }

    public static void Needle(Modeller m)
    {
        m.Extrude([(-.6, 0), (.6, 0), (0, -3.6)], .14, 0xCC3B36, at: (0, 0, -.25));
        m.Extrude([(-.6, 0), (0, 3.6), (.6, 0)], .14, Palette.Navy, at: (0, 0, -.25));
        m.Disc((0, 0, -.25), .55, .45, Palette.Brass);
    }

    private static Join Leaning(Join join) =>
        join with { Whole = join.Whole with { Rotation = Cube.HeadOn(Faces.A).Rotation * Rotations.Euler(Lean, 0) } };
}
