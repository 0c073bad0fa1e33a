namespace Quindle.Content;

public static partial class Props
{
    /// <summary>A ridge tent seen from afar: sagging canvas over low walls, shut, on its poles and guy ropes. Its door faces -Z.</summary>
    public static Model RidgeTent(double width = 2.4, double length = 3, Paint? canvas = null) => m =>
    {
        Paint cloth = canvas ?? Paint.Of(0x8C8A5C);
        (double half, double eaves, double ridge) = (width / 2, width * .38, width * .8);
        m.Mirror(() => m.Surface(4, 3, (u, v) => (double.Lerp(half + .08, 0, v), double.Lerp(eaves, ridge, v) - .05 * double.SinPi(v) * double.SinPi(2 * u),
            length * (u - .5)), (_, v) => cloth * (.85 + .15 * v)));
        m.Mirror(() => m.Slab((half - .02, 0, -length / 2), (half, eaves, length / 2), cloth * .75, bevel: 0));
        Xy[] gable = [(-half, 0), (half, 0), (half, eaves), (0, ridge), (-half, eaves)];
        m.Mirror(() => m.Extrude(gable, .02, cloth * .92, (0, 0, length / 2)), Axis.Z);
        m.Polygon([(-.25, 0, -length / 2 - .03), (.25, 0, -length / 2 - .03), (0, ridge * .75, -length / 2 - .03)], cloth * .55);
        m.Mirror(() => m.Rope((0, ridge, length / 2), (0, 0, length / 2 + .9), .05, .02, Palette.Hemp), Axis.Z);
        m.Mirror(() => m.Row(2, (half, eaves, -length / 3), (half, eaves, length / 3), _ => m.Rope(default, (.7, -eaves, 0), .03, .015, Palette.Hemp)));
    };

    /// <summary>
    /// A wall of sandbags along +X from its foot, laid in courses that each sit half a bag along and a little back from the one
    /// below, every bag squashed, leaning and a shade of its own.
    /// </summary>
    public static Model Sandbags(double length, int courses = 3, Paint? paint = null) => m =>
    {
        Paint bag = paint ?? Paint.Of(0xA89470).Varied(.1);
        for (int course = 0; course < courses; course++)
        {
            double start = .27 + .25 * (course % 2);
            for (double x = start; x < length - .2; x += .5)
                m.Ellipsoid((x + m.Jitter(.03), .1 + .18 * course, .03 * course + m.Jitter(.03)), (.27, .1, .16), bag, sides: 8,
                    yaw: m.Jitter(8), roll: m.Jitter(6));
        }
    };

    /// <summary>
    /// A hut of corrugated iron bent over in a half round, its length along Z, with boarded ends, a door and two windows in the end facing
    /// -Z and a stove pipe through its roof.
    /// </summary>
    public static Model IronHut(double length = 7, double radius = 2.4, Paint? iron = null, Paint? ends = null, Paint? window = null) => m =>
    {
        Paint sheet = iron ?? Paint.Of(0x6E7668).Glossy(.2);
        Paint boards = ends ?? Paint.Of(0x5E4A34).Varied(.05);
        m.Surface(16, 3, (u, v) => (radius * Math.Cos(Math.PI * u), radius * Math.Sin(Math.PI * u) + .02 * Math.Sin(u * 180), length * (v - .5)),
            (u, _) => sheet * (.9 + .1 * Math.Abs(Math.Sin(u * 40))), twoSided: true);
        m.Row(5, (0, 0, -length / 2 + .4), (0, 0, length / 2 - .4), _ => m.Arc((0, 0, 0), radius + .02, 0, 180, .025, sheet * .8));
        Xy[] end = Contour.Arc(radius - .02, 0, 180);
        m.Mirror(() => m.Extrude(end, .08, boards, (0, 0, length / 2 - .04)), Axis.Z);
        m.Block((0, 0, -length / 2 - .05), (.9, 1.9, .05), boards * .7, bevel: .01);
        m.Mirror(() => m.Box((1.3, 1.4, -length / 2 - .06), (.6, .5, .04), window ?? Paint.Of(0x40484A), bevel: .01));
        m.Block((0, 0, -length / 2 - .3), (1.4, .12, .6), Palette.Stone * .8, bevel: .02);
        m.Rod((radius * .5, radius * .85, length * .2), (radius * .5, radius * .85 + 1, length * .2), .07, Palette.Soot, sides: 8);
        m.Cone((radius * .5, radius * .85 + 1, length * .2), .14, .1, Palette.Soot, sides: 8);
    };
}
