/*
 * Feeds made-up SDL events and a virtual gamepad through the input devices, and checks what the
 * game's own input objects then report. Each test first creates the devices for a platform class,
 * since Dispose relies on them. Frame carries the events across: it queues them, hands all that
 * SDL has pending to the devices, and then steps the runtime once.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quindle.Desktop.Tests;

public sealed unsafe class InputDevicesTests : IDisposable
{
    /// <summary>
    /// Static because SDL calls the rumble function through a plain pointer, which can carry no
    /// instance.
    /// </summary>
    private static ushort lastRumble;

    private readonly Runtime runtime = new();
    private InputDevices devices = null!;

    public void Dispose()
    {
        devices.Dispose();
        runtime.Dispose();
    }

    [Fact]
    public void A_gamepad_plugged_in_later_steers_rumbles_and_lets_go_when_pulled()
    {
        devices = new(PlatformClass.Desktop);
        Gamepad pad = App.Input.Gamepad;
        SDL_VirtualJoystickDesc model = new()
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
            Rumble = &Rumble,
        };
        SDL_JoystickID id = SDL_AttachVirtualJoystick(&model);
        // The new gamepad is announced by an event, so it counts as connected only after a frame
        // has handled that.
        Frame();
        Assert.True(pad.IsConnected);

        SDL_Joystick* joystick = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST, true);
        // SDL's vertical axis grows downwards, so the lowest value means fully up and must arrive
        // as exactly (0, 1).
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY, short.MinValue);
        // SDL reports the trigger as an axis, yet the game has to see it as a button held down.
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        Frame();
        Assert.True(pad[PadButton.East].WasPressed && pad[PadButton.RightTrigger].IsDown);
        Assert.Equal(Vector2.UnitY, pad.RightStick.Value);

        devices.Haptics.Pulse(Impact.Medium);
        ushort medium = lastRumble;
        devices.Haptics.Pulse(Impact.Heavy);
        // A medium pulse must be felt at all and yet be weaker than a heavy one.
        Assert.InRange(medium, 1, lastRumble - 1);

        SDL_DetachVirtualJoystick(id);
        Frame();
        // No release was sent for the button or the stick; pulling the pad must let go of both.
        Assert.False(pad.IsConnected || pad[PadButton.East].IsDown || pad.RightStick.IsDown);
    }

    [Fact]
    public void The_mouse_counts_from_the_bottom_and_losing_the_focus_releases_what_is_held()
    {
        devices = new(PlatformClass.Desktop);
        SDL_KeyboardEvent space = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_SPACE, down = true };
        Frame(Click(SDLButton.SDL_BUTTON_RIGHT, 100, 20), new() { key = space });
        // SDL counts from the top and the game from the bottom: in a window 720 high, 20 becomes
        // 700.
        Assert.Equal(new(100, 700), App.Input.Mouse.Position.Value);
        Assert.True(App.Input.Mouse[MouseButton.Right].IsDown && App.Input.Keyboard[Key.Space].IsDown);

        // No key or button is reported as released here, so the loss of focus alone has to do it.
        Frame(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST });
        Assert.False(App.Input.Mouse[MouseButton.Right].IsDown || App.Input.Keyboard.AnyKey.IsDown);
    }

    [Fact]
    public void On_mobile_the_mouse_is_a_finger_among_real_ones()
    {
        devices = new(PlatformClass.Mobile);
        Touchscreen screen = App.Input.Touchscreen;
        Frame(Click(SDLButton.SDL_BUTTON_LEFT, 100, 20));
        Frame(new SDL_Event { tfinger = new() { type = SDL_EventType.SDL_EVENT_FINGER_DOWN, fingerID = (SDL_FingerID)7, x = 0.5f, y = 0.25f } });

        // Fingers come as fractions of the window: 0.5 of 1280 is 640, and 0.25 from the top of
        // 720 is 540 from the bottom. The mouse keeps its place as the primary touch.
        Assert.Equal((new(100, 700), new(640, 540)), (screen.Primary.Position.Value, screen[1].Position.Value));
        Assert.False(App.Input.Mouse[MouseButton.Left].IsDown);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Rumble(nint userData, ushort low, ushort high)
    {
        // Only the low-frequency motor's strength is kept for the test to compare.
        lastRumble = low;
        return true;
    }

    private static SDL_Event Click(SDLButton button, float x, float y) =>
        new() { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = (byte)button, down = true, x = x, y = y } };

    /// <summary>
    /// Everything pushed is handled before the single step, so it all lands in the same frame of
    /// the game.
    /// </summary>
    private void Frame(params SDL_Event[] pushed)
    {
        foreach (SDL_Event each in pushed)
            SDL_PushEvent(&each);
        SDL_Event e;
        while (SDL_PollEvent(&e))
            devices.Handle(e);
        runtime.Step(1 / 60f);
    }
}
