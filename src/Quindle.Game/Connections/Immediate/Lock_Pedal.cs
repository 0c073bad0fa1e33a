/*
 * Joins the pedal in E1 to the lock in B1: once the pedal is half turned and its body still hangs
 * in IDLE, DoEvent drops it, opens the doors, and turns the view while B1 moves to pose 4.
 */
namespace Quindle.Game;

/// <summary>The bicycle's pedal, turned halfway, is the bolt of the factory's lock. It drops, and the doors open.</summary>
public sealed class Lock_Pedal : MarkPositionBase
{
    internal static bool PedalIsNext =>
        Shown("E1") && Group("ANM_PedalBody_E1").IsIn("IDLE") && Group("ANM_PlankInWellGroup_E1").IsIn("AfterFall_IDLE");

    protected override Side A => new("B1", pose: 3, "CNT_LockBody", "CNT_PedalBodyHidden");
    protected override Side B => new("E1", pose: 1, "CNT_PedalBody");
    /// <summary>
    /// Unlike PedalIsNext, this also asks for the half turn, so the connection can be due while the
    /// pedal has yet to be turned.
    /// </summary>
    protected override bool IsReady => Group("ANM_PedalBody_E1").IsIn("IDLE") && Group("ANM_Pedal_E1").IsIn("AfterRotate2/4_IDLE");
    protected override bool IsDue => PedalIsNext;

    public override void DoEvent()
    {
        Trigger("Open", "ANM_DoorAndPipes_B1");
        Trigger("Fall", "ANM_PedalBody_E1");
        // Starting at 0.4 s and taking 5.5 s, the turn ends at 5.9 s, well inside the 9.7 s lock.
        TurnView(pitch: 0, yaw: 90, duration: 5.5f, delay: 0.4f);
        Scene("B1").MoveTo(4, speed: 2, delaySeconds: 0.3f);
        Window(Faces.B).ClearZoomList();
        Lock(9.7f);
        BlockThisMarkPosition();
        Connection("Pivot_Wheel").CancelHighlightOfThisMarkPosition();
        Sound("event:/MultipleScene/PipeDrop");
    }
}
