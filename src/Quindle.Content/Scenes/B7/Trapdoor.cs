using static Quindle.Content.Palette;

namespace Quindle.Content.B7;

/// <summary>
/// The trapdoor in the boards, on the join's slats, with the carpet pulled back from it, where the garden's bench runs on into them. In
/// the room it is finished as a hatch: a dark gap round it in its frame, iron straps at the hinge, the well below with its ladder, which
/// shows once the bench has tipped it up. Turned away from, it drops shut.
/// </summary>
internal static class Trapdoor
{
    private const double Length = BenchTrapdoorJoin.Length, Width = BenchTrapdoorJoin.Width, Near = BenchTrapdoorJoin.Near, Far = BenchTrapdoorJoin.Far;

    /// <summary>The boards' height in the join's units, under the carpet.</summary>
    public const double Floor = -.067;

    private static readonly Paint Gap = Paint.Of(0x1E1814);

    public static void Build(Node main)
    {
        Node group = main.Part("ANM_TrapdoorGroup", Parlour.TrapdoorAt);
        group.Part("CNT_Carpet", BenchTrapdoorJoin.Carpet);
        Node hinge = group.Part("Hinge", BenchTrapdoorJoin.Hinge);
        hinge.Part("CNT_TrapdoorOriginal", m =>
        {
            BenchTrapdoorJoin.Trapdoor(m);
            // Two iron straps across the slats, out past the seam where only the room sees them.
            foreach (double x in (double[])[.25 - Near, Length - .2])
                m.Box((x, -.008, 0), (.06, .008, Width - .02), Iron, bevel: .002);
        });
        // The well under the trapdoor is of the join, within the door's outline; the gap round it is the room's.
        group.Part("CNT_TrapdoorAfter", Shaft);
        group.Part("Frame", Gaps);
        Dial tip = hinge.Hinge(Axis.Z);
        group.Animate(new AnimatorGraph("IDLE", 1, loops: true, tip.Set(0)).From("IDLE").With<ANM_B7TrapdoorGroup_IDLE>()
            .On("Rotate").Play("Rotate", BenchTrapdoorJoin.TipSeconds, tip.To((float)-BenchTrapdoorJoin.TipDegrees, Ease.OutBack)).Rest("AfterRotate_IDLE")
            .With<ANM_B7TrapdoorGroup_AfterRotate_IDLE>()
            .On("Fall").Play("Fall", BenchTrapdoorJoin.FallSeconds, tip.To(0, Ease.InQuad)).Rest("AfterFall_IDLE"));
    }

    // The dark gap round the trapdoor in the boards.
    private static void Gaps(Modeller m)
    {
        double middle = (Near + Far) / 2, y = Floor + .003;
        m.Mirror(() => m.Box((middle, y, Width / 2 + .03), (Length + .1, .006, .05), Gap, bevel: 0), Axis.Z);
        m.Box((Far + .03, y, 0), (.05, .006, Width + .1), Gap, bevel: 0);
        m.Box((Near - .03, y, 0), (.05, .006, Width + .1), Gap, bevel: 0);
    }

    // The shaft down to the cellar under the trapdoor, with its ladder's rungs.
    private static void Shaft(Modeller m)
    {
        double middle = (Near + Far) / 2;
        m.Box((middle, Floor - .6, 0), (Length, 1.1, Width - .04), Gap, bevel: 0);
        m.Row(4, (Far - .25, Floor - .1, 0), (Far - .25, Floor - 1.0, 0), _ => m.Rod((0, 0, -Width / 2 + .05), (0, 0, Width / 2 - .05), .012, Iron * .8, sides: 4));
    }
}
