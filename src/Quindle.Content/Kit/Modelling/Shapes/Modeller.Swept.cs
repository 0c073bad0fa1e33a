namespace Quindle.Content;

// Shapes that follow a path.
public sealed partial class Modeller
{
    /// <summary>A round tube that flows through the points; with <paramref name="smooth"/> 1 it goes straight from each to the next.</summary>
    public void Tube(Xyz[] path, double radius, Paint paint, double? end = null, int sides = 7, int smooth = 4) =>
        Sweep(Contour.Circle(1, sides: sides), Curve.Smooth(path, smooth), paint, t => double.Lerp(radius, end ?? radius, t));

    public void Rope(Xyz from, Xyz to, double sag, double radius, Paint paint) => Tube(Curve.Hanging(from, to, sag), radius, paint, sides: 5, smooth: 1);

    /// <summary>Part of an upright ring of round wire, in degrees from +X towards +Y.</summary>
    public void Arc(Xyz centre, double radius, double from, double to, double wire, Paint paint, int sides = 6)
    {
        Xy[] path = Contour.Arc(radius, from, to, (centre.X, centre.Y), Math.Max(3, (int)Math.Abs(to - from) / 18));
        Tube(path.AtZ(centre.Z), wire, paint, sides: sides, smooth: 1);
    }

    /// <summary>Draws a section along a path, its Y upwards at the start, scaled by a function of the fraction travelled.</summary>
    public void Sweep(Xy[] section, Xyz[] path, Paint paint, Func<double, double>? scale = null)
    {
        Vector3[] points = [.. path.Where((p, i) => i == 0 || p != path[i - 1]).Select(p => p.Vector)];
        Vector3? up = null;
        List<Xyz[]> rings = [];
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 before = (points[i] - points[Math.Max(i - 1, 0)]).Unit();
            Vector3 after = (points[Math.Min(i + 1, points.Length - 1)] - points[i]).Unit();
            Quaternion facing = Rotations.Looking(before + after, up);
            up = facing.Turn(Vector3.UnitY);

            // A mitre is wider across the bend than the section itself.
            Vector3 bend = before == default || after == default ? default : (after - before).Unit();
            float widening = 2 / Math.Max(1, (before + after).Length()) - 1;
            double size = scale?.Invoke(i / (points.Length - 1.0)) ?? 1;
            Vector3 centre = points[i];
            rings.Add([.. section.Select(p => facing.Turn((p * size).AtZ(0))).Select(p => centre + p + bend * (Vector3.Dot(p, bend) * widening))]);
        }
        Loft([.. rings], paint);
    }

    /// <summary>A closed skin over cross-sections that all have the same number of points: a hull, a bonnet, a body.</summary>
    public void Loft(Xyz[][] sections, Paint paint, bool faceted = false)
    {
        Piece piece = NewPiece(paint, crease: faceted ? 1 : CreaseFor(sections[0].Length));
        int[][] rings = [.. sections.Select(section => piece.Points(section.Select(p => p.Vector)))];
        piece.Skin(rings, wraps: true);
        Cap(piece, [.. Enumerable.Reverse(sections[0])]);
        Cap(piece, sections[^1]);
        Emit(piece);
    }

    private static void Cap(Piece piece, Xyz[] loop)
    {
        Vector3 area = loop.Select((p, i) => Vector3.Cross(p - loop[0], loop[(i + 1) % loop.Length] - loop[0])).Aggregate(Vector3.Add);
        if (area.Length() < 1e-14f)
            return;

        Quaternion flatten = Quaternion.Conjugate(Rotations.Looking(Vector3.Normalize(area)));
        foreach (int[] triangle in EarClipper.Triangulate([[.. loop.Select(p => flatten.Turn(p - loop[0]).AsVector2())]]))
            piece.Face(triangle.Select(corner => piece.Point(loop[corner])), flat: true);
    }
}
