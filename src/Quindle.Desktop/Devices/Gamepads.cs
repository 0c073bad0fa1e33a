/*
 * Translates SDL's gamepad events into input events and sends them on through InputDevices.Send.
 * Handle opens a pad when it is added and closes it when it is removed, and open holds the ids in
 * between. Connecting a pad, pressing a known button or pushing an axis far enough puts its id in
 * inHand, which Pulse reads to choose the motor to run. Stick positions are kept in tilts, which
 * the pads share.
 */
using SDL;
using static Quindle.Desktop.InputDevices;
using static SDL.SDL3;

namespace Quindle.Desktop;

/// <summary>Every gamepad that is plugged in, at the start or later. The one used last is the one that rumbles.</summary>
internal sealed unsafe class Gamepads : Haptics, IDisposable
{
    private readonly HashSet<SDL_JoystickID> open = [];
    /// <summary>
    /// The last position of each stick, indexed by the number of its PadStick, so those numbers
    /// must be 0 and 1.
    /// </summary>
    private readonly Vector2[] tilts = new Vector2[2];
    private SDL_JoystickID inHand;

    public Gamepads()
    {
        // Lets SDL report pads while the window is not in focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.WarningOnce($"Gamepads cannot be used: {SDL_GetError()}");
    }

    /// <summary>
    /// The strengths of the two motors run from 0 to 1 and are scaled to 16 bits, so 0.9 becomes
    /// 58981. An impact other than Heavy gets the shorter pulse.
    /// </summary>
    public override void Pulse(Impact impact)
    {
        (float low, float high, uint milliseconds) = impact == Impact.Heavy ? (0.9f, 0.5f, 160u) : (0.45f, 0.45f, 90u);
        // The pad in hand may have been unplugged since, or there was none yet. Then nothing
        // rumbles until another pad is used.
        if (open.Contains(inHand))
            SDL_RumbleGamepad(SDL_GetGamepadFromID(inHand), (ushort)(low * ushort.MaxValue), (ushort)(high * ushort.MaxValue), milliseconds);
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // The id is checked before the pad is opened, so a repeated event does not open it
            // twice. A pad that fails to open is not recorded, and its removal is then ignored.
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when !open.Contains(e.gdevice.which) && SDL_OpenGamepad(e.gdevice.which) is not null:
                open.Add(inHand = e.gdevice.which);
                Send(InputEvent.PadConnected(true), e);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when open.Remove(e.gdevice.which):
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                // SDL sends no further motion for a pad that is gone, so a stick it held over
                // would otherwise keep its tilt on the other axis of the next event.
                Array.Clear(tilts);
                // The loss is sent even when other pads remain, and the second event then tells
                // whether any do: of two pads, removing one sends false, then true.
                Send(InputEvent.PadConnected(false), e);
                Send(InputEvent.PadConnected(open.Count > 0), e);
                break;
            // A button without a counterpart gives null, so it sends nothing and leaves inHand as
            // it was.
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP when ToButton(e.gbutton.Button) is { } button:
                inHand = e.gbutton.which;
                Send(InputEvent.Button(button, e.gbutton.down), e);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                MoveAxis(e);
                break;
        }
    }

    public void Dispose()
    {
        foreach (SDL_JoystickID id in open)
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private static PadButton? ToButton(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => PadButton.Select,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStickPress,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStickPress,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        _ => null,
    };

    private void MoveAxis(in SDL_Event e)
    {
        // The lowest axis value is -32768, which divided by 32767 falls just below -1, hence the
        // clamp.
        float amount = Math.Max(-1, e.gaxis.value / (float)short.MaxValue);
        // Slight drift of a resting stick does not take the rumble from the pad in use.
        if (MathF.Abs(amount) > DeviceControl.PressPoint)
            inHand = e.gaxis.which;

        // SDL counts a stick's y downwards, so it is negated to make up positive. The last arm
        // takes the right trigger.
        Send(e.gaxis.Axis switch
        {
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => Tilt(PadStick.Left, 0, amount),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => Tilt(PadStick.Left, 1, -amount),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => Tilt(PadStick.Right, 0, amount),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => Tilt(PadStick.Right, 1, -amount),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER => InputEvent.Trigger(PadButton.LeftTrigger, amount),
            _ => InputEvent.Trigger(PadButton.RightTrigger, amount),
        }, e);
    }

    /// <summary>
    /// SDL reports one axis at a time, but a stick event carries both, so the other comes from the
    /// last report: x 0.5 and then y 0.2 sends (0.5, 0.2).
    /// </summary>
    private InputEvent Tilt(PadStick stick, int axis, float amount)
    {
        tilts[(int)stick][axis] = amount;
        return InputEvent.Stick(stick, tilts[(int)stick]);
    }
}
