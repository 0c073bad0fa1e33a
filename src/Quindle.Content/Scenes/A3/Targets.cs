using static Quindle.Content.A3.Colours;
using static Quindle.Content.Palette;
using static Quindle.Content.ToyTargetJoins;

namespace Quindle.Content.A3;

/// <summary>
/// The three targets in the butts, each to be hit in turn: a round target on its easel; a plank soldier who rises out of his housing
/// with the toy on the bench, and once hit sinks with his housing into the plinth, so that no second soldier stands beside the toy
/// when it meets the man's shadow, and the housing no longer hides the shadow's lower half and its post; and a man-shaped board on a post before a lamp, whose shadow on a screen stands up as the toy soldier when the board
/// falls towards the lamp. The butts are laid square to the plank target, whose place the toy's join gives.
/// </summary>
internal static class Targets
{
    /// <summary>Metres to one of the join's units here: the plank soldier stands as tall as a man.</summary>
    private const float PlankMetres = 1.8f;

    /// <summary>The plank target's housing stands on a concrete plinth, so high that the man's shadow behind it falls on the screen.</summary>
    public const float PlinthHeight = 1.1f;

    /// <summary>The plank target's own place, its housing on the plinth.</summary>
    public static readonly Placement Plank =
        new(new(0, PlinthHeight + (BoxHeight - Slot) * PlankMetres, 0), PlankTarget.SquareTo(Faces.A), PlankMetres);

    /// <summary>Pose 1, the targets close, as the toy's join sees the plank target.</summary>
    public static readonly Placement CloseUp = PlankTarget.PoseFor(Plank, RangeDepth);

    /// <summary>The butts' frame: on the ground under the plank target, its -Z towards the firing line.</summary>
    public static readonly Placement Butts = Plank with { Position = Plank.Position with { Y = 0 }, Scale = 1 };

    /// <summary>How far behind the plank target the butts' wall stands.</summary>
    public const float WallBehind = 2.4f;

    /// <summary>
    /// Where the man's shadow lies, as the toy's second join sees it with the board fallen: on a screen behind the plank target and
    /// beside it, so that the screen hides nothing of the plank.
    /// </summary>
    public static readonly Placement ShadowOnWall = TargetShadow.In(CloseUp, ShadowDepth);

    private const float ShadowDepth = 1.72f;

    /// <summary>The shadow's place in the butts, and so the screen's face.</summary>
    public static readonly Vector3 ShadowInButts = (Butts.Inverse * ShadowOnWall).Position;

    /// <summary>The lamp on the ground in front of the man that throws his shadow on the screen.</summary>
    private static readonly Vector3 LampAt = Butts * new Vector3(ShadowInButts.X + .3f, .35f, ShadowInButts.Z - 2.6f);

    /// <summary>The board stands so far from the lamp, of the way to its shadow, and so is its shadow's size that much.</summary>
    private const float Nearness = .6f;

    public static Vector3 ManAt => Man.Position;

    private static readonly Placement Man = new(LampAt + (ShadowOnWall.Position - LampAt) * Nearness, ShadowOnWall.Rotation, ShadowOnWall.Scale * Nearness);

    /// <summary>Where the three targets stand across the butts, for their numbers on the wall.</summary>
    public static float[] Across => [(Butts.Inverse * RoundAt).X, 0, (Butts.Inverse * Man).Position.X];

    /// <summary>Upright, the board throws a shadow this much smaller; fallen towards the lamp, the whole shadow of the join.</summary>
    private const float ShadowWhenUp = .7f;

    public static float ButtsYaw => Butts.Rotation.ToEuler().Y;

    public static readonly Vector3 RoundAt = Butts * new Vector3(2.2f, 0, .3f);

    /// <summary>Lengths of the shots: the bullet's way down the range, then the hit.</summary>
    public const float ShotSeconds = 1.1f, HitSeconds = .9f, MoveSeconds = 1;

    public static void Build(Node main, Scenery butts)
    {
        Node group = main.Part("ANM_TargetGroup");

        // The round target.
        butts.Add(m => m.Put(Easel, RoundAt, yaw: ButtsYaw));
        Node round = group.Part("RoundTarget", new Placement(RoundAt + Butts.Rotation.Turn(new Vector3(0, 1.25f, -.12f)), Butts.Rotation, 1));
        round.Part("Face", RoundFace);
        Node roundHole = round.Part("SPC_RoundTargetHole", Hole, Placement.At(.07f, .05f, -.035f));
        roundHole.SetActive(false);
        Dial roundJolt = round.Hinge(Axis.X);

        // The plank soldier and his housing.
        butts.Add(m => m.Put(Plinth, Butts));
        Node plank = group.Part("PlankTarget", Plank);
        plank.Part("CNT_PlankTargetStand", Housing);
        Node body = plank.Part("CNT_PlankTargetBody", m =>
        {
            Soldier(m);
            m.Box((0, -.45, .03), (.08, .9, .04), Timber, bevel: .01);
        }, Placement.At(0, Up - Rise, 0));
        Node plankHole = body.Part("SPC_PlankTargetHole", Hole, Placement.At(.02f, (float)BullHeight, -.03f, scale: 1 / PlankMetres));
        plankHole.SetActive(false);
        body.Part("SPC_PlankTargetWrongHole", Hole, Placement.At(.13f, .2f, -.025f, scale: 1 / PlankMetres)).SetActive(false);
        Dial rise = body.Slide((0, Rise, 0));
        Dial plankJolt = plank.Hinge(Axis.Z);
        // Down through the plinth's top, which closes over the housing and the tip of his rifle.
        Dial plankSunk = plank.Slide((0, -(BoxHeight + .3f) * PlankMetres, 0));

        // The man, whose board falls towards the lamp, and his shadow, which grows up the wall as he falls.
        butts.Add(m => m.Put(Lamp, (LampAt.X, 0, LampAt.Z), yaw: ButtsYaw));
        Node lampGlow = main.Part("LampGlow", Placement.At(LampAt + Butts.Rotation.Turn(new Vector3(0, .3f, .6f))));
        lampGlow.Add(new PointLight { Colour = Color.Hex(0xFFC880), Range = 5, Intensity = 1.2f });
        Node man = group.Part("HumanTarget", Man * Placement.At(0, Slot, 0));
        Node board = man.Part("Board", ManBoard, Placement.At(0, -Slot, 0));
        board.Part("SPC_HumanTargetWrongHole", Hole, Placement.At(-.12f, .16f + Slot, -.03f, scale: 1 / Man.Scale)).SetActive(false);
        butts.Add(m => m.Put(StandBoard, Man));
        Dial fall = man.Hinge(Axis.X);
        Node shadow = group.Part("HumanShadow", ShadowOnWall * Placement.At(0, Slot, 0));
        shadow.Part("CNT_HumanTargetBodyShadow", m => SoldierShadow(m, Shadow));
        group.Part("CNT_HumanTargetStandShadow", m => PostShadow(m, Shadow), ShadowOnWall);
        butts.Add(Screen);
        Dial grow = shadow.Size(ShadowWhenUp);

        Dial roundHit = roundHole.Shown(false), plankHit = plankHole.Shown(false);
        (Dial bulletWay, Dial bulletShown) = FiringBench.Bullet(group);
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Shoot").Play("ShootRoundTarget", ShotSeconds, Hit(roundJolt, 6))
            .Play("ShootRoundTargetPart2", HitSeconds, roundHit.Set(1), Settle(roundJolt, 6)).With<ANM_A3TargetGroup_ShootRoundTargetPart2>()
            .Rest("AfterShootRoundTarget_IDLE").With<ANM_A3TargetGroup_AfterShootRoundTarget_IDLE>()
            .On("Shoot").Play("ShootPlankTargetFail", ShotSeconds, Hit(plankJolt, 2))
            .Play("ShootPlankTargetFailPart2", HitSeconds, Settle(plankJolt, 2)).With<ANM_A3TargetGroup_ShootPlankTargetFailPart2>()
            .To("AfterShootRoundTarget_IDLE")
            .Aside("PlankTargetUp", MoveSeconds, rise.To(1, Ease.OutBack))
            .Play("AfterPlankTargetUp_IDLE", 1, rise.Wobble(.03f, 2).During(0, .6f)).With<ANM_RenewAllWhenEnter>()
            .On("Shoot").Play("ShootPlankTarget", ShotSeconds, Hit(plankJolt, 3))
            .Play("ShootPlankTargetPart2", HitSeconds, plankHit.Set(1), Settle(plankJolt, 3), rise.To(0, Ease.InQuad).During(.35f, HitSeconds),
                plankSunk.To(1, Ease.InQuad).During(.35f, HitSeconds))
            .With<ANM_A3TargetGroup_ShootPlankTargetPart2>()
            .Rest("AfterShootPlankTarget_IDLE").With<ANM_A3TargetGroup_AfterShootPlankTarget_IDLE>()
            .From("AfterPlankTargetUp_IDLE").Aside("PlankTargetDown", MoveSeconds, rise.To(0, Ease.InQuad)).To("AfterShootRoundTarget_IDLE")
            .From("AfterShootPlankTarget_IDLE")
            .On("Shoot").Play("ShootHumanTargetFail", ShotSeconds, Hit(fall, 4))
            .Play("ShootHumanTargetFailPart2", HitSeconds, Settle(fall, 4)).With<ANM_A3TargetGroup_ShootHumanTargetFailPart2>()
            .To("AfterShootPlankTarget_IDLE")
            .Aside("HumanTargetDown", MoveSeconds, fall.To(-82, Ease.InQuad), grow.To(1, Ease.InQuad))
            .Rest("AfterHumanTargetDown_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Shoot").Play("ShootHumanTarget", HumanShotSeconds, bulletShown.Set(1), bulletWay.Follow(Range.BulletPace).During(0, Stage.RideSeconds),
                fall.Wobble(5, 2).During(ShotSeconds, ShotSeconds + 1))
            .Play("ShootHumanTargetPart2", HitSeconds).With<ANM_A3TargetGroup_ShootHumanTargetPart2>()
            .Rest("AfterShootHumanTarget_IDLE")
            .From("AfterHumanTargetDown_IDLE").Aside("HumanTargetUp", MoveSeconds, fall.To(0, Ease.OutBack), grow.To(ShadowWhenUp, Ease.OutQuad))
            .To("AfterShootPlankTarget_IDLE"));
    }

    /// <summary>The last shot outlasts the ride to the bullet, which it is fired with, before the cut to the church.</summary>
    public const float HumanShotSeconds = Stage.RideSeconds + .4f;

    // A target kicks back when the bullet reaches it, at the end of the shot, and swings back to rest during the hit.
    private static Track Hit(Dial jolt, float degrees) => jolt.To(degrees, Ease.OutQuad).During(ShotSeconds - .08f, ShotSeconds);

    private static Track Settle(Dial jolt, float degrees) => jolt.Follow(t => degrees * MathF.Cos(t * 3 * MathF.PI) * (1 - t) * (1 - t));

    // A bullet hole: a dark hole in a ring of splinters.
    private static void Hole(Modeller m)
    {
        m.Disc(default, .022, .008, Soot, sides: 10);
        m.Ring(7, i => m.Box((.034, 0, -.002), (.024, .006, .004), Board * 1.15, bevel: 0, roll: m.Jitter(20)));
    }

    // A round target of painted card on a frame, rings out from a black bull, its number stencilled under it.
    private static void RoundFace(Modeller m)
    {
        m.Box((0, 0, .03), (1.1, 1.1, .05), Timber, bevel: .02);
        m.Disc((0, 0, 0), .5, .01, TargetWhite, sides: 36);
        for (int ring = 1; ring <= 4; ring++)
            m.Torus((0, 0, -.006), .5 - .1 * ring, .006, TargetBlack, Axis.Z, sides: 36, wireSides: 4);
        m.Disc((0, 0, -.008), .12, .004, TargetBlack, sides: 24);
        m.Lettering("1", (0, -.62, -.01), .14, Stencil);
    }

    // The round target's easel: two legs and a strut, staked in the ground.
    private static void Easel(Modeller m)
    {
        m.Mirror(() => m.Beam((.45, 0, -.1), (.4, 1.85, -.05), .08, Timber, thickness: .06));
        m.Beam((0, 0, .7), (0, 1.6, 0), .07, Timber * .9, thickness: .05);
        m.Beam((-.5, .62, -.1), (.5, .62, -.1), .07, Timber * .95, thickness: .05);
        m.Mirror(() => m.Rock((.5, 0, -.1), (.14, .08, .12), Earth * .9));
    }

    // The plank target's stand: a box of weatherboards painted the range's oxide red, with corner posts, a cap rail and a white band
    // like the toy's, his number stencilled on it, and a wooden step up its side for the marker.
    private static void Plinth(Modeller m)
    {
        const double Width = 1.5, Depth = 1.2, Back = -.05;
        Paint oxide = Paint.Of(0x7A3E2C).Varied(.04), posts = Timber * .8;
        m.Block((0, 0, Back), (Width - .04, PlinthHeight - .06, Depth - .04), oxide * .8, bevel: 0);
        m.Seed(71);
        foreach ((double yaw, double across, double off) in ((double, double, double)[])[(0, Width, Depth / 2), (90, Depth, Width / 2), (-90, Depth, Width / 2)])
        {
            using (m.At(0, 0, Back, yaw: yaw))
                m.Row(6, (0, .1, -off), (0, PlinthHeight - .16, -off), i =>
                    m.Box(default, (across - .1, .17, .03), oxide * m.Between(.92, 1.06), bevel: .008, pitch: -6));
        }
        using (m.At(0, 0, Back))
            m.Corners(() => m.Block((Width / 2 - .04, 0, Depth / 2 - .04), (.1, PlinthHeight, .1), posts, bevel: .012));
        m.Box((0, PlinthHeight - .03, Back), (Width + .06, .07, Depth + .06), posts * 1.1, bevel: .015);
        m.Box((0, PlinthHeight * .62, Back - Depth / 2 - .025), (Width - .2, .12, .01), Stencil, bevel: 0);
        m.Row(5, (-.5, PlinthHeight * .62, Back - Depth / 2 - .032), (.5, PlinthHeight * .62, Back - Depth / 2 - .032), i =>
            m.Disc(default, .04, .006, i % 2 == 0 ? RangeRed : Olive, sides: 10));
        m.Lettering("2", (.55, PlinthHeight * .3, Back - Depth / 2 - .03), .22, Stencil * .95);
        // The step: two boxes of planks at its side.
        m.Block((-.98, 0, .25), (.4, PlinthHeight / 3, .5), Timber, bevel: .02);
        m.Block((-.98, PlinthHeight / 3, .35), (.4, PlinthHeight / 3, .3), Timber * .9, bevel: .02);
    }

    // The housing that the plank soldier rises out of, in the join's units: olive planks, a slot, straps and his number.
    private static void Housing(Modeller m)
    {
        using var box = m.At(0, Slot - BoxHeight, 0);
        m.Block((0, 0, -.1), (.62, BoxHeight, .5), Olive, bevel: .03);
        m.Box((0, BoxHeight + .005, 0), (.5, .02, .12), Soot, bevel: 0);
        m.Row(2, (-.1, BoxHeight / 2, -.352), (.1, BoxHeight / 2, -.352), _ => m.Box(default, (.012, BoxHeight - .04, .004), Olive * .75, bevel: 0));
        m.Mirror(() => m.Box((.3, BoxHeight / 2, -.35), (.04, BoxHeight + .01, .03), Iron, bevel: .005));
        m.Box((-.18, BoxHeight * .45, -.356), (.16, .16, .004), Stencil * .9, bevel: 0);
        m.Lettering("2", (-.18, BoxHeight * .45, -.36), .12, Olive * .6);
    }

    // The man-shaped board, a soldier's outline in plain board with a faded bull, and the post that carries it.
    private static void ManBoard(Modeller m)
    {
        using (m.At(0, Slot, 0))
        {
            CutOut(m, Board, .03);
            m.Disc((0, .33, -.017), .13, .003, Board * .8, sides: 20);
            m.Disc((0, .33, -.019), .05, .003, TargetBlack * 1.6, sides: 14);
        }
    }

    // The board's post and hinge, which stay where they are when it falls, staked in the ground.
    private static void StandBoard(Modeller m)
    {
        m.Box((0, Slot - BoxHeight / 2, .03), (.09, BoxHeight, .06), Timber, bevel: .01);
        m.Box((0, Slot - BoxHeight + .05, .03), (.5, .1, .3), Timber * .8, bevel: .02);
        m.Rod((-.2, Slot, -.02), (.2, Slot, -.02), .02, Iron, sides: 6);
    }

    // The whitewashed screen that the man's shadow falls on, stood on the range's floor and braced from behind.
    private static void Screen(Modeller m)
    {
        using var frame = m.At(Butts);
        (double left, double right, double face) = (ShadowInButts.X - .8, ShadowInButts.X + .55, ShadowInButts.Z + .006);
        m.Slab((left, 0, face), (right, 2.9, face + .12), Whitewash, bevel: .02);
        m.Box(((left + right) / 2, 2.95, face + .06), (right - left + .08, .1, .2), Timber, bevel: .02);
        foreach (double x in (double[])[left + .15, right - .15])
            m.Beam((x, 0, face + 1.1), (x, 2.2, face + .12), .08, Timber, thickness: .06);
    }

    // A flood lamp on a low stand, turned up at the man, its cable run back to the firing point.
    private static void Lamp(Modeller m)
    {
        m.Mirror(() => m.Rod((.22, 0, -.12), (0, .3, 0), .015, Iron, sides: 5));
        m.Rod((0, 0, .24), (0, .3, 0), .015, Iron, sides: 5);
        using (m.At(0, .38, 0, pitch: -14))
        {
            m.Cylinder((0, 0, -.14), .16, .3, Iron * .8, top: .12, sides: 12, axis: Axis.Z);
            m.Disc((0, 0, .17), .15, .01, Lens, sides: 16);
        }
        m.Rope((0, .3, -.1), (-.6, 0, -1.6), .04, .012, Rubber);
    }
}
