/*
 * Plays one delivery, from the slide to the tower's gallery. Two dials drive it: one holds the
 * parcel's place on the slide and the other a clock in seconds since the release. Either one
 * stores its value and calls Place, which works out drone and parcel afresh from both. Flying and
 * Carried share OnRoute, which keeps the two together in the air.
 */
using static Quindle.Content.Palette;
using static Quindle.Content.SliderSliderJoin;

namespace Quindle.Content.D1;

/// <summary>The parcel comes down the slide; a drone swoops for it, carries it once round the tower and sets it down on the gallery.</summary>
internal static class Drone
{
    // Seconds after the grab has let go.
    private const float Lifts = 3.4f, LetsGo = 10.5f, Lands = 11.1f, Gone = 13.5f;

    /// <summary>
    /// Must stay above Route, because static fields are set in the order they are written and Route
    /// reads both.
    /// </summary>
    private static readonly Xyz Pickup = Slide.Place * BoxAt(Foot).Position, Landing = (1.45, Lookout.Deck + .25, -.55);

    private static readonly Xyz[] Route = Curve.Smooth(
    [
        Pickup, Pickup + (.6, 3, -.6), (-2, 9, -9), (6, 11.5, -5), (6.5, 14, 3), (-1, 16, 7), (-7, 17.5, 1),
        (-5, 18.5, -5.5), (.5, 19, -5), Landing + (1, 2.2, -1),
    ], 8);

    public static void Build(Node island)
    {
        Node group = island.Part("ANM_DroneOnIslandGroup");
        Node container = group.Part("SPC_DroneOnIslandContainer");
        Node parcel = container.Part("Parcel", GrabExcavatorJoin.Box, material: Materials.Joined());
        Node drone = container.Part("Drone", Body);
        foreach (int arm in Enumerable.Range(0, 4))
        {
            // The angles and the reach of 1.15 match the arms in Body, so each rotor turns inside
            // its guard.
            Node rotor = drone.Part("Rotor", m => m.Box(default, (1.3, .04, .18), Cream, bevel: 0), Placement.At(Xyz.Around(45 + 90 * arm, 1.15, .42)));
            rotor.Forever(.22f, rotor.Hinge(Axis.Y).Follow(t => 360 * t));
        }

        (float x, float time) = (Top, 0);
        // The parcel changes hands at 3.4 seconds. Carried then starts from the foot of the slide
        // with the same turn and scale, so there is no jump as long as the slide has already
        // brought the box to its foot.
        void Place() => (drone.LocalPlacement, parcel.LocalPlacement) = (Flying(time), time > Lifts ? Carried(time) : Slide.Place * BoxAt(x));
        Dial slid = new(value =>
        {
            x = value;
            Place();
        }, Top);
        Dial flight = new(value =>
        {
            time = value;
            Place();
        });
        (Dial parcelShown, Dial droneShown) = (parcel.Shown(initial: false), drone.Shown(initial: false));

        // The run starts with the factory's lever and is hidden; the rules show the container if the slides are joined in time.
        Dial unseen = container.Shown();
        // The flight dial runs evenly from 0 to 13.5 in as many seconds, so its value can be read
        // as time. The container appears at the landing, 11.1 seconds after the release, and
        // ForcedToIdle ends the run from any state.
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Drop").Play("Drop", ReleasedAt + Gone,
            [
                unseen.Set(0), unseen.Set(1, at: ReleasedAt + Lands), .. Descend(slid, ReleasedAt), parcelShown.Set(1, at: ReleasedAt + CrossesAfter - .25f),
                flight.To(Gone, Ease.Linear).During(ReleasedAt, ReleasedAt + Gone),
                droneShown.Set(1, at: ReleasedAt + 1), droneShown.Set(0, at: ReleasedAt + Gone - .05f),
            ])
            .Rest("AfterDrop_IDLE").With<ANM_D1DroneOnIslandGroup_AfterDrop_IDLE>()
            .Graph.FromAny().On("ForcedToIdle").To("IDLE"));
    }

    private static Xyz OnRoute(float time)
    {
        float way = Num.SmoothStep(Lifts, LetsGo, time) * (Route.Length - 1);
        // At the end of the route the whole part of way is the last index, which has no successor.
        // Holding leg one lower gives the last point with a fraction of 1.
        int leg = Math.Min((int)way, Route.Length - 2);
        return Xyz.Lerp(Route[leg], Route[leg + 1], way - leg);
    }

    private static Placement Flying(float time)
    {
        // Squaring makes the drone slow down as it arrives and gather speed as it leaves. It is
        // over the parcel at 3.2 seconds, .2 before the lift.
        float arriving = 1 - Num.Progress(1, Lifts - .2f, time), leaving = Num.Progress(Lands, Gone, time);
        Xyz off = new Xyz(12, 14, 0) * (arriving * arriving) + new Xyz(26, 12, 14) * (leaving * leaving);
        // The lean comes from the route alone, over .2 seconds round this moment; the way in and
        // out does not tilt it.
        Xyz speed = OnRoute(time + .1f) - OnRoute(time - .1f);
        return Placement.At(OnRoute(time) + off + (0, 1.05, 0), pitch: 9 * speed.Z, roll: -9 * speed.X + 3 * MathF.Sin(5 * time));
    }

    private static Placement Carried(float time)
    {
        float fallen = Num.Progress(LetsGo, Lands, time), way = Num.SmoothStep(Lifts, LetsGo, time);
        Placement atFoot = Slide.Place * BoxAt(Foot);
        // Between 10.5 and 11.1 seconds the parcel falls from the route's end to the deck, faster
        // as it goes. During the flight it has turned by 200 degrees and shrunk to .65 of its
        // size.
        return new(Xyz.Lerp(OnRoute(time), Landing, fallen * fallen), atFoot.Rotation * Rotations.Euler(0, 200 * way), atFoot.Scale * (1 - .35f * way));
    }

    private static void Body(Modeller m)
    {
        m.Ellipsoid(default, (.62, .34, .62), Mustard.Glossy());
        m.Sphere((0, .02, -.52), .17, Lamplight, 8);
        m.Ring(4, _ =>
        {
            m.Rod(default, Xyz.Around(45, 1.15, .2), .08, Colours.Ironwork, sides: 5);
            m.Cylinder(Xyz.Around(45, 1.15, .1), .15, .3, Mustard, sides: 8);
            m.Torus(Xyz.Around(45, 1.15, .4), .72, .05, Colours.Red, sides: 12, wireSides: 4);
            m.Tube([(0, -.2, .25), (0, -.5, .58), (0, -.95, .5)], .05, Colours.Ironwork, sides: 4, smooth: 2);
        });
    }
}
