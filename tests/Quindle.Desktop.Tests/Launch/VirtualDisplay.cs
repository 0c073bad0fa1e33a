using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Quindle.Desktop.Tests;

/// <summary>An X server of one test's own, without a window manager.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280, Height = 720;

    private readonly ScratchFolder folder = new();
    private readonly ChildProcess server;

    public VirtualDisplay()
    {
        // The server picks a free number and prints it once it is listening.
        server = new("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, "-nolisten", "tcp", "-noreset", "-nocursor"]);
        server.WaitFor("a display number", () => server.Output.Length > 0);
        Name = $":{server.Output[0]}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool with these words.</summary>
    public string[] Do(string command) => ChildProcess.Run("xdotool", command.Split(' '), ("DISPLAY", Name));

    public Snapshot Screenshot()
    {
        // The server keeps its screen in this file: a header, a palette, then BGRX pixels from the top row down.
        byte[] dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        ReadOnlySpan<byte> screen = dump.AsSpan(^(Width * Height * 4));
        byte[] pixels = new byte[screen.Length];
        for (int i = 0; i < Width * Height; i++)
        {
            uint rgbx = BinaryPrimitives.ReadUInt32LittleEndian(screen[(4 * i)..]) << 8;
            BinaryPrimitives.WriteUInt32BigEndian(pixels.AsSpan(4 * ((Height - 1 - i / Width) * Width + i % Width)), rgbx);
        }
        return new(Width, Height, pixels);
    }

    /// <summary>Sends what a window manager sends when the close button is clicked, which xdotool cannot.</summary>
    public void AskToClose(nint window)
    {
        const int ClientMessage = 33, WordBits = 32;
        nint display = XOpenDisplay(Name);
        nint[] message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, WordBits);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", false), XInternAtom(display, "WM_DELETE_WINDOW", false));
        Assert.NotEqual(0, XSendEvent(display, window, false, 0, message));
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Dispose();
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
