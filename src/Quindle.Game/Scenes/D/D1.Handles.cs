/*
 * Handles two pulls in the scene, turning each into animator triggers, sounds and input locks. The
 * ladder's handle stores no progress: each pull reads the animator's current state to choose the
 * next move, so the state names must match the animator's. The roof door's handle works once,
 * guarded by phase.
 */
namespace Quindle.Game;

/// <summary>Lets the ladder down and draws it up, and the cottage's stand with it while the two are joined.</summary>
public sealed class SceneD1InteractionLadderHandle() : InteractionBase("INT_LadderHandle")
{
    private const string DownSound = "event:/SceneD1/LadderDown", UpSound = "event:/SceneD1/LadderUp";

    private static Animator Ladder => Group("ANM_LadderGroup_D1");

    protected override bool IsOffered => Pose == 3;

    public override void DoEvent()
    {
        bool isJoined = HasScene("E2") && Held("Ladder_StorageBox");
        // In a state not listed no case matches, and the pull only renews the connections.
        switch (Ladder.State?.Name)
        {
            case "IDLE" when isJoined:
                MoveWithTheStand("Down", DownSound);
                if (Owner.IsDay)
                    Rig.DoTargetExitEvent(0.3f);
                break;
            case "IDLE":
                Move("Down", DownSound);
                break;
            case "AfterDownWithConnection_IDLE" when isJoined:
                MoveWithTheStand("Up", UpSound);
                break;
            // Lowered with the stand but no longer joined to it, the ladder goes up alone; the
            // joined case must stay above this one.
            case "AfterDown_IDLE" or "AfterDownWithConnection_IDLE":
                Move("Up", UpSound);
                break;
            case "AfterUpWithBox_IDLE":
                Move("Down", UpSound);
                break;
        }
        RenewConnections();
    }

    private static void Move(string trigger, string sound)
    {
        Ladder.SetTrigger(trigger);
        Sound(sound);
    }

    private static void MoveWithTheStand(string way, string sound)
    {
        // For "Down" the ladder gets "DownWithConnection", the stand plain "Down".
        Move($"{way}WithConnection", sound);
        Trigger(way, "ANM_StorageStandGroup_E2");
        Lock(1.1f);
    }
}

/// <summary>Opens once, and brings the cottage to the top face.</summary>
public sealed class SceneD1InteractionRoofDoorHandle() : InteractionBase("INT_RoofDoorHandle")
{
    protected override bool IsOffered => Pose == 2 && phase == 0;

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Trigger("Open", "ANM_RoofDoorGroup_D1");
        Lock(2);
        TurnView(pitch: 5, yaw: -90, duration: 1);
        ChangeFace("E2", after: 0.5f);
        // From here IsOffered is false and DoEvent returns at once.
        phase = 1;
        Sound("event:/SceneD1/RoofDoorOpen");
    }
}
