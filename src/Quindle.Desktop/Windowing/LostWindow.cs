using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quindle.Desktop;

/// <summary>
/// A window that the X server closes behind the window manager's back, as xkill does, is gone before the game hears of it.
/// The next drawing into it is an error that would end the process at once, so it is taken as the player's wish to close.
/// </summary>
internal static unsafe class LostWindow
{
    private const byte BadWindow = 3, BadDrawable = 9;

    private static bool isWatching;

    public static bool IsLost { get; private set; }

    /// <summary>Only while the window is drawn through X11; SDL's own handlers are replaced.</summary>
    public static void Watch(SDL.SDL_Window* window)
    {
        if (isWatching || !OperatingSystem.IsLinux() || SDL.SDL3.SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out _))
            return;

        _ = SetErrorHandler(&Handle);
        nint display;
        fixed (byte* name = SDL.SDL3.SDL_PROP_WINDOW_X11_DISPLAY_POINTER)
            display = SDL.SDL3.SDL_GetPointerProperty(SDL.SDL3.SDL_GetWindowProperties(window), name, 0);
        // Older versions of X cannot be kept from ending the process when the connection breaks.
        if (display != 0 && NativeLibrary.TryGetExport(NativeLibrary.Load("libX11.so.6"), "XSetIOErrorExitHandler", out _))
        {
            _ = SetIOErrorHandler(&Broken);
            SetIOErrorExitHandler(display, &Disconnected, 0);
        }
        isWatching = true;
    }

    // Xlib's own would print a line and end the process before the handler below is asked.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Broken(nint display) => 0;

    [DllImport("libX11.so.6", EntryPoint = "XSetIOErrorHandler")]
    private static extern nint SetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    // Killing the game's connection, as xkill does, takes the window with it; X would otherwise end the process here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Disconnected(nint display, nint data)
    {
        if (!IsLost)
            Log.Info("The connection to the display was closed from outside; the game ends as if its window had been closed by hand");
        IsLost = true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Handle(nint display, ErrorEvent* error)
    {
        if (error->Code is BadWindow or BadDrawable)
        {
            if (!IsLost)
                Log.Info("The window was closed from outside; the game ends as if it had been closed by hand");
            IsLost = true;
        }
        else
        {
            Log.Warning($"The display reported error {error->Code} to request {error->Request}.{error->MinorRequest}");
        }
        return 0;
    }

    [DllImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static extern nint SetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [DllImport("libX11.so.6", EntryPoint = "XSetIOErrorExitHandler")]
    private static extern void SetIOErrorExitHandler(nint display, delegate* unmanaged[Cdecl]<nint, nint, void> handler, nint data);

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte Code;
        public byte Request;
        public byte MinorRequest;
    }
}
