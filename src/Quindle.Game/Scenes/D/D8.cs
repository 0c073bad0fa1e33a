namespace Quindle.Game;

/// <summary>
/// The bell tower on its hill, in two versions that share one scene: by night in the rain, with lightning far off and near, and at dusk,
/// calm under a low sun. The clock on the top face switches them as the view turns round the cube, until the hourglass has run out into
/// the tower; the switch is not kept. Each frame of the night it counts down to the next far flash and the next near one, or to the
/// thunderclap that the hourglass asked for. A raised hand on the tower takes the near lightning on itself, and makes the asked-for clap
/// wait until it is lowered again. Expects "SPC_ZoneGroup1_D8" (night) and "SPC_ZoneGroup2_D8" (dusk), the night sky
/// "SPC_SkySphereNight_D8" with "_Emission", three lightning groups of three bolts and their glows with "_FinalAlpha", the ground-shake
/// group and the rain "SPC_RainParticle_D8".
/// </summary>
public sealed class SceneD8Extra : SceneExtraBase
{
    public const int Night = 0, Dusk = 1;

    public const string NightAmbience = "SceneD8", DuskAmbience = "SceneD8_1";

    public static readonly Vector3 Parked = new(0, 9999, 0);

    /// <summary>The ground's shakes, from the lightest: named once, since lightning strikes in play.</summary>
    private static readonly string[] Shakes = ["Shake1", "Shake2", "Shake3"];

    /// <summary>0 by night, 1 at dusk; not kept.</summary>
    public int currentState;

    /// <summary>Set once the hourglass has run out into the tower: the clock no longer switches it.</summary>
    public bool stopChangeState;

    public float farThunderTimer, farThunderTimeLimit = 3, farThunderTimeMax = 7, farThunderTimeMin = 4;

    public bool handIsUp;

    public float thunderTimer, thunderTimeLimit = 2, thunderTimeMax = 6, thunderTimeMin = 3;

    public bool triggerThunderManually;

    public float manuallyTriggerThunderTimer, manuallyTriggerThunderLimit = 2;

    /// <summary>The final peal has been rung: no more lightning.</summary>
    public bool stopThunder;

    /// <summary>The rain as it was made, which the final peal fades out and a reset brings back.</summary>
    private float? rainRate;

    private Tween rainFade;

    private static ParticleSystem Rain => Special("SPC_RainParticle_D8").Get<ParticleSystem>();

    public void ChangeState()
    {
        if (stopChangeState)
            return;

        if (currentState is Night or Dusk)
        {
            currentState = currentState == Night ? Dusk : Night;
            ShowVersion();
            Owner.ChangeFog(0, 0, currentState, 0);
            Zone(Faces.D).ChangeSceneBgm(currentState == Night ? NightAmbience : DuskAmbience, needFadeOut: false);
        }
        RenewAll();
    }

    public void TriggerThunderManually() => triggerThunderManually = true;

    public void SwitchHandIsUp() => handIsUp = !handIsUp;

    public void StopThunder() => stopThunder = true;

    public void StopChangeState() => stopChangeState = true;

    /// <summary>The final peal: the rain thins to nothing over five seconds, and when it has, the medal for ringing through the storm.</summary>
    public void FadeRain(float seconds, Action whenDry)
    {
        rainRate ??= Rain.Rate;
        rainFade = Tween.To(Rain, static rain => rain.Rate, static (rain, rate) => rain.Rate = rate, 0, seconds).OnComplete(whenDry);
    }

    /// <summary>
    /// Back to night with thunder. The versions' places, the air and the ambience are left as they are; the rain, which the final peal
    /// faded out for good, comes back as it was made.
    /// </summary>
    public override void ResetSceneExtra()
    {
        currentState = Night;
        (stopChangeState, stopThunder, handIsUp) = (false, false, false);
        rainFade.Kill();
        if (rainRate is { } rate)
            Rain.Rate = rate;
    }

    protected override void OnStart() => rainRate ??= Rain.Rate;

    protected override void OnUpdate()
    {
        if (currentState == Dusk || stopThunder)
            return;

        float delta = App.Time.Delta;
        if (farThunderTimer < farThunderTimeLimit)
        {
            farThunderTimer += delta;
        }
        else
        {
            FlashOne("SPC_ThunderMeshBackgroundGroup_D8");
            Flash(Special("SPC_ThunderHighlightMeshBackground_D8"));
            FlashSky();
            (farThunderTimer, farThunderTimeLimit) = (0, App.Random.Range(farThunderTimeMin, farThunderTimeMax));
        }

        if (!triggerThunderManually || handIsUp)
        {
            if (thunderTimer < thunderTimeLimit)
            {
                thunderTimer += delta;
                return;
            }
            if (handIsUp)
            {
                FlashOne("SPC_ThunderMeshAfterGroup_D8");
                Flash(Special("SPC_ThunderHighlightMeshAfter_D8"));
                Sound("event:/SceneD8/ThunderclapBlocked");
            }
            else
            {
                NearLightning();
                Sound("event:/SceneD8/Thunderclap");
            }
            (thunderTimer, thunderTimeLimit) = (0, App.Random.Range(thunderTimeMin, thunderTimeMax));
        }
        else if (manuallyTriggerThunderTimer < manuallyTriggerThunderLimit)
        {
            manuallyTriggerThunderTimer += delta;
        }
        else
        {
            NearLightning();
            GroupIfThere("ANM_HourglassSkewGroup_E7")?.SetTrigger("Skew");
            Rig.DoTargetExitEvent(0);
            (manuallyTriggerThunderTimer, thunderTimer, thunderTimeLimit) = (0, 0, App.Random.Range(thunderTimeMin, thunderTimeMax));
            triggerThunderManually = false;
            Sound("event:/SceneD8/Thunderclap");
            Sound("event:/SceneD8/SandBurst");
            Zone(Faces.D).StopZoneBgs(Hourglass_BellTower.SandFlow);
        }
    }

    /// <summary>A group of another scene's, which the cube may not hold yet.</summary>
    internal static Animator? GroupIfThere(string key) => Services.ZoneGroupManager.ANMDic.GetValueOrDefault(key)?.Get<Animator>();

    private void ShowVersion()
    {
        Special("SPC_ZoneGroup1_D8").LocalPosition = currentState == Night ? Vector3.Zero : Parked;
        Special("SPC_ZoneGroup2_D8").LocalPosition = currentState == Dusk ? Vector3.Zero : Parked;
    }

    private static void NearLightning()
    {
        FlashOne("SPC_ThunderMeshBeforeGroup_D8");
        Flash(Special("SPC_ThunderHighlightMeshBefore_D8"));
        FlashSky();
        Group("ANM_GroundShakeGroup_D8").SetTrigger(Shakes[App.Random.Next(1, 4) - 1]);
    }

    private static void FlashOne(string group) => Flash(Special(group).Children[App.Random.Next(3)]);

    private static void Flash(Node mesh)
    {
        Material bolt = mesh.Material;
        bolt.TweenFloat("_FinalAlpha", 1, .1f);
        bolt.TweenFloat("_FinalAlpha", 0, .3f).Delay(.2f);
    }

    private static void FlashSky()
    {
        Material sky = Special("SPC_SkySphereNight_D8").Material;
        sky.TweenVector("_Emission", Vector4.One, .1f);
        sky.TweenVector("_Emission", Vector4.Zero, .3f).Delay(.2f);
    }
}

/// <summary>
/// The dusk bell's rope. Pulled while the belfry's bay is held against the confessional's booth, the bell goes down in both towers and
/// draws the booth's curtain open; pulled again with the bell down, the curtain only shudders. Not held, the bell rings and the view
/// turns square to the tower.
/// </summary>
public sealed class SceneD8InteractionBellHandleDusk() : InteractionBase("INT_BellHandleDusk")
{
    public const int AtTheBell = 1;

    public const float OpenLock = 2, FailLock = .5f, RingLock = 5;

    protected override bool IsOffered => Pose == AtTheBell && Script<SceneD8Extra>().currentState == SceneD8Extra.Dusk;

    public override void DoEvent()
    {
        Animator tower = Group("ANM_BellTowerGroupDusk_D8");
        if (phase != 0 || !tower.IsIn("IDLE", "AfterDown_IDLE"))
            return;

        if (HeldIfThere("BellTower_Confessional"))
        {
            if (tower.IsIn("IDLE"))
            {
                Trigger("Down", "ANM_BellTowerGroupDusk_D8", "ANM_BellTowerGroupNight_D8");
                Trigger("Open", "ANM_ConfessionalCurtainGroup_A5");
                Lock(OpenLock);
                Connection("BellTower_Confessional").CancelHighlightOfThisMarkPosition();
                Sound("event:/MultipleScene/OpenCurtain");
            }
            else
            {
                Trigger("Down", "ANM_BellTowerGroupDusk_D8");
                Trigger("Open", "ANM_ConfessionalCurtainGroup_A5");
                Lock(FailLock);
                Sound("event:/MultipleScene/OpenCurtainFail");
            }
        }
        else
        {
            Trigger("Ring", "ANM_BellTowerGroupDusk_D8");
            Lock(RingLock);
            TurnView(0, 270, 4);
            Sound("event:/SceneD8/RingBellFail");
        }
    }
}

/// <summary>
/// The night bell's rope. Until the hourglass on the clock has run out it only rings, and the view turns square to the tower. Once it
/// has, it rings the final peal: the storm stops, the rain thins away, night turns to day and the house comes to face D. Once a lap.
/// </summary>
public sealed class SceneD8InteractionBellHandleNight() : InteractionBase("INT_BellHandleNight")
{
    public const float RingLock = 5, PealLock = 15, RainSeconds = 5, HouseAfter = 9.8f;

    public const int Medal = 9;

    protected override bool IsOffered => Pose == SceneD8InteractionBellHandleDusk.AtTheBell && Script<SceneD8Extra>().currentState == SceneD8Extra.Night;

    public override void DoEvent()
    {
        if (phase != 0 || !Group("ANM_BellTowerGroupNight_D8").IsIn("IDLE", "AfterDown_IDLE"))
            return;

        if (SceneD8Extra.GroupIfThere("ANM_HourglassSandGroup_E7")?.IsIn("AfterFall_IDLE") != true)
        {
            Trigger("Ring", "ANM_BellTowerGroupNight_D8");
            Lock(RingLock);
            TurnView(0, 270, 3);
            Sound("event:/SceneD8/RingBellFail");
            return;
        }

        SceneD8Extra tower = Script<SceneD8Extra>();
        Trigger("FinalRing", "ANM_BellTowerGroupNight_D8");
        Lock(PealLock);
        TurnView(-6, 270, 3);
        tower.StopThunder();
        tower.FadeRain(RainSeconds, () => GrantMedal(Medal));
        Owner.SwitchTime(5, 3, changeDayOrNightTimeImmediately: true);
        Owner.ChangeFog(1, 6.6f, 2, 3);
        // The house comes with its own builder; until then the tower stays on its face by day.
        if (HasScene("D9"))
            JumpFace("D9", after: HouseAfter);
        BlockThisInteraction();
        Tween.Call(9, static () => Bgm.TransitionBackToBgmPartA());
        Sound("event:/SceneD8/RingBell");
        Zone(Faces.D).ChangeSceneBgm(null, needFadeOut: true);
    }
}

/// <summary>From the whole tower up to its belfry, the bell and the ropes.</summary>
public sealed class SceneD8Zoom1() : ZoomBase(offeredAt: 0);
