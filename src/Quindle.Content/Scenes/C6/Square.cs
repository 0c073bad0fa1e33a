using static Quindle.Content.C6.Colours;

namespace Quindle.Content.C6;

/// <summary>
/// The cobbled square and the rubble on it. The ground lies on a small globe, so that a horizon stays in the window from above, and it
/// falls into craters wherever a pose's window would otherwise cut it above the sill.
/// </summary>
internal static class Square
{
    private const float Globe = 90;

    public static double Height(double x, double z)
    {
        double ground = -(x * x + z * z) / (2 * Globe) + .08 * Lumps.At(x, z, 1.3, seed: 3) + Heaps(x, z)
            - SteamMain.CraterDepth * 1.4 * Lumps.Mound(x, z, SteamMain.Crater, 1.6);
        foreach (Placement pose in (Placement[])[Ruin.TheSquare, Ruin.TheRoom, Ruin.ThePipe])
            ground = SoftMin(ground, Crater(pose, x, z));
        return ground;
    }

    public static Xyz On(double x, double z) => (x, Height(x, z), z);

    public static void Build(Node square, Scenery scenery)
    {
        scenery.Add(m => m.Terrain((56, 56), Height, Cover, cells: 72, horizon: 95));
        scenery.Add(Debris);
        Seascape.Sky(square.Part("Air", Placement.At(Vector3.Zero, scale: Globe / Seascape.GlobeRadius)), Smoke);
    }

    /// <summary>
    /// Where a pose looks squarely into the face, the ground before its window drops below the sill, and rises again behind it
    /// and beside it. The poses of this scene do not turn it, so the window's plane and sill are level lines of the diorama.
    /// </summary>
    private static double Crater(Placement pose, double x, double z)
    {
        const double Below = .35, Slope = 1.3;
        Vector3 world = pose * new Vector3((float)x, 0, (float)z);
        double behind = (world.Z + Cube.Half) / pose.Scale, beside = (MathF.Abs(world.X) - Cube.WindowSize / 2) / pose.Scale;
        double sill = (-Cube.WindowSize / 2 - pose.Position.Y) / pose.Scale;
        return sill - Below + Slope * Math.Max(behind, 0) + 2 * Slope * Math.Max(beside, 0);
    }

    private static double SoftMin(double a, double b, double knee = .6)
    {
        double h = Math.Max(knee - Math.Abs(a - b), 0) / knee;
        return Math.Min(a, b) - h * h * knee / 4;
    }

    // Banks of fallen masonry against the houses.
    public static double Heaps(double x, double z) =>
        .9 * Lumps.Mound(x, z, (-3.6, 5.6), 2.4) + .7 * Lumps.Mound(x, z, (6.4, 3.4), 2.2) + .6 * Lumps.Mound(x, z, (-7.5, 1), 2.6)
        + .5 * Lumps.Mound(x, z, (9, 9), 3) + .45 * Lumps.Mound(x, z, (-5.4, -3.1), 1.6) + .35 * Lumps.Mound(x, z, (6.4, -3.2), 1.4);

    private static Paint Cover(double x, double z)
    {
        double dust = Math.Clamp(Heaps(x, z) * 1.6 + .35 * Lumps.At(x, z, 2.5, seed: 7), 0, 1);
        Paint stones = Cobble * (1 + .12 * Lumps.At(x * 3, z * 3, .6, seed: 1));
        return stones.Mix(Rubble, dust).Mix(Soot, Math.Max(0, -Height(x, z) - .3) * .35);
    }

    private static void Debris(Modeller m)
    {
        m.Seed(11);
        foreach ((double x, double z, double spread, int count) in (ReadOnlySpan<(double, double, double, int)>)
                 [(-3.6, 5.6, 2, 30), (6.4, 3.4, 1.8, 26), (-7.5, 1, 2.2, 24), (2.6, -1.2, 1.2, 10), (-1.8, -2.2, 1.4, 12), (-5.4, -3.1, 1.2, 18),
                  (6.4, -3.2, 1.1, 14)])
        {
            for (int i = 0; i < count; i++)
            {
                Xyz at = On(x + m.Jitter(spread), z + m.Jitter(spread));
                if (Flowers.IsNear(at, 1.1))
                    continue;
                if (m.Chance(.6))
                    m.Box(at + (0, .05, 0), (.23, .08, .11), Brick * m.Between(.8, 1.1), bevel: .01, yaw: m.Jitter(180), pitch: m.Jitter(25), roll: m.Jitter(25));
                else
                    m.Rock(at - (0, .05, 0), new Xyz(.35, .22, .3) * m.Between(.6, 1.6), (m.Chance(.5) ? Plaster : Ash) * m.Between(.8, 1));
            }
        }
        // What the street was: a lamp post knocked askew, sandbags against the corner, a barrow and a suitcase left behind.
        m.Put(Props.LampPost(3.6, Soot), On(4.7, -1.1) - (0, .1, 0), yaw: 30, roll: -14);
        m.Row(5, On(.9, -3.5), On(1.5, -1.9), i => m.Put(Props.Sack(.5, Paint.Of(0xB0A078)), 0, 0, 0, yaw: 50 + 20 * (i % 2), pitch: 90));
        m.Put(Props.Suitcase(Paint.Of(0x6A4A38)), On(-5, -2.6), yaw: 24, roll: 90);
        m.Put(Props.Barrel(.8, Rust), On(-6.3, -.6), yaw: 10, pitch: 90);
        // Charred beams fallen across the heaps.
        m.Beam(On(-5.2, 4.4) + (0, .3, 0), On(-2.4, 6.8) + (0, 1.1, 0), .18, Soot, thickness: .16);
        m.Beam(On(5.2, 2.5) + (0, .2, 0), On(7.6, 4.6) + (0, .9, 0), .16, Timber * .6, thickness: .14);
    }
}
