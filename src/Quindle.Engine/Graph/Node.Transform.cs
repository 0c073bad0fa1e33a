namespace Quindle.Engine;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool worldIsStale = true;

    public Vector3 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }
    public Quaternion LocalRotation { get => localRotation; set => Change(ref localRotation, value); }
    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }
    public Vector3 LocalEulerAngles { get => localRotation.ToEuler(); set => LocalRotation = Rotations.Euler(value); }

    public Placement LocalPlacement
    {
        get => new(localPosition, localRotation, localScale.X);
        set => (LocalPosition, LocalRotation, LocalScale) = (value.Position, value.Rotation, new Vector3(value.Scale));
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorld();
            return worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorld();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles { get => Rotation.ToEuler(); set => Rotation = Rotations.Euler(value); }

    /// <summary>The scale in the world; exact unless a parent is both stretched and turned against this node.</summary>
    public Vector3 LossyScale => Parent is null ? localScale : Parent.LossyScale * localScale;

    /// <summary>The one number by which lengths without a direction, such as the width of a line, grow in the world.</summary>
    public float MeanScale => Vector3.Sum(Vector3.Abs(LossyScale)) / 3;

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);
    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    // Dividing by less than this overflows.
    private bool IsScaledToNothing => MathF.Abs(WorldMatrix.GetDeterminant()) < 1e-30f;

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 degrees)
    {
        if (degrees != Vector3.Zero)
            LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(degrees));
    }

    public void LookAt(Vector3 point) => Rotation = Rotations.Looking(point - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        !IsScaledToNothing && Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // Under a parent scaled to nothing no local pose gives the world pose back, so the old one stays.
        if (Parent is not { IsScaledToNothing: true })
            (Position, Rotation, LocalScale) = (position, rotation, scale / (Parent?.LossyScale ?? Vector3.One));
    }

    private void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        // A stale node has only stale nodes below it.
        if (worldIsStale)
            return;

        worldIsStale = true;
        foreach (Node child in children)
            child.MarkMoved();
    }

    private void RefreshWorld()
    {
        if (!worldIsStale)
            return;

        worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * localRotation;
        }
        worldIsStale = false;
    }
}
