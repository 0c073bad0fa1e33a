namespace Quindle.Game;

/// <summary>
/// The oil burning in the cave's vase sets the command room's old banner alight: the fire runs down onto the map, which burns, the
/// house with the fountain catches fire on face B, and the room goes down to its floor and trapdoors. Once the tram car has crossed the map.
/// </summary>
public sealed class Banner_Vase : MarkPositionBase
{
    protected override Side A => new("E5", pose: 3, "SPC_Banner3");
    protected override Side B => new("D6", pose: 0, "CNT_Vase", "SPC_BannerInCave");
    protected override bool IsReady => Group("ANM_MapGroup_E5").IsIn("AfterTramcar_IDLE");
    protected override bool IsDue => Shown("B6");

    public override void DoEvent()
    {
        Trigger("Burn", "ANM_VaseGroup_D6");
        Trigger("Start", "ANM_MapGroup_E5");
        Rig.ChangeCameraV(88, 3, 2);
        // As with the rides home: a ride that the room refuses must leave it its way back out.
        if (Scene("E5").MoveTo(4, delaySeconds: 4))
            Window(Faces.E).ClearZoomList();
        Lock(6);
        // The house's script sets it burning; it is named, since it comes with the house's scene.
        Ask("B6", "OnFire");
        Script<SceneE5Extra>().BurnMapAndBanner();
        BlockThisMarkPosition();
        Sound("event:/MultipleScene/BurnMap");
        Bgm.TransitionBackToBgmPartA();
    }
}
