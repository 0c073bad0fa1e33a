/*
 * Checks what a saved game keeps and what is loaded when its files are damaged, missing or only
 * partly written. The memory disk belongs to the test and outlives the games, so disposing one
 * fixture and calling Boot again stands for a restart. A new save turns the previous good file
 * into the backup; many tests save twice with different laps, so that the lap found after loading
 * tells which file was used.
 */
using Quindle.Content;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class SaveTests
{
    private const string Main = "QuindleSaveData.es3", Backup = "QuindleSaveData_Backup_0.es3";

    private readonly MemoryFileSystem disk = new();

    /// <summary>
    /// Each row spoils one key of a good file. Null removes the key; any other value replaces it
    /// with one of the wrong type or out of range, such as channel 4, where SceneC4Extra allows 1
    /// to 3.
    /// </summary>
    public static TheoryData<string, object?> Damage => new()
    {
        { "SAVING_DATA_IS_COMPLETE", null },
        { "BgmIndex", null },
        { "BgmIndex", 6 },
        { "CurrentSolutionVideoID", 53 },
        { "SolutionVideo_63_isFinished", null },
        { "SceneA0_currentMoveState", 3 },
        { "SceneA0_currentMoveState", "1" },
        { "SceneB1_currentFogGroupIndex", 1 },
        { "SceneB1_dayOrNight", null },
        { "Mask1_storedOutMoveList", new[] { 0, 7 } },
        { "ANM_Lever_A0_currentStateName", "Gone" },
        { "Beam_Beam_isBlocked", 1 },
        { "InitialCubeFaceDirection", 5 },
        { "SceneC4Extra_channel", 4 },
    };

    [Fact]
    public void A_restart_finds_the_world_as_it_was_saved()
    {
        // The first game is disposed before the second starts, so what the second shows can only
        // come from the disk.
        using (FixtureGame first = Boot().WithYard())
        {
            JumpFace("C4");
            Script<SceneC4Extra>().channel = 2;
            Scene("B1").SwitchTime(1, 0, changeDayOrNightTimeImmediately: true);
            Handle("InteractionLever_A0").DoEvent();
            Connection(nameof(Beam_Beam)).BlockThisMarkPosition();
            Bgm.ChangeBgm(2, needFadeOut: true);
            first.ZoomedTo(1);
            Hotspot("Zoom_2_A0").ZoomIn(2);
            first.Run(1);
            Services.SaveManager.Save(Faces.B);
        }

        using FixtureGame game = Boot().Start();
        Assert.True(At("A0", 2) && At("B1", 0) && Scene("B1").IsNight && !Window(Faces.D).Node.IsActiveSelf);
        // After loading, the scene must stand exactly in its pose, not somewhere on the way to it.
        Assert.Equal(Scene("A0").FindPose(2)!.WorldMatrix, Scene("A0").GetSceneMainTransform().WorldMatrix);
        Assert.Equal([0, 1], Window(Faces.A).storedOutMoveList);
        Assert.True(Group("ANM_Lever_A0").IsIn("AfterOn_IDLE") && Connection(nameof(Beam_Beam)).isBlocked);
        Assert.Equal((1, 2, 2), (Handle("InteractionLever_A0").phase, Script<SceneC4Extra>().channel, Bgm.currentBgmIndex));
        // The face passed to Save decides where the camera looks after a restart: face B gives a
        // yaw of 90.
        Assert.Equal(90, Rig.Yaw, 0.01f);
    }

    [Fact]
    public void Nothing_is_written_on_the_title()
    {
        using FixtureGame game = Boot();
        // Boot without Start leaves the game on the title, where saving is blocked.
        Services.SaveManager.Save(Faces.A);
        Services.SaveManager.SaveMedals();
        Services.SaveManager.SavePhotosAndFinalCNT();
        Assert.DoesNotContain(disk.Files.Keys, name => name.Contains("Data"));
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_file_with_one_bad_key_is_not_applied_at_all_and_its_backup_is(string key, object? value)
    {
        using (Boot().Start())
        {
            SaveLap(1);
            JumpFace("B1");
            SaveLap(2);
            KeyValueFile file = Storage.Read(Main)!;
            // Makes sure that the key exists. Otherwise a renamed key would turn a removal into no
            // damage at all.
            Assert.True(file.Has(key));
            file.Remove(key);
            // Written without keepOldAs, so the backup still holds lap 1.
            Storage.Write(Main, value switch { int n => file.Set(key, n), string s => file.Set(key, s), int[] list => file.Set(key, list), _ => file });
        }

        using FixtureGame game = Boot();
        // B1 was shown only in the damaged file. Its absence proves that nothing from that file
        // was applied before the fault was found.
        Assert.Equal((1, true, false), (Hub.GAME_LAP, Shown("A0"), Shown("B1")));
    }

    [Fact]
    public void A_broken_file_does_not_push_out_the_good_backup()
    {
        using FixtureGame game = Boot().Start();
        SaveLap(1);
        SaveLap(2);
        // Main now holds a broken lap 2 and the backup lap 1. The next save must replace main but
        // leave the backup alone, hence 3 and 1 below.
        disk.Files[Main] = disk.Files[Main][..100];
        SaveLap(3);

        Assert.Equal((3, 1), (Storage.Read(Main)!.Get<int>("GAME_LAP"), Storage.Read(Backup)!.Get<int>("GAME_LAP")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lost_game_keeps_its_photos_and_a_copy_of_its_files_unless_it_is_simply_gone(bool isDamaged)
    {
        using (Boot().Start())
        {
            Services.OutsideManager.photoIsFoundList[5] = true;
            Services.SaveManager.SavePhotosAndFinalCNT();
        }
        if (isDamaged)
            (disk.Files[Main], disk.Files[Backup]) = ([1, 2], [3]);

        using FixtureGame game = Boot();
        Assert.True(Hub.IsStartingFromTheBeginning());
        // With damaged files the photos are kept; with no game file at all they are dropped too,
        // as for a new player.
        Assert.Equal(isDamaged, Services.OutsideManager.photoIsFoundList[5]);

        game.Start();
        SaveLap(1);
        SaveLap(2);
        // The damaged bytes must still be there after two saves, which have by then filled both
        // the main file and the backup.
        Assert.Equal(isDamaged ? [[1, 2], [3]] : [], disk.Files.Where(file => file.Key.EndsWith(".damaged")).Select(file => file.Value));
    }

    [Theory]
    [InlineData("SAVED!", true)]
    [InlineData("SAVED!", false)]
    [InlineData("PHOTO AND FINAL CNT SAVED!", true)]
    [InlineData("PHOTO AND FINAL CNT SAVED!", false)]
    [InlineData("MEDAL SAVED!", true)]
    [InlineData("MEDAL SAVED!", false)]
    public void Whichever_file_operation_fails_the_next_start_has_the_old_state_or_the_reported_new_one(string report, bool diskStaysDead)
    {
        // Makes the first file operation of a save fail, then the second, and so on. If a save
        // takes 4 operations, the runs go from 1 to 5: in the fifth nothing fails, and the next
        // test, 4 >= 5, ends the loop.
        for (int failing = 1, operations = 1; operations >= failing - 1; failing++)
        {
            disk.Files.Clear();
            bool wasReported;
            using (FixtureGame game = Boot().Start())
            {
                // The photos are loaded only if there is a game to go with them, so a game is
                // saved first.
                SaveLap(0);
                Write(1);
                Write(2);
                // The earlier writes logged the same report. Only the one from Write(3) may count.
                game.Lines.RemoveAll(line => line.Message == report);
                operations = 0;
                // Counts each operation and fails the chosen one; with diskStaysDead all later
                // ones fail too.
                disk.Fails = () => ++operations == failing || diskStaysDead && operations > failing;
                Write(3);
                disk.Fails = null;
                wasReported = game.Lines.Exists(line => line.Message == report);
                Assert.Equal(operations >= failing, game.Logged("The disk failed"));
                Assert.True(wasReported || operations >= failing);
            }

            using (Boot())
                Assert.Equal(wasReported ? 3 : 2, Read());
        }

        bool[] Flags() => report.StartsWith("MEDAL") ? Services.OutsideManager.medalIsUnlockedList : Services.OutsideManager.photoIsFoundList;

        // Write sets one more flag for each state, so the number of flags set equals the last
        // state saved.
        int Read() => report == "SAVED!" ? Hub.GAME_LAP : Flags().Count(flag => flag);

        void Write(int state)
        {
            Flags()[state] = true;
            if (report == "SAVED!")
                SaveLap(state);
            else if (report.StartsWith("MEDAL"))
                Services.SaveManager.SaveMedals();
            else
                Services.SaveManager.SavePhotosAndFinalCNT();
        }
    }

    private static void SaveLap(int lap)
    {
        Hub.GAME_LAP = lap;
        Services.SaveManager.Save(Faces.A);
    }

    /// <summary>
    /// Each call starts a new game on the same disk. The added C4 scene brings a script with a
    /// saved field of its own into the file.
    /// </summary>
    private FixtureGame Boot() => new(
        new() { Files = disk },
        new([.. FixtureWorld.Plan.Dioramas, new("C4", InitialPose: 0, stage => stage.Root.Add<SceneC4Extra>())], [FixtureWorld.Beam]));

    private sealed class SceneC4Extra : SceneExtraBase
    {
        public int channel = 1;

        /// <summary>
        /// The field is stored as SceneC4Extra_channel, the key used in Damage. It starts at 1, so
        /// the 2 found after a restart must have come from the file.
        /// </summary>
        protected override void Declare(SavedFields saved) => saved.Keep(ref channel, 1, 3);
    }
}
