namespace Quindle.Game;

/// <summary>
/// The bar far from home. It keeps whether its television is on, whether the channel has changed and whether the bottle has fallen, and
/// each frame opens the way through the beer into the television only while the glass has been filled through the cellar's bottle, the
/// set is on, and the view looks up at the bar from one exact direction. Expects "SPC_TelevisionScreen" with a <see cref="VideoPlayer"/>
/// and "_TurnOff" (1 dark), "SPC_SUB_NOCLIP_TelevisionScreen" with "_ChannelTransitionSlider" and the tube's values, and the two bottle
/// groups "SPC_BottleGroupWithIcon" and "SPC_BottleGroupWithoutIcon".
/// </summary>
public sealed class SceneD7Extra : SceneExtraBase
{
    public const string Channel = "event:/SceneD7/TelevisionChannel";

    private const string TurnOff = "_TurnOff", Blend = "_ChannelTransitionSlider";

    /// <summary>The screen's values as the zoom through the beer finds them, and which it tweens away.</summary>
    public static readonly (string Name, float Value)[] Tube = [("_ScanLineIntensity", .02f), ("_Glow", 1.35f), ("_FlickerScale", .03f), ("_FresnelScale", 1)];

    /// <summary>What the zoom into the television unclips, so that the view can pass through the glass.</summary>
    public static readonly string[] Beer =
        ["SPC_BeerStand_D7", "SPC_SUB_BeerStand_D7", "SPC_BeerFoam_D7", "SPC_SUB_BeerFoam_D7", "SPC_TRA_BeerCupGlass_D7", "SPC_BeerCupGlassRim_D7", "SPC_BeerBody_D7"];

    public bool televisionIsOn;

    public bool bottleIsFall;

    public bool channelIsChanged;

    /// <summary>The view from which the way through the beer opens: pitch and yaw in degrees, and how near.</summary>
    public float markX = -15, markY = 255, zoomEnableRange = 5;

    private static Material Screen => Special("SPC_TelevisionScreen_D7").Material;

    private static Material Picture => Special("SPC_SUB_NOCLIP_TelevisionScreen_D7").Material;

    public void BottleFall()
    {
        bottleIsFall = true;
        ValidateBottleGroupVisibilityByBottleIsFall();
    }

    public void ValidateBottleGroupVisibilityByBottleIsFall()
    {
        Special("SPC_BottleGroupWithIcon_D7").SetActive(!bottleIsFall);
        Special("SPC_BottleGroupWithoutIcon_D7").SetActive(bottleIsFall);
    }

    public void TurnOnTelevisionVFX() => SwitchTelevision(on: true);

    public void TurnOffTelevisionVFX() => SwitchTelevision(on: false);

    public void ChangeChannelVFX()
    {
        channelIsChanged = true;
        Picture.SetFloat(Blend, 1);
    }

    public void ValidateTelevisionByTelevisionIsOn() => SwitchTelevision(televisionIsOn);

    public void ValidateTelevisionByChannelIsChanged()
    {
        if (channelIsChanged)
            ChangeChannelVFX();
        else
            Picture.SetFloat(Blend, 0);
    }

    public void ValidateSoundByCurrentMoveState()
    {
        if (Owner.IsAt(SceneD7InteractionTelevisionSwitch.AtTheSet) && televisionIsOn)
            Zone(Faces.D).PlayZoneBgs(Channel);
    }

    public override void ResetSceneExtra()
    {
        televisionIsOn = false;
        Tween.KillAll(Screen);
        Screen.SetFloat(TurnOff, 1);
        channelIsChanged = false;
        ValidateTelevisionByChannelIsChanged();
        bottleIsFall = false;
        ValidateBottleGroupVisibilityByBottleIsFall();
        foreach (Material material in BeerMaterials())
            material.SetFloat("_NeedClip", 1);
        foreach ((string name, float value) in Tube)
            Picture.SetFloat(name, value);
    }

    /// <summary>The beer, its glass, its stand and the machine over it, each as the window cuts it or not.</summary>
    public static IEnumerable<Material> BeerMaterials() =>
        [.. Beer.Select(key => Special(key).Material), Part("CNT_BeerMachine_D7").Material, HandleMesh("INT_BeerMachineHandle_D7").Material];

    protected override void Declare(SavedFields saved)
    {
        saved.Keep(ref televisionIsOn);
        saved.Keep(ref channelIsChanged);
        saved.Keep(ref bottleIsFall);
    }

    protected override void OnLoaded()
    {
        ValidateTelevisionByTelevisionIsOn();
        ValidateTelevisionByChannelIsChanged();
        ValidateBottleGroupVisibilityByBottleIsFall();
        ValidateSoundByCurrentMoveState();
    }

    protected override void OnCreate()
    {
        foreach (VideoPlayer film in Special("SPC_TelevisionScreen_D7").Components.OfType<VideoPlayer>())
            film.Play();
    }

    protected override void OnUpdate()
    {
        ZoomBase through = Hotspot("Zoom_4_D7");
        if (IsThroughTheBeer(Owner.currentMoveState, Rig.cameraPivotV.EulerAngles.X, Rig.cameraPivotH.EulerAngles.Y))
            through.EnableThisZoom();
        else
            through.DisableThisZoom();
    }

    /// <summary>The gate: at the machine, the glass filled through the bottle, the set on, and the view within range of the mark.</summary>
    public bool IsThroughTheBeer(int pose, float pitch, float yaw)
    {
        if (pose != SceneD7InteractionBeerMachineHandle.AtTheMachine || !Group("ANM_BeerGroup_D7").IsIn("AfterFillWithConnection_IDLE")
            || !Group("ANM_TelevisionGroup_D7").IsIn("AfterOn_IDLE"))
            return false;

        pitch = CameraControl.NormalizeEuler(Rotations.Wrap(pitch));
        yaw = Rotations.Wrap(yaw);
        return MathF.Sqrt((pitch - markX) * (pitch - markX) + (yaw - markY) * (yaw - markY)) < zoomEnableRange;
    }

    private void SwitchTelevision(bool on)
    {
        televisionIsOn = on;
        Tween.KillAll(Screen);
        Screen.TweenFloat(TurnOff, on ? 0 : 1, .4f).Delay(.2f);
    }
}

/// <summary>
/// The beer machine's handle. The first pull pours the glass half full; after that the tap only opens and shuts on nothing, for the
/// barrel behind it is dry until the cellar's bottle feeds it.
/// </summary>
public sealed class SceneD7InteractionBeerMachineHandle() : InteractionBase("INT_BeerMachineHandle")
{
    public const int AtTheMachine = 1;

    public const float PourLock = 3.3f;

    private static Animator Machine => Group("ANM_BeerMachineGroup_D7");

    protected override bool IsOffered => Pose == AtTheMachine;

    public override void DoEvent()
    {
        if (phase == 0 && Machine.IsIn("IDLE"))
        {
            Trigger("On", "ANM_BeerMachineGroup_D7");
            Trigger("Fill", "ANM_BeerGroup_D7");
            Lock(PourLock);
            Material flow = Special("SPC_BeerFlowMesh_D7").Material;
            flow.SetFloat("_WaterLength", -.1f);
            flow.TweenFloat("_WaterLength", 1, .5f);
            Special("SPC_SUB_BeerBubbleParticle2_D7").Get<ParticleSystem>().Restart();
            Sound("event:/SceneD7/PourBeer");
            phase = 1;
        }
        else if (phase == 1 && Machine.IsIn("AfterOn_IDLE"))
        {
            Trigger("Off", "ANM_BeerMachineGroup_D7");
            Sound("event:/SceneD7/PourFail");
            phase = 2;
        }
        else if (phase == 2 && Machine.IsIn("IDLE"))
        {
            Trigger("On", "ANM_BeerMachineGroup_D7");
            Sound("event:/SceneD7/PourFail");
            phase = 1;
        }
    }
}

/// <summary>
/// The television's switch. The first time it comes on, the view turns square to the bar, the confessional comes to face A and the
/// music goes back to its first part; after that it only switches the set on and off.
/// </summary>
public sealed class SceneD7InteractionTelevisionSwitch() : InteractionBase("INT_TelevisionSwitch")
{
    public const int AtTheSet = 3;

    public const float ConfessionalAfter = 1;

    private static Animator Set => Group("ANM_TelevisionGroup_D7");

    protected override bool IsOffered => Pose == AtTheSet;

    public override void DoEvent()
    {
        SceneD7Extra bar = Script<SceneD7Extra>();
        if (phase == 0 && Set.IsIn("IDLE"))
        {
            SwitchOn(bar);
            Lock(1.5f);
            TurnView(0, 270, 1);
            ChangeFace("A5", after: ConfessionalAfter);
            Bgm.TransitionBackToBgmPartA();
        }
        else if (phase == 1 && Set.IsIn("AfterOn_IDLE"))
        {
            Trigger("Off", "ANM_TelevisionGroup_D7");
            bar.TurnOffTelevisionVFX();
            Sound("event:/SceneD7/TelevisionOff");
            Zone(Faces.D).StopZoneBgs(SceneD7Extra.Channel);
            phase = 2;
        }
        else if (phase == 2 && Set.IsIn("IDLE"))
            SwitchOn(bar);
    }

    private void SwitchOn(SceneD7Extra bar)
    {
        Trigger("On", "ANM_TelevisionGroup_D7");
        bar.TurnOnTelevisionVFX();
        Sound("event:/SceneD7/TelevisionOn");
        Zone(Faces.D).PlayZoneBgs(SceneD7Extra.Channel);
        phase = 1;
    }
}

/// <summary>From the overview to the beer machine, the bottle on its shelf and the television.</summary>
public sealed class SceneD7Zoom1() : ZoomBase(offeredAt: 0);

public sealed class SceneD7Zoom2() : ZoomBase(offeredAt: 0);

public sealed class SceneD7Zoom3() : ZoomBase(offeredAt: 0);

/// <summary>
/// Through the beer into the television. Only the bar's script offers it, each frame; the way in flies on its own, at the pace of the
/// ride, unclips the glass so that the view can pass through it, and lets the picture settle from a tube's to the place it shows.
/// </summary>
public sealed class SceneD7Zoom4() : ZoomBase
{
    public const float FlightSeconds = 1, LockSeconds = 4.3f;

    public override bool ZoomIn(float speed)
    {
        if (!base.ZoomIn(1))
            return false;

        Flight("CLT_ZoomIntoTelevision", FlightSeconds);
        foreach (Material material in SceneD7Extra.BeerMaterials())
            material.SetFloat("_NeedClip", 0);
        Material picture = Special("SPC_SUB_NOCLIP_TelevisionScreen_D7").Material;
        foreach ((string name, float settled) in (ReadOnlySpan<(string, float)>)[("_ScanLineIntensity", 0), ("_Glow", 1), ("_FlickerScale", 0), ("_FresnelScale", 0)])
            picture.TweenFloat(name, settled, 4);
        Trigger("ThroughBeer", "ANM_BeerGroup_D7");
        Lock(LockSeconds);
        Sound("event:/MultipleScene/IntoBeer");
        Bgm.JumpToBgmPartB();
        return true;
    }

    public override void RenewState() { }
}

/// <summary>On the way to the television and back, its channel is heard only while the set is on and near.</summary>
public sealed class ANM_D7Locator03 : StateBehaviour
{
    public override void OnStateEnter()
    {
        if (Script<SceneD7Extra>().televisionIsOn)
            Zone(Faces.D).PlayZoneBgs(SceneD7Extra.Channel);
    }
}

public sealed class ANM_D7Locator30 : StateBehaviour
{
    public override void OnStateEnter() => Zone(Faces.D).StopZoneBgs(SceneD7Extra.Channel);
}

/// <summary>
/// Arrived inside the screen. The clock's count of turns starts from nought; a tenth of a second later the clock comes to the top face
/// with flash and chime, and the bell tower that the screen showed takes the bar's place on face D unnoticed, so that the picture goes
/// on as the place itself; the way back is forgotten.
/// </summary>
public sealed class ANM_D7Locator14_ARRIVE : StateBehaviour
{
    public const float PlacesAfter = .1f;

    public override void OnStateEnter()
    {
        Script<SceneE7Extra>().ResetLap();
        ChangeFace("E7", after: PlacesAfter);
        JumpFace("D8", after: PlacesAfter);
        Services.ZoneGroupManager.RenewAllZoomAndInteraction();
    }
}
