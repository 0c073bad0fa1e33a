/*
 * Holds one move per story step, picked by step number from the Moves table and run by the
 * solver's loop, which looks at the state afresh before the next. A move reads scene poses and
 * animation states, then either prepares one thing or carries out the step's deciding action.
 * Helpers such as TuneTo, SetNight and RideTheLift return true only if their goal is already met;
 * otherwise they act or wait and return false. Chained with &&, they stop at the first unmet
 * condition, so the order of the operands is the order of preparation. Nothing about progress is
 * stored here.
 */
using static Quindle.Game.Faces;

namespace Quindle.Backstage;

// The next move of each step. A condition that does not hold yet has made its own move.
public sealed partial class Solver
{
    private const string Grab = "ANM_GrabAndBoxGroup_C1", Ladder = "ANM_LadderGroup_D1", Stand = "ANM_StorageStandGroup_E2";
    private const string Luggage = "ANM_LuggageOnBoat_E3", Compass = "ANM_CompassGroup_E3";

    /// <summary>
    /// The index is the step number, so inserting or reordering an entry shifts the steps after it.
    /// The array is built once, but its lambdas read the player field when they run, which matters
    /// because the loop replaces the player before every move.
    /// </summary>
    private Action[] Moves => field ??=
    [
        MendTheTruck,
        () => When(Reach(A, 0), () => ClickJoined("Trapdoor_Bridge", "InteractionTrapdoor_A1")),
        () => When(Reach(A, 0, 1) && Reach(B, 1), () => LineUp("Lamp_Lifter")),
        () => When(Reach(A, 0), () => LineUp("Door_Plank")),
        OpenTheLock,
        () => When(Reach(B, 4) && Reach(E, 0) && SetWater(on: true), () => LineUp("Elevator_Roller_Roller")),
        DeliverTheBox,
        LoadTheTramCar,
        () => When(Reach(E, 0) && TuneTo(8), () => LineUp("TVCable_FanCable")),
        () => When(Reach(E, 1) && Reach(D, 0, 2), () => LineUp("Canopy_Hammock")),
        () => BringUpTheNight(),
        StartTheTrain,
        () => When(Reach(A, 0, 4), () => ClickJoined("Island_Painting", "InteractionSwitchHandle_A2")),
        () => When(Reach(A, 0), () => player.Click("InteractionGateSwitchHandle_A2")),
        SendOffTheCarriage,
        FreeTheMissile,
        FillTheTank,
        () => When(RideTheLift(1), () => player.Click("InteractionLaunchHandle_A2")),
        () => When(Reach(E, 0, 1, 3), () => RestOn("Ship_Ship_Ship", until: () => Is("ANM_BoatAtRiverSide_C4", "AfterToSea_IDLE"))),
        () => RestOn("Dock_Bridge", until: () => Is("ANM_BoatAndDockGroup_D2", "AfterStart_IDLE")),
        () => When(Reach(C, 0, 1) && Reach(E, 0, 1, 2), () => RestOn("SketchBook_GraveStone", until: () => At("C6", 0))),
        () => When(Reach(C, 0) && Reach(B, 1, 2), () => RestOn("Curtain_Building", until: () => Shown("E4"))),
        StampTheOrders,
        () => ShootAt("IDLE"),
        () => ShootAt("AfterPlankTargetUp_IDLE", raisedBy: "ToyTarget_PlankTarget", from: "AfterShootRoundTarget_IDLE"),
        () => ShootAt("AfterHumanTargetDown_IDLE", raisedBy: "ToyTarget_TargetShadow", from: "AfterShootPlankTarget_IDLE"),
        () => When(Reach(C, 0), () => RestOn("Poster_Hollow", until: () => At("B4", 1))),
        RollTheBallOntoTheTable,
        TuneTheWireless,
        () => When(Reach(B, 1) && Reach(E, 0), () => RestOn("Sign_Banner", until: () => Shown("E5"))),
        () => When(Reach(E, 0, 1), () => player.Wait(1)),
        PassTheBombOn,
        () => When(Reach(E, 0, 2), () => player.Wait(1)),
        RunTheTramCar,
        () => When(Reach(E, 0, 3), () => player.Wait(1)),
        SetTheHouseAlight,
        PutTheFireOut,
        OpenTheBackDoor,
        TipTheSummerCart,
        FollowTheButterfly,
        OpenTheTrapdoor,
        KnockTheLidOff,
        PourTheHalfGlass,
        KnockTheBottleDown,
        FillTheGlass,
        SwitchOnTheTelevision,
        GoThroughTheBeer,
        OpenTheCurtain,
        RingTheLastPeal,
        OpenTheFrontDoor,
        OpenTheCasement,
        DriveHome,
        StartTheNextLap,
    ];

    /// <summary>
    /// The condition is evaluated before the call, so its Reach or Set has already zoomed or
    /// clicked by the time a false value arrives here. Only the final action is deferred.
    /// </summary>
    private static void When(bool isReady, Action move)
    {
        if (isReady)
            move();
    }

    private void MendTheTruck()
    {
        if (Shown("A0"))
            player.ZoomIn(A, 1);
        else if (Set("ANM_SuitcaseGroup_A1", "AfterOpen_IDLE", "InteractionSuitCaseHandle_A1"))
            LineUp("Car_Truck");
    }

    private void OpenTheLock()
    {
        // The water is turned off before E1 is zoomed to pose 1. Once E1 is there, the water is
        // not looked at again, and only the face A is still brought to 0.
        if (!(At("E1", 1) || SetWater(on: false)) || !Reach(E, 0, 1) || !Reach(A, 0))
            return;

        // The pedal has to rest at 2/4 before the lock can be lined up with it. In any other state
        // the pivot is turned with the wheel joined to it, and the pedal is read again on a later
        // pass.
        if (Is("ANM_Pedal_E1", "AfterRotate2/4_IDLE"))
        {
            When(Reach(B, 1, 3), () => LineUp("Lock_Pedal"));
            return;
        }
        // Set may click the pivot's handle itself, with no join held, to bring it back to IDLE. So
        // the view turns to A first, and the joined click waits for a pass that finds IDLE.
        player.TurnTo(A);
        if (Set("ANM_CenterPivotGroup_A1", "IDLE", "InteractionCenterpivotHandle_A1"))
            ClickJoined("Pivot_Wheel", "InteractionCenterpivotHandle_A1");
    }

    /// <summary>
    /// Two stages: the rocker is clicked into its state, then the cable roller is given time to
    /// follow. For on, that is AfterOn_IDLE and then AfterUp_IDLE; true means that both have been
    /// reached.
    /// </summary>
    private bool SetWater(bool on) =>
        Set("ANM_PipeRoker_E1", on ? "AfterOn_IDLE" : "IDLE", "InteractionPipeRoker_E1") && Await("ANM_CableRollerGroup_E1", on ? "AfterUp_IDLE" : "IDLE");

    private void DeliverTheBox()
    {
        // The box is grabbed with C1 at pose 0 and released by the right handle at pose 1, so the
        // pose tells which half is due.
        if (!At("C1", 0))
        {
            When(Reach(C, 1) && Await(Grab, "AfterStart_IDLE", "AfterWithConnectionStart_IDLE"), () => player.Click("InteractionRightControlHandle_C1"));
        }
        else if (Reach(B, 4, 5) && Await(Grab, "IDLE"))
        {
            ClickJoined("Grab_Excavator", "InteractionLeftControlHandle_C1");
            // The slider join is held in the same move as the click, until the grab reaches the
            // connected state that the other branch accepts.
            player.Hold("Slider_Slider");
            player.WaitUntil(Grab, "AfterWithConnectionStart_IDLE");
        }
    }

    private void LoadTheTramCar()
    {
        // E2 has to be on show before the pipe matters, so the roof door comes first. After that
        // the pipe must have dropped twice; Set clicks it once per pass until then.
        if (!Shown("E2"))
            When(Reach(D, 0, 2), () => player.Click("InteractionRoofDoorHandle_D1"));
        else if (!Reach(C, 1, 4) || !Set("ANM_DropPipeGroup_C1", "AfterSecondDrop_IDLE", "InteractionDropPipeHandle_C1"))
            return;
        else if (Connection("DropPipe_Trashbin").phase == 0)
            When(Reach(E, 0), () => LineUp("DropPipe_Trashbin"));
        else
            When(Reach(E, 0, 2), () => LineUp("DropPipe_BrokenVase"));
    }

    /// <summary>
    /// Pose 6 is where the channel is changed, and the last entry of storedOutMoveList is read as
    /// the pose that zooming out leads to. TuneTo(8) from pose 3 zooms in to 6, presses the button
    /// on each pass until the last entry is 8, zooms out, and then finds pose 8. The list must not
    /// be empty at pose 6, since ^1 would throw.
    /// </summary>
    private bool TuneTo(int pose)
    {
        if (At("C1", pose))
            return true;

        if (At("C1", 7) || At("C1", 6) && Window(C).storedOutMoveList[^1] == pose)
            player.ZoomOut(C);
        else if (At("C1", 6))
            player.Click("InteractionRightTVButton_C1");
        else
            player.ZoomIn(C, 6);
        return false;
    }

    /// <summary>
    /// The same join is lined up for either direction, so the comparison comes first: lining it up
    /// when the time is already right would be a move the wrong way.
    /// </summary>
    private bool SetNight(bool isNight)
    {
        if (Scene("D1").IsNight == isNight)
            return true;

        When(Reach(D, 0, 2, 4) && Reach(A, 0, 4), () => LineUp("Balance_Crane"));
        return false;
    }

    /// <summary>Whether the stand is up again with the night in it.</summary>
    private bool BringUpTheNight()
    {
        if (Is(Stand, "AfterUp_IDLE"))
            return true;

        // Any state other than IDLE and AfterUp_IDLE counts as down. From IDLE the stand needs day
        // and the ladder at IDLE; when down it needs night and the ladder at
        // AfterDownWithConnection_IDLE. The same joined click serves both halves.
        bool isDown = !Is(Stand, "IDLE");
        if (!SetNight(isDown) || !Reach(D, 0, 3) || !Reach(E, 1))
            return false;

        player.TurnTo(D);
        if (Set(Ladder, isDown ? "AfterDownWithConnection_IDLE" : "IDLE", "InteractionLadderHandle_D1"))
            ClickJoined("Ladder_StorageBox", "InteractionLadderHandle_D1");
        // Still false after the click: callers go on only when a later look finds the stand at
        // AfterUp_IDLE.
        return false;
    }

    /// <summary>
    /// Pose 7 is tested first because TuneTo would zoom out of it and Reach would zoom back in,
    /// without end.
    /// </summary>
    private bool ReachTheNursery() => (At("C1", 7) || TuneTo(3)) && Reach(C, 3, 7);

    /// <summary>
    /// A train still at IDLE or Vibrate needs the writepad join first. After that it is rested on
    /// by night until D1 arrives at pose 5.
    /// </summary>
    private void StartTheTrain()
    {
        if (Is("ANM_ToyTrainGroup_C1", "IDLE", "Vibrate"))
            When(BringUpTheNight() && ReachTheNursery() && Reach(E, 1, 3), () => LineUp("Writepad_Writepad"));
        else if (SetNight(true) && ReachTheNursery() && Reach(D, 0, 3))
            RestOn("Train_Train", until: () => At("D1", 5));
    }

    /// <summary>
    /// The cable car's leaving IDLE separates the two halves: first the lift at pose 2 with the
    /// roller, then the nursery with the carriage until E3 appears.
    /// </summary>
    private void SendOffTheCarriage()
    {
        if (Is("ANM_CableCarInLabGroup_A2", "IDLE"))
            When(RideTheLift(2) && Reach(B, 0), () => RestOn("CableCarRoller_Roller", until: () => !Is("ANM_CableCarInLabGroup_A2", "IDLE")));
        else if (ReachTheNursery() && Reach(B, 0, 1))
            RestOn("CableCar_BabyCarriage", until: () => Shown("E3"));
    }

    private const string Outside = "ANM_FolderAndTableOutsideGroup_D3", Inside = "ANM_FolderAndTableInsideGroup_D3";
    private const string Bench = "ANM_BlanketAndTableGroup_E4";

    /// <summary>
    /// Progress is read from whether the stamp's object is active, so it holds for whatever state
    /// the solver starts from.
    /// </summary>
    private static bool Stamped(int stamp) => Special($"SPC_StampOutside{stamp}_D3").IsActiveSelf;

    // The second stamp from the inside folder shut alone, the third from a puff on the bench's uncovered folder, and then the outside
    // folder opened: by the bench's handle while the desk is held, if they were shut together, or else by its own.
    private void StampTheOrders()
    {
        // Returning without a move still uses up one of the moves allowed for the step.
        if (!Shown("D3"))
            return;

        if (!Stamped(2))
            StampInside();
        else if (!Stamped(3))
            StampFromThePipe();
        else if (Is(Outside, "AfterWithConnectionClose_IDLE"))
            OpenTogether("OutsideDesk_Desk");
        else if (Reach(D, 0, 1))
            Unheld(D, "InteractionFolderOutsideHandle_D3");
    }

    private void StampInside()
    {
        // A folder that was shut together with the bench is opened together with it first; only
        // then is its own handle clicked with no join held.
        if (Is(Inside, "AfterWithConnectionClose_IDLE"))
        {
            OpenTogether("InsideDesk_Desk");
            return;
        }
        // The curtain is tied back once, and the tent is entered through it; after that its own hotspot leads in.
        if (!Is("ANM_CurtainGroup_D3", "IDLE"))
            When(Reach(D, 0, 3), () => Unheld(D, "InteractionFolderInsideHandle_D3"));
        else if (Reach(D, 0, 2))
            player.Click("InteractionCurtainHandle_D3");
    }

    /// <summary>
    /// Works back from the goal, an open bench folder under the pipe. With the outside folder at
    /// IDLE, the joined click shuts both; the bench is then opened alone, and the next pass rests
    /// on the pipe. An outside folder in another state is first clicked alone.
    /// </summary>
    private void StampFromThePipe()
    {
        if (Is(Bench, "AfterOpen_IDLE"))
        {
            // The wait also ends if the bench leaves its open state, since the stamp can then no
            // longer be expected and the next pass has to choose again.
            if (Reach(C, 0, 3) && Reach(E, 0, 1))
                RestOn("BrokenPipe_Can", until: () => Stamped(3) || !Is(Bench, "AfterOpen_IDLE"));
        }
        else if (Is(Bench, "AfterWithConnectionClose_IDLE"))
        {
            When(Reach(E, 0, 1), () => Unheld(E, "InteractionFolderHandle_E4"));
        }
        else if (!Is(Outside, "IDLE"))
        {
            When(Reach(D, 0, 1), () => Unheld(D, "InteractionFolderOutsideHandle_D3"));
        }
        else if (Reach(D, 0, 1) && Reach(E, 0, 1))
        {
            ClickJoined("OutsideDesk_Desk", "InteractionFolderOutsideHandle_D3");
        }
    }

    private const string Targets = "ANM_TargetGroup_A3";

    /// <summary>
    /// Steps 23 to 25: out through the door to the range, and the step's target shot once it stands ready, raised first by the toy
    /// up top if it hides. The toy is left before it sinks and takes the target down again.
    /// </summary>
    private void ShootAt(string ready, string? raisedBy = null, string? from = null)
    {
        // Pass raisedBy and from together, as from is used unchecked once raisedBy is given. For
        // the plank target, one pass finds AfterShootRoundTarget_IDLE and raises it, and a later
        // one finds AfterPlankTargetUp_IDLE and shoots.
        if (!Shown("A3"))
        {
            if (At("D4", 1))
                player.Click("InteractionDoorHandle_D4");
            else
                player.Wait(1);
        }
        else if (raisedBy is not null && Is(Targets, from!))
        {
            if (Reach(A, 0, 1) && Reach(E, 0, 2))
            {
                RestOn(raisedBy, until: () => Is(Targets, ready));
                player.TurnTo(A);
            }
        }
        else if (!Is(Targets, ready))
        {
            // Covers the states in between, such as a target still moving, where a click would
            // come too early.
            player.Wait(1);
        }
        else if (Set("ANM_ClosetGroup_D4", "AfterOpen_IDLE", "InteractionLockHandle_D4")
            && Set("ANM_TrashBinGroup_D4", "AfterOpen_IDLE", "InteractionTrashBinHandle_D4") && Reach(A, 0, 2))
        {
            ClickJoined("Gun_CleaningTools__LidOpen", "InteractionTrashBinHandle_D4");
            player.Wait(2);
        }
    }

    /// <summary>Opens the bench's folder while it is held to a tent's desk that was shut with it, shutting it alone first if need be.</summary>
    private void OpenTogether(string desk)
    {
        // The outside desk is reached at pose 1 of D, the inside one at pose 3.
        if (!Reach(D, 0, desk == "OutsideDesk_Desk" ? 1 : 3) || !Reach(E, 0, 1))
            return;
        // Takes two passes if the bench is open: one click alone, then the joined one. In other
        // states nothing is clicked.
        if (Is(Bench, "AfterOpen_IDLE"))
            Unheld(E, "InteractionFolderHandle_E4");
        else if (Is(Bench, "AfterWithConnectionClose_IDLE"))
            ClickJoined(desk, "InteractionFolderHandle_E4");
    }

    /// <summary>A click with no join held, which would carry it to the other face.</summary>
    private void Unheld(int face, string handle)
    {
        player.TurnTo(face);
        player.Click(handle);
        player.Wait(2);
    }

    /// <summary>
    /// Unlike LineUp, this stays on the join until the given condition holds, so the condition must
    /// be one that the join itself brings about.
    /// </summary>
    private void RestOn(string join, Func<bool> until)
    {
        player.TurnTowards(join);
        player.RestOn(join);
        session.WaitUntil(until, $"{join} to take effect");
    }

    /// <summary>
    /// The lift's handle is used at poses 1 and 2 only; from elsewhere A is zoomed out first.
    /// RideTheLift(2) at pose 1 clicks and returns false, and a later pass that finds pose 2
    /// returns true.
    /// </summary>
    private bool RideTheLift(int pose)
    {
        if (At("A2", pose))
            return true;

        if (At("A2", 1) || At("A2", 2))
            player.Click("InteractionLaunchTowerLiftHandle_A2");
        else
            player.ZoomOut(A);
        player.Wait(1);
        return false;
    }

    private void FreeTheMissile()
    {
        if (!RideTheLift(2) || !IsBecalmed())
            return;

        // The bed is joined to the bridge only while the luggage is at IDLE. Otherwise the wheel
        // is turned the other way with no join, and the luggage is looked at again.
        if (Is(Luggage, "IDLE"))
            Steer("Left", "LaunchBridge_Bed", 1);
        else
            Steer("Right");
    }

    private void FillTheTank()
    {
        // Pose 3 is accepted before the lift is asked, because RideTheLift(1) would zoom out of it
        // again.
        bool isAtTheGauge = At("A2", 3)
            || RideTheLift(1) && Set("ANM_OilTankLidGroup_A2", "AfterOpen_IDLE", "InteractionOilTankLidHandle_A2") && Reach(A, 1, 3);
        if (!isAtTheGauge || !Set("ANM_OilMeterGroup_A2", "AfterToHalf_IDLE", "InteractionOilTankHandle_A2") || !IsBecalmed())
            return;

        // The compass must stand at 2/4 before the joined turn. Until then each pass steers left
        // once with no join, which moves it on.
        if (Is(Compass, "AfterRotate2/4_IDLE"))
            Steer("Left", "OilMeter_Compass", 1, 2);
        else
            Steer("Left");
    }

    private bool IsBecalmed()
    {
        if (!Reach(E, 0) || !Set("ANM_BoatLidGroup_E3", "AfterOpen_IDLE", "InteractionBoatLidHandle_E3"))
            return false;

        // Waits for both wheel and compass, as a compass state read in mid-turn would choose the
        // wrong branch. Any state ending in IDLE will do, including AfterRotate2/4_IDLE.
        session.WaitUntil(() => Is("ANM_SteeringGroup_E3", "IDLE") && Group(Compass).State!.Name.EndsWith("IDLE"), "a steady course");
        return true;
    }

    /// <summary>
    /// The order counts: the view is turned before the click, and the zooms and the hold follow
    /// while the wheel is still turning, so that the join is held before it comes to rest. Poses
    /// are zoomed through in turn from pose 0, where IsBecalmed leaves E; with 1, 2 that makes two
    /// zooms.
    /// </summary>
    private void Steer(string side, string? join = null, params int[] poses)
    {
        if (join is not null)
            player.TurnTowards(join);
        player.Click($"InteractionSteeringWheel{side}Handle_E3");
        Array.ForEach(poses, pose => player.ZoomIn(E, pose));
        if (join is not null)
            player.Hold(join);
        player.WaitUntil("ANM_SteeringGroup_E3", "IDLE");
        player.Wait(1);
    }
}
