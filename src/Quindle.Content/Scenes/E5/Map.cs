using static Quindle.Content.E5.Colours;

namespace Quindle.Content.E5;

/// <summary>
/// The sand table: the country about the front modelled in plaster in a deep wooden tray, its hills, woods and roads painted, the river
/// winding down from the dam to the town by the bridge, the tram line beside it, and the pins and little flags of both sides stuck in it.
/// Its origin is on the tray's floor at the middle; +X runs towards face D, +Z towards face A.
/// </summary>
internal static class Map
{
    public const double HalfWidth = 1.5, HalfDepth = 1.0, Rim = .1;

    /// <summary>The height of the tray's floor in the room.</summary>
    public const double Floor = .8;

    /// <summary>The river's course, as the flooding surface has it too.</summary>
    public static double RiverZ(double x) => .12 * Math.Sin(2.1 * x + .4) + .05 * Math.Sin(5.3 * x) - .05;

    /// <summary>Where the river leaves the basin below the dam's outfall.</summary>
    public const double Source = 1.1;

    public const double WaterLevel = .018, Reservoir = .045;

    /// <summary>The lake held behind the dam, towards the tray's near side.</summary>
    public static readonly Xy Lake = (1.05, .42);

    /// <summary>The plaster's height above the tray's floor.</summary>
    public static double Height(double x, double z)
    {
        double hills = .055 + .035 * Math.Sin(1.3 * x + .7) * Math.Cos(1.7 * z - .3) + .025 * Lumps.At(x, z, .35, 5)
            + .05 * Lumps.Mound(x, z, (-.9, -.7), .5) + .06 * Lumps.Mound(x, z, (.6, .75), .45) + .05 * Lumps.Mound(x, z, (1.35, -.6), .4);
        double fromRiver = x > Source ? Math.Abs(z - RiverZ(Source)) + (x - Source) * 2 : Math.Abs(z - RiverZ(x));
        double valley = Num.SmoothStep(.03f, .24f, (float)fromRiver);
        double lake = 1 - Num.SmoothStep(.16f, .3f, (float)Math.Sqrt(Sq((x - Lake.X) / 1.4) + Sq(z - Lake.Y)));
        // The town's flat by the bridge, on the river's near bank.
        double town = 1 - Num.SmoothStep(.12f, .3f, (float)Math.Sqrt(Sq(x + .35) + Sq(z - .32)));
        double land = .012 + hills * valley;
        land = double.Lerp(land, .03, town * .8);
        return double.Lerp(land, .02, lake);
    }

    private static double Sq(double v) => v * v;

    public static Paint PaintAt(double x, double z)
    {
        double h = Height(x, z);
        Paint ground = Meadow.Mix(Plaster, Num.SmoothStep(.07f, .14f, (float)h));
        double woods = Num.SmoothStep(.3f, .5f, (float)Lumps.At(x, z, .25, 11)) * Num.SmoothStep(.025f, .04f, (float)h);
        ground = ground.Mix(Wood * (.9 + .2 * Lumps.At(x, z, .05, 3)), woods);
        return ground * (.92 + .16 * Lumps.At(x, z, .12, 7));
    }

    public static void Build(Node main, Scenery room)
    {
        room.Add(Table);
        Node map = main.Part("MapOnTable", Placement.At(0, (float)Floor, 0));
        map.Part("SPC_MapBackground", Relief, material: Dissolving(printed: true));
        map.Part("SPC_RiverOnMap", m => m.Terrain((2 * HalfWidth - .02, 2 * HalfDepth - .02), (_, _) => WaterLevel, (_, _) => River, cells: 60),
            material: Flooding());
        map.Part("SPC_TRA_MapGrid", Grid, material: Dissolving());
        map.Part("Lake", m => m.Terrain((.7, .5), (_, _) => Reservoir, (_, _) => River * .9, cells: 8), Placement.At(new Vector3((float)Lake.X, 0, (float)Lake.Y)), Materials.Water());
        map.Part("Town", Town);
        map.Part("Roads", Roads);
        Markers.Build(map);
    }

    private static readonly Shader CharringShader = Surfaces.Load("Charring").WithFloat("_DissolveAmount", .2f).WithFloat("_Joined").WithFloat("_Printed");
    private static readonly Shader FloodingShader = Surfaces.Load("Flooding").WithFloat("_RiverAmount", .08f).WithFloat("_DissolveAmount", .2f);

    /// <summary>Whole up to 0.2 of "_DissolveAmount", burnt through at 0.75.</summary>
    /// <param name="joined">Lit as the halves of joins are, by <see cref="Materials.Joined"/>.</param>
    /// <param name="printed">Ruled in squares and drawn with height lines, as the map's own paper is.</param>
    public static Material Dissolving(bool joined = false, bool printed = false) =>
        new Material(CharringShader).SetFloat("_Joined", joined ? 1 : 0).SetFloat("_Printed", printed ? 1 : 0);

    /// <summary>The river's water, as wide as "_RiverAmount" lets it spread.</summary>
    public static Material Flooding() => new(FloodingShader);

    private static void Relief(Modeller m) =>
        m.Terrain((2 * HalfWidth - .02, 2 * HalfDepth - .02), Height, PaintAt, cells: 90);

    // A square grid pencilled over the country, and its letters along the rim.
    private static void Grid(Modeller m)
    {
        Paint pencil = Paint.Of(0x3A3630);
        for (double x = -1.25; x < HalfWidth; x += .25)
            m.Box((x, .002, 0), (.003, .001, 2 * HalfDepth - .04), pencil, bevel: 0);
    }

    private static void Table(Modeller m)
    {
        double top = Floor;
        // The tray, its rim and its trestles.
        m.Block((0, top - .06, 0), (2 * HalfWidth + .16, .06, 2 * HalfDepth + .16), Timber, bevel: .01);
        m.Mirror(() => m.Block((HalfWidth + .04, top, 0), (.08, Rim, 2 * HalfDepth + .16), Timber * 1.1, bevel: .01), Axis.X);
        m.Mirror(() => m.Block((0, top, HalfDepth + .04), (2 * HalfWidth, Rim, .08), Timber * 1.1, bevel: .01), Axis.Z);
        m.Mirror(() => m.Mirror(() =>
        {
            m.Beam((1.1, 0, .8), (1.1, top - .06, .6), .08, Timber * .8);
            m.Beam((1.1, 0, .4), (1.1, top - .06, .6), .08, Timber * .8);
        }, Axis.X), Axis.Z);
        m.Mirror(() => m.Beam((1.1, .25, -.6), (1.1, .25, .6), .06, Timber * .8), Axis.X);
        // A pointer and a ruler left on the rim.
        m.Rod((-1.2, top + Rim + .012, HalfDepth + .05), (-.3, top + Rim + .012, HalfDepth + .02), .008, Paint.Of(0xC8A068), end: .004);
        m.Box((.6, top + Rim + .004, -HalfDepth - .05), (.5, .006, .04), Paint.Of(0xD8C890), bevel: .001);
    }

    private static void Town(Modeller m)
    {
        m.Seed(9);
        for (int i = 0; i < 16; i++)
        {
            double x = -.35 + m.Jitter(.17), z = .32 + m.Jitter(.12);
            if (Math.Abs(z - RiverZ(x)) < .09)
                continue;
            double yaw = m.Between(-20, 20), w = m.Between(.03, .05);
            using (m.At(x, Height(x, z) - .004, z, yaw: yaw))
            {
                m.Block(default, (w, .025, .035), Houses, bevel: .002);
                m.Extrude([(-w / 2 - .004, .024), (w / 2 + .004, .024), (0, .042)], .04, Roofs, bevel: .001, yaw: 0);
            }
        }
        // The church's spire, and the little bridge on the river below the town.
        using (m.At(-.28, Height(-.28, .42), .42))
        {
            m.Block(default, (.035, .06, .035), Houses, bevel: .002);
            m.Cone((0, .06, 0), .026, .05, Roofs * .8, sides: 4);
        }
        // The bridge carries the town's road over the river, in the road's pale colour between dark parapets, so that it reads as the
        // road's and is not taken for a weir: the dam is the only wall across the water.
        double cross = Enumerable.Range(0, 200).Select(i => i / 200.0).MinBy(t => Math.Abs(TownRoad(t).Y - RiverZ(TownRoad(t).X)));
        Xy at = TownRoad(cross), on = TownRoad(cross + .01);
        using (m.At(at.X, WaterLevel + .014, at.Y, yaw: Rotations.Looking(new Vector3((float)(on.X - at.X), 0, (float)(on.Y - at.Y))).ToEuler().Y))
        {
            m.Box(default, (.03, .006, .11), Road, bevel: .001);
            m.Mirror(() => m.Box((.017, .007, 0), (.004, .008, .11), Rail, bevel: 0), Axis.X);
        }
    }

    // Pale roads along the valley and over the hills, and the tram line on its sleepers beside the river.
    private static void Roads(Modeller m)
    {
        Xyz OnLand(double x, double z, double up = .002) => (x, Height(x, z) + up, z);
        m.Ribbon([.. Curve.Sample(40, t => OnLand(-1.45 + 2.3 * t, RiverZ(-1.45 + 2.3 * t) + .16 + .05 * Math.Sin(7 * t)))], .018, Road, across: (0, 1, 0));
        m.Ribbon([.. Curve.Sample(24, t => OnLand(TownRoad(t).X, TownRoad(t).Y))], .014, Road, across: (0, 1, 0));
        Xyz[] line = Curve.Sample(50, t => OnLand(-1.45 + 2.4 * t, RiverZ(-1.45 + 2.4 * t) - .14 - .03 * Math.Sin(5 * t), .004));
        m.Ribbon(line, .006, Rail, across: (0, 1, 0));
        for (int i = 0; i < line.Length - 1; i++)
            m.Box(Xyz.Lerp(line[i], line[i + 1], .5), (.016, .002, .004), Timber, bevel: 0, yaw: Rotations.Looking(line[i + 1] - line[i]).ToEuler().Y);
    }

    /// <summary>The road out of the town, across the river and over the hills, as x and z.</summary>
    private static Xy TownRoad(double t) => (-.35 + .1 * Math.Sin(3 * t), .32 - 1.2 * t + .9 * t * t);

    /// <summary>The tram line's course, on which the toy tram runs.</summary>
    public static Xyz TramLine(double t) => (-1.45 + 2.4 * t, Height(-1.45 + 2.4 * t, RiverZ(-1.45 + 2.4 * t) - .14 - .03 * Math.Sin(5 * t)) + .006,
        RiverZ(-1.45 + 2.4 * t) - .14 - .03 * Math.Sin(5 * t));
}
