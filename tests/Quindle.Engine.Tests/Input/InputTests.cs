/*
 * Checks how input events become control states, gestures and actions. Tests send events to
 * App.Input and step the runtime, and Frame does both for a sixtieth of a second. Events sent
 * together may be spread over later frames, so that a press and its release are both seen. Actions
 * are bound in map, which has to be enabled before they perform.
 */
namespace Quindle.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly Runtime runtime = new();
    private readonly ActionMap map = new();

    private static DeviceControl Left => App.Input.Mouse[MouseButton.Left];

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_click_within_one_frame_is_seen_down_then_up_each_at_its_own_place()
    {
        // Five events go in at once and spread over four frames: move and press, move, release,
        // move. The fifth frame shows that nothing is left.
        Frame(InputEvent.MouseMove(new(10, 10)), Click(true), InputEvent.MouseMove(new(12, 10)), Click(false), InputEvent.MouseMove(new(500, 10)));
        Assert.Equal((true, true, 10), (Left.WasPressed, Left.IsDown, App.Input.Pointer.Position.Value.X));
        Frame();
        Assert.Equal((true, 2), (Left.IsDown, App.Input.Mouse.Delta.Value.X));
        Frame();
        Assert.Equal((true, false, 12), (Left.WasReleased, Left.IsDown, App.Input.Pointer.Position.Value.X));
        Frame();
        Assert.Equal(488, App.Input.Mouse.Delta.Value.X);
        Frame();
        Assert.Equal(0, App.Input.Mouse.Delta.Value.X);
    }

    [Fact]
    public void A_pointer_that_jumps_and_then_presses_the_right_button_drags_only_what_it_moves_after()
    {
        DeviceControl right = App.Input.Mouse[MouseButton.Right];
        Frame(InputEvent.MouseMove(new(490, 400)));
        // The jump of 150 is seen with the button still up. The press waits a frame and shares it
        // with the moves to 637 and 634, -6 in all, while the release waits for the frame after.
        Frame(InputEvent.MouseMove(new(640, 400)), InputEvent.Button(MouseButton.Right, true), InputEvent.MouseMove(new(637, 400)));
        Assert.Equal((false, 150), (right.IsDown, App.Input.Mouse.Delta.Value.X));
        Frame(InputEvent.MouseMove(new(634, 400)), InputEvent.Button(MouseButton.Right, false));
        Assert.Equal((true, -6), (right.IsDown, App.Input.Mouse.Delta.Value.X));
        Frame();
        Assert.Equal((false, 0), (right.IsDown, App.Input.Mouse.Delta.Value.X));
    }

    /// <summary>
    /// The limits are 0.15 s for a tap and 0.3 s for the gap; each row that expects 0 breaks one of
    /// them.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0.25, 0.1, 1)]
    [InlineData(0.2, 0.1, 0.1, 0)]
    [InlineData(0.1, 0.35, 0.1, 0)]
    [InlineData(0.1, 0.1, 0.2, 0)]
    public void A_double_click_is_timed_by_its_events_however_slow_the_frames(double first, double gap, double second, int expected)
    {
        int performed = 0;
        map.Add(ActionKind.Button).Bind(Left, Gesture.DoubleTap(0.15, 0.3)).Performed += () => performed++;
        map.Enabled = true;

        // Ages count back from now, so the first press is the oldest: with 0.1, 0.25 and 0.1 it is
        // 0.45 s old, its release 0.35 and the second press 0.1.
        Frame(Click(true, first + gap + second), Click(false, gap + second), Click(true, second), Click(false));
        runtime.Run(2, framesPerSecond: 3);

        Assert.Equal(expected, performed);
    }

    [Fact]
    public void Events_of_unknown_age_make_a_double_click_even_when_each_comes_in_a_slow_frame_of_its_own()
    {
        InputAction twice = map.Add(ActionKind.Button).Bind(Left, Gesture.DoubleTap(0.15, 0.3));
        map.Enabled = true;
        foreach (bool down in (bool[])[true, false, true, false])
        {
            // Sent without an age, unlike Click, which sets one; the frame of 0.2 s is longer than
            // the 0.15 s that a tap may last.
            App.Input.Send(InputEvent.Button(MouseButton.Left, down));
            runtime.Step(0.2f);
        }
        Assert.True(twice.WasPerformed);
    }

    [Fact]
    public void Gestures_perform_once_each_and_a_disabled_map_performs_none()
    {
        List<string> seen = [];
        (string, Gesture)[] gestures = [("press", Gesture.Press), ("tap", Gesture.Tap), ("hold", Gesture.Hold(1)), ("release", Gesture.Release)];
        foreach ((string name, Gesture gesture) in gestures)
            map.Add(ActionKind.PassThrough).Bind(App.Input.Gamepad[PadButton.RightTrigger], gesture).Performed += () => seen.Add(name);

        Pull(0.1f);
        map.Enabled = true;
        Pull(0.1f);
        Pull(2);

        Assert.Equal(["press", "tap", "release", "press", "hold", "release"], seen);

        void Pull(float seconds)
        {
            // The trigger wavers around the middle before the full pull, and this must still count
            // as a single press.
            foreach (float amount in (float[])[0.3f, 0.52f, 0.48f, 1])
                Frame(InputEvent.Trigger(PadButton.RightTrigger, amount));
            runtime.Run(seconds);
            Frame(InputEvent.Trigger(PadButton.RightTrigger, 0));
        }
    }

    [Fact]
    public void Only_a_value_action_counts_what_was_held_before_and_it_follows_the_strongest_control()
    {
        DeviceControl[] sticks = [App.Input.Gamepad.LeftStick, App.Input.Gamepad.RightStick];
        InputAction value = map.Add(ActionKind.Value, Processors.Scale(2)).Bind(sticks);
        InputAction passed = map.Add(ActionKind.PassThrough).Bind(sticks);
        Frame(InputEvent.Stick(PadStick.Left, Vector2.UnitX));
        map.Enabled = true;
        Assert.Equal((new(2, 0), Vector2.Zero), (value.Value, passed.Value));

        Frame(InputEvent.Stick(PadStick.Right, new(0, 0.525f)));
        // The left stick at full tilt stays stronger than the right at about half, so the value
        // action keeps it, doubled, while the pass-through action takes what came last.
        Assert.Equal(new(2, 0), value.Value);
        Assert.Equal(0.5f, passed.Value.Y, 0.001f);
    }

    [Fact]
    public void No_finger_takes_over_as_primary_until_all_have_lifted()
    {
        Touchscreen screen = App.Input.Touchscreen;
        // Finger 7 is the primary and lifts while 8 stays. Finger 9 then takes index 0 but does
        // not become the primary, so the pointer stays where 7 lifted, at (1, 1).
        Frame(InputEvent.FingerDown(7, new(1, 1)), InputEvent.FingerDown(8, new(2, 2)), InputEvent.FingerUp(7, new(1, 1)));
        Frame(InputEvent.FingerDown(9, new(3, 3)));
        Frame();
        Assert.Equal((2, false, new(3, 3), new(1, 1)),
            (screen.Count, screen.Primary.Press.IsDown, screen[0].Position.Value, App.Input.Pointer.Position.Value));

        Frame(InputEvent.FingerUp(8, new(2, 2)), InputEvent.FingerUp(9, new(3, 3)), InputEvent.FingerDown(7, new(4, 4)));
        Assert.Equal((true, new(4, 4)), (App.Input.Pointer.Press.WasPressed, App.Input.Pointer.Position.Value));
    }

    private static InputEvent Click(bool down, double age = 0) => InputEvent.Button(MouseButton.Left, down) with { Age = age };

    private void Frame(params InputEvent[] events)
    {
        foreach (InputEvent each in events)
            App.Input.Send(each);
        runtime.Step(1 / 60f);
    }
}
