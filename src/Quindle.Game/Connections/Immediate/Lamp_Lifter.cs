/*
 * Joins the lamp in A1 to the lifter in B1: DoEvent raises the lifter, lowers the lamp and brings
 * up face E1, while OnLeave lowers the lifter but sends the lamp no trigger.
 */
namespace Quindle.Game;

/// <summary>The desk lamp becomes the boom of the yard's lifter, whose hook opens the top face.</summary>
public sealed class Lamp_Lifter : MarkPositionBase
{
    protected override Side A => new("A1", pose: 1, "CNT_LampTop", "CNT_LampStand");
    protected override Side B => new("B1", pose: 1, "CNT_LifterStand", "CNT_LifterHook", "CNT_LifterLever");
    protected override bool IsReady => Group("ANM_Lamp_A1").IsIn("IDLE");
    protected override bool IsDue => Shown("B1") && Group("ANM_TruckGroup_B1").IsIn("AfterToFactory_IDLE");

    public override void DoEvent()
    {
        AnnounceUnlock("E1");
        Trigger("Up", "ANM_LifterGroup_B1");
        Trigger("Down", "ANM_Lamp_A1");
        Script<SceneB1Extra>().FinishLampConnection();
        // The change comes 0.5 s in, so the 1.5 s lock below outlasts it by a second.
        ChangeFace("E1", after: 0.5f);
        Lock(1.5f);
        BlockThisMarkPosition();
        Sound("event:/MultipleScene/LifterUp");
    }

    protected override void OnLeave()
    {
        Trigger("Down", "ANM_LifterGroup_B1");
        Sound("event:/MultipleScene/LifterDown");
    }
}
