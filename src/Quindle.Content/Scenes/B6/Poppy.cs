namespace Quindle.Content.B6;

/// <summary>
/// The pot with its poppy on the tall pedestal beside the calendar, which the garden's red cart runs on into across the edge of face C:
/// placed where that join stands it, the pedestal's top its board. Joined, the pot tips over with the carts.
/// </summary>
internal static class Poppy
{
    public static Placement At => PotCartJoin.Join.In(FountainSquare.CalendarPose, PotCartJoin.PotDepth);

    public static void Build(Node main)
    {
        // A turned pedestal under the board, which is its top.
        Xyz top = At * new Xyz(PotCartJoin.PotFoot.X, -1 - PotCartJoin.BoardThickness, 0);
        main.Part("Pedestal", m => m.Lathe((top.X, 0, top.Z), [(.16, 0), (.16, .05), (.1, .1), (.045, .2), (.035, top.Y - .25), (.06, top.Y - .15),
            (.08, top.Y - .04), (.1, top.Y)], PotCartJoin.Wood, sides: 12));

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
