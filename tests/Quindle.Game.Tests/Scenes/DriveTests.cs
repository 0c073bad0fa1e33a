using Quindle.Content;
using Quindle.Content.A7;
using Quindle.Content.Hilltop;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The drive away from the house once round the cube, which hands itself on from face to face while each is turned away and ends the
/// lap when the view reaches the parked car; the lap's end, which books once; and the next lap, which starts in the car's boot. The
/// house is not built here: a stand-in gives its ground, which starts the drive.
/// </summary>
public sealed class DriveTests
{
    private static readonly string[] OnTheWay = ["A6", "B9", "C10", "D10", "A7"];

    private static FixtureGame OnTheHill()
    {
        FixtureGame game = new(plan: new([.. FixtureWorld.Plan.Dioramas, OnTheLane.PastA, OnTheLane.PastB, OnTheLane.PastC, OnTheLane.PastD,
            ParkedCar.Diorama, HouseStandIn.Diorama], []));
        if (!App.Audio.Exists("event:/SceneAmbient/SceneD9Ambient"))
            App.Audio.Define(new SoundEvent("event:/SceneAmbient/SceneD9Ambient", "", []));
        game.Start();
        JumpFace("D9");
        game.Run(.2f);
        return game;
    }

    /// <summary>The car leaves the house, as the photo frames' join sets it off, and the view follows it from the frames' picture.</summary>
    private static void SetOff(FixtureGame game)
    {
        game.Look(FinalDrive.FromTheFrames);
        Trigger("Start", "ANM_GroundGroup_D9");
        Flight("CL_AfterFinalCarStart");
    }

    /// <summary>A side face can be seen once the eye is more than 8 degrees past its plane.</summary>
    private static bool CanSee(int face)
    {
        Vector3 view = Rig.cameraGroup.EulerAngles;
        return Vector3.Dot(Vector3.Normalize(new View(view.X, view.Y).Eye), Cube.Outward(face)) > MathF.Sin(8 * Num.Radians);
    }

    [Fact]
    public void The_drive_goes_round_the_faces_in_turn_each_changing_unseen_and_the_car_is_reached_after_69_seconds()
    {
        using FixtureGame game = OnTheHill();
        SetOff(game);
        List<(string Code, float At)> came = [];
        float reached = float.NaN;
        for (float t = 0; t < FinalDrive.FlightEnds + 1; t += .05f)
        {
            game.Run(.05f);
            foreach (string code in OnTheWay.Where(code => Shown(code) && !came.Exists(seen => seen.Code == code)))
            {
                came.Add((code, t));
                Assert.False(CanSee(Faces.Showing(code)), $"{code} came at {t:0.0} s while its face was in view");
            }
            if (float.IsNaN(reached) && At("A7", ParkedCar.AtTheBoot))
                reached = t;
        }

        Assert.Equal(OnTheWay, came.Select(seen => seen.Code));
        Assert.InRange(reached, 69, FinalDrive.FlightEnds);
        // The lap has ended: only face A is left, with the car.
        Assert.Equal([null, "A7", null, null, null], Enumerable.Range(0, Faces.Count).Select(face => Zone(face).ShownScene?.Code));
        Assert.True(game.Logged("GAME LAP +1: NOW IS IN LAP 1"));
    }

    [Fact]
    public void Each_edge_joins_its_two_windows_while_the_view_passes_it_and_parts_them_after()
    {
        using FixtureGame game = OnTheHill();
        SetOff(game);
        // The edges in the order the view passes them: D and A, A and B, B and C, C and D, D and A.
        int[][] edges = [[Faces.D, Faces.A], [Faces.A, Faces.B], [Faces.B, Faces.C], [Faces.C, Faces.D], [Faces.D, Faces.A]];
        float at = 0;
        foreach (((string state, float start, float seconds), int i) in FinalDrive.Stretches.Where(s => s.State.StartsWith("Transition", StringComparison.Ordinal))
                     .Take(edges.Length).Select((stretch, i) => (stretch, i)))
        {
            game.Run(start + seconds / 2 - at);
            Assert.All(edges[i], face => Assert.True(Window(face).Node.LocalScale.X > 24.6f || Window(face).Node.LocalScale.Y > 24.6f,
                $"in {state} the window of face {face} is {Window(face).Node.LocalScale}"));
            game.Run(seconds / 2 + 1);
            at = start + seconds + 1;
            Assert.All(edges[i].Except(edges[Math.Min(i + 1, edges.Length - 1)]), face =>
                Assert.Equal(Cube.WindowSize, MathF.Max(Window(face).Node.LocalScale.X, Window(face).Node.LocalScale.Y), .01f));
        }
    }

    [Theory]
    [InlineData(ANM_A7Locator0_1_ARRIVE.QuickLapSeconds, true)]
    [InlineData(ANM_A7Locator0_1_ARRIVE.QuickLapSeconds + .01f, false)]
    public void The_lap_ends_once_keeping_photos_and_medals_and_a_quick_one_earns_its_medal(float lapSeconds, bool quick)
    {
        using FixtureGame game = OnTheHill();
        JumpFace("A7");
        Trigger("Start", "ANM_GroundGroup_D9");
        game.Run(.2f);
        bool[] photos = Services.OutsideManager.photoIsFoundList;
        photos[3] = true;
        Services.SolutionVideoManager.FinishVideo(30);
        // The lap's clock stands while the menu is open, so that the ride in leaves it where it was put.
        (Hub.CURRENT_LAP_TIME, Hub.MENU_IS_ACTIVE) = (lapSeconds, true);
        Scene("A7").MoveTo(ParkedCar.AtTheBoot, speed: 10);
        game.Run(1);
        Hub.MENU_IS_ACTIVE = false;
        Assert.Equal((1, 0f), (Hub.GAME_LAP, Hub.CURRENT_LAP_TIME));
        Assert.Equal((true, quick), (Medals[ANM_A7Locator0_1_ARRIVE.LapMedal], Medals[ANM_A7Locator0_1_ARRIVE.QuickLapMedal]));
        Assert.Equal((true, true, true), (photos[3], photos[^1], Services.OutsideManager.photoIsFoundThisLapList[^1]));
        Assert.False(Services.SolutionVideoManager.IsFinished(30), "the steps of the lap that ended are still booked");
        Assert.Equal(ANM_A7Locator0_1_ARRIVE.LapStartStep, Services.SolutionVideoManager.currentSolutionVideoID);
        Assert.False(Shown("D9"), "the house is still on its face");

        // A second arrival of the same ride, back and in again, only renews.
        Scene("A7").MoveTo(ParkedCar.OnTheLane, speed: 10);
        game.Run(1);
        Scene("A7").MoveTo(ParkedCar.AtTheBoot, speed: 10);
        game.Run(1);
        Assert.Equal(1, Hub.GAME_LAP);
    }

    [Fact]
    public void The_boot_opens_once_and_the_way_into_it_starts_the_next_lap_in_the_attic_with_every_photo_to_be_found_again()
    {
        using FixtureGame game = OnTheHill();
        JumpFace("A7");
        game.Run(.2f);
        Group("ANM_GroundGroup_A7").Play("AfterStart_IDLE");
        Scene("A7").MoveTo(ParkedCar.AtTheBoot, speed: 10);
        game.Run(1);
        Services.OutsideManager.photoIsFoundThisLapList[5] = true;
        InteractionBase handle = Handle("InteractionCarBootHandle_A7");
        ZoomBase boot = Hotspot("Zoom_2_A7");
        Assert.False(boot.Node.Get<Collider>().Enabled, "the shut boot can be entered");

        handle.Click();
        game.Run(ParkedCar.OpenSeconds + .2f);
        Assert.True(Group("ANM_CarGroup_A7").IsIn("AfterOpen_IDLE"));
        Assert.False(handle.Node.Get<Collider>().Enabled, "the open lid's handle is still offered");

        Assert.True(boot.ZoomIn(2));
        game.Run(3);
        Assert.True(Shown("A1") && !Shown("A7"), "the attic has not taken the car's place");
        Assert.False(Services.OutsideManager.photoIsFoundThisLapList[5]);
        Assert.Empty(Window(Faces.A).storedOutMoveList);
    }

    [Theory]
    [InlineData("A5", "A6")]
    [InlineData("A7", "A1")]
    public void The_scene_that_follows_on_the_face_is_made_ahead_and_after_the_car_that_is_the_attic_again(string shown, string next)
    {
        string[] codes = ["A0", "A1", "A5", "A6", "A7"];
        Assert.Equal(codes.Except([shown, next]), ZoneGroupManager.NotDue(codes, face => face == Faces.A ? shown : null));
    }

    [Theory]
    [InlineData(ParkedCar.OnTheLane, "StartPart1")]
    [InlineData(ParkedCar.AtTheBoot, "AfterStart_IDLE")]
    [InlineData(ParkedCar.InTheBoot, "AfterStart_IDLE")]
    public void The_car_rolls_in_only_when_its_scene_comes_on_the_lane_and_stands_parked_when_shown_nearer_the_boot(int pose, string ground)
    {
        using FixtureGame game = OnTheHill();
        Scene("A7").currentMoveState = pose;
        JumpFace("A7");
        game.Run(.1f);
        Assert.True(Group("ANM_GroundGroup_A7").IsIn(ground), $"at pose {pose} the car is in {Group("ANM_GroundGroup_A7").State?.Name}");
    }

    [Fact]
    public void A_game_reloaded_at_the_laps_end_shows_the_car_parked_at_its_boot_at_once()
    {
        using Backstage.Session session = new(new() { FramesPerSecond = 30 });
        Backstage.Route.Walk(new(session), 51);
        session.Restart();
        new Backstage.Player(session).Start();
        session.Wait(.5f);

        Assert.True(At("A7", ParkedCar.AtTheBoot), $"the game resumes with A7 at {Scene("A7").currentMoveState}");
        Assert.True(Group("ANM_GroundGroup_A7").IsIn("AfterStart_IDLE"), $"the car is in {Group("ANM_GroundGroup_A7").State?.Name}");
        Assert.True(Hub.CanInteractWithCube() && Handle("InteractionCarBootHandle_A7").Node.Get<Collider>().Enabled, "the boot's handle is not on offer");
    }

    private static bool[] Medals => Services.OutsideManager.medalIsUnlockedList;
}

/// <summary>What the drive asks of the house: its ground, which the photo frames start and which hands the drive on to face A.</summary>
public static class HouseStandIn
{
    public static Diorama Diorama => new("D9", InitialPose: 0, stage =>
    {
        stage.Pose(0, CountryRoad.Pose(Faces.D));
        stage.Main.Part("ANM_GroundGroup").Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("StartPart1", FinalDrive.A6Comes).Play("StartPart2", 8).With<ANM_D9GroundGroup_StartPart2>().Rest("AfterStart_IDLE"));
    });
}
