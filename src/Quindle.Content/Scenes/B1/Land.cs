/*
 * Shapes the hilltop, the stream that cuts through it and the far backdrop. Height is the one
 * source for the ground: Build makes the terrain from it, and On stands things on it. Water and
 * Sward use the same Stream points, and Water the same Fall, so surface, bed and sandy banks stay
 * together when the course is changed.
 */
using static Quindle.Content.B1.Colours;

namespace Quindle.Content.B1;

/// <summary>
/// The ground, the stream and the sky. The place is a hilltop that falls away all round, and the horizon lies far below it,
/// so that a player who looks down into the window still sees some sky.
/// </summary>
internal static class Land
{
    public const float WaterLevel = -.85f;

    public static readonly Xy[] Stream =
        ((Xy[])[(-9, -18), (-.5, -6.7), (3.05, -2.74), (4.3, 1), (2.4, 5), (-1.6, 9.5), (-2, 15), (2, 22), (1, 34)]).Smooth(4, closed: false);

    private static readonly Xy[] Ridge = [(48, -12), (28, -12), (0, -4), (-18, 17), (-24, 28), (-40, 24)];

    public static double Height(double x, double z)
    {
        // Any one factor at 0 keeps the ground flat: within 3.5 of the road, nearer than z = -5,
        // or left of x = -11. Rolling country needs all three.
        double open = Blend(3.5, 12, Lumps.DistanceTo(x, z, Road.Course)) * Blend(-5, 2, z) * Blend(-11, -4, x);
        double rolling = open * (.9 + 1.1 * Lumps.At(x, z, 9, seed: 3));
        // The bed is at -1.55 within .7 of the stream's middle and climbs to the open ground by
        // 2.7.
        return double.Lerp(WaterLevel - .7, rolling, Blend(.7, 2.7, Lumps.DistanceTo(x, z, Stream))) - Fall(x, z);
    }

    public static Xyz On(double x, double z) => (x, Height(x, z), z);

    public static void Build(Scenery scenery)
    {
        scenery.Add(m =>
        {
            using var centred = m.At(-6, 0, 9);
            // The modeller is shifted by (-6, 9) but Height and Sward take world coordinates, so
            // the shift is added back.
            m.Terrain((104, 48), (x, z) => Height(x - 6, z + 9), (x, z) => Sward(x - 6, z + 9), cells: 80, horizon: 100);
        });
        scenery.Add(m =>
        {
            m.Put(Road.Stretch(14, Road.Near(4.06, -3.55) - .3f));
            m.Put(Road.Stretch(Road.Near(-3, 2.7) + .2f, Road.Near(-12, 5.2) + 1.2f));
        });
        scenery.Backdrop(Water, Materials.Water());
        scenery.Backdrop(Distance);
    }

    private static double Blend(double from, double to, double value) => Num.SmoothStep((float)from, (float)to, (float)value);

    /// <summary>
    /// Nothing within 22 of the ridge line, then ever steeper: .028 * 10 * 10 = 2.8 at a distance
    /// of 32.
    /// </summary>
    private static double Fall(double x, double z) => .028 * Math.Pow(Math.Max(0, Lumps.DistanceTo(x, z, Ridge) - 22), 2);

    private static Paint Sward(double x, double z)
    {
        Paint grass = Meadow.Mix(Pasture, .45 + .8 * Lumps.At(x, z, 5)).Mix(Barley, Blend(.1, .5, Lumps.At(x, z, 11, seed: 8)) * .7);
        return Palette.Sand.Mix(Palette.Soil, .35).Mix(grass, Blend(1.3, 2.3, Lumps.DistanceTo(x, z, Stream)));
    }

    private static void Water(Modeller m) => m.Surface(4, Stream.Length - 1, (u, v) =>
    {
        // The surface has one row per stream point, and rounding recovers its index from v. The
        // clamped neighbours below give the ends a direction too; they must not coincide, or it
        // can't be normalised.
        int i = (int)Math.Round(v * (Stream.Length - 1));
        Vector2 flow = Vector2.Normalize(Stream[Math.Min(i + 1, Stream.Length - 1)].Vector - Stream[Math.Max(i - 1, 0)].Vector);
        // The sheet reaches 2.4 to either side, wider than the water that shows. On flat ground
        // the bank rises through it at about 1.6 and hides its edge.
        Xy at = Stream[i] + new Xy(flow.Y, -flow.X) * (4.8 * (u - .5));
        return (at.X, WaterLevel - Fall(at.X, at.Y), at.Y);
    }, (u, _) => Paint.Of(0x4E9CBE).Mix(0xB5E0DC, 2 * Math.Abs(u - .5)).Glossy(.8));

    private static void Distance(Modeller m)
    {
        // The shells are nested, with sky at 380, clouds inside it and hills at 300 and 210, so
        // the nearer ones cover the farther.
        using (m.At(0, -92, 0))
        {
            m.Sky(380, Horizon, Zenith);
            m.Clouds(340, count: 20, lowest: 4, highest: 22);
            m.Clouds(330, count: 14, lowest: 26, highest: 44);
            m.Hills(300, 22, 0xA9C8C8, Horizon, peaks: 26);
        }
        using (m.At(0, -70, 0))
            m.Hills(210, 16, 0x9CC0A0, 0xC4DCC0, peaks: 22);
    }
}
