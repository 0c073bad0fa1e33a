/*
 * Turns presses in the factory hall into animator triggers, view moves and sounds. Each DoEvent
 * tests an animator's resting state before it acts, so a press during a clip is dropped. The left
 * lever takes the view from pose 0 to 1 and the right lever can bring it back. The pipe handle and
 * the television buttons pass their result on to SceneC1Extra.
 */
namespace Quindle.Game;

/// <summary>Drops a shell case into the tram car, twice; after that the pipe jams.</summary>
public sealed class SceneC1InteractionDropPipeHandle() : InteractionBase("INT_DropPipeHandle")
{
    protected override bool IsOffered => Pose == 4;

    public override void DoEvent()
    {
        // The drops counted in phase pick the state to start from: after one drop, only
        // "AfterFirstDrop_IDLE" will do.
        string rest = phase switch { 0 => "IDLE", 1 => "AfterFirstDrop_IDLE", _ => "AfterSecondDrop_IDLE" };
        if (!Group("ANM_DropPipeGroup_C1").TriggerFrom(rest, "Drop"))
            return;

        TurnView(pitch: 7, yaw: 0, duration: 1);
        // The trigger just sent plays the jam. Phase stays at 2, the value that TramCarIsFull
        // tests for.
        if (phase == 2)
        {
            Lock(1);
            Sound("event:/SceneC1/CaseShellBlocked");
            return;
        }

        Lock(2.7f);
        // Raised before the name is built, so the first drop loads case 1 and the second case 2.
        // The load hangs after 2.4 seconds and the car turns for 0.2, which ends within the lock
        // of 2.7.
        phase++;
        Script<SceneC1Extra>().LoadTramCar($"SPC_Case{phase}AnimationContainer_C1", after: 2.4f);
        Sound("event:/SceneC1/CaseShellDrop");
    }
}

/// <summary>Runs the grab over to the chute: with the yard's box if it is joined with the excavator, else with a mere cube.</summary>
public sealed class SceneC1InteractionLeftControlHandle() : InteractionBase("INT_MachineControlLeftHandle")
{
    private static Animator Levers => Group("ANM_MachineControlGroup_C1");

    protected override bool IsOffered => Pose == 0 && Levers.IsIn("IDLE");

    public override void DoEvent()
    {
        // The grab is asked first, since TriggerFrom moves the levers once it succeeds.
        if (!Group("ANM_GrabAndBoxGroup_C1").IsIn("IDLE") || !Levers.TriggerFrom("IDLE", "Right"))
            return;

        if (Held("Grab_Excavator"))
            GrabTheBox();
        else
            GrabACube();
        Sound("event:/SceneC1/Handle");
    }

    private void GrabTheBox()
    {
        Trigger("WithConnectionStart", "ANM_GrabAndBoxGroup_C1", "ANM_ExcavatorAndBoxGroup_B1");

        // The island's half runs unseen from now on, so that it is in step if the box gets there.
        Trigger("Drop", "ANM_DroneOnIslandGroup_D1");
        Special("SPC_DroneOnIslandContainer_D1").Hide();
        Lock(5.5f);
        Flight("CL_MachineControlLeftHandleWithConnection");
        Owner.MoveTo(1, keepConnectionEffectTime: 4.5f);
        Sound("event:/MultipleScene/GrabBox");
    }

    private void GrabACube()
    {
        Trigger("Start", "ANM_GrabAndBoxGroup_C1");
        Lock(8);
        Flight("CLT_MachineControlLeftHandleWithoutConnection", duration: 2.5f);
        Owner.MoveTo(1);
        Sound("event:/SceneC1/GrabCube");
    }
}

/// <summary>Rolls the grab back for another try. In phase 1 the box has reached the island, and the lever only rattles.</summary>
public sealed class SceneC1InteractionRightControlHandle() : InteractionBase("INT_MachineControlRightHandle")
{
    private static Animator Levers => Group("ANM_MachineControlGroup_C1");
    private static Animator Grab => Group("ANM_GrabAndBoxGroup_C1");

    protected override bool IsOffered => Pose == 1 && Levers.IsIn("AfterRight_IDLE");

    public override void DoEvent()
    {
        if (!Levers.IsIn("AfterRight_IDLE"))
            return;

        // Outside phase 1, the grab's resting state tells which run to undo, the box's or the
        // cube's; in any other state the press does nothing.
        if (phase == 1)
            Levers.SetTrigger("LeftFail");
        else if (Grab.IsIn("AfterWithConnectionStart_IDLE"))
            RollBack(speed: 1.8f, delay: 0, "event:/SceneC1/RollBackBox");
        else if (Grab.IsIn("AfterStart_IDLE"))
            RollBack(speed: 1.9f, delay: 0.8f, "event:/SceneC1/RollBackCube");
    }

    private void RollBack(float speed, float delay, string sound)
    {
        Owner.MoveTo(0, speed, delay);
        Sound("event:/SceneC1/Handle");
        Sound(sound);
        // Both must go back, as the left lever needs grab and levers in "IDLE".
        Grab.SetTrigger("Reset");
        Levers.SetTrigger("Left");
        Lock(2);
    }
}

public abstract class TelevisionButton(string mesh, Action<SceneC1Extra> changeChannel) : InteractionBase(mesh)
{
    protected override bool IsOffered => Owner.IsAt(6);

    public sealed override void DoEvent()
    {
        if (phase != 0 || !Group("ANM_TelevisionInFactoryGroup_C1").IsIn("IDLE") || Owner.isInMovingProcess)
            return;

        changeChannel(Script<SceneC1Extra>());
        // Outlasts the screen's blend, which ends 0.4 seconds after the press. ShowScreenVFX picks
        // its slot by the blend's value, so a press halfway could swap the picture in view.
        Hub.SneakyDisableInteraction(0.45f);
        Sound("event:/SceneC1/TelevisionSwitch");
    }
}

public sealed class SceneC1InteractionLeftTVButton() : TelevisionButton("INT_TelevisionButtonLeft", static set => set.ChangeChannelLeft());

public sealed class SceneC1InteractionRightTVButton() : TelevisionButton("INT_TelevisionButtonRight", static set => set.ChangeChannelRight());
