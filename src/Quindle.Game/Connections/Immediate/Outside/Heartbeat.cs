namespace Quindle.Game;

/// <summary>
/// The heart that beats through the view while a final breaks open: each beat a thump that leads it a little, a red that creeps in
/// from the edges with its colours split, the picture swelling, the view shaking and, in the player's hands, a knock.
/// </summary>
public static class Heartbeat
{
    public const float HoldSeconds = 0.05f, InSeconds = 0.1f, OutSeconds = 0.5f;

    /// <summary>When each of the six beats comes, and how hard it shakes the view: faster and harder to the last.</summary>
    public static readonly (float Delay, float Shake)[] Beats = [(1.2f, 0.05f), (2.4f, 0.1f), (3.5f, 0.15f), (4.6f, 0.2f), (5.6f, 0.25f), (6.4f, 0.6f)];

    /// <summary>The sound leads the pulse by this much.</summary>
    private const float SoundLead = 0.1f;

    private const float ShakeFrequency = 10, SwollenFov = 26, RestingFov = 30, Swelling = 0.5f;

    public static void BeatSix(OutsideFinal final)
    {
        for (int i = 0; i < Beats.Length; i++)
            HeartBeat(final, Beats[i].Delay, Beats[i].Shake, HoldSeconds, InSeconds, OutSeconds, $"event:/SceneOutside/HeartBeat{i + 1}");
    }

    public static void HeartBeat(OutsideFinal final, float delay, float shakeIntensity, float holdTime, float transitionInTime, float transitionOutTime,
        string soundName)
    {
        float fades = delay + transitionInTime + holdTime;
        PostProfile profile = Slot(ObjName.PostProcessingGlobal).Get<PostVolume>().Profile;

        Sound(soundName, delay - SoundLead);
        Tween.To(profile, static p => p.DangerTint, static (p, v) => p.DangerTint = v, 1, transitionInTime).Delay(delay);
        Tween.To(profile, static p => p.ChromaticAberration, static (p, v) => p.ChromaticAberration = v, 1, transitionInTime).Delay(delay)
            .OnStart(final.Throb);
        Tween.To(profile, static p => p.DangerTint, static (p, v) => p.DangerTint = v, 0, transitionOutTime).Delay(fades);
        Tween.To(profile, static p => p.ChromaticAberration, static (p, v) => p.ChromaticAberration = v, 0, transitionOutTime).Delay(fades);

        // A lens that bulges costs too much where the picture is drawn on a phone or a Mac, so there the field of view swells instead.
        if (Hub.IsMobileOrMac)
        {
            Rig.Lens.ChangeFov(SwollenFov, transitionInTime, delay, Ease.OutQuad);
            Rig.Lens.ChangeFov(RestingFov, transitionInTime, fades, Ease.OutQuad);
        }
        else
        {
            Tween.To(profile, static p => p.TubeDistortion, static (p, v) => p.TubeDistortion = v, Swelling, transitionInTime).Delay(delay);
            Tween.To(profile, static p => p.TubeDistortion, static (p, v) => p.TubeDistortion = v, 0, transitionOutTime).Delay(fades);
        }

        VirtualCamera eye = Rig.CM_VCameraBg;
        eye.NoiseFrequency = ShakeFrequency;
        Tween.To(eye, static e => e.NoiseAmplitude, static (e, v) => e.NoiseAmplitude = v, shakeIntensity, transitionInTime).Delay(delay);
        Tween.To(eye, static e => e.NoiseAmplitude, static (e, v) => e.NoiseAmplitude = v, 0, transitionOutTime * 0.25f).Delay(fades);

        if (Services.InteractionManager.GetCurrentInputSource() != InteractionManager.InputSource.Keyboard)
            Hub.After(delay, Knock);
    }

    private static void Knock()
    {
        App.Host.Haptics.Pulse(Impact.Heavy);
        Log.Info("Heartbeat Vibrate");
    }
}
