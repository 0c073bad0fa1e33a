namespace Quindle.Content;

// Surfaces without thickness.
public sealed partial class Modeller
{
    /// <summary>A surface over u and v from 0 to 1, which are also its texture coordinates. One side only is the one that du × dv points to.</summary>
    public void Surface(int across, int along, Func<double, double, Xyz> point, Func<double, double, Paint> paint, bool twoSided = true,
        bool faceted = false)
    {
        Piece piece = NewPiece(paint(0, 0), twoSided ? Piece.Form.Sheet : Piece.Form.OneSided, faceted ? 1 : 100);
        int[][] rows = Curve.Sample(along, v => Curve.Sample(across, u => piece.Point(point(u, v), paint(u, v), new Xy(u, v).Vector)));
        Emit(piece.Skin(rows, wraps: false));
    }

    public void Surface(int across, int along, Func<double, double, Xyz> point, Paint paint, bool twoSided = true, bool faceted = false) =>
        Surface(across, along, point, (_, _) => paint, twoSided, faceted);

    /// <summary>Hangs in folds from the line between two points, and stirs at its hem. <paramref name="gather"/> draws it towards the first.</summary>
    public void Cloth(Xyz from, Xyz to, double drop, Paint paint, int folds = 4, double gather = 0, double sway = .5)
    {
        Xyz outwards = Vector3.Cross(to - from, Vector3.UnitY) * (.2f / Math.Max(folds, 2));
        int wobble = throws++;
        Surface(Math.Max(folds * 4, 4), 6, Point, (u, v) => (paint * (1 - .05 * Fold(u))).Swaying(sway * v * v));

        double Fold(double u) => Math.Sin(Math.Tau * folds * u + .8 + Num.Noise((float)u * folds, wobble));

        Xyz Point(double u, double v)
        {
            double drawn = gather * (Num.SmoothStep(0, .67f, (float)v) - .2 * Num.Progress(.67f, 1, (float)v));
            return Xyz.Lerp(from, to, u * (1 - drawn)) + outwards * (Fold(u) * (.4 + .6 * v)) - (0, drop * v, 0);
        }
    }

    /// <summary>Flies towards +X from the top of a pole; <paramref name="taper"/> 0 makes a pennant.</summary>
    public void Flag(Xyz top, double length, double height, Paint paint, double taper = 1) =>
        Surface(8, 2, (u, v) => top + (length * u, -height * (.5 + (v - .5) * double.Lerp(1, taper, u) + .2 * u * u),
            length * .09 * u * Math.Sin(9 * u + v)),
            (u, _) => paint.Swaying(u));

    /// <summary>A band along a path, its width level: a strap, a belt, a jet of water. Its v runs along the path.</summary>
    public void Ribbon(Xyz[] path, double width, Paint paint, double? end = null, Xyz? across = null, bool twoSided = true)
    {
        Xyz side = across?.Vector.Unit() ?? Rotations.Looking(path[^1] - path[0]).Turn(Vector3.UnitX);
        int last = path.Length - 1;
        Surface(1, last, (u, v) => path[(int)Math.Round(v * last)] + side * ((.5 - u) * double.Lerp(width, end ?? width, v)), paint, twoSided);
    }

    /// <summary>A pointed leaf or blade that arches from its root to its tip, and stirs there.</summary>
    public void Leaf(Xyz root, Xyz tip, double width, Paint paint, double arch = .15, double sway = .4)
    {
        Xyz side = Rotations.Looking(tip - root).Turn(Vector3.UnitX) * (float)width;
        Xyz[] rib = Curve.Hanging(root, tip, -arch * Vector3.Distance(root, tip), 3);
        double[] widths = [0, 1, .85, 0];
        Surface(1, 3, (u, v) => rib[(int)Math.Round(v * 3)] + side * ((u - .5) * widths[(int)Math.Round(v * 3)]),
            (_, v) => (paint * (.85 + .3 * v)).Swaying(sway * v));
    }

    /// <summary>A blade of grass, lit like the ground it grows from, so that a meadow does not glitter.</summary>
    public void Blade(Xyz root, Xyz tip, double width, Paint paint, double sway = .5)
    {
        int first = vertices.Count;
        Xyz side = Rotations.Looking(tip - root).Turn(Vector3.UnitX) * (float)(width / 2);
        Xyz knee = root + (tip - root).Vector * new Vector3(.35f, .55f, .35f);
        Surface(1, 2, (u, v) => v == 1 ? tip : (v == 0 ? root : knee) + side * ((2 * u - 1) * (1 - .4 * v)), (_, v) =>
            (paint * (.86 + .3 * v)).Swaying(sway * v * v));
        LitLikeTheGround(first);
    }

    /// <summary>A blade of one triangle, lit as <see cref="Blade"/> is: for grass too far off to show its bend.</summary>
    public void Spike(Xyz root, Xyz tip, double width, Paint paint, double sway = .5)
    {
        int first = vertices.Count;
        Xyz side = Rotations.Looking(tip - root).Turn(Vector3.UnitX) * (float)(width / 2);
        Piece piece = NewPiece(paint, Piece.Form.Sheet);
        Emit(piece.Face([piece.Point(root - side, paint * .86), piece.Point(root + side, paint * .86), piece.Point(tip, (paint * 1.16).Swaying(sway))]));
        LitLikeTheGround(first);
    }

    /// <summary>Turns the newest normals most of the way up, so that grass takes the light as the ground does.</summary>
    private void LitLikeTheGround(int first)
    {
        Vector3 up = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, frame));
        for (int i = first; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Normal = Vector3.Normalize(up + vertices[i].Normal * .3f) };
    }
}
