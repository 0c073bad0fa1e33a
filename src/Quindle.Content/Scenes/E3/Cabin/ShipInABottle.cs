using static Quindle.Content.E3.Paints;
using static Quindle.Content.Palette;

namespace Quindle.Content.E3;

/// <summary>A little three-master in a bottle, on the sea chest. It lies athwartships, broadside on to the corner of faces B and C.</summary>
internal static class ShipInABottle
{
    /// <summary>On the chest's lid, under the bottle's middle.</summary>
    public static readonly Xyz Foot = (.88, .88, 1.55);

    private const float Radius = .17f, Axle = .2f;

    public static void Build(Node boat, Scenery timbers)
    {
        timbers.Add(m => m.Put(Chest, Foot));
        Node bottle = boat.Part("Bottle", Placement.At(Foot + (0, Axle, 0)));
        bottle.Draw(Glass, Materials.Glass());

        Node group = bottle.Part("ANM_BoatInBottle", Placement.At(-.075f, -.1f, 0)), swell = group.Part("Swell");
        swell.Part("CNT_BoatInBottle", Ship, Placement.At(Vector3.Zero, scale: .112f));
        swell.Forever(4.2f, swell.Hinge(Axis.Z).Swing(2.5f));
        group.Animate(new AnimatorGraph());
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

    // Its bow is towards +X, and its waterline at y = 0.
    private static void Ship(Modeller m)
    {
        m.Loft(Curve.Sample(8, t => Section(-1.7 + 3.5 * t, .5 * double.SinPi(.2 + .78 * t), .32 + .9 * (t - .5) * (t - .5))), Mahogany);
        m.Block((-1.25, .35, 0), (.75, .32, .62), Varnish);
        m.Mirror(() => m.Row(5, (-.9, .18, .44), (.5, .18, .44), _ => m.Box(default, (.13, .11, .1), Mustard, bevel: 0)), Axis.Z);
        m.Rod((1.5, .45, 0), (2.4, .85, 0), .03, Deal, sides: 5);
        m.Polygon([(2.3, .85, 0), (1.05, 1.9, 0), (1.3, .75, 0)], Sailcloth);
        foreach ((double x, double height) in (ReadOnlySpan<(double, double)>)[(-.95, 1.85), (-.05, 2.3), (.9, 2)])
        {
            using var mast = m.At(x, 0, 0);
            m.Rod(default, (0, height, 0), .035, Deal, sides: 5);
            m.Polygon([(0, height, 0), (.35, height - .07, 0), (0, height - .16, 0)], Crimson);
            using var braced = m.At(default(Xyz), yaw: 32);
            for (int tier = 0; tier < 2; tier++)
            {
                (double top, double half) = (height * (.58 + .31 * tier), .5 - .13 * tier);
                m.Rod((-half, top, .04), (half, top, .04), .022, Mahogany, sides: 5);
                m.Surface(4, 4, (u, v) => ((2 * u - 1) * half * (.9 + .15 * v), top - height * .27 * v, .05 + .16 * double.SinPi(.8 * v)), Sailcloth);
            }
        }

        static Xyz[] Section(double x, double half, double deck) =>
            [(x, deck, half), (x * .97, 0, half * .9), (x * .9, -.25, 0), (x * .97, 0, -half * .9), (x, deck, -half)];
    }
}
