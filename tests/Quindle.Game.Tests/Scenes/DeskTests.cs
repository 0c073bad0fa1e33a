using Quindle.Backstage;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>The tent's folders and the folder on the bench under the blanket, which shut and open together while joined.</summary>
public sealed class DeskTests
{
    private static Animator Outside => Group("ANM_FolderAndTableOutsideGroup_D3");
    private static Animator Inside => Group("ANM_FolderAndTableInsideGroup_D3");
    private static Animator Table => Group("ANM_BlanketAndTableGroup_E4");

    // The desks line up only while both folders are open, or both were shut together: a folder shut on one face alone hides them.
    [Theory]
    [InlineData("IDLE", "IDLE", true)]
    [InlineData("AfterWithConnectionClose_IDLE", "AfterWithConnectionClose_IDLE", true)]
    [InlineData("AfterClose_IDLE", "AfterWithConnectionClose_IDLE", false)]
    [InlineData("IDLE", "AfterOpen_IDLE", false)]
    [InlineData("AfterWithConnectionClose_IDLE", "IDLE", false)]
    public void The_desks_are_offered_only_with_both_folders_in_the_same_rest(string tent, string bench, bool offered)
    {
        using Session session = InTheTent(outside: true);
        Outside.Play(tent);
        Table.Play(bench);
        session.Frame();
        RenewAll();

        Assert.Equal(offered, Connection(nameof(OutsideDesk_Desk)).Node.IsActiveSelf);
        Assert.False(Connection(nameof(InsideDesk_Desk)).Node.IsActiveSelf);
    }

    // The tent's part of the story, as a player meets it: each desk joined in turn, with the stamps the story brings.
    [Fact]
    public void A_joined_folder_shuts_and_opens_the_bench_with_it_and_the_bench_alone_leaves_a_way_back()
    {
        using Session session = InTheTent(outside: true);
        Player player = new(session);

        player.Hold(nameof(OutsideDesk_Desk));
        player.Click("InteractionFolderOutsideHandle_D3");
        player.WaitUntil("ANM_FolderAndTableOutsideGroup_D3", "AfterWithConnectionClose_IDLE");
        Assert.True(Table.IsIn("AfterWithConnectionClose_IDLE"), "The bench shut with the desk.");

        player.TurnTo(Faces.E);
        Assert.False(Outside.GetBool("IsConnected"));
        player.Click("InteractionFolderHandle_E4");
        player.WaitUntil("ANM_BlanketAndTableGroup_E4", "AfterOpen_IDLE");
        Assert.True(Outside.IsIn("AfterWithConnectionClose_IDLE"), "The desk waits, shut, for the bench.");

        player.Click("InteractionFolderHandle_E4");
        player.WaitUntil("ANM_BlanketAndTableGroup_E4", "AfterWithConnectionClose_IDLE");
        player.Hold(nameof(OutsideDesk_Desk));
        player.Click("InteractionFolderHandle_E4");
        player.WaitUntil("ANM_FolderAndTableOutsideGroup_D3", "IDLE");
        Assert.True(Table.IsIn("IDLE"));
        Assert.False(Handle("InteractionFolderOutsideHandle_D3").isBlocked);
    }

    [Fact]
    public void The_inside_folder_shut_alone_brings_the_second_stamp_to_all_three_folders()
    {
        using Session session = InTheTent(outside: false);
        Player player = new(session);
        Assert.All(Stamps(2), stamp => Assert.False(stamp.IsActiveSelf));

        player.TurnTo(Faces.D);
        player.Click("InteractionFolderInsideHandle_D3");
        player.WaitUntil("ANM_FolderAndTableInsideGroup_D3", "AfterClose_IDLE");

        Assert.True(Table.IsIn("IDLE"), "Unjoined, the bench's folder stays open.");
        Assert.All(Stamps(2), stamp => Assert.True(stamp.IsActiveSelf));
        Assert.All(Stamps(3), stamp => Assert.False(stamp.IsActiveSelf));
    }

    // Both stamps by way of the inside desk: the bench shut with the inside folder leaves the outside one open, so the desks no longer
    // line up at the end, and the outside folder shut and opened by its own handle is what brings the room.
    [Fact]
    public void With_the_stamps_from_the_inside_desk_the_outside_folder_opened_alone_cuts_to_the_room()
    {
        using Session session = new(new() { FramesPerSecond = 30 });
        Player player = new(session);
        player.Start();
        Studio.Show("D3", 0);
        Studio.Show("E4", 1);
        Studio.Show("C6", 3);
        session.Wait(1);

        player.ZoomIn(Faces.D, 2);
        player.Click("InteractionCurtainHandle_D3");
        session.WaitUntil(() => At("D3", 3), "the way into the tent");
        player.Click("InteractionFolderInsideHandle_D3");
        player.WaitUntil("ANM_FolderAndTableInsideGroup_D3", "AfterClose_IDLE");
        player.Click("InteractionFolderInsideHandle_D3");
        player.WaitUntil("ANM_FolderAndTableInsideGroup_D3", "IDLE");
        player.Hold(nameof(InsideDesk_Desk));
        player.Click("InteractionFolderInsideHandle_D3");
        player.WaitUntil("ANM_BlanketAndTableGroup_E4", "AfterWithConnectionClose_IDLE");

        player.TurnTo(Faces.E);
        player.Click("InteractionFolderHandle_E4");
        player.WaitUntil("ANM_BlanketAndTableGroup_E4", "AfterOpen_IDLE");
        player.Hold(nameof(BrokenPipe_Can));
        session.WaitUntil(() => Special("SPC_StampOutside3_D3").IsActiveSelf, "the third stamp", patience: 8);

        player.TurnTo(Faces.E);
        player.Click("InteractionFolderHandle_E4");
        player.WaitUntil("ANM_BlanketAndTableGroup_E4", "AfterWithConnectionClose_IDLE");
        Assert.False(Connection(nameof(OutsideDesk_Desk)).Node.IsActiveSelf, "The outside folder was never shut with the bench.");

        player.ZoomOut(Faces.D);
        player.ZoomIn(Faces.D, 1);
        player.Click("InteractionFolderOutsideHandle_D3");
        player.WaitUntil("ANM_FolderAndTableOutsideGroup_D3", "AfterClose_IDLE");
        Assert.False(Shown("D4"), "Shut, the folder has not yet been opened with both stamps.");
        player.Click("InteractionFolderOutsideHandle_D3");
        session.WaitUntil(() => Shown("D4"), "the room", patience: 3);
        session.Wait(3.5f);
        Assert.True(Views.Now.AngleTo(new Content.View(0, 270)) < 1, $"The view turned to {Views.Now.InWords()}.");
    }

    // A player clicks the folder itself: its forms, and the far corner of its cover, take the click as well as its tab does.
    [Fact]
    public void The_whole_folder_takes_a_click_and_not_only_its_tab()
    {
        using Session session = InTheTent(outside: true);
        new Player(session).TurnTo(Faces.D);
        session.Frame();
        Node handle = Handle("InteractionFolderOutsideHandle_D3").Node, folder = Outside.Node;
        CubePicker picker = ((CubeInteractionManager)Services.InteractionManager).Picker;

        (string Where, Vector3 At)[] spots =
        [
            ("the forms", new((float)Content.DesksJoin.Page / 2, .02f, 0)),
            ("the cover's far corner", new(-(float)Content.DesksJoin.Page + .04f, .01f, (float)Content.DesksJoin.HalfSpine - .03f)),
        ];
        foreach ((string where, Vector3 at) in spots)
        {
            Vector3 screen = Rig.mainCameraBg.WorldToScreenPoint(folder.ToWorld(at));
            Assert.True(picker.At(new(screen.X, screen.Y)).Target == handle, $"A click on {where} missed the folder.");
        }
    }

    private static Node[] Stamps(int number) =>
        [Special($"SPC_StampInside{number}_D3"), Special($"SPC_StampOutside{number}_D3"), Special($"SPC_Stamp{number}_E4")];

    /// <summary>A new game with the tent on its face, at its outside desk or inside, and the bench at its folder.</summary>
    private static Session InTheTent(bool outside)
    {
        Session session = new(new() { FramesPerSecond = 30 });
        new Player(session).Start();
        Studio.Show("D3", outside ? 1 : 3);
        Studio.Show("E4", 1);
        session.Wait(1);
        return session;
    }
}
