namespace Quindle.Content;

/// <summary>Turns models into things that are drawn.</summary>
public static class Models
{
    /// <summary>Shows a model on a node that may move. Only its own parts darken it.</summary>
    public static MeshRenderer Draw(this Node node, Model model, Material? material = null) =>
        node.Add(new MeshRenderer(model.ToMesh(), material ?? Materials.Matte()));

    /// <summary>A mesh that many renderers can share, made when it is first needed.</summary>
    public static Mesh ToMesh(this Model model) => new(() =>
    {
        MeshData bare = Modeller.Build(model);
        if (bare.TriangleCount == 0)
            return bare;
        return OcclusionBaker.Bake(bare, new([bare], bare.Bounds.Size.Length() / 7), allowance: 100 + bare.TriangleCount / 4);
    });
}
