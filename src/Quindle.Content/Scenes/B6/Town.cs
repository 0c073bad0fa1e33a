using static Quindle.Content.B6.Colours;

namespace Quindle.Content.B6;

/// <summary>
/// The square round the fountain and the town beyond: worn cobbles, the neighbours' houses shoulder to shoulder, a plane tree, a bench
/// and a lamp, a handcart left by the wall, pigeons; behind the roofs a church tower and the hills under a grey sky.
/// </summary>
internal static class Town
{
    public static void Build(Node main, Scenery scenery)
    {
        scenery.Add(m =>
        {
            m.Terrain((70, 70), Ground, (x, z) => Cobbles * (1 + .08 * Lumps.At(x, z, 1.5, seed: 5)), cells: 56, horizon: 200);
            // The square is a terrace over the lower street, walled in dressed stone.
            m.Wall((0, -8, Terrace + .05), 30, 8, Limestone * .68, Facing.Stones, thickness: .3);
            m.Floor((0, .01, 0), 12, 8, Cobbles * 1.05, Facing.Stones, size: 2);
            TerraceFace(m);
            Conduit.Build(m);
            Neighbours(m);
            Square(m);
        });
        scenery.Add(m =>
        {
            m.Put(Props.Tree(7, Paint.Of(0x5E7446)), 5.6, 0, 1.8);
            m.Put(Props.Tree(6, Paint.Of(0x667A4A)), -6.4, 0, -3.5);
        });
        scenery.Backdrop(m =>
        {
            m.Sky(300, 0xD6D8D8, 0x9AA6B4);
            m.Hills(180, 18, Paint.Of(0x7A8A78), Paint.Of(0xB8C0C4));
        });
    }

    /// <summary>Where the square ends towards the window, over the street below.</summary>
    private const double Terrace = -2.05;

    // Under the paved square round the fountain the ground is dug out for the conduit house, which the paving covers.
    private static double Ground(double x, double z) => .03 * Lumps.At(x, z, .7, seed: 3) - (z < Terrace || (Math.Abs(x) < 4.5 && z < 2.6) ? 8 : 0);

    /// <summary>
    /// The terrace's face under the square, which fills the lower part of the window close to the fountain: a coping along its edge,
    /// bold courses of dressed stone, the fountain's overflow running out of a stone mask into a trough with the wet stain below it, a
    /// date stone, a lamp on its bracket and a gutter's grating at the foot.
    /// </summary>
    private static void TerraceFace(Modeller m)
    {
        const double Face = Terrace - .11;
        m.Box((0, -.06, Face + .06), (30, .16, .36), Limestone * .95, bevel: .03);
        m.Box((0, -.2, Face - .005), (30, .05, .02), Limestone * .5, bevel: 0);
        m.Row(7, (0, -.75, Face - .005), (0, -4.35, Face - .005), _ => m.Box(default, (30, .035, .012), Limestone * .52, bevel: 0));
        m.Row(9, (-8, -1.6, Face - .006), (8, -1.6, Face - .006), i => m.Box((m.Jitter(.3), 0, 0), (.035, .55, .012), Limestone * .55, bevel: 0));

        // The overflow: a mask on a round boss, its iron spout, a thread of water and the stain it leaves down to the trough.
        using (m.At(0, -1.15, Face))
        {
            m.Disc((0, 0, -.03), .36, .06, Limestone * 1.05, sides: 18);
            m.Sphere((0, .04, -.08), .17, Limestone * .9, 10);
            m.Mirror(() => m.Sphere((.07, .1, -.22), .03, Limestone * .45, 6));
            m.Rod((0, -.06, -.15), (0, -.1, -.42), .035, Palette.Iron, sides: 6);
            m.Ribbon([(0, -.12, -.44), (0, -.5, -.46), (0, -1.25, -.46)], .035, Water);
            m.Panel((0, -.75, -.004), .4, 1.3, Limestone * .5);
            m.Block((0, -1.7, -.45), (1.6, .45, .6), Limestone * .8, bevel: .04);
            m.Box((0, -1.26, -.45), (1.45, .02, .5), Water, bevel: 0);
        }
        using (m.At(-3.2, -.9, Face - .01))
        {
            m.Box(default, (.7, .45, .04), Limestone * 1.08, bevel: .02);
            m.Lettering("1788", (0, 0, -.025), .22, Limestone * .5, weight: .2);
        }
        using (m.At(3.4, -.6, Face))
        {
            m.Rod((0, 0, 0), (0, 0, -.45), .02, Palette.Iron, sides: 5);
            m.Put(Props.Lantern(.4), 0, -.42, -.45);
        }
        m.Box((0, -2.7, Face - .01), (2.2, .06, .02), Palette.Iron, bevel: 0);
        m.Row(8, (-1, -2.6, Face - .01), (1, -2.6, Face - .01), _ => m.Box(default, (.03, .18, .02), Palette.Iron, bevel: 0));
    }

    /// <summary>The neighbours to either side and across the way, and the church tower behind.</summary>
    private static void Neighbours(Modeller m)
    {
        m.Seed(4);
        foreach ((double x, double z, double width, int storeys, double yaw) in (ReadOnlySpan<(double, double, double, int, double)>)[
                     (-9.2, 6.7, 5.6, 3, 0), (9, 6.9, 5.4, 2, 0), (-14.5, 6.2, 5, 2, 0), (14.4, 6.4, 5.6, 3, 0),
                     (-12.5, -2, 6, 2, 90), (12.8, -1, 6, 3, -90), (-12.6, -9, 6, 2, 90), (12.6, -9, 6, 2, -90)])
            m.Put(Props.FarHouse(width, storeys, 6), x, 0, z, yaw: yaw);
        using (m.At(-4, 0, 26))
        {
            m.Block(default, (3, 16, 3), Limestone * .85, .05);
            m.Extrude(Contour.Symmetric([(0, 5), (1.7, 0)]), 3.2, Slate, (0, 16, 0), yaw: 0);
            m.Disc((0, 13, -1.52), .5, .05, Paint.Of(0xE8E0C8), axis: Axis.Z);
        }
    }

    /// <summary>What stands about the fountain.</summary>
    private static void Square(Modeller m)
    {
        m.Put(Props.Bench(1.8), 4.2, 0, -1.2, yaw: -70);
        m.Put(Props.LampPost(3.6), -4.6, 0, 2.2);
        using (m.At(4.6, 0, 3.6, yaw: 15))
        {
            m.Box((0, .55, 0), (1.2, .1, .7), Paint.Of(0x7A6040), bevel: .02);
            m.Mirror(() => m.Put(Props.SpokedWheel(.35), 0, .35, .4), Axis.Z);
            m.Rod((-.6, .55, .2), (-1.4, .3, .2), .025, Paint.Of(0x7A6040));
            m.Put(Props.Sack(.5), .1, .6, 0);
        }
        // An old man on the bench, and a woman crossing with her basket.
        m.Put(Props.Person(Posture.Sitting with { Lean = 10, Nod = 12 }, 1.68, Paint.Of(0x4A4A52), Paint.Of(0x3A3A40), Paint.Of(0xC8C8C0), headwear: Headwear.Hat,
            hat: Paint.Of(0x3A3430)), 4.2, .42, -1.2, yaw: -70);
        m.Put(Props.Person(Posture.Walking, 1.62, Paint.Of(0x6A4A5A), Paint.Of(0x4A3A40), Paint.Of(0x5A3A28), headwear: Headwear.Bun, skirt: true,
            holding: Props.Bucket(.25, Paint.Of(0x9A7A4A))), -2.3, 0, 2.5, yaw: 100);
        foreach ((double x, double z, double yaw) in (ReadOnlySpan<(double, double, double)>)[(-2.4, -1.2, 30), (-1.9, -1.7, 160), (2.2, -1.8, -60)])
            m.Put(Props.Bird(.3, Paint.Of(0x8A8C94)), x, 0, z, yaw: yaw);
    }
}
