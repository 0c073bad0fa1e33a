using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// The family's car: a rounded little saloon of the years after the war, two-tone, with chrome bumpers, a roof rack and a boot
/// whose lid lifts on two hinges under the rear window. Bonnet to -X, the wheels on y = 0, the origin under the middle of the car.
/// The boot is hollow, so that a scene can open it and look in; the lid is modelled about its hinge line.
/// </summary>
public static class FamilyCar
{
    public const double Length = 4.2, HalfWidth = .8, Waist = .98, Roof = 1.5, WheelRadius = .33;

    /// <summary>The axles' x, and how far out the wheels stand.</summary>
    public const double FrontAxle = -1.3, RearAxle = 1.2, Track = .76;

    /// <summary>The boot, from the back of the rear seat to the tail, its floor and its sill.</summary>
    public const double BootFront = 1.3, BootBack = 2.02, BootFloor = .36, BootSill = .92;

    /// <summary>The middle of the lid's hinge line, and how far the lid lifts, in degrees.</summary>
    public static readonly Xyz BootHinge = (BootFront + .02, Waist + .02, 0);

    public const double BootOpens = 78;

    /// <summary>The chrome handle on the lid, over the number plate, in the car's space with the lid shut.</summary>
    public static readonly Xyz BootHandle = (BootBack + .12, .84, 0);

    /// <summary>The wheels' middles; their axles run along Z.</summary>
    public static IReadOnlyList<Xyz> Wheels { get; } =
        [(FrontAxle, WheelRadius, -Track), (RearAxle, WheelRadius, -Track), (FrontAxle, WheelRadius, Track), (RearAxle, WheelRadius, Track)];

    public static readonly Paint Body = Paint.Of(0x5F8C8A).Glossy(.5), Top = Paint.Of(0xEDE3CB).Glossy(.45), Chrome = Steel.Glossy(.75);
    public static readonly Paint Seat = Paint.Of(0x8A4A34).Glossy(.2), Lining = Paint.Of(0x3C3A36), Tail = Paint.Of(0xB8322A).Glowing(.2);

    private static readonly Paint Glass = Paint.Of(0x8FA8B0).Sheer(.35).Glossy(.9);

    /// <summary>The whole car, shut, with its wheels.</summary>
    public static Model Whole => m =>
    {
        Shut(m);
        foreach (Xyz at in Wheels)
            m.Put(Wheel, at, yaw: at.Z > 0 ? 180 : 0);
    };

    /// <summary>The car shut, without its wheels, for a scene that turns them as it drives.</summary>
    public static void Shut(Modeller m)
    {
        Shell(m);
        using (m.At(BootHinge))
            BootLid(m);
    }

    /// <summary>The car without its boot lid and wheels: the body, the cabin, and the hollow boot.</summary>
    public static void Shell(Modeller m)
    {
        LowerBody(m);
        Cabin(m);
        Boot(m);
        Trim(m);
    }

    /// <summary>The boot lid about its hinge: it shuts down and back towards +X, and opens by a roll that lifts its far edge.</summary>
    public static void BootLid(Modeller m)
    {
        double reach = BootBack - BootFront + .04;
        m.Loft([.. Curve.Sample(7, t => t).Select(t =>
        {
            double x = t * reach, drop = -.02 - .16 * Math.Pow(t, 2.4);
            double half = HalfWidth - .06 - .04 * t;
            return Section(x, Waist + drop - .05, Waist + drop + .03 * (1 - t), half, .04, 8).Select(p => p - BootHinge + (BootFront, 0, 0)).ToArray();
        })], Body);
        m.Box((reach - .02, .86 - BootHinge.Y + .02, 0), (.04, .05, .22), Chrome, bevel: .012);
        m.Mirror(() => m.Box((.02, .01, .4), (.07, .03, .05), Chrome, bevel: .008), Axis.Z);
        // The dark shut line round its edges, so that the lid reads as a lid on the body.
        m.Mirror(() => m.Tube([.. LidEdge(reach, HalfWidth - .07, -.01)], .016, Lining, sides: 5, smooth: 1), Axis.Z);
        m.Box((.01, .004, 0), (.03, .03, 2 * HalfWidth - .1), Lining, bevel: .006);
        m.Box(LidEdge(reach, 0, -.01).Last() + (-.01, 0, 0), (.03, .02, 2 * HalfWidth - .16), Lining, bevel: .006);
    }

    // Along the lid's top from its hinge to its far edge, so far out from its middle and so far above its skin.
    private static IEnumerable<Xyz> LidEdge(double reach, double across, double above) => Curve.Sample(7, t => t).Select(t =>
        new Xyz(t * reach, Waist + -.02 - .16 * Math.Pow(t, 2.4) + .03 * (1 - t) + above, across) - BootHinge + (BootFront, 0, 0));

    /// <summary>One wheel: a pale painted disc with a chrome hub cap, in a white-walled tyre; axle along Z, outer face to -Z.</summary>
    public static void Wheel(Modeller m)
    {
        m.Put(Props.Tyre(WheelRadius, .18, hub: Top));
        m.Disc((0, 0, -.07), .19, .02, Paint.Of(0xF2EEE4), sides: 18, bevel: .005);
        m.Dome((0, 0, -.08), .1, Chrome, .05, sides: 12, axis: Axis.Z);
    }

    // A cross-section of the body at x: a rounded box from bottom to top, its sides tumbling home a little above the middle.
    private static Xyz[] Section(double x, double bottom, double top, double half, double round, int perCorner = 4)
    {
        List<Xyz> points = [];
        foreach ((double cy, double cz, double from) in ((double, double, double)[])[(top - round, half - round, 0), (top - round, -half + round, 90),
                     (bottom + round, -half + round, 180), (bottom + round, half - round, 270)])
        {
            for (int i = 0; i < perCorner; i++)
            {
                double a = (from + 90.0 * i / (perCorner - 1)) * Math.PI / 180;
                points.Add((x, cy + round * Math.Cos(a), cz + round * Math.Sin(a)));
            }
        }
        return [.. points];
    }

    // From the grille back to the boot: the bonnet swelling up to the cowl, the waist, the wings over the wheels.
    private static void LowerBody(Modeller m)
    {
        (double X, double Bottom, double Top, double Half)[] stations =
        [
            (-2.1, .3, .68, .7), (-2.04, .24, .8, .76), (-1.8, .22, .88, .8), (-1.2, .22, .92, .81), (-.75, .22, .96, .81),
            (.4, .22, Waist, .81), (1.3, .22, Waist, .81),
        ];
        m.Loft([.. stations.Select(s => Section(s.X, s.Bottom, s.Top, s.Half, .14, 5))], Body);
        // Wheel arches: dark hollows in the flanks behind each tyre, whose face stands just proud of the flank, with a chrome lip.
        m.Mirror(() =>
        {
            foreach (double axle in (double[])[FrontAxle, RearAxle])
            {
                m.Cylinder((axle, WheelRadius + .02, .7), WheelRadius + .08, .122, Lining * .6, sides: 16, axis: Axis.Z, bevel: 0);
                m.Arc((axle, WheelRadius + .02, .822), WheelRadius + .09, 10, 170, .014, Chrome);
            }
        }, Axis.Z);
        // The grille, the headlamps in their pods and the sidelamps under them.
        m.Box((-2.1, .5, 0), (.04, .24, .62), Chrome, bevel: .03);
        m.Row(7, (-2.115, .42, 0), (-2.115, .6, 0), _ => m.Box(default, (.02, .012, .56), Lining, bevel: 0));
        m.Mirror(() =>
        {
            m.Cylinder((-2.06, .66, .56), .11, .08, Body, sides: 14, axis: Axis.X, bevel: .02);
            m.Disc((-2.11, .66, .56), .085, .02, Lamplight.Glowing(.3), Axis.X, sides: 14);
            m.Sphere((-2.08, .46, .6), .04, Paint.Of(0xF0C060).Glowing(.3), 8);
        }, Axis.Z);
    }

    // The cabin in the cream of the roof, its pillars, and the glass all round.
    private static void Cabin(Modeller m)
    {
        (double X, double Bottom, double Top, double Half)[] stations =
        [
            (-.78, Waist - .04, Waist + .02, .76), (-.36, Waist - .04, Roof - .05, .7), (-.2, Waist - .04, Roof, .68), (.9, Waist - .04, Roof, .68),
            (1.08, Waist - .04, Roof - .06, .69), (1.36, Waist - .04, Waist + .03, .74),
        ];
        m.Loft([.. stations.Select(s => Section(s.X, s.Bottom, s.Top, s.Half, .1, 4))], Top);
        // The windows: panes just proud of the cabin's skin, each side in two, and the sloping screens front and back.
        m.Mirror(() =>
        {
            m.Box((-.1, 1.24, .705), (.52, .3, .02), Glass, bevel: 0);
            m.Box((.54, 1.24, .705), (.62, .3, .02), Glass, bevel: 0);
        }, Axis.Z);
        m.Box((-.55, 1.22, 0), (.02, .36, 1.2), Glass, bevel: 0, roll: 52);
        m.Box((1.2, 1.22, 0), (.02, .3, 1.16), Glass, bevel: 0, roll: -56);
        // The seats, seen through the glass.
        m.Box((-.05, 1.02, 0), (.12, .4, 1.2), Seat, bevel: .04, roll: -8);
        m.Box((.8, 1.04, 0), (.12, .42, 1.2), Seat, bevel: .04, roll: -8);
        m.Torus((-.5, 1.04, -.34), .15, .018, Lining, Axis.X);
    }

    // The boot: a hollow tub from the back of the rear seat to the tail, its floor lined with a mat.
    private static void Boot(Modeller m)
    {
        double middle = (BootFront + BootBack) / 2, length = BootBack - BootFront;
        m.Box((middle, BootFloor, 0), (length, .04, 2 * HalfWidth - .14), Lining, bevel: .01);
        m.Mirror(() => m.Extrude([(BootFront - .02, .22), (BootBack + .06, .22), (BootBack + .1, .5), (BootBack + .06, .8), (BootBack - .1, Waist - .1),
            (BootFront, Waist)], .06, Body, (0, 0, HalfWidth - .06), bevel: .02), Axis.Z);
        m.Extrude([(-.74, .22), (.74, .22), (.74, .8), (.66, .9), (-.66, .9), (-.74, .8)], .06, Body, (BootBack + .06, 0, 0), bevel: .025, yaw: 90);
        m.Box((BootFront, (BootFloor + Waist) / 2, 0), (.04, Waist - BootFloor, 2 * HalfWidth - .14), Lining * 1.2, bevel: .01);
        m.Box((middle, BootFloor + .03, 0), (length - .1, .02, 2 * HalfWidth - .24), Paint.Of(0x5A4A3A), bevel: .005);
    }

    // Bumpers, number plates, tail lamps, door seams and handles, the mirror and the rack on the roof.
    private static void Trim(Modeller m)
    {
        m.Box((-2.16, .36, 0), (.08, .1, 1.5), Chrome, bevel: .04);
        m.Box((2.14, .34, 0), (.08, .1, 1.5), Chrome, bevel: .04);
        m.Mirror(() =>
        {
            m.Box((-2.14, .34, .66), (.1, .1, .1), Chrome, bevel: .03);
            m.Box((2.12, .32, .66), (.1, .1, .1), Chrome, bevel: .03);
            // Tall tail lamps in chrome rims at the rear corners, which frame the boot between them.
            m.Box((2.08, .66, .64), (.05, .2, .12), Chrome, bevel: .02);
            m.Box((2.1, .66, .64), (.04, .17, .09), Tail, bevel: .015);
            // The doors' seams and their handles.
            m.Box((-.72, .62, .812), (.012, .62, .01), Lining, bevel: 0);
            m.Box((.36, .62, .812), (.012, .62, .01), Lining, bevel: 0);
            m.Box((-.45, .86, .82), (.12, .025, .02), Chrome, bevel: .008);
            m.Box((.62, .86, .82), (.12, .025, .02), Chrome, bevel: .008);
            m.Box((-.02, .26, .81), (2.6, .04, .02), Chrome, bevel: .008);
        }, Axis.Z);
        m.Box((-2.17, .5, 0), (.01, .1, .34), Cream, bevel: 0);
        m.Box((2.1, .52, 0), (.01, .1, .34), Cream, bevel: 0);
        using (m.At(2.112, .52, 0, yaw: -90))
            m.Lettering("QND 53", default, .06, Soot);
        m.Box((-.78, 1.08, -.83), (.04, .06, .08), Chrome, bevel: .01);
        m.Mirror(() => m.Rod((-.1, Roof + .1, .56), (.9, Roof + .1, .56), .015, Chrome, sides: 5), Axis.Z);
        m.Row(4, (-.05, Roof + .05, 0), (.85, Roof + .05, 0), _ => m.Box(default, (.02, .1, 1.14), Chrome, bevel: .005));
        // The roof's pressed ribs and the drip rails along its sides, so that the roof reads as a panel and not a slab.
        m.Row(3, (.35, Roof + .004, -.36), (.35, Roof + .004, .36), _ => m.Box(default, (1.05, .012, .05), Top * .9, bevel: .005));
        m.Mirror(() => m.Box((.35, Roof - .07, .69), (1.3, .025, .02), Chrome, bevel: .006), Axis.Z);
    }
}
