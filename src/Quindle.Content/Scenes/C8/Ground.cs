namespace Quindle.Content.C8;

/// <summary>
/// The lie of the garden: a lawn by the house's back wall on the left, rising to a bank on the right, with a stream that comes down a
/// stony gully from the back, under the bridge, into the pond at the front. Metres; the lawn is at 0, the window a little in front of z -2.
/// </summary>
internal static class Ground
{
    /// <summary>Where the stream runs: a point on it and which way it goes down.</summary>
    public static readonly Xy StreamAt = (2.1, .4), StreamRuns = (-.36, -.93);

    public static readonly Xy Pond = (.9, -1.6);

    public const double PondRadius = 1.25, PondLevel = -.12, StreamLevel = .45, HouseWall = -4.4;

    public static double Height(double x, double z)
    {
        double bank = 1.55 * Smooth((x + .8) / 1.6) + .85 * Smooth((x - 2.2) / 1.8);
        double gully = 1.25 * Math.Exp(-Math.Pow(FromStream(x, z) / .75, 2)) * Smooth((z + .6) / 1.2);
        double pond = Math.Max(0, 1 - Math.Pow(Distance(x, z, Pond) / (PondRadius + .4), 2)) * (bank + .6);
        return bank - gully - pond;
    }

    /// <summary>How far a point lies from the stream's line.</summary>
    public static double FromStream(double x, double z) => Math.Abs((x - StreamAt.X) * StreamRuns.Y - (z - StreamAt.Y) * StreamRuns.X);

    public static double Distance(double x, double z, Xy point) => Math.Sqrt((x - point.X) * (x - point.X) + (z - point.Y) * (z - point.Y));

    private static double Smooth(double t) => t <= 0 ? 0 : t >= 1 ? 1 : t * t * (3 - 2 * t);

    /// <summary>The earth under the season's grass: the gully's stones and the pond's muddy rim.</summary>
    public static Paint Paint(double x, double z, Paint grass)
    {
        if (FromStream(x, z) < .45 && z > -.6)
            return Palette.Stone * .9;
        if (Distance(x, z, Pond) < PondRadius + .15)
            return Palette.Soil * .8;
        return grass;
    }
}
