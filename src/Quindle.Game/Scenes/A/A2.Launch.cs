/*
 * Decides whether the missile may start and runs the launch. DoEvent pulls the lever, then reads
 * fuel and bridge from their animators: with both ready Launch starts the animations, face changes
 * and the Firework routine, otherwise the lever returns and ReadyLights shows what is missing.
 * SceneA2Extra keeps the launched flag, from which it sets the lamps again on loading.
 */
namespace Quindle.Game;

/// <summary>Fires the missile if the tank is full and the bridge has fallen; otherwise the ready lights tell what is missing.</summary>
public sealed class SceneA2InteractionLaunchHandle() : InteractionBase("INT_LaunchHandle")
{
    private static Animator Lever => Group("ANM_LaunchHandleGroup_A2");

    protected override bool IsOffered => Pose is 1 or 2 && Group("ANM_MissileGroup_A2").IsIn("IDLE");

    public override void DoEvent()
    {
        // Phase is tested first, so after a launch the lever is not even moved.
        if (phase != 0 || !Lever.TriggerFrom("IDLE", "On"))
            return;

        bool isFuelled = Group("ANM_OilMeterGroup_A2").IsIn("AfterToFull_IDLE");
        bool isFree = Group("ANM_LaunchBridgeGroup_A2").IsIn("AfterFall_IDLE");
        if (isFuelled && isFree)
        {
            Launch();
            return;
        }

        // Phase stays 0, so the launch can be tried again once the lever is back in IDLE.
        Lever.SetTrigger("Off");
        ReadyLights.Flash(isFuelled, isFree);
        Sound("event:/SceneA2/LaunchFail");
    }

    private static IEnumerator<Wait> Firework(float delay)
    {
        Special("SPC_FireworkLocator_B3").Show();
        yield return Wait.Seconds(delay);
        Scene("B3").MoveTo(1);
        SceneB3Extra.FireworkTrail.Enabled = true;
        yield return Wait.Seconds(6.6f);
        SceneB3Extra.FireworkTrail.Enabled = false;
    }

    private void Launch()
    {
        Sound("event:/SceneA2/LaunchSuccess");
        Bgm.ChangeBgm(2, needFadeOut: true);
        Script<SceneA2Extra>().missileIsLaunched = true;
        Trigger("Start", "ANM_MissileGroup_A2", "ANM_GateGroup_A2");
        Script<SceneA2Extra>().MissileLaunchVFX();
        Flight("CLT_MissileLaunch", duration: 1.5f);
        ChangeFace("B3", after: 5);
        Sound("event:/SceneB3/Firework", delay: 5);
        GrantMedal(3);
        ChangeFace("D2", after: 10.5f);
        // The routine moves B3 at 5.1 seconds, just after its face appears at 5. Its trail runs
        // for 6.6 more, to about 11.7, past the change to D2 at 10.5 but within the lock of 12.
        StartRoutine(Firework(delay: 5.1f));
        phase = 1;
        Lock(12);
    }
}

/// <summary>The two lamps by the launch handle: the first for the fuel, the second for the bridge.</summary>
internal static class ReadyLights
{
    private const string Colour = "_MainColor";

    private static readonly Color Green = Color.Hex(0x53D66F), Red = Color.Hex(0xE54246), Grey = Color.Hex(0xD1D1D1);

    /// <summary>
    /// The order counts: Flash pairs the first with the fuel and the second with the bridge.
    /// </summary>
    private static Material[] Both => [Special("SPC_MissileReadyLight1_A2").Material, Special("SPC_MissileReadyLight2_A2").Material];

    public static void SwitchOff() => Array.ForEach(Both, static light => light.SetVector(Colour, Grey));

    public static void TurnGreen() => Array.ForEach(Both, static light => light.TweenVector(Colour, Green, 0.1f).Delay(0.6f));

    /// <summary>
    /// With a full tank and the bridge still up, the first lamp turns green and the second red. The
    /// colour is reached at 0.7 seconds, and the fade to grey runs from 0.8 to 0.9.
    /// </summary>
    public static void Flash(bool isFuelled, bool isFree)
    {
        foreach ((Material light, bool isReady) in Both.Zip([isFuelled, isFree]))
        {
            light.TweenVector(Colour, isReady ? Green : Red, 0.1f).Delay(0.6f);
            light.TweenVector(Colour, Grey, 0.1f).Delay(0.8f);
        }
    }
}
