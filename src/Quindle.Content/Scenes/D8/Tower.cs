using static Quindle.Content.D8.Colours;
using Bay = Quindle.Content.BellTowerConfessionalJoin;
using Case = Quindle.Content.HourglassBellTowerJoin;

namespace Quindle.Content.D8;

/// <summary>
/// The tower: a square shaft of limestone with dressed quoins, a door at its foot and a lancet through it on each side, and on top the
/// timber belfry of four arched bays under its spire. In the front bay the bell hangs from its headstock, its rope down to a striped
/// grip; on the shaft's corner towards the sun a stone angel lowers or raises her hand. Built once for each version, which the scene's
/// script swaps; the two are the same tower. The origin is at the shaft's middle on the ground.
/// </summary>
internal static class Tower
{
    /// <summary>Half the shaft's width, its top under the belfry's floor, and the belfry's seam over the ground.</summary>
    public const double Half = 1.1, Top = Seam + Case.Floor - .12, Seam = 5.2;

    /// <summary>Where the belfry stands, in the frame of the hourglass's join: its bays' square is centred over the shaft.</summary>
    public static readonly Placement Belfry = Placement.At(0, (float)Seam, -(float)Case.HalfWidth);

    /// <summary>The front bay's frame, the confessional's join's, in which the bell and its rope hang.</summary>
    public static readonly Placement FrontBay = Belfry * Placement.At(Case.FromBay.Vector);

    /// <summary>Where the angel stands, on the shaft's corner, and her shoulder over that.</summary>
    public static readonly Xyz AngelFoot = (Half + .06, Top + .03, -Half - .06), Shoulder = AngelFoot + (0, .62, 0);

    public const float RingSeconds = 2.6f, DownSeconds = 1.8f, TwitchSeconds = .5f, PealSeconds = 6.5f;

    /// <summary>
    /// How far the bell turns over when it is pulled down to rest mouth up, and how far the rope comes down with it. It goes over
    /// backwards, to lean into the belfry short of upright, since leaning out it would stand through the board over the arch.
    /// </summary>
    private const float Over = -168, RopeDrop = .22f;

    public static void Build(Node version, Scenery stone, string copy, Material bellBody)
    {
        stone.Add(Shaft);
        if (copy == "Dusk")
        {
            // At dusk the join with the confessional holds only the front bay: through its arch the far bays stand where the booth
            // is dark, so they are the tower's own.
            version.Part($"CNT_BellTowerBody{copy}", Bay.Front, FrontBay);
            version.Part($"Belfry{copy}", m =>
            {
                for (int side = 1; side < 4; side++)
                    using (m.At(Case.GlassAxis.X, 0, Case.GlassAxis.Z, yaw: 90 * side))
                    using (m.At(-Bay.Middle, -Case.SeamAboveRail, -Case.HalfWidth))
                        Bay.Front(m);
                Case.BelfryFloor(m);
            }, Belfry, Materials.Joined());
        }
        else
        {
            version.Part($"CNT_BellTowerBody{copy}", Case.Belfry, Belfry);
        }
        version.Part($"Spire{copy}", Case.Spire, Belfry);
        Bell(version, copy, bellBody);
        Angel(version, copy);
        if (copy == "Night")
        {
            Lantern(version);
            Sand(version);
        }
    }

    /// <summary>
    /// The tower as it stands the morning after the last peal, for a scene that shows it again from the same place: the bell hanging
    /// still mouth down, its rope a little drawn, the ringer's lantern still alight beside it, the angel's hand resting, and nothing in it
    /// that moves or can be joined or rung.
    /// </summary>
    public static void BuildStill(Node version, Scenery stone)
    {
        Lantern(version);
        stone.Add(Shaft);
        version.Part("Belfry", Case.Belfry, Belfry);
        version.Part("Spire", Case.Spire, Belfry);
        version.Part("Bell", m =>
        {
            Bay.SidePivot(m);
            Bay.Headstock(m);
            Bay.Wheel(m);
            Bay.BellBody(m);
            using (m.At(0, -RopeDrop * .6, 0))
            {
                m.Rod((Bay.Axle.X, Bay.RopeTop, -.05), (Bay.SallyX, Bay.Ground + 1.1, -.05), Bay.RopeRadius, Paint.Of(0xB89C6A), sides: 5);
                Sally(m, Bay.SallyX, Paint.Of(0x8A3A30));
            }
        }, FrontBay);
        version.Part("Angel", m =>
        {
            AngelFigure(m);
            using (m.At(Shoulder + (.09, 0, -.05), yaw: -45))
                AngelArm(m);
        });
    }

    /// <summary>
    /// The clock's sand where it comes into the belfry at night, from where the glass's neck would be: a short run when the thunder
    /// answers, a long one when the glass empties, and a burst thrown out when the glass tips back.
    /// </summary>
    private static void Sand(Node version)
    {
        Node neck = version.Part("Neck", Belfry * Placement.At(Case.GlassAxis + (0, Case.Neck, 0)));
        Color grain = Case.Sand.Colour;
        neck.Part("SPC_SandFlowParticle").Add(Stream(grain, 2));
        neck.Part("SPC_SandFlowWithConnectionParticle").Add(Stream(grain, 11));
        neck.Part("SPC_SandBurstParticle", Placement.At(0, -1.2f, 0)).Add(new ParticleSystem(Materials.Particle())
        {
            Bursts = [70],
            Loops = false,
            PlaysOnEnable = false,
            Lifetime = (.6f, 1.1f),
            Cone = 70,
            Speed = (1.2f, 2.6f),
            Gravity = 6,
            Size = (.02f, .035f),
            Colour = grain,
            OtherColour = grain.WithAlpha(.7f),
            FadeOut = .3f,
        });
    }

    private static ParticleSystem Stream(Color grain, float seconds) => new(Materials.Particle())
    {
        Rate = 160,
        Duration = seconds,
        Loops = false,
        PlaysOnEnable = false,
        Lifetime = (.55f, .7f),
        Direction = -Vector3.UnitY,
        Cone = 4,
        Speed = (.4f, .6f),
        Gravity = 5,
        Shape = EmitterShape.Disc(.02f),
        Size = (.012f, .02f),
        Stretch = .02f,
        Colour = grain,
        FadeOut = .15f,
    };

    /// <summary>By night a storm lantern hangs in the belfry beside the bell, for whoever climbs up to ring it.</summary>
    private static void Lantern(Node version)
    {
        Xyz hook = (.42, -.02, .3);
        Node lantern = version.Part("BelfryLantern", m =>
        {
            m.Rod(hook, hook + (0, -.5, 0), .006, Bay.BlackIron, sides: 4);
            m.Put(Props.Lantern(.26), hook.X, hook.Y - .76, hook.Z);
        }, FrontBay);
        lantern.Part("Glow", Placement.At(hook + (0, -.62, 0))).Add(new PointLight { Colour = Color.Hex(0xFFC070), Intensity = 1.1f, Range = 2.2f });
    }

    private static void Bell(Node version, string copy, Material bellBody)
    {
        Node bay = version.Part($"Bay{copy}", FrontBay);
        bay.Part($"CNT_BellSidePivot{copy}", Bay.SidePivot);
        Node group = bay.Part($"ANM_BellTowerGroup{copy}");
        Node pivot = group.Part($"CNT_BellPivot{copy}", m =>
        {
            using (m.At(-Bay.Axle.Vector))
            {
                Bay.Headstock(m);
                Bay.Wheel(m);
            }
        }, Placement.At(Bay.Axle));
        pivot.Part($"SPC_BellBody{copy}", m =>
        {
            using (m.At(-Bay.Axle.Vector))
                Bay.BellBody(m);
        }, material: bellBody);
        Node rope = group.Part($"CNT_BellHandleRope{copy}", Bay.Rope);
        double x = Bay.SallyX;
        Node sally = rope.Part($"INT_BellHandle{copy}", m => Sally(m, x, Palette.Handle));
        Xyz grip = (.16, .5, .16), middle = (x, Bay.Ground + 1.0, -.05);
        if (copy == "Dusk")
            sally.AsHandle<SceneD8InteractionBellHandleDusk>($"InteractionBellHandle{copy}", grip, middle);
        else
            sally.AsHandle<SceneD8InteractionBellHandleNight>($"InteractionBellHandle{copy}", grip, middle);

        Dial turn = pivot.Hinge(Axis.X), pull = rope.Slide((0, -RopeDrop, 0));
        Dial[] both = [turn, pull];
        AnimatorGraph graph = new AnimatorGraph("IDLE", 1, loops: true, both.Select(dial => dial.Set(0))).From("IDLE")
            .On("Ring").Play("Ring", RingSeconds, turn.Follow(t => 38 * MathF.Sin(t * MathF.Tau * 2) * (1 - t)), pull.Follow(t => .5f * MathF.Abs(MathF.Sin(t * MathF.Tau * 2)) * (1 - t)))
            .To("IDLE")
            .On("Down").Play("Down", DownSeconds, turn.Follow(t => Over * Ease.OutBack.At(Ease.InOutSine.At(t))), pull.To(1, Ease.OutCubic))
            .Rest("AfterDown_IDLE")
            .On("Ring").Play("RingDown", RingSeconds, turn.Follow(t => Over + 12 * MathF.Sin(t * MathF.Tau * 2) * (1 - t)), pull.Set(1))
            .To("AfterDown_IDLE");
        if (copy == "Dusk")
        {
            // Pulled again while it rests mouth up, the bell only knocks against its stay.
            graph.From("AfterDown_IDLE").On("Down").Play("DownAgain", TwitchSeconds, turn.Follow(t => Over - 6 * MathF.Sin(t * MathF.PI)), pull.Set(1))
                .To("AfterDown_IDLE");
        }
        else
        {
            // The last peal from either rest: the bell swings full round four times and comes to hang still, mouth down.
            Track[] peal = [turn.Follow(t => 360 * 4 * Ease.InOutSine.At(t)), pull.Follow(t => .6f + .4f * MathF.Sin(t * MathF.Tau * 4))];
            graph.From("IDLE").On("FinalRing").Play("FinalRing", PealSeconds, peal).Rest("AfterFinalRing_IDLE");
            graph.From("AfterDown_IDLE").On("FinalRing").Play("FinalRingFromDown", PealSeconds, peal).To("AfterFinalRing_IDLE");
        }
        group.Animate(graph);
    }

    /// <summary>A woollen sally, striped white over its paint, as ringers' grips are.</summary>
    private static void Sally(Modeller m, double x, Paint paint)
    {
        m.Capsule((x, Bay.Ground + 1.18, -.05), (x, Bay.Ground + .84, -.05), .036, paint, sides: 8);
        foreach (double y in (double[])[1.1, 1.0, .92])
            m.Cylinder((x, Bay.Ground + y, -.05), .039, .025, Paint.Of(0xE8E0D0), sides: 8);
    }

    /// <summary>The angel on the shaft's corner, looking out over the valley; her right forearm comes up in blessing, or rests.</summary>
    private static void Angel(Node version, string copy)
    {
        version.Part($"Angel{copy}", AngelFigure);
        Node group = version.Part($"ANM_HandAndShadowGroup{copy}");
        Node arm = group.Part($"Arm{copy}", AngelArm, Placement.At(Shoulder + (.09, 0, -.05), yaw: -45));
        // Raised, the forearm stands upright with the palm to the storm; lowered, it rests on the robe. At dusk her hand's shadow goes with it.
        Dial turn = arm.Hinge(Axis.X);
        Track[] down = [turn.To(0, Ease.OutBack)], up = [turn.To(Raised, Ease.OutBack)], rest = [turn.Set(0)];
        if (copy == "Dusk")
        {
            Dial shadow = DuskLight.HandShadow(group);
            (down, up, rest) = ([.. down, shadow.To(1, Ease.OutBack)], [.. up, shadow.To(0, Ease.OutBack)], [.. rest, shadow.Set(1)]);
        }
        group.Animate(new AnimatorGraph("AfterDown_IDLE", 1, loops: true, rest).From("AfterDown_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Up").Play("Up", ShadowTableJoin.UpSeconds, up).Rest("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Down").Play("Down", ShadowTableJoin.DownSeconds, down).To("AfterDown_IDLE"));
    }

    private static void AngelFigure(Modeller m)
    {
        using (m.At(AngelFoot, yaw: -45))
        {
            m.Cylinder((0, 0, 0), .15, .1, Quoins, sides: 10, bevel: .02);
            m.Lathe((0, -.32, 0), [(0, 0), (.05, .06), (.1, .2), (.15, .32)], Quoins * .9, sides: 10);
            // Her robe falls straight to the plinth; her wings rise from her shoulders high over her head and sweep down behind her, so
            // that she is an angel at a glance from the belfry's bays, where folded she was a pale peg on the corner.
            m.Lathe((0, .1, 0), [(.16, 0), (.13, .25), (.1, .5), (.12, .58), (0, .62)], Limestone * 1.05, sides: 10);
            m.Sphere((0, .72, 0), .075, Limestone * 1.1, 9);
            // A gilt halo over her head, and broad wings spread wide from her shoulders, so that from every view she reads as an
            // angel and not as a crouching thing on the corner.
            m.Torus((0, .86, .02), .075, .012, Paint.Of(0xD8B060).Glossy(.6), Axis.Z, sides: 14, wireSides: 5);
            m.Mirror(() =>
            {
                m.Leaf((.08, .6, .07), (.36, .98, .16), .24, Limestone * 1.05, arch: .25, sway: 0);
                m.Leaf((.08, .56, .08), (.34, .42, .16), .22, Limestone * .95, arch: .2, sway: 0);
                m.Leaf((.07, .5, .09), (.26, .12, .14), .16, Limestone * .9, arch: .2, sway: 0);
            });
            m.Capsule((-.12, .58, 0), (-.13, .36, -.04), .03, Limestone, sides: 6);
        }
    }

    /// <summary>Her forearm from the elbow, resting; the open hand palm outwards.</summary>
    private static void AngelArm(Modeller m)
    {
        m.Capsule((0, 0, 0), (0, -.2, -.08), .03, Limestone, sides: 6);
        m.Capsule((0, -.2, -.08), (0, -.2, -.3), .027, Limestone, sides: 6);
        m.Ellipsoid((0, -.2, -.35), (.035, .055, .015), Limestone * 1.08, 7);
    }

    /// <summary>How far the angel's forearm turns up from resting to raised.</summary>
    private const float Raised = -105;

    /// <summary>
    /// The stone shaft, open on all four sides at its foot under tall pointed arches, as a porch through which the churchyard path runs:
    /// quoins up each corner, a string course, and a cornice on corbels under the belfry.
    /// </summary>
    private static void Shaft(Modeller m)
    {
        const double Wall = .32;
        Xy[] arch = Contour.PointedArch(1.36, 2.5, (0, -.02));
        for (int side = 0; side < 4; side++)
            using (m.At(0, 0, 0, yaw: 90 * side))
            {
                m.Extrude([(-Half, -.6), (Half, -.6), (Half, Top), (-Half, Top)], Wall, Limestone, at: (0, 0, -Half + Wall / 2), bevel: .03, holes: [arch]);
                m.Tube([.. arch[2..].Select(p => p.AtZ(-Half - .01))], .045, Quoins, sides: 5, smooth: 1);
                m.Row(5, (-Half + .25, Top - .19, -Half - .05), (Half - .25, Top - .19, -Half - .05), _ => m.Box(default, (.1, .12, .1), Quoins * .9, bevel: .015));
                m.Mirror(() => m.Block((Half - .22, -.6, -Half + .02), (.5, .9, .14), Limestone * .9, bevel: .04, taper: .04));
            }
        // Dressed quoins up each corner, long and short by turns.
        m.Corners(() => m.Row(9, (Half - .02, .45, -Half + .02), (Half - .02, Top - .25, -Half + .02), i =>
            m.Box(i % 2 == 0 ? (-.1, 0, .04) : (-.04, 0, .1), i % 2 == 0 ? (.26, .24, .14) : (.14, .24, .26), Quoins, bevel: .02)));
        m.Box((0, 2.62, 0), (2 * Half + .1, .1, 2 * Half + .1), Quoins, bevel: .02);
        m.Box((0, Top - .05, 0), (2 * Half + .22, .14, 2 * Half + .22), Quoins, bevel: .03);
        // Flags underfoot in the porch, and the ringing chamber's boarded ceiling over it.
        m.Box((0, -.01, 0), (2 * Half - .1, .04, 2 * Half - .1), Gravel * .9, bevel: .01);
        m.Box((0, 2.5, 0), (2 * Half - .2, .06, 2 * Half - .2), Bay.Timber * .8, bevel: .01);
    }
}
