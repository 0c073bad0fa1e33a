namespace Quindle.Content;

// Hollows in the rock, seen from within.
public sealed partial class Modeller
{
    /// <summary>
    /// The rock of a cave about a floor at y = 0: an arched vault that runs from <paramref name="front"/> back to
    /// <paramref name="back"/>, where it rounds off, with its walls bulging and sagging as rock does. It is seen from inside;
    /// its mouth, open towards -Z, stands <paramref name="mouth"/> high and it sinks to <paramref name="height"/> further in.
    /// </summary>
    public void Vault(double front, double back, double halfWidth, double height, double mouth, Paint paint, double roughness = .25, int seed = 0)
    {
        double rounding = Math.Min(halfWidth, (back - front) * .45);
        Surface(36, 28, Point, (u, v) => Shade(u, v), twoSided: true);

        Xyz Point(double u, double v)
        {
            double z = front + v * (back - front);
            double closing = Num.Clamp01((float)((z - (back - rounding)) / rounding));
            double shrink = Math.Sqrt(1 - closing * closing);
            double angle = Math.PI * u;
            double high = double.Lerp(mouth, height, Num.SmoothStep(0, 1, (float)v)) * (.4 + .6 * shrink);
            Xyz p = (-Math.Cos(angle) * halfWidth * shrink, Math.Sin(angle) * high, z);
            double lump = roughness * (Lumps.At(p.X + p.Y, z, 1.6, seed) + .5 * Lumps.At(p.Y - z, p.X, .6, seed + 1));
            Xyz outwards = (-Math.Cos(angle), Math.Sin(angle) * .7, closing);
            return p + outwards * lump - (0, Math.Max(0, .2 - Math.Sin(angle)) * .6, 0);
        }

        // Darker low down and where the rock folds in, paler on the bulges that the light catches.
        Paint Shade(double u, double v) => paint * (.85 + .12 * Math.Sin(Math.PI * u) + .08 * Lumps.At(u * 9, v * 7, 1, seed + 2));
    }
}
