namespace Quindle.Content;

// Boxes. The bevel is chosen from the size unless given: 44 triangles with one, 12 with a bevel of 0.
public sealed partial class Modeller
{
    /// <summary>A box about its centre. <paramref name="taper"/> is the size of its top against its bottom.</summary>
    public void Box(Xyz centre, Xyz size, Paint paint, double? bevel = null, double taper = 1, double yaw = 0, double pitch = 0, double roll = 0)
    {
        Vector3 half = Vector3.Max(Vector3.Abs(size) / 2, new(1e-5f));
        float least = Math.Min(half.X, Math.Min(half.Y, half.Z));
        float cut = (float)Math.Min(bevel ?? Math.Min(.3 * least, .025 * half.Length()), .95 * least);
        Piece piece = NewPiece(paint, crease: 60);
        for (int axis = 0; axis < 3; axis++)
        {
            (int u, int v) = ((axis + 1) % 3, (axis + 2) % 3);
            for (int i = 0; i < 8; i++)
            {
                Vector3 corner = new((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1);
                Vector3 opposite = Flip(corner, axis);
                if (corner[u] > 0 && corner[v] > 0)
                    Face(corner[axis], true, On(corner, axis), On(Flip(corner, u), axis), On(-opposite, axis), On(Flip(corner, v), axis));
                if (corner[axis] > 0)
                    Face(corner[u] * corner[v], false, On(corner, u), On(opposite, u), On(opposite, v), On(corner, v));
                if (axis == 0)
                    Face(corner.X * corner.Y * corner.Z, false, On(corner, 0), On(corner, 1), On(corner, 2));
            }
        }
        using (At(centre, yaw, pitch, roll))
            Emit(piece);

        static Vector3 Flip(Vector3 corner, int axis) => corner.WithElement(axis, -corner[axis]);

        void Face(float winding, bool flat, params int[] loop) => piece.Face(winding > 0 ? loop : Enumerable.Reverse(loop), flat);

        // Where a corner of the box has gone to on the face that looks along an axis.
        int On(Vector3 corner, int axis)
        {
            Vector3 p = corner * (half - new Vector3(cut).WithElement(axis, 0));
            float narrowing = Num.Lerp(1, (float)taper, (p.Y / half.Y + 1) / 2);
            return piece.Point(p * new Vector3(narrowing, 1, narrowing));
        }
    }

    /// <summary>A box that stands on <paramref name="foot"/>.</summary>
    public void Block(Xyz foot, Xyz size, Paint paint, double? bevel = null, double taper = 1, double yaw = 0, double pitch = 0, double roll = 0)
    {
        using (At(foot, yaw, pitch, roll))
            Box((0, size.Y / 2, 0), size, paint, bevel, taper);
    }

    /// <summary>A box between two opposite corners.</summary>
    public void Slab(Xyz corner, Xyz opposite, Paint paint, double? bevel = null) => Box((corner + opposite) / 2, opposite - corner, paint, bevel);

    /// <summary>A squared timber. Its width lies level; it is as thick as wide unless told.</summary>
    public void Beam(Xyz from, Xyz to, double width, Paint paint, double? thickness = null, double? bevel = null, double taper = 1)
    {
        using (Along(from, to))
            Block(default, (width, Vector3.Distance(from, to), thickness ?? width), paint, bevel, taper);
    }

    /// <summary>A flat convex polygon, seen from both sides.</summary>
    public void Polygon(Xyz[] corners, Paint paint)
    {
        Piece piece = NewPiece(paint, Piece.Form.Sheet);
        Emit(piece.Face(corners.Select(corner => piece.Point(corner))));
    }

    /// <summary>An upright rectangle of two triangles, seen from -Z only: a label, a pane, a patch.</summary>
    public void Panel(Xyz centre, double width, double height, Paint paint) => Patch(Contour.Rectangle(width, height), paint, centre);
}
