/*
 * Switches the hint look on and off by tweening shader globals, the picture's vignette and bulge,
 * and the lens, while the fog of the shown scenes is greyed or coloured again. Enter and Leave are
 * a pair guarded by IsOn, so a repeated call does nothing.
 */
namespace Quindle.Game;

/// <summary>While the player holds it, the world turns grey and what can be joined or used stands out.</summary>
/// <param name="advancedHintBulges">The advanced hint bulges the picture also where the plain one narrows the view instead.</param>
internal sealed class HintMode(bool advancedHintBulges)
{
    private const float Transition = 0.5f;
    private const float Bulge = 0.45f;

    private readonly PostProfile profile = Slot(ObjName.PostProcessingGlobal).Get<PostVolume>().Profile;
    private Tween advancedTween;

    public bool IsOn { get; private set; }

    public void Enter()
    {
        // Index 1 gives the plain hint, 0 the advanced one on top, and another value none. Leave
        // asks only for IsOn, so the hint can end while the cube is locked.
        if (IsOn || !Hub.CanInteractWithCube() || Hub.HINT_MODE_INDEX is not (0 or 1))
            return;

        IsOn = true;
        TweenGlobal("_HintModeSlider", 1);
        TweenVignette(0.55f);
        if (Hub.IsMobileOrMac)
            TweenFieldOfView(26);
        else
            TweenBulge(Bulge);
        foreach (SceneBase scene in ShownScenes())
            scene.GrayOutFog();
        Sound("event:/Basic/HighlightModeIn");

        if (Hub.HINT_MODE_INDEX == 0)
            EnterAdvanced();
    }

    public void Leave()
    {
        if (!IsOn)
            return;

        IsOn = false;
        TweenGlobal("_HintModeSlider", 0);
        // This tween may still be on its way to 1 if the hint ends within half a second; it must
        // not pull against the next one.
        advancedTween.Kill();
        TweenGlobal("_AdvancedHintModeSlider", 0);
        TweenVignette(0.4f);
        // Done on mobile and Mac too, since the advanced hint may have bulged the picture there.
        TweenBulge(0);
        if (Hub.IsMobileOrMac)
            TweenFieldOfView(30);
        foreach (SceneBase scene in ShownScenes())
            scene.ColorFog();
        Sound("event:/Basic/HighlightModeOut");
    }

    /// <summary>
    /// OfType drops the null of a face that shows no scene.
    /// </summary>
    private static IEnumerable<SceneBase> ShownScenes() => Enumerable.Range(0, Faces.Count).Select(face => Zone(face).ShownScene).OfType<SceneBase>();

    private static Tween TweenGlobal(string name, float end) => Tween.To(name, ShaderGlobals.GetFloat, ShaderGlobals.SetFloat, end, Transition);

    private static void TweenFieldOfView(float end) => Rig.Lens.ChangeFov(end, Transition, 0, Ease.OutQuad);

    private void EnterAdvanced()
    {
        advancedTween = TweenGlobal("_AdvancedHintModeSlider", 1);
        if (advancedHintBulges)
            TweenBulge(Bulge);
        TweenVignette(0.65f);
        Sound("event:/Basic/AdvancedHighlightModeIn");
    }

    private void TweenVignette(float end) => Tween.To(profile, static p => p.VignetteIntensity, static (p, v) => p.VignetteIntensity = v, end, Transition);

    private void TweenBulge(float end) => Tween.To(profile, static p => p.TubeDistortion, static (p, v) => p.TubeDistortion = v, end, Transition);
}
