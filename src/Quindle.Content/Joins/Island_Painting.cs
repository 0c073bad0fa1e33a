using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// One framed seascape by night. On the left is the island itself, whose rock arch and leaning tree cross the seam; on the right they
/// go on, with a wooded stack and a boat, in the <see cref="Painting"/> on the laboratory's wall. The sea lies on y = 0.
/// </summary>
public static partial class IslandPaintingJoin
{
    public const float IslandDepth = 1.19f;

    /// <summary>The lengths of the three states of one turn of the lighthouse's lamp. As the third begins, the beam reaches the painting.</summary>
    public const float TurnPart1 = 2, TurnPart2 = 2.5f, TurnPart3 = 3.5f;

    public const float StartSeconds = 2, TurnSeconds = TurnPart1 + TurnPart2 + TurnPart3;

    public static readonly Paint RockPaint = Paint.Of(0xB58E7C).AtNight(0x77789E).Varied(.08);
    public static readonly Paint TurfPaint = Paint.Of(0x8DB35C).AtNight(0x4E8A7C);
    public static readonly Paint CrownPaint = Paint.Of(0x5E9A5C).AtNight(0x3F8480);

    public static readonly Join Join =
        Join.Of<Island_Painting>(new(5, 217), ["A2", "D1"], Cube.Edge(Faces.D, Faces.A, along: -1.5f), scale: .5f).Facing(Faces.A);

    /// <summary>The headland's own space, in which the seam is x = 0, within the join's.</summary>
    public static Placement Landscape => Placement.At(Vector3.Zero, yaw: Rotations.Looking(-Eye).ToEuler().Y);

    private static Vector3 Eye => Join.Whole.Inverse * Join.View.Eye;

    public static void Arch(Modeller m)
    {
        Xyz[] span = [(-3.4, -1.5, 0), (-3.2, 1.6, 0), (-1.6, 3.6, 0), (1, 3.5, 0), (3.2, 2.2, 0), (4, -1.5, 0)];
        m.Loft([.. Curve.Smooth(span, 2).Select((middle, i) => Curve.Sample(7, t =>
            middle + Xy.Polar(180 - 18 * i, 1.15 * double.CosPi(2 * t)).AtZ(1.7 * double.SinPi(2 * t)) + m.Jitter(.2, .2, .25))[..^1])],
            RockPaint, faceted: true);
        m.Rock((6, -1, 0), (6.2, 5.4, 5.6), RockPaint);
        m.Rock((8.8, -.4, -1.4), (2.4, 2, 2.4), RockPaint * .9);
        m.Rock((3.8, -.3, -2.4), (1.7, 1.3, 1.6), RockPaint * .85);
    }

    public static void Turf(Modeller m)
    {
        m.Ellipsoid((-2, 4.6, 0), (2.3, .55, 1.75), TurfPaint, 10, roll: 4);
        m.Ellipsoid((1.1, 4.35, 0), (2.3, .55, 1.75), TurfPaint, 10, roll: -13);
        m.Ellipsoid((5.4, 3.6, 0), (2.9, .55, 1.75), TurfPaint, 10, roll: -3);
    }

    /// <summary>Leans with the wind, so that its crown lies across the seam.</summary>
    public static void LeaningTree(Modeller m)
    {
        m.Tube([(-2.2, 4.6, 0), (-2, 6.2, 0), (-1, 7.7, 0), (.4, 8.5, 0)], .36, Bark.AtNight(0x6A5C70), end: .16);
        m.Foliage((.1, 9, 0), (3, 1.5, 2), CrownPaint, clumps: 7, sway: 0);
    }

    public static void StackTree(Modeller m) => m.Put(Props.Pine(5.6, CrownPaint * .85, tiers: 4), 6, 3.8, 0);

    public static void Shrubs(Modeller m)
    {
        m.Blob((3.9, 4.3, -.6), (.9, .65, .8), CrownPaint * 1.1);
        m.Blob((-3.3, 5.2, -.7), (.8, .6, .7), CrownPaint * 1.1);
    }

    /// <summary>The headland as it is painted: in the colours of the island's night, at any time of day.</summary>
    public static void Painting(Modeller m)
    {
        foreach (Model part in (Model[])[Arch, Turf, LeaningTree, StackTree, Shrubs])
        {
            m.Seed(0);
            m.PutAsNocturne(landscape => landscape.Put(part, Landscape), Eye);
        }
    }
}
