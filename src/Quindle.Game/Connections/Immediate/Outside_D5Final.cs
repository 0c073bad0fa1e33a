namespace Quindle.Game;

/// <summary>
/// The trench's split post and the vine that has grown in the room round the cube once every photo is found: from one angle the split lies
/// in the loop of the vine's tendril, and the boards crack and break open into a hollow while the vines grow on. Only the room after
/// all the photos offers it, which comes at a lap's end at the earliest, so never in the first lap; once made it stays made from lap to
/// lap, kept with the photos.
/// </summary>
/// <remarks>The heartbeats that pulse through the view meanwhile, and the ending that the fourth of these brings, come with the endings.</remarks>
public sealed class Outside_D5Final : MarkPositionBase
{
    /// <summary>This final's place among the room's four.</summary>
    public const int Index = 2;

    public const float CrackSeconds = 4.6f, SecondCrackSeconds = 5.6f, HollowSeconds = 6.4f;

    public static readonly string[] Vines =
    [
        "CNT_FrontVineD1", "CNT_FrontVineD2", "CNT_FrontVineD3", "CNT_BackVineD1", "CNT_BackVineD2", "CNT_BackVineD3", "CNT_BackVineD4",
        "CNT_BackVineD1After", "CNT_BackVineD2After", "CNT_BackVineD3After", "CNT_BackVineD4After",
    ];

    public Outside_D5Final() => canBeReset = false;

    protected override Side A => new RoomSide(1, Vines);
    protected override Side B => new("D5", pose: 2, "CNT_FinalConnection");

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        isInConnection = true;
        Lock(8);
        After(CrackSeconds, () => Special("SPC_BrokenCrack1_D5").Show());
        After(SecondCrackSeconds, () => Special("SPC_BrokenCrack2_D5").Show());
        After(HollowSeconds, BreakOpen);
    }

    private void BreakOpen()
    {
        Special("SPC_BrokenHollow_D5").Show();
        Services.OutsideManager.ANMDic["ANM_VineD_Outside1"].Get<Animator>().SetTrigger("Start");
        Special("SPC_BrokenCrack1_D5").Hide();
        Special("SPC_BrokenCrack2_D5").Hide();
        Services.OutsideManager.finalConnectionIsFinishedList[Index] = true;
        BlockThisMarkPosition();
    }
}
