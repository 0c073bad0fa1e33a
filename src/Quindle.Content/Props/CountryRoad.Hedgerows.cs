namespace Quindle.Content;

/// <summary>
/// The hedgerows between the valley's fields. Each side of a field is hedged whole or not at all, so that a hedge runs from one field
/// corner to the next and never stops in the open; it grows as a row of leafy masses of uneven height, with a tree standing out of it
/// here and there and a gate in its gap now and then. None grows on the hill's bank, nor in the places a scene keeps clear.
/// </summary>
public static partial class CountryRoad
{
    /// <summary>A round patch of the valley where no hedge grows: a pond, a farmyard, a village.</summary>
    public readonly record struct Clearing(double X, double Z, double Radius);

    /// <summary>The hedgerows everywhere the fields are.</summary>
    public static void Hedgerows(Modeller m) => Hedgerows(m, []);

    /// <summary>The hedgerows, kept out of the scene's own clearings.</summary>
    public static Model HedgerowsClearOf(params Clearing[] clearings) => m => Hedgerows(m, clearings);

    /// <summary>Which sides of the fields are hedged: out to where the fields fade, and only between fields below the bank.</summary>
    private const double Unhedged = .12, Nearest = 2.7, Farthest = FieldsEnd + 4;

    private static void Hedgerows(Modeller m, Clearing[] clearings)
    {
        const int Reach = 5;
        for (int i = -Reach; i <= Reach; i++)
        {
            for (int j = -Reach; j <= Reach; j++)
            {
                (double u, double v) = (i * FieldWidth, j * FieldLength);
                Side(m, FromFields(u, v), FromFields(u + FieldWidth, v), clearings);
                Side(m, FromFields(u, v), FromFields(u, v + FieldLength), clearings);
            }
        }
    }

    private static (double X, double Z) FromFields(double u, double v)
    {
        (double sin, double cos) = Math.SinCos(FieldTurn * Math.PI / 180);
        return (u * cos - v * sin, u * sin + v * cos);
    }

    // One side of a field, from corner to corner, if it is hedged.
    private static void Side(Modeller m, (double X, double Z) from, (double X, double Z) to, Clearing[] clearings)
    {
        bool dropped = m.Chance(Unhedged);
        (double gateAt, bool gated, double treeAt, double secondTreeAt) = (m.Between(.2, .8), m.Chance(.3), m.Chance(.5) ? m.Between(.1, .9) : -1, m.Chance(.15) ? m.Between(.1, .9) : -1);
        if (dropped || !Hedgeable(from) || !Hedgeable(to) || Blocked(from, to, clearings))
            return;

        (double dx, double dz) = (to.X - from.X, to.Z - from.Z);
        double length = Math.Sqrt(dx * dx + dz * dz), yaw = Math.Atan2(dx, dz) * Num.Degrees;
        Xyz On(double t) => Ground(from.X + dx * t, from.Z + dz * t);
        const double Gap = 4, Spacing = 2.3;

        for (double along = m.Between(0, .6); along < length; along += Spacing * m.Between(.8, 1.2))
        {
            if (gated && Math.Abs(along - gateAt * length) < Gap / 2)
                continue;
            // The top rises and falls over some metres, a hedge laid long ago and grown out unevenly since.
            double t = along / length, tall = .95 + .35 * Lumps.At(from.X + along, from.Z, 7, seed: 11);
            Xyz at = On(t);
            using (m.At(at + (0, tall * .55, 0), yaw: yaw))
            {
                Paint leaves = Hedgerow * m.Between(.78, 1);
                m.Blob((m.Jitter(.25), 0, 0), (m.Between(.8, 1.05), tall, m.Between(1.4, 1.8)), (leaves * .8).UpTo(leaves * 1.12), .18,
                    detail: Math.Sqrt(at.X * at.X + at.Z * at.Z) < 30 ? 1 : 0);
            }
        }

        if (gated)
        {
            using (m.At(On(gateAt), yaw: yaw))
            {
                m.Row(3, (0, .35, 0), (0, 1.05, 0), _ => m.Box(default, (.06, .07, Gap - .8), GatePaint, bevel: 0));
                m.Mirror(() => m.Box((0, .6, Gap / 2 - .35), (.16, 1.25, .16), GatePaint * .7, bevel: 0), Axis.Z);
            }
        }
        foreach (double t in (double[])[treeAt, secondTreeAt])
        {
            if (t >= 0 && !(gated && Math.Abs(t - gateAt) * length < Gap))
                m.Put(Props.FarTree(m.Between(5, 7), Hedgerow * m.Between(.95, 1.25)), On(t) + (0, -.2, 0), yaw: m.Between(0, 360));
        }
    }

    private static readonly Paint GatePaint = Paint.Of(0xD6CCB6).Varied(.05);

    private static Xyz Ground(double x, double z) => (x, Height(x, z), z);

    private static bool Hedgeable((double X, double Z) corner) =>
        Ring(corner.X, corner.Z) > Nearest && Math.Sqrt(corner.X * corner.X + corner.Z * corner.Z) < Farthest;

    private static bool Blocked((double X, double Z) from, (double X, double Z) to, Clearing[] clearings) =>
        clearings.Any(clearing => Enumerable.Range(0, 17).Any(k =>
        {
            double t = k / 16.0, x = double.Lerp(from.X, to.X, t) - clearing.X, z = double.Lerp(from.Z, to.Z, t) - clearing.Z;
            return x * x + z * z < clearing.Radius * clearing.Radius;
        }));
}
