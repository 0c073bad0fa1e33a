namespace Quindle.Engine;

/// <summary>Something that the cameras of its node's layer draw while it is enabled.</summary>
public abstract class Renderer(Material material) : Component
{
    private MaterialInUse inUse = new(material);

    /// <summary>The material in use, which other renderers may be using too.</summary>
    public Material SharedMaterial { get => inUse.Current; set => inUse = new(value); }

    /// <summary>This renderer's own material, copied from the shared one on first use.</summary>
    public Material Material => inUse.Own();
}

public sealed class MeshRenderer(Mesh mesh, Material material) : Renderer(material)
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Only opaque materials cast any.</summary>
    public bool CastsShadows { get; set; } = true;
}
