namespace Quindle.Engine;

/// <summary>A shape that casts can meet while it is enabled. It follows its node's pose and scale.</summary>
public abstract class Collider : Component
{
    /// <summary>In the node's space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>How far along the ray a sphere of that radius first touches the shape; 0 if it starts inside.</summary>
    internal abstract float? Meet(Ray ray, float radius);
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override float? Meet(Ray ray, float radius)
    {
        Vector3 scale = Vector3.Abs(Node.LossyScale);
        if (scale == Vector3.Zero)
            return null;

        // The box grown by the radius: a hair generous at its corners, which suits a pointer.
        Vector3 half = Size * scale / 2 + new Vector3(radius);
        Quaternion back = Quaternion.Conjugate(Node.Rotation);
        Vector3 origin = back.Turn(ray.Origin - Node.ToWorld(Centre));
        Vector3 direction = back.Turn(ray.Direction);
        (float near, float far) = (0, float.MaxValue);
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (MathF.Abs(origin[axis]) > half[axis])
                    return null;
                continue;
            }
            float a = (-half[axis] - origin[axis]) / direction[axis];
            float b = (half[axis] - origin[axis]) / direction[axis];
            (near, far) = (Math.Max(near, Math.Min(a, b)), Math.Min(far, Math.Max(a, b)));
        }
        return near <= far ? near : null;
    }
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override float? Meet(Ray ray, float radius)
    {
        Vector3 scale = Vector3.Abs(Node.LossyScale);
        if (scale == Vector3.Zero)
            return null;

        float reach = Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)) + radius;
        Vector3 toCentre = Node.ToWorld(Centre) - ray.Origin;
        float along = Vector3.Dot(toCentre, ray.Direction);
        float spare = reach * reach - (toCentre - ray.Direction * along).LengthSquared();
        return spare >= 0 && along + MathF.Sqrt(spare) >= 0 ? Math.Max(0, along - MathF.Sqrt(spare)) : null;
    }
}
