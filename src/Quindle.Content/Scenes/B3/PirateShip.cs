using static Quindle.Content.B3.Colours;

namespace Quindle.Content.B3;

/// <summary>The swinging pirate ship, between its two trestles of bulbs.</summary>
internal static class PirateShip
{
    private const double Axle = 9.2, Keel = 1.1, Gauge = 2;

    public static void Build(Node fairground, Scenery scenery)
    {
        Placement stands = Placement.At(0, 0, -2, yaw: 8);
        scenery.Add(m => m.Put(Trestles, stands));
        Node swing = fairground.Part("ANM_PirateShipGroup", stands * Placement.At(0, (float)Axle, 0));
        Node ship = swing.Moving("Ship", m => m.Put(Ship, 0, Keel - Axle, 0));
        swing.Forever(5.5f, ship.Hinge(Axis.Z).Swing(17));
    }

    private static void Trestles(Modeller m)
    {
        m.Block(default, (11.5, .5, 2 * Gauge + 1), Peacock * .55);
        m.Bulbs((-5.6, .3, -Gauge - .55), (5.6, .3, -Gauge - .55));
        m.Corners(() =>
        {
            m.Beam((5.2, .4, Gauge), (0, Axle, Gauge - .6), .32, Peacock);
            m.Bulbs((5.2, .4, Gauge + .22), (.5, Axle - .8, Gauge - .3));
            m.Block((5.2, .5, Gauge), (.8, .4, .7), Gilt);
        });
        m.Disc((0, Axle, 0), .2, 2 * Gauge, Gilt);
        m.Mirror(() =>
        {
            m.Extrude(Contour.Star(10, 1.05, .7), .14, Gilt.Glowing(.3), (0, Axle, Gauge + .15));
            m.Disc((0, Axle, Gauge + .25), .5, .16, Crimson.Glowing(.3));
        }, Axis.Z);
    }

    private static void Ship(Modeller m)
    {
        m.Put(Props.PlankedHull(8, 2.4, 1.7, 1.1, Gilt, Timber * 1.2, Crimson, Gilt, Timber, Timber * .85, Timber * .7));
        m.Corners(() => m.Rod((1.9, 1.8, 1.1), (0, Axle - Keel, 1.1), .06, Gilt * .7));
        m.Mirror(() => m.Row(5, (-2.2, .95, -1.14), (1.4, .95, -1.14), _ =>
        {
            m.Hoop(default, .21, .13, .2, Gilt, Axis.Z, sides: 10);
            m.Disc(default, .14, .17, LitPane, sides: 8, bevel: 0);
        }), Axis.Z);
        Castle(m);

        m.Rod((3.6, 2.6, 0), (5.4, 3.5, 0), .11, Timber, end: .05);
        m.Rod((.3, 1.4, 0), (.3, 7.2, 0), .13, Timber, end: .08);
        m.Lathe((.3, 6.2, 0), [(0, 0), (.3, 0), (.42, .45)], Timber, sides: 8);
        m.Flag((.3, 7.3, 0), 1.3, .5, Crimson, taper: .1);
        m.Polygon([(.9, 6.2, 0), (5, 3.4, 0), (2.5, 3.3, -.3)], Crimson.Glowing(.3));
        m.Put(Props.Pennants((.3, 6.3, 0), (-3.8, 3.9, 0), .3, .45, Gay));
        m.Put(Mainsail, .3, 3.2, -.25);

        m.Put(Props.Person(Posture.Cheering, 1.3, Peacock), -1.7, 1.3, -.6, yaw: -25);
        m.Put(Props.Person(Posture.Waving, 1.3, Gilt, headwear: Headwear.LongHair), 2.3, 1.6, -.4, yaw: -20);
    }

    private static void Castle(Modeller m)
    {
        m.Block((-3.15, 1.7, 0), (1.7, 1.4, 1.75), Crimson * .85, taper: 1.12);
        m.Block((-3.15, 3.1, 0), (2.1, .16, 2.1), Gilt);
        m.Mirror(() => m.Row(3, (-3.65, 2.35, -1), (-2.65, 2.35, -1), _ => m.Patch(Contour.Arch(.3, .55), LitPane)), Axis.Z);
        m.Put(Props.Lantern(.7), -4, 3.25, 0);
    }

    // With the skull and the bones painted on its belly.
    private static void Mainsail(Modeller m)
    {
        const double Height = 2.8;
        (Paint canvas, Paint bone) = (Ivory.Glowing(.3), Jet.Unlit());
        m.Surface(6, 5, (u, v) => ((u - .5) * (3.9 - .7 * v), Height * v + .3 * double.SinPi(u) * (1 - v), -.4 * double.SinPi(v) * double.SinPi(u)),
            canvas);
        m.Rod((-1.9, Height, 0), (1.9, Height, 0), .08, Gilt);
        using var belly = m.At(0, 1.55, -.46);
        m.Mirror(() =>
        {
            m.Rod((-.85, -.85, .02), (.85, .15, .02), .08, bone, sides: 5);
            foreach (Xyz end in (Xyz[])[(-.9, -.77, 0), (-.8, -.93, 0), (.9, .07, 0), (.8, .23, 0)])
                m.Patch(Contour.Circle(.12, sides: 8), bone, end);
            m.Patch(Contour.Circle(.15, sides: 8), canvas * .9, (.21, .27, -.14));
        });
        m.Patch(Contour.Circle(.52), bone, (0, .35, -.1));
        m.Panel((0, -.18, -.1), .56, .36, bone);
        m.Patch([(-.07, -.06), (.07, -.06), (0, .1)], canvas * .9, (0, 0, -.14));
    }
}
