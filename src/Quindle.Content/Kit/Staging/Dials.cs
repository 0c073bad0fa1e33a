namespace Quindle.Content;

/// <summary>The usual ways in which a dial moves a node, each counted from where the node was built.</summary>
public static class Dials
{
    /// <summary>Turns about one of the node's own axes, in degrees.</summary>
    public static Dial Hinge(this Node node, Axis axis, float initial = 0)
    {
        Quaternion rest = node.LocalRotation;
        return new(degrees => node.LocalRotation = rest * Rotations.About(Vector3.Zero.WithElement((int)axis, 1), degrees), initial);
    }

    /// <summary>Shifts by so many times <paramref name="step"/>, in its parent's space.</summary>
    public static Dial Slide(this Node node, Xyz step, float initial = 0)
    {
        Vector3 rest = node.LocalPosition;
        return new(amount => node.LocalPosition = rest + step * amount, initial);
    }

    /// <summary>Scales the node; at 0 it is gone from sight although it stays active.</summary>
    public static Dial Size(this Node node, float initial = 1)
    {
        Vector3 rest = node.LocalScale;
        return new(factor => node.LocalScale = rest * factor, initial);
    }

    /// <summary>Shows the node while the dial is above a half.</summary>
    public static Dial Shown(this Node node, bool initial = true) => new(value => node.SetActive(value > 0.5f), initial ? 1 : 0);

    /// <summary>Carries the node along any way through its parent's space.</summary>
    public static Dial Along(this Node node, Func<float, Placement> way, float initial = 0) => new(t => node.LocalPlacement = way(t), initial);

    /// <summary>Lets a node swing, spin or drift for ever: a graph of one looping state.</summary>
    public static Node Forever(this Node node, float seconds, params IEnumerable<Track> tracks) =>
        node.Animate(new AnimatorGraph("IDLE_LOOP", seconds, loops: true, tracks));

    /// <summary>One full swing to either side of 0.</summary>
    public static Track Swing(this Dial dial, float amount, float phase = 0) => dial.Follow(t => amount * MathF.Sin((t + phase) * MathF.Tau));
}
