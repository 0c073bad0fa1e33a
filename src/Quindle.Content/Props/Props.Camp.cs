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
}
