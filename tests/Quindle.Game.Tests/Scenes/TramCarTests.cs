using Quindle.Backstage;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The tram car between the broken bridge and the trench's shield frame: its levers send it by where it rests and by which of the
/// bridge's joins is held, both cars running the same way; its dead ends are kept until its last run, which brings the banner down.
/// </summary>
public sealed class TramCarTests
{
    private const string P0 = "IDLE", P1 = "AfterLeftToFrameRight_IDLE", P2 = "AfterFrameRightToReflectionLeft_IDLE";
    private const string P3 = "AfterLeftReversedToFrameRightReversed_IDLE", P4 = "AfterFrameRightReversedToReflectionRightReversed_IDLE";

    private const string Lever0 = "InteractionTramCarUpHandle0_C7", Lever0Image = "InteractionTramCarDownHandle0_C7";
    private const string Lever1 = "InteractionTramCarUpHandle1_D5", Lever2 = "InteractionTramCarDownHandle2_C7", Lever2Image = "InteractionTramCarUpHandle2_C7";
    private const string Lever3 = "InteractionTramCarDownHandle3_D5", Lever4 = "InteractionTramCarUpHandle4_C7";

    private static Animator River => Group("ANM_TramCarAndBridgeGroup_C7");
    private static Animator Frame => Group("ANM_TramCarAndFrameGroup_D5");
    private static bool[] Medals => Services.OutsideManager.medalIsUnlockedList;

    // Every rest, every join, and where each car goes: across the edge both go, along one side only that side's.
    [Theory]
    [InlineData(P0, Lever0, 1, "LeftToFrameRight", "LeftToFrameRight")]
    [InlineData(P0, Lever0, 0, "LeftToMiddle", P0)]
    [InlineData(P0, Lever0, 2, "LeftToMiddle", P0)]
    [InlineData(P0, Lever0Image, 1, "LeftToFrameRight", "LeftToFrameRight")]
    [InlineData(P1, Lever1, 2, "FrameRightToReflectionLeft", "FrameRightToReflectionLeft")]
    [InlineData(P1, Lever1, 1, "FrameRightToLeft", "FrameRightToLeft")]
    [InlineData(P1, Lever1, 0, P1, "FrameRightToFrameLeft")]
    [InlineData(P2, Lever2, 1, "LeftReversedToFrameRightReversed", "LeftReversedToFrameRightReversed")]
    [InlineData(P2, Lever2, 2, "ReflectionLeftToFrameRight", "ReflectionLeftToFrameRight")]
    [InlineData(P2, Lever2Image, 0, "ReflectionLeftToReflectionRight", P2)]
    [InlineData(P3, Lever3, 2, "FrameRightReversedToReflectionRightReversed", "FrameRightReversedToReflectionRightReversed")]
    [InlineData(P3, Lever3, 1, "FrameRightReversedToLeftReversed", "FrameRightReversedToLeftReversed")]
    [InlineData(P3, Lever3, 0, P3, "FrameRightReversedToFrameLeftReversed")]
    [InlineData(P4, Lever4, 2, "ReflectionRightReversedToFrameRightReversed", "ReflectionRightReversedToFrameRightReversed")]
    [InlineData(P4, Lever4, 1, "RightBlocked", P4)]
    [InlineData(P4, Lever4, 0, "RightToEnd", P4)]
    [InlineData(P1, Lever0, 1, P1, P1)]
    [InlineData(P4, Lever2, 1, P4, P4)]
    public void A_lever_sends_the_car_by_where_it_rests_and_which_join_is_held(string rest, string lever, int joined, string river, string frame)
    {
        using Session session = AtTheBridge();
        RestBothAt(session, rest, joined);

        Handle(lever).DoEvent();
        session.Frame();

        Assert.Equal(river, River.State!.Name);
        Assert.Equal(frame, Frame.State!.Name);
    }

    // A pull reads the join as its lever is clicked: let go of before the cars set off, it is taken back. Under the span the image's
    // pull would otherwise run the car off the end without the last run's news, and nothing could bring the next scene.
    [Theory]
    [InlineData("BridgeReflection_BrokenShield", P4, Lever4)]
    [InlineData("Bridge_BrokenShield", P0, Lever0)]
    public void A_join_let_go_of_before_the_cars_set_off_takes_the_pull_back(string join, string rest, string lever)
    {
        using Session session = AtTheBridge();
        RestBothAt(session, rest, 0);

        Connection(join).DoEvent();
        Handle(lever).DoEvent();
        Connection(join).DoExitEvent();
        session.Frame();

        Assert.Equal((rest, rest), (River.State!.Name, Frame.State!.Name));
    }

    // Before the pull the lever's signal shows what the pull will do, and the cars do it: across the edge both go, along one side only
    // that side's, and a pull that would do nothing shows nothing. The way is towards the frame (+1) or back along the bridge (-1).
    [Theory]
    [InlineData(P0, Lever0, 1, PointsAspect.Across, 1)]
    [InlineData(P0, Lever0, 0, PointsAspect.Along, 1)]
    [InlineData(P0, Lever0Image, 1, PointsAspect.Across, 1)]
    [InlineData(P1, Lever1, 2, PointsAspect.Across, -1)]
    [InlineData(P1, Lever1, 0, PointsAspect.Along, -1)]
    [InlineData(P2, Lever2Image, 0, PointsAspect.Along, 1)]
    [InlineData(P3, Lever3, 1, PointsAspect.Across, -1)]
    [InlineData(P4, Lever4, 2, PointsAspect.Across, 1)]
    [InlineData(P4, Lever4, 1, PointsAspect.Blocked, 1)]
    [InlineData(P4, Lever4, 0, PointsAspect.OffTheEnd, 1)]
    [InlineData(P1, Lever0, 1, PointsAspect.Still, 0)]
    [InlineData(P4, Lever2, 1, PointsAspect.Still, 0)]
    public void The_signal_shows_before_a_pull_what_the_pull_does(string rest, string lever, int joined, PointsAspect aspect, int way)
    {
        using Session session = AtTheBridge();
        RestBothAt(session, rest, joined);

        Points shown = ((IPointsLever)Handle(lever)).Next;
        Handle(lever).DoEvent();
        session.Frame();

        Assert.Equal((aspect, way), (shown.Aspect, shown.Way));
        int carsMoved = (River.State!.Name != rest ? 1 : 0) + (Frame.State!.Name != rest ? 1 : 0);
        Assert.Equal(aspect switch { PointsAspect.Across => 2, PointsAspect.Still => 0, _ => 1 }, carsMoved);
    }

    // A click throws the lever over, visibly and with a clunk, and it lies over while the car is out beyond its rest, so that the player
    // sees what it set; pulled again from the dead end, it comes back with the car. A pull that cannot go springs back.
    [Fact]
    public void A_lever_lies_over_while_the_car_is_out_and_comes_back_with_it()
    {
        using Session session = AtTheBridge();
        RenewAll();
        session.Frame();
        Node arm = HandleMesh("INT_TramCarUpHandle0_C7");
        Vector3 upright = arm.LocalPlacement.Rotation.Turn(Vector3.UnitY);
        List<string> heard = [];
        App.Audio.Started += heard.Add;

        List<(float At, float Degrees)> outward = Swing(session, arm, upright, Handle(Lever0).Click);
        Assert.Equal("AfterLeftToMiddle_IDLE", River.State!.Name);
        float most = outward.Max(s => s.Degrees);
        Assert.True(most >= 50, $"the lever swung only {most:0} degrees");
        Assert.True(outward.First(s => s.Degrees >= .9f * most).At >= .4f, "the throw was a twitch");
        Assert.True(outward[^1].Degrees > 50, $"with the car out the lever came back to {outward[^1].Degrees:0} degrees");

        List<(float At, float Degrees)> home = Swing(session, arm, upright, Handle(Lever0).Click);
        App.Audio.Started -= heard.Add;
        Assert.Equal(P0, River.State!.Name);
        Assert.True(home[^1].Degrees < 2, $"with the car home the lever stayed {home[^1].Degrees:0} degrees over");
        Assert.Equal(2, heard.Count(path => path.EndsWith("PointsLever", StringComparison.Ordinal)));
    }

    // Every lever behind the car lies over and every one ahead stands at rest, on both faces; out at a dead end, that end's lever too.
    [Theory]
    [InlineData(P2, P2, new[] { true, true, false, false, false })]
    [InlineData(P4, P4, new[] { true, true, true, true, false })]
    [InlineData(P1, "AfterFrameRightToFrameLeft_IDLE", new[] { true, true, false, false, false })]
    [InlineData("AfterReflectionLeftToReflectionRight_IDLE", P2, new[] { true, true, true, false, false })]
    public void The_levers_show_how_far_the_car_has_come(string riverAt, string frameAt, bool[] over)
    {
        using Session session = AtTheBridge();
        Special("SPC_IceAndWaterPlaneGroup_C7").Show();
        River.Play(riverAt);
        Frame.Play(frameAt);
        for (int i = 0; i < 60; i++)
            session.Frame();

        string[] arms = ["INT_TramCarUpHandle0_C7", "INT_TramCarUpHandle1_D5", "INT_TramCarDownHandle2_C7", "INT_TramCarDownHandle3_D5", "INT_TramCarUpHandle4_C7"];
        bool[] lying = [.. arms.Select(name => Lean(HandleMesh(name)) > 0)];
        Assert.Equal(over, lying);
    }

    /// <summary>Which way the arm leans on its quadrant, along the car's way: towards the frame is over.</summary>
    private static float Lean(Node arm)
    {
        Node quadrant = arm.Parent!.Child($"{arm.Name["INT_".Length..]}Quadrant");
        return Vector3.Dot(arm.LocalPlacement.Rotation.Turn(Vector3.UnitY), quadrant.LocalPlacement.Rotation.Turn(Vector3.UnitX));
    }

    // A lever that the rules do not offer, with the car elsewhere, is still a lever under the hand: the pointer shows a hand over it, and a
    // click there moves it against its stop, holds it there long enough to be seen and lets it back with a clunk, while the cars, the
    // handle and the input stay as they were.
    [Theory]
    [InlineData("INT_TramCarUpHandle0_C7", Lever0, Faces.C, P1)]
    [InlineData("INT_SUB_TramCarDownHandle0_C7", Lever0Image, Faces.C, P1)]
    [InlineData("INT_TramCarUpHandle1_D5", Lever1, Faces.D, P0)]
    [InlineData("INT_TramCarDownHandle3_D5", Lever3, Faces.D, P2)]
    [InlineData("INT_TramCarDownHandle2_C7", Lever2, Faces.C, P0)]
    [InlineData("INT_SUB_TramCarUpHandle2_C7", Lever2Image, Faces.C, P0)]
    [InlineData("INT_TramCarUpHandle4_C7", Lever4, Faces.C, P0)]
    public void A_lever_that_is_not_offered_springs_back_from_its_stop_when_clicked(string part, string lever, int face, string carAt)
    {
        using Session session = AtTheBridge();
        RestBothAt(session, carAt, 0);
        RenewAll();
        session.Frame();
        InteractionBase handle = Handle(lever);
        Node stop = handle.Node.Parent!.Child($"{handle.Node.Name}Stop");
        Assert.False(handle.Node.Get<Collider>().IsRunning, "the lever is offered, so this shows nothing");

        Player player = new(session);
        player.TurnTo(face);
        Target target = Target.Thing(stop);
        if (target.ScreenPoint() is null)
            player.TurnTo(target.FindView()!.Value.Pitch, target.FindView()!.Value.Yaw);
        Vector2 point = target.ScreenPoint() ?? throw new InvalidOperationException("the stop is out of sight");
        Hands hands = Hands.For(session);
        hands.PointAt(point);
        session.Frame();
        Assert.Equal(GameControlGlobal.CursorState.OnInteraction, Services.InteractionManager.GetCursorState());

        List<string> heard = [];
        App.Audio.Started += heard.Add;
        Node arm = HandleMesh(part);
        List<(float At, float Degrees)> swing = Swing(session, arm, arm.LocalPlacement.Rotation.Turn(Vector3.UnitY), hands.Click);
        App.Audio.Started -= heard.Add;

        float jerked = swing.Where(s => s.At < .15f).Max(s => s.Degrees);
        Assert.True(jerked >= 25, $"the lever jerked only {jerked:0} degrees at once");
        float held = swing.Where(s => s.Degrees >= 25).Select(s => s.At).DefaultIfEmpty(0).Max();
        Assert.True(held >= .6f, $"the lever was seen against its stop for only {held:0.00} seconds");
        Assert.True(swing[^1].Degrees < 2, $"the lever stayed {swing[^1].Degrees:0} degrees over");
        Assert.Contains(heard, path => path.EndsWith("PointsLeverBack", StringComparison.Ordinal));
        Assert.Equal((carAt, carAt), (River.State!.Name, Frame.State!.Name));
        Assert.Equal(0, handle.phase);
        Assert.True(Hub.INTERACTION_IS_ACTIVE, "the click locked the input");
    }

    /// <summary>How far from its rest the arm leans, frame by frame for three seconds after <paramref name="pull"/>.</summary>
    private static List<(float At, float Degrees)> Swing(Session session, Node arm, Vector3 upright, Action pull)
    {
        List<(float At, float Degrees)> swing = [];
        pull();
        for (float at = 0; at < 3; at += session.FrameTime)
        {
            session.Frame();
            float cos = Math.Clamp(Vector3.Dot(upright, arm.LocalPlacement.Rotation.Turn(Vector3.UnitY)), -1, 1);
            swing.Add((at, MathF.Acos(cos) * 180 / MathF.PI));
        }
        return swing;
    }

    // The signal's lamp is lit while a pull would take the car across the edge, and only then.
    [Fact]
    public void The_signal_lamp_is_lit_while_a_pull_would_cross()
    {
        using Session session = AtTheBridge();
        RenewAll();
        Node lamp = HandleMesh("INT_TramCarUpHandle0_C7").Parent!.Child("TramCarUpHandle0Signal/Lamp");
        session.Frame();
        Assert.False(lamp.IsActiveSelf, "lit with no join held");

        Connection(nameof(Bridge_BrokenShield)).DoEvent();
        session.Frame();
        Assert.True(lamp.IsActiveSelf, "dark with the bridge joined");
    }

    // What a pull set is seen on its signal's post at once and kept there, and heard: green with a bell for a car sent on past the lever,
    // red with a falling clank for one sent only out to a dead end or back the way it came; nothing at all for the lever it left behind.
    [Theory]
    [InlineData(P0, Lever0, 1, "TramCarUpHandle0", "SentOn", "PointsSet")]
    [InlineData(P0, Lever0Image, 0, "TramCarUpHandle0", "DeadEnd", "PointsUndone")]
    [InlineData(P1, Lever1, 2, "TramCarUpHandle1", "SentOn", "PointsSet")]
    [InlineData(P1, Lever1, 0, "TramCarUpHandle1", "DeadEnd", "PointsUndone")]
    [InlineData(P1, Lever1, 1, "TramCarUpHandle1", "", "PointsUndone")]
    [InlineData(P4, Lever4, 1, "TramCarUpHandle4", "DeadEnd", "PointsUndone")]
    public void A_pull_marks_its_signal_with_what_it_set(string rest, string lever, int joined, string signal, string lit, string sound)
    {
        using Session session = AtTheBridge();
        Script<SceneC7Extra>().StillWater();
        RestBothAt(session, rest, joined);
        RenewAll();
        session.Frame();
        Node post = HandleMesh($"INT_{signal}_{(signal.EndsWith('1') || signal.EndsWith('3') ? "D5" : "C7")}").Parent!.Child($"{signal}Signal");
        string[] Lit() => [.. new[] { "SentOn", "DeadEnd" }.Where(mark => post.Child(mark).IsActiveSelf)];
        Assert.Empty(Lit());
        List<string> heard = [];
        App.Audio.Started += heard.Add;

        Handle(lever).Click();
        session.Wait(.3f);
        string[] soon = Lit();
        session.Wait(.6f);
        App.Audio.Started -= heard.Add;

        Assert.Equal(lit == "" ? [] : [lit], soon);
        Assert.Equal(soon, Lit());
        Assert.Single(heard, path => path.EndsWith("PointsSet", StringComparison.Ordinal) || path.EndsWith("PointsUndone", StringComparison.Ordinal));
        Assert.Contains(heard, path => path.EndsWith(sound, StringComparison.Ordinal));
    }

    // The joins tell both cars which is held, and leaving either tells them that none is; the image holds only once the river is up.
    [Fact]
    public void Holding_a_bridge_join_sets_both_cars_and_leaving_it_clears_them()
    {
        using Session session = AtTheBridge();
        MarkPositionBase bridge = Connection(nameof(Bridge_BrokenShield)), image = Connection(nameof(BridgeReflection_BrokenShield));
        RenewAll();
        Assert.True(bridge.Node.IsActiveSelf);
        Assert.False(image.Node.IsActiveSelf, "the image is no join while the river is down");

        bridge.DoEvent();
        Assert.Equal((1, 1), (River.GetInt("ConnectID"), Frame.GetInt("ConnectID")));
        bridge.DoExitEvent();
        Assert.Equal((0, 0), (River.GetInt("ConnectID"), Frame.GetInt("ConnectID")));

        Script<SceneC7Extra>().WaterUpVFX();
        RenewAll();
        Assert.True(image.Node.IsActiveSelf);
        image.DoEvent();
        Assert.Equal((2, 2), (River.GetInt("ConnectID"), Frame.GetInt("ConnectID")));
    }

    // The two joins share their objects from angles only degrees apart: taking hold, each flashes its own line alone, and keeps it lit
    // while it holds, the frame's bars softly with it, so that the player can tell the rail's join from its image's.
    [Theory]
    [InlineData(nameof(Bridge_BrokenShield), TramCarConnection.Rail, TramCarConnection.Image)]
    [InlineData(nameof(BridgeReflection_BrokenShield), TramCarConnection.Image, TramCarConnection.Rail)]
    public void A_held_join_lights_its_own_line_and_not_the_other(string join, string own, string other)
    {
        using Session session = AtTheBridge();
        Script<SceneC7Extra>().StillWater();
        RenewAll();
        MarkPositionBase held = Connection(join);
        float Lit(string line) => ((Vector4)Part(line).Find<MeshRenderer>()!.Material!.GetVector("_Emission")).Length();

        held.DoMaskTransitionIn();
        held.DoEvent();
        session.Wait(.4f);
        Assert.True(Lit(own) > .5f, $"{own} did not flash");
        Assert.Equal(0, Lit(other));

        session.Wait(3);
        Assert.True(Lit(own) > .2f, $"{own} went dark while held");
        Assert.Equal(0, Lit(other));
        Assert.True(Lit(TramCarConnection.Frame) > .2f, "the frame's bars do not show that they are joined");

        held.DoExitEvent();
        session.Wait(.5f);
        Assert.Equal(0, Lit(own), .01f);
        Assert.Equal(0, Lit(TramCarConnection.Frame), .01f);
    }

    // Breached, the river is seen to rise: the running water calms over seconds, not at once, and the ice comes up through it to where
    // it rests, with a sound; the rail's image comes through only as it calms. Loaded with the river up, it stands risen and still
    // straight away.
    [Fact]
    public void The_river_rises_and_calms_where_it_can_be_watched()
    {
        using Session session = AtTheBridge();
        Node flood = Special(SceneC7Extra.IceAndWater);
        Material water = Special(SceneC7Extra.River).Material, image = Part(TramCarConnection.Image).Find<MeshRenderer>()!.Material;
        float risen = flood.LocalPosition.Y;
        Assert.Equal((1f, 1f), (water.GetFloat("_Running"), image.GetFloat("_Running")));
        List<string> heard = [];
        App.Audio.Started += heard.Add;

        Script<SceneC7Extra>().WaterUpVFX();
        session.Wait(SceneC7Extra.RiseSeconds / 3);
        App.Audio.Started -= heard.Add;
        Assert.InRange(flood.LocalPosition.Y, risen - SceneC7Extra.RiseFrom + .05f, risen - .05f);
        Assert.InRange(water.GetFloat("_Running"), .1f, .9f);
        Assert.Contains(heard, path => path.EndsWith("RiverRises", StringComparison.Ordinal));

        Assert.InRange(image.GetFloat("_Running"), .1f, .9f);

        session.Wait(SceneC7Extra.RiseSeconds);
        Assert.Equal((risen, 0f, 0f), (flood.LocalPosition.Y, water.GetFloat("_Running"), image.GetFloat("_Running")));

        Script<SceneC7Extra>().ResetSceneExtra();
        Assert.Equal((false, 1f, 1f), (flood.IsActiveSelf, water.GetFloat("_Running"), image.GetFloat("_Running")));
        Script<SceneC7Extra>().waterIsUp = true;
        Script<SceneC7Extra>().ValidateWaterPlaneByWaterIsUp();
        Assert.Equal((true, risen, 0f, 0f), (flood.IsActiveSelf, flood.LocalPosition.Y, water.GetFloat("_Running"), image.GetFloat("_Running")));
    }

    // The whole lap, each dead end run out and back unjoined, then the last run with no join held: the banner comes down either way,
    // and the medal only if the car has seen all four ends.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_run_drops_the_banner_and_gives_the_medal_only_after_all_four_ends(bool everyEnd)
    {
        using Session session = AtTheBridge();
        Script<SceneC7Extra>().WaterUpVFX();
        Player player = new(session);

        DeadEnd(session, Lever0, P0, "AfterLeftToMiddle_IDLE");
        Across(session, nameof(Bridge_BrokenShield), Lever0, P1);
        DeadEnd(session, Lever1, P1, "AfterFrameRightToFrameLeft_IDLE");
        Across(session, nameof(BridgeReflection_BrokenShield), Lever1, P2);
        DeadEnd(session, Lever2, P2, "AfterReflectionLeftToReflectionRight_IDLE");
        Across(session, nameof(Bridge_BrokenShield), Lever2, P3);
        if (everyEnd)
            DeadEnd(session, Lever3, P3, "AfterFrameRightReversedToFrameLeftReversed_IDLE");
        Across(session, nameof(BridgeReflection_BrokenShield), Lever3, P4);
        Assert.Equal(everyEnd, Script<SceneC7Extra>().HasAllEnds);

        Handle(Lever4).DoEvent();
        player.WaitUntil("ANM_TramCarAndBridgeGroup_C7", "AfterRightToEnd_IDLE");

        Assert.True(Script<SceneC7Extra>().bannerIsDown);
        Assert.True(Group("ANM_BannerGroup_C7").IsIn("Fall", "AfterFall_IDLE"));
        Assert.Equal(everyEnd, Medals[6]);
    }

    private static void DeadEnd(Session session, string lever, string rest, string end)
    {
        Handle(lever).DoEvent();
        session.WaitUntil(() => River.IsIn(end) || Frame.IsIn(end), $"the car out at {end}");
        Handle(lever).DoEvent();
        session.WaitUntil(() => River.IsIn(rest) && Frame.IsIn(rest), $"the car back at {rest}");
    }

    private static void Across(Session session, string join, string lever, string rest)
    {
        Connection(join).DoEvent();
        Handle(lever).DoEvent();
        session.Frame();
        Connection(join).DoExitEvent();
        session.WaitUntil(() => River.IsIn(rest) && Frame.IsIn(rest), $"both cars at {rest}", patience: 6);
    }

    /// <summary>A new game with the bridge on face C and the trench at its frame on face D.</summary>
    /// <summary>Both cars at one rest, with the join that the lever is pulled under.</summary>
    private static void RestBothAt(Session session, string rest, int joined)
    {
        River.Play(rest);
        Frame.Play(rest);
        session.Frame();
        River.SetInt("ConnectID", joined);
        Frame.SetInt("ConnectID", joined);
    }

    private static Session AtTheBridge()
    {
        Session session = new(new() { FramesPerSecond = 30 });
        new Player(session).Start();
        Studio.Show("C7", 0);
        Studio.Show("D5", 1);
        session.Wait(1);
        return session;
    }
}
