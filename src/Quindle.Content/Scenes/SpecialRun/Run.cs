/*
 * Six short scenes carry a lorry across face B one after another, each pairing a Leg, which holds
 * its sky, light, ground and haze, with a scene method that furnishes it. A scene method first
 * calls Leg.Build, which poses the stage and lays land, lane and backdrop, and then animates a
 * group node with the lorry in it. The four middle scenes share Across for that ride, while the
 * first and the last build animators of their own. The height functions near the end replace the
 * usual land where a river or another window pose needs it.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content.SpecialRun;

/// <summary>
/// The special truck's run, which only the developers' tools set on face B: the lorry mended by the toy bus leaves the lane where it
/// broke down, crosses the meadow, the river and the village, goes on through the wood at dusk and comes home in the evening. Each
/// leg plays once as it is shown and hands face B on to the next as it ends.
/// </summary>
public static class Run
{
    /// <summary>
    /// LegSeconds times the four crossings, StartSeconds the joining and driving off in B91, and
    /// HomeSeconds the arrival, which includes a stop at its end.
    /// </summary>
    public const float LegSeconds = 4.5f, StartSeconds = 7, HomeSeconds = 6;

    /// <summary>
    /// These must stay above the legs: static fields are initialised in the order they are written,
    /// and the legs below read these paints as they are made.
    /// </summary>
    private static readonly Paint Grass = 0x7EA458, Barley = 0x94A858, Moss = 0x5E7A48, Lawn = 0x74985A;

    /// <summary>
    /// The fourth number of each sky is the sun's height, which goes 30, 40, 50, 28, 6, 4 along the
    /// run. Leg.Build adds 20 to it for the light's pitch, so the wood's sun stands at 6 in the sky
    /// but lights the scene from 26.
    /// </summary>
    private static readonly Leg Lane = new("B91", new(0xE6F0E6, 0x8FC0E6, 0x8CB48A, 30), Day(0xFFEFD0), Grass, Haze(0xE4EEDC));
    private static readonly Leg Meadow = new("B92", new(0xF2EEDA, 0x94C2E4, 0x9CBA7A, 40), Day(0xFFF0CC), Barley, Haze(0xEDEBD8));
    private static readonly Leg River = new("B93", new(0xE8F2EC, 0x7EB6E0, 0x86AE8E, 50), Day(0xFFF4DC), Grass, Haze(0xDCEAE6));
    private static readonly Leg Village = new("B94", new(0xF4E6CE, 0x9CBCE0, 0xA0AE7E, 28), Day(0xFFE4BC), Lawn, Haze(0xEEE2CC));
    private static readonly Leg Wood = new("B95", new(0xF2B48A, 0x6E78A8, 0x5C6A60, 6), Dusk(), Moss, Haze(0xD8A890, .35f));
    private static readonly Leg Home = new("B96", new(0x9C84A8, 0x2E3868, 0x44506A, 4, Stars: 120), Evening(), Lawn * .8, Haze(0x6A6088, .3f));

    /// <summary>
    /// The 0 is the initial pose, the same index under which Leg.Build sets its pose.
    /// </summary>
    public static IEnumerable<Diorama> Dioramas =>
    [
        new("B91", 0, LaneScene), new("B92", 0, MeadowScene), new("B93", 0, RiverScene), new("B94", 0, VillageScene), new("B95", 0, WoodScene),
        new("B96", 0, HomeScene),
    ];

    /// <summary>
    /// Just the sun's colour differs between the daylight legs; the sky fill and the bounce from
    /// the ground are common to them.
    /// </summary>
    private static LightColours Day(int key) => new(Color.Hex(key), Color.Hex(0x9DB6D2), Color.Hex(0x77805C));

    private static LightColours Dusk() => new(Color.Hex(0xFFB888), Color.Hex(0x8088B8), Color.Hex(0x5A4E50));

    private static LightColours Evening() => new(Color.Hex(0xB8B0E0), Color.Hex(0x5A68A8), Color.Hex(0x3A3448));

    /// <summary>
    /// Both fog colours are the same, so the haze keeps one tint however far it reaches.
    /// </summary>
    private static FogProfile Haze(int colour, float alpha = .3f) => new()
    {
        Alpha = alpha,
        Distance = 110,
        DistanceFallOff = 220,
        MaxDistance = 400,
        MaxDistanceFallOff = 90,
        Color = Color.Hex(colour),
        SecondColor = Color.Hex(colour),
    };

    /// <summary>A leg whose lorry crosses the window once, from right to left, as its animator's first state.</summary>
    private static void Across<TLeaving>(Stage stage) where TLeaving : StateBehaviour, new()
    {
        // The window is 11 metres across, 5.5 to each side, so at 7.5 the lorry's origin starts
        // and ends 2 metres outside it. That makes 15 metres in 4.5 seconds, about 3.3 metres a
        // second.
        Node group = stage.Main.Part("ANM_AllAnimationGroup");
        (_, Dial way, Dial bounce) = Lorry.Build(group, 7.5f, -7.5f);
        group.Animate(new AnimatorGraph("Ride", LegSeconds, loops: false, Lorry.Drive(way, bounce, LegSeconds))
            .From("Ride").With<TLeaving>().AtEnd().Rest("AfterRide_IDLE"));
    }

    // Where the lorry broke down: its front is the toy bus's until the two are one, and then it drives off.
    private static void LaneScene(Stage stage)
    {
        // This leg has the join's pose instead of Leg.Across, so it also needs its own land: the
        // bank in Leg.Rolling lies along a fixed z and would not follow another window direction.
        Lane.Build(stage, CarTruckSpecialJoin.Pose, scenery =>
        {
            scenery.Add(m =>
            {
                m.Row(6, (-14, 0, 4.5), (14, 0, 4.5), i => m.Put(Props.Fence(4.6, .9, Deal), default, yaw: i % 2 * 2));
                m.Put(Props.Signpost(sign => sign.Put(Props.ToyBlock('B', size: .3)), 1.5), 4.5, 0, -2.6, yaw: 20);
                m.Put(Props.Tree(6, Leaf), 9, 0, 8);
                m.Put(Props.Tree(5, Leaf * 1.1), -10, 0, 9);
                m.Put(Props.Bush(1.3, Leaf), 6, 0, 4);
                m.Row(7, (-30, 0, 26), (30, 0, 28), i => m.Put(Props.FarTree(4 + i % 3, Leaf), default));
                m.Put(Props.Cottage(5, 4), -16, 0, 12, yaw: 15);
                m.Scatter(Props.Flower(Wine, .3), 30, (0, 0, -4), (12, 1.5));
            });
        }, height: BeforeTheLaneWindow);
        Node group = stage.Main.Part("ANM_AllAnimationGroup");
        // The back, the load and the rear wheels have no switch and show both before and after the
        // mending. The wreck is a sibling of the truck, not its child, so moving the truck does
        // not carry it along.
        Node truck = group.Part("CNT_Truck", B1.TruckBody.Back, material: Materials.Joined());
        Node cab = truck.Part("Cab", CarTruckJoin.Front, material: Materials.Joined());
        truck.Part("Load", B1.TruckBody.Load, material: Materials.Joined());
        Node wheels = truck.Part("FrontWheels", CarTruckJoin.Wheels(CarTruckJoin.FrontAxle), material: Materials.Joined());
        truck.Part("RearWheels", CarTruckJoin.Wheels(CarTruckJoin.RearAxle), material: Materials.Joined());
        Node wreck = group.Part("CNT_BrokenTruck", B1.TruckBody.Wreck);
        // At exactly 0 the wreck stands in for the cab and front wheels; above 0, even at a
        // fraction, they replace it, so the two fronts are not shown together.
        Dial mended = new(value =>
        {
            cab.SetActive(value > 0);
            wheels.SetActive(value > 0);
            wreck.SetActive(value == 0);
        });
        // Both dials move the same node. The first writes the whole position, with Y and Z at 0,
        // and the second slides the truck along Y, so mind their timing if either is changed.
        Dial way = new(x => truck.LocalPosition = new(x, 0, 0)), shake = truck.Slide((0, 1, 0));
        // Unlike the other legs, this one waits in IDLE for Start instead of playing as its first
        // state. The drive begins only at CarTruckJoin.StartsAt, and InQuad lets the truck gather
        // speed from rest.
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", StartSeconds, mended.Set(1), CarTruckJoin.Shudder(shake),
                way.To(-13, Ease.InQuad).During(CarTruckJoin.StartsAt, StartSeconds)).With<ANM_AllAnimationGroup_B91>()
            .Rest("AfterStart_IDLE"));
    }

    private static void MeadowScene(Stage stage)
    {
        Meadow.Build(stage, Leg.Across, scenery => scenery.Add(m =>
        {
            using (m.At(-6, 0, 12))
            {
                // The profile begins 1 metre below zero because the land rolls here, and a tower
                // standing at height 0 could otherwise show a gap under its foot.
                m.Lathe(default, [(1.9, -1), (1.75, .6), (1.15, 5)], Cream, sides: 8, faceted: true);
                m.Dome((0, 5, 0), 1.4, Wine, height: 1.6);
                m.Extrude(Contour.Arch(.9, 1.8), .5, Paint.Of(0x35604F), (0, .1, -1.55));
                using (m.At(0, 5.6, -1.8, roll: 20))
                    m.Ring(4, _ => Sail(m), Axis.Z);
            }
            m.Row(5, (-20, 0, 3.2), (20, 0, 3.4), i => m.Put(Props.Fence(8, .8, Walnut, pickets: false), default));
            m.Scatter(stack => stack.Dome(default, 1.1, Straw, height: 1.3), 6, (4, 0, 10), (9, 4));
            // The cut field's stooks in rows, and a cart left at its gate.
            for (int row = 0; row < 3; row++)
                m.Row(7, (-14, 0, 6 + 2.2 * row), (2, 0, 6.5 + 2.2 * row), i => m.Cone(default, .35, .9 + .1 * (i % 2), Straw * (.95 + .05 * row)));
            m.Put(Props.Crate(.8, Deal), 10, 0, 4.5, yaw: 20);
            m.Put(Props.Tree(4.5, Leaf * 1.1), 13, 0, 9);
            m.Put(Props.Tree(6, Leaf * .9), -13, 0, 7);
            m.Scatter(Props.Flower(Mustard, .35), 40, (0, 0, -3.5), (14, 1.2));
            m.Put(Props.Tree(5.5, Leaf), 8, 0, 6);
            m.Put(Props.Person(Posture.Waving, 1.7, Navy, Walnut, headwear: Headwear.Hat), 3, 0, 4.2, yaw: 160);
        }));
        Across<ANM_AllAnimationGroup_B92>(stage);
    }

    private static void RiverScene(Stage stage)
    {
        River.Build(stage, Leg.Across, scenery =>
        {
            scenery.Add(m =>
            {
                // The lane crosses on a humped stone bridge with low parapets.
                m.Mirror(() => m.Box((0, .5, 1.85), (9, .5, .3), Stone, .05), Axis.Z);
                // The block's top at 0 lies just under the lane's surface at .03. Its 9 metres
                // reach 4.5 to each side, past the 4.2 where RiverBed's banks end, so the lane is
                // carried over the whole channel.
                m.Extrude(Contour.Rectangle(9, 2.4, (0, -1.2)), 3.4, Stone * .9, (0, 0, 0), holes: [Contour.Arch(3.6, 1.9, (0, -2.4))]);
                m.Put(Props.Reeds(1.3), -3.5, -.2, -3);
                m.Put(Props.Reeds(1.1), 3.2, -.2, -3.4);
                m.Put(Props.Tree(6, Leaf * .9), -8, 0, 7);
                m.Put(Props.Tree(5, Leaf * 1.15), 7, 0, 9);
                m.Put(Props.Bench(1.6), 6, 0, 3.2, yaw: 180);
            });
            scenery.Backdrop(m =>
            {
                // The sheet runs from z = -2.4, where the weir takes over, to 13, where the bed
                // has closed. At its sides, x = 3.2, the bed is half its depth, about -1.15 beside
                // the lane, so the edge at -1.1 nearly meets the bank.
                using (m.At(0, 0, 5.3))
                    m.Water((6.4, 15.4), RiverLevel, Paint.Of(0x5C9EBE).Glossy(.8));
                // Over the weir before the bridge and on down the bank.
                m.Surface(4, 8, (u, v) => (6.2 * (u - .5), RiverLevel - 4.2 * Num.SmoothStep(0, 1, (float)v), -2.4 - 3.4 * v),
                    (_, v) => Paint.Of(0x6AAECC).Mix(0xDCF0F0, .6 * Math.Sin(Math.PI * v)).Glossy(.8));
            }, Materials.Water());
        }, height: RiverBed);
        Across<ANM_AllAnimationGroup_B93>(stage);
    }

    private static void VillageScene(Stage stage)
    {
        Village.Build(stage, Leg.Across, scenery => scenery.Add(m =>
        {
            // One wall paint for each cottage, so a longer row needs more entries here as well as
            // a higher loop count. The cottages stand at x = -10.5, -3.5, 3.5 and 10.5.
            Paint[] walls = [Cream, Plaster, Sand, Clay.Mix(Plaster, .5)];
            for (int i = 0; i < 4; i++)
                m.Put(Props.Cottage(5, 4, walls[i], i % 2 == 0 ? Brick : Slate), -10.5 + 7 * i, 0, 6.5);
            m.Put(Props.Pennants((-12, 4.2, 4), (12, 4.2, 4), 1.2, .4, Wine, Mustard, Teal, Cream));
            m.Row(3, (-7, 0, 3.4), (7, 0, 3.4), _ => m.Put(Props.LampPost(3.2)));
            m.Put(Props.Person(Posture.Waving, 1.2, Mustard, Navy), -2, 0, 3, yaw: 170);
            m.Put(Props.Person(Posture.Cheering, 1.7, Wine, Walnut, skirt: true, headwear: Headwear.Bun), 1.5, 0, 3.2, yaw: 190);
            m.Put(Props.Person(Posture.Standing, 1.75, Navy, Navy, headwear: Headwear.Cap), 4.5, 0, 3.1, yaw: 200);
            m.Put(Props.Cat(0x6A625E), -4, 0, 3.6, yaw: 30);
            m.Put(Props.Barrel(.9), 8, 0, 4.5);
        }));
        Across<ANM_AllAnimationGroup_B94>(stage);
    }

    private static void WoodScene(Stage stage)
    {
        // No height is passed, so the land is Leg.Rolling, and the pines before the lane must ask
        // that same function for their footing on the bank. The remainder in their height keeps
        // the sign of x: -7.5 gives 3.5 and 10.5 gives 5.5.
        Wood.Build(stage, Leg.Across, scenery =>
        {
            scenery.Add(m =>
            {
                m.Scatter(Props.Pine(7, Needles), 14, (0, 0, 9), (16, 5));
                // A few stand before the lane at the window's sides, well clear of the lorry.
                foreach (double x in (ReadOnlySpan<double>)[-10, -7.5, 8, 10.5])
                    m.Put(Props.Pine(5 + x % 2, Needles * 1.1), x, Leg.Rolling(x, -5.5), -5.5);
                m.Put(Props.Log(2.4, .25), 4, .25, 3.2, yaw: 10);
                m.Put(Props.Log(2, .22), 4.2, .7, 3.3, yaw: 4);
                m.Scatter(Props.Toadstool(.2), 8, (-3, 0, 3.5), (4, 1));
            });
        });
        Motes.Drift(stage.Main, (0, 1.2, 3), (12, 2, 4), .05f, 0xFFE08A, rate: 4);
        Across<ANM_AllAnimationGroup_B95>(stage);
    }

    // Home in the evening: the lorry draws up at the garden gate, where the lamp is lit and they come out to meet it.
    private static void HomeScene(Stage stage)
    {
        Home.Build(stage, Leg.Across, scenery => scenery.Add(m =>
        {
            m.Put(Props.Cottage(6, 4.5, Cream, Brick), 1.5, 0, 7);
            // The cottage's front is at 7 - 2.25 = 4.75, so the lit panes at 4.66 stand just proud
            // of the wall.
            m.Row(2, (-.3, 1.55, 4.66), (3.3, 1.55, 4.66), _ => m.Panel(default, .7, .9, Lamplight.Glowing()));
            m.Put(Props.Fence(5, .9, Cream), -3.5, 0, 3.2);
            m.Put(Props.Fence(5, .9, Cream), 6.5, 0, 3.2);
            m.Put(Props.LampPost(3), 4, 0, 3.1);
            m.Put(Props.Tree(5, Leaf * .7), -7, 0, 7);
            m.Put(Props.Person(Posture.Waving, 1.65, Wine, Walnut, skirt: true, headwear: Headwear.Bun), 1.6, 0, 3.6, yaw: 200);
            m.Put(Props.Person(Posture.Cheering, 1.15, Mustard, Navy), 2.6, 0, 3.4, yaw: 170);
        }));
        // This shares its x and z with the lamp post above and sits at the post's height of 3, so
        // the two must be moved together.
        stage.Main.Part("Porchlight", Placement.At(4, 3, 3.1f)).Add(new PointLight { Colour = Lamplight.Colour, Range = 6, Intensity = 1.6f });
        Node group = stage.Main.Part("ANM_AllAnimationGroup");
        (_, Dial way, Dial bounce) = Lorry.Build(group, 8, 0);
        // The drive takes 4.5 of the 6 seconds and eases out at x = 0, leaving 1.5 seconds at rest
        // before the state ends. The jolting stops at 4.5 too, where its sines happen to leave the
        // body almost level; another duration could leave it tilted.
        group.Animate(new AnimatorGraph("Arrive", HomeSeconds, loops: false, Lorry.Drive(way, bounce, HomeSeconds - 1.5f, Ease.OutQuad))
            .From("Arrive").With<ANM_AllAnimationGroup_B96>().AtEnd().Rest("AfterArrive_IDLE"));
    }

    /// <summary>
    /// Measured from the lane at 0; the bed's floor is at -2.3, so the water is 1.2 deep in the
    /// middle.
    /// </summary>
    private const double RiverLevel = -1.1;

    // Deep between its banks from the weir to where it bends away behind the meadow.
    private static double RiverBed(double x, double z)
    {
        // 1 in mid-channel, falling to 0 between 2.2 and 4.2 metres either side and between z = 10
        // and 13. Nothing limits it towards -Z, so the channel continues down the bank under the
        // weir's water.
        double bed = (1 - Num.SmoothStep(2.2f, 4.2f, (float)Math.Abs(x))) * (1 - Num.SmoothStep(10, 13, (float)z));
        return Leg.Rolling(x, z) - 2.3 * bed;
    }

    /// <summary>The lane's land, falling away before face B's window wherever the join's pose puts it, so that it meets the sill.</summary>
    private static double BeforeTheLaneWindow(double x, double z)
    {
        // The inverse brings face B from the cube's space into the leg's, where x and z are
        // measured.
        Placement inDiorama = CarTruckSpecialJoin.Pose.Inverse;
        Vector3 sill = inDiorama * (Cube.Outward(Faces.B) * Cube.Half), inward = -inDiorama.Rotation.Turn(Cube.Outward(Faces.B));
        // Signed distance behind the window, measured level along the ground and negative in front
        // of it. Normalising needs a pose whose inward direction is not straight up or down, or
        // its level part would be zero.
        double behind = Vector2.Dot(new Vector2((float)x - sill.X, (float)z - sill.Z), Vector2.Normalize(new(inward.X, inward.Z)));
        // The drop is nothing at 2.5 metres behind the window and about 5.9 at the window itself.
        // The test also keeps the base of the power positive, since a negative one would give NaN.
        return Leg.Gentle(x, z) - (behind < 2.5 ? 1.5 * Math.Pow(2.5 - behind, 1.5) : 0);
    }

    /// <summary>
    /// One sail pointing up from the hub, which Ring repeats about Z. Hung at 5.6 and rolled by 20
    /// degrees, the lowest tip comes down to about 2.2, where the tower's radius is about 1.5, so
    /// sails 1.8 before its axis clear it.
    /// </summary>
    private static void Sail(Modeller m)
    {
        m.Beam(default, (0, 3.6, 0), .14, Walnut);
        m.Slab((.07, .8, 0), (.85, 3.55, .04), Plaster, bevel: 0);
        m.Row(5, (.45, .8, -.02), (.45, 3.55, -.02), _ => m.Box(default, (.85, .06, .05), Walnut, bevel: 0));
    }
}
