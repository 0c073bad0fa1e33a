namespace Quindle.Content;

// The far distance, about the origin, for a scenery's backdrop. None of it takes the light: a paint without a night colour turns dark blue.
public sealed partial class Modeller
{
    /// <summary>
    /// A whole ball seen from within. <paramref name="sun"/> is a yaw and a height in degrees; it becomes the moon by night, when the stars show.
    /// Below the horizon it goes over to <paramref name="below"/> if given, the far ground in its haze, for a place whose land falls away
    /// out of sight before the backdrop's hills begin.
    /// </summary>
    public void Sky(double radius, Paint horizon, Paint zenith, Xy? sun = null, Paint? sunlight = null, int stars = 0, Paint? below = null)
    {
        double[] heights = [-90, -30, -5, 0, 2, 4, 7, 10, 14, 18, 23, 30, 45, 65, 90];
        Vector3? towardsSun = sun is { } place ? Bearing(place.X, place.Y) : null;
        Paint glow = sunlight ?? Paint.Of(0xFFF0CC).AtNight(0x66749C);
        Surface(sun is null ? 24 : 48, heights.Length - 1, (u, v) => Direction(u, v) * (float)radius, (u, v) => Air(Direction(u, v)), twoSided: false);

        if (towardsSun is { } middle)
            Speck(middle, .022, 20, (glow * 1.1).Glowing(.9).AtNight(0xF0F0E0, .8));
        for (int i = 0; i < stars; i++)
        {
            Vector3 star = Bearing(Between(0, 360), 2 + 45 * Math.Pow(Between(0, 1), 1.6));
            Speck(star, Between(.0008, .0017), 4, Air(star).AtNight(0xFFF6E0, Between(.55, .9)));
        }

        Vector3 Direction(double u, double v) => Bearing(-360 * u, heights[(int)Math.Round(v * (heights.Length - 1))]);

        Paint Air(Vector3 direction)
        {
            Paint air = direction.Y < 0 && below is { } ground ? Distant(horizon).Mix(Distant(ground), 1 - Math.Exp(direction.Y * 5))
                : Distant(horizon).Mix(Distant(zenith), 1 - Math.Exp(-Math.Max(0, direction.Y) * 6));
            return towardsSun is { } s ? air.Mix(Distant(glow), .85 * Math.Exp(-Rotations.Between(direction, s) / 13)) : air;
        }

        void Speck(Vector3 direction, double size, int sides, Paint paint)
        {
            using (At(new Placement(direction * (float)radius * .97f, Rotations.Looking(direction))))
                Patch(Contour.Circle(size * radius, sides: sides), paint);
        }
    }

    /// <summary>A heaped cloud with a flat underside.</summary>
    public void Cloud(Xyz foot, double width, Paint? paint = null, double yaw = 0)
    {
        Paint white = Distant(paint ?? Paint.Of(0xFFF9F0).AtNight(0x4A5578));
        Paint shaded = Distant(white.Mix(white * .8, .6).Mix(Paint.Of(0xB4C0DC).AtNight(0x303A5C), .2).UpTo(white));
        using (At(foot, yaw))
        {
            foreach (double along in (double[])[-.36, -.19, 0, .18, .35])
            {
                double size = width * (.2 - .25 * Math.Abs(along)) * Between(.85, 1.2);
                Dome((along * width, 0, Jitter(.06 * width)), size * 1.2, shaded, size * 1.05, sides: 10);
            }
        }
    }

    /// <summary>Clouds all round, between two heights in degrees.</summary>
    public void Clouds(double distance, int count = 14, Paint? paint = null, double lowest = 3, double highest = 16)
    {
        for (int i = 0; i < count; i++)
        {
            double yaw = (i + Jitter(.4)) * 360 / count;
            Cloud(Bearing(yaw, Between(lowest, highest)) * (float)distance, distance * Between(.09, .18), paint, yaw);
        }
    }

    /// <summary>A ring of hills that rise out of the haze. Two or three rings, paler with distance, make a horizon.</summary>
    /// <param name="relief">How much lighter the tops of the hills are than their saddles, which shows their shapes.</param>
    /// <param name="trees">Gives the crest a line of firs in this paint.</param>
    public void Hills(double distance, double height, Paint paint, Paint? haze = null, int peaks = 16, double relief = 0, Paint? trees = null)
    {
        int lumps = throws++;
        Paint foot = Distant(paint).Mix(Distant(haze ?? paint * 1.15), .6);
        Surface(peaks * 8, 2, (u, v) => Xyz.Around(-360 * u, distance * (1 + .1 * v), v == 0 ? -height : v < 1 ? 0 : Crest(u)),
            (u, v) => Distant(v < 1 ? foot : paint * (1 + relief * (Crest(u) / height - .6))), twoSided: false);

        if (trees is { } fir)
        {
            Paint dark = Distant(fir);
            int count = peaks * 26;
            for (int i = 0; i < count; i++)
            {
                double u = (i + Between(0, .7)) / count, tall = height * Between(.05, .1), radius = distance * 1.1 * .997;
                double half = tall * .32 / radius * 180 / Math.PI, yaw = -360 * u, crest = Crest(u) - tall * .25;
                Polygon([Xyz.Around(yaw - half, radius, crest), Xyz.Around(yaw + half, radius, crest), Xyz.Around(yaw, radius, crest + tall)], dark * Between(.9, 1.1));
            }
        }

        double Crest(double u)
        {
            Xy round = Xy.Polar(360 * u, peaks / Math.PI);
            return height * Math.Max(.1, .6 + .55 * Lumps.At(round.X, round.Y, 1, lumps));
        }
    }

    private static Vector3 Bearing(double yaw, double height) => Xyz.Around(yaw, double.CosPi(height / 180), double.SinPi(height / 180));

    private static Paint Distant(Paint paint) => paint.Unlit().AtNight(paint.Night ?? (paint * .36).Mix(0x22346A, .5), .5) with { Variation = 0 };
}
