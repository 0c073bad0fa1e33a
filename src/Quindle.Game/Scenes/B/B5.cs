namespace Quindle.Game;

/// <summary>
/// The army camp at the end of the road. Shown, its evening draws on into night and the view settles back from the radio into the car's
/// seat, from where zooming out leaves the car by the gate. Its water tank runs or not by the lever's phase, which is saved; the jet is what
/// may put the bomb's fuse out on its way down the flume. It keeps the mix of the tank's close pose.
/// </summary>
public sealed class SceneB5Extra : SceneExtraBase
{
    public const string AtTheTank = "B5IsInMove4_Global";

    public const string WaterSound = "event:/SceneB5/TurnOnWater";

    public const float NightfallSeconds = 4.7f, NightfallDelay = .3f, SettleDelay = 2;

    private const string Length = "_WaterLength";

    private static Node Jet => Special("SPC_WaterMesh_B5");

    private static ParticleSystem Splash => Special("SPC_WaterParticle1_B5").Get<ParticleSystem>();

    private static ParticleSystem Spray => Special("SPC_WaterParticle2_B5").Get<ParticleSystem>();

    public void TurnOnWaterVFX()
    {
        Tween.KillAll(Jet);
        Jet.LocalScale = Vector3.One;
        Jet.Material.SetFloat(Length, -.3f);
        Jet.Material.TweenFloat(Length, .85f, 1);
        Splash.Emits = true;
        Spray.Emits = true;
        Spray.Clear();
        Spray.Stop();
        Spray.Play();
    }

    public void TurnOffWaterVFX()
    {
        Jet.TweenScale(new Vector3(0, 1, 0), .5f);
        Splash.Emits = false;
        Spray.Emits = false;
    }

    /// <summary>The water as the lever's saved phase says: off, or on with its sound.</summary>
    public void ValidateWaterTankByPhase()
    {
        if (Handle("InteractionWaterTankHandle_B5").phase == 0)
        {
            TurnOffWaterVFX();
            return;
        }

        TurnOnWaterVFX();
        Zone(Faces.B).PlayZoneBgs(WaterSound, isForced: true);
    }

    public void ValidateSoundByCurrentMoveState() => Hear(Owner.GetCurrentMoveState() == SceneB5InteractionWaterTankHandle.AtTheTank);

    internal static void Hear(bool isIn) => SoundControlGlobal.Instance.SetGlobalAudioParameter(AtTheTank, isIn ? 1 : 0);

    public override void ResetSceneExtra()
    {
        TurnOffWaterVFX();
        Special("SPC_PCA_DoorCurtain_B5").Get<PointCache>().Rewind();
        Hear(false);
    }

    protected override void OnLoaded()
    {
        ValidateWaterTankByPhase();
        ValidateSoundByCurrentMoveState();
    }

    // The cut from the road brings the camp in at the radio: the evening turns to night once, the view settles back into the seat, and the
    // way out of the car leads to the gate. A saved camp has done all this already.
    protected override void OnEnable() =>
        MoveOnWhenShown(() =>
        {
            Owner.SwitchTime(NightfallSeconds, NightfallDelay, changeDayOrNightTimeImmediately: false);
            Owner.MoveTo(0, delaySeconds: SettleDelay);
            Window(Faces.B).storedOutMoveList.Add(1);
            Window(Faces.B).RenewState();
        });
}

/// <summary>Turns the tank's water on and off at its lever.</summary>
public sealed class SceneB5InteractionWaterTankHandle() : InteractionBase("INT_WaterTankHandle")
{
    public const int AtTheTank = 4;

    private static Animator Tank => Group("ANM_WaterTankGroup_B5");

    protected override bool IsOffered => Pose == AtTheTank;

    public override void DoEvent()
    {
        if (phase == 0 && Tank.TriggerFrom("IDLE", "On"))
        {
            phase = 1;
            Script<SceneB5Extra>().TurnOnWaterVFX();
            Zone(Faces.B).PlayZoneBgs(SceneB5Extra.WaterSound, isForced: true);
        }
        else if (phase == 1 && Tank.TriggerFrom("AfterOn_IDLE", "Off"))
        {
            phase = 0;
            Script<SceneB5Extra>().TurnOffWaterVFX();
            Sound("event:/SceneB5/TurnOffWater");
            Zone(Faces.B).StopZoneBgs(SceneB5Extra.WaterSound);
        }
    }
}

/// <summary>Down to the water tank from the whole camp.</summary>
public sealed class SceneB5Zoom4() : ZoomBase(offeredAt: 2);

/// <summary>Leaving the car's seat for the gate shuts its door behind.</summary>
public sealed class ANM_B5Locator01 : StateBehaviour
{
    public override void OnStateEnter() => Trigger("Close", "ANM_CarAndDoorGroup_B5");
}

/// <summary>The car has stopped inside, and its draught stirs the curtain of the hut's door.</summary>
public sealed class ANM_B5CarAndDoorGroup_StartPart2 : StateBehaviour
{
    public override void OnStateEnter()
    {
        Special("SPC_PCA_DoorCurtain_B5").Get<PointCache>().IsAnimated = true;
        RenewAll();
    }
}

/// <summary>Down to the tank, and back.</summary>
public sealed class ANM_B5Locator24 : StateBehaviour
{
    public override void OnStateEnter() => SceneB5Extra.Hear(true);
}

public sealed class ANM_B5Locator42 : StateBehaviour
{
    public override void OnStateEnter() => SceneB5Extra.Hear(false);
}
