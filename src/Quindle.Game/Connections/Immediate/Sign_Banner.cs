namespace Quindle.Game;

/// <summary>The factory's banner finishes the camp's gate sign, and the car drives in through the gate; the command room follows on top.</summary>
public sealed class Sign_Banner : MarkPositionBase
{
    protected override Side A => new("B5", pose: 1, "CNT_GateSign");
    protected override Side B => new("E4", pose: 0, "CNT_Banner");
    protected override bool IsDue => Shown("B5");

    public override void DoEvent()
    {
        Trigger("Start", "ANM_CarAndDoorGroup_B5");
        Flight("CL_Sign_Banner");
        Scene("B5").MoveTo(2, keepConnectionEffectTime: 3);
        ChangeFace("E5", after: 6.5f);
        BlockThisMarkPosition();
        Sound("event:/MultipleScene/CarDriveIn");
    }
}
