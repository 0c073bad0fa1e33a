using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// A red poppy in a terracotta pot on a board, across the edge of the house and the garden. In the house the board is the top of the
/// chest by the calendar; in the garden it is the bed of a handcart with slatted red sides, whose two wheels stand on the lawn, and the pot rides
/// at its front. The pot's rim and the stem slant across the seam, so the halves meet only from here. Joined, pot and cart tip over together.
/// </summary>
/// <remarks>
/// The cart stands its wheels on the lawn, which gives its depth; the pot stands nearer, at <see cref="PotDepth"/>, on a pedestal of the
/// height that that gives. The whole is in units of the vessel: its rim is at <see cref="Rim"/>, the pot's foot at -1, the cart's wheels reach <see cref="Wheels"/>.
/// </remarks>
public static class PotCartJoin
{
    /// <summary>
    /// High on the edge and large, so that pot and cart read from across the garden over the rack before them; so large, the halves still
    /// look whole a degree past the usual hold, and the camera takes hold that much sooner.
    /// </summary>
    public static readonly Join Join = Join.Of<Pot_Cart>(new(26, 30), ["B6", "C8"], Cube.Edge(Faces.B, Faces.C, along: 11f), scale: 2.8f)
        .TakingHoldWithin(7);

    public const float PotDepth = 1.13f;

    public const double Rim = -.22, Wheels = -1.42, TipDegrees = 24;

    public const float TipSeconds = 1.4f;

    /// <summary>Where each half stands on its ground.</summary>
    public static readonly Xyz PotFoot = (-.32, -1, 0), CartFoot = (.75, Wheels, 0);


    public static readonly Paint Terracotta = Paint.Of(0xB0603E).Varied(.05), Earth = Paint.Of(0x4A3426).Varied(.1);
    public static readonly Paint Petal = Paint.Of(0xD8281E), Pistil = Paint.Of(0x221C1A), Stem = Paint.Of(0x5A7A3A), Wood = Paint.Of(0x6A4A30).Varied(.08);

    /// <summary>The tip: the whole leans towards the eye about the vessel's foot under the seam.</summary>
    public static Track Tip(Dial lean) => lean.To((float)TipDegrees, Ease.OutBounce);

    public static Xyz Pivot => (0, -1, 0);

    /// <summary>The board the pot stands on, across the seam: in the house the chest's top, in the garden the cart's bed.</summary>
    public static void Board(Modeller m, double from, double to) =>
        m.Box(((from + to) / 2, -1 - BoardThickness / 2, 0), (to - from, BoardThickness, .92), Wood, bevel: .01);

    public const double BoardThickness = .08;

    /// <summary>The pot, its middle left of the seam, which its right side crosses; both halves stand the same one on the same board.</summary>
    public static void PotShell(Modeller m) =>
        m.Lathe((PotFoot.X, -1, 0), [(.22, 0), (.3, .02), (.4, .7), (.47, .71), (.47, .78), (.42, .78), (.38, .72)], Terracotta, sides: 18, open: true);

    public static void Soil(Modeller m) => m.Disc((PotFoot.X, Rim - .07, 0), .38, .02, Earth, axis: Axis.Y);

    /// <summary>The pot on the chest's top, which overhangs the chest on the garden's side.</summary>
    public static void Pot(Modeller m)
    {
        Board(m, -.95, .3);
        PotShell(m);
        Soil(m);
    }

    /// <summary>
    /// The cart: its bed runs under the pot and on to the shafts, with slatted red sides on stakes beyond the seam, on a pair of tall spoked
    /// wheels, one either side, whose rims stand above the sides so that both show; its shafts slope down to a cross-bar on the lawn.
    /// </summary>
    public static void Cart(Modeller m)
    {
        Board(m, -.95, 1.55);
        PotShell(m);
        double top = -1 + SideHeight;
        m.Mirror(() =>
        {
            foreach (double rail in (double[])[.07, .23])
                m.Box((.9, -1 + rail, .44), (1.3, .12, .04), Terracotta, bevel: .012);
            m.Row(4, (.28, -1 + SideHeight / 2 - .03, .47), (1.52, -1 + SideHeight / 2 - .03, .47), _ => m.Box(default, (.05, SideHeight + .1, .04), Wood, bevel: .01));
            m.Box((.9, top, .44), (1.34, .04, .07), Wood * 1.1, bevel: .01);
            m.Put(Props.SpokedWheel(WheelRadius, 10, Wood, Iron), .8, Wheels + WheelRadius, .56);
            m.Cylinder((.8, Wheels + WheelRadius, .5), .07, .14, Iron, sides: 8, axis: Axis.Z);
            // The shafts run out from under the bed down to the cross-bar, which rests on the lawn.
            m.Beam((1.2, -1.06, .38), (2.5, Wheels + .07, .38), .06, Wood, thickness: .06, bevel: .012);
            // It rests on its wheels and on two legs under the pot's end, which the house's window hides from the join.
            m.Rod((-.85, -1.08, .38), (-.85, Wheels, .4), .035, Wood, sides: 5);
        }, Axis.Z);
        m.Box((1.52, -1 + .07, 0), (.04, .12, .92), Terracotta * .95, bevel: .012);
        m.Box((1.52, -1 + .23, 0), (.04, .12, .92), Terracotta * .95, bevel: .012);
        m.Rod((2.5, Wheels + .07, -.46), (2.5, Wheels + .07, .46), .04, Wood * 1.15, sides: 8);
        m.Rod((.8, Wheels + WheelRadius, -.5), (.8, Wheels + WheelRadius, .5), .04, Iron, sides: 6);
    }

    public const double WheelRadius = .44;

    public const double SideHeight = .3;

    /// <summary>Its stem from the soil in the pot, leaning over the seam to the flower; both halves grow the same one.</summary>
    public static readonly Xyz[] StemLine = [(-.3, Rim - .05, 0), (-.26, .05, -.02), (-.08, .32, -.05), (.22, .48, -.08)];

    public static Xyz Head => StemLine[^1];

    public static void Branch(Modeller m) => m.Tube(StemLine, .035, Stem, sides: 6, smooth: 3);

    public static void Leaf(Modeller m, int which)
    {
        (Xyz root, Xyz tip) = which == 1 ? (StemLine[1], (-.6, .2, -.05)) : (Xyz.Lerp(StemLine[1], StemLine[2], .5), (.12, .12, -.1));
        m.Leaf(root, tip, .14, Stem * 1.1);
    }

    public static void Petals(Modeller m)
    {
        using var head = m.At(Head, pitch: -20, roll: -15);
        m.Ring(4, i => m.Leaf((0, -.02, 0), Xyz.Around(i * 90 + 45, .2, .1), .22, Petal), Axis.Y);
        m.Lathe((0, -.05, 0), [(.04, 0), (.14, .04), (.2, .14), (.18, .18)], Petal * .9, sides: 12, open: true);
    }

    public static void PistilOf(Modeller m)
    {
        using var head = m.At(Head, pitch: -20, roll: -15);
        m.Sphere((0, .05, 0), .05, Pistil, 8);
        m.Ring(8, i => m.Rod((0, .05, 0), Xyz.Around(i * 45, .08, .08), .006, Pistil, sides: 3));
    }
}
