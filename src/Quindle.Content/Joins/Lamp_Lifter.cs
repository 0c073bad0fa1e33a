using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// A see-saw of twin struts on an A-shaped stand, pivoted on the seam. On the left it is the desk lamp, whose shade is
/// the counterweight; on the right it is the boom of the yard's crane. The stand's feet are at <see cref="Foot"/>.
/// </summary>
public static class LampLifterJoin
{
    public const float AtticDepth = 1.27f, YardDepth = 1.37f;
    public const float Foot = -1.3f;

    /// <summary>Degrees from level at rest, rising to the right, and how many more it gains as the lamp bows.</summary>
    public const float Slant = -14, Tipped = 34;

    public const float LampReach = 1.15f, BoomReach = 1.85f;
    public const float TipSeconds = 1.35f;

    public static readonly Paint ArmPaint = Paint.Of(0x2F74BE).Glossy(.35);
    public static readonly Paint TrimPaint = 0xF6ECD4;

    /// <remarks>
    /// The struts cross the seam nearly level, so turning to either side slides the halves along them and the see-saw still
    /// reads as one some way off: players rested there, looking down on it from fifteen degrees above, sure it was joined.
    /// The camera takes hold from nearly as far. (Setting the halves further apart in depth would tell the angle better, but
    /// it slides the crane out of the yard's own picture.)
    /// </remarks>
    public static readonly Join Join = Join.Of<Lamp_Lifter>(new(13, 128), ["A1", "B1"], Cube.Edge(Faces.A, Faces.B, along: 3.5f), scale: 5)
        .TakingHoldWithin(14);

    /// <summary>A point on the arm's middle line at rest, so far to the right of the pivot.</summary>
    public static Xyz Along(double distance) => Xy.Polar(Slant, distance).AtZ(0);

    /// <summary>On a dial that rolls the arm about the seam: a hinge on Z.</summary>
    public static Track[] Tip(Dial roll) => [roll.To(-2).During(0, .15f), roll.To(Tipped).During(.15f, 1), roll.Wobble(2, 1.5f).During(1, TipSeconds)];

    /// <summary>What stands still: two legs on a round base.</summary>
    public static void Stand(Modeller m)
    {
        m.Cylinder((0, Foot, 0), .62, .1, ArmPaint, top: .56, sides: 22);
        m.Cylinder((0, Foot + .1, 0), .5, .04, TrimPaint, sides: 22);
        m.Mirror(() => m.Beam((.36, Foot + .1, 0), (.03, 0, 0), .13, ArmPaint, thickness: .26));
    }

    /// <summary>The arm at rest, from so far left of the pivot to so far right of it. Beyond the seam a side may end it at 0.45.</summary>
    public static Model Arm(double left, double right) => m =>
    {
        const double Gap = .13;
        using var slanted = m.At(0, 0, 0, roll: Slant);
        m.Mirror(() => m.Slab((-left, Gap - .048, -.07), (right, Gap + .048, .07), ArmPaint, bevel: .015), Axis.Y);
        foreach (double end in (double[])[-left, right])
            Knuckle(m, end, .19, .2);
        Knuckle(m, 0, .26, .42);

        // The spring rides above the pivot, so that the seam crosses it too.
        m.Mirror(() => m.Beam((.42, Gap, 0), (.42, .47, 0), .08, ArmPaint));
        m.Tube(Curve.Sample(64, t => new Xyz(.84 * t - .42, .42 + .07 * double.SinPi(16 * t), .07 * double.CosPi(16 * t))), .022, Brass, sides: 5, smooth: 1);
    };

    /// <summary>The lamp's shade at the arm's left end, looking down and outwards.</summary>
    public static void Shade(Modeller m)
    {
        using var hung = m.At(Along(-LampReach), roll: -24);
        m.Lathe(default, [(0, -.62), (.42, -.7), (.44, -.67), (.36, -.44), (.17, -.27), (.15, -.05), (0, -.03)], ArmPaint, sides: 18);
        m.Torus((0, -.69, 0), .43, .03, TrimPaint);
        m.Sphere((0, -.68, 0), .17, Lamplight);
    }

    private static void Knuckle(Modeller m, double x, double radius, double thickness)
    {
        m.Disc((x, 0, 0), radius, thickness, ArmPaint);
        m.Disc((x, 0, 0), radius * .68, thickness + .02, TrimPaint);
        m.Disc((x, 0, 0), radius * .34, thickness + .07, Brass, sides: 6);
    }
}
