namespace Quindle.Backstage;

/// <summary>What a mouse and a finger have in common: they turn by dragging whole pixels and zoom out by clicking twice.</summary>
public abstract class DraggingHands(Session session) : Hands(session)
{
    /// <summary>What practice has taught the hand.</summary>
    private const float DegreesPerScreenHeight = 180;

    private Vector2 exact = App.Screen.Size / 2;

    protected Vector2 Position => Vector2.Round(exact);

    protected abstract InputEvent Moved { get; }

    public override void PointAt(Vector2 point)
    {
        Vector2 from = exact;
        float duration = 0.25f + 0.5f * Vector2.Distance(from, point) / App.Screen.Height;
        for (float time = 0; exact != point; Session.Frame())
        {
            time += Session.FrameTime;
            exact = time < duration ? Vector2.Lerp(from, point, Num.SmoothStep(0, duration, time)) : point;
            Send(Moved);
        }
    }

    /// <summary>Faster than any hand.</summary>
    public void JumpTo(Vector2 point)
    {
        exact = point;
        Send(Moved);
    }

    public override void Grip(Vector2 turn)
    {
        PointAt(App.Screen.Size / 2 - ToPixels(turn) / 2);
        Send(Gripped(true));
        Session.Wait(0.1f);
    }

    public override void Steer(Vector2 speed)
    {
        exact += ToPixels(speed * Session.FrameTime);
        Send(Moved);
    }

    public override void LetGo()
    {
        // A hand that is still before it lets go leaves the view no swing.
        Session.Wait(0.2f);
        Send(Gripped(false));
    }

    public override void ZoomOut()
    {
        Click();
        Click();
    }

    protected abstract InputEvent Gripped(bool down);

    private static Vector2 ToPixels(Vector2 turn) => new Vector2(turn.Y, -turn.X) * App.Screen.Height / (DegreesPerScreenHeight * Responsiveness);
}
