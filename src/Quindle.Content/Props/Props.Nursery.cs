using static Quindle.Content.Palette;

namespace Quindle.Content;

public static partial class Props
{
    /// <summary>A wooden cradle on two rockers, its sides of spindles, a hood over its head end (+Z), a pillow and a turned-down blanket.</summary>
    public static Model Cradle(Paint? paint = null, Paint? blanket = null) => m =>
    {
        (Paint wood, Paint wool) = (paint ?? Oak, blanket ?? Cream);
        const double Length = .9, Width = .46, Floor = .26, Rail = .58;
        // The rockers: a curve under each end, low in the middle.
        m.Mirror(() => m.Sweep(Contour.Rectangle(.05, .04).Rounded(.012, 1),
            Curve.Smooth([(-Width / 2 - .04, .1, -.02), (0, 0, 0), (Width / 2 + .04, .1, -.02)], 4), wood * .9), Axis.Z);
        using (m.At(0, 0, Length / 2 - .08))
            m.Mirror(() => m.Rod((Width / 2 - .04, .04, 0), (Width / 2 - .04, Rail, 0), .025, wood, sides: 8));
        using (m.At(0, 0, -Length / 2 + .08))
            m.Mirror(() => m.Rod((Width / 2 - .04, .04, 0), (Width / 2 - .04, Rail, 0), .025, wood, sides: 8));
        m.Block((0, Floor - .03, 0), (Width, .04, Length), wood * .85, .01);
        m.Mirror(() =>
        {
            m.Box((Width / 2 - .04, Rail, 0), (.04, .035, Length - .1), wood, bevel: .01);
            m.Box((Width / 2 - .04, Floor + .02, 0), (.04, .035, Length - .1), wood, bevel: .01);
            m.Row(9, (Width / 2 - .04, (Floor + Rail) / 2, -Length / 2 + .16), (Width / 2 - .04, (Floor + Rail) / 2, Length / 2 - .16),
                _ => m.Rod((0, -(Rail - Floor) / 2, 0), (0, (Rail - Floor) / 2, 0), .01, wood * 1.05, sides: 6));
        });
        // The foot board, and the hood: a curved board over the head.
        m.Box((0, (Floor + Rail) / 2, -Length / 2 + .08), (Width - .06, Rail - Floor, .025), wood * .95, bevel: .008);
        m.Sweep(Contour.Rectangle(.3, .02), [.. Curve.Sample(9, t => (Width / 2 * -Math.Cos(Math.PI * t), Rail + .2 * Math.Sin(Math.PI * t), Length / 2 - .1))], wood);
        m.Box((0, (Floor + Rail) / 2 + .05, Length / 2 - .08), (Width - .06, Rail - Floor + .12, .025), wood * .95, bevel: .008);
        // The bedding: a pillow at the head and the blanket folded back over the foot.
        m.Put(Cushion(.28, .16, .07, Cream), 0, Floor + .12, Length / 2 - .2);
        m.Block((0, Floor, -.06), (Width - .1, .14, Length - .3), wool, .04);
        m.Box((0, Floor + .15, -.05), (Width - .08, .025, .12), wool * .9, bevel: .012);
    };

    /// <summary>A rocking chair facing -Z: a spindle back with a curved top rail, arms on turned posts, and two long rockers.</summary>
    public static Model RockingChair(Paint? paint = null, Paint? cushion = null) => m =>
    {
        Paint wood = paint ?? Walnut;
        m.Mirror(() =>
        {
            m.Sweep(Contour.Rectangle(.035, .05).Rounded(.012, 1),
                Curve.Smooth([(.22, .1, -.42), (.22, .02, -.1), (.22, 0, .1), (.22, .05, .38), (.22, .16, .5)], 4), wood * .9);
            m.Rod((.21, .03, -.2), (.2, .44, -.2), .02, wood, sides: 7);
            m.Rod((.21, .03, .18), (.2, .44, .2), .02, wood, sides: 7);
            m.Rod((.2, .44, -.22), (.2, .66, -.24), .016, wood, sides: 7);
            m.Sweep(Contour.Rectangle(.05, .03).Rounded(.01, 1), Curve.Smooth([(.21, .66, -.28), (.22, .67, 0), (.2, .64, .2)], 3), wood);
            m.Rod((.2, .44, .2), (.19, 1.08, .33), .022, wood, sides: 7);
        });
        m.Prism(Contour.Symmetric([(.23, -.22), (.2, .2)]).Rounded(.05, 2), .04, wood, (0, .42, 0), .01);
        for (int i = -3; i <= 3; i++)
            m.Rod((i * .05, .46, .21), (i * .06, 1.0, .32), .009, wood * 1.05, sides: 5);
        m.Sweep(Contour.Rectangle(.035, .1).Rounded(.015, 1), Curve.Smooth([(-.21, 1.02, .3), (0, 1.07, .35), (.21, 1.02, .3)], 3), wood);
        if (cushion is { } cloth)
            m.Put(Cushion(.36, .36, .06, cloth), 0, .46, -.01);
    };

    /// <summary>
    /// Knitting on its needles: the piece hangs from them in ribbed rows, longer on one side than the other, and the yarn runs from it
    /// to a ball. The needles lie along X; the piece hangs down -Y towards -Z.
    /// </summary>
    public static Model Knitting(double width = .26, double length = .2, Paint? wool = null) => m =>
    {
        Paint yarn = wool ?? Wine;
        // Stout bone needles with knobs on their ends, that read as needles and not as stray lines across the wool.
        Paint bone = Paint.Of(0xD8C8A0).Glossy(.5);
        m.Mirror(() =>
        {
            m.Rod((.02, 0, 0), (width / 2 + .12, .03, -.01), .008, bone, sides: 6);
            m.Sphere((width / 2 + .125, .031, -.01), .015, bone, 8);
        });
        m.Surface(6, 6, (u, v) => ((u - .5) * width, -v * length, -.02 * Math.Sin(v * Math.PI) - .04 * v), (_, v) => yarn * (1 - .08 * Math.Round(v * 6 % 1)));
        m.Row(7, (-width / 2, -.01, -.006), (-width / 2, -length + .02, -.04), _ => m.Rod((0, 0, 0), (width, 0, 0), .004, yarn * .9, sides: 4));
        m.Sphere((width / 2 + .08, -length - .05, -.06), .045, yarn, 10);
        m.Tube([(width / 2, -length + .01, -.04), (width / 2 + .05, -length - .03, -.05), (width / 2 + .07, -length - .02, -.06)], .002, yarn, sides: 3, smooth: 2);
    };
}
