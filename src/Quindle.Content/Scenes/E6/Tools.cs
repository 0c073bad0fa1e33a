using static Quindle.Content.E6.Colours;

namespace Quindle.Content.E6;

/// <summary>
/// The garden tools leaning on their rack by the stairs: the long shovel, whose shaft the cave's pickaxe takes up across the top edge,
/// a broom and a spade. Joined, they clatter down onto the flags.
/// </summary>
internal static class Tools
{
    /// <summary>Cellar metres to one of the pickaxe's units: a shovel some 1.5 m long.</summary>
    private const float Scale = .62f;

    /// <summary>Where the rack stands that they lean on, clear of the wall so that the close view of them has the cellar all round.</summary>
    public static readonly Vector3 Leaning = new(2.1f, 0, -.3f);

    /// <summary>The shovel, its butt against the pillar and its blade on the floor.</summary>
    public static Placement Shovel => Placement.At(Leaning.X - .05f - (float)PickaxeToolsJoin.Butt.X * Scale, -(float)PickaxeToolsJoin.BladeFoot.Y * Scale,
        Leaning.Z - .04f, scale: Scale);

    public static Placement Pose => PickaxeToolsJoin.Join.PoseFor(Shovel, PickaxeToolsJoin.CellarDepth);

    public static Vector3 Middle => Shovel * new Vector3(0, -.2f, 0);

    public static void Build(Node main)
    {
        Node group = main.Part("ANM_ToolsGroup");
        float fall = PickaxeToolsJoin.FallSeconds;
        List<Track> falling = [], standing = [];

        // Each falls about its foot, away from the rack.
        Falling(group.Part("ShovelFoot", Shovel * Placement.At(PickaxeToolsJoin.BladeFoot)), "CNT_Tools", PickaxeToolsJoin.Shovel,
            Placement.At(-PickaxeToolsJoin.BladeFoot.Vector), 98, 0);
        Falling(group.Part("BroomFoot", Placement.At(Leaning + new Vector3(-.22f, 0, .62f), yaw: -70, roll: -14)), "Broom", Props.Broom(), Placement.Identity, -80, .25f);
        Falling(group.Part("SpadeFoot", Placement.At(Leaning + new Vector3(-.18f, 0, .82f), yaw: 30, roll: -10)), "Spade", Props.Spade(Deal), Placement.Identity, -84, .4f);

        main.Part("ToolRack", Rack, Placement.At(Leaning + new Vector3(.12f, 0, .05f)));
        group.Animate(new AnimatorGraph("IDLE", 1, loops: true, standing).From("IDLE")
            .On("Fall").Play("Fall", fall, falling).Rest("AfterFall_IDLE").With<ANM_E6ToolsGroup_AfterFall_IDLE>());

        static void Rack(Modeller m)
        {
            // Two uprights with pegs for the small tools, and a saw and a coil of rope hung on it.
            m.Mirror(() => m.Box((0, .8, .35), (.07, 1.6, .07), Oak, bevel: .01), Axis.Z);
            m.Row(3, (0, .4, 0), (0, 1.5, 0), _ => m.Box(default, (.05, .06, .76), Oak * .9, bevel: .008));
            m.Mirror(() => m.Box((0, .02, .35), (.4, .04, .1), Oak * .8, bevel: .008), Axis.Z);
            m.Put(Props.Saw(), .06, .95, .1, yaw: 90);
            m.Torus((.06, 1.2, -.2), .12, .02, Hemp, sides: 10, axis: Axis.X);
            m.Put(Props.Hammer(), .05, 1.3, .15, yaw: 90, roll: 90);
        }

        void Falling(Node foot, string name, Model tool, Placement from, float degrees, float after)
        {
            foot.Part(name, tool, from, name.StartsWith("CNT_", StringComparison.Ordinal) ? Materials.Joined() : null);
            Dial tips = foot.Hinge(Axis.Z);
            standing.Add(tips.Set(0));
            falling.Add(tips.To(degrees, Ease.OutBounce).During(after, after + fall * .6f));
        }
    }
}
