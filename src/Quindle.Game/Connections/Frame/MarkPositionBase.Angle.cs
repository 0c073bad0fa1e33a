namespace Quindle.Game;

public abstract partial class MarkPositionBase
{
    /// <summary>How many degrees off the view may be.</summary>
    public float snapDist = 2;

    /// <summary>The connection also snaps at a second angle, and all along the arc between the two.</summary>
    public bool hasSubMarkPosition;

    /// <summary>Pitch and yaw of the second angle.</summary>
    public Vector2 subMarkPositionRotation;

    /// <summary>Pitch and yaw, each in [0, 360).</summary>
    public Vector2 GetRotation() => Node.EulerAngles.AsVector2();

    internal bool IsInRange(Vector2 view, float snapMultiply)
    {
        (Vector3 looking, Vector3 first, float limit) = (Direction(view), Direction(GetRotation()), snapDist * snapMultiply);
        if (Rotations.Between(looking, first) < limit)
            return true;
        if (!hasSubMarkPosition)
            return false;

        Vector3 second = Direction(subMarkPositionRotation);
        return Rotations.Between(looking, second) < limit || IsAlongArc(looking, first, second, limit);
    }

    private static Vector3 Direction(Vector2 angles) => Rotations.Euler(angles.X, angles.Y).Turn(Vector3.UnitZ);

    private static bool IsAlongArc(Vector3 looking, Vector3 first, Vector3 second, float limit)
    {
        bool isNearTheirCircle = MathF.Abs(Rotations.Between(Vector3.Cross(first, second).Unit(), looking) - 90) < limit;
        bool isBetweenThem = MathF.Abs(Rotations.Between((first - second).Unit(), looking) - 90) < Rotations.Between(first, second) / 2;
        return isNearTheirCircle && isBetweenThem && Vector3.Dot(looking, first + second) > 0;
    }
}
