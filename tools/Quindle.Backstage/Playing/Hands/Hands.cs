namespace Quindle.Backstage;

/// <summary>A player's hands on one device. They send device events and let time pass, and do nothing else to the game.</summary>
public abstract class Hands(Session session)
{
    /// <summary>The game's own sensitivity, at which the hands learnt how far a drag or a tilt turns the view.</summary>
    private const float PractisedSensitivity = 2.5f;

    protected Session Session => session;

    /// <summary>How much more the view turns than practice has taught, as the sensitivity is set: a hand set lower drags further.</summary>
    protected static float Responsiveness => Rig.speedH / PractisedSensitivity;

    public static Hands For(Session session, InputKind? device = null) => (device ?? session.Options.Input) switch
    {
        InputKind.Gamepad => new GamepadHands(session),
        InputKind.Touch => new TouchHands(session),
        _ => new MouseHands(session),
    };

    /// <summary>Gets ready for a turn of about so many degrees of pitch (X) and yaw (Y).</summary>
    public abstract void Grip(Vector2 turn);

    /// <summary>Turns at about so many degrees a second in the next frame.</summary>
    public abstract void Steer(Vector2 speed);

    public abstract void LetGo();

    public abstract void PointAt(Vector2 point);

    /// <summary>Clicks where it points.</summary>
    public abstract void Click();

    /// <summary>Zooms out where it points.</summary>
    public abstract void ZoomOut();

    public abstract void HoldHint(bool held);

    public virtual void PressButton(Vector2 point)
    {
        PointAt(point);
        Click();
    }

    protected static void Send(InputEvent happened) => App.Input.Send(happened);

    protected void Tap(InputEvent down, InputEvent up)
    {
        Send(down);
        session.Wait(0.07f);
        Send(up);
        session.Wait(0.07f);
    }
}
