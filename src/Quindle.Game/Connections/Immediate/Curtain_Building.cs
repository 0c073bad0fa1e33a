namespace Quindle.Game;

/// <summary>
/// The fair's curtained door opens onto the ruined house, and the wind of the ruin blows through it for as long as the view is held.
/// The first time, it also brings the table under the blanket to the top face.
/// </summary>
public sealed class Curtain_Building : MarkPositionBase
{
    private static Animator Door => Group("ANM_DoorAndBalloonGroup_B3");

    protected override Side A => new("B3", pose: 2, "CNT_DoorCurtainRight", "CNT_DoorCurtainLeft");
    protected override Side B => new("C6", pose: 0, "CNT_Building");

    // While the curtains are still blown back, every renewal hides the join until they have fallen again.
    protected override bool IsReady => !Door.IsIn("AfterBlow_LOOP");
    protected override bool IsDue => Shown("C6");

    public override void DoEvent()
    {
        if (phase is not (0 or 1))
            return;

        Trigger("Blow", "ANM_DoorAndBalloonGroup_B3");
        Lock(2.5f);
        if (phase == 0)
        {
            ChangeFace("E4", after: 0.9f);
            phase = 1;
            CancelHighlightOfThisMarkPosition();
        }
        Sound("event:/MultipleScene/WindBlow");
    }

    protected override void OnLeave() => Trigger("BlowBack", "ANM_DoorAndBalloonGroup_B3");
}
