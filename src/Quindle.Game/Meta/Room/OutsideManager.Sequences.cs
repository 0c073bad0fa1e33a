namespace Quindle.Game;

/// <summary>
/// The two long sequences of the room. When the last photo reaches the wall, the cube hangs from the cage while the wall shakes, the view
/// sinks away and the eyes close; they open on the room overgrown. When the fourth final is made, flowers fall, all falls silent and the
/// true ending plays. Their steps wait on the hub, so that a restart stops them.
/// </summary>
public sealed partial class OutsideManager
{
    public const string TrueEndingScene = "Quindle_TrueEndingAnimation";

    public const float PhotoAllFoundLockSeconds = 30, RoomChangeSeconds = 15, TrueEndingLockSeconds = 60, EndingSceneSeconds = 15;

    /// <summary>How far the view sinks while the cube hangs from the cage.</summary>
    public const float SunkenY = -950;

    private const int AllZones = 5;

    /// <summary>Where each scene and the zone group stood before they were hung from the cage.</summary>
    private readonly List<(Node Node, Node? Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale)> hung = [];

    /// <summary>The rope swing is off from the photo-all-found sequence on, until the main scene loads again.</summary>
    public bool isShaking;

    private static VirtualCamera Eye => Rig.CM_VCameraBg;
    private static PostProfile Profile => Slot(ObjName.PostProcessingGlobal).Get<PostVolume>().Profile;

    public void DoPhotoAllFoundEvent()
    {
        Log.Info("Photo All found");
        currentOutsideSceneIndex = 1;
        Hub.DisactiveInteraction(PhotoAllFoundLockSeconds);

        Node target = Rig.lookAtTarget;
        target.SetParent(cage);
        Eye.LookAt = target;

        hung.Clear();
        foreach (Node node in Services.ZoneGroupManager.SceneDic.Values.Append(Slot(ObjName.ZoneGroup)))
        {
            hung.Add((node, node.Parent, node.Position, node.Rotation, node.LocalScale));
            node.SetParent(cage);
        }

        isShaking = true;
        wall.Shake(delay: 1, seconds: 3.5f);

        Noise(0.6f, 1, 4, 1, 0);
        Noise(0.8f, 5, 3, 1, 6);
        Rig.Lens.ChangeFov(35, 10, 2, Ease.InOutQuad);
        Rig.cameraPivotH.TweenPosition(Axis.Y, SunkenY, 7.6f).Delay(5.5f).Eased(Ease.InQuad);
        Rig.cameraPivotH.TweenRotateBy(new(0, 120, 0), 10).Delay(1).Eased(Ease.InOutQuad);
        Rig.ChangeCameraV(-5, 4, 0);
        DelayToStartOutScene0Animation(4);
        Hub.FadeIn(CloseEye, 8.5f, 2.5f);
        DelayToChangeOutsideScene(RoomChangeSeconds);
        Sound("event:/SceneOutside/CubeFalls");
        for (int zone = 0; zone < AllZones; zone++)
            Zone(zone).MuteZone(12, 4);
    }

    /// <summary>Black behind closed eyelids: the overlay goes, the lids stay.</summary>
    public void CloseEye()
    {
        Profile.EyeClosedness = 1;
        Hub.FadeOut(null, null, 0, 0);
    }

    public void DelayToStartOutScene0Animation(float delay) => Hub.After(delay, () => ANMDic["ANM_HangingPhoto_Outside0"].Get<Animator>().SetTrigger("Start"));

    public void DelayToChangeOutsideScene(float delay) => Hub.After(delay, ChangeOutsideScene);

    private void ChangeOutsideScene()
    {
        // Each goes back as it stood, turned and scaled as well as placed, whatever the cage did meanwhile.
        foreach ((Node node, Node? parent, Vector3 position, Quaternion rotation, Vector3 scale) in hung)
        {
            node.SetParent(parent, keepWorldPose: false);
            (node.LocalScale, node.Position, node.Rotation) = (scale, position, rotation);
        }
        hung.Clear();

        outsideScene0.SetActive(false);
        outsideScene1.SetActive(true);
        Rig.mainCameraBg.Background = MainCamBgColor1;

        Node target = Rig.lookAtTarget;
        target.SetParent(null);
        target.Position = new(0, 200, 0);
        target.TweenPosition(Axis.Y, 420, 2).Delay(5).Eased(Ease.InOutCubic);
        target.TweenPosition(Axis.Y, -10, 5).Delay(7);
        target.TweenPosition(Axis.Y, 0, 2).Delay(12).Eased(Ease.InOutCubic);

        Node yaw = Rig.cameraPivotH;
        yaw.Position = yaw.Position with { Y = -30 };
        yaw.TweenPosition(Axis.Y, 0, 3).Delay(11).Eased(Ease.InOutCubic);
        Rig.Lens.ChangeFov(30, 2, 13, Ease.InOutQuad);
        (Eye.NoiseAmplitude, Eye.NoiseFrequency) = (1, 0.5f);
        Noise(0, 5, 0, 5, 9);
        Slot(ObjName.TopSpotLight).Find<VolumetricLight>()?.Enabled = false;
        Tween.To(Profile, static p => p.EyeClosedness, static (p, v) => p.EyeClosedness = v, 0, 2.5f).Eased(Ease.InOutQuad);
    }

    public void DoTrueEndingEvent()
    {
        GrantMedal(TrueEndingMedal);
        Log.Info("Show True Ending Animation");
        Hub.DisactiveInteraction(TrueEndingLockSeconds);
        DelayToStartOutScene1Animation(5);
        Rig.ChangeCameraV(0, 2, 0);
        Noise(0.5f, 4, 6, 4, 0);
        Noise(2, 2, 12, 1, 9);
        Rig.Lens.ChangeFov(35, 4, 1, Ease.InOutQuad);
        Rig.Lens.ChangeFov(40, 5, 5, Ease.InOutQuad);

        Node target = Rig.lookAtTarget;
        Eye.LookAt = target;
        target.TweenPosition(Axis.Y, 150, 2).Delay(4).Eased(Ease.InOutCubic);
        target.TweenPosition(Axis.Y, 0, 2).Delay(6).Eased(Ease.InOutCubic);

        OutsideFinal.Replay(SPCDic["SPC_DustParticleGroup_Outside1"], onlyShown: false);
        Bgm.StopBgm(needFadeOut: true);
        for (int zone = 0; zone < AllZones; zone++)
            Zone(zone).ChangeSceneBgm(null, needFadeOut: true);
        Sound("event:/SceneOutside/FlowerFalls");
        Hub.FadeIn(null, 8, 2.5f);
        DelayToPlayFinalAnimation(EndingSceneSeconds);
    }

    public void DelayToStartOutScene1Animation(float delay) => Hub.After(delay, () => ANMDic["ANM_Poppy_Outside1"].Get<Animator>().SetTrigger("Start"));

    /// <summary>The ending's own scene takes the main scene's place; the overlay and the hub outlive the load.</summary>
    public void DelayToPlayFinalAnimation(float delay) => Hub.After(delay, () =>
    {
        Hub.FadeOut(null, null, 0, 5);
        App.Scenes.Load(TrueEndingScene);
    });

    /// <summary>Tweens the view's hand-held drift: its size, and how often it changes its way.</summary>
    private static void Noise(float amplitude, float amplitudeSeconds, float frequency, float frequencySeconds, float delay)
    {
        Tween.To(Eye, static e => e.NoiseAmplitude, static (e, v) => e.NoiseAmplitude = v, amplitude, amplitudeSeconds).Delay(delay);
        Tween.To(Eye, static e => e.NoiseFrequency, static (e, v) => e.NoiseFrequency = v, frequency, frequencySeconds).Delay(delay);
    }
}
