namespace Quindle.Content;

// Shapes with an axis.
public sealed partial class Modeller
{
    /// <summary>
    /// Turns a profile of (radius, height) about an axis. Its ends are closed, unless it is a thin <paramref name="open"/> shell
    /// or returns to its first point.
    /// </summary>
    public void Lathe(Xyz foot, Xy[] profile, Paint paint, int sides = 14, Axis axis = Axis.Y, bool open = false, bool faceted = false)
    {
        if (!open && profile[0] != profile[^1])
            profile = [(0, profile[0].Y), .. profile, (0, profile[^1].Y)];

        Piece piece = NewPiece(paint, open ? Piece.Form.Sheet : Piece.Form.Solid, faceted ? 1 : CreaseFor(sides));
        int[][] rings = [.. profile.Select(p =>
            piece.Points(Enumerable.Range(0, sides).Select(i => Xyz.Around(360 * (i + .5) / sides, p.X, p.Y).Vector)))];
        using (At(foot, axis))
            Emit(piece.Skin(rings, wraps: true));
    }

    /// <summary>Stands on <paramref name="foot"/>; <paramref name="top"/> is its radius at the other end.</summary>
    public void Cylinder(Xyz foot, double radius, double height, Paint paint, double? top = null, int sides = 14, double? bevel = null, Axis axis =
        Axis.Y)
    {
        double end = top ?? radius;
        double cut = bevel ?? Math.Min(.1 * Math.Min(radius, end), .2 * height);
        Lathe(foot, [(radius - cut, 0), (radius, cut), (end, height - cut), (end - cut, height)], paint, sides, axis);
    }

    /// <summary>A cylinder about its centre, facing front unless told: a wheel, a dial, a knob.</summary>
    public void Disc(Xyz centre, double radius, double thickness, Paint paint, Axis axis = Axis.Z, int sides = 18, double? bevel = null)
    {
        using (At(centre, axis))
            Cylinder((0, -thickness / 2, 0), radius, thickness, paint, sides: sides, bevel: bevel);
    }

    public void Cone(Xyz foot, double radius, double height, Paint paint, int sides = 12, Axis axis = Axis.Y) =>
        Lathe(foot, [(radius, 0), (radius * .04, height * .98), (0, height)], paint, sides, axis);

    /// <summary>A round bar; <paramref name="end"/> is its radius at the far end.</summary>
    public void Rod(Xyz from, Xyz to, double radius, Paint paint, double? end = null, int sides = 8)
    {
        using (Along(from, to))
            Lathe(default, [(radius, 0), (end ?? radius, Vector3.Distance(from, to))], paint, sides);
    }

    public void Sphere(Xyz centre, double radius, Paint paint, int sides = 12) =>
        Lathe(centre, Contour.Arc(radius, -90, 90, steps: Math.Max(3, sides * 3 / 5)), paint, sides);

    public void Ellipsoid(Xyz centre, Xyz radii, Paint paint, int sides = 12, double yaw = 0, double pitch = 0, double roll = 0)
    {
        using (At(centre, yaw, pitch, roll))
        using (Stretched(radii.X, radii.Y, radii.Z))
            Sphere(default, 1, paint, sides);
    }

    /// <summary>The upper half of a ball, squashed to a height if one is given.</summary>
    public void Dome(Xyz foot, double radius, Paint paint, double? height = null, int sides = 14, Axis axis = Axis.Y) =>
        Lathe(foot, [.. Contour.Arc(1, 0, 90, steps: 4).Select(p => new Xy(p.X * radius, p.Y * (height ?? radius)))], paint, sides, axis);

    /// <summary>A rod with round ends, whose centres are the two points.</summary>
    public void Capsule(Xyz from, Xyz to, double radius, Paint paint, double? end = null, int sides = 8)
    {
        int steps = sides > 8 ? 3 : 2;
        Xy[] tip = Contour.Arc(end ?? radius, 0, 90, (0, Vector3.Distance(from, to)), steps);
        using (Along(from, to))
            Lathe(default, [.. Contour.Arc(radius, -90, 0, steps: steps), .. tip], paint, sides);
    }

    /// <summary>A ring of round wire whose own radius is <paramref name="wire"/>.</summary>
    public void Torus(Xyz centre, double radius, double wire, Paint paint, Axis axis = Axis.Y, int sides = 18, int wireSides = 6)
    {
        Xy[] section = Contour.Circle(wire, (radius, 0), wireSides);
        Lathe(centre, [.. section, section[0]], paint, sides, axis);
    }

    /// <summary>A flat ring about its centre: a rim, a washer, a hoop.</summary>
    public void Hoop(Xyz centre, double outer, double inner, double width, Paint paint, Axis axis = Axis.Y, int sides = 18) =>
        Lathe(centre, [(inner, -width / 2), (outer, -width / 2), (outer, width / 2), (inner, width / 2), (inner, -width / 2)], paint, sides, axis);

    /// <summary>Wide enough to shade round with so few sides, yet short of the right angle at a cap.</summary>
    private static float CreaseFor(int sides) => Math.Clamp(360f / sides + 8, 66, 82);
}
