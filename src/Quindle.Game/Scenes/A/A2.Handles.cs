/*
 * Holds what the missile base's handles do, from lighting the room to opening the gate, filling
 * the tank and riding the lift. They work on shared state: SceneA2Extra keeps the brightness and
 * the fans' speed, the owner keeps pose and day or night, and the animators tell how far each
 * device has got. The light switch turns the room to night, which the gate switch requires. Where
 * phase is set to 1 for good, the handle works once.
 */
namespace Quindle.Game;

/// <summary>The room's light switch, to be found only while the lighthouse's beam falls on it.</summary>
public sealed class SceneA2InteractionSwitchHandle() : InteractionBase("INT_SwitchHandle")
{
    protected override bool IsOffered => Pose == 4 && Group("ANM_LightInLabGroup_A2").IsIn("AfterRotateLoopPart2")
        && Group("ANM_SwitchHandleGroup_A2").IsIn("IDLE") && Held("Island_Painting") && Script<SceneA2Extra>().lightIsOn;

    /// <summary>
    /// Five switches take the dark room through lit, dark, lit and dark to lit; an even number
    /// would leave it as it was. Only the first, with delay 0, asks for the time to change
    /// immediately.
    /// </summary>
    public override void DoEvent()
    {
        if (phase != 0)
            return;

        // The lamps flicker, an odd number of times.
        foreach (float delay in (float[])[0, 0.1f, 0.2f, 0.25f, 0.3f])
            Owner.SwitchTime(duration: 0, delay, changeDayOrNightTimeImmediately: delay == 0);
        Trigger("On", "ANM_SwitchHandleGroup_A2");
        Rig.DoTargetExitEvent(0);
        Lock(0.8f);
        // Must be set before the next call, which reads it to hide the night shadows.
        Script<SceneA2Extra>().roomIsBright = true;
        Script<SceneA2Extra>().ChangeShadowsByRoomIsBright();
        Sound("event:/SceneA2/LightSwitch");
        phase = 1;
    }
}

/// <summary>Opens the way to the missile, once the room is lit.</summary>
public sealed class SceneA2InteractionGateSwitchHandle() : InteractionBase("INT_GateSwitchHandle")
{
    /// <summary>
    /// Night is the lit room here, so the light switch has to come first.
    /// </summary>
    protected override bool IsOffered => Pose == 0 && Owner.IsNight && Group("ANM_GateGroup_A2").IsIn("IDLE");

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Trigger("Open", "ANM_GateGroup_A2");
        Flight("CLT_GateHandleDown", duration: 1.5f);
        Owner.MoveTo(1);
        Lock(10);
        Sound("event:/SceneA2/GateSwitch");
        phase = 1;
    }
}

/// <summary>Over a full tank the lid only rattles.</summary>
public sealed class SceneA2InteractionOilTankLidHandle() : InteractionBase("INT_OilTankLidHandle")
{
    private static Animator Lid => Group("ANM_OilTankLidGroup_A2");

    protected override bool IsOffered => Pose == 1;

    /// <summary>
    /// The three states exclude one another, so a click sends one trigger at most, and none while
    /// the lid is in any other state. From AfterFinishedClose_IDLE the trigger is Open again, but
    /// the sound is that of failing.
    /// </summary>
    public override void DoEvent()
    {
        if (Lid.TriggerFrom("IDLE", "Open"))
            Sound("event:/SceneA2/OilTankLidOpen");
        else if (Lid.TriggerFrom("AfterOpen_IDLE", "Close"))
            Sound("event:/SceneA2/OilTankLidClose");
        else if (Lid.TriggerFrom("AfterFinishedClose_IDLE", "Open"))
            Sound("event:/SceneA2/OilTankLidOpenFail");
    }
}

/// <summary>Fills the tank, but only to the half, and drains it again.</summary>
public sealed class SceneA2InteractionOilTankHandle() : InteractionBase("INT_OilTankHandle")
{
    private static Animator Valve => Group("ANM_OilTankHandleGroup_A2");
    private static Animator Meter => Group("ANM_OilMeterGroup_A2");

    protected override bool IsOffered => Pose == 3;

    public override void DoEvent()
    {
        // This class reads phase but does not set it; any value other than 0 turns the handle off.
        if (phase != 0)
            return;

        // The meter is tested first because TriggerFrom moves the valve. The other way round, the
        // valve could turn while the meter was not ready to follow.
        if (Meter.IsIn("IDLE") && Valve.TriggerFrom("IDLE", "On"))
        {
            Meter.SetTrigger("EmptyToHalf");
            // Brings the fans to 0.3 within 1.5 seconds, which is 300 degrees a second.
            Script<SceneA2Extra>().SpeedToHalf();
            Sound("event:/SceneA2/OilTankSwitchDown");
        }
        else if (Meter.IsIn("AfterToHalf_IDLE", "AfterToFull_IDLE") && Valve.TriggerFrom("AfterOn_IDLE", "Off"))
        {
            Meter.SetTrigger("ToEmpty");
            Script<SceneA2Extra>().SpeedToEmpty();
            Sound("event:/SceneA2/OilTankSwitchUp");
        }
    }
}

/// <summary>Rides the tower's lift down (phase 1) and up again (phase 0).</summary>
public sealed class SceneA2InteractionLaunchTowerLiftHandle() : InteractionBase("INT_LaunchTowerLiftHandle")
{
    private static Animator Lift => Group("ANM_LaunchTowerLift_A2");

    /// <summary>
    /// The poses at the two ends of the ride, so the lift can be called from either.
    /// </summary>
    protected override bool IsOffered => Pose is 1 or 2;

    public override void DoEvent()
    {
        // Phase and the animator must agree on where the lift is; during a ride the animator is in
        // neither state and the click is dropped.
        if (phase == 0 && Lift.TriggerFrom("IDLE", "Down"))
            Ride(toPose: 2, "event:/SceneA2/ElevatorDown");
        else if (phase == 1 && Lift.TriggerFrom("AfterDown_IDLE", "Up"))
            Ride(toPose: 1, "event:/SceneA2/ElevatorUp");
    }

    private void Ride(int toPose, string sound)
    {
        Owner.MoveTo(toPose);
        // Flips 0 to 1 and 1 to 0. Ride is called only after the lift's trigger has fired, which
        // keeps phase in step with it.
        phase = 1 - phase;
        Sound(sound);
    }
}

public sealed class SceneA2InteractionDrawerHandle() : DrawerHandle(pose: 5);
