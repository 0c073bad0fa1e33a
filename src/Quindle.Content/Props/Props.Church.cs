using static Quindle.Content.Palette;

namespace Quindle.Content;

public static partial class Props
{
    /// <summary>A church pew facing -Z: ends with a rounded top, a sloped back, the seat, and a shelf for books on the back for the row behind.</summary>
    public static Model Pew(double length = 2, Paint? paint = null) => m =>
    {
        Paint wood = paint ?? Walnut;
        Xy[] end = [(-.22, 0), (.26, 0), (.26, .92), (.16, 1.0), (.04, .98), (.04, .5), (-.22, .46)];
        m.Mirror(() => m.Extrude(end.Rounded(.03, 2), .05, wood * .9, at: (length / 2, 0, 0), bevel: .01, yaw: 90));
        m.Box((0, .44, -.02), (length, .04, .4), wood, bevel: .008);
        m.Box((0, .72, .21), (length - .05, .5, .03), wood * .95, bevel: .006, pitch: -8);
        m.Box((0, .24, .15), (length - .05, .3, .02), wood * .85, bevel: .004);
        m.Box((0, .8, .27), (length - .05, .03, .12), wood, bevel: .005);
    };

    /// <summary>
    /// A pointed window of coloured glass facing -Z, its foot on the sill at the origin: a ruby border round a blue field with a gold cross
    /// and a roundel in its head, lit from behind so that it glows across a dim church, and the leading over it.
    /// </summary>
    public static Model StainedGlass(double width, double height, Paint? field = null, Paint? border = null, Paint? accent = null) => m =>
    {
        Paint lead = Paint.Of(0x2A2624);
        m.Patch(Contour.Arch(width, height), (border ?? Paint.Of(0xA8302C)).Glowing(.85));
        m.Patch(Contour.Arch(width * .7, height - width * .2, (0, width * .1)), (field ?? Paint.Of(0x34549A)).Glowing(.85), (0, 0, -.004));
        Paint gold = (accent ?? Paint.Of(0xF0B83C)).Glowing(1.3);
        double across = width * .5, middle = height * .45;
        m.Box((0, middle, -.008), (across * .2, height * .5, .004), gold, bevel: 0);
        m.Box((0, middle + height * .1, -.008), (across, across * .2, .004), gold, bevel: 0);
        m.Patch(Contour.Circle(width * .17, (0, height - width * .45), 10), Paint.Of(0x4E9A48).Glowing(1.2), (0, 0, -.008));
        m.Row(4, (0, height * .18, -.012), (0, height * .72, -.012), _ => m.Box(default, (width * .72, .025, .01), lead, bevel: 0));
    };

    /// <summary>An iron stand of small candles in rows, about so many of them lit, with a tray of sand and a box for coins.</summary>
    public static Model VotiveStand(int rows = 3, int lit = 5, Paint? paint = null) => m =>
    {
        Paint iron = paint ?? Iron;
        m.Corners(() => m.Rod((.3, 0, .12), (.3, .8, .12), .022, iron, sides: 6));
        m.Box((0, .12, 0), (.62, .03, .26), iron * .9, bevel: .005);
        m.Put(Props.Bucket(.18, iron * .8), .15, .135, 0);
        for (int row = 0; row < rows; row++)
        {
            double y = .8 + .12 * row, z = .08 - .09 * row;
            m.Box((0, y, z), (.66, .02, .12), iron * 1.1, bevel: .004);
            m.Row(6, (-.27, y + .01, z), (.27, y + .01, z), i =>
            {
                double height = m.Between(.03, .07);
                m.Cylinder((0, 0, 0), .016, height, Paint.Of(0xEFE6D0), sides: 7);
                if (m.Chance(lit / (rows * 6.0)))
                    m.Ellipsoid((0, height + .02, 0), (.009, .022, .009), Paint.Of(0xFFC468).Glowing(1.6), 6);
            });
        }
        m.Box((0, .55, .14), (.2, .2, .14), iron * .9, bevel: .01);
        m.Box((0, .66, .1), (.06, .004, .01), Paint.Of(0x1A1A1A), bevel: 0);
    };
}
