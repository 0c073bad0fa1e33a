namespace Quindle.Content;

// Ground, water, and what lies and grows on them.
public sealed partial class Modeller
{
    /// <summary>
    /// Ground about the origin, from functions of x and z. It is finely divided over <paramref name="size"/>,
    /// and goes on in ever larger cells as far as <paramref name="horizon"/>, so that no edge of it shows.
    /// </summary>
    public void Terrain(Xy size, Func<double, double, double> height, Func<double, double, Paint> paint, int cells = 32, double horizon = 0)
    {
        double cell = Math.Max(size.X, size.Y) / cells;
        (double[] xs, double[] zs) = (Lines(size.X), Lines(size.Y));
        Piece piece = NewPiece(paint(0, 0), Piece.Form.OneSided, crease: 70);
        Emit(piece.Skin([.. xs.Select(x => zs.Select(z => piece.Point(new Xyz(x, height(x, z), z), PaintAt(x, z))).ToArray())], wraps: false));

        Paint PaintAt(double x, double z) =>
            Math.Abs(x) > size.X / 2 + 3 * cell || Math.Abs(z) > size.Y / 2 + 3 * cell ? paint(x, z).Shaded() : paint(x, z);

        double[] Lines(double width)
        {
            List<double> outer = [];
            for ((double at, double step) = (width / 2, cell * 1.5); at < horizon; step *= 1.6)
                outer.Add(at = Math.Min(horizon, at + step));
            return [.. outer.Select(at => -at).Reverse(), .. Curve.Sample(Math.Max(1, (int)Math.Round(width / cell)), t => (t - .5) * width), .. outer];
        }
    }

    /// <summary>Ground in one paint, gently mottled; level unless a height is given.</summary>
    public void Ground(Xy size, Paint paint, Func<double, double, double>? height = null, int cells = 20, double horizon = 0) =>
        Terrain(size, height ?? ((_, _) => 0), (x, z) => paint * (1 + .09 * Lumps.At(x, z, size.X / 7)), cells, horizon);

    /// <summary>
    /// A level sheet for <see cref="Materials.Water"/>. Given the ground's height it pales over the shallows,
    /// less than <paramref name="shallows"/> deep, and foams at the shore.
    /// </summary>
    public void Water(Xy size, double level, Paint paint, Func<double, double, double>? ground = null, double shallows = .5, int cells = 28,
        double horizon = 0)
    {
        Paint pale = paint.Mix(0xBFE6D8, .45);
        Terrain(size, (_, _) => level, (x, z) => AtDepth(ground is null ? 1 : (level - ground(x, z)) / shallows).Shaded(),
            ground is null ? 4 : cells, horizon);

        Paint AtDepth(double depth) => pale.Mix(paint, depth).Mix(Color.White, .8 - depth * 8);
    }

    /// <summary>How many throws of the dice a <see cref="Blob"/> takes, at any detail.</summary>
    public const int BlobThrows = 5;

    /// <summary>A lumpy ball of 20, 80 or 320 triangles, by <paramref name="detail"/> 0, 1 or 2.</summary>
    public void Blob(Xyz centre, Xyz radii, Paint paint, double roughness = .15, int detail = 1, bool faceted = false)
    {
        Quaternion turn = Rotations.Euler(Jitter(180, 180, 180));
        int lumps = throws++;
        Ball(paint, detail, faceted ? 18 : 100, p =>
            centre + turn.Turn(p) * radii.Vector * (float)(1 + roughness * Lumps.At(p.X + 2 * p.Y, p.Z - p.Y, .6, lumps) * 1.6));
    }

    /// <summary>A boulder with broken faces, bedded in the ground at <paramref name="foot"/>.</summary>
    public void Rock(Xyz foot, Xyz size, Paint paint, int detail = 1)
    {
        Vector3[] breaks = [.. Enumerable.Range(0, 16).Select(_ => Jitter(1, 1, 1).Vector.Unit() / (float)Between(.55, .8))];
        using (At(foot + (0, size.Y * .18, 0)))
            Ball(paint, detail, 22, p => p / Math.Max(1, breaks.Max(plane => Vector3.Dot(p, plane))) * size.Vector * new Vector3(.68f, .95f, .68f));
    }

    /// <summary>
    /// A swaying crown of leafy clumps, about 100 triangles each, that takes the light as one soft mass. At <paramref name="detail"/> 0
    /// a clump is a quarter of that, for crowns that only ever show a few pixels across; it throws the dice as the fine one does, so
    /// that what is modelled after it comes out the same.
    /// </summary>
    public void Foliage(Xyz centre, Xyz radii, Paint paint, int clumps = 8, double sway = .25, int detail = 1)
    {
        const int Sprigs = 14, SprigThrows = 4;
        Paint sunny = paint.Top ?? paint.Mix(0xE6E68A, .2);
        Paint leaves = (paint * .86).UpTo(sunny).Swaying(sway);
        double start = Between(0, 360);
        for (int i = 0; i < clumps; i++)
        {
            int first = vertices.Count;
            (Xyz middle, Xyz size) = i == 0 ? (centre, radii * .76) : (centre + Spiral(i - 1, clumps - 1, start) * radii.Vector * .54f,
                radii * Between(.44, .54));
            // A coarse ball lies inside the round one, so it is blown up to hold the same mass.
            Blob(middle, detail > 0 ? size : size * 1.12, leaves, .12, detail);
            int outer = 0;
            for (int k = 0; k < Sprigs; k++)
            {
                Vector3 outwards = Spiral(k, Sprigs, start + i * 50);
                if (Vector3.Dot(outwards, middle - centre) < 0)
                    continue;
                // A coarse clump keeps one sprig in three.
                if (detail > 0 || outer++ % 3 == 0)
                    Sprig(middle + outwards * size.Vector * 1.02f, outwards, radii.Vector.Length() * .085,
                        paint.Mix(sunny, .6 + outwards.Y * .5).Swaying(sway * 1.3));
                else
                    Skip(SprigThrows);
            }
            ShadeAsCrown(first, centre, radii);
        }

        static Vector3 Spiral(int i, int count, double turn)
        {
            double height = double.Lerp(.95, -.55, (i + .5) / count);
            return Xyz.Around(turn + i * 137.5, Math.Sqrt(1 - height * height), height);
        }
    }

    /// <summary>A loose leaf that breaks a clump's outline.</summary>
    private void Sprig(Vector3 root, Vector3 outwards, double size, Paint paint)
    {
        using (At(new Placement(root, Rotations.Looking(outwards + Jitter(.6, .6, .6)), (float)size)))
            Polygon([(0, .6, -.3), (.55, 0, .3), (0, -.8, .9), (-.55, 0, .3)], paint);
    }

    /// <summary>Turns the newest normals away from the crown's middle, and darkens them the deeper in and the lower they lie.</summary>
    private void ShadeAsCrown(int first, Vector3 centre, Vector3 radii)
    {
        Matrix4x4.Invert(frame, out Matrix4x4 inverse);
        Vector3 middle = Vector3.Transform(centre, frame);
        for (int i = first; i < vertices.Count; i++)
        {
            Vector3 within = (Vector3.Transform(vertices[i].Position, inverse) - centre) / radii;
            vertices[i] = vertices[i] with
            {
                Normal = Vector3.Normalize(vertices[i].Normal * .45f + (vertices[i].Position - middle).Unit() + Vector3.UnitY * .25f),
                Occlusion = Rgba.Byte(Math.Clamp(.9f * (1 - within.Length()) - .15f * within.Y + .05f, .02f, .5f)),
            };
        }
    }

    private void Ball(Paint paint, int detail, float crease, Func<Vector3, Vector3> shape)
    {
        Piece piece = NewPiece(paint, crease: crease);
        foreach (Triangle triangle in Geodesic.Balls[detail])
            piece.Face(piece.Points([shape(triangle.A), shape(triangle.B), shape(triangle.C)]));
        Emit(piece);
    }
}
