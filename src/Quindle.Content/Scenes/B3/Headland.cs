using static Quindle.Content.B3.Colours;

namespace Quindle.Content.B3;

/// <summary>The moonlit downs behind the rock, which give the fairground something to stand on and a skyline.</summary>
internal static class Headland
{
    private static readonly Paint Turf = Paint.Of(0x4C9484).Glowing(.25).Shaded(), Wood = Paint.Of(0x24485C).Shaded();

    public static void Hills(Modeller m)
    {
        m.Surface(24, 12, At, (u, v) => Cover(At(u, v)));
        for (int i = 0; i < 16; i++)
        {
            Xyz at = On(-75 + 10 * i + m.Jitter(3), m.Between(14, 27));
            m.Cone(at - (0, .3, 0), m.Between(.7, 1), m.Between(2.2, 3.2), Wood, sides: 6);
        }
        for (int i = 0; i < 14; i++)
            m.Bulb(On(m.Jitter(70), m.Between(18, 30)) + (0, .2, 0));

        static Xyz At(double u, double v) => On(110 - 220 * u, 9 + 42 * v);
    }

    private static Paint Cover(Xyz at) => (Masonry * .45).Shaded().Mix(Turf, (at.Y - 14) / 9) * (.9 + .3 * Lumps.At(at.X, at.Z, 5, seed: 3));

    // It rises behind the fairground, and falls to the sea further out, and towards the town on either side.
    private static Xyz On(double bearing, double radius)
    {
        Xyz at = Xyz.Around(bearing, radius);
        double standing = (1 - Num.SmoothStep(26, 51, (float)radius)) * (1 - Num.SmoothStep(80, 110, (float)Math.Abs(bearing)));
        return at + (0, double.Lerp(-14, Fair.Summit - 2.4 + .1 * radius + .05 * radius * Lumps.At(at.X, at.Z, 9), standing), 0);
    }
}
