namespace Quindle.Content;

/// <summary>
/// A wrought crown with four curling arms, across the edge of the camp and the ruin. In the ruin it is the chandelier that the blast tore
/// loose, hanging askew on its chain; at the camp the legs of the stand that carries the water tank. The arms cross the edge slanting and
/// curling, so the halves meet only from here.
/// </summary>
/// <remarks>The camp's stand is built with the camp; it stands at <see cref="CampDepth"/>.</remarks>
public static class ChandelierWaterTankStandJoin
{
    public const float RuinDepth = 1.2f, CampDepth = 1.35f;

    public static readonly Xyz Hub = (.25, .75, 0);

    public static readonly Paint Wrought = Paint.Of(0x3C3630).Glossy(.3), Brass = Paint.Of(0xB89048).Glossy(.5);

    public static readonly Join Join = Join.Of<Chandelier_WaterTankStand>(new(20, 57), ["B5", "C6"], Cube.Edge(Faces.B, Faces.C, along: 9), scale: 3)
        .WithFlight(to: new(15, 122), BombFlights.HoldSeconds, BombFlights.MoveSeconds, name: "CL_Chandelier_WaterTankStand_WhenBanActive")
        .TakingHoldWithin(BombFlights.SnapDegrees);

    /// <summary>The arms' ends, and how far each curls up at its end.</summary>
    private static readonly (Xyz End, double Curl)[] Arms = [((-1.05, -.55, -.1), .25), ((-.35, -.95, .15), .2), ((.85, -.7, -.15), .22), ((1.3, -.2, .1), .25)];

    /// <summary>Where each arm ends before it curls up: the camp's stand carries its legs down from there.</summary>
    public static IEnumerable<Xyz> ArmEnds => Arms.Select(arm => arm.End);

    /// <summary>The chandelier, its arms ending in candles.</summary>
    public static void Crown(Modeller m) => Crown(m, candles: true);

    /// <summary>
    /// The stand's crown, whose arms end in the collars that take its legs where the chandelier's end in candles: the edge crosses the
    /// arms near the hub, so that each side finishes their ends as its own.
    /// </summary>
    public static void Stand(Modeller m) => Crown(m, candles: false);

    private static void Crown(Modeller m, bool candles)
    {
        // One smith's ironwork on both sides, riveted like the tank's plates, so that the crown reads as the tower's frame in the camp
        // and as a heavy iron chandelier in the ruin: an iron boss and pan at the hub, a riveted ring, and arms banded where they bend.
        m.Lathe(Hub - (0, .35, 0), [(0, 0), (.12, .05), (.16, .2), (.08, .35), (.05, .55), (0, .58)], Wrought * 1.15, sides: 10);
        m.Torus(Hub + (0, .25, 0), .05, .014, Wrought * 1.15, Axis.Z, sides: 8);
        m.Torus(Hub - (0, .18, 0), .32, .04, Wrought, sides: 14);
        for (int i = 0; i < 10; i++)
            m.Sphere(Hub - (0, .18, 0) + Xyz.Around(i * 36, .32, .035), .022, Wrought * 1.3, 5);
        m.Lathe(Hub - (0, .62, 0), [(0, 0), (.1, .02), (.2, .14), (.22, .26), (0, .27)], Wrought * .9, sides: 12);
        m.Torus(Hub - (0, .37, 0), .215, .018, Brass, sides: 12);
        foreach ((Xyz end, double curl) in Arms)
        {
            Xyz bend = Xyz.Lerp(Hub, end, .55) + (0, .18, 0);
            Xyz[] arm = candles ? [Hub - (0, .15, 0), bend, end, end + (0, curl, 0) + (end - Hub) * .06f] : [Hub - (0, .15, 0), bend, end, end + (end - bend) * .05f];
            m.Tube(arm, .055, Wrought, sides: 6, smooth: 3);
            Rivets(m, [Hub - (0, .15, 0), bend, end], .055);
            if (!candles)
            {
                m.Cylinder(end - (0, .1, 0), .085, .16, Wrought * .9, sides: 8, bevel: .02);
                m.Torus(end - (0, .1, 0), .085, .015, Wrought * 1.2, sides: 8);
                continue;
            }
            m.Lathe(end + (0, curl, 0), [(0, 0), (.12, .02), (.14, .1), (.08, .12)], Wrought * 1.15, sides: 8);
            m.Torus(end + (0, curl + .1, 0), .1, .012, Brass, sides: 8);
            m.Cylinder(end + (0, curl + .1, 0), .035, .16, Paint.Of(0xF2EAD8), sides: 6);
        }
    }

    /// <summary>Rivet heads along an iron member of so much <paramref name="radius"/>, on its face and its top, a hand's breadth apart.</summary>
    public static void Rivets(Modeller m, Xyz[] path, double radius, double apart = .16)
    {
        Xyz[] line = Curve.Smooth(path, 6);
        double travelled = 0, next = apart / 2;
        for (int i = 1; i < line.Length; i++)
        {
            Vector3 step = line[i] - line[i - 1];
            float length = step.Length();
            Vector3 along = step / length, up = Vector3.Normalize(Vector3.UnitY - along * along.Y);
            for (; next < travelled + length; next += apart)
            {
                Xyz point = Xyz.Lerp(line[i - 1], line[i], (next - travelled) / length);
                m.Sphere(point + new Vector3(0, 0, -(float)radius * .85f), radius * .36, Wrought * 1.35, 5);
                m.Sphere(point + up * (float)radius * .85f, radius * .36, Wrought * 1.35, 5);
            }
            travelled += length;
        }
    }
}
