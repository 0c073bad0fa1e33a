namespace Quindle.Game;

/// <summary>Lets a stick build up speed over a few frames, and stop more quickly than it starts.</summary>
internal sealed class StickFilter(float deadZone, float gain)
{
    private Vector2 previous;

    public Vector2 Next(Vector2 stick)
    {
        Vector2 smoothed = Vector2.Lerp(previous, stick, stick == Vector2.Zero ? 0.9f : 0.5f);
        return previous = smoothed.Length() <= deadZone ? Vector2.Zero : (smoothed - smoothed.Unit() * deadZone) * gain;
    }

    public void Reset() => previous = Vector2.Zero;
}
