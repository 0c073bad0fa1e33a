namespace Quindle.Content;

// Shapes cut from a board.
public sealed partial class Modeller
{
    /// <summary>An upright outline given thickness along Z, half to either side of <paramref name="at"/>.</summary>
    public void Extrude(Xy[] outline, double depth, Paint paint, Xyz at = default, double bevel = 0, Xy[][]? holes = null, double yaw = 0)
    {
        Vector2[][] loops = Loops(outline, holes);
        (float half, float cut) = ((float)depth / 2, (float)Math.Min(bevel, depth * .49));
        Vector2[][] faces = [.. loops.Select(loop => Inset(loop, cut))];
        Piece piece = NewPiece(paint, crease: cut > 0 ? 50 : 40);
        foreach ((Vector2[] loop, Vector2[] face) in loops.Zip(faces))
            piece.Skin([Layer(face, -half), Layer(loop, cut - half), Layer(loop, half - cut), Layer(face, half)], wraps: true);

        Vector2[] corners = [.. faces.SelectMany(face => face)];
        foreach (int[] triangle in EarClipper.Triangulate(faces))
        {
            piece.Face(Layer(triangle.Select(i => corners[i]), half), flat: true);
            piece.Face(Layer(Enumerable.Reverse(triangle).Select(i => corners[i]), -half), flat: true);
        }
        using (At(at, yaw))
            Emit(piece);

        int[] Layer(IEnumerable<Vector2> loop, float z) => piece.Points(loop.Select(p => new Vector3(p, z)));
    }

    /// <summary>A ground plan of (x, z) raised from <paramref name="foot"/> to a height.</summary>
    public void Prism(Xy[] plan, double height, Paint paint, Xyz foot = default, double bevel = 0, Xy[][]? holes = null)
    {
        using (At(foot + (0, height / 2, 0), pitch: 90))
            Extrude(plan, height, paint, bevel: bevel, holes: holes);
    }

    /// <summary>
    /// An upright outline without thickness, seen from -Z only. A picture spans it from its bottom left, or spans the rectangle
    /// <paramref name="picture"/>, of which the outline may show only a part.
    /// </summary>
    public void Patch(Xy[] outline, Paint paint, Xyz at = default, Xy[][]? holes = null, (Xy Low, Xy High)? picture = null)
    {
        Vector2[][] loops = Loops(outline, holes);
        Piece piece = NewPiece(paint, Piece.Form.OneSided);
        (Vector2 low, Vector2 high) = picture is { } span ? (span.Low.Vector, span.High.Vector) : (loops[0].Aggregate(Vector2.Min), loops[0].Aggregate(Vector2.Max));
        int[] corners = [.. loops.SelectMany(loop => loop).Select(p => piece.Point(new Vector3(p, 0) + at.Vector, uv: (p - low) / (high - low)))];
        foreach (int[] triangle in EarClipper.Triangulate(loops))
            piece.Face(Enumerable.Reverse(triangle).Select(i => corners[i]), flat: true);
        Emit(piece);
    }

    private static Vector2[][] Loops(Xy[] outline, Xy[][]? holes) => [Wound(outline, 1), .. (holes ?? []).Select(hole => Wound(hole, -1))];

    private static Vector2[] Wound(Xy[] outline, int sign)
    {
        Vector2[] loop = [.. outline.Select(p => p.Vector).Where((p, i) => Vector2.Distance(p, outline[(i + 1) % outline.Length].Vector) > 1e-6f)];
        if (EarClipper.Area(loop) * sign < 0)
            Array.Reverse(loop);
        return loop;
    }

    private static Vector2[] Inset(Vector2[] loop, float distance) =>
        [.. loop.Select((p, i) =>
        {
            Vector2 before = (p - loop[(i + loop.Length - 1) % loop.Length]).Unit();
            Vector2 after = (loop[(i + 1) % loop.Length] - p).Unit();
            Vector2 along = (before + after) / Math.Max(.4f, 1 + Vector2.Dot(before, after));
            return p + new Vector2(-along.Y, along.X) * distance;
        })];
}
