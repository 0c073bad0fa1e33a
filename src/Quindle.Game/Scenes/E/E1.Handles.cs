namespace Quindle.Game;

/// <summary>The lever that turns the well's water on and off, once the plank is out of the way.</summary>
public sealed class SceneE1InteractionPipeRoker() : InteractionBase("INT_PipeRoker")
{
    private static Animator Rocker => Group("ANM_PipeRoker_E1");

    protected override bool IsOffered => Pose == 0 && !Group("ANM_PlankInWellGroup_E1").IsIn("IDLE");

    public override void DoEvent()
    {
        if (Rocker.TriggerFrom("IDLE", "On"))
        {
            After(0.8f, static () => Float(up: true));
            Script<SceneE1Extra>().WaterUp();
            Sound("event:/SceneE1/TurnOnWater");
            After(Wait.NextFrame, Owner.RenewZoomGroupInThisScene);
        }
        else if (Rocker.TriggerFrom("AfterOn_IDLE", "Off"))
        {
            Float(up: false);
            Script<SceneE1Extra>().WaterDown();
            Sound("event:/SceneE1/TurnOffWater");
        }
    }

    // The roller is slower than the lever. Orders left to pile up would put it out of step with the water for good.
    private static void Float(bool up)
    {
        Animator roller = Group("ANM_CableRollerGroup_E1");
        roller.ResetTrigger(up ? "Down" : "Up");
        if (up == roller.IsIn("IDLE", "Down"))
            roller.SetTrigger(up ? "Up" : "Down");
    }
}

public sealed class SceneE1InteractionSafeBoxHandle() : InteractionBase("INT_SafeBoxHandle")
{
    protected override bool IsOffered => Pose == 1 && phase == 0;

    public override void DoEvent()
    {
        if (phase != 0 || !Group("ANM_SafeBox_E1").TriggerFrom("IDLE", "Open"))
            return;

        phase = 1;
        Sound("event:/SceneE1/SafeboxOpen");
    }
}
