using static Quindle.Content.C1.Works;
using static Quindle.Content.GrabExcavatorJoin;
using static Quindle.Content.Palette;
using static Quindle.Content.SliderSliderJoin;

namespace Quindle.Content.C1;

/// <summary>
/// The arm on its bogie. It takes a load, runs along its rails, rises on its column and lets go over the chute:
/// alone a block of scrap, joined the yard's box.
/// </summary>
internal static class GrabArm
{
    private const float Raised = 1.25f, DropSlew = 8, DropReach = 2.2f, ScrapReleasedAt = 6.8f;

    // Seconds in which the arm lowers its load onto the chute. The box comes down slowly, so that a player who has turned
    // to the slide sees it hang there and waits.
    private const float ScrapLowering = .65f, BoxLowering = 3;

    private static readonly Placement Foot = GrabExcavatorJoin.Join.In(Factory.AtTheArm, GrabExcavatorJoin.HallDepth) * Stand;
    private static readonly Vector3 Drop = (Chute.Place * BoxAt(Top)).Position;

    // The rails run straight to where the arm, so slewed and stretched, is over the top of the chute.
    private static readonly Vector3 Run =
        (Drop - Foot * Placement.At(Vector3.Zero, yaw: DropSlew) * new Vector3(DropReach, 0, 0)) with { Y = 0 };

    public static void Build(Node place, Scenery scenery)
    {
        Node group = place.Part("ANM_GrabAndBoxGroup");
        Node bogie = group.Part("CNT_GrabArmStand", Bogie, new(Foot.Position, Rotations.Looking(Run)), Materials.Matte());
        Node column = bogie.Part("Column", m => m.Cylinder((0, -Raised + .5, 0), .24, Raised + .25, Steel), bogie.LocalPlacement.Inverse * Foot);
        JointedArm arm = new(column);
        (Dial travel, Dial rise) = (bogie.Slide(Run), column.Slide((0, Raised, 0)));
        Dial waiting = group.Part("Scrap", Scrap, Foot * JointedArm.Pickup).Size();
        (Load scrap, Load box) = (new(group, arm, Scrap), new(group, arm, Box, stuckName: "SPC_StuckBox"));

        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("WithConnectionStart").Play("WithConnectionStartPart1", ReleasedAt, Deliver(box, ReleasedAt, BoxLowering))
            .Play("WithConnectionStartPart2", RestsAfter, box.Fall(0)).With<ANM_C1GrabAndBoxGroup_WithConnectionStartPart2>()
            .Rest("AfterWithConnectionStart_IDLE").With<ANM_C1GrabAndBoxGroup_AfterWithConnectionStart_IDLE>().With<ANM_RenewAllWhenEnter>()
            .On("Reset").Play("WithConnectionReset", 2, [.. RollBack(), .. box.Unstick()]).To("IDLE")
            .On("Start").Play("Start", ScrapReleasedAt + 1.8f,
                [.. Deliver(scrap, ScrapReleasedAt, ScrapLowering), waiting.Set(0, JointedArm.GripsAt), .. scrap.Fall(ScrapReleasedAt)])
            .Rest("AfterStart_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Reset").Play("Reset", 2, [.. RollBack(), waiting.Set(1)]).To("IDLE"));

        scenery.Add(Rails);
        scenery.Add(m => m.Put(Props.Pallet(), Foot * JointedArm.Pickup * Placement.At(0, -.45f, 0)));

        Track[] Deliver(Load load, float release, float lowering)
        {
            float over = release - .15f - lowering;
            return
            [
                .. arm.Fetch(), load.Held.Set(1, JointedArm.GripsAt),
                travel.To(1).During(FetchSeconds, over + .2f), rise.To(1).During(FetchSeconds, FetchSeconds + 1.6f),
                arm.Slew.To(DropSlew).During(FetchSeconds, over - .2f), arm.Reach.To(DropReach).During(FetchSeconds, over - .2f),
                arm.Height.To(Drop.Y + JointedArm.GripDrop - Raised + .6f).During(FetchSeconds, FetchSeconds + 1.6f),
                arm.Height.By(-.55f).During(over, release - .15f), arm.Release(release - .25f),
            ];
        }

        Track[] RollBack() => [travel.To(0).During(.1f, 2), rise.To(0).During(.7f, 1.8f), .. arm.Home(.7f, 2)];
    }

    private static void Scrap(Modeller m)
    {
        m.Box(default, (BoxSize, BoxSize, BoxSize), Rust, .07);
        for (int i = 0; i < 14; i++)
            m.Box(m.Jitter(.2, .2, .2), (.28, .26, .28), m.Pick(Rust, Steel, Copper, Casting), 0, yaw: m.Jitter(20), roll: m.Jitter(20));
    }

    private static void Bogie(Modeller m)
    {
        m.Cylinder((0, .44, 0), .42, .28, Casting, top: .33);

        // It trails behind its column, where the seam hides it.
        using var behind = m.At(0, 0, -.33);
        m.Box((0, .34, 0), (.9, .24, 1.5), JointedArm.Enamel * .9, .05);
        m.Block((0, .46, -.42), (.6, .34, .44), Casting, .05);
        m.Mirror(() => m.Put(Stripes(.9, .16), (0, .34, -.76)), Axis.Z);
        m.Corners(() => m.Put(Props.SpokedWheel(.21, 6, Wine, Iron), (.5, .28, .48), yaw: 90));
    }

    private static void Rails(Modeller m)
    {
        double length = Run.Length() + 1;
        using var along = m.At(new Placement(Foot.Position with { Y = 0 }, Rotations.Looking(Run)));
        m.Mirror(() => m.Slab((.45, 0, -1.3), (.55, .09, length), Steel, 0));
        m.Row(12, (0, 0, -1.2), (0, 0, length - .1), _ => m.Block(default, (1.4, .04, .22), Girder, 0));
    }

    /// <summary>
    /// A load is two copies: one in the jaws, and one that takes over on the chute. A load that can be missed has a third,
    /// wedged in the hole, which the game shows only after a miss, so that a miss stays plain to see until the arm starts over.
    /// </summary>
    private sealed class Load
    {
        private readonly Dial sliding, way, sinking;
        private readonly Dial? stuck;

        public Load(Node group, JointedArm arm, Model model, string? stuckName = null)
        {
            Held = arm.Grip.Part("Load", model, material: Materials.Joined()).Size(0);
            Node sledge = group.Part("Sledge");
            way = sledge.Along(x => Chute.Place * BoxAt(x), Top);
            Node load = sledge.Part("Load", model, material: Materials.Joined());
            (sliding, sinking) = (load.Size(0), load.Slide((0, -3, 0)));
            if (stuckName is null)
                return;

            Node wedged = sledge.Part(stuckName, model, Placement.At(.8f, -.2f, -.3f, yaw: 14, pitch: -24, roll: 18), Materials.Joined());
            wedged.SetActive(false);
            stuck = wedged.Size(0);
        }

        public Dial Held { get; }

        // Beyond the seam the hall's copy runs on to the chute's end and drops into the hole: hidden behind the island's
        // window when the slides are joined, and plain to a player who still watches the hall.
        public Track[] Fall(float at) =>
        [
            Held.Set(0, at), way.Set(Top, at), sliding.Set(1, at), sinking.Set(0, at), .. Descend(way, at),
            sinking.To(1, Ease.InQuad).During(at + CrossesAfter + .3f, at + CrossesAfter + .75f),
            sliding.Set(0, at + CrossesAfter + .75f), .. Stick(at + CrossesAfter + .75f),
        ];

        public Track[] Unstick() => stuck is null ? [] : [stuck.Set(0, 0)];

        private Track[] Stick(float at) => stuck is null ? [] : [stuck.Set(1, at)];
    }
}
