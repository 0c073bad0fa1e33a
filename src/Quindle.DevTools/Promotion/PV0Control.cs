/*
 * Runs one timed sequence, started by J. OnUpdate stores the current screen effects and camera
 * noise in before, then schedules each step with its own delay counted from that press. Each
 * reveal shows a mask window, flashes its picture over the screen and calls HeartBeat, which
 * tweens the shared post profile and the background camera. Both live outside this component, so
 * OnDisable writes the stored values back unless isFinished says the run has ended.
 */
namespace Quindle.DevTools;

/// <summary>
/// The scripted reveal for promotional footage, placed by hand in a scene that has "ScenePV0": J starts the centre animation and
/// the music, then reveals faces 3, 2 and 1 behind a pulse of screen effects that leaves the picture grey, jumps the cage to its last
/// stage and brings the colour back. Stopped early, it gives the picture back as it found it.
/// </summary>
public sealed class PV0Control : Component
{
    public const string Music = "event:/OutOfGames/PV0Bgm";

    /// <summary>
    /// Seconds after the press, with the index into maskArray. The gaps of 4 seconds leave room for
    /// each flash, which lasts 1 second.
    /// </summary>
    public static readonly (float At, int Face)[] Reveals = [(8, 3), (12, 2), (16, 1)];
    /// <summary>
    /// The colour must return after the last pulse has gone grey, or two tweens would pull at the
    /// saturation together. That pulse starts at 16 and is fully grey at 16.75.
    /// </summary>
    public const float CageAt = 17, ColourAt = 19.7f;

    public bool hasStarted;
    public PostProfile postProcessingGlobalProfile = null!;
    public MeshRenderer screenMaskPV0_mr = null!;

    /// <summary>
    /// Holds real values only once hasStarted is true.
    /// </summary>
    private (float Tube, float Danger, float Aberration, float Saturation, float Frequency, float Amplitude) before;
    private bool isFinished;

    /// <summary>
    /// All effects rise together, hold, and fall from back onwards. With DelayToShowScene's values
    /// (0, 0.25, 0.05, 0.1, 0.5) they peak at 0.1, turn at 0.15 and are gone at 0.65, while the
    /// camera noise settles in a quarter of the time, by 0.275.
    /// </summary>
    public void HeartBeat(float delay, float shakeIntensity, float holdTime, float transitionInTime, float transitionOutTime)
    {
        PostProfile profile = postProcessingGlobalProfile;
        VirtualCamera eye = Services.CameraControl.CM_VCameraBg;
        float back = delay + transitionInTime + holdTime;
        There(profile, static (p, v) => p.TubeDistortion = v, static p => p.TubeDistortion, 0.5f, 0);
        There(profile, static (p, v) => p.DangerTint = v, static p => p.DangerTint, 1, 0);
        There(profile, static (p, v) => p.ChromaticAberration = v, static p => p.ChromaticAberration, 1, 0);
        // Set at once, without the delay, so that a pulse after the first starts in colour again
        // instead of from the grey the last one left.
        profile.Saturation = 0;
        // Starts after three holds, not one: at 0.25 in the example, reaching -100 at 0.75.
        // Nothing in the pulse undoes it; DelayToDoFinalEffect does.
        Tween.To(profile, static p => p.Saturation, static (p, v) => p.Saturation = v, -100, transitionOutTime).Delay(delay + transitionInTime + 3 * holdTime);
        eye.NoiseFrequency = 10;
        Tween.To(eye, static e => e.NoiseFrequency, static (e, v) => e.NoiseFrequency = v, 0.2f, transitionOutTime / 4).Delay(back);
        Tween.To(eye, static e => e.NoiseAmplitude, static (e, v) => e.NoiseAmplitude = v, shakeIntensity, transitionInTime).Delay(delay);
        Tween.To(eye, static e => e.NoiseAmplitude, static (e, v) => e.NoiseAmplitude = v, 0.4f, transitionOutTime / 4).Delay(back);

        void There(PostProfile p, Action<PostProfile, float> set, Func<PostProfile, float> get, float peak, float rest)
        {
            Tween.To(p, get, set, peak, transitionInTime).Delay(delay);
            Tween.To(p, get, set, rest, transitionOutTime).Delay(back);
        }
    }

    public void DelayToShowScene(int maskIndex, float delay) => After(delay, () =>
    {
        Node window = Services.ZoneGroupManager.maskArray[maskIndex];
        Material flash = screenMaskPV0_mr.Material;
        // The mask borrows the window's own picture, so the flash shows the scene being revealed.
        // The texture must be in place before the mask is enabled.
        flash.SetTexture("_RenderTex", window.Find<Renderer>()?.Material.GetTexture("_RenderTex"));
        screenMaskPV0_mr.Enabled = true;
        window.SetActive(true);
        HeartBeat(0, 0.25f, 0.05f, 0.1f, 0.5f);
        flash.SetFloat("_Alpha", 1);
        flash.TweenFloat("_Alpha", 0, 1).OnComplete(() => screenMaskPV0_mr.Enabled = false);
    });

    public void DelayToChangeCameraOnTable(float delay) =>
        After(delay, static () => Services.OutsideManager.ANMDic["ANM_ItemInCageGroup_Outside0"].Get<Animator>().Play("STAGE4_IDLE"));

    /// <summary>
    /// Brings the saturation back to 0 over one second and marks the run as finished, which turns
    /// off the restoring in OnDisable.
    /// </summary>
    public void DelayToDoFinalEffect(float delay) => After(delay, () =>
    {
        isFinished = true;
        Tween.To(postProcessingGlobalProfile, static p => p.Saturation, static (p, v) => p.Saturation = v, 0, 1);
    });

    protected override void OnStart()
    {
        Services.BgmControl.StopBgm(needFadeOut: false);
        postProcessingGlobalProfile = App.Graph.FindNamed("PostProcessingGlobal")!.Get<PostVolume>().Profile;
    }

    protected override void OnUpdate()
    {
        if (hasStarted || !DeveloperTools.IsOn || !App.Input.Keyboard[Key.J].WasPressed)
            return;

        hasStarted = true;
        PostProfile profile = postProcessingGlobalProfile;
        VirtualCamera eye = Services.CameraControl.CM_VCameraBg;
        // Must be read before any HeartBeat runs, since the first one already overwrites the
        // saturation and the noise frequency.
        before = (profile.TubeDistortion, profile.DangerTint, profile.ChromaticAberration, profile.Saturation, eye.NoiseFrequency, eye.NoiseAmplitude);
        App.Graph.FindNamed("ScenePV0")!.Child("Main/FINISHED/ANM_CenterGroup").Get<Animator>().SetTrigger("Start");
        SoundControlGlobal.Instance.PlayOneShotSound(Music, 0);
        foreach ((float at, int face) in Reveals)
            DelayToShowScene(face, at);
        DelayToChangeCameraOnTable(CageAt);
        DelayToDoFinalEffect(ColourAt);
    }

    /// <summary>A reveal stopped before its colour came back would leave the game grey, bulging and shaking.</summary>
    protected override void OnDisable()
    {
        // Without a start, before still holds zeros, and writing them back would change a picture
        // this component never touched.
        if (!hasStarted || isFinished)
            return;

        StopAllRoutines();
        PostProfile profile = postProcessingGlobalProfile;
        VirtualCamera eye = Services.CameraControl.CM_VCameraBg;
        // The tweens go before the values are written back, or one still running would overwrite
        // them.
        Tween.KillAll(profile);
        Tween.KillAll(eye);
        (profile.TubeDistortion, profile.DangerTint, profile.ChromaticAberration, profile.Saturation) = (before.Tube, before.Danger, before.Aberration, before.Saturation);
        (eye.NoiseFrequency, eye.NoiseAmplitude) = (before.Frequency, before.Amplitude);
        // Otherwise the mask is hidden only when a flash completes, and a stop can come before
        // that.
        screenMaskPV0_mr.Enabled = false;
        isFinished = true;
    }
}
