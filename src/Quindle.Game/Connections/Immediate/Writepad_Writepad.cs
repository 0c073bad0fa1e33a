/*
 * Joins the slates of C1 and E2. DoEvent swings both hangers and, if the stand and train allow it,
 * drops the battery, with E2's time of day deciding whether it fits. OnLeave swings the hangers
 * back.
 */
namespace Quindle.Game;

/// <summary>One slate on one hanger, which tips the cottage's battery into the toy train. Only the blue one, that of the night, fits.</summary>
public sealed class Writepad_Writepad : MarkPositionBase
{
    private static Animator Stand => Group("ANM_StorageStandGroup_E2");
    private static Animator Train => Group("ANM_ToyTrainGroup_C1");

    protected override Side A => new("C1", pose: 7, "CNT_HangerInHouse", "CNT_WritingBoardInOrphanage");
    protected override Side B => new("E2", pose: 3, "CNT_WritingBoardInHouse", "CNT_HangerInHouse");
    protected override bool IsReady => Group("ANM_HookGroupInHouse_E2").IsIn("IDLE") && Group("ANM_HangerInOrphanageGroup_C1").IsIn("IDLE");
    protected override bool IsDue => SceneE2Extra.DominoesHaveFallen;

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Trigger("Rotate", "ANM_HangerInOrphanageGroup_C1", "ANM_HookGroupInHouse_E2");
        // A stand in IDLE is enough whatever the train does, but one in AfterUp_IDLE also needs
        // the train in IDLE. Otherwise the hangers only swing, under a one-second lock.
        if (Stand.IsIn("IDLE") || (Stand.IsIn("AfterUp_IDLE") && Train.IsIn("IDLE")))
            DropTheBattery(fits: Scene("E2").IsNight);
        else
            Lock(1);
        Sound("event:/MultipleScene/HangerTink");
    }

    protected override void OnLeave() => Trigger("RotateBack", "ANM_HangerInOrphanageGroup_C1", "ANM_HookGroupInHouse_E2");

    /// <summary>
    /// By day the battery drops wrongly, the lock lasts 8.5 s instead of 5, and the early return
    /// leaves both highlights as they were.
    /// </summary>
    private void DropTheBattery(bool fits)
    {
        Trigger("Drop", "ANM_BatteryOutGroup_E2");
        Train.SetTrigger(fits ? "CorrectDrop" : "IncorrectDrop");
        Sound(fits ? "event:/MultipleScene/BatteryBlueDrop" : "event:/MultipleScene/BatteryYellowDrop");
        Lock(fits ? 5 : 8.5f);
        if (!fits)
            return;

        CancelHighlightOfThisMarkPosition();
        Connection("Ladder_StorageBox").CancelHighlightOfThisMarkPosition();
    }
}
