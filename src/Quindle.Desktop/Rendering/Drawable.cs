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
        return shows && Frustum.Reaches(bounds, renderer.SharedMaterial.ClipPlane()) ? new(renderer, bounds) : null;
    }
}
