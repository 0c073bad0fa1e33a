/*
 * Dresses the beach and the water beside it, partly as still scenery and partly as boats that
 * move. Build adds the playthings and the jetty to the shared scenery, but gives each boat a node
 * of its own through Float, since scenery has no motion of its own here. Float, SailingBoat and
 * Lifebelt are open to other classes, and the far view floats the same sailing boat.
 */
using static Quindle.Content.D1.Colours;
using static Quindle.Content.D1.Island;
using static Quindle.Content.Palette;

namespace Quindle.Content.D1;

/// <summary>What a child has left on the sand, the jetty, and the boats.</summary>
internal static class Beach
{
    public static void Build(Node island, Scenery scenery)
    {
        scenery.Add(Playthings);
        scenery.Add(m => m.Put(Jetty, -5.6, Sands, -11.2, yaw: -52));
        Float(island, Placement.At(.8f, -.45f, -13.4f, yaw: 20), Dinghy, seconds: 4.4f);
        Float(island, Placement.At(10.5f, -.95f, -14.5f, yaw: -12, scale: .85f), SailingBoat, seconds: 6);
    }

    public static void Lifebelt(Modeller m)
    {
        // Quarters 0 and 2 are red and 1 and 3 white, so quarter 2 runs from 180 to 270 degrees in
        // red.
        foreach (int quarter in Enumerable.Range(0, 4))
            m.Arc(default, .36, 90 * quarter, 90 * quarter + 90, .11, quarter % 2 == 0 ? Red : Whitewash);
    }

    public static void SailingBoat(Modeller m)
    {
        Dinghy(m);
        m.Rod((.3, 0, 0), (.3, 4.4, 0), .06, Walnut, sides: 5);
        m.Extrude([(-1.7, 1), (.22, 1), (.22, 4.3)], .05, Whitewash.Glowing(.2));
        m.Extrude([(.4, .9), (1.7, .8), (.4, 3.6)], .05, Red);
    }

    public static void Float(Node parent, Placement at, Model model, float seconds)
    {
        Node boat = parent.Part("Boat", at);
        boat.Draw(model).CastsShadows = false;
        // The phase of .3 keeps the rise and the roll from peaking together.
        boat.Forever(seconds, boat.Hinge(Axis.X).Swing(5), boat.Slide((0, .08, 0)).Swing(1, phase: .3f));
    }

    private static void Dinghy(Modeller m)
    {
        // The stretch covers just the hull and its rim. The seats come after the block, so their
        // sizes are not stretched.
        using (m.Stretched(2.3, 1, 1))
        {
            // The profile climbs the outside to the rim at .6, then turns inwards and down to a
            // floor at .28, which leaves the hull open.
            m.Lathe(default, [(.4, -.2), (.66, .15), (.75, .6), (.66, .6), (.58, .3), (0, .28)], Blue, 12);
            m.Torus((0, .6, 0), .71, .06, Whitewash, sides: 12, wireSides: 4);
        }
        m.Mirror(() => m.Box((.6, .48, 0), (.36, .07, 1.25), Deal, bevel: 0));
    }

    private static void Jetty(Modeller m)
    {
        m.Row(11, default, (0, 0, -4.6), _ => m.Box(default, (1.6, .1, .4), Deal, bevel: 0, yaw: m.Jitter(2)));
        // The posts reach 2.2 below the deck. With the deck at .75 their feet stand at -1.45,
        // under the sea at 0.
        m.Mirror(() => m.Row(3, (.8, 0, -1.3), (.8, 0, -4.5), _ => m.Rod((0, -2.2, 0), (0, .2, 0), .13, Walnut, sides: 6)));
    }

    private static void Playthings(Modeller m)
    {
        // Heights below count from the sand until the method ends, so -.1 sinks the spade into it.
        using var onSand = m.At(0, Sands, 0);
        m.Put(Sandcastle, -8.1, 0, -10.1, yaw: 12, scale: .62);
        m.Put(Props.Person(Posture.Kneeling, 1.3, coat: Blue, trousers: Whitewash, hair: Walnut), -6.9, 0, -9.8, yaw: 70);
        m.Put(Props.Bucket(.5, Blue), -9.3, 0, -10);
        m.Put(Props.Ball(.4, Mustard, Whitewash), -11.6, 0, -9.8);
        m.Put(Props.Spade(Blue), -6.7, -.1, -6.9, roll: 14);
        m.Put(Gulls.Perched, -13.4, 0, -8.8, yaw: -60);
        foreach (Xyz spot in (Xyz[])[(-9.8, 0, -10.6), (-14, 0, -5), (-12.6, 0, -9)])
            m.Put(star => star.Extrude(Contour.Star(5, .3, .12), .07, Thrift), spot + (0, .03, 0), yaw: m.Jitter(180), pitch: 90);
        m.Scatter(Props.Tuft(.8, Straw, blades: 6), 9, (-11.4, 0, -4.2), (2.4, .6));
    }

    private static void Sandcastle(Modeller m)
    {
        Paint damp = Shore * .9;
        m.Block(default, (1.5, .6, 1), damp, taper: .9);
        // The keep starts at .5, inside the .6 high block, and ends at 1.3, where the flagpole
        // begins.
        m.Cylinder((0, .5, 0), .42, .8, damp, top: .34, sides: 8);
        m.Mirror(() =>
        {
            m.Cylinder((.85, 0, 0), .36, .95, damp, top: .28, sides: 8);
            m.Cone((.85, .95, 0), .34, .4, damp * .92, 8);
        });
        m.Rod((0, 1.3, 0), (0, 2.1, 0), .025, Walnut, sides: 4);
        m.Flag((0, 2.1, 0), .55, .3, Red, taper: .1);
    }
}
