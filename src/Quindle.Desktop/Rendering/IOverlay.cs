namespace Quindle.Desktop;

/// <summary>Something flat that is drawn over the finished picture of the world, such as the interface.</summary>
public interface IOverlay
{
    /// <summary>The screen is bound and blending is on for premultiplied colours; depth, culling and scissors are off.</summary>
    void Draw(int width, int height);
}
