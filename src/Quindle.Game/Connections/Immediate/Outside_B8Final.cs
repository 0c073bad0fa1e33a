namespace Quindle.Game;

/// <summary>
/// The blister under the nursery's sill and the vine that has grown in the room round the cube once every photo is found: from one angle
/// the split lies in the loop of the vine's tendril, and the plaster cracks and breaks open into a hollow while the vines grow on. Only
/// the room after all the photos offers it, which comes at a lap's end at the earliest, so never in the first lap; once made it stays
/// made from lap to lap, kept with the photos.
/// </summary>
/// <remarks>The heartbeats that pulse through the view meanwhile, and the ending that the fourth final brings, come with the endings.</remarks>
public sealed class Outside_B8Final : MarkPositionBase
{
    /// <summary>This final's place among the room's four.</summary>
    public const int Index = 3;

    public const float CrackSeconds = 4.6f, SecondCrackSeconds = 5.6f, HollowSeconds = 6.4f;

    public static readonly string[] Vines =
    [
        "CNT_FrontVineB1", "CNT_FrontVineB2", "CNT_BackVineB1", "CNT_BackVineB2", "CNT_BackVineB3", "CNT_BackVineB4",
        "CNT_BackVineB1After", "CNT_BackVineB2After", "CNT_BackVineB3After", "CNT_BackVineB4After",
    ];

    public Outside_B8Final() => canBeReset = false;

    protected override Side A => new RoomSide(1, Vines);
    protected override Side B => new("B8", pose: 2, "CNT_FinalConnection");

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        isInConnection = true;
        Lock(8);
        After(CrackSeconds, () => Special("SPC_BrokenCrack1_B8").Show());
        After(SecondCrackSeconds, () => Special("SPC_BrokenCrack2_B8").Show());
        After(HollowSeconds, BreakOpen);
    }

    private void BreakOpen()
    {
        Special("SPC_BrokenHollow_B8").Show();
        Services.OutsideManager.ANMDic["ANM_VineB_Outside1"].Get<Animator>().SetTrigger("Start");
        Special("SPC_BrokenCrack1_B8").Hide();
        Special("SPC_BrokenCrack2_B8").Hide();
        Services.OutsideManager.finalConnectionIsFinishedList[Index] = true;
        BlockThisMarkPosition();
    }
}
