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

    /// <summary>
    /// A village church seen from across a valley: a square stone tower facing -Z, with its west door, a clock and louvred belfry
    /// openings on every side under a parapet and a low slated cap, and the nave and the chancel running on behind it to +Z under
    /// their roofs, lancets along their sides. It stands on y = 0, the tower's middle at the origin.
    /// </summary>
    public static Model FarChurch(double tower = 4.2, double height = 13, Paint? walls = null, Paint? roof = null) => m =>
    {
        Paint stone = walls ?? Stone, slates = roof ?? Slate, dressed = stone.Mix(Cream, .35), dark = Paint.Of(0x2A2A30);
        double half = tower / 2, parapet = height - .9;
        // Footings wider than the shaft, corner buttresses in two stages, and two string courses: a tower, not a chimney.
        m.Block((0, -1, 0), (tower + .5, 1.6, tower + .5), stone * .9, bevel: .08);
        m.Block((0, 0, 0), (tower, parapet, tower), (stone * .88).UpTo(stone), bevel: .05);
        m.Corners(() =>
        {
            m.Block((half - .05, 0, half - .05), (.75, parapet * .45, .75), stone * .95, bevel: .06, taper: .8);
            m.Block((half - .12, parapet * .45, half - .12), (.55, parapet * .25, .55), stone * .95, bevel: .05, taper: .75);
        });
        foreach (double y in (double[])[parapet * .42, parapet * .7])
            m.Box((0, y, 0), (tower + .16, .16, tower + .16), dressed, bevel: .03);
        // The parapet, embattled, with a pinnacle on each corner.
        m.Box((0, parapet + .3, 0), (tower + .24, .6, tower + .24), dressed * .95, bevel: .04);
        m.Ring(4, _ => m.Row(3, (-half + .55, parapet + .78, -half - .02), (half - .55, parapet + .78, -half - .02), _ => m.Box(default, (.5, .36, .3), dressed * .95, bevel: .03)));
        m.Corners(() => m.Cone((half - .05, parapet + .6, half - .05), .22, 1.1, dressed, sides: 6));
        // The low pyramid cap inside the parapet, and the weathercock on its rod.
        using (m.At(0, parapet + .55, 0, yaw: 45))
            m.Cone(default, half * 1.3, 2.4, slates, sides: 4);
        m.Rod((0, parapet + 2.8, 0), (0, parapet + 3.7, 0), .04, Iron, sides: 4);
        m.Box((0, parapet + 3.5, 0), (.5, .22, .04), Brass.Glossy(.5), bevel: .02);
        m.Ring(4, _ =>
        {
            // Each side's belfry opening: a round-headed arch, deep, in its dressed surround, with louvres across it.
            using (m.At(0, 0, -half))
            {
                Xyz belfry = (0, parapet * .74, 0);
                m.Extrude(Contour.Arch(1.5, 2.1), .12, dressed, belfry + (0, 0, -.01), holes: [Contour.Arch(1.1, 1.8, (0, .1))]);
                m.Extrude(Contour.Arch(1.1, 1.8, (0, .1)), .06, dark, belfry + (0, 0, .06));
                m.Row(4, belfry + (0, .45, -.03), belfry + (0, 1.45, -.03), _ => m.Box(default, (1.05, .08, .05), stone * .7, bevel: 0, pitch: -30));
            }
        });
        // The clock over the door, on the side towards the valley's far hill.
        using (m.At(0, parapet * .57, -half - .04))
        {
            m.Disc(default, .82, .1, dressed, sides: 20);
            m.Disc((0, 0, -.06), .68, .04, Paint.Of(0xF2EAD2), sides: 20);
            m.Ring(12, i => m.Box((0, .58, -.09), (.05, .13, .02), dark, bevel: 0), Axis.Z);
            m.Box((.14, .16, -.1), (.07, .42, .02), dark, bevel: 0, roll: -40);
            m.Box((-.06, .24, -.11), (.05, .56, .02), dark, bevel: 0, roll: 12);
        }
        // The west door and the lancet over it.
        m.Extrude(Contour.PointedArch(1.5, 2.6), .12, dressed, (0, 0, -half - .02));
        m.Extrude(Contour.PointedArch(1.1, 2.3), .06, Paint.Of(0x4A3428), (0, 0, -half - .07));
        m.Extrude(Contour.PointedArch(.6, 1.6, (0, 3.3)), .06, dark, (0, 0, -half - .03));

        // The nave behind the tower, then the lower chancel, each under its roof; lancets along both sides, and a porch on the side.
        (double nave, double naveLength, double eaves) = (tower + 2.4, 11, 5.4);
        double naveMiddle = half + naveLength / 2 - .2;
        m.Block((0, 0, naveMiddle), (nave, eaves, naveLength), stone, bevel: .06);
        using (m.At(0, eaves, naveMiddle, yaw: 90))
            m.Roof(default, naveLength + .2, nave + .3, 3.1, slates, facing: Facing.Tiles, gables: stone, size: 2);
        double chancel = naveMiddle + naveLength / 2 + 2.4;
        m.Block((0, 0, chancel), (nave - 1.6, eaves - 1, 5), stone * .96, bevel: .06);
        using (m.At(0, eaves - 1, chancel, yaw: 90))
            m.Roof(default, 5.2, nave - 1.3, 2.4, slates, facing: Facing.Tiles, gables: stone * .96, size: 2);
        m.Mirror(() =>
        {
            m.Row(4, (nave / 2 + .02, 1.6, naveMiddle - naveLength / 2 + 1.8), (nave / 2 + .02, 1.6, naveMiddle + naveLength / 2 - 1.6),
                _ => m.Extrude(Contour.PointedArch(.7, 2.4), .06, dark, yaw: 90));
        }, Axis.X);
        m.Block((-nave / 2 - 1, 0, naveMiddle - 2.4), (2, 2.8, 2.2), stone * .94, bevel: .05);
        using (m.At(-nave / 2 - 1, 2.8, naveMiddle - 2.4))
            m.Roof(default, 2.3, 2.2, 1.1, slates, facing: Facing.Tiles, gables: stone * .94, size: 2);
    };
}
