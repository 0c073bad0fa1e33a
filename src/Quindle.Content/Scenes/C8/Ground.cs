namespace Quindle.Content.C8;

/// <summary>
/// The lie of the garden: a lawn by the house's back wall on the left, rising to a bank on the right, with a stream that comes down a
/// stony gully from the back, under the bridge, into the pond at the front. Metres; the lawn is at 0, the window a little in front of z -2.
/// </summary>
internal static class Ground
{
    /// <summary>Where the stream runs: a point on it and which way it goes down.</summary>
    public static readonly Xy StreamAt = (2.1, .4), StreamRuns = (-.36, -.93);

    public static readonly Xy Pond = (.45, -.12);

    /// <summary>The face of the lowest terrace wall, just behind the window.</summary>
    public const double Front = -1.72;

    public const double PondRadius = .62, PondLevel = -.12, StreamLevel = .45, HouseWall = -4.4;

    /// <summary>The faces of the terrace walls that step the garden down to the window, and how far each steps down.</summary>
    public static readonly double[] Terraces = [-.82, -1.28, Front];

    public const double Step = 1.3;

    public static double Height(double x, double z)
    {
        int below = Terraces.Count(face => z < face);
        return below == 0 ? Natural(x, z) : Natural(x, Terraces[0]) - Step * below;
    }

    /// <summary>The ground behind the terraces.</summary>
    private static double Natural(double x, double z)
    {
        double bank = 1.55 * Smooth((x - .2) / .45) + .85 * Smooth((x - 2.2) / 1.8);
        double gully = 1.25 * Math.Exp(-Math.Pow(FromStream(x, z) / .75, 2)) * Smooth((z + .6) / 1.2);
        double pond = Math.Max(0, 1 - Math.Pow(Distance(x, z, Pond) / (PondRadius + .4), 2)) * (bank + .6);
        return bank - gully - pond;
    }

    /// <summary>Down the middle of the gully from under the hedge to the pond, just over its bed.</summary>
    public static Xyz[] StreamLine { get; } = [.. Enumerable.Range(0, 16).Select(i =>
    {
        double t = i / 15.0;
        double x = double.Lerp(StreamAt.X - 6 * StreamRuns.X, Pond.X, t), z = double.Lerp(StreamAt.Y - 6 * StreamRuns.Y, Pond.Y, t);
        return new Xyz(x, Math.Max(Height(x, z), PondLevel) + .04, z);
    })];

    /// <summary>How far a point lies from the stream's line.</summary>
    public static double FromStream(double x, double z) => Math.Abs((x - StreamAt.X) * StreamRuns.Y - (z - StreamAt.Y) * StreamRuns.X);

    public static double Distance(double x, double z, Xy point) => Math.Sqrt((x - point.X) * (x - point.X) + (z - point.Y) * (z - point.Y));

    private static double Smooth(double t) => t <= 0 ? 0 : t >= 1 ? 1 : t * t * (3 - 2 * t);

    /// <summary>The earth under the season's grass: the gully's stones and the pond's muddy rim.</summary>
    public static Paint Paint(double x, double z, Paint grass)
    {
        if (FromStream(x, z) < .5 && z > -.6)
            return Palette.Soil * (.75 + .15 * Math.Sin(9 * x + 5 * z));
        if (Distance(x, z, Pond) < PondRadius + .15)
            return Palette.Soil * .8;
        return grass;
    }
}
