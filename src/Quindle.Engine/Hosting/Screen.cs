namespace Quindle.Engine;

/// <summary>
/// The drawing surface, in pixels from its bottom left. On its own it grants every wish at once;
/// a window overrides <see cref="SetMode"/> and reports what it really got.
/// </summary>
public class Screen(int width = 1280, int height = 720)
{
    public int Width { get; protected set; } = width;
    public int Height { get; protected set; } = height;
    public bool IsFullScreen { get; protected set; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Frames a second, or -1 for the platform's default.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>2 low, 3 medium, 4 high.</summary>
    public int QualityLevel { get; set; } = 3;

    public bool ShowsSystemPointer { get; set; } = true;

    /// <summary>The size of the mode last asked for, which on a dense or full screen is not the size in pixels.</summary>
    public virtual (int Width, int Height) Mode => (Width, Height);

    public virtual void SetMode(int width, int height, bool fullScreen) => (Width, Height, IsFullScreen) = (width, height, fullScreen);
}
