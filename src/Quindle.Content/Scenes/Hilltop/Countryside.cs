using static Quindle.Content.Hilltop.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.Hilltop;

/// <summary>
/// The hill the cube stands on, the same behind every window: the lane round it between its hedges, an old oak on the crown with a
/// bench under it and sheep grazing, telegraph poles along the verge, and below, all round, the valley: a village with its church
/// towards -Z, a windmill among the cornfields towards +X, a wood and a pond towards +Z, an orchard and a farm towards -X, and hills
/// beyond them all. Each window looks across the crown to the valley on the far side of the cube.
/// </summary>
internal static class Countryside
{
    public static void Build(Node place, Scenery scenery)
    {
        foreach (Model part in (Model[])[CountryRoad.Land, CountryRoad.HedgerowsClearOf(Clearings), CountryRoad.Lane, Verges, Crown, Village, Mill, Wood, Farm, Downs])
            scenery.Add(part);
        scenery.Backdrop(Distance);

        // The crown's sheep graze round the oak, slowly.
        Node flock = place.Part("Flock");
        flock.Forever(240, flock.Hinge(Axis.Y).By(360, Ease.Linear));
        new Scenery(flock, reach: 1).Add(m =>
        {
            foreach (double yaw in (double[])[20, 70, 150, 205, 300])
                m.Put(Sheep, On(Xyz.Around(yaw, m.Between(2.4, 3.4))), yaw: yaw + m.Pick(70, 100, -80), scale: .8);
        });
        Node sails = place.Part("Sails", Sails, Placement.At(MillFoot + (-1.3f, 9.4f, 0), yaw: 90));
        sails.Forever(16, sails.Hinge(Axis.Z).By(360, Ease.Linear));
        Node rooks = place.Part("Rooks", Rooks, Placement.At(0, 9, 0));
        rooks.Forever(40, rooks.Hinge(Axis.Y).By(-360, Ease.Linear), rooks.Slide((0, 1.2, 0)).Swing(1.5f));
    }

    // No hedge runs through the pond, the village, the orchard, the farmyard or round the windmill's foot.
    private static readonly CountryRoad.Clearing[] Clearings = [new(-10, 40, 9), new(-4, -76, 28), new(-48, 0, 18), new(-64, 16, 14), new(75, 14, 7)];

    private static readonly Xyz MillFoot = On((75, 0, 14));

    private static Xyz On(Xyz at) => (at.X, CountryRoad.Height(at.X, at.Z), at.Z);

    private static Xyz Out(double yaw, double beyond) => On(Xyz.Around(yaw, CountryRoad.Radius(yaw) + beyond));

    // Hedges on the lane's outer side, broken at the field gates; trees inside the bends; poles with their wires along the outer verge.
    // The bends lie behind the cube's upright edges, where the car crosses from one window into the next: a tree outside a bend would
    // stand between the view and the car just there, so each grows on the crown's side, behind the car from the windows beside it.
    private static void Verges(Modeller m)
    {
        foreach ((double from, double to) in ((double, double)[])[(38, 52), (60, 86), (95, 118), (128, 148), (156, 183), (193, 236), (244, 266), (276, 300), (310, 362)])
            CountryRoad.Hedge(m, from, to, detail: 0);
        // A byroad leaves the lane in the middle of each side, over the bank's brow towards the valley.
        foreach ((double yaw, double bend) in ((double, double)[])[(10, -14), (90, 10), (188, -12), (271, 14)])
            CountryRoad.Byroad(m, yaw, bend);
        foreach (double bend in (double[])[45, 135, 225, 315])
        {
            m.Put(Props.Tree(m.Between(4, 4.8), m.Pick(OakLeaves, ElmLeaves)), Out(bend + m.Jitter(3), -CountryRoad.HalfWidth - 1.3), yaw: m.Between(0, 360));
            m.Put(Props.Bush(1.1, Clover, detail: 0), Out(bend + 24, -CountryRoad.HalfWidth - .9));
        }
        foreach (double gate in (double[])[34, 56, 123, 152, 240, 305])
            Gate(m, gate);

        Xyz[] tops = [.. Enumerable.Range(0, 8).Select(i => Pole(m, 22.5 + 45 * i))];
        for (int i = 0; i < tops.Length; i++)
        {
            Xyz next = tops[(i + 1) % tops.Length];
            m.Rope(tops[i] + (0, -.12, 0), next + (0, -.12, 0), .45, .012, Soot);
        }
        m.Scatter(Props.Tuft(.35, Stubble, blades: 11, detail: 0), 90, (0, 0, 0), (10, 10), CountryRoad.Height);
    }

    private static Xyz Pole(Modeller m, double yaw)
    {
        Xyz foot = On(Xyz.Around(yaw, CountryRoad.Radius(yaw) + CountryRoad.HalfWidth + 1.2));
        Xyz top = foot + (m.Jitter(.05), 5.6, m.Jitter(.05));
        m.Rod(foot, top, .09, Poles, end: .07);
        m.Box(top + (0, -.2, 0), (.06, .08, .6), Poles, bevel: .01, yaw: yaw);
        m.Mirror(() => m.Cylinder(top + (0, -.12, .22), .025, .07, Cream.Glossy(.6), sides: 6), Axis.Z);
        return top;
    }

    // A five-bar gate in the hedge's gap, hung on its post at the hedge line and swung half open out into the field, clear of the lane
    // and of any car on it.
    private static void Gate(Modeller m, double yaw)
    {
        Xyz post = Out(yaw, CountryRoad.HalfWidth + .55);
        using (m.At(post, yaw: yaw - 25))
        {
            m.Box((0, .6, 0), (.14, 1.3, .14), Poles, bevel: .02);
            m.Row(5, (1.4, .25, 0), (1.4, 1.1, 0), _ => m.Box(default, (2.8, .07, .04), Whitewash * .9, bevel: .01));
            m.Beam((.05, .25, 0), (2.75, 1.1, 0), .07, Whitewash * .9, .04);
            m.Box((2.8, .65, 0), (.08, 1, .05), Whitewash * .9, bevel: .01);
        }
    }

    // The crown: the oak, its bench, a trough, clover and buttercups.
    private static void Crown(Modeller m)
    {
        m.Put(Props.Tree(6.2, OakLeaves), On((.3, 0, -.2)), yaw: 30);
        m.Put(Props.Bench(1.5, Weathered), On((1.3, 0, 1.1)), yaw: -130);
        m.Put(Props.Log(1.4, .17), On((-1.7, 0, 1.3)) + (0, .15, 0), yaw: 60);
        m.Block(On((-2.2, 0, -1.8)), (1.3, .45, .5), Flint * .9, bevel: .05, yaw: 25);
        m.Box(On((-2.2, 0, -1.8)) + (0, .41, 0), (1.18, .02, .38), Paint.Of(0x6A8A96).Glossy(.7), bevel: 0, yaw: 25);
        foreach (Paint petals in (Paint[])[Mustard, Cream, Paint.Of(0xC8604A)])
            m.Scatter(Props.Flower(petals, .35, detail: 0), 26, (0, 0, 0), (4.2, 4.2), CountryRoad.Height);
        m.Scatter(Props.Tuft(.3, Clover, blades: 6, detail: 0), 60, (0, 0, 0), (4.2, 4.2), CountryRoad.Height);
    }

    private static void Sheep(Modeller m)
    {
        m.Blob((0, .6, 0), (.58, .38, .4), Wool, roughness: .12);
        m.Ellipsoid((-.66, .86, 0), (.25, .17, .15), Soot * 1.5, sides: 6, roll: 35);
        m.Blob((-.54, 1, 0), (.16, .1, .16), Wool, detail: 0);
        m.Mirror(() => m.Box((-.56, .92, .23), (.09, .04, .2), Soot * 1.5, bevel: 0, pitch: 20), Axis.Z);
        m.Corners(() => m.Rod((.28, 0, .16), (.28, .36, .16), .05, Soot * 1.3, sides: 4));
    }

    // The village down in the valley towards -Z: cottages and a church with its tower, roofs of tile among trees.
    private static void Village(Modeller m)
    {
        foreach ((double x, double z, double yaw) in ((double, double, double)[])[(-22, -66, 10), (-10, -70, -5), (6, -68, 20), (19, -63, 35), (-32, -76, 0), (30, -78, -20), (-2, -80, 8)])
            m.Put(Props.Cottage(m.Between(6, 8), m.Between(4.5, 5.5), walls: m.Pick(Whitewash, Flint, Paint.Of(0xD8C49C)), roof: Tiles, detail: 0), On((x, 0, z)), yaw: yaw);
        // The church's tower faces the hill across the village's roofs, its nave running on behind it; yews and stones in its yard.
        Xyz church = On((-6, 0, -86));
        m.Put(Props.FarChurch(walls: Flint, roof: Paint.Of(0x5A5A62)), church, yaw: 180);
        foreach ((double x, double z) in ((double, double)[])[(-13, -88), (1.5, -89), (-12, -96)])
            m.Put(Props.FarTree(m.Between(5, 6.5), Paint.Of(0x34482E), conifer: true), On((x, 0, z)));
        for (int i = 0; i < 9; i++)
        {
            Xyz stone = On((i % 2 == 0 ? m.Between(-14, -10.5) : m.Between(-1.5, 2), 0, m.Between(-95, -88)));
            m.Block(stone + (0, -.1, 0), (.5, .9, .14), Flint * 1.1, bevel: .05, yaw: m.Jitter(12), roll: m.Jitter(6));
        }
        foreach (Xyz at in (Xyz[])[(-36, 0, -58), (-16, 0, -56), (14, 0, -55), (38, 0, -64), (-44, 0, -82), (44, 0, -86), (16, 0, -88), (-26, 0, -96)])
            m.Put(Props.FarTree(m.Between(6, 9), m.Pick(OakLeaves, ElmLeaves)), On(at));
    }

    // The windmill among cornfields towards +X, its stooks of hay.
    private static void Mill(Modeller m)
    {
        m.Lathe(MillFoot, [(2.6, 0), (2.3, 4), (1.9, 8), (1.5, 9.6), (0, 9.6)], Whitewash, sides: 12);
        m.Dome(MillFoot + (0, 9.5, 0), 1.7, Tiles * .8, 1.4, sides: 12);
        m.Box(MillFoot + (0, 1.1, -2.45), (1, 2, .1), Weathered, bevel: .02);
        for (int i = 0; i < 14; i++)
        {
            Xyz at = On((m.Between(40, 70), 0, m.Between(-30, 34)));
            if (CountryRoad.Ring(at.X, at.Z) > 3)
                m.Lathe(at, [(.6, 0), (.7, .6), (.45, 1.3), (0, 1.6)], Hay, sides: 7);
        }
    }

    private static void Sails(Modeller m)
    {
        m.Disc(default, .35, .3, Weathered, sides: 10);
        m.Ring(4, _ =>
        {
            m.Box((0, 4, -.2), (.14, 8, .12), Weathered, bevel: .02);
            m.Row(7, (.45, 1.6, -.25), (.45, 7.4, -.25), _ => m.Box(default, (.8, .05, .03), Whitewash * .85, bevel: 0));
            m.Box((.45, 4.5, -.22), (.82, 6, .01), Cream * .92, bevel: 0);
        }, Axis.Z);
    }

    // The wood towards +Z and the pond at its edge.
    private static void Wood(Modeller m)
    {
        for (int i = 0; i < 34; i++)
        {
            Xyz at = On((m.Between(-50, 44), 0, m.Between(44, 84)));
            if (CountryRoad.Ring(at.X, at.Z) > 3)
                m.Put(m.Chance(.3) ? Props.Pine(m.Between(7, 10), detail: 0) : Props.FarTree(m.Between(7, 11), m.Pick(OakLeaves, ElmLeaves)), at);
        }
        Xyz pond = On((-10, 0, 40));
        m.Disc(pond + (0, .05, 0), 5.5, .1, Paint.Of(0x6A98A8).Glossy(.8), Axis.Y, sides: 20);
        m.Scatter(Props.Reeds(1.3), 14, pond, (6, 6), CountryRoad.Height);
    }

    // The orchard and the farm towards -X.
    private static void Farm(Modeller m)
    {
        for (int row = 0; row < 4; row++)
        {
            for (int i = 0; i < 6; i++)
                m.Put(Props.Tree(m.Between(3.6, 4.4), ElmLeaves, fruit: Paint.Of(0xC8483A), detail: 0), On((-40 - 5 * row, 0, -16 + 5.5 * i + row % 2 * 2)));
        }
        Xyz farm = On((-68, 0, 12));
        m.Put(Props.Cottage(9, 6, walls: Paint.Of(0xD8C49C), roof: Tiles, detail: 0), farm, yaw: 80);
        m.Block(farm + (2, 0, 12), (10, 5, 7), Paint.Of(0x8A3A2A).Varied(.06), bevel: .1);
        m.Roof(farm + (2, 5, 12), 10.4, 7.4, 2.4, Paint.Of(0x5A5A5A), facing: Facing.Corrugated);
    }

    private static void Rooks(Modeller m)
    {
        for (int i = 0; i < 5; i++)
            m.Put(Props.Bird(.4, Soot, flying: true), Xyz.Around(i * 72 + m.Jitter(15), 9 + m.Jitter(2), m.Jitter(1)), yaw: i * 72 + 90);
    }

    // Downs round the valley beyond its last fields, standing on the land itself so that they rise into every window's top and the
    // sky meets them on a skyline; the backdrop's hills lie too far out to show over the valley floor.
    private static void Downs(Modeller m)
    {
        using (m.At(0, -CountryRoad.ValleyFloor - 1, 0))
            m.Hills(150, 34, NearHills, Horizon, peaks: 22, relief: .3);
    }

    private static void Distance(Modeller m)
    {
        using (m.At(0, -CountryRoad.ValleyFloor - 2, 0))
        {
            m.Sky(460, Horizon, Zenith, sun: (250, 22), sunlight: Paint.Of(0xFFE8B8));
            m.Clouds(400, count: 22, lowest: 8, highest: 26);
            m.Clouds(380, count: 12, lowest: 28, highest: 42);
            // Far downs high enough to stand clear of the valley's haze, so that the sky meets the land on a skyline.
            m.Hills(360, 62, FarHills, Horizon, peaks: 28, relief: .25);
            m.Hills(230, 30, NearHills, 0xD8E0C0, peaks: 24, trees: OakLeaves);
        }
    }
}
