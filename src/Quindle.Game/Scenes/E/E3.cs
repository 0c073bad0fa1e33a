namespace Quindle.Game;

/// <summary>
/// The sailing boat, which rocks, and turns with the wind.
/// Expects the boat under "SPC_BoatPivotVReverse" > "SPC_BoatPivotV" > "SPC_BoatPivotH" and owns the rotations of all three, of "SPC_WaterPlane"
/// (with "_Offset") and of "SPC_LightPlane" (with "_FinalAlpha", authored 0.0115), and the local position and scale of "SPC_BoatShadow", which
/// travels up to 150 of its parent's units. "SPC_TrailParticle" and "SPC_WindParticle" are particle systems; the wind's is authored not
/// emitting, and its shape is scaled to 30 by 10 by 10.
/// </summary>
public sealed partial class SceneE3Extra : SceneExtraBase
{
    private const float CalmRoll = 2, SunbeamAlpha = 0.0115f;

    /// <summary>Quarter turns to the left.</summary>
    public int boatDirection;

    /// <summary>0 from outside, 1 in the cabin, where the boat neither rolls nor swings.</summary>
    private float compensationRate;

    /// <summary>How far the boat rolls, in degrees.</summary>
    private float pivotHStrength = CalmRoll;

    private static Node Sunbeam => Special("SPC_LightPlane_E3");

    public void GoBelowDeck()
    {
        Steady(1);
        Sunbeam.FadeTo(0, 1);
        HearFromInside(true);
    }

    public void GoOnDeck()
    {
        Steady(0).Delay(0.5f);
        Sunbeam.FadeTo(SunbeamAlpha, 0.5f).Delay(1.5f);
        HearFromInside(false);
    }

    public override void ResetSceneExtra()
    {
        Steady(0).Delay(0.5f);
        Sunbeam.Material.SetFloat("_FinalAlpha", SunbeamAlpha);
        (Wind.Emits, boatDirection) = (false, 0);
        PlaceShadowAndLight(pace: 0);
        HearFromInside(false);
    }

    protected override void Declare(SavedFields saved) => saved.Keep(ref boatDirection, 0, 3);

    protected override void OnLoaded()
    {
        PlaceShadowAndLight(pace: 0);
        ResumeWind();
        if (Owner.IsAt(0))
            HearFromInside(false);
        else
            GoBelowDeck();
    }

    protected override void OnUpdate() => Rock();

    // Once more, now that the tweens have moved the pivot.
    protected override void OnLateUpdate() => Rock();

    private static void HearFromInside(bool isInside) => SoundControlGlobal.Instance.SetGlobalAudioParameter("E3IsInBoat_Global", isInside ? 1 : 0);

    private Tween Steady(float rate) =>
        Tween.To(this, static boat => boat.compensationRate, static (boat, value) => boat.compensationRate = value, rate, 2).Eased(Ease.InOutCubic);

    private void Rock()
    {
        Special("SPC_BoatPivotH_E3").LocalEulerAngles = new(0, 0, pivotHStrength * (float)Math.Sin(1.5 * App.Time.Now) * (1 - compensationRate));

        float swing = MathF.IEEERemainder(Special("SPC_BoatPivotV_E3").LocalEulerAngles.Y, 360);
        Special("SPC_BoatPivotVReverse_E3").EulerAngles = new(0, -swing * compensationRate, 0);
    }

    /// <param name="pace">1 to move them as the boat turns, 0 to put them there.</param>
    private void PlaceShadowAndLight(float pace)
    {
        Node shadow = Special("SPC_BoatShadow_E3");
        Vector3 place = boatDirection switch { 0 => Vector3.Zero, 1 => new(40, 0, 50), 2 => new(150, 0, 0), _ => new(40, 0, -50) };
        shadow.TweenLocalPosition(place, 6 * pace).Eased(Ease.InOutSine);
        shadow.TweenScale(new Vector3(boatDirection % 2 == 0 ? 1 : 0.945f, 1, 1), 6 * pace).Eased(Ease.InOutSine);

        (float duration, float delay) = boatDirection < 2 ? (4, 4) : (6, 2);
        Sunbeam.TweenLocalRotation(new(0, 90 * boatDirection, 0), duration * pace).Delay(delay * pace).Eased(Ease.InOutSine);
    }
}

/// <summary>Into the cabin, once its lid is open.</summary>
public sealed class SceneE3Zoom1() : ZoomBase(offeredAt: 0)
{
    protected override bool IsReady => Group("ANM_BoatLidGroup_E3").IsIn("OpenPart2", "AfterOpen_IDLE");
}

public sealed class SceneE3Zoom2() : ZoomBase(offeredAt: 1);

public sealed class SceneE3Zoom3() : ZoomBase(offeredAt: 1)
{
    protected override bool IsReady => Group("ANM_BoatInBottle_E3").IsIn("IDLE");
}

public sealed class ANM_E3Locator01 : StateBehaviour
{
    public override void OnStateEnter() => Script<SceneE3Extra>().GoBelowDeck();
}

public sealed class ANM_E3Locator10 : StateBehaviour
{
    public override void OnStateEnter() => Script<SceneE3Extra>().GoOnDeck();
}
