using Quindle.Content;
using Quindle.Content.D5;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The room's finals, the sequence that brings the room in which they can be made, and the true ending that the fourth one starts. The
/// trench's final stands for all four: they are one design, and the others are counted in the room's flags as made or not.
/// </summary>
public sealed class FinalsTests
{
    private static WorldPlan Plan => new([Trench.Diorama], [OutsideD5FinalJoin.Join]);

    private static OutsideManager Room => Services.OutsideManager;

    public static TheoryData<bool[], bool> Orders => new()
    {
        // The flags of the other three when the trench's is made, and whether it is the fourth.
        { [false, false, false, false], false },
        { [true, false, false, true], false },
        { [false, true, false, true], false },
        { [true, true, false, true], true },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void A_final_breaks_open_at_the_last_beat_and_only_the_fourth_starts_the_true_ending(bool[] before, bool isFourth)
    {
        using FixtureGame game = AllPhotosFound();
        before.CopyTo(Room.finalConnectionIsFinishedList, 0);
        MarkPositionBase final = Connection("Outside_D5Final");
        final.DoEvent();
        game.Run(OutsideFinal.SecondCrackSeconds + .1f);
        Assert.Equal((true, true, false), (Special("SPC_BrokenCrack1_D5").IsActiveSelf, Special("SPC_BrokenCrack2_D5").IsActiveSelf, Special("SPC_BrokenHollow_D5").IsActiveSelf));

        game.Run(1);
        Assert.Equal((false, true, true), (Special("SPC_BrokenCrack1_D5").IsActiveSelf, Special("SPC_BrokenHollow_D5").IsActiveSelf, final.isBlocked));
        Assert.Equal("Start", Room.ANMDic["ANM_VineD_Outside1"].Get<Animator>().State!.Name);
        // The fourth is kept as not made, so that the game the ending goes back to offers it again.
        Assert.Equal(!isFourth, Room.finalConnectionIsFinishedList[TrenchIndex]);
        Assert.Equal(isFourth, game.Logged("Show True Ending Animation"));
        Assert.Equal(isFourth, Room.medalIsUnlockedList[14]);
        Assert.Equal(6, game.Lines.Count(line => line.Message == "Heartbeat Vibrate") + (IsKeyboard ? 6 : 0));
    }

    // Each final in turn made last, the others before it in the order of the room's list from the one after it, so that each is made
    // first, second, third and fourth once; every scene of a final on its own face, as in a later lap once the room has overgrown.
    [Theory]
    [InlineData("C1")]
    [InlineData("A2")]
    [InlineData("D5")]
    [InlineData("B8")]
    public void In_a_later_lap_the_finals_can_be_made_in_any_order_and_only_the_last_made_starts_the_true_ending(string last)
    {
        using FixtureGame game = new(plan: StoryPlan.Make());
        game.Start();
        Room.photoIsFoundList.AsSpan().Fill(true);
        Room.ValidateOutsideSceneByPhotoIsFoundList();
        Services.MarkPositionGroupManager.ResetAllMarkPosition();
        string[] codes = [.. OutsideManager.Finals.Select(final => final.Code)];
        int at = Array.IndexOf(codes, last) + 1;
        foreach (string code in codes[at..].Concat(codes[..at]))
        {
            Assert.False(game.Logged("Show True Ending Animation"), $"the true ending began before the final of {code}");
            OutsideFinal final = (OutsideFinal)Connection($"Outside_{code}Final");
            JumpFace(code);
            game.Run(.5f);
            Scene(code).currentMoveState = final.Pose;
            RenewAll();
            Assert.True(final.Node.IsActiveSelf, $"the final of {code} is not on offer");
            final.DoEvent();
            game.Run(OutsideFinal.HollowSeconds + .2f);
            Assert.True(Special(final.Hollow).IsActiveSelf, $"the final of {code} did not break open");
        }
        Assert.True(game.Logged("Show True Ending Animation"));
        Assert.Equal(codes.Select(code => code != last), Room.finalConnectionIsFinishedList);
    }

    [Fact]
    public void The_four_finals_each_keep_their_own_place_face_and_vines_in_the_room()
    {
        using FixtureGame game = new(plan: Plan);
        game.Start();
        OutsideFinal[] rules = [.. RoomFinal.All.Select(final => (OutsideFinal)final.Join.MakeRule())];
        // Two in one place would leave the fourth's flag unset for ever, and the true ending with it.
        Assert.Equal([0, 1, 2, 3], rules.Select(rule => rule.Index).Order());
        Assert.Equal(RoomFinal.All.Select(final => (final.Letter, final.Join.Scenes[0])), rules.Select(rule => (rule.Letter, rule.Code)));
        foreach (OutsideFinal rule in rules)
        {
            Assert.Equal(rule.Letter - 'A' + Faces.A, rule.Face);
            string[] missing = [.. OutsideFinal.VinesOf(rule.Letter, rule.FrontVines).Where(vine => !Room.CNTDic.ContainsKey($"{vine}_Outside1"))];
            Assert.True(missing.Length == 0, $"the room has not got {string.Join(", ", missing)}");
            Assert.True(Room.ANMDic.ContainsKey(OutsideFinal.VineGroupOf(rule.Letter)) && Room.SPCDic.ContainsKey(OutsideFinal.HollowParticlesOf(rule.Letter)));
        }
        // A front vine more in the room than the rule asks for would stand in the view unlit by the join.
        Assert.Equal(rules.Sum(rule => rule.FrontVines), Room.CNTDic.Keys.Count(key => key.StartsWith("CNT_FrontVine", StringComparison.Ordinal) && key.EndsWith("_Outside1", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_made_final_outlives_the_lap_and_a_reload_and_shows_as_made()
    {
        using FixtureGame game = AllPhotosFound();
        Connection("Outside_D5Final").DoEvent();
        game.Run(OutsideFinal.LockSeconds);
        Services.SaveManager.Save(Faces.D);
        Services.MarkPositionGroupManager.ResetAllMarkPosition();
        RenewAll();
        Assert.False(Connection("Outside_D5Final").Node.IsActiveSelf);

        Hub.RestartAndLoadForTestOnly(0);
        game.Run(4);
        Assert.Equal((true, true, true), (Room.finalConnectionIsFinishedList[TrenchIndex], Connection("Outside_D5Final").isBlocked, Special("SPC_BrokenHollow_D5").IsActiveSelf));
        Assert.Equal("AfterStart_IDLE", Room.ANMDic["ANM_VineD_Outside1"].Get<Animator>().State!.Name);
    }

    [Fact]
    public void The_true_ending_plays_its_film_and_credits_and_goes_back_to_the_last_checkpoint_with_the_fourth_final_open()
    {
        using FixtureGame game = AllPhotosFound();
        Services.SaveManager.Save(Faces.D);
        Array.Fill(Room.finalConnectionIsFinishedList, true);
        Room.finalConnectionIsFinishedList[TrenchIndex] = false;
        Connection("Outside_D5Final").DoEvent();
        game.Run(OutsideFinal.HollowSeconds + OutsideManager.EndingSceneSeconds + 1);
        Assert.NotNull(App.Graph.FindNamed("Credits"));
        Assert.Equal(TrueEndingAnimation.Track, App.Graph.FindNamed("Film")!.Get<TrueEndingAnimation>().bgmControl.currentBgmIndex);

        game.Run(FilmSeconds * TrueEndingAnimation.CreditsAt + TrueEndingAnimation.CreditsSeconds + 16);
        Assert.True(Hub.IS_IN_TITLE);
        Assert.Equal([true, true, false, true], Room.finalConnectionIsFinishedList);
        Assert.Equal(1, Room.currentOutsideSceneIndex);
        Assert.False(Connection("Outside_D5Final").isBlocked);
        Assert.True(Room.medalIsUnlockedList[14]);
    }

    [Fact]
    public void The_last_photo_hangs_the_cube_from_the_cage_and_gives_it_back_turned_and_sized_as_it_was_in_the_room_overgrown()
    {
        using FixtureGame game = new(plan: Plan);
        game.Start();
        JumpFace("D5");
        Node cube = Slot(GameObjectContainer.ObjName.ZoneGroup), scene = Services.ZoneGroupManager.SceneDic["SceneD5"];
        (Vector3, Quaternion, Vector3) before = (cube.Position, cube.Rotation, cube.LocalScale), sceneBefore = (scene.Position, scene.Rotation, scene.LocalScale);
        Room.photoIsFoundList.AsSpan(0, 27).Fill(true);
        Room.ShowPhotoOnWallAndInAlbum(27);
        Room.CheckPhotoAndShowMedal();
        Assert.True(Room.medalIsUnlockedList[13]);

        game.Run(8);
        Assert.Equal(Room.cage, cube.Parent);
        Assert.False(Hub.CanInteractWithCube());
        // A cage that its clip leaves turned and sized otherwise than it began must not take the cube with it.
        game.Run(5.5f);
        Room.cage.LocalRotation *= Quaternion.CreateFromYawPitchRoll(.4f, .2f, .1f);
        Room.cage.LocalScale *= 1.3f;
        game.Run(2);
        Assert.Null(cube.Parent);
        AssertPose(before, cube);
        AssertPose(sceneBefore, scene);
        Assert.Equal((false, true, 1), (Room.outsideScene0.IsActiveSelf, Room.outsideScene1.IsActiveSelf, Room.currentOutsideSceneIndex));

        game.Run(15);
        Assert.True(Hub.CanInteractWithCube());
        Assert.Equal(0, Slot(GameObjectContainer.ObjName.PostProcessingGlobal).Get<PostVolume>().Profile.EyeClosedness);
    }

    [Fact]
    public void The_hint_of_a_step_adds_each_final_still_open_on_the_way_once_the_room_has_overgrown_in_every_language()
    {
        using FixtureGame game = AllPhotosFound();
        HintDataManager hints = HintDataManager.Load();
        foreach (Language language in Enum.GetValues<Language>())
        {
            string[] missing = [.. OutsideManager.Finals.Select(final => final.Code).Where(key => string.IsNullOrWhiteSpace(hints.RoomHint(key, language)))];
            Assert.True(missing.Length == 0, $"{language} has no room hint for {string.Join(", ", missing)}");
        }

        // The trench's chance begins when the relay is over.
        Assert.Equal([["C1"], [], ["D5"], []], ((int[])[8, 31, 32, 34]).Select(step => Room.FinalsOpenAt(step).ToArray()));
        SolutionVideoManager panel = Services.SolutionVideoManager;
        int stepLines = hints[32, Hub.LANGUAGE_SETTING].Count;
        panel.RenewSolutionVideo(32);
        Assert.Equal(stepLines + 1, panel.currentStepHintItemList.Count);

        Room.finalConnectionIsFinishedList[TrenchIndex] = true;
        Assert.Empty(Room.FinalsOpenAt(32));
        Room.photoIsFoundList[5] = false;
        Room.ValidateOutsideSceneByPhotoIsFoundList();
        Assert.Empty(Room.FinalsOpenAt(8));
        panel.RenewSolutionVideo(32);
        Assert.Equal(stepLines, panel.currentStepHintItemList.Count);
    }

    [Fact]
    public void Until_the_first_final_is_made_a_step_with_none_open_tells_the_wait_for_one_in_every_language()
    {
        using FixtureGame game = AllPhotosFound();
        HintDataManager hints = HintDataManager.Load();
        foreach (Language language in Enum.GetValues<Language>())
            Assert.False(string.IsNullOrWhiteSpace(hints.RoomHint(OutsideManager.BeforeTheFinals, language)), $"{language} has no line for the wait");

        // On the way to the trench no final is open; at the trench its own line stands instead.
        Assert.Equal([[OutsideManager.BeforeTheFinals], ["D5"]], ((int[])[31, 32]).Select(step => Room.RoomHintsAt(step).ToArray()));
        SolutionVideoManager panel = Services.SolutionVideoManager;
        int stepLines = hints[31, Hub.LANGUAGE_SETTING].Count;
        panel.RenewSolutionVideo(31);
        Assert.Equal(stepLines + 1, panel.currentStepHintItemList.Count);

        // Once one final is made the player knows what the room wants, and the line goes; and a bare room never says it.
        Room.finalConnectionIsFinishedList[TrenchIndex] = true;
        Assert.Empty(Room.RoomHintsAt(31));
        Room.finalConnectionIsFinishedList[TrenchIndex] = false;
        Room.photoIsFoundList[5] = false;
        Room.ValidateOutsideSceneByPhotoIsFoundList();
        Assert.Empty(Room.RoomHintsAt(31));
    }

    /// <summary>The ending's film, as long as the content makes it.</summary>
    private const float FilmSeconds = 40;

    private static int TrenchIndex => ((OutsideFinal)Connection("Outside_D5Final")).Index;

    private static bool IsKeyboard => Services.InteractionManager.GetCurrentInputSource() == InteractionManager.InputSource.Keyboard;

    private static void AssertPose((Vector3 Position, Quaternion Rotation, Vector3 Scale) expected, Node node)
    {
        Assert.True(Vector3.Distance(expected.Position, node.Position) < 1e-3f, $"{node} stands at {node.Position}");
        Assert.True(Math.Abs(Quaternion.Dot(expected.Rotation, node.Rotation)) > 0.9999f, $"{node} is turned");
        Assert.True(Vector3.Distance(expected.Scale, node.LocalScale) < 1e-4f, $"{node} is sized {node.LocalScale}");
    }

    /// <summary>The trench at its split post and the room overgrown, as a later lap has them.</summary>
    private static FixtureGame AllPhotosFound()
    {
        FixtureGame game = new(plan: Plan);
        game.Start();
        JumpFace("D5");
        game.Run(.5f);
        Room.photoIsFoundList.AsSpan().Fill(true);
        Room.ValidateOutsideSceneByPhotoIsFoundList();
        Scene("D5").currentMoveState = Trench.AtTheCrack;
        RenewAll();
        Assert.True(Connection("Outside_D5Final").Node.IsActiveSelf);
        return game;
    }
}
