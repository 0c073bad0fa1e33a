/*
 * Models everything outside the house, measured from the house's foot. Height is the shape of the
 * land: the ground mesh is made from it, and the pines and the village ask it where to stand, so
 * they follow when it changes. Build adds ground, beds and trees as scenery, the village and sky
 * as backdrops, and fireflies as particles.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content.A0;

/// <summary>The garden round the house, the village on the hill behind it, and the evening sky.</summary>
internal static class Garden
{
    private static readonly Paint Lawn = 0x6C9060, Leaves = Paint.Of(0x5A8460).Varied();

    public static void Build(Node outside)
    {
        Node garden = outside.Part("Garden", Placement.At(House.Foot));
        Scenery scenery = new(garden, reach: 1.2f);
        scenery.Add(m => m.Ground((90, 90), Lawn, Height, cells: 36, horizon: 130));
        scenery.Add(Beds);
        scenery.Add(Trees);
        scenery.Backdrop(Village);
        scenery.Backdrop(Evening);
        garden.Part("Fireflies", Placement.At(0, 1.2f, -1)).Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Shape = EmitterShape.Box(13, 2, 5),
            Rate = 4,
            Lifetime = (4, 7),
            Size = .13f,
            Turbulence = .7f,
            Twinkle = .6f,
            Colour = Color.Hex(0xFFE890),
            Prewarms = true,
        });
    }

    // The house stands on a brow: the land falls away behind it, so that the sky shows even from above.
    private static double Height(double x, double z)
    {
        // Distance past the edge of a level circle of radius 9 round (0, 1); inside it this is 0
        // and so is the height, which lets the beds and near trees use y = 0.
        double beyond = Math.Max(0, double.Hypot(x, z - 1) - 9);
        // Swells to 5 between 14 and 26 past the brow and is gone again by 50.
        double villageHill = 5 * Num.SmoothStep(14, 26, (float)beyond) * (1 - Num.SmoothStep(26, 50, (float)beyond));
        // The fall starts gently and nears a slope of .42: 4 past the brow it is .42 * 16 / 8 =
        // .84 down. The lumps fade in over the first unit, so no step shows at the brow.
        return villageHill - .42 * beyond * beyond / (beyond + 4) + .25 * Lumps.At(x, z, 9) * Math.Min(1, beyond);
    }

    private static void Beds(Modeller m)
    {
        m.Row(5, (-1.2, 0, -1.6), (-.5, 0, -4.6), _ => m.Cylinder(m.Jitter(.15, 0, .05), m.Between(.33, .42), .05, Stone, sides: 7));
        m.Mirror(() =>
        {
            m.Put(Props.Fence(5, 1, Cream), 5.6, 0, 1.2, yaw: -8);
            m.Put(Props.Bush(2, Leaves), 8.6, 0, 1.2);
            m.Put(Props.Bush(1.5, Leaves, 0xF0E0B0), 9.3, 0, -.8);
            m.Put(Props.Bush(1.3, Leaves, 0xE8B0C0), 3.3, 0, -.3);
            m.Scatter(Props.Flower(0xF0D8E8, .55), 7, (3.2, 0, -1.8), (1.8, .7));
            m.Scatter(Props.Tuft(.35, Lawn * 1.15), 12, (3.4, 0, -2.4), (2.6, 1.3));
        });
        m.Put(Props.Ball(.24, Mustard, Wine), 1.1, 0, -2.6);
        m.Put(Props.WateringCan(), -2.5, 0, -1.2, scale: 1.4);
    }

    private static void Trees(Modeller m)
    {
        m.Put(Props.Tree(6.5, Leaves, 0xD8604A), -6, 0, 3);
        m.Put(Props.Birch(7, Leaves * 1.2), 5.8, 0, 3.6);
        // These stand at or past the brow, so they take their height from the land, less .2 to
        // bury the foot on the slope.
        foreach (Xy at in (Xy[])[(-10, 8), (10.5, 9), (-13, 1), (13, 0), (7, 13), (-6, 14)])
            m.Put(Props.Pine(m.Between(5, 7), tiers: 4), at.X, Height(at.X, at.Y) - .2, at.Y);
    }

    private static void Village(Modeller m)
    {
        // Bearing 0 is straight behind the house. The 51 plots, 4 degrees apart, lie about 17 to
        // 27 past the brow, on the village hill.
        for (double bearing = -100; bearing <= 100; bearing += 4)
        {
            Xyz at = Xyz.Around(bearing + m.Jitter(2), m.Between(27, 36));
            using var plot = m.At(at + (0, Height(at.X, at.Z) - .9, 0), yaw: bearing + m.Jitter(25), scale: .8);

            // Seen from the front, a roof just behind the house would look like a part of it.
            if (m.Chance(.55) || Math.Abs(bearing) < 22)
            {
                m.Put(Props.FarTree(m.Between(4, 6), Leaves, conifer: m.Chance(.5)));
                continue;
            }

            // Undoes the sinking of the plot: 1.2 at scale .8 is .96 against .9, which puts the
            // house's origin about level with the ground.
            using var raised = m.At(0, 1.2, 0);
            // The walls go down to -4 so that no gap opens beneath them on the slope.
            m.Extrude(Contour.Symmetric([(1.3, -4), (1.3, 2), (0, 3.4)]), 3, Plaster, (0, 0, 1.5));
            // The gable rises 1.4 over 1.3, which is about 47 degrees, so this roll lays the roof
            // along it.
            m.Mirror(() => m.Box((.8, 2.65, 1.5), (2.3, .15, 3.4), Brick, bevel: 0, roll: -47));
            m.Mirror(() => m.Panel((.55, 1.3, -.05), .5, .7, Lamplight));
            m.Panel((0, -.2, -.05), .6, 1.3, Teal);
        }
    }

    private static void Star(Modeller m) => m.Polygon([(-1.4, -.8, -.5), (1.4, -.8, .5), (0, 1.6, 0)], Paint.Of(0xFFF0D8).Unlit());

    private static void Evening(Modeller m)
    {
        // Sinks the whole sky by 30, so bearings and elevations below are seen from a point under
        // the garden.
        using var tilted = m.At(0, -30, 0);
        m.Sky(110, 0xF4B088, 0x3C4480);
        m.Hills(85, 7, 0x585A88, 0x8C7498);
        m.Sphere(Xyz.Around(-7, 90, 20), 1.7, Paint.Of(0xFFF4D8).Glowing(.7), sides: 28);
        // Stars sit at 104, inside the sky's 110 but behind the glowing sphere at 90 and the hills
        // at 85, which can cover them. The negative pitch lifts them 11 to 65 degrees.
        for (int star = 0; star < 600; star++)
            m.Put(Star, Rotations.Euler(-(float)m.Between(11, 65), (float)m.Jitter(110)).Turn(new(0, 0, 104)), scale: m.Between(.07, .17));
    }
}
