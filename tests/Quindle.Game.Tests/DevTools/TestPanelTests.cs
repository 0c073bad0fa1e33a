/*
 * Opens the developers' test panel through its up and down inputs, or calls its button events
 * directly, and checks what they do to the running game and to the save files. Enter feeds the
 * inputs and Panel finds the running panel. Tests that look at files pass the shared in-memory
 * disk to Developing, so they can compare the bytes before and after.
 */
using Quindle.DevTools;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class TestPanelTests
{
    private const string Game = "QuindleSaveData.es3", GameBackup = "QuindleSaveData_Backup_0.es3", Medals = "QuindleMedalData.es3";

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so each starts with an
    /// empty disk.
    /// </summary>
    private readonly MemoryFileSystem disk = new();

    [Fact]
    public void Only_the_last_six_inputs_count_and_those_that_opened_the_panel_are_forgotten()
    {
        using FixtureGame game = Developing().Start();
        TestPanelControl panel = Panel();
        // The last six are 0, 0, 1, 1, 0, 1; the 1, 0, 1 before them must not count.
        Enter(panel, [1, 0, 1, 0, 0, 1, 1, 0, 1]);
        Assert.True(panel.testPanel.IsActiveSelf);

        // An input given while the panel is open is not kept towards the next opening.
        panel.TestUpButtonEvent();
        Assert.Empty(panel.testPanelInputList);

        panel.CloseTestPanel();
        panel.TestDownButtonEvent();
        Assert.False(panel.testPanel.IsActiveSelf);
        // The single down from before still precedes these inputs, and the panel opens all the
        // same because it has dropped out of the last six.
        Enter(panel, panel.testPanelTriggerArray);
        Assert.True(panel.testPanel.IsActiveSelf);
    }

    [Fact]
    public void Closing_the_panel_switches_off_the_snap_ranges_the_console_and_the_counter()
    {
        using FixtureGame game = Developing().WithYard();
        TestPanelControl panel = Panel();
        Enter(panel, panel.testPanelTriggerArray);
        // Between them these three switch on the snap ranges, the log console and the frame rate
        // counter. The beam serves as the sample for the snap ranges, and WithYard has put both
        // its halves on show.
        panel.ButtonEvent2();
        panel.ButtonEvent4();
        panel.ButtonEvent6();
        Node beam = Connection(nameof(Beam_Beam)).Node;
        Assert.NotNull(beam.Find(SnapRange.Name));
        Assert.Equal("Snap Range   ON", panel.testPanel.Child("TestButton2/Text").Get<Text>().Value);

        panel.CloseTestPanel();
        game.Run(0.05f);
        Assert.Null(beam.Find(SnapRange.Name));
        Assert.False(panel.snapRangeIsOn || panel.logIsOn || panel.frameRateCounter.IsActiveSelf || panel.Node.Get<DebugViewConsole>().visible);
        Assert.True(game.Logged("Snap Range Off!") && game.Logged("Log Off!") && game.Logged("Frame Rate Off!"));
    }

    [Fact]
    public void The_medals_go_only_when_asked_twice_and_are_moved_aside_not_deleted()
    {
        using FixtureGame game = Developing(disk).Start();
        Services.OutsideManager.medalIsUnlockedList[3] = true;
        Services.SaveManager.SaveMedals();
        // The second save turns the first file into the backup, so the reset has two files to
        // move.
        Services.SaveManager.SaveMedals();
        byte[] saved = disk.Read(Medals);
        TestPanelControl panel = Panel();

        panel.ButtonEvent3();
        Assert.True(disk.Exists(Medals) && Services.OutsideManager.medalIsUnlockedList[3]);

        // The first request lapses after MedalResetAskSeconds, so the next press only asks again,
        // and the one straight after it confirms.
        game.Run(TestPanelControl.MedalResetAskSeconds + 0.5f);
        panel.ButtonEvent3();
        Assert.True(disk.Exists(Medals));

        panel.ButtonEvent3();
        Assert.False(disk.Exists(Medals) || disk.Exists("QuindleMedalData_Backup_0.es3") || Services.OutsideManager.medalIsUnlockedList[3]);
        Assert.Equal(saved, disk.Read("QuindleMedalData_Aside_1.es3"));
        Assert.True(disk.Exists("QuindleMedalData_Backup_0_Aside_1.es3"));
    }

    [Fact]
    public void After_every_photo_is_marked_found_nothing_is_saved_until_the_game_is_loaded_again()
    {
        using FixtureGame game = Developing(disk).Start();
        Services.SaveManager.Save(Faces.A);
        byte[] saved = disk.Read(Game);

        Panel().ButtonEvent1();
        Assert.All(Services.OutsideManager.photoIsFoundList, Assert.True);
        // With every photo marked found, neither kind of save may reach the disk: the game file
        // keeps its bytes and no photo file appears.
        Services.SaveManager.Save(Faces.B);
        Services.SaveManager.SavePhotosAndFinalCNT();
        Assert.Equal(saved, disk.Read(Game));
        Assert.False(disk.Exists("QuindlePhotoData.es3"));

        Hub.Restart();
        game.Run(4);
        game.Start();
        Services.SaveManager.Save(Faces.A);
        Assert.True(disk.Exists(Game));
    }

    [Fact]
    public void A_test_load_says_it_read_nothing_and_leaves_the_players_files_alone()
    {
        using FixtureGame game = Developing(disk).Start();
        Services.SaveManager.Save(Faces.A);
        // Saving twice makes a backup as well. A save that got through after the test load would
        // change both files, which is why both are compared below.
        Services.SaveManager.Save(Faces.A);
        (byte[] saved, byte[] backup) = (disk.Read(Game), disk.Read(GameBackup));
        // These three bytes are no readable save, so the slot is offered because its file exists,
        // but loading it fails.
        disk.Write(TestPanelControl.SlotFile(5), [1, 2, 3]);

        TestPanelControl panel = Panel();
        panel.ButtonEvent5();
        // Slots count from 1 and the list from 0, so index 4 is slot 5.
        TestLoadButton slot = panel.allTestLoadButtons[4];
        Assert.Equal([false, false, false, false, true], panel.allTestLoadButtons.Take(5).Select(static button => button.interactable));
        slot.OnPointerClick();
        // One click switches off all the slot buttons, including the one clicked.
        Assert.DoesNotContain(panel.allTestLoadButtons, static button => button.interactable);

        game.Run(4);
        game.Start();
        Services.SaveManager.Save(Faces.B);
        Services.SaveManager.SaveMedals();
        Assert.Equal(saved, disk.Read(Game));
        Assert.Equal(backup, disk.Read(GameBackup));
        Assert.True(game.Logged("Test slot 5 was not loaded"));
        Assert.False(game.Logged("GAME LOADED!"));
    }

    [Fact]
    public void Deleting_the_test_slots_leaves_every_slot_control_switched_off()
    {
        using FixtureGame game = Developing(disk).Start();
        disk.Write(TestPanelControl.SlotFile(1), [1]);
        // Slot 53 belongs to index 52 in the list of buttons.
        disk.Write(TestPanelControl.SlotFile(53), [1]);
        TestPanelControl panel = Panel();
        panel.ShowTestLoadPanel();
        Assert.True(panel.allTestLoadButtons[0].interactable && panel.allTestLoadButtons[52].interactable);

        panel.DeleteAllTestSaveData();
        Assert.False(disk.Exists(TestPanelControl.SlotFile(1)) || disk.Exists(TestPanelControl.SlotFile(53)));
        Assert.DoesNotContain(panel.allTestLoadButtons, static button => button.interactable);
    }

    /// <summary>
    /// The number is read from after the opening bracket and ends at the first character that is
    /// not a digit, so a stray bracket or extra text does no harm. A name without a number gives 0.
    /// </summary>
    [Theory]
    [InlineData("Button (7)", 7)]
    [InlineData("Button (53))", 53)]
    [InlineData("Button (12(extra)", 12)]
    [InlineData("Button", 0)]
    public void A_slot_control_takes_its_number_from_its_name(string name, int id) => Assert.Equal(id, TestLoadButton.IdFrom(name));

    /// <summary>
    /// Plays the inputs in order: 0 is up and any other number is down, the same coding as
    /// testPanelTriggerArray.
    /// </summary>
    private static void Enter(TestPanelControl panel, IEnumerable<int> inputs)
    {
        foreach (int input in inputs)
        {
            if (input == 0)
                panel.TestUpButtonEvent();
            else
                panel.TestDownButtonEvent();
        }
    }

    private static FixtureGame Developing(IFileSystem? files = null) =>
        new(files is null ? null : new Host { Files = files }, install: DeveloperTools.Install);

    /// <summary>
    /// Walks through the running panels and returns the last one. With none running the result is
    /// null in spite of the return type, so the tools must be installed first.
    /// </summary>
    internal static TestPanelControl Panel()
    {
        TestPanelControl? found = null;
        foreach (TestPanelControl panel in App.Graph.Running<TestPanelControl>())
            found = panel;
        return found!;
    }
}
