namespace Quindle.Engine;

/// <summary>A picture that materials and images show. Texture coordinates start at its bottom left.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; protected set; } = width;
    public int Height { get; protected set; } = height;
}

/// <summary>Pixels in memory: RGBA bytes with premultiplied alpha, top row first.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    private readonly byte[] pixels = new byte[width * height * 4];
    private Action? owed;

    public byte[] Pixels
    {
        get
        {
            (Action? paint, owed) = (owed, null);
            paint?.Invoke();
            return pixels;
        }
    }

    /// <summary>Counts the changes, so that a renderer knows when to read the pixels again.</summary>
    public int Version { get; private set; }

    /// <param name="paint">Makes the change, once somebody reads the pixels; so a picture that nobody sees costs nothing.</param>
    public void MarkChanged(Action? paint = null) => (Version, owed) = (Version + 1, paint);
}

/// <summary>What a camera can draw into. The renderer keeps the memory behind it until it is destroyed.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public bool IsDestroyed { get; private set; }

    public void Resize(int width, int height) => (Width, Height) = (width, height);

    /// <summary>Drawn at this size at every quality, not made smaller with the picture that shows it.</summary>
    public bool KeepsFullSize { get; init; }

    public void Destroy() => IsDestroyed = true;
}
