/*
 * Sets an excavator on its site with spoil heaps, bricks and a spade, and a tea break laid out
 * beside it. Site anchors the digging and Tea is an offset from it, so moving Site moves the whole
 * scene, machine and pose included. Build adds the two still models, then the steam, the digger
 * and the photo as nodes.
 */
using static Quindle.Content.B1.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.B1;

/// <summary>The excavator beside the lift, what it has dug, and its driver at tea with a photo propped against the pot.</summary>
internal static class Excavator
{
    /// <summary>
    /// Static fields initialise in the order written, so Site must stay ahead of Tea, Place and
    /// Pose, which read it.
    /// </summary>
    private static readonly Xyz Site = Works.Gateway + (4.6, Works.Ground, 14.5), Tea = Site + (2, 0, -2.1);
    private static readonly Placement Place = Placement.At(Site + (0, .06, 0), yaw: -64);

    public static readonly Placement Pose = GrabExcavatorJoin.Join.PoseFor(Place, depth: 1.35f);

    public static Xyz Tracks => Place * new Xyz(-2.7, .5, .3);

    public static void Build(Node place, Scenery scenery)
    {
        scenery.Add(Diggings);
        scenery.Add(TeaBreak);
        place.Part("TeaSteam", Placement.At(Tea + (.3, 1, -.2))).Add(Air.Smoke(size: .12f));
        GrabExcavatorJoin.Digger(place, Place);
        // This offset and the steam's are along the world's axes, while TeaBreak turns its props
        // by 10 degrees; changing that yaw moves the pot but not the photo or the steam.
        place.StandingPhoto<Photo_4>(Placement.At(Tea + (-.12, .8, -.3), yaw: 8), size: .62f);
    }

    private static void Diggings(Modeller m)
    {
        using var site = m.At(Site);
        m.Blob((-.2, -.06, -1.2), (2.3, .16, 3), Soil.Mix(Dust, .4), detail: 2);
        foreach ((Xyz foot, double radius, double height) in ((Xyz, double, double)[])[((2.7, -.05, 2.4), 1.9, 1.55), ((1.6, -.05, 1.7), 1.1, .7)])
        {
            m.Surface(18, 6, (u, v) =>
            {
                Xyz at = Xyz.Around(-360 * u, radius * v);
                // The .14 rounds off the peak and 1.01 brings the rim to nothing: the first heap
                // is 1.55 * .86 = 1.33 high at v = 0 and about 0 at v = 1, before the lumps.
                return foot + at + (0, height * (1 - double.Hypot(v, .14) / 1.01) * (1 + .2 * Lumps.At(at.X, at.Z, .7)), 0);
            }, (_, v) => Sand.Mix(Clay, .2 + .3 * v), twoSided: false);
        }
        m.Put(Props.Spade(), 3.2, .45, 1.5, roll: -14, scale: 1.3);
        // Short of the far heap's foot, where one sat before the driver's face.
        m.Scatter(lump => lump.Rock(default, (.3, .22, .25), Stone, detail: 0), 12, (1.2, 0, .4), (1.1, .9));
        // Each course has one brick fewer and is drawn in by .22 at both ends, about half a brick,
        // so the joints are staggered.
        for (int course = 0; course < 3; course++)
            m.Row(4 - course, (4.2 + .22 * course, .1 + .2 * course, .2), (5.5 - .22 * course, .1 + .2 * course, .2), _ =>
                m.Box(default, (.4, .19, .5), Bricks, yaw: m.Jitter(6)));
    }

    private static void TeaBreak(Modeller m)
    {
        using var tea = m.At(Tea, yaw: 10);
        m.Put(Props.Crate(.8, Oak));
        m.Put(Props.Teapot(Teal), .1, .8, .15, scale: 1.6);
        m.Put(Props.Mug(Cream), .32, .8, -.2, scale: 1.4);
        m.Put(Props.Stool(.45, Wine), 1.15, 0, .1);
        m.Put(Props.Person(Posture.Sitting with { Nod = 12 }, 1.7, coat: Cream, trousers: Navy, headwear: Headwear.Cap), 1.15, 0, .1, yaw: 60);
    }
}
