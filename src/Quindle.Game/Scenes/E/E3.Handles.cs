/*
 * Answers the boat's lid handle and its two rudder handles. Each DoEvent asks an animator to leave
 * a given state and lets the answer decide what follows, so a click at the wrong moment does
 * nothing. A rudder that moves also starts the wind, through SceneE3Extra.
 */
namespace Quindle.Game;

public sealed class SceneE3InteractionBoatLidHandle() : InteractionBase("INT_BoatLidHandle")
{
    private static Animator Lid => Group("ANM_BoatLidGroup_E3");

    protected override bool IsOffered => Pose == 0 && Lid.IsIn("IDLE");

    public override void DoEvent()
    {
        if (phase != 0 || !Lid.TriggerFrom("IDLE", "Open"))
            return;

        phase = 1;
        Sound("event:/SceneE3/OpenLid");
    }
}

/// <summary>Sets the rudder to one side, where it sticks until the gust has come.</summary>
public abstract class SteeringHandle(string side) : InteractionBase($"INT_SteeringWheel{side}Handle")
{
    private static Animator Steering => Group("ANM_SteeringGroup_E3");

    protected override bool IsOffered => Pose == 0;

    public sealed override void DoEvent()
    {
        if (phase != 0)
            return;

        if (Steering.TriggerFrom("IDLE", side))
        {
            // Reached only when the rudder leaves IDLE, so pulling at a stuck rudder does not
            // start a second countdown to a gust.
            Script<SceneE3Extra>().WindBegin();
            Sound("event:/SceneE3/RotateRudder");
        }
        else if (Steering.IsIn("AfterLeft_IDLE", "AfterRight_IDLE"))
        {
            // The side is that of the handle, not of the rudder: the right handle on a rudder
            // stuck left fires RightFail.
            Steering.SetTrigger($"{side}Fail");
            Sound("event:/SceneE3/RotateRudderFail");
        }
    }
}

public sealed class SceneE3InteractionSteeringWheelLeftHandle() : SteeringHandle("Left");

public sealed class SceneE3InteractionSteeringWheelRightHandle() : SteeringHandle("Right");
