using static Quindle.Game.GameObjectContainer;

namespace Quindle.Game;

/// <summary>
/// The two leaves of the folding photo frame, one on the mantelpiece of the room on face C and one on the hall table of the house on face D:
/// joined, the photo across them comes to life and the music turns to the way home, and 28 seconds later the family car drives off and the
/// view follows it round the cube, wide and drawn aside, coming back 62 seconds later. The parlour's framed picture on face B lights up with
/// the house's leaf, though it never joins. Once a lap.
/// </summary>
/// <remarks>
/// The wait for the car runs on the game's own controller, not on the join: a renewal in those seconds, such as a zoom ride arriving
/// on another face, hides the join, and a wait of its own would end with it and leave the car standing for good.
/// </remarks>
public sealed class Frame_Frame : MarkPositionBase
{
    public const float LockSeconds = 30, CarAfter = 28, FilmAfter = .5f;

    /// <summary>The credits roll past the top of the screen in this time, after their delay, while the car drives round.</summary>
    public const float CreditsSeconds = 60, CreditsDelay = 5;

    /// <summary>How the view widens and slides aside while the car drives round, and when it comes back.</summary>
    public const float WideFov = 35, WideSeconds = 20, BackAfter = 62, BackSeconds = 7, Aside = 13, AsideSeconds = 10;

    public const string Flight = "CL_AfterFinalCarStart";

    protected override Side A => new("C9", pose: SceneC9Zoom1.AtTheFrame, "CNT_FinalPhotoFrame", "SPC_FinalPhoto");
    protected override Side B => new("D9", pose: SceneD9Extra.AtTheFrame, "CNT_FinalPhotoFrame", "SPC_FinalPhoto");
    protected override bool LightsB => At("D9", SceneD9Extra.AtTheFrame) || At("B7", 1);
    protected override bool IsDue => Shown("C9");

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        isInConnection = true;
        Log.Info("Play Final Animation");
        Lock(LockSeconds);
        Script<SceneD9Extra>().PlayFinalPhotoAnimation(FilmAfter);
        Hub.After(CarAfter, DriveOff);
        BlockThisMarkPosition();
        Bgm.StopBgm(needFadeOut: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The parlour's picture is lit with the house's leaf; the parlour may come later than the join.
        foreach (string key in (string[])["CNT_FinalPhotoFrame_B7", "SPC_FinalPhoto_B7"])
        {
            if ((Services.ZoneGroupManager.CNTDic.GetValueOrDefault(key) ?? Services.ZoneGroupManager.SPCDic.GetValueOrDefault(key)) is { } part)
                highlightObjListB.Add(part);
        }
    }

    /// <summary>The car drives off, and the view goes round the cube with it while the credits roll.</summary>
    private static void DriveOff()
    {
        Trigger("Start", "ANM_GroundGroup_D9");
        Slot(ObjName.Canvas).AllBelow<CreditsRoll>().FirstOrDefault()?.StartRoll(CreditsSeconds, CreditsDelay, isAllToTop: true);
        // The flight round the cube comes with the lane's scenes; until the cube holds it, the view stays with the frames.
        if (Rig.CameraLocatorGroup.Find(Flight) is not null)
            Story.Flight(Flight, duration: 5, delay: 0);
        Scene("D9").MoveTo(SceneD9Extra.TheCarLeaving);
        VirtualCamera eye = Rig.CM_VCameraBg;
        eye.LookAt = null;
        Rig.Lens.ChangeFov(WideFov, WideSeconds, 0, Ease.InOutQuad);
        Rig.Lens.ChangeFov(30, BackSeconds, BackAfter, Ease.InOutQuad);
        eye.Node.TweenLocalPosition(Axis.X, Aside, AsideSeconds).Eased(Ease.InOutQuad);
        eye.Node.TweenLocalPosition(Axis.X, 0, BackSeconds).Eased(Ease.InOutQuad).Delay(BackAfter).OnComplete(() =>
        {
            Rig.Surfaces.ChangeRtWhenFakeEndingEnd();
            Hub.IS_IN_FAKE_ENDING = false;
        });
        Rig.Surfaces.ChangeRtWhenFakeEndingStart();
        Hub.IS_IN_FAKE_ENDING = true;
    }
}
