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
        // The front board slants as the pot's side does, so that the outlines run on across the seam.
        m.Prism([(-.1, -.45), (1.5, -.45), (1.5, .45), (-.1, .45)], .08, Terracotta * .95, foot: (0, -1, 0), bevel: .02);
        m.Extrude([(-.02, -1), (.08, Rim - .03), (.0, Rim - .03)], .9, Terracotta, at: (0, 0, -.45), bevel: .01);
        m.Row(4, (.35, -.62, 0), (1.45, -.62, 0), _ => m.Box(default, (.05, .76, .92), Terracotta * .9, bevel: .01));
        m.Mirror(() => m.Box((.75, -.62, .44), (1.5, .74, .05), Terracotta, bevel: .015), Axis.Z);
        m.Box((1.5, -.62, 0), (.06, .76, .92), Terracotta * .95, bevel: .015);
        m.Mirror(() => m.Box((.75, Rim - .01, .44), (1.55, .05, .07), Wood, bevel: .01), Axis.Z);
        m.Disc((.75, Rim - .09, 0), .01, .01, Earth, axis: Axis.Y);
        m.Box((.72, Rim - .1, 0), (1.5, .04, .84), Earth, bevel: .02);
        m.Mirror(() =>
        {
            m.Put(Props.SpokedWheel(.32, 8, Wood, Iron), .75, Wheels + .32, .52);
            m.Rod((1.5, -.55, .4), (2.2, -.35, .4), .035, Wood, sides: 6);
        }, Axis.Z);
        m.Rod((.75, Wheels + .32, -.55), (.75, Wheels + .32, .55), .04, Iron, sides: 6);
        m.Rod((.1, -1.02, .35), (.15, Wheels, .35), .035, Wood, sides: 5);
        m.Rod((.1, -1.02, -.35), (.15, Wheels, -.35), .035, Wood, sides: 5);
    }

    /// <summary>Its stem from the soil in the pot, leaning over the seam to the flower; both halves grow the same one.</summary>
    public static readonly Xyz[] StemLine = [(-.3, Rim - .05, 0), (-.28, .1, -.02), (-.15, .45, -.05), (.05, .72, -.08)];

    public static Xyz Head => StemLine[^1];

    public static void Branch(Modeller m) => m.Tube(StemLine, .035, Stem, sides: 6, smooth: 3);

    public static void Leaf(Modeller m, int which)
    {
        (Xyz root, Xyz tip) = which == 1 ? (StemLine[1], (-.62, .22, -.05)) : (Xyz.Lerp(StemLine[1], StemLine[2], .5), (.15, .34, -.1));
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
