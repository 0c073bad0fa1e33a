namespace Quindle.Game;

/// <summary>The hall's rubbish chute runs on into the island's slide, and takes there what the grab lets go.</summary>
public sealed class Slider_Slider() : HeldConnection(SnapMoment.Start)
{
    protected override Side A => new("C1", pose: 1, "CNT_Trashslider");
    protected override Side B => new("D1", pose: 1, "CNT_SliderBodyOnIsland");

    // Lit during the ride already, to lead the eye from the grab to the chute.
    protected override bool LightsA => base.LightsA || At("C1", GameConst.SCENE_IS_MOVING);

    protected override bool IsDue => Grab_Excavator.GrabIsNext;
    protected override bool CanHold => phase == 0;

    public override void DoEvent() { }

    // The photo by the slide is out of reach while the view is held.
    protected override void OnHoldChanged() => Services.ZoneGroupManager.PhotoDic["PHOTO_2"].Get<PhotoBase>().RenewState();
}
