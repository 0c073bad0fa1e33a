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
        Paint.Of(0x8ADCC4).Sheer(.22), sides: 24, axis: Axis.X, open: true);

    private static void Chest(Modeller m)
    {
        m.Put(Props.Cabinet(1.3, Foot.Y, Mahogany, drawers: 3, depth: .9), 0, -Foot.Y, .17);
        m.Block((0, 0, 0), (1.02, .006, .44), Marine, bevel: 0);
        m.Block((0, 0, 0), (.62, .025, .22), Varnish);
        m.Row(2, (-.2, .02, 0), (.12, .02, 0), _ =>
            m.Extrude([(-.13, 0), (.13, 0), .. Contour.Arc(Radius + .004, -45, -135, (0, Axle - .02))], .035, Varnish, yaw: 90));
        m.Rod((.41, Axle, 0), (.49, Axle, 0), .044, Cardboard, end: .052, sides: 10);
        m.Torus((.37, Axle, 0), .056, .01, Hemp, Axis.X, sides: 12, wireSides: 4);

        // A putty sea.
        m.Surface(24, 6, (u, v) => (-.31 + .52 * u, Axle - .108 + .007 * Math.Sin(34 * u + 5 * v), .124 * (2 * v - 1)),
            (u, v) => Paint.Of(0x2E86B4).Mix(White, Math.Sin(34 * u + 5 * v) * 2.4 - 1.7));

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

    private static void Starfish(Modeller m) => m.Ring(5, _ => m.Capsule(default, (0, 0, .06), .017, Clay, end: .006, sides: 6));

    // The join's ship, as the fair and the river have it.
    private static void Ship(Modeller m)
    {
        ShipShipShipJoin.Ship(m);
        ShipShipShipJoin.Deckhouse(m, lit: false);
    }
}
