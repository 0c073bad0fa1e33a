/*
 * Starts tweens that move, turn, scale or shake a node. Each TweenDriver pairs a function that
 * reads the starting value with one that applies the tween at progress t, and the private
 * factories at the end build those pairs. The drivers are shared by all nodes, so whatever differs
 * between tweens travels in the TweenState: the node as Target, the boxed axis as Getter, and the
 * goal or strength in End.
 */
namespace Quindle.Engine;

public enum Axis { X, Y, Z }

/// <summary>Tweens of a node's pose. Their target is the node.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Indexed by Axis, whose order must therefore stay X, Y, Z. Boxing the three numbers once
    /// spares every single-axis tween an allocation.
    /// </summary>
    private static readonly object[] BoxedAxes = [0, 1, 2];

    private static readonly TweenDriver WorldCoordinate = OneAxis(n => n.Position, (n, v) => n.Position = v);
    private static readonly TweenDriver LocalCoordinate = OneAxis(n => n.LocalPosition, (n, v) => n.LocalPosition = v);
    private static readonly TweenDriver ScaleAxis = OneAxis(n => n.LocalScale, (n, v) => n.LocalScale = v);

    /// <summary>
    /// At exactly 1 the goal itself is set, so no rounding from Slerp remains in the final
    /// rotation.
    /// </summary>
    private static readonly TweenDriver TurnTo = Turning((s, t) =>
        t == 1 ? s.End.AsQuaternion() : Quaternion.Slerp(s.From.AsQuaternion(), s.End.AsQuaternion(), t));

    /// <summary>
    /// Scales the angles before making the quaternion, because a quaternion cannot tell a full turn
    /// from none: 720 degrees at t = 0.5 gives 360, one whole turn done.
    /// </summary>
    private static readonly TweenDriver TurnBy = Turning((s, t) => s.From.AsQuaternion() * Rotations.Euler(s.End.AsVector3() * t));
    private static readonly TweenDriver RotationPunch = Turning((s, t) => s.From.AsQuaternion() * Rotations.Euler(Swing(s, t)));
    private static readonly TweenDriver RotationShake = Turning((s, t) => s.From.AsQuaternion() * Rotations.Euler(Jitter(s, t)));
    private static readonly TweenDriver ScalePunch = Offset(n => n.LocalScale, (n, v) => n.LocalScale = v, Swing);
    private static readonly TweenDriver PositionShake = Offset(n => n.LocalPosition, (n, v) => n.LocalPosition = v, Jitter);
    private static readonly TweenDriver PositionRumble = Offset(n => n.LocalPosition, (n, v) => n.LocalPosition = v, Rumble);

    public static Tween TweenPosition(this Node node, Vector3 end, float duration) =>
        Tween.To(node, static n => n.Position, static (n, v) => n.Position = v, end, duration);

    public static Tween TweenPosition(this Node node, Axis axis, float end, float duration) => Start(WorldCoordinate, node, axis, end, duration);

    public static Tween TweenLocalPosition(this Node node, Vector3 end, float duration) =>
        Tween.To(node, static n => n.LocalPosition, static (n, v) => n.LocalPosition = v, end, duration);

    public static Tween TweenLocalPosition(this Node node, Axis axis, float end, float duration) => Start(LocalCoordinate, node, axis, end, duration);

    public static Tween TweenScale(this Node node, Vector3 end, float duration) =>
        Tween.To(node, static n => n.LocalScale, static (n, v) => n.LocalScale = v, end, duration);

    public static Tween TweenScale(this Node node, float end, float duration) => node.TweenScale(new Vector3(end), duration);

    public static Tween TweenScale(this Node node, Axis axis, float end, float duration) => Start(ScaleAxis, node, axis, end, duration);

    /// <summary>Turns to these local Euler angles the shorter way round.</summary>
    public static Tween TweenLocalRotation(this Node node, Vector3 angles, float duration) =>
        Tween.Start(TurnTo, node, null, null, Rotations.Euler(angles).AsVector4(), duration);

    /// <summary>Turns further about the node's own axes, also by more than half a turn.</summary>
    public static Tween TweenRotateBy(this Node node, Vector3 degrees, float duration) =>
        Tween.Start(TurnBy, node, null, null, new(degrees, 0), duration);

    /// <summary>Swings about the present rotation and dies down. <paramref name="vibrato"/> is half-swings a second.</summary>
    public static Tween PunchRotation(this Node node, Vector3 degrees, float duration, int vibrato = 10) =>
        Disturb(RotationPunch, node, degrees, duration, vibrato);

    public static Tween PunchScale(this Node node, Vector3 amount, float duration, int vibrato = 10) =>
        Disturb(ScalePunch, node, amount, duration, vibrato);

    /// <summary>Trembles at random about the present position and dies down.</summary>
    public static Tween ShakePosition(this Node node, Vector3 strength, float duration, int vibrato = 10) =>
        Disturb(PositionShake, node, strength, duration, vibrato);

    /// <summary>The same at full strength to the last.</summary>
    public static Tween RumblePosition(this Node node, Vector3 strength, float duration, int vibrato = 10) =>
        Disturb(PositionRumble, node, strength, duration, vibrato);

    public static Tween ShakeRotation(this Node node, Vector3 degrees, float duration, int vibrato = 10) =>
        Disturb(RotationShake, node, degrees, duration, vibrato);

    private static Tween Start(TweenDriver driver, Node node, Axis axis, float end, float duration) =>
        Tween.Start(driver, node, BoxedAxes[(int)axis], null, new(end), duration);

    /// <summary>
    /// W carries the number of half-swings over the whole tween, at least 2 however short it is: a
    /// vibrato of 10 for 0.5 seconds gives 5. The easing is linear because the offset functions
    /// shape their own fading from t.
    /// </summary>
    private static Tween Disturb(TweenDriver driver, Node node, Vector3 amount, float duration, int vibrato) =>
        Tween.Start(driver, node, null, null, new(amount, Math.Max(2, vibrato * duration)), duration).Eased(Ease.Linear);

    /// <summary>
    /// The sine passes through zero W times while the strength falls evenly. With W = 5, t = 0.1 is
    /// the first peak, at 0.9 of the amount, and t = 1 gives zero.
    /// </summary>
    private static Vector3 Swing(TweenState s, float t) => s.End.AsVector3() * (MathF.Sin(t * s.End.W * MathF.PI) * (1 - t));

    private static Vector3 Jitter(TweenState s, float t) => Tremble(s, t) * (1 - t);

    /// <summary>
    /// Stays at full strength until the last 1/W of the time, then drops to zero so that the node
    /// ends where it began. With W = 5 the drop starts at t = 0.8.
    /// </summary>
    private static Vector3 Rumble(TweenState s, float t) => Tremble(s, t) * Math.Min(1, (1 - t) * s.End.W);

    private static Vector3 Tremble(TweenState s, float t)
    {
        // Each axis reads its own row of noise, so the three don't move in step. The factor
        // Math.Min(1, x) fades the trembling in over the first 1/W of the time, which avoids a
        // jump at the start.
        float x = t * s.End.W;
        return s.End.AsVector3() * new Vector3(Num.Noise(x, 1), Num.Noise(x, 2), Num.Noise(x, 3)) * Math.Min(1, x);
    }

    /// <summary>
    /// Reads the whole vector afresh at each step and replaces one element, so tweens of different
    /// axes can run on the same node together. The value itself travels in X, whichever axis it is
    /// for.
    /// </summary>
    private static TweenDriver OneAxis(Func<Node, Vector3> get, Action<Node, Vector3> set) => new(
        s => new(get((Node)s.Target!)[(int)s.Getter!]),
        (s, t) => set((Node)s.Target!, get((Node)s.Target!).WithElement((int)s.Getter!, s.At(t).X)));

    private static TweenDriver Turning(Func<TweenState, float, Quaternion> at) => new(
        s => ((Node)s.Target!).LocalRotation.AsVector4(),
        (s, t) => ((Node)s.Target!).LocalRotation = at(s, t));

    /// <summary>
    /// Adds the offset to the value read at the start, not to the present one, so offsets don't
    /// pile up. While it runs, it overwrites whatever else sets the same property.
    /// </summary>
    private static TweenDriver Offset(Func<Node, Vector3> get, Action<Node, Vector3> set, Func<TweenState, float, Vector3> offset) => new(
        s => new(get((Node)s.Target!), 0),
        (s, t) => set((Node)s.Target!, s.From.AsVector3() + offset(s, t)));
}
