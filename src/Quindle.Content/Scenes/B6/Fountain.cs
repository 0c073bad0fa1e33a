using static Quindle.Content.B6.Colours;

namespace Quindle.Content.B6;

/// <summary>
/// The fountain in the square: an eight-sided stone basin and, rising from its water, the iron standpipe that bends over at the top
/// into a spout. The pipe is the square's half of the cistern pipe's join: seen from above the command room's cistern, the pipe that
/// climbs from its tank runs on into this one. The valve on the rim raises the fountain in three steps.
/// </summary>
internal static class Fountain
{
    /// <summary>Metres to one of the pipe's units.</summary>
    private const float Scale = .6f;

    public const double Rim = .55, WaterLevel = .42, Radius = 1.6;

    /// <summary>The steps' clips, joined (each within the view's lock) and unjoined: the unjoined low and middle only spurt and fall back.</summary>
    public const float LowSeconds = 4.5f, MiddleSeconds = 6.5f, HighSeconds = 10, SpurtSeconds = 2.2f, DrownSeconds = 3.5f;

    private static Quaternion Turn => CisternJoins.Pipe.SquareTo(Faces.B);

    /// <summary>The pipe's own space: its foot on the basin's floor, under the water, at the basin's middle.</summary>
    public static Placement Pipe => new(new Vector3(0, (float)WaterLevel - .3f, 0) - Turn.Turn(CisternJoins.PipeFoot.Vector * Scale), Turn, Scale);

    public static Placement Pose => CisternJoins.Pipe.PoseFor(Pipe, CisternJoins.HouseDepth);

    public static Xyz Middle => (0, 1.1, 0);

    private static readonly Paint Spray = Paint.Of(0xC8DCE4).Glossy(.8);

    /// <param name="whole">Shown before the fire and after it.</param>
    /// <param name="burning">Shown while the house burns.</param>
    /// <param name="square">Always shown: the basin, the standpipe, the valve.</param>
    public static void Build(Node whole, Node burning, Node square, Scenery scenery)
    {
        scenery.Add(Basin);
        Placement pipe = Pipe;
        Xyz[] run = CisternJoins.PipeRun;
        square.Part("CNT_FountainOnFire", m =>
        {
            m.Tube(run, CisternJoins.PipeRadius, CisternJoins.Rusty, sides: 10, smooth: 3);
            m.Lathe(run[^1], [(.13, 0), (.18, -.06), (.15, -.18)], CisternJoins.Iron, sides: 12);
            for (int i = 0; i < 3; i++)
                m.Cylinder(run[i + 1], CisternJoins.FlangeRadius, .07, CisternJoins.Iron, sides: 10);
        }, pipe, Materials.Joined());
        // Its foot on the basin's floor, under the water, which no view sees whole.
        square.Part("PipeFoot", m => m.Cylinder(run[0] - (0, .32, 0), .2, .3, CisternJoins.Iron, sides: 10, bevel: .02), pipe);
        Placement spout = pipe * Placement.At(run[^1].Vector + new Vector3(0, -.14f, 0));

        Fountains(whole, burning, spout);
        Sprays(square, whole);
        Valve(square);
    }

    /// <summary>
    /// The three fountain groups, which every turn of the valve starts together: the fountain of the whole house, the burning one, and one
    /// that only keeps step for after the fire. Joined with the command room's pipe each step climbs to the next and the basin fills;
    /// unjoined the low and middle spurt and fall back to rest, and the high one rises over the house and stays spent.
    /// </summary>
    private static void Fountains(Node whole, Node burning, Placement spout)
    {
        Node plain = whole.Part("ANM_FountainGroup", spout);
        plain.Animate(Steps(Jet(plain, "SPC_FountainWaterMesh"), null, renews: false));
        Node onFire = burning.Part("ANM_FountainGroupOnFire", spout);
        Dial surge = Jet(onFire, "SPC_FountainWaterMeshOnFire");
        onFire.Part("SPC_WaterFromPipeOnFire", m => m.Ribbon([(0, 0, 0), (.12, -.35, 0), (.2, -.9, 0), (.24, -1.5, 0)], .12, Spray),
            material: Materials.Stream().SetFloat("_WaterLength", -.2f));
        // The basin's water, which rises with each joined step and at the top runs over the rim.
        Node pool = onFire.Part("Pool", m => m.Prism(Contour.Circle(Radius - .19, sides: 8), .02, Colours.Water, foot: (0, 0, 0)),
            spout.Inverse * Placement.At(0, (float)WaterLevel - .01f, 0));
        Dial rises = pool.Slide((0, Rim - WaterLevel + .01, 0));
        onFire.Part("SPC_OverwhelmingWaterMesh", m => m.Cylinder((0, -1.6, 0), .16, 3.2, Spray, sides: 10),
            Placement.At(-.3f, 0, 0), Materials.Stream().SetFloat("_WaterLength", -.2f));
        onFire.Animate(Steps(surge, rises, renews: true));
        whole.Part("ANM_FountainGroupOffFire", spout).Animate(Steps(null, null, renews: false));
    }

    /// <summary>The jet that each step throws up from the spout, and the dial of its height.</summary>
    private static Dial Jet(Node group, string name)
    {
        Node jet = group.Part(name, m => m.Ribbon([(0, 0, 0), (.1, -.4, 0), (.16, -1, 0), (.18, -1.55, 0)], .09, Spray), material: Materials.Stream());
        group.Part("Trickle", m => m.Ribbon([(0, 0, 0), (.03, -.4, 0), (.05, -1, 0), (.06, -1.5, 0)], .035, Spray), material: Materials.Stream());
        return new(h =>
        {
            jet.SetActive(h > .01f);
            jet.LocalScale = new Vector3(1 + 2 * h, h, 1 + 2 * h);
        });
    }

    private static AnimatorGraph Steps(Dial? surge, Dial? level, bool renews)
    {
        Dial jet = surge ?? new(_ => { }), pool = level ?? new(_ => { });
        AnimatorGraph graph = new("IDLE", 2, loops: true, jet.Set(0), pool.Set(0));
        GraphPath Rest(GraphPath path, string name) => renews ? path.Rest(name).With<ANM_RenewAllWhenEnter>() : path.Rest(name);
        if (renews)
            graph.From("IDLE").With<ANM_RenewAllWhenEnter>();
        Rest(graph.From("IDLE").On("Start").When("IsConnected")
            .Play("StartLowWithConnection", LowSeconds, jet.To(.5f, Ease.OutBack).During(1.6f, 3), pool.To(.4f).During(1.6f, LowSeconds)), "Middle_IDLE");
        Rest(graph.From("Middle_IDLE").On("Start").When("IsConnected")
            .Play("StartMiddleWithConnection", MiddleSeconds, jet.Set(.5f), pool.Set(.4f), jet.To(1, Ease.OutBack).During(2, 4), pool.To(.8f).During(2, MiddleSeconds)),
            "High_IDLE");
        graph.From("High_IDLE").On("Start").When("IsConnected")
            .Play("StartHighWithConnection", HighSeconds, jet.Set(1), pool.Set(.8f), jet.To(1.6f, Ease.OutBack).During(4, 6), pool.To(1).During(4, 7),
                jet.To(1).During(8, HighSeconds)).To("High_IDLE");
        graph.From("IDLE").On("Start").When("IsConnected", false)
            .Play("StartLow", SpurtSeconds, jet.To(.45f, Ease.OutQuad).During(0, .8f), jet.To(0).During(1.4f, SpurtSeconds)).To("IDLE");
        graph.From("Middle_IDLE").On("Start").When("IsConnected", false)
            .Play("StartMiddle", SpurtSeconds, jet.Set(.5f), pool.Set(.4f), jet.To(.8f, Ease.OutQuad).During(0, 1.2f), jet.To(0).During(1.6f, SpurtSeconds),
                pool.To(0).During(.5f, SpurtSeconds)).To("IDLE");
        graph.From("High_IDLE").On("Start").When("IsConnected", false)
            .Play("StartHigh", DrownSeconds, jet.Set(1), pool.Set(.8f), jet.To(2.2f, Ease.OutBack).During(0, 1.6f), pool.To(1).During(0, 1),
                jet.To(0).During(2.5f, DrownSeconds)).Rest("AfterStartHigh_IDLE");
        return graph;
    }

    /// <summary>The spray of the unjoined spurts and of the fire's end, which only the rules start.</summary>
    private static void Sprays(Node square, Node whole)
    {
        Node ripples = square.Part("SPC_WaterRippleInFountainParticleGroup1", Placement.At(0, (float)WaterLevel + .02f, 0));
        ripples.Part("Ripples").Add(Drops(rate: 6, speed: (.05f, .1f), size: (.3f, .6f), radius: 1.1f, rings: true));
        square.Part("SPC_FountainLowParticle", Placement.At(0, (float)Rim + .6f, 0)).Add(Drops(rate: 30, speed: (1, 2), size: (.04f, .08f), radius: .2f));
        square.Part("SPC_FountainMiddleParticle", Placement.At(0, (float)Rim + 1, 0)).Add(Drops(rate: 45, speed: (1.5f, 2.6f), size: (.05f, .1f), radius: .25f));
        Node outward = square.Part("SPC_FountainOutParticleGroup", Placement.At(0, (float)Rim, 0));
        outward.Part("Splash").Add(Drops(rate: 40, speed: (.8f, 1.6f), size: (.04f, .08f), radius: Radius - .2f));
        square.Part("SPC_OverwhelmingWaterParticleGroup", Placement.At(0, (float)Rim, 0)).Part("Overflow")
            .Add(Drops(rate: 50, speed: (.4f, .9f), size: (.06f, .12f), radius: Radius, loops: true));
        Node final = whole.Part("SPC_FountainFinalParticleGroup", Placement.At(0, 2.4f, 0));
        final.Part("Steam").Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 6,
            Lifetime = (4, 6),
            Speed = (.6f, 1.2f),
            Cone = 25,
            Size = (1, 1.8f),
            Growth = 3,
            Wind = new(.4f, .1f, .3f),
            Colour = Color.Hex(0xE8ECEE).WithAlpha(.5f),
            EndColour = Color.Hex(0xC8CCD0).WithAlpha(0),
            Shape = EmitterShape.Box(6, .5f, 1),
            Loops = false,
            PlaysOnEnable = false,
            Duration = 6,
        });
    }

    private static ParticleSystem Drops(float rate, Spread speed, Spread size, double radius, bool rings = false, bool loops = false) =>
        new(Materials.Particle(additive: rings))
        {
            Rate = rate,
            Lifetime = rings ? (1.2f, 1.8f) : (.6f, 1.1f),
            Speed = speed,
            Cone = rings ? 5 : 30,
            Gravity = rings ? 0 : 4,
            Size = size,
            Growth = rings ? 2.5f : 1,
            Colour = Color.Hex(0xE4F0F4).WithAlpha(rings ? .35f : .8f),
            Shape = EmitterShape.Box((float)radius, .02f, (float)radius),
            Loops = loops,
            PlaysOnEnable = loops,
            Duration = 2,
        };

    /// <summary>The valve on the rim that the fountain's keeper turns, outside all that the fire changes.</summary>
    private static void Valve(Node square)
    {
        Node valve = square.Part("FountainValve", Placement.At(-(float)Radius * .82f, (float)Rim, -(float)Radius * .5f));
        valve.Part("INT_FountainHandle", m => m.Rod((0, 0, 0), (0, .18, 0), .025, Palette.Iron));
        valve.Part("INT_FountainHandleOnFire", m => m.Put(Props.Handwheel(.14, Palette.Handle), 0, .18, 0, pitch: 90))
            .AsHandle<SceneB6InteractionFountainHandleOnFire>("InteractionFountainHandleOnFire", size: (.4, .3, .4), centre: (0, .15, 0));
    }

    /// <summary>An eight-sided basin of dressed stone, its water still and dark, on a step above the cobbles.</summary>
    private static void Basin(Modeller m)
    {
        Xy[] ring = Contour.Circle(Radius, sides: 8), inner = Contour.Circle(Radius - .2, sides: 8), step = Contour.Circle(Radius + .35, sides: 8);
        m.Prism(step, .12, Limestone * .9, bevel: .02);
        m.Prism(ring, Rim, Limestone, foot: (0, .12, 0), bevel: .03, holes: [inner]);
        m.Prism(inner, .1, Limestone * .8, foot: (0, .12, 0));
        m.Prism(Contour.Circle(Radius - .18, sides: 8), .02, Water, foot: (0, WaterLevel - .02, 0));
        m.Ring(8, i => m.Box(Xyz.Around(i * 45 + 22.5, Radius - .1, Rim + .14), (.22, .05, .3), Limestone * 1.05, bevel: .015, yaw: i * 45 + 22.5));
    }
}
