namespace Quindle.DevTools;

/// <summary>
/// A fixed camera flight for promotional footage, placed by hand: from its start the view opens, pulls back and forth, face 3's
/// window grows over the screen and the cube turns once round. N loads the test scene.
/// </summary>
public sealed class PVAnimation : Component
{
    public const string TestScene = "TestSceneScreenSpace Main";

    public void StartPVAnimation()
    {
        PostProfile profile = App.Graph.FindNamed("PostProcessingGlobal")!.Get<PostVolume>().Profile;
        profile.EyeClosedness = 1;
        Tween.To(profile, static p => p.EyeClosedness, static (p, v) => p.EyeClosedness = v, 0, 1).Eased(Ease.InOutQuad);

        Node eye = Services.CameraControl.CM_VCameraBg.Node;
        new Sequence().Pause(7)
            .Then(eye.TweenLocalPosition(Axis.Z, -80, 9).Eased(Ease.InOutQuad))
            .Then(eye.TweenLocalPosition(Axis.Z, -90, 5).Eased(Ease.InOutQuad))
            .Then(eye.TweenLocalPosition(Axis.Z, -80, 5).Eased(Ease.InOutQuad));

        Node window = Services.ZoneGroupManager.maskArray[3];
        After(7, () => window.LocalScale = new(24.8f));
        Services.CameraControl.cameraPivotH.TweenRotateBy(new(0, -360, 0), 18).Eased(Ease.InOutQuad).Delay(8);
        After(18, () => window.SetActive(false));
    }

    protected override void OnStart()
    {
        if (DeveloperTools.IsOn)
            StartPVAnimation();
    }

    protected override void OnUpdate()
    {
        if (DeveloperTools.IsOn && App.Input.Keyboard[Key.N].WasPressed)
            App.Scenes.Load(TestScene);
    }
}
