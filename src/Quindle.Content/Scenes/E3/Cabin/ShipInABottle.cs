using static Quindle.Content.E3.Paints;
using static Quindle.Content.Palette;

namespace Quindle.Content.E3;

/// <summary>A little three-master in a bottle, on the sea chest. It lies athwartships, broadside on to the corner of faces B and C.</summary>
internal static class ShipInABottle
{
    /// <summary>On the chest's lid, under the bottle's middle.</summary>
    public static readonly Xyz Foot = (.88, .88, 1.55);

    private const float Radius = .17f, Axle = .2f, Metres = .05f, Rocking = 4.2f;

    /// <summary>The little ship's waterline, on the putty sea amidships, in the boat's own space.</summary>
    public static readonly Placement Afloat = Placement.At(Foot + (0, Axle, 0)) * Placement.At(-.075f, -.1f, 0, scale: Metres);

    public static void Build(Node boat, Scenery timbers)
    {
        timbers.Add(m => m.Put(Chest, Foot));
        Node bottle = boat.Part("Bottle", Placement.At(Foot + (0, Axle, 0)));
        bottle.Draw(Glass, Materials.Glass());

        // Still until the corner joins it to the fair's ship and the river boat; then it rides its putty sea.
        Node group = bottle.Part("ANM_BoatInBottle", Placement.At(-.075f, -.1f, 0)), swell = group.Part("Swell");
        swell.Part("CNT_BoatInBottle", Ship, Placement.At(Vector3.Zero, scale: Metres));
        Dial rock = swell.Hinge(Axis.Z);
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", Rocking, rock.Follow(t => 2.5f * t * MathF.Sin(t * MathF.Tau)))
            .Loop("AfterStart_IDLE", Rocking, rock.Swing(2.5f)));
    }

    private static void Glass(Modeller m) => m.Lathe(default,
        [(0, -.33), (.13, -.33), (Radius, -.29), (Radius, .17), (.15, .23), (.09, .29), (.055, .33), (.05, .42), (.062, .425), (.062, .45)],
        Paint.Of(0xB4E8DA).Sheer(.08), sides: 24, axis: Axis.X, open: true);

    private static void Chest(Modeller m)
    {
        m.Put(Props.Cabinet(1.3, Foot.Y, Mahogany, drawers: 3, depth: .9), 0, -Foot.Y, .17);
        m.Block((0, 0, 0), (1.02, .006, .44), Marine, bevel: 0);
        m.Block((0, 0, 0), (.62, .025, .22), Varnish);
        m.Row(2, (-.2, .02, 0), (.12, .02, 0), _ =>
            m.Extrude([(-.13, 0), (.13, 0), .. Contour.Arc(Radius + .004, -45, -135, (0, Axle - .02))], .035, Varnish, yaw: 90));
        m.Rod((.39, Axle, 0), (.47, Axle, 0), .047, Cardboard, end: .054, sides: 10);
        m.Torus((.37, Axle, 0), .056, .01, Hemp, Axis.X, sides: 12, wireSides: 4);

        // A putty sea that fills the bottle's belly from the base to the shoulder and climbs the glass along both sides.
        const double Level = -.108, From = -.322, To = .16, Inside = Radius - .006, Flat = .6, Climb = 1.3;
        double edge = Math.Acos(-Level / Inside);
        m.Surface(24, 12, (u, v) =>
        {
            double x = From + (To - From) * u, w = 2 * v - 1;
            if (Math.Abs(w) <= Flat)
                return (x, Axle + Level + .008 * Math.Sin(34 * u + 5 * v) * (1 - Math.Pow(w / Flat, 4)), w / Flat * Inside * Math.Sin(edge));
            double t = edge + (Math.Abs(w) - Flat) / (1 - Flat) * (Climb - edge);
            return (x, Axle - Inside * Math.Cos(t), Math.Sign(w) * Inside * Math.Sin(t));
        }, (u, v) => Paint.Of(0x2E86B4).Mix(White, Math.Max(Math.Sin(34 * u + 5 * v) * 2.4 - 1.7, Math.Abs(2 * v - 1) * 2.5 - 1.7)));
        Xyz Belly(double x, double t) => (x, Axle - Inside * Math.Cos(t), Inside * Math.Sin(t));
        m.Surface(12, 6, (u, v) => Belly(From + (To - From) * u, edge * (2 * v - 1)), Paint.Of(0x25709A));
        foreach (double end in (double[])[From, To])
            m.Polygon([.. Enumerable.Range(0, 9).Select(i => Belly(end, edge * (2 * i / 8.0 - 1)))], Paint.Of(0x25709A));

        // A painted niche round the far side of the bottle, sea below and sky above, that rises and leans back over it like a shell,
        // so that from the sides the bottle is seen against its own painted sky and nothing of the cabin.
        m.Surface(28, 8, (u, v) => Niche(u, v, 0),
            (u, v) => Paint.Of(0x3C84B4).Mix(0xDCEEF2, Math.Clamp(5 * v - .6, 0, 1)).Mix(0x6EA8D4, Math.Clamp(1.6 * v - .6, 0, 1)));
        m.Surface(28, 8, (u, v) => Niche(u, v, .015), Mahogany);
        m.Tube(Curve.Sample(28, u => Niche(u, 0, .008) + (0, .012, 0)), .014, Mahogany, sides: 6);
        m.Tube(Curve.Sample(28, u => Niche(u, 1, .008)), .014, Mahogany, sides: 6);

        m.Put(Props.BookPile(3), -.42, 0, .45, yaw: 15);
        m.Put(Props.PotPlant(.3), .48, 0, .46);
        m.Put(Props.Bottle(.26), .2, 0, .5);
        m.Put(Props.Jar(.13), .06, 0, .52);
        m.Put(Props.PictureFrame(.2, .16), -.12, .09, .36, yaw: -12, pitch: 20);
        m.Cylinder((.14, 0, .3), .03, .05, Hemp, sides: 10);
        m.Put(Starfish, -.46, .008, -.17, yaw: 20);
        m.Lathe((.38, .035, -.18), [(0, -.07), (.02, -.04), (.018, -.035), (.032, -.01), (.029, -.005), (.042, .03), (.012, .08)],
            0xF0CDB8, sides: 9, axis: Axis.X);
    }

    /// <summary>How tall the niche stands over the lid: past the window when the bottle fills it, and under it when the cabin does.</summary>
    private const double Tall = .47;

    /// <summary>
    /// A point of the niche, from its starboard end (u = 0) round aft to its port end (u = 1) and from the lid (v = 0) up to past the window
    /// (v = 1), where it leans back furthest, and less to the sides, clear of the chart table's compass; pushed out by so much.
    /// </summary>
    private static Xyz Niche(double u, double v, double outwards)
    {
        double c = Math.Cos(Math.PI * u), sn = Math.Sin(Math.PI * u), aside = outwards + .3 * v * v, back = outwards + .9 * v * v;
        return (.06 + (.6 + aside) * Math.Sign(c) * Math.Sqrt(Math.Abs(c)), Tall * v, -(.27 + back) * Math.Sqrt(sn));
    }

    private static void Starfish(Modeller m) => m.Ring(5, _ => m.Capsule(default, (0, 0, .06), .017, Clay, end: .006, sides: 6));

    // The join's ship, as the fair and the river have it.
    private static void Ship(Modeller m)
    {
        ShipShipShipJoin.Ship(m);
        ShipShipShipJoin.Deckhouse(m, lit: false);
    }
}
