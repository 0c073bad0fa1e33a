/*
 * Owns the SDL window and its OpenGL context, and keeps two sizes apart: mode, which is the chosen
 * size and full-screen state stored in modeFile, and Width and Height, the pixels that Measure
 * finds in the window. The constructor and SetMode ask the system for changes and end in Settle,
 * which waits for them before measuring. After that PumpEvents, called once a frame by FrameLoop,
 * follows changes made from outside and hands the events on, and Present shows what was drawn.
 */
using SDL;
using static SDL.SDL3;

namespace Quindle.Desktop;

public delegate void WindowEventHandler(in SDL_Event e);

/// <summary>The screen of a desktop: a window that resizes, goes full screen and hands on the system's events.</summary>
public sealed unsafe class GameWindow : Screen, IDisposable
{
    private const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly GlWindow window;
    private readonly string modeFile;
    private WindowMode mode;
    private bool isCloseRequested;

    public GameWindow(string title, string modeFile)
    {
        // The hints come before video is started, because SDL picks its driver during that call.
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (CannotHaveWayland())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || IsUnaskedStandIn())
            throw new StartException($"{title} found no display to open its window on.");

        this.modeFile = modeFile;
        SDL_Rect room = RoomOn(SDL_GetPrimaryDisplay());
        // The mode may be larger than the display's room and is kept as it is; just the window
        // shrinks. A mode of 2560 by 1440 in a room of 1920 by 1080 gives a scale of 0.75 and a
        // window of 1920 by 1080.
        mode = WindowMode.Read(modeFile) ?? WindowMode.LargestWithin(room.w, room.h);
        (int width, int height) = mode.ShrunkToFit(room.w, room.h);
        window = new(title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        LostWindow.Watch(Handle);
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowFullscreen(Handle, mode.IsFullScreen);
        // GlWindow creates the window hidden, so it appears only after full screen has been asked
        // for.
        SDL_ShowWindow(Handle);
        Settle();
    }

    /// <summary>Every event of the system, before the frame in which it counts.</summary>
    public event WindowEventHandler? Received;

    public SDL_Window* Handle => window.Handle;
    public Gpu Gpu => window.Gpu;
    public bool IsCloseRequested => isCloseRequested || LostWindow.IsLost;

    /// <summary>Minimised, hidden, or covered whole by other windows, where the system says so: nothing that is drawn would be seen.</summary>
    public bool IsUnseen => (SDL_GetWindowFlags(Handle) & Unseen) != 0;

    /// <summary>Pixels for each unit in which the system reports the pointer.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public override (int Width, int Height) Mode => (mode.Width, mode.Height);

    public override void SetMode(int width, int height, bool fullScreen)
    {
        WindowMode wanted = new(width, height, fullScreen);
        if (wanted == mode)
            return;

        // Comes first, since the shrinking below works on mode, which must already hold the wanted
        // size.
        Remember(wanted);
        SDL_SetWindowFullscreen(Handle, fullScreen);
        // Waits for the change of full-screen state, so that the size and position below are asked
        // of a window that has left it.
        SDL_SyncWindow(Handle);
        if (!fullScreen)
        {
            SDL_DisplayID display = SDL_GetDisplayForWindow(Handle);
            SDL_Rect room = RoomOn(display);
            (width, height) = mode.ShrunkToFit(room.w, room.h);
            SDL_SetWindowSize(Handle, width, height);
            // Centres the window in the usable room: 1280 wide in a room of 1920 that starts at 0
            // puts it at 320.
            SDL_SetWindowPosition(Handle, room.x + (room.w - width) / 2, room.y + (room.h - height) / 2);
        }
        Settle();
    }

    public void PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT)
                isCloseRequested = true;
            else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                Measure();
            else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN)
                Remember(mode with { IsFullScreen = (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0 });
            // Listeners come after the window's own handling, so they find the new size and state
            // in place. The event lies in a local that the next poll overwrites; a handler must
            // copy what it wants to keep.
            Received?.Invoke(e);
        }
        if (ShowsSystemPointer != SDL_CursorVisible())
            _ = ShowsSystemPointer ? SDL_ShowCursor() : SDL_HideCursor();
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>
    /// This also stops the video subsystem that the constructor started, as GlWindow takes that
    /// over.
    /// </summary>
    public void Dispose() => window.Dispose();

    // Merely trying it would print an error that means nothing to the player.
    private static bool CannotHaveWayland() =>
        OperatingSystem.IsLinux() && (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") ?? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) is null;

    // Without a display SDL falls back on a driver that shows nothing, and the game would run unseen.
    private static bool IsUnaskedStandIn() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;

    private static SDL_Rect RoomOn(SDL_DisplayID display)
    {
        SDL_Rect room;
        // If SDL cannot tell the bounds, the room is taken to be the smallest supported mode, at
        // position 0, 0.
        return SDL_GetDisplayUsableBounds(display, &room) ? room : new() { w = 1280, h = 720 };
    }

    private void Remember(WindowMode wanted)
    {
        (mode, IsFullScreen) = (wanted, wanted.IsFullScreen);
        mode.Write(modeFile);
    }

    /// <summary>
    /// The constructor sets mode without Remember, so IsFullScreen gets its first value here.
    /// </summary>
    private void Settle()
    {
        SDL_SyncWindow(Handle);
        IsFullScreen = mode.IsFullScreen;
        Measure();
    }

    private void Measure()
    {
        int width, height;
        // Sizes below 1 are raised to 1, so neither Width nor Height becomes 0.
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
    }
}
