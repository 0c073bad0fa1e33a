using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// A red poppy leaning out of a terracotta vessel, across the edge of the house and the garden. In the house it grows in a pot standing
/// on the cupboard by the calendar; in the garden, out of the soil in a handcart painted the same red clay, whose wheels stand on the lawn.
/// The vessel's rim and the stem slant across the seam, so the halves meet only from here. Joined, pot and cart tip over together.
/// </summary>
/// <remarks>
/// The cart stands its wheels on the lawn, which gives its depth; the pot stands nearer, at <see cref="PotDepth"/>, on a cupboard of the
/// height that that gives. The whole is in units of the vessel: its rim is at <see cref="Rim"/>, the pot's foot at -1, the cart's wheels reach <see cref="Wheels"/>.
/// </remarks>
public static class PotCartJoin
{
    public static readonly Join Join = Join.Of<Pot_Cart>(new(26, 30), ["B6", "C8"], Cube.Edge(Faces.B, Faces.C, along: 10.5f), scale: 2.2f);

    public const float PotDepth = 1.13f;

    public const double Rim = -.25, Wheels = -1.42, TipDegrees = 24;

    public const float TipSeconds = 1.4f;

    /// <summary>Where each half stands on its ground.</summary>
    public static readonly Xyz PotFoot = (-.32, -1, 0), CartFoot = (.75, Wheels, 0);

    /// <summary>How low the pot reaches where the seam crosses it, and so how low the cart's box reaches.</summary>
    public const double CartFloor = -.84;

    public static readonly Paint Terracotta = Paint.Of(0xB0603E).Varied(.05), Earth = Paint.Of(0x4A3426).Varied(.1);
    public static readonly Paint Petal = Paint.Of(0xD8281E), Pistil = Paint.Of(0x221C1A), Stem = Paint.Of(0x5A7A3A), Wood = Paint.Of(0x6A4A30).Varied(.08);

    /// <summary>The tip: the whole leans towards the eye about the vessel's foot under the seam.</summary>
    public static Track Tip(Dial lean) => lean.To((float)TipDegrees, Ease.OutBounce);

    public static Xyz Pivot => (0, -1, 0);

    /// <summary>The pot: a round one, its middle left of the seam, so that its right side runs into the cart's front board.</summary>
    public static void Pot(Modeller m)
    {
        m.Lathe((PotFoot.X, -1, 0), [(.22, 0), (.3, .02), (.4, .7), (.47, .71), (.47, .78), (.42, .78), (.38, .72)], Terracotta, sides: 18, open: true);
        m.Disc((PotFoot.X, Rim - .07, 0), .38, .02, Earth, axis: Axis.Y);
    }

    /// <summary>The cart: a box of the pot's clay red, from just left of the seam to its handles, on two spoked wheels.</summary>
    public static void Cart(Modeller m)
    {
        // The box reaches down at the seam only as far as the pot is wide there, so that the outlines run on across it.
        double floor = CartFloor, middle = (floor + Rim) / 2, height = Rim - floor;
        m.Prism([(.02, -.45), (1.5, -.45), (1.5, .45), (.02, .45)], .08, Terracotta * .95, foot: (0, floor, 0), bevel: .02);
        m.Box((.03, middle, 0), (.06, height, .92), Terracotta, bevel: .01);
        m.Row(3, (.5, middle, 0), (1.45, middle, 0), _ => m.Box(default, (.05, height, .92), Terracotta * .9, bevel: .01));
        m.Mirror(() => m.Box((.76, middle, .44), (1.48, height, .05), Terracotta, bevel: .015), Axis.Z);
        m.Box((1.5, middle, 0), (.06, height, .92), Terracotta * .95, bevel: .015);
        m.Mirror(() => m.Box((.75, Rim - .01, .44), (1.55, .05, .07), Wood, bevel: .01), Axis.Z);
        m.Box((.72, Rim - .1, 0), (1.5, .04, .84), Earth, bevel: .02);
        m.Mirror(() =>
        {
            m.Put(Props.SpokedWheel(.3, 8, Wood, Iron), .75, Wheels + .3, .52);
            m.Rod((1.5, -.55, .4), (2.2, -.35, .4), .035, Wood, sides: 6);
        }, Axis.Z);
        m.Rod((.75, Wheels + .3, -.55), (.75, Wheels + .3, .55), .04, Iron, sides: 6);
        // It rests on its wheels and on two legs under the handles, clear of the seam.
        m.Mirror(() => m.Rod((1.45, floor, .38), (1.5, Wheels, .4), .035, Wood, sides: 5), Axis.Z);
    }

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
