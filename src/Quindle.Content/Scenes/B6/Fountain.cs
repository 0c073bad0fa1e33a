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

    public const float LowSeconds = 4, MiddleSeconds = 6, HighSeconds = 9;

    private static Quaternion Turn => CisternJoins.Pipe.SquareTo(Faces.B);

    /// <summary>The pipe's own space: its foot on the basin's floor, under the water, at the basin's middle.</summary>
    public static Placement Pipe => new(new Vector3(0, (float)WaterLevel - .3f, 0) - Turn.Turn(CisternJoins.PipeFoot.Vector * Scale), Turn, Scale);

    public static Placement Pose => CisternJoins.Pipe.PoseFor(Pipe, CisternJoins.HouseDepth);

    public static Xyz Middle => (0, 1.1, 0);

    public static void Build(Node main, Scenery scenery)
    {
        scenery.Add(Basin);
        Placement pipe = Pipe;
        Xyz[] run = CisternJoins.PipeRun;
        main.Part("CNT_FountainOnFire", m =>
        {
            m.Tube(run, .07, CisternJoins.Rusty, sides: 8, smooth: 3);
            m.Cylinder(run[0] - (0, .32, 0), .16, .3, CisternJoins.Iron, sides: 10, bevel: .02);
            m.Lathe(run[^1], [(.08, 0), (.12, -.05), (.1, -.14)], CisternJoins.Iron, sides: 10);
        }, pipe, Materials.Joined());
        for (int i = 0; i < 3; i++)
            main.Part($"PipeFlange{i + 1}", m => m.Cylinder(default, .1, .05, CisternJoins.Iron, sides: 10), pipe * Placement.At(run[i + 1].Vector));

        // The water from the spout into the basin, which the three steps raise.
        Node group = main.Part("ANM_FountainGroup", pipe * Placement.At(run[^1].Vector + new Vector3(0, -.14f, 0)));
        Node jet = group.Part("SPC_FountainWaterMesh", m => m.Ribbon([(0, 0, 0), (.1, -.4, 0), (.16, -1, 0), (.18, -1.55, 0)], .06, Paint.Of(0xC8DCE4).Glossy(.8)),
            material: Materials.Stream());
        Dial height = new(h => jet.LocalScale = new Vector3(1 + h, 1, 1 + h));
        group.Animate(new AnimatorGraph("IDLE", 2, loops: true, height.Set(0))
            .From("IDLE").On("Start").When("IsConnected").Play("StartLowWithConnection", LowSeconds, height.To(.5f, Ease.OutBack)).Rest("Middle_IDLE")
            .From("IDLE").On("Start").When("IsConnected", false).Play("StartLow", LowSeconds, height.To(.5f).During(0, 1), height.To(0).During(2, LowSeconds)).To("IDLE")
            .From("Middle_IDLE").On("Start").When("IsConnected").Play("StartMiddleWithConnection", MiddleSeconds, height.Set(.5f), height.To(1, Ease.OutBack)).Rest("High_IDLE")
            .From("Middle_IDLE").On("Start").When("IsConnected", false).Play("StartMiddle", MiddleSeconds, height.Set(.5f), height.To(0).During(2, MiddleSeconds)).To("IDLE")
            .From("High_IDLE").On("Start").When("IsConnected").Play("StartHighWithConnection", HighSeconds, height.Set(1)).To("High_IDLE")
            .From("High_IDLE").On("Start").When("IsConnected", false).Play("StartHigh", HighSeconds, height.Set(1), height.To(.3f).During(4, HighSeconds))
            .Rest("AfterStartHigh_IDLE"));

        // The valve on the rim that the fountain's keeper turns.
        main.Part("FountainValve", m =>
        {
            m.Put(Props.Handwheel(.14), 0, .18, 0, pitch: 90);
            m.Rod((0, 0, 0), (0, .18, 0), .025, Palette.Iron);
        }, Placement.At(-(float)Radius * .82f, (float)Rim, -(float)Radius * .5f));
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
