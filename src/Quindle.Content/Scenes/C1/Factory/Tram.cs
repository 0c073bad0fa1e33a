/*
 * Builds the tram, its track, the capping hood and the portal in the end wall. The drop pipe's
 * seam fixes both Start and Track, so that the waiting car has a cup under the pipe. Build hangs
 * the body, axles and bell on the car node, and slides that node along x. "Start" rings the bell
 * and rolls the car to Hood; a second clip follows at once and takes it out through the wall.
 * Rails, Capper and Portal are still scenery set on the same Track.
 */
using static Quindle.Content.C1.Works;
using static Quindle.Content.Palette;

namespace Quindle.Content.C1;

/// <summary>The car with a turntable for four loads. Full, it rolls through the hood that caps its shells, and out through the end wall.</summary>
internal static class Tram
{
    /// <summary>The height on which a load stands.</summary>
    public const float Deck = .72f;

    /// <summary>
    /// CupOffset is the distance from the turntable's middle to a cup, used for both the track and
    /// the cups. Hood is the capper's x and also where the first clip ends. Gauge is half the
    /// distance between the rails.
    /// </summary>
    private const float CupOffset = .5f, Hood = 15, Gauge = .5f;

    /// <summary>The z of the track, along which the nearest cup passes under the pipe.</summary>
    public static readonly float Track = DropPipe.Seam.Position.Z + CupOffset;

    private static readonly float Start = DropPipe.Seam.Position.X;

    public static void Build(Node place, Scenery scenery)
    {
        Node group = place.Part("ANM_TramCarGroup");
        Node car = group.Part("Car", Chassis, Placement.At(Start, 0, Track));
        car.Part("SPC_TramCarBody").Part("SPC_TramCarTrueBody", Turntable, material: Materials.Masked());
        Dial[] axles = [.. new[] { -.6f, .6f }.Select(x => car.Part("Axle", Axle, Placement.At(x, .32f, 0)).Hinge(Axis.Z))];
        Dial bell = car.Part("Bell", m => m.Lathe((0, -.24, 0), [(.14, 0), (.09, .07), (.07, .19), (0, .24)], Brass), Placement.At(1.3f, 1.35f, 0))
            .Hinge(Axis.Z);
        // One unit of this dial is one unit of x, so Roll can pass it distances as they are.
        Dial way = car.Slide((1, 0, 0));
        // The plane stands where the rails end, just behind the portal's dark back panel at
        // Hall.Right + 1.4.
        place.Part("SPC_PlaneMask", Placement.At(Hall.Right + 1.5f, 0, Track, yaw: -90));
        // The first roll is Hood - Start and the second Hall.Right + 3.2 - Hood, so the car ends
        // at Hall.Right + 3.2. It is 2.1 long, which leaves its rear at Hall.Right + 2.15, beyond
        // the portal's back panel. InSine ends at its fastest, so the car doesn't halt under the
        // hood.
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", 3.2f, [bell.Wobble(40, 4).During(0, 1.6f), .. Roll(Hood - Start, Ease.InSine, .8f, 3.2f)])
            .Play("StartPart2", 5.6f, Roll(Hall.Right + 3.2f - Hood, Ease.Linear, 0, 5.6f)).With<ANM_C1LoadBullet>()
            .Rest("AfterStart_IDLE"));

        scenery.Add(Rails);
        scenery.Add(m => m.Put(Capper, Hood, 0, Track));
        scenery.Add(m => m.Put(Portal, Hall.Right, 0, Track, yaw: 90)).CastsShadows = false;
        Steam(place, (Hood + .45, 3.75, Track), .8f);

        // Moves are relative, so the second roll goes on from where the first ended. 230 degrees a
        // metre suits a wheel of radius 360 / 230 / 2π, about .25, close to the .24 of the disc;
        // the minus makes it roll towards +X.
        Track[] Roll(float metres, Ease ease, float from, float to) =>
            [way.By(metres, ease).During(from, to), .. axles.Select(axle => axle.By(-230 * metres, ease).During(from, to))];
    }

    private static void Chassis(Modeller m)
    {
        m.Box((0, .46, 0), (2.1, .2, .86), Wine, .04);
        m.Mirror(() => m.Mirror(() => m.Lathe((1, .46, .28), [(.05, 0), (.05, .16), (.11, .17), (.11, .21)], Iron, 8, Axis.X)), Axis.Z);
        m.Tube([(1, .5, 0), (1, 1.3, 0), (1.12, 1.44, 0), (1.3, 1.36, 0)], .03, Iron);
    }

    private static void Axle(Modeller m) => m.Mirror(() =>
    {
        m.Disc((0, 0, Gauge), .24, .1, Iron);
        m.Disc((0, 0, Gauge + .02), .18, .1, Wine);
        // Each bar runs right across the hub, so three of them make six spokes.
        m.Ring(3, _ => m.Box((0, 0, Gauge + .07), (.34, .045, .02), Cream, 0, roll: 30), Axis.Z);
    }, Axis.Z);

    private static void Turntable(Modeller m)
    {
        // The plate's top is at .58 + .13 = .71 and the cups' discs reach .718, just under Deck,
        // where the loads stand.
        m.Cylinder((0, .58, 0), .9, Deck - .59, Machine, sides: 28);
        m.Dome((0, Deck - .01, 0), .13, Iron);
        m.Ring(4, _ =>
        {
            m.Hoop((0, Deck + .03, -CupOffset), .345, .31, .1, Cream);
            m.Disc((0, Deck - .01, -CupOffset), .31, .016, Girder, Axis.Y, bevel: 0);
        });
    }

    private static void Rails(Modeller m)
    {
        // Leaves room for the buffers: the striped board at from + .35 is .3 behind the waiting
        // car's rear.
        double from = Start - 1.7, to = Hall.Right + 1.5;
        using var track = m.At(0, 0, Track);
        m.Mirror(() => m.Slab((from, 0, Gauge - .04), (to, .11, Gauge + .04), Steel, 0), Axis.Z);
        m.Slab((from, 0, -.85), (to, .03, .85), Girder * .8, 0);
        m.Row(30, (from + .2, 0, 0), (to, 0, 0), _ => m.Block(default, (.24, .065, 1.5), (Oak * .85).Shaded(), 0));
        m.Mirror(() => m.Beam((from - .3, 0, Gauge), (from + .3, .55, Gauge), .12, Girder), Axis.Z);
        m.Put(Stripes(1.3, .24), (from + .35, .5, 0), yaw: -90);
    }

    private static void Capper(Modeller m)
    {
        // The yaw turns the opening to face along the track. It is 2.05 wide for a turntable 1.8
        // across, and its top is at 1.875. A finished Shell on the deck reaches .72 + .56 + .43 =
        // 1.71, so it clears.
        m.Extrude(Contour.Rectangle(2.6, 2.6, (0, 1.29)).Rounded(.2), 1.7, Machine, bevel: .05,
            holes: [Contour.Rectangle(2.05, 1.85, (0, .95))], yaw: 90);
        m.Lathe((-.25, 2.55, 0), [(.3, 0), (.3, .2), (.72, .85), (.72, 1), (.66, 1), (.6, .85)], Casting);
        m.Ring(5, _ => m.Put(Warhead, (-.25, 3.42, .32), pitch: 20));
        m.Put(Props.Pipe([(.55, 2.5, 0), (.55, 3.1, 0), (.45, 3.75, 0)], .09, Copper));
        using var front = m.At(0, 0, -1.3);
        m.Put(Stripes(1.6, .22), 0, .3, 0);
        m.Box((0, 1.2, 0), (1.1, .8, .06), Casting);
        m.Row(4, (0, .96, -.04), (0, 1.44, -.04), _ => m.Box(default, (.9, .06, .04), Soot, 0));
        m.Row(2, (-.35, 2, -.03), (.35, 2, -.03), i => m.Put(Props.Gauge(.2, .3 + .4 * i)));
        m.Mirror(() => m.Put(Rivets(6, (.7, .6, 0), (.7, 2.3, 0), Machine * .6)));
    }

    /// <summary>
    /// Modelled facing -Z and turned by Build, so local +Z runs outwards through the end wall.
    /// </summary>
    private static void Portal(Modeller m)
    {
        m.Mirror(() => m.Put(Stripes(2.4, .25), (1.25, 1.2, -.1), roll: 90));
        m.Put(Stripes(2.75, .25), 0, 2.4, -.2);
        m.Dome((0, 2.55, -.2), .14, Paint.Of(0xE86A50).Glowing());
        m.Mirror(() => m.Slab((1.15, 0, .1), (1.25, 2.4, 1.5), Soot, 0));
        m.Slab((-1.2, -.1, 0), (1.2, 0, 1.5), Soot, 0);
        m.Slab((-1.2, 2.3, .1), (1.2, 2.4, 1.5), Soot, 0);
        m.Panel((0, 1.2, 1.4), 2.5, 2.6, (Soot * .4).Unlit());
    }
}
