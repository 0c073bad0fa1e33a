using Quindle.Content;
using Quindle.Content.B7;
using Quindle.Content.C9;
using Quindle.Content.D9;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The house below the bell tower: its way down from the belfry, its front door, which brings the front room and then the back room,
/// and the photo frame across the front room and the hall, whose film starts half a second after the join and whose car drives off 28
/// seconds later even when the join has been hidden in the meantime. The back room is not built yet: a stand-in takes its face.
/// </summary>
public sealed class HouseTests
{
    private static Node HousePicture => Special("SPC_FinalPhoto_D9");

    private static Node RoomPicture => Special("SPC_FinalPhoto_C9");

    private static MarkPositionBase Frames => Connection(nameof(Frame_Frame));

    private static FixtureGame AtTheHouse()
    {
        FixtureGame game = new(plan: new([.. FixtureWorld.Plan.Dioramas, House.Diorama, FrontRoom.Diorama, Parlour.Diorama, BackRoomStandIn],
            [FrameFrameJoin.Join]));
        // The stand-in has no sounds of its own but the quiet of its place, which the back room's own sounds may already have.
        if (!App.Audio.Exists("event:/SceneAmbient/SceneB8Ambient"))
            App.Audio.Define(new SoundEvent("event:/SceneAmbient/SceneB8Ambient", "", []));
        game.Start();
        JumpFace("D9");
        game.Run(House.DownSeconds + .3f);
        return game;
    }

    /// <summary>The door open and the car drawn up, and the view back at the whole house.</summary>
    private static void CarDrawnUp(FixtureGame game)
    {
        Scene("D9").MoveTo(House.AtTheDoor, speed: 100);
        game.Run(1);
        Handle("InteractionDoorHandle_D9").Click();
        Trigger("Show", "ANM_GroundGroup_D9");
        game.Run(House.DrawsUpSeconds + .3f);
        Scene("D9").MoveTo(House.TheHouse, speed: 100);
        game.Run(1);
        RenewAll();
    }

    /// <summary>The door open, the car drawn up, the hall table and the mantelpiece in view: the frames joined but for the snap.</summary>
    private static void FramesInView(FixtureGame game)
    {
        CarDrawnUp(game);
        Assert.True(Hotspot("Zoom_2_D9").Node.Get<Collider>().Enabled, "the hall table's close view is not offered once the car has drawn up");
        Scene("D9").MoveTo(House.AtTheFrame, speed: 100);
        Scene("C9").MoveTo(FrontRoom.AtTheFrame, speed: 100);
        game.Run(1);
        RenewAll();
        Assert.True(Frames.Node.IsActiveSelf, "the frames' join is not offered with both leaves in view");
    }

    [Fact]
    public void Shown_the_house_comes_down_from_the_belfry_within_its_limit_books_its_step_and_leaves_no_way_back_up()
    {
        using FixtureGame game = new(plan: new([.. FixtureWorld.Plan.Dioramas, House.Diorama], []));
        game.Start();
        Window(Faces.D).storedOutMoveList.Add(1);
        JumpFace("D9");
        game.Run(5.2f);
        Assert.True(Scene("D9").IsAt(House.TheHouse), $"the house is at {Scene("D9").currentMoveState} after 5.2 s");
        Assert.Empty(Window(Faces.D).storedOutMoveList);
        Assert.True(Services.SolutionVideoManager.IsFinished(48));
        RenewAll();
        Assert.False(Hotspot("Zoom_2_D9").Node.Get<Collider>().Enabled, "the hall table's close view is offered before the car has come");
    }

    [Fact]
    public void The_door_opens_once_at_its_close_view_and_brings_the_front_room_at_once_and_the_back_room_half_a_second_later()
    {
        using FixtureGame game = AtTheHouse();
        InteractionBase door = Handle("InteractionDoorHandle_D9");
        RenewAll();
        Assert.False(door.Node.Get<Collider>().Enabled, "the door answers from the whole house");

        Scene("D9").MoveTo(House.AtTheDoor, speed: 100);
        game.Run(1);
        RenewAll();
        Assert.True(door.Node.Get<Collider>().Enabled, "the door does not answer at its close view");
        Assert.Contains("event:/SceneD9/DoorOpen", Click(game, door));
        Assert.True(Shown("C9"), "the front room is not on face C");
        Assert.False(Shown("B8"), "the back room came at once");
        Assert.Equal("Open", Group("ANM_DoorGroup_D9").State?.Name);
        game.Run(SceneD9InteractionDoorHandle.BackRoomAfter);
        Assert.True(Shown("B8"), "the back room is not on face B half a second after the door");
        Assert.True(Hub.CanInteractWithCube(), "the door took the cube out of the player's hands");

        game.Run(House.DoorSeconds);
        RenewAll();
        Assert.False(door.Node.Get<Collider>().Enabled, "the open door still answers");
        Assert.Equal("AfterOpen_IDLE", Group("ANM_DoorGroup_D9").State?.Name);
    }

    [Fact]
    public void Once_the_door_is_open_a_click_through_the_doorway_finds_the_hall_tables_hotspot_and_not_the_doors()
    {
        using FixtureGame game = AtTheHouse();
        CarDrawnUp(game);
        game.Look(new(0, Cube.HeadOn(Faces.D).Yaw));
        game.Run(.1f);
        Node table = Hotspot("Zoom_2_D9").Node;
        Vector3 screen = Rig.mainCameraBg.WorldToScreenPoint(table.ToWorld(Vector3.Zero));
        CubePicker picker = ((CubeInteractionManager)Services.InteractionManager).Picker;
        Assert.True(picker.At(new(screen.X, screen.Y)).Target == table, $"a click through the doorway found {picker.At(new(screen.X, screen.Y)).Target?.Name}");
        Assert.False(Hotspot("Zoom_4_D9").Node.Get<Collider>().Enabled, "the open door's close view is still offered");
    }

    [Fact]
    public void Joined_the_frames_show_the_film_half_a_second_later_with_the_music_of_the_way_home_and_the_car_leaves_at_28_seconds()
    {
        using FixtureGame game = AtTheHouse();
        FramesInView(game);
        (Texture? house, Texture? room) = (HousePicture.Material.GetTexture("_MainTex"), RoomPicture.Material.GetTexture("_MainTex"));

        Frames.DoEvent();
        Assert.False(Hub.CanInteractWithCube());
        game.Run(Frame_Frame.FilmAfter - .1f);
        Texture film = Scene("D9").Node.Get<VideoPlayer>().Texture;
        Assert.NotSame(film, HousePicture.Material.GetTexture("_MainTex"));
        game.Run(.2f);
        Assert.True(Scene("D9").Node.Get<VideoPlayer>().IsPlaying, "the film does not play");
        Assert.Equal((film, film), (HousePicture.Material.GetTexture("_MainTex"), RoomPicture.Material.GetTexture("_MainTex")));
        Assert.Equal(SceneD9Extra.HomewardMusic, Bgm.currentBgmIndex);

        // A renewal in the wait, as a zoom ride arriving on another face makes, hides the join for good: the car leaves all the same.
        RenewAll();
        Assert.False(Frames.Node.IsActiveSelf, "the join is still offered after it was made");
        game.Run(Frame_Frame.CarAfter - Frame_Frame.FilmAfter - .4f);
        Assert.True(Group("ANM_GroundGroup_D9").IsIn("AfterShow_IDLE"), "the car left before its 28 seconds");
        Assert.False(Hub.IS_IN_FAKE_ENDING);
        game.Run(.5f);
        Assert.True(Group("ANM_GroundGroup_D9").IsIn("StartPart1"), $"the car is in {Group("ANM_GroundGroup_D9").State?.Name}");
        Assert.True(Hub.IS_IN_FAKE_ENDING);
        LayoutRect credits = Slot(GameObjectContainer.ObjName.Canvas).AllBelow<CreditsRoll>().Single().Node.Get<LayoutRect>();
        game.Run(Frame_Frame.CreditsDelay + 1);
        Assert.True(credits.AnchoredPosition.Y > CreditsRoll.StartY + 1, "the credits do not roll up while the car drives round");
        game.Run(Stage.RideSeconds);
        Assert.True(Scene("D9").IsAt(House.TheCarLeaving), $"the house is at {Scene("D9").currentMoveState}, not following the car");

        Script<SceneD9Extra>().ResetSceneExtra();
        Assert.Equal((house, room), (HousePicture.Material.GetTexture("_MainTex"), RoomPicture.Material.GetTexture("_MainTex")));
    }

    [Fact]
    public void The_parlours_picture_lights_up_with_the_houses_leaf_but_never_brings_the_join()
    {
        using FixtureGame game = AtTheHouse();
        JumpFace("B7");
        JumpFace("C9");
        game.Run(.3f);
        Scene("B7").MoveTo(Parlour.ThePhotograph, speed: 100);
        Scene("C9").MoveTo(FrontRoom.AtTheFrame, speed: 100);
        game.Run(1);
        RenewAll();
        game.Run(.6f);
        Assert.Equal(1, Part("CNT_FinalPhotoFrame_B7").Material.GetFloat("_HighlightModeSlider"), .01);
        Assert.Equal(1, Special("SPC_FinalPhoto_B7").Material.GetFloat("_HighlightModeSlider"), .01);
        Assert.False(Frames.Node.IsActiveSelf, "the parlour's picture brings the frames' join");
    }

    private static List<string> Click(FixtureGame game, InteractionBase handle) => game.Heard(.1f, handle.Click);

    /// <summary>The back room as far as the door asks of it: a scene for face B.</summary>
    private static Diorama BackRoomStandIn => new("B8", InitialPose: 0, stage => stage.Pose(0, Placement.Identity));
}
