namespace Quindle.Content;

/// <summary>
/// What the room's finals share: the loop that a tendril of a hanging vine has curled into, square to the eye, and the web spun across
/// it, in which a face's broken spot lies once the view finds it.
/// </summary>
public static class VineLoops
{
    public static void Tendril(Modeller m, Xyz middle, double radius, Paint stem) => m.Torus(middle, radius, .035, stem, sides: 24, axis: Axis.Z);

    public static void Web(Modeller m, Xyz middle, double radius, Paint web)
    {
        m.Polygon([.. Contour.Circle(radius, sides: 24).Select(p => (Xyz)(p.X + middle.X, p.Y + middle.Y, middle.Z))], web);
        m.Ring(8, i => m.Rod(middle, middle + (radius * Math.Cos(i * Math.PI / 4), radius * Math.Sin(i * Math.PI / 4), 0), .004, web * 1.2));
    }
}
