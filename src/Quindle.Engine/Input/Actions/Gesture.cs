namespace Quindle.Engine;

/// <summary>What must be done with a control to perform its action. An instance watches one control.</summary>
public abstract class Gesture
{
    public static Gesture Press => new Edge(onPress: true);

    public static Gesture Release => new Edge(onPress: false);

    /// <summary>Performed on the release of a short press.</summary>
    public static Gesture Tap => new Taps(1, tapTime: 0.2, tapDelay: 0);

    /// <summary>Performed on the second release, if neither press was longer than the tap time nor the gap longer than the delay.</summary>
    public static Gesture DoubleTap(double tapTime, double tapDelay) => new Taps(2, tapTime, tapDelay);

    public static Gesture Hold(double seconds) => new Held(seconds);

    // Each of the three answers whether the gesture is now complete.
    internal virtual bool OnPress() => false;

    internal virtual bool OnRelease(double heldFor) => false;

    internal virtual bool OnHeld(double heldFor) => false;

    private sealed class Edge(bool onPress) : Gesture
    {
        internal override bool OnPress() => onPress;

        internal override bool OnRelease(double heldFor) => !onPress;
    }

    private sealed class Taps(int count, double tapTime, double tapDelay) : Gesture
    {
        private int done;
        private double lastRelease;

        internal override bool OnPress()
        {
            if (App.Input.SecondsSince(lastRelease) > tapDelay)
                done = 0;
            return false;
        }

        internal override bool OnRelease(double heldFor)
        {
            lastRelease = App.Input.EventTime;
            done = heldFor <= tapTime ? done + 1 : 0;
            if (done < count)
                return false;

            done = 0;
            return true;
        }
    }

    private sealed class Held(double seconds) : Gesture
    {
        private bool isSpent;

        internal override bool OnPress() => isSpent = false;

        internal override bool OnHeld(double heldFor) => !isSpent && (isSpent = heldFor >= seconds);
    }
}
