/*
 * Plays the cable cars' part at each stop and lets the lab car and the baby carriage join them.
 * Entering a wait renews the connections and, while the combined group is still idle, plays the
 * waiting sound. Leaving it restarts the cars' current move, then checks the two joins in turn.
 * The carriage's departure starts the combined group on StartPart1, and the second class adds
 * splash, sound and music once that group enters StartPart2.
 */
namespace Quindle.Game;

/// <summary>On each state "Wait0" to "Wait5" of the lake's cable cars. What is joined with them as they leave a stop goes along.</summary>
public sealed class ANM_B2CableCar : StateBehaviour
{
    private const string WaitSound = "event:/SceneB2/CableCarWait";

    // The cars change state every few seconds, so the names are made once.
    private static readonly string[] Moves = [.. Enumerable.Range(0, SceneB2Extra.Cars).Select(static stop => $"Move{stop}")];

    /// <summary>
    /// Null until this behaviour has taken on the lab car; kept so that the carriage's departure
    /// can hide the same box parent.
    /// </summary>
    private Node? SPC_WeaponBoxParent_B2;

    internal static bool CarriageWaits => Group("ANM_CableCarCombinedGroup_B2").IsIn("IDLE");

    private static Animator Cars => Group("ANM_CableCarGroup_B2");
    private static Node ColouredBase => Special("SPC_CableCarBaseColored_B2");

    public override void OnStateEnter()
    {
        RenewConnections();
        if (CarriageWaits)
            Zone(Faces.B).PlayZoneBgs(WaitSound, isForced: true);
    }

    public override void OnStateExit()
    {
        if (CarriageWaits)
            Sound("event:/SceneB2/CableCarMove");

        // From the very start, to be in step with whatever sets off now.
        int stop = Math.Max(0, Array.FindIndex(Moves, static move => Cars.IsIn(move)));
        // With no move running, FindIndex gives -1 and Max makes it 0, so this second look keeps
        // Move0 from being started by mistake.
        if (Cars.IsIn(Moves[stop]))
            Cars.Play(Moves[stop]);

        // Renewed before the joins are read below. The two checks do not exclude each other, and
        // the lab car goes first.
        RenewConnections();
        if (Shown("A2") && Held("CableCarRoller_Roller") && Group("ANM_CableCarInLabGroup_A2").IsIn("IDLE"))
            TakeOnTheLabCar(stop);
        if (Shown("C1") && Held("CableCar_BabyCarriage") && CarriageWaits)
            LeaveWithTheCarriage();
    }

    private void TakeOnTheLabCar(int stop)
    {
        Group("ANM_CableCarInLabGroup_A2").Play("Start");
        Flight("CL_CableCarRoller_Roller");

        Node plain = Special($"SPC_CableCarBase{stop}_B2");
        // Local position and scale are measured against the parent, so the pivot is set before
        // they are copied.
        ColouredBase.SetParent(Special($"SPC_CableCarPivot{stop}_B2"));
        (ColouredBase.LocalPosition, ColouredBase.Rotation, ColouredBase.LocalScale) = (plain.LocalPosition, plain.Rotation, plain.LocalScale);
        ColouredBase.Show();
        plain.Hide();

        SPC_WeaponBoxParent_B2 = Special($"SPC_WeaponBoxParent{stop}_B2");
        SPC_WeaponBoxParent_B2.Hide();
        Hub.After(10, SPC_WeaponBoxParent_B2.Show);
    }

    private void LeaveWithTheCarriage()
    {
        Lock(12.5f);
        Group("ANM_CableCarCombinedGroup_B2").Play("StartPart1");
        Group("ANM_BabyCarriageGroup_C1").Play("Start");
        Hub.After(0, () =>
        {
            ColouredBase.Hide();
            SPC_WeaponBoxParent_B2?.Hide();
        });
        Flight("CL_CableCar_BabyCarriage_WhenBanActive");
        Scene("B2").MoveTo(2, keepConnectionEffectTime: 1.5f);
        Window(Faces.B).ClearZoomList();
        // Both changes fall within the lock of 12.5 set above: C4 at 6, E3 at 8.5.
        ChangeFace("C4", after: 6);
        ChangeFace("E3", after: 8.5f);
    }
}

/// <summary>Car and carriage drop into the lake.</summary>
public sealed class ANM_B2CableCarCombinedGroup_StartPart2 : StateBehaviour
{
    public override void OnStateEnter()
    {
        Special("SPC_WaterSplashParticleGroup_B2").RestartParticles();
        Special("SPC_BubbleTrailParticleGroup_B2").RestartParticles();
        SceneB2Extra.HearFromUnderWater();
        Sound("event:/SceneB2/DropInWater");
        Bgm.TransitionBackToBgmPartA();
    }
}
