/*
 * Switches the well between running and dry, with waterIsUp as the saved state. WaterUp and
 * WaterDown move the visuals over time; loading and resetting go through ValidateWaterByWaterIsUp,
 * which puts the resting values in place at once. Both ways call Run, which sets the flag, the
 * particles and the sound together. The zoom reads the poses of two animator groups, not the flag.
 */
namespace Quindle.Game;

/// <summary>The well. Its water runs or not, and floats the cable roller when it does.</summary>
public sealed class SceneE1Extra : SceneExtraBase
{
    private const string WaterDropSound = "event:/SceneE1/WaterDrop";
    private const string Length = "_WaterLength", Waves = "_WaveHeight";
    private const float RunningLength = 0.08f, DryLength = -0.3f, CalmWaves = 0.5f;

    public bool waterIsUp = true;

    private static Node Flow => Special("SPC_WaterFlowMesh_E1");
    private static Material Surface => Special("SPC_WaterLevel_E1").Material;

    public void WaterUp()
    {
        Run(true);
        Flow.TweenScale(Axis.X, 1, 0);
        // Length shoots to 1 in 0.3 seconds; the next tween waits out those 0.3 and settles it at
        // 0.08 after 3.8 in all. Change that duration and delay together, or the two overlap.
        Flow.Material.TweenFloat(Length, 1, 0.3f);
        Flow.Material.TweenFloat(Length, RunningLength, 3.5f).Delay(0.3f).Eased(Ease.InOutCubic);
        Surface.TweenFloat(Waves, 1, 3).Delay(0.8f);
    }

    public void WaterDown()
    {
        Run(false);
        Flow.TweenScale(Axis.X, 0, 0.5f).OnComplete(static () =>
        {
            // WaterUp's length tweens can last 3.8 seconds; one still running would write over the
            // dry length set below.
            Tween.KillAll(Flow.Material);
            Flow.Material.SetFloat(Length, DryLength);
            Surface.TweenFloat(Waves, CalmWaves, 2);
        });
    }

    public override void ResetSceneExtra()
    {
        waterIsUp = true;
        ValidateWaterByWaterIsUp();
    }

    protected override void Declare(SavedFields saved) => saved.Keep(ref waterIsUp);

    protected override void OnLoaded() => ValidateWaterByWaterIsUp();

    // A frame late, since showing a scene ends its face's sounds.
    protected override void OnEnable() => After(Wait.NextFrame, () =>
    {
        if (waterIsUp)
            Zone(Faces.E).PlayZoneBgs(WaterDropSound);
    });

    private void ValidateWaterByWaterIsUp()
    {
        Run(waterIsUp);
        if (waterIsUp)
            Flow.LocalScale = Flow.LocalScale with { X = 1 };
        Flow.Material.SetFloat(Length, waterIsUp ? RunningLength : DryLength);
        Surface.SetFloat(Waves, waterIsUp ? 1 : CalmWaves);
        // WaterUp and WaterDown leave both groups alone; a load or reset poses them here from the
        // flag.
        Group("ANM_PipeRoker_E1").Play(waterIsUp ? "AfterOn_IDLE" : "IDLE");
        Group("ANM_CableRollerGroup_E1").Play(waterIsUp ? "AfterUp_IDLE" : "IDLE");
    }

    private void Run(bool isOn)
    {
        waterIsUp = isOn;
        foreach (string key in (string[])["SPC_WaterFoamParticle_E1", "SPC_WaterRippleParticle1_E1", "SPC_WaterRippleParticle2_E1"])
            Special(key).Get<ParticleSystem>().Emits = isOn;
        if (isOn)
            Zone(Faces.E).PlayZoneBgs(WaterDropSound);
        else
            Zone(Faces.E).StopZoneBgs(WaterDropSound);
    }
}

/// <summary>Down into the well, once it is dry.</summary>
public sealed class SceneE1Zoom1() : ZoomBase(offeredAt: 0)
{
    /// <summary>
    /// Both groups must rest in IDLE, the pose a dry well is loaded with.
    /// </summary>
    protected override bool IsReady => Group("ANM_CableRollerGroup_E1").IsIn("IDLE") && Group("ANM_PipeRoker_E1").IsIn("IDLE");
}

public sealed class ANM_CableRollerGroupWaterUpIdle : ConnectionRenewal;

public sealed class ANM_CableRollerGroupIdle() : ConnectionRenewal(hotspotsOf: "E1");
