namespace Quindle.Content;

/// <summary>
/// The paper of a print that lies in a scene: a glossy sheet whose ends lift a little off whatever it rests on, so that it
/// catches the light unevenly as a real print does and a drawing pinned flat does not.
/// </summary>
internal static class PrintSheet
{
    /// <summary>How far the ends lift towards the eye, in lengths of the long side.</summary>
    public const float Curl = 0.035f;

    private const int Across = 10, Up = 6;
    private const float Gloss = 0.55f;

    /// <summary>A side of 1 in the XY plane, seen from -Z, as <see cref="Mesh.Quad"/>; only its ends stand forward, never back.</summary>
    public static Mesh Mesh { get; } = new(Make) { IsLasting = true };

    /// <summary>How far towards -Z the paper stands at a point of the unit square, which runs from -0.5 to 0.5.</summary>
    public static float Lift(float x, float y) => -Curl * (4 * x * x) * (0.8f + 0.8f * y * y);

    private static MeshData Make()
    {
        List<Vertex> vertices = [];
        for (int j = 0; j <= Up; j++)
        {
            for (int i = 0; i <= Across; i++)
            {
                (float u, float v) = ((float)i / Across, (float)j / Up);
                (float x, float y) = (u - 0.5f, v - 0.5f);
                const float Step = 1e-3f;
                Vector3 slope = new((Lift(x + Step, y) - Lift(x - Step, y)) / (2 * Step), (Lift(x, y + Step) - Lift(x, y - Step)) / (2 * Step), -1);
                vertices.Add(new()
                {
                    Position = new(x, y, Lift(x, y)),
                    Normal = Vector3.Normalize(slope),
                    Uv = new(u, v),
                    Colour = Color.White,
                    Night = Color.White.WithAlpha(0),
                    Gloss = Rgba.Byte(Gloss),
                });
            }
        }

        List<int> indices = [];
        for (int j = 0; j < Up; j++)
        {
            for (int i = 0; i < Across; i++)
            {
                int a = j * (Across + 1) + i, b = a + Across + 1;
                indices.AddRange([a, b, b + 1, a, b + 1, a + 1]);
            }
        }
        return new([.. vertices], [.. indices]);
    }
}
