/*
 * Follows scene A0 as it rides between its poses, by MoveTo or by the zoom of its window, and
 * checks what the player can use meanwhile. Offered sums that up for the hotspots, the lever and
 * the beam, and is compared at rest, in mid-ride and after a return. Time passes only in game.Run,
 * so a state read straight after a call is that from before the first frame of the ride.
 */
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class MoveAndZoomTests : IDisposable
{
    private readonly FixtureGame game = new FixtureGame().WithYard();

    private static SceneBase Shed => Scene("A0");
    private static float FogAlpha => Rig.cameraInsideList[Faces.A].Get<Fog>().Alpha;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_ride_switches_the_face_off_and_ends_exactly_on_the_pose()
    {
        Assert.True(Shed.MoveTo(1, speed: 2));
        Assert.Equal(0, Shed.currentMoveState);

        game.Run(1);
        // In mid-ride the field holds the marker for moving, while the method already names the
        // pose that the ride goes to.
        Assert.Equal((GameConst.SCENE_IS_MOVING, 1), (Shed.currentMoveState, Shed.GetCurrentMoveState()));
        Assert.Equal((false, false, false, false), Offered());
        Assert.False(Window(Faces.A).canInteractWithThisZone);
        // The fog rests at 0.4 in pose 0 and at 0.8 in pose 1, so a value strictly between them
        // shows that it changes along with the ride.
        Assert.InRange(FogAlpha, 0.41f, 0.79f);

        game.Run(1.3f);
        Assert.Equal(Shed.FindPose(1)!.WorldMatrix, Shed.GetSceneMainTransform().WorldMatrix);
        Assert.Equal((false, true, false, false), Offered());
        Assert.True(Window(Faces.A).canInteractWithThisZone);
        Assert.Equal(0.8f, FogAlpha);
    }

    [Fact]
    public void A_move_is_refused_to_the_same_pose_without_a_locator_while_moving_and_while_hidden()
    {
        Assert.False(Shed.MoveTo(0));
        Assert.False(Shed.MoveTo(2));
        Assert.True(Shed.MoveTo(1));
        Assert.False(Shed.MoveTo(1));

        // Hiding the scene also ends the ride begun above, as the last check shows.
        JumpFace("A1");
        Assert.False(Shed.MoveTo(1));
        Assert.False(Shed.isInMovingProcess);
    }

    [Fact]
    public void Zooming_out_retraces_the_way_in()
    {
        ZoomOutMaskBase window = Window(Faces.A);
        game.ZoomedTo(1).ZoomedTo(2);
        // The list holds the poses left behind, the latest last; zooming out takes them from its
        // end.
        Assert.Equal([0, 1], window.storedOutMoveList);

        window.ZoomOut();
        // This call and the one a second later come during the ride and must be ignored: after all
        // three, only one pose has been taken off the list.
        window.ZoomOut();
        game.Run(1);
        window.ZoomOut();
        game.Run(1.3f);
        Assert.Equal((1, true), (Shed.currentMoveState, window.isInZoom));
        Assert.Equal([0], window.storedOutMoveList);

        window.ZoomOut();
        game.Run(2.3f);
        Assert.Equal((0, false), (Shed.currentMoveState, window.isInZoom));
        Assert.Equal((true, false, true, true), Offered());
    }

    [Fact]
    public void A_scene_hidden_in_mid_ride_comes_back_as_it_was_at_first()
    {
        Handle("InteractionLever_A0").DoEvent();
        Handle("InteractionLever_A0").BlockThisInteraction();
        Shed.SwitchTime(1, 0, changeDayOrNightTimeImmediately: true);
        Hotspot("Zoom_1_A0").ZoomIn(2);
        game.Run(1);

        JumpFace("A1");
        JumpFace("A0");
        // Long enough for a ride to end, so one that had survived the hiding would show up as pose
        // 1.
        game.Run(3);
        RenewAll();

        Assert.Equal((0, true, 0), (Shed.currentMoveState, Shed.IsDay, Handle("InteractionLever_A0").phase));
        Assert.Equal(Shed.FindPose(0)!.WorldMatrix, Shed.GetSceneMainTransform().WorldMatrix);
        Assert.Equal((true, false, true, true), Offered());
        Assert.True(Window(Faces.A) is { canInteractWithThisZone: true, isInZoom: false });
        Assert.Equal(0.4f, FogAlpha);
    }

    private static (bool Zoom1, bool Zoom2, bool Lever, bool Beam) Offered() => (
        Hotspot("Zoom_1_A0").Node.Get<Collider>().Enabled,
        Hotspot("Zoom_2_A0").Node.Get<Collider>().Enabled,
        Handle("InteractionLever_A0").Node.Get<Collider>().Enabled,
        Connection(nameof(Beam_Beam)).Node.IsActiveSelf);
}
