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
    public const string IceAndWater = "SPC_IceAndWaterPlaneGroup_C7", River = "SPC_River_C7";

    /// <summary>
    /// How long the river takes to come up and still once the dam is breached, and how far below its risen level the ice starts: a rise
    /// the player can watch, and whose end they can hear, rather than a river that has changed when they next look.
    /// </summary>
    public const float RiseSeconds = 4.5f, RiseFrom = .6f;

    /// <summary>How fast the river runs, from 0, still as a mirror, to 1, low and churning.</summary>
    private const string Running = "_Running";

    /// <summary>The ice's rim shows from below this pitch, and fully once the view is this far below it.</summary>
    internal const float RimFrom = 37.8f, RimOver = 80;

    public bool bannerIsDown;
    public bool waterIsUp;

    // The ends of the lines, which are not saved.
    public bool tramCarGotEnd_C7UpMiddle;
    public bool tramCarGotEnd_C7DownRight;
    public bool tramCarGotEnd_D5UpLeft;
    public bool tramCarGotEnd_D5DownLeft;

    /// <summary>Where the ice and still water stand once risen, as the scene was built.</summary>
    private float? risen;

    private static readonly string[] IcePlanes = ["SPC_IcePlaneTop_C7", "SPC_IcePlaneTopSeg1_C7", "SPC_IcePlaneTopSeg2_C7", "SPC_IcePlaneTopSeg3_C7"];

    public bool HasAllEnds => tramCarGotEnd_C7UpMiddle && tramCarGotEnd_C7DownRight && tramCarGotEnd_D5UpLeft && tramCarGotEnd_D5DownLeft;

    /// <summary>The banner tears loose and falls.</summary>
    public void BannerDownPCA()
    {
        Special("SPC_PCA_BannerBody_C7").Get<PointCache>().IsAnimated = true;
        Trigger("Fall", "ANM_BannerGroup_C7");
        bannerIsDown = true;
    }

    /// <summary>
    /// The river rises: on the command room's map, and here, where the running water calms until it mirrors the bridge and the ice comes
    /// up through it.
    /// </summary>
    public void WaterUpVFX()
    {
        ShowOnTheMap();
        Node flood = Special(IceAndWater);
        float top = Risen(flood);
        flood.Show();
        flood.LocalPosition = flood.LocalPosition with { Y = top - RiseFrom };
        flood.TweenLocalPosition(Axis.Y, top, RiseSeconds).Eased(Ease.OutQuad);
        foreach (Material surface in Mirroring)
            surface.TweenFloat(Running, 0, RiseSeconds).Eased(Ease.InOutSine);
        Sound("event:/SceneC7/RiverRises");
        waterIsUp = true;
    }

    /// <summary>The river as it stands once risen, at once: for a loaded game, and for a join that is set up to be measured.</summary>
    public void StillWater()
    {
        Node flood = Special(IceAndWater);
        flood.LocalPosition = flood.LocalPosition with { Y = Risen(flood) };
        flood.Show();
        RunAt(0);
        waterIsUp = true;
    }

    /// <summary>The low running river, before the dam is breached.</summary>
    private void RunningWater()
    {
        Node flood = Special(IceAndWater);
        flood.LocalPosition = flood.LocalPosition with { Y = Risen(flood) };
        flood.Hide();
        RunAt(1);
    }

    /// <summary>
    /// The river's surface, and the rail's image in it, which is seen only once the water is still enough to mirror: on the running
    /// river it would promise the trench a join that cannot yet hold.
    /// </summary>
    private static Material[] Mirroring => [Special(River).Material, Part(TramCarConnection.Image).Find<MeshRenderer>()!.Material];

    private static void RunAt(float running)
    {
        foreach (Material surface in Mirroring)
            surface.SetFloat(Running, running);
    }

    private float Risen(Node flood) => risen ??= flood.LocalPosition.Y;

    private void ShowOnTheMap()
    {
        if (HasScene("E5"))
            Special("SPC_RiverOnMap_E5").Material.TweenFloat("_RiverAmount", 1, 4).Eased(Ease.InQuad);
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
        {
            ShowOnTheMap();
            StillWater();
        }
        else
        {
            RunningWater();
        }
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
