/*
 * Sends raw device events to a session and checks how the interaction manager reads them: which
 * device leads, how drags and taps are measured, and when clicks count. Begin must come first in a
 * test, because it makes the session that the helpers and Dispose use and brings face A to rest in
 * view. Send then delivers its events together and steps one frame, so events in one call share a
 * frame and separate calls do not.
 */
using Quindle.Backstage;
using static Quindle.Game.InteractionManager;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class InputManagerTests : IDisposable
{
    private const string Lever = "InteractionLever_A0";

    private Session session = null!;

    private static InteractionManager Manager => Services.InteractionManager;
    private static PostProfile Post => Slot(GameObjectContainer.ObjName.PostProcessingGlobal).Get<PostVolume>().Profile;
    /// <summary>
    /// The point is worked out afresh from the present view at each reading, so a test that needs a
    /// fixed spot has to keep a copy.
    /// </summary>
    private static Vector2 LeverPoint => Target.Thing(Handle(Lever).Node).ScreenPoint()!.Value;
    private static Vector2 BlankPoint => Target.Blank(Window(Faces.A).Node).ScreenPoint()!.Value;

    public void Dispose() => session.Dispose();

    [Fact]
    public void The_source_follows_the_last_device_but_a_gamepad_never_takes_over_from_a_moving_mouse()
    {
        Begin(InputKind.Mouse);
        List<InputSource> announced = [];
        onInputSourceChanged += announced.Add;

        // A tilt of 0.1 is too slight to announce the gamepad, and the full tilt on the next line
        // arrives in the same frame as a mouse move, so it is refused too.
        Send(InputEvent.Stick(PadStick.Left, new(0.1f, 0)));
        Send(InputEvent.Stick(PadStick.Left, Vector2.UnitX), InputEvent.MouseMove(new(5, 5)));
        Assert.Empty(announced);

        // The stick is still held over, and with the mouse now at rest the gamepad takes the lead
        // and drives its pointer to the right edge.
        session.Wait(3);
        Assert.Equal(App.Screen.Width, Hub.GetCurrentMouseOrTouchPosition().X, 1f);
        // Once the keyboard leads, the position reported is the mouse's own again, at (5, 5), and
        // not where the gamepad left its pointer.
        Send(InputEvent.Stick(PadStick.Left, Vector2.Zero), InputEvent.Button(Key.Q, true));
        Assert.Equal([InputSource.Gamepad, InputSource.Keyboard], announced);
        Assert.Equal(new(5, 5), Hub.GetCurrentMouseOrTouchPosition());
    }

    [Theory]
    [InlineData(720, 30, 30)]
    [InlineData(720, 144, 125)]
    [InlineData(720, 20, 8)]
    [InlineData(1440, 60, 60)]
    public void A_drag_of_half_the_height_is_a_quarter_turn_on_any_screen_at_any_rate(int height, int framesPerSecond, int reports)
    {
        Begin(new SessionOptions { FramesPerSecond = framesPerSecond, Host = new() { Screen = new(height * 16 / 9, height) } });
        float before = Rig.Yaw;
        Send(InputEvent.MouseMove(Vector2.Zero));
        session.Wait(0.2f);
        Send(InputEvent.Button(MouseButton.Right, true));
        // Whole-number division lets the pointer move only when a new report is due. At 144 frames
        // and 125 reports, frame 1 gives 125 / 144 = 0 and no move, while frame 2 gives 1 and
        // moves it to 360 / 125 = 2 pixels.
        for (int frame = 1; frame <= framesPerSecond; frame++)
            Send(InputEvent.MouseMove(new(height / 2 * (frame * reports / framesPerSecond) / reports, 0)));
        session.Wait(0.2f);

        // Each report moves 360 / reports pixels of a 720-line screen; the first after the rest is cut as any drag's is.
        float report = 360f / reports;
        // At 30 frames and 30 reports a report is 12 pixels, of which the first tick counts 6 as
        // one unit; the cut is (6 - 1) * 0.25 = 1.25 degrees, so 88.75 are expected.
        Assert.Equal(90 - TurningTests.FirstTickCut(report * framesPerSecond, framesPerSecond), Rotations.Delta(before, Rig.Yaw), 1f);
    }

    [Fact]
    public void The_gamepad_pointer_keeps_a_steady_speed_at_a_high_setting()
    {
        Begin(InputKind.Gamepad);
        Manager.SetCursorSpeedAdd(1.5f);
        Send(InputEvent.Stick(PadStick.Left, Vector2.UnitY));
        session.Wait(3);

        Assert.Equal(4, Manager.GetVirtualMouseMoveInput().Y, 0.01f);
    }

    [Theory]
    [InlineData(InputKind.Mouse, 0, 0.65f, 0.45f, 30)]
    [InlineData(InputKind.Gamepad, 1, 0.55f, 0.45f, 30)]
    [InlineData(InputKind.Touch, 0, 0.65f, 0.45f, 26)]
    public void Hint_mode_refuses_clicks_and_is_wholly_undone_also_during_a_lock(InputKind input, int mode, float vignette, float bulge, float fov)
    {
        Begin(input);
        Hands hands = Hands.For(session);
        Hub.HINT_MODE_INDEX = mode;
        hands.PointAt(LeverPoint);
        hands.HoldHint(true);
        session.Wait(1);
        Assert.Equal((1, 1 - mode, vignette, bulge, fov), Look());
        // The touch case makes no click, so there the check below only shows that holding the hint
        // leaves the lever alone.
        if (input != InputKind.Touch)
            hands.Click();
        Assert.Equal(0, Handle(Lever).phase);

        // The lock of 5 s outlasts both waits below. Letting go must still undo the hint look,
        // while holding again must not bring it back.
        Hub.SneakyDisableInteraction(5);
        hands.HoldHint(false);
        session.Wait(1);
        hands.HoldHint(true);
        session.Wait(1);
        Assert.Equal((0, 0, 0.4f, 0, 30), Look());

        static (float, float, float, float, float) Look() =>
            (ShaderGlobals.GetFloat("_HintModeSlider"), ShaderGlobals.GetFloat("_AdvancedHintModeSlider"),
                Post.VignetteIntensity, Post.TubeDistortion, Rig.Lens.fov);
    }

    [Theory]
    [InlineData(0.25, 0, true)]
    [InlineData(0.4, 0, false)]
    [InlineData(0.25, 100, false)]
    public void Two_taps_zoom_out_when_close_in_time_and_place_however_slow_the_frames(double apart, float distance, bool zoomsOut)
    {
        Player player = Begin(InputKind.Touch);
        player.ZoomIn(Faces.A, 1);
        player.Rest();
        Vector2 second = BlankPoint, first = second + new Vector2(0, -distance);

        // All four events arrive in one frame, so only Age tells when they happened. With 0.25
        // apart, the first finger lands 0.30 s ago and lifts 0.25 s ago, and the second lands 0.05
        // s ago.
        Send(
            InputEvent.FingerDown(0, first) with { Age = apart + 0.05 }, InputEvent.FingerUp(0, first) with { Age = apart },
            InputEvent.FingerDown(0, second) with { Age = 0.05 }, InputEvent.FingerUp(0, second) with { Age = 0 });
        session.Runtime.Run(2, framesPerSecond: 2);
        session.Wait(3);

        Assert.True(At("A0", zoomsOut ? 0 : 1));
    }

    [Theory]
    [InlineData(8, 0)]
    [InlineData(0, 0.25f)]
    public void A_finger_on_a_handle_turns_the_view_only_once_it_has_moved_or_stayed(float pixels, float seconds)
    {
        Begin(InputKind.Touch);
        Vector2 point = LeverPoint;
        Send(InputEvent.FingerDown(0, point));
        Send(InputEvent.FingerMove(0, point + new Vector2(6, 0)));
        Assert.False(Manager.IsRotatingCamera());

        // Six pixels were not enough to turn. One case now goes to 8 pixels with no wait; the
        // other returns to the starting point and turns by staying down for 0.25 s.
        Send(InputEvent.FingerMove(0, point + new Vector2(pixels, 0)));
        session.Wait(seconds);
        Assert.True(Manager.IsRotatingCamera());
    }

    [Fact]
    public void A_click_lands_where_it_was_made_though_the_mouse_has_gone_on_within_the_frame()
    {
        Begin(InputKind.Mouse);
        Send(InputEvent.MouseMove(LeverPoint));
        Assert.Equal(GameControlGlobal.CursorState.OnInteraction, Manager.GetCursorState());

        // The pointer ends the frame at the corner, so the lever moves only if the click is judged
        // by the position it had when the button went down.
        Send(InputEvent.Button(MouseButton.Left, true), InputEvent.Button(MouseButton.Left, false), InputEvent.MouseMove(Vector2.Zero));
        Assert.Equal(1, Handle(Lever).phase);
    }

    [Fact]
    public void A_handle_does_nothing_while_its_scene_waits_to_begin_a_move()
    {
        Begin(InputKind.Mouse);
        Assert.True(Scene("A0").MoveTo(1, delaySeconds: 0.5f));
        // These two frames fall within the half second of delay, when the scene counts as moving
        // though it has not set off.
        Send(InputEvent.MouseMove(LeverPoint));
        Send(InputEvent.Button(MouseButton.Left, true), InputEvent.Button(MouseButton.Left, false));
        Assert.Equal(0, Handle(Lever).phase);

        session.WaitUntil(() => !Scene("A0").isInMovingProcess, "the ride");
        Assert.True(At("A0", 1));
    }

    private Player Begin(InputKind input) => Begin(new SessionOptions { Input = input });

    /// <summary>
    /// The session is stored before the player starts, so Dispose can end it even if a later step
    /// throws. The turn and the rest matter because screen points are read from the view as it
    /// stands.
    /// </summary>
    private Player Begin(SessionOptions options)
    {
        Player player = new(session = PlayingTests.Begin(options));
        player.Start();
        player.TurnTo(Faces.A);
        player.Rest();
        return player;
    }

    private void Send(params InputEvent[] events)
    {
        Array.ForEach(events, App.Input.Send);
        session.Frame();
    }
}
