namespace Quindle.Desktop;

/// <summary>
/// Triangles that follow one another in a mesh. Those tend to lie together,
/// so a large mesh is culled in runs, and a whole landscape can be one mesh.
/// </summary>
internal readonly record struct Run(Bounds Box, int FirstIndex, int EndIndex, int FirstVertex, int EndVertex)
{
    private const int Length = 3 * 128;
    /// <summary>The farthest that the wind moves a vertex, in the world.</summary>
    public const float SwayReach = 0.3f;

    public static Run[] Of(MeshData mesh)
    {
        Run[] runs = new Run[(mesh.Indices.Length + Length - 1) / Length];
        ReadOnlySpan<Vector3> places = mesh.Positions;
        ReadOnlySpan<byte> sways = mesh.Sways;
        for (int run = 0; run < runs.Length; run++)
        {
            (int first, int end) = (run * Length, Math.Min((run + 1) * Length, mesh.Indices.Length));
            (Bounds box, int lowest, int highest, int sway) = (Bounds.Empty, int.MaxValue, 0, 0);
            for (int corner = first; corner < end; corner++)
            {
                int index = mesh.Indices[corner];
                (box, sway) = (box.Including(places[index]), sways.IsEmpty ? 0 : Math.Max(sway, sways[index]));
                (lowest, highest) = (Math.Min(lowest, index), Math.Max(highest, index));
            }
            Vector3 margin = new(SwayReach * sway / 255);
            runs[run] = new(new(box.Min - margin, box.Max + margin), first, end, lowest, highest + 1);
        }
        return runs;
    }
}
