namespace Quindle.Game;

/// <summary>
/// The broken bridge over the river, and the bridge's image in it. The tram car runs on the bridge's rail and in its image, and across
/// into the trench's shield frame; the ends of the lines that it has reached since the game was started or loaded are kept here, and
/// its last run, off the broken span, brings the banner down. When the dam is breached the river rises still and icy enough to mirror
/// the bridge for the trench to join. Expects "SPC_PCA_BannerBody" to carry a <see cref="PointCache"/>, and the four ice planes a
/// material with "_RimAlpha".
/// </summary>
public sealed class SceneC7Extra : SceneExtraBase
{
    public const string IceAndWater = "SPC_IceAndWaterPlaneGroup_C7";

    /// <summary>The ice's rim shows from below this pitch, and fully once the view is this far below it.</summary>
    internal const float RimFrom = 37.8f, RimOver = 80;

    public bool bannerIsDown;
    public bool waterIsUp;

    // The ends of the lines, which are not saved.
    public bool tramCarGotEnd_C7UpMiddle;
    public bool tramCarGotEnd_C7DownRight;
    public bool tramCarGotEnd_D5UpLeft;
    public bool tramCarGotEnd_D5DownLeft;

    private static readonly string[] IcePlanes = ["SPC_IcePlaneTop_C7", "SPC_IcePlaneTopSeg1_C7", "SPC_IcePlaneTopSeg2_C7", "SPC_IcePlaneTopSeg3_C7"];

    public bool HasAllEnds => tramCarGotEnd_C7UpMiddle && tramCarGotEnd_C7DownRight && tramCarGotEnd_D5UpLeft && tramCarGotEnd_D5DownLeft;

    /// <summary>The banner tears loose and falls.</summary>
    public void BannerDownPCA()
    {
        Special("SPC_PCA_BannerBody_C7").Get<PointCache>().IsAnimated = true;
        Trigger("Fall", "ANM_BannerGroup_C7");
        bannerIsDown = true;
    }

    /// <summary>The river rises: on the command room's map, and here as still water and ice.</summary>
    public void WaterUpVFX()
    {
        if (HasScene("E5"))
            Special("SPC_RiverOnMap_E5").Material.TweenFloat("_RiverAmount", 1, 4).Eased(Ease.InQuad);
        Special(IceAndWater).Show();
        waterIsUp = true;
    }

    public void CheckAndShowMedalIfTramCarGotAllEnds()
    {
        if (HasAllEnds)
            GrantMedal(6);
    }

    /// <summary>How strongly the ice's rim shows at a pitch of the view, in degrees as the pivot reads them.</summary>
    internal static float RimAlpha(float pitch)
    {
        float angle = pitch > 180 ? pitch - 360 : pitch;
        return Math.Clamp((RimFrom - angle) / RimOver, 0, 1);
    }

    public static float NormalizeCameraPivotVRotationX(float x) => x > 180 ? x - 360 : x;

    public override void ResetSceneExtra()
    {
        bannerIsDown = false;
        ValidateBannerByBannerIsDown();
        waterIsUp = false;
        ValidateWaterPlaneByWaterIsUp();
        tramCarGotEnd_C7UpMiddle = tramCarGotEnd_C7DownRight = tramCarGotEnd_D5UpLeft = tramCarGotEnd_D5DownLeft = false;
    }

    public void ValidateBannerByBannerIsDown()
    {
        if (bannerIsDown)
            BannerDownPCA();
        else
            Special("SPC_PCA_BannerBody_C7").Get<PointCache>().Rewind();
    }

    public void ValidateWaterPlaneByWaterIsUp()
    {
        if (waterIsUp)
            WaterUpVFX();
        else
            Special(IceAndWater).Hide();
    }

    public void RenewIcePlane()
    {
        float alpha = RimAlpha(Rig.cameraPivotV.LocalEulerAngles.X);
        foreach (string plane in IcePlanes)
            Special(plane).Material.SetFloat("_RimAlpha", alpha);
    }

    protected override void Declare(SavedFields saved)
    {
        saved.Keep(ref bannerIsDown);
        saved.Keep(ref waterIsUp);
    }

    protected override void OnLoaded()
    {
        ValidateBannerByBannerIsDown();
        ValidateWaterPlaneByWaterIsUp();
    }

    protected override void OnUpdate() => RenewIcePlane();
}
