/*
 * Sorts SDL events by type and turns them into input for App.Input. Handle deals with keys, the
 * gyroscope and the loss of focus itself, and offers the rest to Pointers and then Gamepads, which
 * pass over types they do not know. All three send through Send, which adds how long ago the event
 * happened. The platform given to the constructor decides whether the mouse acts as a finger and
 * whether a gyroscope is sought.
 */
using SDL;
using static SDL.SDL3;

namespace Quindle.Desktop;

/// <summary>Hands what SDL hears of the mouse, keys, fingers, gamepads and gyroscope to the current runtime.</summary>
public sealed unsafe class InputDevices : IDisposable
{
    /// <summary>
    /// In seconds. An event 5 ms old is sent without an age, one 50 ms old with 0.05.
    /// </summary>
    private const double FreshStamp = 0.02;

    private readonly Gamepads gamepads = new();
    private readonly Pointers pointers;
    private readonly bool isMobile;
    private readonly SDL_Sensor* gyroscope;

    public InputDevices(PlatformClass platform)
    {
        isMobile = platform == PlatformClass.Mobile;
        pointers = new(mouseIsFinger: isMobile);
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
        // Must agree with mouseIsFinger: on mobile Pointers reads the finger events themselves,
        // elsewhere it skips them and needs the mouse events that SDL makes from touches.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, isMobile ? "0" : "1");
        if (isMobile && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR))
            gyroscope = OpenGyroscope();
    }

    public Haptics Haptics => gamepads;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !e.key.repeat:
                Key key = KeyCodes.ToKey(e.key.scancode);
                Send(InputEvent.Button(isMobile && key == Key.Escape ? Key.Back : key, e.key.down), e);
                break;
            case SDL_EventType.SDL_EVENT_SENSOR_UPDATE:
                Send(InputEvent.Gyroscope(new(e.sensor.data[0], e.sensor.data[1], e.sensor.data[2])), e);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The releases will go to another window.
                pointers.LetGo(e);
                // No record is kept of which keys are down, so a release is sent for each of them.
                foreach (Key held in Enum.GetValues<Key>())
                    Send(InputEvent.Button(held, false), e);
                break;
            default:
                pointers.Handle(e);
                gamepads.Handle(e);
                break;
        }
    }

    public void Dispose()
    {
        gamepads.Dispose();
        if (gyroscope is not null)
            SDL_CloseSensor(gyroscope);
    }

    internal static void Send(InputEvent happened, in SDL_Event source)
    {
        // Some drivers, X11 among them, stamp an event when it is fetched. A stamp that fresh says nothing of when it happened.
        double age = ((long)SDL_GetTicksNS() - (long)source.common.timestamp) / 1e9;
        // The signed difference is negative for a stamp ahead of the clock, and that too gives no
        // age.
        App.Input.Send(happened with { Age = age > FreshStamp ? age : null });
    }

    /// <summary>
    /// Takes the first gyroscope in the list. A missing list ends the loop at once, since a
    /// comparison with null is false.
    /// </summary>
    private static SDL_Sensor* OpenGyroscope()
    {
        using SDLArray<SDL_SensorID>? sensors = SDL_GetSensors();
        for (int i = 0; i < sensors?.Count; i++)
        {
            if (SDL_GetSensorTypeForID(sensors[i]) == SDL_SensorType.SDL_SENSOR_GYRO)
                return SDL_OpenSensor(sensors[i]);
        }
        return null;
    }
}
