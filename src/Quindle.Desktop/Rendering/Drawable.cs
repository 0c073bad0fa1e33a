namespace Quindle.Desktop;

/// <summary>A renderer as it stands in this frame.</summary>
internal readonly record struct Drawable(Renderer Renderer, Bounds Bounds)
{
    public Material Material => Renderer.SharedMaterial;

    /// <summary>Nothing for a mesh that is empty, scaled to nothing or wholly behind its clip plane.</summary>
    public static Drawable? Of(Renderer renderer)
    {
        // Effects are meshed for each camera, and stand at their node until then.
        if (renderer is not MeshRenderer { Mesh: var mesh })
            return new(renderer, new(renderer.Node.Position, renderer.Node.Position));

        Bounds bounds = mesh.Data.Bounds.Transformed(renderer.Node.WorldMatrix);
        bool shows = !bounds.IsEmpty && bounds.Size != Vector3.Zero;
        return shows && (renderer.SharedMaterial.Shader.IsOverlay || !IsClippedAway(bounds, renderer.SharedMaterial)) ? new(renderer, bounds) : null;
    }

    private static bool IsClippedAway(in Bounds bounds, Material material)
    {
        Vector3 normal = material.ValueOrZero("_pN").AsVector3();
        Vector4 plane = new(normal, -Vector3.Dot(normal, material.ValueOrZero("_pV").AsVector3()));
        return material.ValueOrZero("_NeedClip").X > 0.5f && !Frustum.Reaches(bounds, plane);
    }
}
