/*
 * Follows the course of a game over time: input locks, the start, a reset, the return to the title
 * and checkpoints, and checks that play at rest allocates no memory. A test runs the fixture for
 * an exact time and looks at the shared state of Hub, Services and Bgm just before and just after
 * a change is due. The allocation tests first play the same thing as a warm-up, then compare the
 * byte count of the current thread, so the game must step on the test's own thread.
 */
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class FlowTests
{
    /// <summary>
    /// The first lock ends at 5. The second starts at 1 and ends at 1 + 2 = 3, which changes
    /// nothing, or at 1 + 6 = 7, which prolongs the lock.
    /// </summary>
    [Theory]
    [InlineData(2, 5)]
    [InlineData(6, 7)]
    public void Of_two_locks_the_one_that_ends_later_wins(float second, float endsAt)
    {
        using FixtureGame game = new FixtureGame().Start();
        Lock(5);
        game.Run(1);
        Hub.SneakyDisableInteraction(second);

        // One second has passed, so this stops 0.1 before the end, and the next run goes 0.1 past
        // it.
        game.Run(endsAt - 1.1f);
        Assert.Equal((false, 1), (Hub.CanInteractWithCube(), UIBlackBars.Value));
        game.Run(0.2f);
        Assert.True(Hub.CanInteractWithCube());
        game.Run(1);
        Assert.Equal(0, UIBlackBars.Value);
    }

    [Fact]
    public void A_new_game_begins_when_the_start_move_ends()
    {
        using FixtureGame game = new();
        Assert.True(Hub.LOAD_COMPLETE && Hub.SAVING_IS_BLOCKED && !Hub.IS_LOADING);

        Hub.StartGame();
        // The start move takes about six seconds: at 5.9 nothing may be shown or touched, at 6.1
        // the game is open and may be saved.
        game.Run(5.9f);
        Assert.False(Hub.CanInteractWithCube() || Shown("A0"));

        game.Run(0.2f);
        Assert.True(Hub.CanInteractWithCube() && Shown("A0") && !Hub.SAVING_IS_BLOCKED);
        Assert.Equal("event:/Basic/Bgm1", Bgm.bgmEvent.Path);
        Assert.Equal(30, Rig.mainCameraBg.FieldOfView, 0.01f);
        Assert.Equal(270, Rig.Yaw, 0.01f);
    }

    [Fact]
    public void A_reset_forgets_the_game_its_timers_and_its_pending_changes_but_keeps_the_medals()
    {
        MemoryFileSystem disk = new();
        using FixtureGame game = new FixtureGame(new() { Files = disk }).WithYard();
        (Hub.GAME_LAP, Hub.CURRENT_LAP_TIME, Hub.GAME_TOTAL_TIME) = (2, 500, 900);
        Services.OutsideManager.medalIsUnlockedList[3] = true;
        Services.SaveManager.SaveMedals();
        Services.SaveManager.SavePhotosAndFinalCNT();
        // Saved twice so that a backup exists as well. The reset must remove both files, or the
        // old game would come back from the backup.
        Services.SaveManager.Save(Faces.B);
        Services.SaveManager.Save(Faces.B);
        // Due in 2 seconds, while the game runs on for 4 after the reset. If the reset did not
        // drop it, A1 would appear on the title.
        ChangeFace("A1", after: 2);

        Hub.Restart();
        game.Run(4);

        Assert.True(Hub.IS_IN_TITLE && Hub.LOAD_COMPLETE && Hub.IsStartingFromTheBeginning());
        Assert.False(Shown("A1") || Shown("B1"));
        Assert.Equal((0, 0, true), (Hub.GAME_LAP, Hub.CURRENT_LAP_TIME, Hub.GAME_TOTAL_TIME < 4));
        // The game, its backup and the photos are gone; only the medals are left.
        Assert.Equal(["QuindleMedalData.es3"], disk.Files.Keys.Where(name => name.Contains("Data")));
        Assert.True(Services.OutsideManager.medalIsUnlockedList[3]);
        Assert.True(game.Start().Logged("GAME RESET!") && Shown("A0"));
    }

    [Fact]
    public void After_the_ending_the_saved_game_waits_behind_the_title()
    {
        using FixtureGame game = new FixtureGame().WithYard();
        Services.SaveManager.Save(Faces.B);
        // Kept because Bgm.bgmEvent is another sound by the end, and the old one must be seen to
        // have stopped.
        SoundInstance music = Bgm.bgmEvent;

        Hub.RestartFromEnd();
        game.Run(13);

        Assert.True(Hub.IS_IN_TITLE && Hub.SAVING_IS_BLOCKED && Shown("B1"));
        Assert.Equal((false, "event:/Basic/titleBgm"), (music.IsStarted, Bgm.bgmEvent.Path));
    }

    [Fact]
    public void A_frame_of_play_allocates_nothing()
    {
        using FixtureGame game = new FixtureGame().WithYard();
        // The view is turned and given five seconds to settle, so one-time work and the turn
        // itself stay out of the measurement.
        game.Look(new(30, 120));
        game.Run(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_sound_put_off_starts_when_it_is_due_and_neither_the_asking_nor_the_wait_allocates()
    {
        const string Chime = "event:/Basic/NewSceneUnlocked";
        using FixtureGame game = new FixtureGame().WithYard();
        int chimes = 0;
        App.Audio.Started += path => chimes += path == Chime ? 1 : 0;
        // A first chime is played to its end so that whatever is set up once exists before
        // measuring. It also accounts for the first of the two chimes counted below.
        Sound(Chime, delay: 0.1f);
        game.Run(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Sound(Chime, delay: 0.5f);
        // The chime is due at 0.5: at 0.45 the count is still 1, at 0.55 it is 2.
        game.Run(0.45f);
        int early = chimes;
        game.Run(0.1f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((1, 2), (early, chimes));
    }

    [Fact]
    public void Renewing_every_connection_and_hotspot_allocates_nothing()
    {
        // Animations renew at the end of many of their states, so this happens in play at rest.
        using FixtureGame game = new FixtureGame().WithYard();
        // Three rounds beforehand let any buffers grow to their full size.
        for (int renewal = 0; renewal < 3; renewal++)
        {
            RenewAll();
            game.Run(1);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        RenewAll();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(false, 16)]
    [InlineData(true, 17)]
    public void A_checkpoint_books_its_step_once_and_picks_the_next_that_is_open(bool otherIsDone, int next)
    {
        using FixtureGame game = new FixtureGame().Start();
        if (otherIsDone)
            Services.SolutionVideoManager.FinishVideo(16);

        EitherOrder checkpoint = new();
        // Entered twice on purpose: the second time must neither save again nor move the story on.
        checkpoint.OnStateEnter();
        checkpoint.OnStateEnter();

        Assert.Equal((true, next), (Services.SolutionVideoManager.IsFinished(15), Services.SolutionVideoManager.currentSolutionVideoID));
        Assert.Single(game.Lines, line => line.Message == "SAVED!");
    }

    private sealed class EitherOrder() : Checkpoint(finishes: 15, saveFace: Faces.A)
    {
        /// <summary>
        /// The steps are tried in this order: 16 comes next, or 17 if 16 is already finished.
        /// </summary>
        protected override int[] NextSteps => [16, 17];
    }
}
