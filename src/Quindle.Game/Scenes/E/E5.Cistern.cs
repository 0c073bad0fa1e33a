namespace Quindle.Game;

// The two trapdoors in the command room's floor, over the cistern, once the map has burnt and the room has drawn back to its floor.
// Each handle draws its own bolt; whichever is drawn second opens both, and the way down to the cistern is open.

public abstract class TrapdoorHandle(string side) : InteractionBase($"INT_Trapdoor{side}Handle")
{
    protected override bool IsOffered => Pose == 4;

    public override void DoEvent()
    {
        if (phase != 0 || !Group($"ANM_Trapdoor{side}Group_E5").TriggerFrom("IDLE", "Unlock"))
            return;

        BlockThisInteraction();
        Sound("event:/SceneE5/DoorHandle");
    }
}

public sealed class SceneE5InteractionTrapdoorLeftHandle() : TrapdoorHandle("Left");

public sealed class SceneE5InteractionTrapdoorRightHandle() : TrapdoorHandle("Right");

/// <summary>A trapdoor's bolt is drawn: if the other's is too, both swing open.</summary>
public abstract class TrapdoorUnlocked(string other) : StateBehaviour
{
    public override void OnStateEnter()
    {
        if (!Group($"ANM_Trapdoor{other}Group_E5").IsIn("AfterUnlock_IDLE"))
            return;

        Trigger("Open", "ANM_TrapdoorLeftGroup_E5", "ANM_TrapdoorRightGroup_E5");
        Sound("event:/SceneE5/DoorOpen");
    }
}

public sealed class ANM_TrapdoorLeftGroup_AfterUnlock_IDLE() : TrapdoorUnlocked("Right");

public sealed class ANM_TrapdoorRightGroup_AfterUnlock_IDLE() : TrapdoorUnlocked("Left");

/// <summary>Down through the open trapdoors into the cistern.</summary>
public sealed class SceneE5Zoom5() : ZoomBase(offeredAt: 4)
{
    protected override bool IsReady => Group("ANM_TrapdoorLeftGroup_E5").IsIn("AfterOpen_IDLE");
}

/// <summary>
/// The cistern's hand pump. With the tank empty it only coughs air; filled from the garden's stream, it draws the tank dry. Held as one
/// with the garden's autumn flower rack, the water climbs on up the rack's crook to its drooping pots, and in the winter garden the pond
/// freezes over with it; pumped alone, the view tips down to watch the tank drain.
/// </summary>
public sealed class SceneE5InteractionWaterPumpHandle() : InteractionBase("INT_WaterPumpHandle")
{
    public const float DrainLock = 3.75f, FlowSeconds = 1.5f, WatchingPitch = 75;

    private static Animator Tank => Group("ANM_WaterTankAndWaterPumpGroup_E5");

    protected override bool IsOffered => Pose == 5;

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        if (Tank.IsIn("IDLE"))
        {
            Trigger("On", "ANM_WaterTankAndWaterPumpGroup_E5");
            Sound("event:/SceneE5/DrainWaterFail");
            return;
        }
        if (!Tank.IsIn("AfterStart_IDLE"))
            return;

        Trigger("On", "ANM_WaterTankAndWaterPumpGroup_E5");
        Lock(DrainLock);
        Flow("SPC_WaterFlowMesh_E5");
        if (HeldIfThere("Rack_Pump"))
        {
            Flow("SPC_WaterFlowMeshFall_C8");
            Group("ANM_WaterAndRackGroupFall_C8").TriggerFrom("IDLE", "On");
            Group("ANM_IcePlaneGroupWinter_C8").TriggerFrom("IDLE", "Show");
            Sound("event:/MultipleScene/DrainWater");
            return;
        }
        if (SteadyPitch(Rig.cameraPivotV.EulerAngles.X) < WatchingPitch)
            Rig.ChangeCameraV(WatchingPitch, FlowSeconds, 0);
        Sound("event:/SceneE5/DrainWater");
    }

    /// <summary>A pitch brought into 0 to 360.</summary>
    public static float SteadyPitch(float degrees) => (degrees % 360 + 360) % 360;

    private static void Flow(string key)
    {
        Material water = Special(key).Material;
        water.SetFloat("_WaterLength", -.2f);
        water.TweenFloat("_WaterLength", 1, FlowSeconds);
    }
}
