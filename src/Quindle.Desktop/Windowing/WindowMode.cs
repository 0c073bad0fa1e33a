namespace Quindle.Desktop;

/// <summary>The size and full-screen state that a window keeps from one start to the next.</summary>
public readonly record struct WindowMode(int Width, int Height, bool IsFullScreen = false)
{
    private static readonly WindowMode[] Supported = [new(1280, 720), new(1440, 900), new(1920, 1080), new(2560, 1440)];

    /// <summary>The largest supported size that fits, or else the smallest.</summary>
    public static WindowMode LargestWithin(int width, int height) =>
        Supported.LastOrDefault(mode => mode.Width <= width && mode.Height <= height, Supported[0]);

    /// <summary>Nothing when the file is missing or damaged.</summary>
    public static WindowMode? Read(string path)
    {
        try
        {
            return File.ReadAllText(path).Split(' ') is [var w, var h, var full]
                && int.TryParse(w, out int width) && int.TryParse(h, out int height) && bool.TryParse(full, out bool isFullScreen)
                && Supported.Contains(new(width, height))
                    ? new(width, height, isFullScreen)
                    : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Write(string path)
    {
        try
        {
            File.WriteAllText(path, $"{Width} {Height} {IsFullScreen}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.WarningOnce($"The window's size cannot be remembered: {fault.Message}");
        }
    }

    /// <summary>The same shape, made smaller if need be.</summary>
    public (int Width, int Height) ShrunkToFit(int width, int height)
    {
        float scale = Math.Min(1, Math.Min((float)width / Width, (float)height / Height));
        return (Math.Max(1, (int)(Width * scale)), Math.Max(1, (int)(Height * scale)));
    }
}
