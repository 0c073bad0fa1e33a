/*
 * Builds a second small sea with its own rocks, derrick, boat, gulls and sky, to be placed as a
 * whole by the caller. InTheWorld says where this scene belongs, and Build uses its inverse to put
 * the derrick back where its join wants it. Clouds and stars share Hang, which swings them on long
 * cords. Planes runs apart from the rest, on an animator that waits for Start.
 */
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
            // Starts at the derrick, goes down by its height to its foot and then by the rock's
            // height to the sea. The result keeps just a yaw, so the sea stays level.
            Vector3 foot = Derrick.InTheWorld * new Vector3(0, -BalanceCraneJoin.Height, 0);
            return Placement.At(foot - new Vector3(0, Derrick.RockHeight, 0), yaw: Cube.HeadOn(Faces.D).Yaw);
        }
    }

    public static void Build(Node view)
    {
        // The two circles are the shorelines of the rocks at the origin and at (-15, -1), and have
        // to move with them.
        Waters.Build(view, number: 2, (x, z) => Math.Min(double.Hypot(x, z) - 2.8, double.Hypot(x + 15, z + 1) - 2.4), hasSun: false);
        new Scenery(view, reach: 1.5f).Add(Rocks);
        Hang(view, (-11, 16, 4), Cloud, seconds: 7, scale: 1.2f);
        Hang(view, (1, 18.5f, 7), Cloud, seconds: 8.5f, scale: .9f);
        Hang(view, (-17, 11.5f, 8), Cloud, seconds: 6, scale: .7f);
        // The period depends on Z, so the stars swing out of step: 4.5 seconds at Z = 2 and 6.25
        // at Z = 9.
        foreach (Xyz star in (Xyz[])[(-5.5, 19, 2), (-15.5, 20, 5), (-3, 14.5, 9), (4, 14, 3)])
            Hang(view, star, Star, seconds: 4 + star.Z / 4, scale: 1);
        // The inverse cancels this scene's own placement, leaving the derrick's place as seen from
        // here.
        Derrick.Build(view.Part("Derrick", InTheWorld.Inverse * Derrick.InTheWorld));
        Beach.Float(view, Placement.At(-9, -1.2f, 19, scale: .9f), Beach.SailingBoat, seconds: 5);
        Gulls.Circle(view, (-6, 12, 10), radius: 7, count: 3);
        Planes(view.Part("ANM_PlaneGroup"));
    }

    /// <summary>Out here the whole sky hangs on strings.</summary>
    private static void Hang(Node view, Xyz at, Model model, float seconds, float scale)
    {
        const float Cord = 40;
        // The node is the nail, 40 units above the model, so a turn of half a degree moves the
        // model about .35 units, almost straight sideways.
        Node nail = view.Part("Hanging", Placement.At(at + (0, Cord, 0), yaw: -14));
        nail.Draw(m =>
        {
            m.Rod(default, (0, -Cord, 0), .045, Cream.Unlit().AtNight(0x6670A8), sides: 4);
            m.Put(model, 0, -Cord, 0, scale: scale);
        }).CastsShadows = false;
        nail.Forever(seconds, nail.Hinge(Axis.Z).Swing(.5f));
    }

    private static void Cloud(Modeller m)
    {
        Paint wool = Paint.Of(0xFFC9B4).UpTo(0xFFF8EC).Glowing(.3).AtNight(0x7C86BC).Shaded();
        // Larger puffs are centred higher, which keeps the undersides nearly level, at -1.35 for
        // size .75 and -1.48 for 1.4.
        foreach ((double x, double size) in ((double, double)[])[(-2, .85), (-.7, 1.4), (.8, 1.1), (2, .75)])
            m.Ellipsoid((x, size * .8 - 1.2, 0), (size * 1.15, size, size * .8), wool);
    }

    private static void Star(Modeller m) => m.Extrude(Contour.Star(5, .85, .4), .2, Paint.Of(0xF6D488).Glowing(.2).AtNight(0xFFF0B8, .9), bevel: .04);

    private static void Rocks(Modeller m)
    {
        // The column starts 3 below the sea and ends at RockHeight, where the derrick's foot
        // stands.
        m.Cylinder((0, -3, 0), 2.7, Derrick.RockHeight + 3, Stone.Mix(Crag, .5), top: 2.3, sides: 9);
        m.Ring(7, _ => m.Rock((0, -.5, 2.4), (1.7, m.Between(1, 1.6), 1.4), Crag));
        m.Rock((-15, -1.2, -1), (4.6, 3.6, 4.2), Crag);
        m.Rock((-12.8, -.7, -2), (2, 2, 2), Crag * .9);
        m.Put(Gulls.Perched, -15, 1.5, -1, yaw: -50, scale: 1.4);
    }

    private static void Planes(Node group)
    {
        List<Track> tracks = [];
        foreach ((int i, Vector3 station) in ((Vector3[])[new(0, 0, 0), new(-4, 2, 4), new(-5, -1.8f, -2)]).Index())
        {
            // The path for t from 0 to 1, shared by plane and trail: X runs from -34 to 32 and the
            // height from 12.5 to 20.5, climbing more steeply towards the end.
            Vector3 Way(float t) => station + new Vector3(-34 + 66 * t, 12.5f + 5 * t * t + 3 * t, 15);
            Node plane = group.Part("Plane", Plane);
            // Thin and white behind the plane, wider and thinning out to nothing where it was laid first.
            Line trail = group.Part($"SPC_PlaneTrailContainer{i}").Add(new Line(Vapour())
            {
                Width = 1.3f,
                EndWidth = .25f,
                Colour = Color.White.WithAlpha(0),
                EndColour = Color.White,
            });
            Dial flown = new(t =>
            {
                // A scale of 0 at both ends hides the plane before and after its flight.
                plane.LocalPlacement = Placement.At(Way(t), pitch: -22, roll: 3 + 8 * t, scale: t is > 0 and < 1 ? 1 : 0);
                if (t is <= 0 or >= 1)
                    trail.Clear();
                // Adds as many points as the flight has earned, however far t has jumped: 30 at t
                // = .5, the last at 29/60, so the trail stays behind the plane. The test on t
                // keeps a trail just cleared at the end from being filled again.
                while (t < 1 && trail.Count < (int)(t * TrailPoints))
                    trail.Add(Way((float)trail.Count / TrailPoints));
            });
            // The planes' tracks are gathered here so that a single Start flies them together.
            tracks.Add(flown.To(1, Ease.OutSine));
        }
        group.Animate(new AnimatorGraph().From("IDLE").On("Start").Play("Start", FlightSeconds, tracks).Rest("AfterStart_IDLE"));
    }

    // The rules fade a trail from a tenth, so the tint makes up the rest.
    private static Material Vapour() => Materials.Particle().SetFloat("_FinalAlpha", .1f).SetVector("_MainColor", new Vector4(1, 1, 1, 8));

    private static void Plane(Modeller m)
    {
        Paint drab = 0x56604E;
        // The nose points along +X, the way the path runs, with the propeller's disc in front.
        m.Capsule((1.1, 0, 0), (-1.6, .1, 0), .36, drab, end: .14);
        m.Ellipsoid((.3, .3, 0), (.45, .24, .22), Pane, 8);
        m.Ellipsoid((.35, -.1, 0), (.55, .08, 2.2), drab, 10);
        m.Ellipsoid((-1.45, .12, 0), (.3, .05, .8), drab, 8);
        m.Ellipsoid((-1.5, .4, 0), (.28, .45, .05), Mustard, 8);
        m.Disc((1.5, 0, 0), .55, .03, Steel, Axis.X, 10, 0);
    }
}
