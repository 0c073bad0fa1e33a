namespace Quindle.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}

/// <param name="Point">Where the ray, or the centre of the sphere, had got to.</param>
public readonly record struct Hit(Node Node, Vector3 Point, float Distance);

public static class Casts
{
    public static Hit? Ray(Ray ray, float length, LayerMask layers) => Sphere(ray, 0, length, layers);

    /// <summary>The first collider that a sphere meets on its way along the ray.</summary>
    public static Hit? Sphere(Ray ray, float radius, float length, LayerMask layers)
    {
        Hit? nearest = null;
        foreach (Collider collider in App.Graph.Running<Collider>())
        {
            if (layers.Contains(collider.Node.Layer) && collider.Meet(ray, radius) is { } distance && distance < (nearest?.Distance ?? length))
                nearest = new(collider.Node, ray.At(distance), distance);
        }
        return nearest;
    }
}
