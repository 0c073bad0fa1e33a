namespace Quindle.Engine;

/// <summary>Something that the cameras of its node's layer draw while it is enabled.</summary>
public abstract class Renderer(Material material) : Component
{
    private bool ownsMaterial;

    /// <summary>The material in use, which other renderers may be using too.</summary>
    public Material SharedMaterial
    {
        get => material;
        set => (material, ownsMaterial) = (value, false);
    }

    /// <summary>This renderer's own material, copied from the shared one on first use.</summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial)
                (material, ownsMaterial) = (material.Copy(), true);
            return material;
        }
    }
}

public sealed class MeshRenderer(Mesh mesh, Material material) : Renderer(material)
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Only opaque materials cast any.</summary>
    public bool CastsShadows { get; set; } = true;
}
