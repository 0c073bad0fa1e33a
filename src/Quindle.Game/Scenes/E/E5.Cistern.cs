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
