using static Quindle.Content.D1.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.D1;

/// <summary>What the telescope shows: the rock at the end of the sea, where the sun is hung out, and the planes that pass it.</summary>
internal static class FarView
{
    private const float FlightSeconds = 15;
    private const int TrailPoints = 60;

    /// <summary>It is modelled in world units, with the sea level under the derrick at its origin.</summary>
    public static Placement InTheWorld
    {
        get
        {
            Vector3 foot = Derrick.InTheWorld * new Vector3(0, -BalanceCraneJoin.Height, 0);
            return Placement.At(foot - new Vector3(0, Derrick.RockHeight, 0), yaw: Cube.HeadOn(Faces.D).Yaw);
        }
    }

    public static void Build(Node view)
    {
        Seascape.Build(view, number: 2, (x, z) => Math.Min(double.Hypot(x, z) - 3.4, double.Hypot(x + 15, z - 12) - 2.4), hasSun: false);
        new Scenery(view, reach: 1.5f).Add(Rocks);
        Derrick.Build(view.Part("Derrick", InTheWorld.Inverse * Derrick.InTheWorld));
        Beach.Float(view, Placement.At(-14, -.6f, -2, scale: .9f), Beach.SailingBoat, seconds: 5);
        Gulls.Circle(view, (-6, 12, 10), radius: 7, count: 3);
        Planes(view.Part("ANM_PlaneGroup"));
    }

    private static void Rocks(Modeller m)
    {
        m.Cylinder((0, -3, 0), 3.3, Derrick.RockHeight + 3, Stone.Mix(Crag, .5), top: 2.9, sides: 9);
        m.Ring(7, _ => m.Rock((0, -.5, 3), (2, m.Between(1.2, 2), 1.7), Crag));
        m.Rock((-15, -1.5, 12), (5, 5, 4.5), Crag);
        m.Rock((-12.4, -1, 11), (2, 2, 2), Crag * .9);
        m.Put(Gulls.Perched, -15, 2.4, 12, yaw: -50, scale: 1.4);
    }

    private static void Planes(Node group)
    {
        List<Track> tracks = [];
        foreach ((int i, Vector3 station) in ((Vector3[])[new(0, 0, 0), new(-4, 2, 4), new(-5, -1.8f, -2)]).Index())
        {
            Vector3 Way(float t) => station + new Vector3(-34 + 66 * t, 13 + 5 * t * t + 3 * t, 12);
            Node plane = group.Part("Plane", Plane);
            Line trail = group.Part($"SPC_PlaneTrailContainer{i}").Add(new Line(Materials.Particle().SetFloat("_FinalAlpha", .7f)) { Width = .8f, EndWidth = .25f });
            Dial flown = new(t =>
            {
                plane.LocalPlacement = Placement.At(Way(t), pitch: -22, roll: 3 + 8 * t, scale: t is > 0 and < 1 ? 1 : 0);
                if (t is <= 0 or >= 1)
                    trail.Clear();
                while (t < 1 && trail.Count < (int)(t * TrailPoints))
                    trail.Add(Way((float)trail.Count / TrailPoints));
            });
            tracks.Add(flown.To(1, Ease.OutSine));
        }
        group.Animate(new AnimatorGraph().From("IDLE").On("Start").Play("Start", FlightSeconds, tracks).Rest("AfterStart_IDLE"));
    }

    private static void Plane(Modeller m)
    {
        Paint drab = 0x56604E;
        m.Capsule((1.1, 0, 0), (-1.6, .1, 0), .36, drab, end: .14);
        m.Ellipsoid((.3, .3, 0), (.45, .24, .22), Pane, 8);
        m.Ellipsoid((.35, -.1, 0), (.55, .08, 2.2), drab, 10);
        m.Ellipsoid((-1.45, .12, 0), (.3, .05, .8), drab, 8);
        m.Ellipsoid((-1.5, .4, 0), (.28, .45, .05), Mustard, 8);
        m.Disc((1.5, 0, 0), .55, .03, Steel, Axis.X, 10, 0);
    }
}
