namespace Quindle.Content;

/// <summary>
/// A big spoked wheel of radius 1 with its hub on the seam. Below, it is the attic's spinning wheel, which stands clear of the door only from this view;
/// above, the rear wheel of the bicycle that lies in the well. It looks the same after every quarter turn.
/// </summary>
public static class PivotWheelJoin
{
    public const float WellDepth = 1.245f, AtticDepth = 1.495f;

    /// <summary>The roll, in degrees, of the attic's "Rotate", which is the bicycle's "RotateBack".</summary>
    public const float QuarterTurn = -90;

    public const float TurnSeconds = 2.25f;

    public static readonly Paint RimPaint = 0xF1E6CC, BandPaint = 0x2F7F80;

    // From high above, the bicycle's wheel covers the spinning wheel and looks like the joined one on its own, and players
    // stop there and crank; the camera takes hold from that far, so that the crank is found where they look for it.
    public static readonly Join Join = Join.Of<Pivot_Wheel>(new(35, 214), ["A1", "E1"], Cube.Edge(Faces.A, Faces.E, along: -8.6f), scale: 3.57f)
        .Facing(Faces.A)
        .TakingHoldWithin(12);

    /// <summary>A quarter turn that ends at <paramref name="degrees"/>, on a hinge about Z.</summary>
    public static Track[] Turn(Dial roll, float degrees) =>
        [roll.To(degrees, Ease.InOutSine).During(0, 2), roll.Wobble(2, 1).During(2, TurnSeconds)];

    public static void Wheel(Modeller m) => Wheel(m, RimPaint, BandPaint);

    public static void Wheel(Modeller m, Paint rim, Paint band)
    {
        m.Torus(default, .935, .065, rim, Axis.Z, sides: 36, wireSides: 6);
        m.Hoop(default, .89, .76, .09, band, Axis.Z, sides: 36);
        m.Disc(default, .19, .12, band, sides: 14);
        m.Disc(default, .09, .2, Palette.Brass, sides: 8);
        using var offTheSeam = m.At(0, 0, 0, roll: 22.5);
        m.Ring(8, _ => m.Rod((0, .15, 0), (0, .78, 0), .046, rim, end: .03, sides: 6), Axis.Z);
    }
}
