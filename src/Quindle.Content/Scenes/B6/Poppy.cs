namespace Quindle.Content.B6;

/// <summary>
/// The pot of poppies on the tall cupboard beside the calendar, which the garden's red cart runs on into across the edge of face C:
/// placed where that join stands it, on the cupboard's top. Joined, the pot tips over with the carts.
/// </summary>
internal static class Poppy
{
    public static Placement At => PotCartJoin.Join.In(FountainSquare.CalendarPose, PotCartJoin.PotDepth);

    public static void Build(Node main)
    {
        Xyz foot = At * PotCartJoin.PotFoot;
        main.Part("Cupboard", Props.Cabinet(.5, foot.Y, Palette.Oak * .85, drawers: 4, depth: .4), Placement.At(new Xyz(foot.X, 0, foot.Z + .05).Vector));

        Node pot = main.Part("ANM_PotAndFlowerGroup", At);
        Node tipping = pot.Part("Tipping", Placement.At(PotCartJoin.Pivot.Vector));
        Node body = tipping.Part("Body", Placement.At(-PotCartJoin.Pivot.Vector));
        body.Part("CNT_PoppyPot", PotCartJoin.Pot);
        body.Part("CNT_PoppyBranchInside", PotCartJoin.Branch);
        body.Part("CNT_PoppyLeaf1Inside", m => PotCartJoin.Leaf(m, 1));
        body.Part("CNT_PoppyLeaf2Inside", m => PotCartJoin.Leaf(m, 2));
        body.Part("CNT_PoppyPistilInside", PotCartJoin.PistilOf);
        body.Part("CNT_PoppyPetalsInside", PotCartJoin.Petals);
        Dial lean = tipping.Hinge(Axis.X);
        pot.Animate(new AnimatorGraph("IDLE", 1, loops: true, lean.Set(0))
            .From("IDLE").On("Rotate").Play("Rotate", PotCartJoin.TipSeconds, PotCartJoin.Tip(lean)).Rest("AfterRotate_IDLE"));
    }
}
