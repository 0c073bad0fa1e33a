namespace Quindle.Game;

/// <summary>Makes turning input of the pixels that a mouse or finger moves.</summary>
internal sealed class Drag
{
    /// <summary>
    /// The input for a drag of the screen's height: half a turn at the default sensitivity, a quarter of a degree a pixel
    /// at 720 lines. The cube is sized by that height too, so it feels the same on every screen.
    /// </summary>
    private const float PerScreenHeight = 720;

    /// <summary>Seconds without motion after which the rig takes the hand to have paused.</summary>
    private const float Pause = 0.0125f;

    private long frame = -1;
    private Vector2 input;
    private Vector2 heldBack;
    private float stillFor;
    private bool isFinishing;

    /// <summary>
    /// Whether a drag whose button has been let go still has way to give in this frame. A slow screen can see a whole
    /// flick in one frame and its release in the next, and the way held back from the first would be lost.
    /// </summary>
    public bool IsFinishing => frame == App.Time.Frame ? isFinishing : heldBack != Vector2.Zero;

    /// <summary>Drops what a drag still holds back, when another device takes over the turning.</summary>
    public void Reset() => heldBack = Vector2.Zero;

    /// <param name="isHeld">Whether the button or finger that turns the cube is down: only then is any way held back.</param>
    public Vector2 Read(Vector2 pixels, bool isHeld)
    {
        if (frame == App.Time.Frame)
            return input;

        // The rig cuts the first input after a pause to one unit. The rest follows a frame later,
        // or slow frames and a pointer that reports in bursts would lose most of their way.
        // A pointer that merely moves keeps nothing back, or its way would turn the cube once a drag begins.
        isFinishing = !isHeld && heldBack != Vector2.Zero;
        Vector2 whole = isHeld ? heldBack + pixels * PerScreenHeight / Math.Max(1, App.Screen.Height) : heldBack;
        input = isHeld && stillFor >= Pause && whole.Length() > 1 ? whole.Unit() : whole;
        (frame, heldBack, stillFor) = (App.Time.Frame, whole - input, whole == Vector2.Zero ? stillFor + App.Time.UnscaledDelta : 0);
        return input;
    }
}
