namespace Quindle.Game;

/// <summary>
/// Inside the car, the moon through the far window sits in the glass of the lamp on the table: the lamp lights, and night falls on
/// the road. Once a lap.
/// </summary>
public sealed class Lamp_Moon : MarkPositionBase
{
    protected override Side A => new("B4", pose: 0, "CNT_LampStand", "CNT_Moon", "SPC_TRA_LampGlass", "SPC_LampGlassRim");

    protected override bool IsReady => Group("ANM_TableGroup_B4").IsIn("AfterStart_IDLE");

    // Its pose is asked even while the road is not shown.
    protected override bool IsDue =>
        Shown("A4") && Scene("B4").currentMoveState == 0 && Group("ANM_RostrumGroup_A4").IsIn("AfterStart_IDLE");

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        foreach (ParticleSystem light in Special("SPC_LightParticleGroup_B4").AllBelow<ParticleSystem>().Where(light => light.Node.IsActiveInHierarchy))
        {
            light.Stop();
            light.Clear();
            light.Play();
        }
        Scene("B4").SwitchTime(.2f, 0, changeDayOrNightTimeImmediately: true);
        Lock(1);
        exitIsActive = true;
        phase = 1;
        BlockThisMarkPosition();
    }
}
