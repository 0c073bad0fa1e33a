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
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Counts the changes, so that a renderer knows when to read the pixels again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}

/// <summary>What a camera can draw into. The renderer keeps the memory behind it until it is destroyed.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public bool IsDestroyed { get; private set; }

    public void Resize(int width, int height) => (Width, Height) = (width, height);

    public void Destroy() => IsDestroyed = true;
}
