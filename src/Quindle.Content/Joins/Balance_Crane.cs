namespace Quindle.Content;

/// <summary>
/// A pair of scales, its pivot on the seam. On the right it is the laboratory's balance, with a weight in its pan.
/// On the left it is the island's derrick, from whose arm the sun hangs; the sun outweighs the weight and sinks.
/// </summary>
public static class BalanceCraneJoin
{
    /// <summary>From the pivot to either hook, from a hook down to its load, and from the pivot down to the foot.</summary>
    public const float Arm = 6, Drop = 3.9f, Height = 7;

    /// <summary>The beam's roll in degrees, at rest and with the sun down.</summary>
    public const float Raised = -11, Lowered = 17;

    public const float DownSeconds = 4.8f, UpSeconds = 2.1f;
    public const float LabDepth = 1.25f;

    public static readonly Paint BeamPaint = Paint.Of(0xE0AE48).Glossy(.5), StandPaint = Paint.Of(0x9A4A3C).Glossy(.3);

    public static readonly Join Join =
        Join.Of<Balance_Crane>(new(10, 231), ["D1", "A2"], Cube.Edge(Faces.D, Faces.A, along: -3.2f), scale: .76f, turn: -8);

    /// <summary>Both on a dial that is the beam's roll, and starts at <see cref="Raised"/>.</summary>
    public static Track[] Down(Dial roll) =>
        [roll.To(Raised - 2).During(0, .5f), roll.To(Lowered).During(.5f, 4.1f), roll.Wobble(-2, 1.5f).During(4.1f, DownSeconds)];

    public static Track[] Up(Dial roll) => [roll.To(Raised).During(0, 1.75f), roll.Wobble(1.2f, 1).During(1.75f, UpSeconds)];

    /// <summary>Where a load hangs when the beam is rolled so far: side -1 is the sun's, 1 the weight's.</summary>
    public static Xyz Hook(int side, double roll) => Xy.Polar(roll, side * Arm).AtZ(0);

    /// <summary>Level and about the pivot: two bows that meet in a curl at either end.</summary>
    public static void Beam(Modeller m) => m.Mirror(() =>
    {
        m.Tube([(0, -.1, 0), (2, -.35, 0), (4.3, -.15, 0), (Arm, .15, 0)], .36, BeamPaint, end: .2);
        m.Tube([(0, 1.5, 0), (1.3, 1.3, 0), (3, .45, 0), (4.6, 0, 0)], .2, BeamPaint, end: .15);
        m.Torus((1.55, .45, 0), .55, .12, BeamPaint, Axis.Z, sides: 12);
        m.Torus((Arm, .1, 0), .36, .15, BeamPaint, Axis.Z, sides: 12);
    });

    public static void Pivot(Modeller m)
    {
        m.Disc(default, .95, 1.1, StandPaint);
        m.Disc(default, .48, 1.4, BeamPaint);
    }

    public static void Stand(Modeller m)
    {
        m.Lathe((0, -Height, 0), [(2.3, 0), (2.3, .35), (1.7, .55), (1.5, .95), (.7, 1.4), (.5, 2), (.85, 2.9), (.5, 4.2), (.4, 6.4)], StandPaint, sides: 18);
        m.Torus((0, 1.9 - Height, 0), .6, .17, BeamPaint);
        m.Torus((0, -1.6, 0), .5, .15, BeamPaint);
        m.Lathe((0, .7, 0), [(.3, 0), (.22, .9), (.45, 1.3), (0, 2)], BeamPaint);
    }

    /// <summary>A pan on three cords, hanging from the origin.</summary>
    public static void Pan(Modeller m)
    {
        m.Lathe((0, -Drop - .45, 0), [(.7, 0), (1.5, .3), (1.85, .75), (1.7, .75), (1.2, .45), (0, .42)], BeamPaint, sides: 18);
        m.Ring(3, _ => m.Rod((0, -.15, 0), Xyz.Around(20, 1.72, .3 - Drop), .075, BeamPaint * .85, sides: 5));
    }
}
