/*
 * Takes the missile from the gate to its launch by playing scene A2, with its lift, tank and
 * launch handle, against the boat in scene E3. The boat's wheel brings a gust that changes Heading
 * only after a delay, and FreeTheMissile and FillTheTank both use that delay to get a join held
 * before the turn. Each first brings the lift and the luggage or needles to the state it needs,
 * whatever the other has left. LookAround is separate from the steps and visits spare poses.
 */
namespace Quindle.Backstage;

// Steps 13 to 17: from the base's gate to the launch. The bridge and the tank may be seen to in either order.
public static partial class Route
{
    /// <summary>
    /// The index of FreeTheMissile in the whole route, counted from 0: Launch starts at 13 and this
    /// is its third entry, so 13 + 2 = 15. A step added or removed ahead of it changes this number.
    /// </summary>
    private const int FreeingStep = 15;
    private const string Luggage = "ANM_LuggageOnBoat_E3", Compass = "ANM_CompassGroup_E3", Meter = "ANM_OilMeterGroup_A2";

    private static Step[] Launch =>
    [
        new(OpenTheGate),
        new(SendOffTheCarriage, "CableCarRoller_Roller", "CableCar_BabyCarriage", "C4", "E3"),
        new(FreeTheMissile, "LaunchBridge_Bed"),
        new(FillTheTank, "OilMeter_Compass"),
        new(LaunchTheMissile, "B3", "D2"),
    ];

    /// <summary>
    /// Read afresh from the scene's script at each use, so that a wait on it sees the boat turn.
    /// </summary>
    private static int Heading => Script<SceneE3Extra>().boatDirection;

    private static void OpenTheGate(Player player)
    {
        player.ZoomOut(Faces.A);
        player.Click("InteractionGateSwitchHandle_A2");
    }

    private static void SendOffTheCarriage(Player player)
    {
        RideTheLift(player, toPose: 2);
        player.RestOn("CableCarRoller_Roller");
        player.WaitUntil("ANM_CableCarInLabGroup_A2", "Start");
        player.ZoomIn(Faces.B, 1);
        player.RestOn("CableCar_BabyCarriage");
    }

    private static void FreeTheMissile(Player player)
    {
        RideTheLift(player, toPose: 2);
        if (player.TakesDetours)
        {
            LaunchTooSoon(player);
            // With no bridge held, this turn sends the luggage sliding, which gives the recovery
            // below something to undo.
            if (Group(Luggage).IsIn("IDLE"))
                TurnTheBoat(player, "Left");
        }

        // Luggage that has slid with no bridge to take it has to slide back first.
        if (!Group(Luggage).IsIn("IDLE"))
        {
            // A slide still under way has to end before the boat is turned back.
            player.WaitUntil(Luggage, "AfterSlide_IDLE");
            TurnTheBoat(player, "Right");
            player.WaitUntil(Luggage, "IDLE");
        }
        RaceTheGust(player, "Left", "LaunchBridge_Bed", poses: 1);
        // The join counts as made in time only while the luggage is at rest or in the first
        // stretch of its slide.
        player.ExpectTimeToSpare(Luggage, "IDLE", "SlidePart1");
        player.WaitUntil("ANM_LaunchBridgeGroup_A2", "AfterFall_IDLE");
        player.PickUp(photo: 9);
    }

    private static void FillTheTank(Player player)
    {
        RideTheLift(player, toPose: 1);
        if (player.TakesDetours)
            LaunchTooSoon(player);
        player.Click("InteractionOilTankLidHandle_A2");
        player.ZoomIn(Faces.A, 3);
        SetBothNeedlesHalfWay(player);
        if (player.TakesDetours)
        {
            // A turn to the right with the join held ends with the meter back at IDLE, so the
            // needles have to be set again before the turn to the left.
            RaceTheGust(player, "Right", "OilMeter_Compass", poses: [1, 2]);
            player.WaitUntil(Meter, "IDLE");
            player.TurnTo(Faces.A);
            SetBothNeedlesHalfWay(player);
        }
        RaceTheGust(player, "Left", "OilMeter_Compass", poses: [1, 2]);
        // The compass must still show 2/4 once the join is held, as the gust is to turn it
        // afterwards.
        player.ExpectTimeToSpare(Compass, "AfterRotate2/4_IDLE");
    }

    private static void LaunchTheMissile(Player player)
    {
        RideTheLift(player, toPose: 1);
        player.Click("InteractionLaunchHandle_A2");

        // Long enough to see the firework burst.
        player.Wait(14);
        // A walk that passes photos by leaves out the final below as well as the drawer.
        if (player.PassesPhotosBy)
            return;

        player.ZoomIn(Faces.A, 5);
        player.Click("InteractionDrawerHandle_A2");
        player.PickUp(photo: 10);
        MakeTheFinal(player, "A2", 6);
    }

    /// <summary>
    /// After the last step: into the poses that a player can reach although the story has no use for them yet, as far as the
    /// scenes that hold them are still shown.
    /// </summary>
    public static void LookAround(Player player)
    {
        if (Shown("A2"))
            player.ZoomIn(Faces.A, 6);
        if (At("A4", 1))
            player.ZoomIn(Faces.A, 0);
        if (At("E3", 3))
        {
            player.ZoomOut(Faces.E);
            player.ZoomIn(Faces.E, 2);
        }
        if (At("C6", 0))
            player.ZoomIn(Faces.C, 2);
        player.TurnTo(Faces.D);
    }

    private static void LaunchTooSoon(Player player)
    {
        player.Click("InteractionLaunchHandle_A2");
        // Without this pause, the wait for IDLE could be met by the handle's rest from before the
        // click.
        player.Wait(2);
        player.WaitUntil("ANM_LaunchHandleGroup_A2", "IDLE");
        if (Script<SceneA2Extra>().missileIsLaunched)
            throw new PlayException("the missile was launched before it was ready");
    }

    private static void RideTheLift(Player player, int toPose)
    {
        // Once at the pose, no click is made, as it would set the lift going again. Otherwise a
        // single click has to be enough to reach it.
        if (At("A2", toPose))
            return;

        player.Click("InteractionLaunchTowerLiftHandle_A2");
        player.Session.WaitUntil(() => At("A2", toPose), $"the lift to reach pose {toPose}");
    }

    private static void SetBothNeedlesHalfWay(Player player)
    {
        player.Click("InteractionOilTankHandle_A2");
        player.WaitUntil(Meter, "AfterToHalf_IDLE");
        // Left turns up to heading 2, each adding one and wrapping from 3 to 0: heading 0 gives 6
        // % 4 = 2 turns, heading 3 gives 3 and heading 2 gives none. The count is fixed before the
        // first turn changes Heading.
        for (int turns = (6 - Heading) % 4; turns > 0; turns--)
            TurnTheBoat(player, "Left");
    }

    private static void TurnTheBoat(Player player, string side)
    {
        GoOnDeck(player);
        // Read after GoOnDeck has waited for a steady course, so that an earlier gust is not taken
        // for this one.
        int before = Heading;
        player.Click($"InteractionSteeringWheel{side}Handle_E3");
        player.Session.WaitUntil(() => Heading != before, "the gust to turn the boat", patience: 11);
        AwaitSteadyCourse(player);
    }

    // The rudder is set on deck, and the join must be held below before the gust comes.
    private static void RaceTheGust(Player player, string side, string join, params int[] poses)
    {
        GoOnDeck(player);
        // Opened only when found at rest, since an earlier race may already have opened it.
        if (Group("ANM_BoatLidGroup_E3").IsIn("IDLE"))
        {
            player.Click("InteractionBoatLidHandle_E3");
            player.WaitUntil("ANM_BoatLidGroup_E3", "AfterOpen_IDLE");
        }
        // Turning the view beforehand keeps that time out of the race with the gust.
        player.TurnTowards(join);
        player.Hurry(() =>
        {
            player.Click($"InteractionSteeringWheel{side}Handle_E3");
            foreach (int pose in poses)
                player.ZoomIn(Faces.E, pose);
            player.Hold(join);
        });
    }

    private static void GoOnDeck(Player player)
    {
        while (!At("E3", 0))
            player.ZoomOut(Faces.E);
        AwaitSteadyCourse(player);
    }

    private static void AwaitSteadyCourse(Player player)
    {
        // Heading 0 has no rotated state of its own, so it rests in IDLE; heading 2, for instance,
        // rests in AfterRotate2/4_IDLE.
        player.WaitUntil(Compass, Heading == 0 ? "IDLE" : $"AfterRotate{Heading}/4_IDLE");
        player.WaitUntil("ANM_SteeringGroup_E3", "IDLE");
    }
}
