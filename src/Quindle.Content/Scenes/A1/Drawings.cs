using static Quindle.Content.Palette;

namespace Quindle.Content.A1;

/// <summary>
/// The child's crayon drawings, each on a sheet centred on the origin: the places that he has yet to see. They must never pass for
/// the photos that can be taken, so they are nothing that a print is: the paper is rough and dull, coloured to its edges with no
/// white margin, the shapes are scribbled in wobbly strokes, and a single pin holds each by a corner.
/// </summary>
internal static class Drawings
{
    private const double Width = .3, Height = .235;

    private static readonly Paint Cartridge = Paint.Of(0xE4D6B4).Shaded();

    public static void House(Modeller m) => Sheet(m, Teal, Grass(Leaf),
        (Contour.Rectangle(.11, .09, (-.03, -.03)), Mustard),
        ([(-.105, .015), (.045, .015), (-.03, .08)], Wine),
        (Contour.Rectangle(.03, .055, (-.035, -.047)), Teal),
        (Sun((.09, .06)), Mustard));

    public static void Boat(Modeller m) => Sheet(m, Teal, Sea(Navy),
        ([(-.06, -.06), (.06, -.06), (.09, -.02), (-.09, -.02)], Wine),
        ([(.005, -.01), (.075, -.01), (.005, .09)], Mustard),
        ([(-.06, -.01), (-.005, -.01), (-.005, .065)], Teal));

    public static void Lighthouse(Modeller m) => Sheet(m, Navy, Sea(Teal),
        ([(-.03, .055), (.13, .02), (.13, .09)], Mustard),
        ([(-.075, -.07), (-.005, -.07), (-.022, .04), (-.058, .04)], Wine),
        (Contour.Rectangle(.06, .03, (-.04, -.015)), Cream),
        ([(-.068, .068), (-.012, .068), (-.04, .098)], Navy));

    public static void Family(Modeller m) => Sheet(m, Teal, [.. Figure(-.08, .16, Navy), .. Figure(0, .1, Mustard), .. Figure(.08, .145, Wine), Grass(Leaf)]);

    private static Xy[] Sun(Xy at) => Contour.Star(8, .035, .022).Moved(at);

    // A band of sky along the top and of ground along the foot, both out to the paper's edges, as a child colours them.
    private static Xy[] Sky => Contour.Rectangle(Width - .012, .035, (0, Height / 2 - .024));

    private static (Xy[], Paint) Grass(Paint crayon) => (Contour.Rectangle(Width - .012, .04, (0, -Height / 2 + .026)), crayon);

    private static (Xy[], Paint) Sea(Paint crayon) =>
        ([(-Width / 2 + .006, -Height / 2 + .006), (Width / 2 - .006, -Height / 2 + .006),
            .. Curve.Sample(10, t => new Xy(Width / 2 - .006 - (Width - .012) * t, -.058 + .01 * Math.Cos(t * 10 * Math.PI)))], crayon);

    private static (Xy[], Paint)[] Figure(double x, double height, Paint clothes) =>
        [([(x - .034, -.08), (x + .034, -.08), (x, height - .1)], clothes), (Contour.Circle(.021, (x, height - .1), 9), Skin * .85)];

    // A sheet takes a throw of the room's dice for its paper, one for each shape and one for its pin, however it is scribbled.
    private static void Sheet(Modeller m, Paint sky, params (Xy[] Outline, Paint Crayon)[] shapes) => m.Aside(shapes.Length, shapes.Length + 2, () =>
    {
        m.Patch(RoughEdge(m), Cartridge);
        Colour(m, Sky, (sky * 1.15).Shaded(), -.003);
        foreach ((int layer, (Xy[] outline, Paint crayon)) in shapes.Index())
            Colour(m, outline, crayon.Shaded(), -.0039 - .0009 * layer);

        // One drawing pin in the top left corner; the rest of the sheet hangs free.
        m.Cylinder((-Width / 2 + .022, Height / 2 - .02, -.008), .011, .006, Wine.Glossy(), sides: 8, axis: Axis.Z, bevel: .002);
    });

    /// <summary>The outline of a torn-off sheet: its sides are not quite straight.</summary>
    private static Xy[] RoughEdge(Modeller m)
    {
        Xy[] corners = [(-Width / 2, -Height / 2), (Width / 2, -Height / 2), (Width / 2, Height / 2), (-Width / 2, Height / 2)];
        return [.. corners.Index().SelectMany(corner => Curve.Sample(5, t => corner.Item + (corners[(corner.Index + 1) % 4] - corner.Item) * t).SkipLast(1))
            .Select(p => p + new Xy(m.Jitter(.003), m.Jitter(.003)))];
    }

    /// <summary>A shape as crayon leaves it: a pale, patchy fill, scribbled across in zigzags and gone round with a wobbly line.</summary>
    private static void Colour(Modeller m, Xy[] outline, Paint crayon, double z)
    {
        m.Patch(outline, crayon.Mix(Cartridge, .45), (0, 0, z));
        (float low, float high) = (outline.Min(p => p.Y), outline.Max(p => p.Y));
        int lines = Math.Max(2, (int)((high - low) / .011));
        List<Xy> zigzag = [];
        for (int i = 0; i <= lines; i++)
        {
            double y = low + (high - low) * (i + .5) / (lines + 1);
            if (Across(outline, y) is (double left, double right))
            {
                (double from, double to) = i % 2 == 0 ? (left, right) : (right, left);
                zigzag.Add(new Xy(from + m.Jitter(.004), y + m.Jitter(.004)));
                zigzag.Add(new Xy(to + m.Jitter(.004), y + .007 + m.Jitter(.004)));
            }
        }
        Stroke(m, [.. zigzag], .0045, crayon * .92, z - .0003);
        Stroke(m, [.. outline, outline[0]], .005, crayon * .8, z - .0006, wobble: .0025);
    }

    /// <summary>Where a level line at <paramref name="y"/> enters and leaves a shape, a little within its edges.</summary>
    private static (double, double)? Across(Xy[] outline, double y)
    {
        List<double> crossings = [];
        for (int i = 0; i < outline.Length; i++)
        {
            (Xy a, Xy b) = (outline[i], outline[(i + 1) % outline.Length]);
            if ((a.Y <= y) != (b.Y <= y))
                crossings.Add(a.X + (y - a.Y) / (b.Y - a.Y) * (b.X - a.X));
        }
        return crossings.Count < 2 || crossings.Max() - crossings.Min() < .008 ? null : (crossings.Min() + .003, crossings.Max() - .003);
    }

    /// <summary>A line of crayon along a path, as wide as <paramref name="width"/>, and shaken by a hand that is still learning.</summary>
    private static void Stroke(Modeller m, Xy[] path, double width, Paint crayon, double z, double wobble = .0015)
    {
        if (path.Length < 2)
            return;

        Xy[] shaken = [.. path.Select(p => p + new Xy(m.Jitter(wobble), m.Jitter(wobble)))];
        int last = shaken.Length - 1;
        m.Surface(1, last, (u, v) =>
        {
            int i = (int)Math.Round(v * last);
            Vector2 along = Vector2.Normalize(shaken[Math.Min(i + 1, last)].Vector - shaken[Math.Max(i - 1, 0)].Vector);
            Vector2 side = new Vector2(-along.Y, along.X) * (float)((u - .5) * width);
            return (shaken[i].X + side.X, shaken[i].Y + side.Y, z);
        }, crayon, twoSided: false);
    }

}
