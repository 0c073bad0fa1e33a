namespace Quindle.Game;

/// <summary>
/// The lighthouse island: what of its day and night the scene's own blend does not cover, and whether its light runs.
/// Expects "_NeedClip" on "SPC_LightMesh" (authored hidden) and on the particles of "SPC_LightMeshParticle"; a renderer on each
/// "SPC_WaterPlane" (those of the night disabled); "_FinalAlpha" on "SPC_SunRing"; "_MainColor" and "_FinalAlpha" on both lenses;
/// and a <see cref="Line"/> with "_FinalAlpha" on each "SPC_PlaneTrailContainer". The scene is authored as by day.
/// </summary>
public sealed class SceneD1Extra : SceneExtraBase
{
    /// <summary>The toy train has crossed.</summary>
    public bool lighthouseIsRunning;

    internal static Node NearLens => Special("SPC_DIT_TelescopeLen1_D1");
    internal static Node FarLens => Special("SPC_DIT_TelescopeLen2_D1");
    internal static Node[] PlaneTrails => [.. Enumerable.Range(0, 3).Select(plane => Special($"SPC_PlaneTrailContainer{plane}_D1"))];

    public void ChangeOthersByDayAndNight()
    {
        bool isDay = Owner.IsDay;
        Special("SPC_LightMesh_D1").SetActive(!isDay);
        for (int plane = 1; plane <= 2; plane++)
        {
            Special($"SPC_WaterPlaneDay{plane}_D1").Get<Renderer>().Enabled = isDay;
            Special($"SPC_WaterPlaneNight{plane}_D1").Get<Renderer>().Enabled = !isDay;
        }
        Special("SPC_SunRing_D1").FadeTo(isDay ? 1 : 0, isDay ? 2.2f : 3.2f).Delay(2);
        FarLens.Material.SetVector("_MainColor", Color.Hex(isDay ? 0x76919F : 0x19485B));
        NearLens.Material.SetVector("_MainColor", Color.Hex(isDay ? 0xFFFFFF : 0x556478));
        Services.ZoneGroupManager.PhotoDic.GetValueOrDefault("PHOTO_1")?.Get<Renderer>().Enabled = isDay;
    }

    public override void ResetSceneExtra()
    {
        lighthouseIsRunning = false;
        OnLoaded();
        foreach (Node trail in PlaneTrails)
        {
            trail.Get<Line>().Clear();
            trail.Material.SetFloat("_FinalAlpha", 0.1f);
        }
    }

    internal static void KeepBeamInsideTheFace(bool isKept)
    {
        Special("SPC_LightMesh_D1").Material.SetFloat("_NeedClip", isKept ? 1 : 0);
        Special("SPC_LightMeshParticle_D1").Material.SetFloat("_NeedClip", isKept ? 1 : 0);
    }

    protected override void Declare(SavedFields saved) => saved.Keep(ref lighthouseIsRunning);

    protected override void OnLoaded()
    {
        ValidateAnimatorByLighthouseIsRunning();
        ChangeOthersByDayAndNight();
    }

    // The loops start over together, so that gear and laboratory light stay in step.
    private void ValidateAnimatorByLighthouseIsRunning()
    {
        bool runs = lighthouseIsRunning;
        Group("ANM_ToyTrainOnLighthouseGroup_D1").Play(runs ? "AfterStartLoopPart2" : "IDLE");
        Group("ANM_LightGearGroup_D1").Play(runs ? "AfterStartLoopPart1" : "IDLE");
        Special("SPC_ToyTrainAnimationContainer_D1").SetActive(runs);
        KeepBeamInsideTheFace(!runs);

        ZoneGroupManager index = Services.ZoneGroupManager;
        index.ANMDic.GetValueOrDefault("ANM_LightInLabGroup_A2")?.Get<Animator>().Play(runs ? "AfterRotateLoopPart1" : "IDLE");
        index.ANMDic.GetValueOrDefault("ANM_ToyTrainGroup_C1")?.Get<Animator>().Play(runs ? "AfterStartLoopPart1" : "IDLE");
        index.SPCDic.GetValueOrDefault("SPC_ToyTrainAnimationContainer_C1")?.SetActive(!runs);
    }
}

public sealed class SceneD1Zoom2() : ZoomBase(offeredAt: 0);

public sealed class SceneD1Zoom3() : ZoomBase(offeredAt: 0);
