/*
 * Turns mouse and touch events into input events with positions in pixels counted from the bottom.
 * With mouseIsFinger set, buttons and touches both go through SetFinger and MoveFinger, which keep
 * the fingers that are down in one dictionary; otherwise the mouse is sent as a mouse and finger
 * events are dropped. LetGo ends whatever is held when the window loses focus.
 */
using SDL;
using static Quindle.Desktop.InputDevices;
using static SDL.SDL3;

namespace Quindle.Desktop;

/// <summary>
/// The mouse and the fingers. Where the mouse stands in for a finger, its left button is the first finger and any other
/// button a second one that rests; where it does not, the system turns touches into mouse events.
/// </summary>
internal sealed unsafe class Pointers(bool mouseIsFinger)
{
    /// <summary>
    /// These ids share the dictionary with those of real touches, so they must differ from them.
    /// </summary>
    private const int LeftButtonFinger = -1;
    private const int OtherButtonFinger = -2;

    /// <summary>
    /// The fingers that are down, with their last positions. An id that is not here sends neither
    /// moves nor a release.
    /// </summary>
    private readonly Dictionary<int, Vector2> fingers = [];

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Vector2 position = ToPixels(e.motion.windowID, e.motion.x, e.motion.y);
                if (mouseIsFinger)
                    MoveFinger(LeftButtonFinger, position, e);
                else
                    Send(InputEvent.MouseMove(position), e);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                PressButton(e);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Send(InputEvent.Scroll(new(e.wheel.x, e.wheel.y)), e);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when mouseIsFinger:
                MoveFinger((int)e.tfinger.fingerID, ToPixels(e.tfinger), e);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED when mouseIsFinger:
                SetFinger((int)e.tfinger.fingerID, e.Type == SDL_EventType.SDL_EVENT_FINGER_DOWN, ToPixels(e.tfinger), e);
                break;
        }
    }

    /// <summary>
    /// Buttons are released whether held or not, fingers only if they are down and at their last
    /// position. Once the dictionary is cleared, a late release from SDL finds no finger and sends
    /// nothing.
    /// </summary>
    public void LetGo(in SDL_Event e)
    {
        foreach (MouseButton button in Enum.GetValues<MouseButton>())
            Send(InputEvent.Button(button, false), e);
        foreach ((int finger, Vector2 position) in fingers)
            Send(InputEvent.FingerUp(finger, position), e);
        fingers.Clear();
    }

    /// <summary>From the window's points, which on a dense screen are larger than pixels and count from the top.</summary>
    private static Vector2 ToPixels(SDL_WindowID window, float x, float y)
    {
        int width, height;
        bool hasWindow = SDL_GetWindowSize(SDL_GetWindowFromID(window), &width, &height);
        // On a window 800 points wide that covers 1600 pixels, x 100 becomes 200. Without a window
        // the scale is 1.
        Vector2 pixels = new Vector2(x, y) * (hasWindow ? App.Screen.Size / new Vector2(width, height) : Vector2.One);
        return new(pixels.X, App.Screen.Height - pixels.Y);
    }

    /// <summary>
    /// Touches come as fractions of the window from its top left: (0.25, 0.25) on 800 by 600 pixels
    /// becomes (200, 450).
    /// </summary>
    private static Vector2 ToPixels(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * App.Screen.Size;

    private void PressButton(in SDL_Event e)
    {
        Vector2 position = ToPixels(e.button.windowID, e.button.x, e.button.y);
        MouseButton button = e.button.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            SDLButton.SDL_BUTTON_X1 => MouseButton.Back,
            _ => MouseButton.Forward,
        };
        if (mouseIsFinger)
        {
            // The right, middle and side buttons share one finger, so a second of them pressed
            // meanwhile adds none.
            SetFinger(button == MouseButton.Left ? LeftButtonFinger : OtherButtonFinger, e.button.down, position, e);
            return;
        }

        // The click that brings the window forward comes without any motion before it.
        Send(InputEvent.MouseMove(position), e);
        Send(InputEvent.Button(button, e.button.down), e);
    }

    /// <summary>
    /// A down counts only for a new finger and an up only for a known one, so downs and ups stay
    /// paired. The resting finger lifts where it landed, as mouse motion moves only the left
    /// button's finger.
    /// </summary>
    private void SetFinger(int finger, bool down, Vector2 position, in SDL_Event e)
    {
        if (down && fingers.TryAdd(finger, position))
            Send(InputEvent.FingerDown(finger, position), e);
        else if (!down && fingers.Remove(finger, out Vector2 last))
            Send(InputEvent.FingerUp(finger, finger == OtherButtonFinger ? last : position), e);
    }

    private void MoveFinger(int finger, Vector2 position, in SDL_Event e)
    {
        // The mouse also moves with no button down, and then there is no finger to move.
        if (fingers.ContainsKey(finger))
            Send(InputEvent.FingerMove(finger, fingers[finger] = position), e);
    }
}
