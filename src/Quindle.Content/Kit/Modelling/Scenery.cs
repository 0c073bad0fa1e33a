namespace Quindle.Content;

/// <summary>
/// What stands still in a place. Its parts darken one another where they come within <paramref name="reach"/>:
/// about half a metre suits a room, a metre or two a landscape.
/// </summary>
/// <param name="cuts">About how many triangles each part may gain, where large faces are cut up to hold that shade.</param>
public sealed class Scenery(Node parent, float reach, int cuts = 3500)
{
    private readonly List<(Model Model, bool IsSolid)> parts = [];
    private readonly Lock held = new();
    private Workshop? workshop;

    /// <summary>One merged mesh on a node of its own, which is drawn or culled as a whole.</summary>
    public MeshRenderer Add(Model model, Material? material = null)
    {
        material ??= Materials.Matte();
        int part;
        lock (held)
        {
            part = parts.Count;
            parts.Add((model, material.Shader.Blend == Blend.Opaque));
            workshop = null;
        }
        Mesh mesh = new(() => Bake(part));
        return new Node("Still", parent).Add(new MeshRenderer(mesh, material));
    }

    /// <summary>Sky and far country: no occlusion, and no shadow that would put the whole place in the dark.</summary>
    public MeshRenderer Backdrop(Model model, Material? material = null) =>
        new Node("Backdrop", parent).Add(new MeshRenderer(new(() => Modeller.Build(model)), material ?? Materials.Matte()) { CastsShadows = false });

    private MeshData Bake(int part)
    {
        Workshop at;
        lock (held)
            at = workshop ??= new(parts, reach);

        MeshData bare = at.Bare[part].Value;
        MeshData baked = OcclusionBaker.Bake(bare, at.Occluders.Value, allowance: cuts + bare.TriangleCount / 10);
        lock (held)
        {
            if (--at.Left == 0 && workshop == at)
                workshop = null;
        }
        return baked;
    }

    /// <summary>
    /// The parts as modelled and what shades them: kept while the parts are baked, and let go of once each has been, since a mesh that
    /// is let go of keeps only the way to make it again.
    /// </summary>
    private sealed class Workshop
    {
        public Workshop(List<(Model Model, bool IsSolid)> parts, float reach)
        {
            Bare = [.. parts.Select((part, seed) => new Lazy<MeshData>(() => Modeller.Build(part.Model, seed)))];
            Occluders = new(() => new(Bare.Where((_, part) => parts[part].IsSolid).Select(bare => bare.Value), reach));
            Left = Bare.Length;
        }

        public Lazy<MeshData>[] Bare { get; }
        public Lazy<Occluders> Occluders { get; }
        public int Left { get; set; }
    }
}
