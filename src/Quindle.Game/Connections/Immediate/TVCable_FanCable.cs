/*
 * Joins the television's cable in C1 to the fan in E2; DoEvent topples the dominoes and moves E2
 * to pose 1, and phase keeps it from running again once set.
 */
namespace Quindle.Game;

/// <summary>The television's cable feeds the cottage's fan, which blows the dominoes over.</summary>
public sealed class TVCable_FanCable : MarkPositionBase
{
    protected override Side A => new("E2", pose: 0, "CNT_FanBlade", "CNT_FanBody");
    protected override Side B => new("C1", pose: 8, "CNT_TelevisionWire");
    /// <summary>
    /// The tram's state counts only while C1 is shown; with C1 out of view the connection is due at
    /// once.
    /// </summary>
    protected override bool IsDue => !Shown("C1") || Group("ANM_TramCarGroup_C1").IsIn("AfterStart_IDLE");

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Trigger("Fall", "ANM_FanAndDominoGroup_E2");
        Flight("CL_FanWire_TelevisionWire");
        Scene("E2").MoveTo(1);
        Lock(11);
        BlockThisMarkPosition();
        phase = 1;
        Sound("event:/MultipleScene/Domino");
        Zone(Faces.C).StopZoneBgs(SceneE2Extra.FireplaceSound);
    }
}
