/*
 * Ties the ends of steps 6 to 17 to the animator states that mark them, each with the face its
 * save opens on. The work is done in Checkpoint, which books and saves on a behaviour's first
 * entry only. Steps 15 to 17 override the plain order where needed.
 */
namespace Quindle.Game;

// From the grab arm to the launch of the missile.

public sealed class ANM_D1DroneOnIslandGroup_AfterDrop_IDLE() : Checkpoint(finishes: 6, saveFace: Faces.D);

public sealed class ANM_D1RoofDoorGroup_AfterOpen_IDLE() : Checkpoint(finishes: null, saveFace: Faces.D);

public sealed class ANM_B2BeltGroup_IDLE_LOOP() : Checkpoint(finishes: 7, saveFace: Faces.C);

public sealed class ANM_E2FanAndDominoGroup_AfterFall_IDLE() : Checkpoint(finishes: 8, saveFace: Faces.D);

public sealed class ANM_D1TelescopeAllGroup_AfterFall_IDLE() : Checkpoint(finishes: 9, saveFace: Faces.D);

public sealed class ANM_E2StorageStandGroup_AfterUp_IDLE() : Checkpoint(finishes: 10, saveFace: Faces.C);

public sealed class ANM_D1Locator3_5_ARRIVE() : Checkpoint(finishes: 11, saveFace: Faces.D);

public sealed class ANM_A2SwitchHandleGroup_AfterOn_IDLE() : Checkpoint(finishes: 12, saveFace: Faces.D);

public sealed class ANM_A2Locator0_1_ARRIVE() : Checkpoint(finishes: 13, saveFace: Faces.A)
{
    /// <summary>
    /// Runs on repeated entries too, unlike the booking, and looks for B3 first because the scene
    /// may be absent.
    /// </summary>
    protected override void OnEveryEntry()
    {
        if (HasScene("B3"))
            SceneB3Extra.FireworkTrail.Enabled = false;
    }
}

public sealed class ANM_B2CableCarCombinedGroup_AfterStart_IDLE() : Checkpoint(finishes: 14, saveFace: Faces.C);

public sealed class ANM_A2LaunchBridgeGroup_AfterFall_IDLE() : Checkpoint(finishes: 15, saveFace: Faces.A)
{
    /// <summary>
    /// With 16 already finished, 17 comes next; with both finished, the last entry, 17, is still
    /// the one offered.
    /// </summary>
    protected override int[] NextSteps => [16, 17];
}

public sealed class ANM_A2OilTankLidGroup_AfterFinishedClose_IDLE() : Checkpoint(finishes: 16, saveFace: Faces.A)
{
    protected override int[] NextSteps => [15, 17];
}

public sealed class ANM_B3_Locator0_1_ARRIVE() : Checkpoint(finishes: 17, saveFace: Faces.B);
