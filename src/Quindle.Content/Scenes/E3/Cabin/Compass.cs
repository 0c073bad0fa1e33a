using static Quindle.Content.E3.Paints;
using static Quindle.Content.OilMeterCompassJoin;

namespace Quindle.Content.E3;

/// <summary>The compass on the chart table, whose needle shows the heading: north, then west, south and east as the boat turns left.</summary>
internal static class Compass
{
    private const float Depth = 1.1f, TurnSeconds = 7.5f;

    public static void Build(Node boat, Scenery timbers)
    {
        Placement leans = OilMeterCompassJoin.Join.In(Boat.AtTheTable * Boat.Bearing, Depth);
        Placement stands = leans * Placement.At(Vector3.Zero, pitch: -Lean);
        timbers.Add(m => m.Put(m => Binnacle(m, table: (ChartTable.Middle.Y - leans.Position.Y) / leans.Scale), stands));

        Node group = boat.Part("ANM_CompassGroup", leans);
        group.Part("CNT_CompassBody", Card);
        Dial needle = group.Part("CNT_CompassPointer", Needle).Hinge(Axis.Z, Roll(0));

        AnimatorGraph graph = new AnimatorGraph().From("IDLE").With<ANM_RenewAllWhenEnter>();
        for (int quarter = 1; quarter <= 4; quarter++)
        {
            GraphPath arrived = Turn(graph.From(Rest(quarter - 1)).On("Rotate"), $"Rotate{quarter}/4", quarter - 1, quarter, FillSeconds).Rest(Rest(quarter));
            if (quarter < 4)
                arrived.With<ANM_RenewAllWhenEnter>();
            Turn(arrived.On("RotateBack"), $"RotateBack{quarter}/4", quarter, quarter - 1, DrainSeconds).Rest(Rest(quarter - 1));
        }
        group.Animate(graph.From("Rotate3/4Part1").With<ANM_E3Rotate34Part1>().From("RotateBack2/4Part1").With<ANM_E3RotateBack24Part1>());

        // The needle keeps pace with the fuel gauge's, and is half way round where the two parts meet.
        GraphPath Turn(GraphPath path, string name, int from, int to, float seconds)
        {
            Track Swing(float start) => needle.Follow(t => Num.Lerp(Roll(from), Roll(to), Ease.InOutSine.At(start + t / 2))).During(0, seconds / 2);
            return path.Play($"{name}Part1", seconds / 2, Swing(0)).Play($"{name}Part2", TurnSeconds - seconds / 2, Swing(.5f));
        }
    }

    private static string Rest(int quarter) => quarter % 4 == 0 ? "IDLE" : $"AfterRotate{quarter}/4_IDLE";

    private static float Roll(int quarter) => Empty + 90 * (quarter - 1);

    private static void Card(Modeller m)
    {
        m.Put(Case);
        m.Patch(Contour.Star(8, 2.2, .9), 0xB9CBD4, (0, 0, -.03));
        m.Patch(Contour.Circle(2.3, sides: 32), Palette.Brass, (0, 0, -.02), holes: [Contour.Circle(2.2, sides: 32)]);

        // Only north is marked, with the pole star: the seam runs through east and west.
        m.Patch(Contour.Star(5, .95, .45), Marine, (0, 2.75, -.05));
    }

    // Upright, about the needle's hub: a turned foot, and a stem up to the back of the case.
    private static void Binnacle(Modeller m, double table)
    {
        m.Lathe((0, table, .9), [(3.3, 0), (3.3, .35), (2.9, .5), (2.6, .9), (1.3, 1.2), (.8, 1.8), (.8, -table - 1.2)], Mahogany, sides: 20);
        using (m.At(default(Xyz), pitch: Lean))
            m.Dome((0, 0, .95), 3.6, Palette.Brass * .9, height: 1.3, sides: 20, axis: Axis.Z);
    }
}
