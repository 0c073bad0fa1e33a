namespace Quindle.Content;

/// <summary>
/// What stands still in a place. Its parts darken one another where they come within <paramref name="reach"/>:
/// about half a metre suits a room, a metre or two a landscape.
/// </summary>
/// <param name="cuts">About how many triangles each part may gain, where large faces are cut up to hold that shade.</param>
public sealed class Scenery(Node parent, float reach, int cuts = 3500)
{
    private readonly List<Lazy<MeshData>> solids = [];
    private Occluders? occluders;
    private int parts;

    /// <summary>One merged mesh on a node of its own, which is drawn or culled as a whole.</summary>
    public MeshRenderer Add(Model model, Material? material = null)
    {
        material ??= Materials.Matte();
        int seed = parts++;
        Lazy<MeshData> bare = new(() => Modeller.Build(model, seed));
        if (material.Shader.Blend == Blend.Opaque)
        {
            lock (solids)
            {
                solids.Add(bare);
                occluders = null;
            }
        }
        Mesh mesh = new(() => OcclusionBaker.Bake(bare.Value, Occluders(), allowance: cuts + bare.Value.TriangleCount / 10));
        return new Node("Still", parent).Add(new MeshRenderer(mesh, material));
    }

    /// <summary>Sky and far country: no occlusion, and no shadow that would put the whole place in the dark.</summary>
    public MeshRenderer Backdrop(Model model, Material? material = null) =>
        new Node("Backdrop", parent).Add(new MeshRenderer(new(() => Modeller.Build(model)), material ?? Materials.Matte()) { CastsShadows = false });

    private Occluders Occluders()
    {
        lock (solids)
            return occluders ??= new(solids.Select(solid => solid.Value), reach);
    }
}
