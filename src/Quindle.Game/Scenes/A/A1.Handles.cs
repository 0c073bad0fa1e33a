/*
 * Holds what the room's handles do. IsOffered says when a handle can be used, and DoEvent then
 * checks animator states, joined connections and phase before it sends triggers, sounds, camera
 * flights and face changes. TriggerFrom both tests the state and fires, so its answer decides
 * whether the rest follows. Lock is given a time that outlasts the face changes started with it.
 */
namespace Quindle.Game;

/// <summary>Stuck, unless it is joined with the bridge: then the truck gets across to the factory.</summary>
public sealed class SceneA1InteractionTrapdoor() : InteractionBase("INT_TrapDoorHandle")
{
    protected override bool IsOffered => Pose == 0;

    public override void DoEvent()
    {
        // A pull while the trapdoor is in another state, such as the middle of a movement, does
        // nothing.
        if (!Group("ANM_TrapDoor_A1").IsIn("IDLE", "AfterHalfOpen_IDLE"))
            return;

        if (!Held("Trapdoor_Bridge"))
        {
            Trigger("OpenFail", "ANM_TrapDoor_A1");
            Sound("event:/SceneA1/TrapdoorOpenFail");
            return;
        }

        AnnounceUnlock("C1");
        Trigger("HalfOpen", "ANM_TrapDoor_A1");
        Trigger("Extend", "ANM_Bridge_B1");
        Trigger("ToFactory", "ANM_TruckGroup_B1");
        Flight("CL_Trapdoor_Bridge");
        Scene("B1").MoveTo(1, delaySeconds: 1);
        ChangeFace("C1", after: 5);
        // Half a second longer than the wait for the new face above.
        Lock(5.5f);
        phase = 3;
        Connection("Trapdoor_Bridge").BlockThisMarkPosition();
        Sound("event:/SceneA1/TrapdoorOpen");
        Sound("event:/MultipleScene/TruckToFactory", delay: 0.3f);
    }
}

public sealed class SceneA1InteractionDrawer() : DrawerHandle(pose: 1);

/// <summary>Its first opening brings the yard to the next face.</summary>
public sealed class SceneA1InteractionSuitCaseHandle() : InteractionBase("INT_SuitcaseHandle")
{
    private static Animator Suitcase => Group("ANM_SuitcaseGroup_A1");

    /// <summary>
    /// Once the pivot has been turned out of IDLE, the suitcase is not offered again until the
    /// pivot turns back.
    /// </summary>
    protected override bool IsOffered => At("A1", 2) && Group("ANM_CenterPivotGroup_A1").IsIn("RotateBack", "IDLE");

    public override void DoEvent()
    {
        if (Suitcase.TriggerFrom("IDLE", "Open"))
        {
            // Reached only when the lid did start to open, so the reveal is not used up by a click
            // that came to nothing. Later openings find phase 1 and just play the sound.
            if (phase == 0)
                RevealTheYard();
            Sound("event:/SceneA1/SuitcaseOpen");
        }
        else if (phase == 1 && Suitcase.TriggerFrom("AfterOpen_IDLE", "Close"))
        {
            Sound("event:/SceneA1/SuitcaseClose");
        }
    }

    private void RevealTheYard()
    {
        TurnView(pitch: 18, yaw: 180, duration: 1.2f);
        // With B91 on show that face is left alone, though the view still turns and phase still
        // moves on.
        if (!Shown("B91"))
            ChangeFace("B1", after: 1);
        Lock(3.2f);
        phase = 1;
    }
}

/// <summary>Turns the pivot there and back, and with it the bicycle's wheel while the two are joined.</summary>
public sealed class SceneA1InteractionCenterPivotHandle() : InteractionBase("INT_CenterPivotHandle")
{
    private static Animator Pivot => Group("ANM_CenterPivotGroup_A1");

    protected override bool IsOffered => Pose == 0;

    public override void DoEvent()
    {
        // The wheel gets the opposite trigger to the pivot's: Rotate here sends RotateBack there.
        if (Pivot.TriggerFrom("IDLE", "Rotate"))
            Roll(wheelTrigger: "RotateBack");
        else if (Pivot.TriggerFrom("AfterRotate_IDLE", "RotateBack"))
            Roll(wheelTrigger: "Rotate");
    }

    private static void Roll(string wheelTrigger)
    {
        // Without the wheel nothing else has to move, so there is no lock and the pivot's own
        // rolling sound is played.
        if (Held("Pivot_Wheel"))
        {
            Trigger(wheelTrigger, "ANM_RearWheel_E1", "ANM_Pedal_E1");
            Lock(2.4f);
        }
        Sound(Held("Pivot_Wheel") ? "event:/MultipleScene/BicycleWheelRoll" : "event:/MultipleScene/CenterPivotRoll");
        Sound("event:/SceneA1/CenterPivotHandle");
    }
}
