/*
 * Builds the railway, the drum and two batteries, and the animator graph that plays a drop. Each
 * battery has a clock, and OnItsWay turns that one number into place, spin and size. The graph
 * runs the clocks and times drum and train by the same constants. A wrong drop returns to IDLE,
 * while a right one leads through the start into a loop of two states.
 */
using static Quindle.Content.TrainTrainJoin;
using static Quindle.Content.WritepadWritepadJoin;

namespace Quindle.Content.C1;

/// <summary>The toy railway on the floor. A battery that comes off the slate's hanger bounces on the drum and into the engine.</summary>
internal static class ToyRailway
{
    public static readonly Placement Place = TrainTrainJoin.Join.StandingIn(Orphanage.AtPlay, height: .012f);

    private const float DrumHeight = .24f, BouncesAt = 1.9f;

    // The right battery has the motor running by then; the wrong one shakes the train, and is spat out.
    private const float RunsAt = 2.8f, ShakesAt = 3, SpatOutAt = 5.7f, LandsOnTheFloorAt = 6.8f, GoneAt = 8.1f;

    // Green baize, as deep as the island's turf under the moon, so that the mat and the island read as one at the join.
    private static readonly Paint Baize = 0x3B614C;

    /// <summary>
    /// Static fields are set in the order they are written: DrumSkin needs DrumFoot, and Cab below
    /// needs Place above, so keep this order.
    /// </summary>
    private static readonly Xyz DrumFoot = Orphanage.Corner + (.47, 0, -.66), DrumSkin = DrumFoot + (0, DrumHeight + .07, 0);
    private static readonly Xyz Cab = Place * Xyz.Around(246, Radius, 1.6), Floor = Orphanage.Corner + (-1.3, .07, -.2);

    public static void Build(Node room, Scenery scenery)
    {
        scenery.Add(m => m.Put(Village, Place));
        room.Part("CNT_RailwayInOrphanage", Railway, Place);
        Dial beat = room.Part("Drum", Drum, Placement.At(DrumFoot)).Hinge(Axis.Z);

        Node group = room.Part("ANM_ToyTrainGroup");
        Node container = group.Part("SPC_ToyTrainAnimationContainer", Place);
        Dial way = Train(container), judder = container.Slide((0, .012, 0));
        Dial blue = Falling(group, "BlueBattery", NightBattery), yellow = Falling(group, "YellowBattery", DayBattery);

        // While t is below 1 the clock reads t * until, so halfway to GoneAt it is 4.05. At the
        // end it falls back to 0, where the battery has size 0 and is ready for the next drop. The
        // blue clock stops at SeatedAt and so never reaches the spitting out.
        Track[] Drop(Dial clock, float until) =>
            [clock.Follow(t => t < 1 ? t * until : 0).During(0, until), beat.Wobble(7, 2).During(BouncesAt, SeatedAt)];
        // The judder passes through 37 half waves between ShakesAt and SpatOutAt; as 37 is whole,
        // the train begins and ends the shaking at its resting height.
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("IncorrectDrop").Play("Vibrate", GoneAt, [.. Drop(yellow, GoneAt), way.Wobble(3, 16).During(ShakesAt, SpatOutAt),
                judder.Follow(t => MathF.Abs(float.SinPi(37 * t))).During(ShakesAt, SpatOutAt)]).To("IDLE")
            .On("CorrectDrop").Play("CorrectDrop", RunsAt, [.. Drop(blue, SeatedAt), way.Wobble(2, 1).During(SeatedAt, RunsAt)])
            .Play("StartPart1", PullAwaySeconds, PullAway(way)).With<ANM_C1ToyTrainGroup_StartPart1>()
            .Play("StartPart2", ApproachSeconds, Approach(way)).With<ANM_RenewAllWhenEnter>()
            .Play("AfterStartLoopPart1", CrossSeconds, Cross(way)).With<ANM_C1ToyTrain>().With<ANM_RenewAllWhenEnter>()
            .Play("AfterStartLoopPart2", ReturnSeconds, Return(way)).With<ANM_RenewAllWhenEnter>()
            .To("AfterStartLoopPart1"));
    }

    /// <summary>A battery, and the dial that is the seconds since its drop.</summary>
    private static Dial Falling(Node group, string name, Paint paint) => group.Part(name, Battery(paint), OnItsWay(0), Materials.Joined()).Along(OnItsWay);

    /// <summary>
    /// The cases are tried from the top, so the times must rise in the order given. In the last
    /// third of a second 3 * (GoneAt - seconds) drops below 1 and shrinks the battery: at 7.95 its
    /// size is .45.
    /// </summary>
    private static Placement OnItsWay(float seconds)
    {
        // Past HandOverAt the join's path is held at its last point, which is where the first arc
        // begins.
        Placement joined = WashingLine.Slate * BatteryAt(Math.Min(seconds, HandOverAt));
        (Xyz at, float size) = seconds switch
        {
            < LeavesAt => (joined.Position, 0),
            < HandOverAt => (joined.Position, 1),
            < BouncesAt => (Arc(joined.Position, DrumSkin, HandOverAt, BouncesAt, .1), 1),
            < SeatedAt => (Arc(DrumSkin, Cab, BouncesAt, SeatedAt, .5), 1),
            < SpatOutAt => (Cab, 0),
            < LandsOnTheFloorAt => (Arc(Cab, Floor, SpatOutAt, LandsOnTheFloorAt, 1.1), 1),
            _ => (Arc(Floor, Floor + (-.5, 0, -.2), LandsOnTheFloorAt, GoneAt, 0), Math.Min(1, 3 * (GoneAt - seconds))),
        };
        return new(at, joined.Rotation * Rotations.Euler(0, 0, 500 * Math.Max(0, seconds - HandOverAt)), joined.Scale * size);

        Xyz Arc(Xyz from, Xyz to, float start, float end, double height)
        {
            // t runs from 0 to 1 over the leg. The parabola adds nothing at either end, so the
            // legs join up, and exactly height at t = .5; a height of 0 gives a straight line.
            float t = (seconds - start) / (end - start);
            return Xyz.Lerp(from, to, t) + (0, 4 * height * t * (1 - t), 0);
        }
    }

    private static void Drum(Modeller m)
    {
        m.Cylinder(default, .2, DrumHeight - .01, Nursery.Linen, sides: 16);
        m.Hoop((0, DrumHeight / 2, 0), .205, .19, DrumHeight - .06, Nursery.Blue * .8);
        m.Row(2, (0, .025, 0), (0, DrumHeight - .02, 0), _ => m.Hoop(default, .22, .195, .05, Palette.Wine));
        // The cosine makes eight waves in one turn, between y = .04 and .2, and ends where it
        // began, so the cord closes.
        m.Tube(Curve.Sample(16, t => Xyz.Around(360 * t, .215, .12 + .08 * double.CosPi(16 * t))), .008, Nursery.Linen, sides: 4, smooth: 1);
    }

    // In the ring's own space. What is tall stands on the side that the seam hides.
    private static void Village(Modeller m)
    {
        m.Cylinder((0, -.07, 0), Radius + 1.25, .06, Baize, sides: 40, bevel: 0);
        m.Prism(((Xy[])[(-3.6, -1), (-1.6, -2.6), (.6, -2.4), (.2, -.4), (-2.4, .8)]).Smooth(), .03, Nursery.Blue);
        (Xyz, Paint)[] houses = [((2.6, 0, -1.4), Nursery.Linen), ((3.2, 0, 1.2), Palette.Mustard), ((-2.2, 0, 2), Nursery.Linen)];
        foreach ((Xyz at, Paint walls) in houses)
        {
            using var house = m.At(at, yaw: 35 + m.Jitter(20), scale: at.X < 0 ? .7 : 1);
            m.Block(default, (1.5, 1.1, 1.1), walls);
            m.Extrude([(-.72, 1.1), (.72, 1.1), (0, 1.8)], 1.7, Palette.Wine, bevel: .04, yaw: 90);
            // Door and window lie at -.56, just before the wall's face at 1.1 / 2 = .55.
            m.Panel((-.3, .35, -.56), .36, .7, Palette.Teal);
            m.Panel((.35, .62, -.56), .36, .36, Palette.Navy);
        }
        foreach (Xyz tree in (Xyz[])[(1.4, 0, 3.4), (1.3, 0, .7), (2.6, 0, 3.2)])
        {
            m.Cylinder(tree, .14, .5, Palette.Oak, sides: 6);
            m.Cone(tree + (0, .4, 0), .6, m.Between(1.4, 1.9), Palette.Needles, 8);
        }
    }
}
