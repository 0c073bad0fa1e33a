/*
 * Runs the wind by timers, from WindBegin to the boat's new heading. A rudder handle calls
 * WindBegin, and so does ResumeWind after a load; StrongWindBlow then reads the rudder's animator
 * state and picks TurnLeft, TurnRight or GoForward. Both turns share Turn, which changes the saved
 * boatDirection and places the shadow and light by it.
 */
namespace Quindle.Game;

// Setting the rudder raises a wind. Ten seconds later a gust turns the boat by a quarter, and everything loose on board with it.
public sealed partial class SceneE3Extra
{
    public const float GustSeconds = 10;

    /// <summary>
    /// Added to boatDirection as quarter turns and used as the sign of each swing and swirl, so
    /// their size must stay 1.
    /// </summary>
    private const int Left = 1, Right = -1;

    private static ParticleSystem Wind => Special("SPC_WindParticle_E3").Get<ParticleSystem>();
    private static Animator Steering => Group("ANM_SteeringGroup_E3");
    private static bool RudderIsFree => Steering.IsIn("IDLE", "LeftBack", "RightBack");

    public void WindBegin()
    {
        (Wind.Emits, Wind.Rate, Wind.ShapeScale) = (true, 1, new(20, 10, 10));
        After(4, static () => Wind.Rate = 1);
        After(8, static () => Wind.Rate = 3);
        After(GustSeconds, StrongWindBlow);
        Zone(Faces.E).PlayZoneBgs("event:/SceneE3/WindOn", isForced: true);
    }

    // The wind is not saved, and only its gust frees a rudder that was set.
    private void ResumeWind()
    {
        Group("ANM_SailGroup_E3").Play("IDLE");
        // A load during the wind starts the whole ten seconds again, however far it had got.
        if (!RudderIsFree)
            WindBegin();
    }

    private static void GoForward()
    {
        Material sea = Special("SPC_WaterPlane_E3").Material;
        sea.TweenVector("_Offset", sea.GetVector("_Offset") + new Vector4(5, 0, 0, 0), 7).Eased(Ease.InOutCubic);
        Trigger("Blow", "ANM_SailGroup_E3");
    }

    /// <summary>
    /// The delay of 4 equals the duration that Swing and Swirl give their tweens, so the way back
    /// starts as the way out ends, 8 seconds in all. Change them together.
    /// </summary>
    private static void ThereAndBack(Func<float, Tween> tweenTo, float peak)
    {
        tweenTo(peak).Eased(Ease.InOutSine);
        tweenTo(0).Eased(Ease.InOutSine).Delay(4);
    }

    private static void Swing(Node node, float yaw) => ThereAndBack(end => node.TweenLocalRotation(new(0, end, 0), 4), yaw);

    private static void Swirl(ParticleSystem particles, float orbit) =>
        ThereAndBack(end => Tween.To(particles, static system => system.Orbit, static (system, value) => system.Orbit = value, end, 4), orbit);

    private void StrongWindBlow()
    {
        Zone(Faces.E).PlayZoneBgs("event:/SceneE3/WindBlow", isForced: true);
        (Wind.Rate, Wind.ShapeScale) = (40, new(30, 10, 10));
        RollBy(6);
        // The wind stops 12.5 seconds after WindBegin, and the roll takes one more second to ease
        // from 6 back to CalmRoll.
        After(2.5f, () =>
        {
            Wind.Emits = false;
            RollBy(CalmRoll);
            Trigger("Stop", "ANM_SailGroup_E3");
        });

        if (RudderIsFree)
            GoForward();
        else if (Steering.IsIn("AfterLeft_IDLE", "Left", "AfterLeftLeftBlocked", "AfterLeftRightBlocked"))
            TurnLeft();
        else if (Steering.IsIn("AfterRight_IDLE", "Right", "AfterRightLeftBlocked", "AfterRightRightBlocked"))
            TurnRight();
    }

    private void RollBy(float degrees) => Tween.To(this, static boat => boat.pivotHStrength, static (boat, value) => boat.pivotHStrength = value, degrees, 1);

    private void TurnLeft()
    {
        Turn(Left);
        Trigger("Rotate", "ANM_CompassGroup_E3");
        Trigger("Left", "ANM_LifeBuoyAndWaterGroup_E3");
        Group("ANM_PencilGroup_E3").TriggerFrom("IDLE", "Left");
        // The barrel goes against the turn, and only from where the opposite turn left it: a left
        // turn with the barrel at IDLE does not send it right.
        Group("ANM_BarrelGroup_E3").TriggerFrom("AfterLeft_IDLE", "Right");
        Group("ANM_LuggageOnBoat_E3").TriggerFrom("IDLE", "Slide");
    }

    private void TurnRight()
    {
        Turn(Right);
        Trigger("RotateBack", "ANM_CompassGroup_E3");
        Trigger("Right", "ANM_LifeBuoyAndWaterGroup_E3");
        Group("ANM_PencilGroup_E3").TriggerFrom("AfterLeft_IDLE", "Right");
        Group("ANM_BarrelGroup_E3").TriggerFrom("IDLE", "Left");
        Group("ANM_LuggageOnBoat_E3").TriggerFrom("AfterSlide_IDLE", "SlideBack");
    }

    private void Turn(int way)
    {
        // Adding 4 keeps the remainder from going negative: right from 0 gives (0 - 1 + 4) % 4 =
        // 3, and left from 3 gives 0. This must come before PlaceShadowAndLight, which reads the
        // new value.
        boatDirection = (boatDirection + way + 4) % 4;
        Swing(Special("SPC_BoatPivotV_E3"), -30 * way);
        Swing(Special("SPC_WaterPlane_E3"), -30 * way);
        Swirl(Special("SPC_TrailParticle_E3").Get<ParticleSystem>(), 0.3f * way);
        Swirl(Wind, -0.2f * way);
        Steering.SetTrigger("BlowBack");
        Trigger("Blow", "ANM_SailGroup_E3");
        PlaceShadowAndLight(pace: 1);
        Sound("event:/SceneE3/RotateRudderBack");
    }
}
