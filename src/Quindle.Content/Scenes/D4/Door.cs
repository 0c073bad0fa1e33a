using static Quindle.Content.D4.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.D4;

/// <summary>
/// The door out to the range, in the left wall before the cupboard: a panelled leaf that swings into the room on a latch, and beyond
/// it the yard of the range in the evening, sandbags and the far butts under the sky.
/// </summary>
internal static class Door
{
    public const double Middle = -.2, Width = .86, Height = 2.1;

    public const float OpenSeconds = 1.1f;

    /// <summary>The hinge's foot, at the doorway's far side.</summary>
    private static readonly Xyz Hinge = (Shell.Left, 0, Middle + Width / 2);

    public static void Build(Node main, Scenery room)
    {
        room.Add(Frame);
        room.Add(Yard);
        room.Backdrop(m => m.Sky(80, 0xE8C8A0, 0x8AA0C0));

        Node group = main.Part("ANM_DoorGroup", Placement.At(Hinge, yaw: -90));
        Node leaf = group.Part("Leaf", Placement.At(0, 0, -.03f));
        leaf.Part("Panels", m => m.Put(Props.Door(Width - .02, Height - .01, Varnish * 1.2, framed: false), -Width / 2, 0, 0));
        leaf.Part("INT_DoorHandle", Knob, Placement.At(-(float)Width + .09f, 1.0f, -.04f))
            .AsHandle<SceneD4InteractionDoorHandle>("InteractionDoorHandle", size: (.12, .14, .12));
        Dial swing = leaf.Hinge(Axis.Y);
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Open").Play("Open", OpenSeconds, swing.To(4).During(0, .15f), swing.To(-96, Ease.OutBack).During(.15f, .95f),
                swing.Wobble(-2, 1).During(.95f, OpenSeconds))
            .Rest("AfterOpen_IDLE").With<ANM_D4DoorGroup_AfterOpen_IDLE>());
    }

    private static void Knob(Modeller m)
    {
        m.Lathe(default, [(.012, 0), (.026, .015), (.012, .04), (.03, .06), (0, .065)], Brass, 10, Axis.Z);
        m.Box((0, 0, .004), (.05, .14, .008), Brass * .8, bevel: .003);
    }

    // The architrave, on the room's side of the left wall.
    private static void Frame(Modeller m)
    {
        using var wall = m.At(Shell.Left, 0, Middle, yaw: -90);
        m.Extrude([(Width / 2, 0), (Width / 2 + .09, 0), (Width / 2 + .09, Height + .09), (-Width / 2 - .09, Height + .09), (-Width / 2 - .09, 0),
            (-Width / 2, 0), (-Width / 2, Height), (Width / 2, Height)], .03, Skirting * 1.3, (0, 0, -.03), bevel: .008);
        m.Slab((-Width / 2, -.01, -.02), (Width / 2, .012, .16), Varnish, bevel: .004);
    }

    // What the open door shows: a path of duckboards, sandbags along the range and the butts and trees far off.
    private static void Yard(Modeller m)
    {
        using var outside = m.At(Shell.Left - .16, 0, Middle, yaw: -90);
        m.Slab((-8, -.12, .01), (8, -.02, 30), Grass * .9, bevel: 0);
        m.Row(8, (0, -.015, .4), (0, -.015, 6), _ => m.Box(default, (.7, .04, .12), Driftwood, bevel: .01));
        m.Row(9, (-2.4, 0, 4), (3.2, 0, 4.5), i => m.Put(Props.Sack(.45, Paint.Of(0xA89470)), m.Jitter(.1), 0, m.Jitter(.2), yaw: 90 + 9 * (i % 3)));
        m.Slab((-6, 0, 24), (6, 2.4, 26), Soil * 1.1, bevel: .3);
        m.Row(5, (-9, 0, 29), (9, 0, 30), _ => m.Put(Props.FarTree(6)));
    }
}
