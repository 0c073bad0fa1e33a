using Quindle.Backstage;
using Quindle.Content;
using Quindle.Content.B8;
using Quindle.Content.D9;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The nursery's casement: one handle for both levers, on offer only close to the casement and used up by its first turn, which opens
/// the casement, flies the view round past face C to the house on face D and shows the house's garden; the hotspot down to the sill once
/// the casement is open; the step that the nursery's coming books; and the final under the sill, which only the room after all the photos
/// offers and which a lap's end leaves made.
/// </summary>
public sealed class NurseryTests
{
    private static SceneB8InteractionWindowHandleLeft Casement => (SceneB8InteractionWindowHandleLeft)Handle("InteractionWindowHandleLeft_B8");

    private static Animator WindowAndCar => Group("ANM_WindowAndCarGroup_B8");

    private static bool IsOffered(InteractionBase handle) => handle.Node.Get<Collider>().Enabled;

    private static FixtureGame InTheNursery(int pose)
    {
        FixtureGame game = new FixtureGame(plan: new([.. FixtureWorld.Plan.Dioramas, Nursery.Diorama, House.Diorama], [OutsideB8FinalJoin.Join])).Start();
        JumpFace("B8");
        JumpFace("D9");
        game.Run(.3f);
        // The rides go from the room to the casement and on to the sill.
        for (int next = Nursery.AtTheCasement; next <= pose; next++)
        {
            Assert.True(Scene("B8").MoveTo(next, speed: 100));
            game.Run(1);
        }
        RenewAll();
        return game;
    }

    [Fact]
    public void Either_lever_is_clicked_as_the_one_handle_and_both_light_up_with_it()
    {
        using Session session = new(new() { FramesPerSecond = 30 });
        new Player(session).Start();
        Studio.Show("B8", Nursery.AtTheCasement);
        session.Wait(1);
        new Player(session).TurnTo(Faces.B);
        session.Frame();
        CubePicker picker = ((CubeInteractionManager)Services.InteractionManager).Picker;
        foreach (string lever in (string[])["INT_WindowHandleLeft_B8", "INT_WindowHandleRight_B8"])
        {
            Node mesh = HandleMesh(lever);
            Vector3 screen = Rig.mainCameraBg.WorldToScreenPoint(mesh.ToWorld(new Vector3(0, -.06f, -.035f)));
            Assert.True(picker.At(new(screen.X, screen.Y)).Target == Casement.Node, $"A click on {lever} missed the casement's handle.");
            Assert.Contains(mesh, Casement.highlightObjList);
        }
    }

    [Fact]
    public void The_first_turn_opens_the_casement_and_flies_the_view_from_B_past_C_to_the_house_whose_garden_shows_and_no_later_turn_does_anything()
    {
        using FixtureGame game = InTheNursery(Nursery.AtTheCasement);
        // Shown with its casement shut, the nursery has booked the house's door, and the casement is the step now.
        Assert.Equal((true, 50), (Services.SolutionVideoManager.IsFinished(49), Services.SolutionVideoManager.currentSolutionVideoID));
        Assert.True(IsOffered(Casement));
        game.Look(new(0, 90));

        Casement.Click();
        game.Run(.1f);
        Assert.True(WindowAndCar.IsIn("Open"), $"the casement is in {WindowAndCar.State?.Name}");
        Assert.True(Group("ANM_GroundGroup_D9").IsIn("Show"), $"the house's garden is in {Group("ANM_GroundGroup_D9").State?.Name}");
        Assert.Equal((1, true, false), (Casement.phase, Casement.isBlocked, IsOffered(Casement)));
        Assert.False(Hub.INTERACTION_IS_ACTIVE);

        // The view goes the long way round, by face C, and comes to rest square to face D, where the car has drawn up at the gate; only
        // then is the cube the player's again.
        List<float> yaws = [];
        Flight flight = Nursery.AfterOpen;
        for (float t = 0; t < flight.HoldSeconds + flight.MoveSeconds + .5f; t += .25f)
        {
            game.Run(.25f);
            yaws.Add(Rotations.Wrap(Rig.cameraGroup.EulerAngles.Y));
        }
        Assert.Contains(yaws, yaw => Math.Abs(Rotations.Delta(yaw, Cube.HeadOn(Faces.C).Yaw)) < 20);
        Assert.DoesNotContain(yaws, yaw => Math.Abs(Rotations.Delta(yaw, Cube.HeadOn(Faces.A).Yaw)) < 45);
        Assert.InRange(Math.Abs(Rotations.Delta(yaws[^1], Cube.HeadOn(Faces.D).Yaw)), 0, 3);
        Assert.True(Hub.INTERACTION_IS_ACTIVE);
        Assert.True(WindowAndCar.IsIn("AfterOpen_IDLE"), $"the casement rests in {WindowAndCar.State?.Name}");
        Assert.True(House.DrawsUpSeconds < flight.HoldSeconds + flight.MoveSeconds, "the car draws up after the view is the player's again");
        Assert.True(Group("ANM_GroundGroup_D9").IsIn("AfterShow_IDLE"), $"the house's garden is in {Group("ANM_GroundGroup_D9").State?.Name}");

        // Used up: renewed at its pose it stays off, and a click does not send the garden round again.
        RenewAll();
        Casement.Click();
        game.Run(.5f);
        Assert.False(IsOffered(Casement));
        Assert.True(Group("ANM_GroundGroup_D9").IsIn("AfterShow_IDLE"));
        Assert.True(WindowAndCar.IsIn("AfterOpen_IDLE"));
    }

    public static TheoryData<int, bool, bool, bool> Poses => new()
    {
        // The nursery's pose, whether the casement is open, and whether the levers and the way down to the sill are on offer.
        { Nursery.TheRoom, false, false, false },
        { Nursery.AtTheCasement, false, true, false },
        { Nursery.AtTheSill, false, false, false },
        { Nursery.TheRoom, true, false, false },
        { Nursery.AtTheCasement, true, true, true },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void The_levers_are_offered_only_at_the_casement_and_the_sill_only_once_it_is_open(int pose, bool open, bool levers, bool sill)
    {
        using FixtureGame game = InTheNursery(pose);
        if (open)
            WindowAndCar.Play("AfterOpen_IDLE");
        game.Run(.1f);
        RenewAll();
        Assert.Equal((levers, sill), (IsOffered(Casement), Hotspot("Zoom_2_B8").Node.Get<Collider>().Enabled));
    }

    [Fact]
    public void Hidden_and_shown_again_the_nursery_offers_its_levers_afresh()
    {
        using FixtureGame game = InTheNursery(Nursery.AtTheCasement);
        Casement.Click();
        game.Run(8);
        JumpFace("B1");
        game.Run(.2f);
        JumpFace("B8");
        game.Run(.2f);
        Assert.True(Scene("B8").MoveTo(Nursery.AtTheCasement, speed: 100));
        game.Run(1);
        RenewAll();
        Assert.Equal((0, false, true), (Casement.phase, Casement.isBlocked, IsOffered(Casement)));
        Assert.True(WindowAndCar.IsIn("IDLE"));
    }

    public static TheoryData<bool, int, bool> Finals => new()
    {
        // Every photo found, the nursery's pose, and whether the final is on offer.
        { false, Nursery.AtTheSill, false },
        { true, Nursery.AtTheCasement, false },
        { true, Nursery.AtTheSill, true },
    };

    [Theory]
    [MemberData(nameof(Finals))]
    public void The_final_is_on_offer_only_in_the_room_after_all_photos_and_with_the_nursery_at_its_sill(bool allFound, int pose, bool offered)
    {
        using FixtureGame game = InTheNursery(pose);
        OutsideManager outside = Services.OutsideManager;
        outside.photoIsFoundList.AsSpan().Fill(allFound);
        outside.ValidateOutsideSceneByPhotoIsFoundList();
        RenewAll();
        Assert.Equal(offered, Connection("Outside_B8Final").Node.IsActiveSelf);
    }

    [Fact]
    public void Made_the_final_cracks_the_sill_breaks_it_open_grows_the_vines_and_stays_made_over_a_lap_end()
    {
        using FixtureGame game = InTheNursery(Nursery.AtTheSill);
        OutsideManager outside = Services.OutsideManager;
        outside.photoIsFoundList.AsSpan().Fill(true);
        outside.ValidateOutsideSceneByPhotoIsFoundList();
        RenewAll();
        OutsideFinal final = (OutsideFinal)Connection("Outside_B8Final");

        final.DoEvent();
        game.Run(OutsideFinal.CrackSeconds + .1f);
        Assert.Equal((true, false, false), (Special("SPC_BrokenCrack1_B8").IsActiveSelf, Special("SPC_BrokenCrack2_B8").IsActiveSelf, Special("SPC_BrokenHollow_B8").IsActiveSelf));
        game.Run(OutsideFinal.HollowSeconds - OutsideFinal.CrackSeconds);
        Assert.Equal((false, false, true), (Special("SPC_BrokenCrack1_B8").IsActiveSelf, Special("SPC_BrokenCrack2_B8").IsActiveSelf, Special("SPC_BrokenHollow_B8").IsActiveSelf));
        game.Run(.2f);
        Assert.True(outside.ANMDic["ANM_VineB_Outside1"].Get<Animator>().IsIn("Start"));
        Assert.Equal((false, false, false, true), (outside.finalConnectionIsFinishedList[0], outside.finalConnectionIsFinishedList[1],
            outside.finalConnectionIsFinishedList[2], outside.finalConnectionIsFinishedList[final.Index]));
        Assert.True(final.isBlocked);

        Services.MarkPositionGroupManager.ResetAllMarkPosition();
        Assert.True(final.isBlocked);
    }
}
