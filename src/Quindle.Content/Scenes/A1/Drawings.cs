using static Quindle.Content.Palette;

namespace Quindle.Content.A1;

/// <summary>The child's crayon drawings, each on a sheet centred on the origin: the places that he has yet to see.</summary>
internal static class Drawings
{
    public static void House(Modeller m) => Sheet(m,
        (Contour.Rectangle(.26, .025, (0, -.085)), Leaf),
        (Contour.Rectangle(.11, .09, (-.03, -.03)), Mustard),
        ([(-.105, .015), (.045, .015), (-.03, .08)], Wine),
        (Contour.Rectangle(.03, .055, (-.035, -.047)), Teal),
        (Sun((.09, .06)), Mustard));

    public static void Boat(Modeller m) => Sheet(m,
        ([(-.06, -.06), (.06, -.06), (.09, -.02), (-.09, -.02)], Wine),
        ([(.005, -.01), (.075, -.01), (.005, .09)], Mustard),
        ([(-.06, -.01), (-.005, -.01), (-.005, .065)], Teal),
        ([(-.13, -.095), (.13, -.095), .. Curve.Sample(10, t => new Xy(.13 - .26 * t, -.058 + .01 * Math.Cos(t * 10 * Math.PI)))], Navy));

    public static void Lighthouse(Modeller m) => Sheet(m,
        ([(-.03, .055), (.13, .02), (.13, .09)], Mustard),
        ([(-.075, -.07), (-.005, -.07), (-.022, .04), (-.058, .04)], Wine),
        (Contour.Rectangle(.06, .03, (-.04, -.015)), Cream),
        ([(-.068, .068), (-.012, .068), (-.04, .098)], Navy),
        (Contour.Rectangle(.26, .03, (0, -.082)), Teal));

    public static void Family(Modeller m) => Sheet(m,
        [.. Figure(-.08, .16, Navy), .. Figure(0, .1, Mustard), .. Figure(.08, .145, Wine), (Contour.Rectangle(.26, .02, (0, -.088)), Leaf)]);

    private static Xy[] Sun(Xy at) => Contour.Star(8, .035, .022).Moved(at);

    private static (Xy[], Paint)[] Figure(double x, double height, Paint clothes) =>
        [([(x - .034, -.08), (x + .034, -.08), (x, height - .1)], clothes), (Contour.Circle(.021, (x, height - .1), 9), Skin * .85)];

    private static void Sheet(Modeller m, params (Xy[] Outline, Paint Crayon)[] shapes)
    {
        m.Panel(default, .3, .235, Paint.Of(0xFFFAEC).Shaded());
        foreach ((int layer, (Xy[] outline, Paint crayon)) in shapes.Index())
            m.Patch(outline, crayon.Shaded(), (0, 0, -.003 - .0006 * layer));
        m.Sphere((0, .105, -.006), .009, Brass, sides: 6);
    }
}
