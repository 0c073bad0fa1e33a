/*
 * Dresses the roadside around the lorry's starting point as a single model for the scenery. Trees,
 * bushes and fence stand towards +Z, behind the road; towards -Z lie only the wheel, the tools and
 * low plants.
 */
using static Quindle.Content.B1.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.B1;

/// <summary>The verge where the lorry is stranded. On the near side all stays low, because the ride sweeps the window across it.</summary>
internal static class Breakdown
{
    public static void Build(Scenery scenery) => scenery.Add(m =>
    {
        // Only the road's position is taken, not its turn, and the height is zeroed, so the patch
        // and the pebbles below must add Road.Surface themselves.
        using var here = m.At(Road.At(Truck.Start).Position with { Y = 0 });
        m.Put(Props.Fence(13, 1, Cream, pickets: false), -3.5, 0, 3.1);
        m.Put(Props.Signpost(Notices.Factory, 1.7), -3.6, 0, 2.5, yaw: -25, scale: 1.4);
        m.Put(Props.Bird(.3), -5, 1, 3.1, yaw: 40);
        m.Put(Props.Tree(5, Lime, Wine), -6.5, 0, 6);
        m.Put(Props.Tree(4.4, Blossom), 1.2, .2, 7.5, yaw: 70);
        m.Put(Props.Bush(1.5, Hedge, Cream), 3.6, 0, 4.2);
        m.Put(Props.Bush(1.3, Hedge), -1.6, 0, 4.1);

        m.Put(CarTruckJoin.Wheel, -3.9, .18, -1.6, pitch: 84);
        m.Put(Props.Toolbox(Teal), -.9, .03, -2, yaw: 25, scale: 1.3);
        m.Put(Props.Spanner(.5), -.6, .06, -1.5, yaw: 50, pitch: 90);
        m.Prism(Contour.Circle(.45, sides: 7).Smooth(), .008, Dust * .5, (-.8, Road.Surface, .1));

        // One strip along each side of the road, each with 34 tufts and 15 flowers, five to a
        // colour.
        foreach (double z in (double[])[-2.7, 2.55])
        {
            m.Scatter(Props.Tuft(.36, Hedge, blades: 5), 34, (-3, 0, z), (8, .6));
            foreach (Paint petals in (Paint[])[Cream, Mustard, 0xD9534A])
                m.Scatter(Props.Flower(petals, .42), 5, (-2, 0, z), (6, .6));
        }
        m.Scatter(pebble => pebble.Blob(default, (.08, .05, .06), Stone * 1.15, detail: 0), 26, (-2, Road.Surface, 0), (7, 1.7));
    });
}
