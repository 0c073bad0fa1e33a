using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// An army staff car of the war years: a long olive saloon with a louvred bonnet, black sweeping wings and running boards, headlamps
/// masked down to slits for the blackout, a spare wheel on its back and a pennant on its wing. Its near side, -Z, has a front door hung
/// at the front and a rear door hung at the back, which open away from each other onto the rear seat; along the far side runs a map
/// table under the window, folded down on its brackets, and the wireless set stands in the far corner behind it. Bonnet to -X, the
/// wheels on y = 0, the origin under the middle of the car.
/// </summary>
public static class StaffCar
{
    public const double Length = 4.9, HalfWidth = .85, Sill = .46, Waist = 1.16, Roof = 1.76, WheelRadius = .4;

    /// <summary>The axles' x, and how far out the wheels stand.</summary>
    public const double FrontAxle = -1.5, RearAxle = 1.78, Track = .86;

    /// <summary>The doorway: from the front door's hinge to the rear door's, with the pillar between them; its top edge.</summary>
    public const double DoorFront = -.74, Pillar = .3, DoorBack = 1.32, DoorTop = 1.7;

    /// <summary>The map table along the far side under the rear door's window: the middle of its hinge line on the far door.</summary>
    public static readonly Xyz TableHinge = (1.0, .98, HalfWidth - .06);

    /// <summary>
    /// The hook in the lining over the map table, well in from the far side where the roof is higher, from which a lamp hangs low over the
    /// table in front of the rear door's window.
    /// </summary>
    public static readonly Xyz LampHook = (.95, Roof - .06, HalfWidth - .4);

    /// <summary>The far side's windows, each (from x, to x), between the waist and <see cref="WindowTop"/>.</summary>
    public static readonly (double From, double To)[] FarWindows = [(DoorFront + .1, Pillar - .06), (Pillar + .1, DoorBack - .08), (1.46, 2.0)];

    public const double WindowTop = 1.64;

    /// <summary>Where the hinges of the near doors stand; each door is modelled about its own.</summary>
    public static readonly Xyz FrontHinge = (DoorFront, 0, -HalfWidth), RearHinge = (DoorBack, 0, -HalfWidth);

    /// <summary>The door handles, in the car's space, where they sit on the shut doors beside the pillar.</summary>
    public static readonly Xyz FrontHandle = (Pillar - .12, Waist - .06, -HalfWidth - .05), RearHandle = (Pillar + .15, Waist - .06, -HalfWidth - .05);

    /// <summary>The wheels' middles; their axles run along Z.</summary>
    public static IReadOnlyList<Xyz> Wheels { get; } =
        [(FrontAxle, WheelRadius, -Track), (RearAxle, WheelRadius, -Track), (FrontAxle, WheelRadius, Track), (RearAxle, WheelRadius, Track)];

    public static readonly Paint Olive = Paint.Of(0x4E5436).Glossy(.35), Wings = Paint.Of(0x23241E).Glossy(.4), Leather = Paint.Of(0x7A5636).Glossy(.25);
    public static readonly Paint Trim = Paint.Of(0x8A7660), Headlining = Paint.Of(0xD6CCB2), Matting = Paint.Of(0x2E2C28), Chrome = Steel.Glossy(.7);

    private static readonly Paint Glass = Paint.Of(0x9AB4BE).Sheer(.18).Glossy(.9);

    /// <summary>
    /// The car without its near side, near doors and wheels: the shell, the inside, and all that is fixed to them. A scene that goes
    /// inside hides the near side, as a doll's house opens, for the window cannot cut it away so close.
    /// </summary>
    public static void Body(Modeller m)
    {
        Shell(m);
        CantRails(m);
        Front(m);
        Back(m);
        Inside(m);
        using (m.Mirrored(Axis.Z))
            Flank(m);
    }

    /// <summary>
    /// The near side and the roof: the panel round the doorway, the pillar between the doors, the wings, running board and lamps.
    /// </summary>
    public static void NearSide(Modeller m)
    {
        // The near drip rail; the roof itself stays on the body, and is seen from within.
        Xy[] doorway = Contour.Rectangle(DoorBack - DoorFront, DoorTop - Sill + .02, ((DoorFront + DoorBack) / 2, (Sill + DoorTop) / 2 - .01));
        (double from, double to) = FarWindows[2];
        Xy[] quarter = Contour.Rectangle(to - from, WindowTop - Waist, ((from + to) / 2, (Waist + WindowTop) / 2)).Rounded(.04);
        m.Extrude(Side, .04, Olive, (0, 0, -HalfWidth + .02), bevel: .012, holes: [doorway, quarter]);
        m.Extrude(Side, .015, Trim, (0, 0, -HalfWidth + .05), holes: [doorway, quarter]);
        m.Box((Pillar, (Sill + DoorTop) / 2, -HalfWidth + .02), (.07, DoorTop - Sill, .05), Olive, bevel: .01);
        m.Rod((-.5, Roof - .01, -HalfWidth - .01), (1.86, Roof - .04, -HalfWidth - .01), .012, Olive * .8, sides: 4);
        Flank(m);
        // The pennant of the staff that rides in it, on a staff on the near wing.
        m.Rod((-2.02, .88, -.72), (-2.02, 1.3, -.72), .008, Chrome, sides: 4);
        m.Flag((-2.02, 1.3, -.72), .2, .12, Paint.Of(0x3A4A6A).Swaying(.6), taper: .2);
    }

    /// <summary>The front door, about its hinge, shutting to -Z of it along +X; it opens by a turn of positive yaw.</summary>
    public static void FrontDoor(Modeller m) => Door(m, DoorFront, Pillar - .02, at: DoorFront);

    /// <summary>The rear door, about its hinge, shutting along -X of it; it opens by a turn of negative yaw.</summary>
    public static void RearDoor(Modeller m) => Door(m, Pillar + .02, DoorBack, at: DoorBack);

    /// <summary>How far each door swings open, in degrees.</summary>
    public const double FrontDoorOpens = 72, RearDoorOpens = -76;

    /// <summary>One wheel: a pressed steel disc with its hub cap in a treaded tyre, its axle along Z, outer face towards -Z.</summary>
    public static void Wheel(Modeller m)
    {
        m.Put(Props.Tyre(WheelRadius, .2, hub: Olive * .9));
        m.Disc((0, 0, -.07), .2, .04, Olive * .85, sides: 16, bevel: .01);
        m.Dome((0, 0, -.09), .09, Chrome, .05, sides: 12, axis: Axis.Z);
        m.Ring(6, i => m.Sphere(Xy.Polar(30 + 60 * i, .15).AtZ(-.095), .014, Chrome, 5), Axis.Z);
    }

    /// <summary>The near doors, hung on their hinges under <paramref name="group"/>, and the dial that opens both (1 is open).</summary>
    public static (Node Front, Node Rear, Dial Opening) HangDoors(Node group)
    {
        Node front = group.Part("FrontDoor", FrontDoor, Placement.At(FrontHinge));
        Node rear = group.Part("RearDoor", RearDoor, Placement.At(RearHinge));
        Dial opening = new(t =>
        {
            front.LocalRotation = Rotations.About(Vector3.UnitY, (float)FrontDoorOpens * t);
            rear.LocalRotation = Rotations.About(Vector3.UnitY, (float)RearDoorOpens * Num.Clamp01(t * 1.1f));
        });
        return (front, rear, opening);
    }

    /// <summary>The four wheels, the near ones under <paramref name="near"/>, turning as on a road at so many metres a second.</summary>
    public static void RollWheels(Node far, Node near, float speed)
    {
        float turnSeconds = (float)(Math.Tau * WheelRadius / speed);
        foreach ((Xyz at, int i) in Wheels.Select((w, i) => (w, i)))
        {
            // The far wheels are the near ones turned about, so that their caps face out.
            Node wheel = (at.Z > 0 ? far : near).Part($"Wheel{i}", Wheel, Placement.At(at, yaw: at.Z > 0 ? 180 : 0));
            if (speed > 0)
                wheel.Forever(turnSeconds, wheel.Hinge(Axis.Z).Follow(t => (at.Z > 0 ? -360 : 360) * t));
        }
    }

    // The side of the body, as the near side is seen: from the sill up over the roof line, to the boot.
    private static readonly Xy[] Side =
    [
        (DoorFront - .16, Sill - .02), (2.12, Sill - .02), (2.34, .6), (2.38, .98), (2.3, 1.28), (2.12, 1.56), (1.86, Roof - .03), (-.5, Roof),
        (-.84, Waist + .06), (-.9, Waist - .06), (-.9, Sill + .1),
    ];

    private static void Shell(Modeller m)
    {
        // The far side, whole but for its windows.
        Xy[][] farHoles = [.. FarWindows.Select(w => Contour.Rectangle(w.To - w.From, WindowTop - Waist, ((w.From + w.To) / 2, (Waist + WindowTop) / 2)).Rounded(.04))];
        m.Extrude(Side, .04, Olive, (0, 0, HalfWidth - .02), bevel: .012, holes: farHoles);
        m.Extrude(Side, .015, Trim, (0, 0, HalfWidth - .05), holes: farHoles);
        // The far drip rail, and the hook on the cant rail from which a lamp may hang.
        m.Rod((-.5, Roof - .01, HalfWidth + .01), (1.86, Roof - .04, HalfWidth + .01), .012, Olive * .8, sides: 4);
        m.Box(LampHook + (0, .03, .04), (.04, .04, .1), Chrome, bevel: .008);
        // The floor, the sills and the boot's lid; under the floor the chassis, its rails and the exhaust, dark between the wheels.
        m.Box((.62, Sill - .03, 0), (3.1, .05, 2 * HalfWidth - .06), Matting, bevel: 0);
        m.Box((.1, Sill - .17, 0), (4.3, .24, 2 * HalfWidth - .2), Wings * .7, bevel: .03);
        m.Mirror(() => m.Box((.1, Sill - .3, .42), (4.5, .1, .08), Wings * .6, bevel: .01), Axis.Z);
        m.Rod((-1.2, .2, .25), (2.4, .2, .25), .04, Rust * .8, sides: 6);
        // The far valance between the wheels, down to the road: seen from within, where the window cuts the floor, it is the car's
        // underside and not the road beyond.
        m.Box((.14, .24, HalfWidth - .1), (2.6, .4, .04), Wings * .5, bevel: 0);
        m.Box((2.2, .95, 0), (.3, .9, 2 * HalfWidth - .06), Olive, bevel: .05, roll: 14);
        // The windscreen, in two panes, its frame and wipers; the rear window.
        using (m.At(-.87, Waist + .05, 0, roll: -24))
        {
            m.Box((0, .28, 0), (.05, .04, 2 * HalfWidth - .04), Olive, bevel: .01);
            m.Box((0, -.02, 0), (.06, .06, 2 * HalfWidth - .04), Olive, bevel: .01);
            m.Box((0, .13, 0), (.05, .3, .05), Olive, bevel: .01);
            m.Mirror(() => m.Box((0, .13, .42), (.01, .28, .78), Glass, bevel: 0), Axis.Z);
            m.Mirror(() => m.Rod((-.03, .02, .2), (-.04, .24, .32), .008, Iron, sides: 4), Axis.Z);
        }
    }

    /// <summary>
    /// The roof, a little domed, and under it the headlining, pale cloth on the bows that give the roof its curve, which comes down
    /// over the windows to the cant rails; the courtesy lamp and a grab strap over the rear door. Seen from within, where the near side
    /// is taken away, it is what tells a car's inside from a room; a scene that looks down into the car from above its roof takes it
    /// off, as a doll's house's lid lifts.
    /// </summary>
    public static void RoofAndLining(Modeller m)
    {
        m.Surface(12, 6, (u, v) => (double.Lerp(-.52, 1.88, u), Roof - .02 + .06 * double.SinPi(v) - .04 * Math.Pow(2 * u - 1, 8), double.Lerp(-HalfWidth + .01, HalfWidth - .01, v)),
            Olive * 1.04);
        // Lit a little of itself, as the light that comes in at the windows and off the seats lights it, which no lamp here does.
        m.Surface(12, 8, (u, v) => Lining(double.Lerp(-.52, 1.88, u), v), Headlining.Glowing(.25), twoSided: true);
        // The bows, a seam in the cloth over each, and the near rail along which the lining meets the body.
        m.Row(4, (-.2, 0, 0), (1.6, 0, 0), i => m.Tube([.. Curve.Sample(9, t => Lining(-.2 + 1.8 * i / 3.0, t) - (0, .012, 0))], .012, Headlining * .82, sides: 5));
        CantRail(m, -HalfWidth + .05);
        m.Box((.3, Roof - .04, 0), (.16, .03, .1), Chrome, bevel: .01);
        m.Box((.3, Roof - .07, 0), (.12, .03, .07), Paint.Of(0xF0E2B8).Glowing(.2).AtNight(0xFFE0A0, .6), bevel: .01);
        m.Rope(LampHook + (.3, .02, .02), LampHook + (.56, .02, .02), .08, .014, Leather * .7);
    }

    // The rail along the far side where the lining meets the body, which stays when the roof is off; the near one goes with the roof.
    private static void CantRails(Modeller m) => CantRail(m, HalfWidth - .05);

    private static void CantRail(Modeller m, double z) => m.Rod((-.5, WindowTop + .04, z), (1.86, WindowTop + .04, z), .018, Walnut.Glossy(.4), sides: 6);

    // The headlining across the car at so far along it, from the far cant rail (v = 0) to the near one: high in the middle, curving down
    // to the tops of the windows.
    private static Xyz Lining(double x, double v) =>
        (x, WindowTop + .03 + (Roof - .06 - WindowTop) * Math.Pow(double.SinPi(v), .45) - .03 * Math.Pow(2 * ((x + .52) / 2.4) - 1, 8),
            double.Lerp(HalfWidth - .05, -HalfWidth + .05, v));

    // The bonnet and radiator, the bumper and the horn.
    private static void Front(Modeller m)
    {
        m.Block((-1.56, .6, 0), (1.36, .48, 1.04), Olive, bevel: .09, taper: .96);
        m.Box((-1.56, 1.08, 0), (1.36, .025, .05), Chrome, bevel: .005);
        m.Mirror(() => m.Row(9, (-2.0, .86, .52), (-1.2, .86, .52), _ => m.Box(default, (.03, .2, .015), Olive * .7, bevel: .004)), Axis.Z);
        // The radiator: a tall shell with upright slats, its cap and the badge of the motor pool.
        m.Block((-2.26, .5, 0), (.12, .66, .9), Olive, bevel: .05);
        m.Row(11, (-2.33, .84, -.36), (-2.33, .84, .36), _ => m.Box(default, (.02, .5, .025), Iron * .6, bevel: 0));
        m.Cylinder((-2.22, 1.16, 0), .04, .04, Chrome, sides: 8);
        m.Disc((-2.33, 1.04, 0), .045, .01, Paint.Of(0xC8B060).Glossy(.5), axis: Axis.X, sides: 10);
        // A white star on the bonnet's side would be another army's: this one carries its number.
        m.Lettering("F 4216", (-1.6, .72, -.525), .07, Cream * .9, weight: .14);
        // The bumper and its brush guard, the horn, the starting handle and the number plate.
        m.Box((-2.5, .42, 0), (.08, .12, 1.86), Wings, bevel: .03);
        m.Mirror(() => m.Rod((-2.46, .42, .7), (-2.3, .42, .7), .02, Wings, sides: 5), Axis.Z);
        m.Rod((-2.42, .3, 0), (-2.3, .44, 0), .015, Iron, sides: 5);
        m.Box((-2.55, .58, 0), (.01, .12, .42), Paint.Of(0x1E1E1C), bevel: 0);
        m.Lettering("WD 4216", (-2.56, .58, 0), .06, Cream, weight: .14);
        using (m.At(-2.2, .76, -.28, yaw: 180))
            m.Lathe(default, [(.02, 0), (.06, .08), (.065, .14)], Chrome, sides: 10, axis: Axis.X);
    }

    // One side's wings, which sweep over the front wheel down into the running board and up over the rear wheel, and its lamps;
    // modelled on the near side, and mirrored for the far one.
    private static void Flank(Modeller m)
    {
        // Wide enough to cover the tyre, and standing out from the body, whose side they must not pierce.
        Xy[] section = [(-.15, 0), (-.13, .04), (0, .06), (.13, .04), (.15, 0), (.13, -.02), (-.13, -.02)];
        m.Sweep(section, Curve.Smooth([(-2.25, .5, -.9), (-2.05, .78, -.92), (-1.6, .9, -.94), (-1.15, .8, -.95), (-.9, .52, -.97), (-.8, .4, -.98)], 4), Wings);
        m.Sweep(section, Curve.Smooth([(1.22, .4, -.98), (1.36, .6, -.98), (1.78, .88, -.98), (2.18, .78, -.97), (2.42, .5, -.95)], 4), Wings);
        m.Box((.2, .39, -.95), (2.1, .04, .22), Wings, bevel: .01);
        m.Row(4, (.2, .415, -1.02), (.2, .415, -.88), _ => m.Box(default, (2.0, .012, .02), Rubber, bevel: 0));
        // The headlamp on its stay, masked for the blackout but for three slits; the sidelamp on the wing.
        Xyz lamp = (-2.12, 1.0, -.56);
        m.Rod(lamp + (.06, -.28, .05), lamp + (.04, -.05, 0), .025, Wings, sides: 6);
        using (m.At(lamp + (.1, 0, 0), yaw: 180))
            m.Lathe(default, [(.02, 0), (.1, .03), (.14, .1), (.145, .16)], Wings, sides: 14, axis: Axis.X);
        m.Disc(lamp + (-.065, 0, 0), .14, .02, Wings * .8, axis: Axis.X, sides: 14);
        m.Row(3, lamp + (-.08, -.04, 0), lamp + (-.08, .04, 0), _ => m.Box(default, (.004, .012, .12), Paint.Of(0xFFE2A0).Glowing(.4).AtNight(0xFFD080, .9), bevel: 0));
        m.Sphere((-1.72, .92, -.88), .05, Cream.Glossy(.5), 8);
    }

    // The boot's back, the spare wheel on it, the bumper and the rear lamps.
    private static void Back(Modeller m)
    {
        m.Box((2.5, .42, 0), (.08, .12, 1.86), Wings, bevel: .03);
        using (m.At(2.44, .82, 0, yaw: -90, roll: 0, pitch: -10))
        {
            m.Put(Props.Tyre(WheelRadius, .18, hub: Olive * .9));
            m.Disc((0, 0, -.08), .2, .04, Olive * .85, sides: 16, bevel: .01);
            m.Disc((0, 0, -.1), .1, .03, Olive, sides: 10, bevel: .01);
        }
        m.Mirror(() =>
        {
            m.Box((2.42, .62, .74), (.05, .08, .1), Paint.Of(0x8A2420).Glossy(.6).AtNight(0xC83020, .6), bevel: .01);
        }, Axis.Z);
    }

    // The inside: the bench seats in leather, the front seat's back with its grab handle, the far side's trim, the map table folded down
    // under the window on its brackets, and a flask, a cap and a rug on the back seat, as the officer left them.
    private static void Inside(Modeller m)
    {
        // The rear bench, its cushion and its buttoned back, in the corner behind the rear door.
        m.Block((1.68, Sill, 0), (.56, .24, 2 * HalfWidth - .1), Leather * .8, bevel: .04);
        m.Block((1.66, Sill + .24, 0), (.54, .12, 2 * HalfWidth - .14), Leather, bevel: .05);
        m.Box((2.0, Sill + .66, 0), (.14, .62, 2 * HalfWidth - .14), Leather, bevel: .06, roll: 12);
        m.Row(4, (1.96, Sill + .5, -.55), (1.96, Sill + .5, .55), _ => m.Row(2, (0, 0, 0), (-.02, .26, 0), _ => m.Sphere(default, .014, Leather * .7, 5)));
        // The wheel arches, boxed in under the back seat's ends.
        m.Mirror(() => m.Box((RearAxle, .64, HalfWidth - .15), (.9, .42, .26), Trim * .7, bevel: .06), Axis.Z);
        // The front bench's back, seen from behind: buttoned leather in flutes under a rolled top, a map pocket and a grab rail.
        m.Box((-.1, Sill + .46, 0), (.14, .92, 2 * HalfWidth - .08), Leather * .85, bevel: .05);
        m.Row(7, (-.02, Sill + .5, -.6), (-.02, Sill + .5, .6), _ => m.Capsule((0, -.32, 0), (0, .3, 0), .045, Leather, end: .02));
        m.Capsule((-.08, Sill + .93, -HalfWidth + .08), (-.08, Sill + .93, HalfWidth - .08), .08, Leather * 1.05, end: .04);
        m.Box((.0, Sill + .2, 0), (.03, .26, 1.3), Trim * .8, bevel: .01);
        m.Rod((.05, Sill + .78, -.55), (.05, Sill + .78, .55), .012, Chrome, sides: 5);
        m.Mirror(() => m.Rod((.05, Sill + .78, .55), (-.02, Sill + .78, .55), .01, Chrome, sides: 4), Axis.Z);
        m.Block((-.4, Sill, 0), (.5, .3, 2 * HalfWidth - .1), Leather * .8, bevel: .04);
        // Beyond the front seat, the dashboard in walnut with its dials, the driver's wheel on its column, and the windscreen over it.
        m.Box((-.8, Waist - .02, 0), (.1, .26, 2 * HalfWidth - .06), Walnut.Glossy(.5), bevel: .02);
        m.Box((-.74, Waist + .11, 0), (.2, .03, 2 * HalfWidth - .06), Walnut * .85, bevel: .01);
        foreach ((double z, double r) in (ReadOnlySpan<(double, double)>)[(.48, .06), (.3, .05), (-.05, .045), (-.2, .045)])
        {
            m.Disc((-.745, Waist - .01, z), r + .012, .02, Chrome, axis: Axis.X, sides: 14);
            m.Disc((-.738, Waist - .01, z), r, .01, Cream.Glowing(.15).AtNight(0xF0E0B0, .5), axis: Axis.X, sides: 14);
            m.Box((-.732, Waist - .01 + r * .3, z + r * .3), (.004, r * .8, .008), Paint.Of(0x1E1C1A), bevel: 0, pitch: 40);
        }
        m.Box((-.745, Waist - .05, -.5), (.02, .12, .24), Walnut * .9, bevel: .01);
        m.Rod((-.8, Waist - .25, .4), (-.55, Waist + .05, .4), .025, Rubber, sides: 6);
        using (m.At(-.55, Waist + .05, .4, roll: 55))
        {
            m.Torus(default, .17, .016, Rubber, axis: Axis.Y, sides: 18);
            m.Ring(3, _ => m.Rod((0, 0, 0), (.16, 0, 0), .01, Chrome, sides: 4));
        }
        // The far door's trim: a panel with its pull, the window's winder; a walnut capping along the waist under the windows, and the
        // windows' chromed frames, wound down, through which the road and the fields go by and the moon is seen.
        m.Box((.55, .8, HalfWidth - .055), (1.9, .56, .01), Trim * .9, bevel: 0);
        m.Box((.7, Waist - .01, HalfWidth - .07), (2.9, .04, .06), Walnut.Glossy(.5), bevel: .01);
        foreach ((double from, double to) in FarWindows)
        {
            Xy[] pane = Contour.Rectangle(to - from, WindowTop - Waist, ((from + to) / 2, (Waist + WindowTop) / 2)).Rounded(.04);
            m.Extrude(Contour.Rectangle(to - from + .05, WindowTop - Waist + .05, ((from + to) / 2, (Waist + WindowTop) / 2)).Rounded(.06), .012, Chrome,
                (0, 0, HalfWidth - .06), holes: [pane]);
        }
        m.Row(2, (-.2, 1.02, HalfWidth - .065), (.9, 1.02, HalfWidth - .065), _ => m.Rod((0, 0, 0), (.1, 0, 0), .01, Chrome, sides: 4));
        m.Row(2, (.15, .82, HalfWidth - .07), (1.1, .82, HalfWidth - .07), _ => m.Disc(default, .03, .01, Chrome, sides: 8));
        // The map table's brackets, under where its leaf comes down, and the strap that holds it shut on the road.
        m.Row(2, TableHinge + (-.18, -.12, .02), TableHinge + (.18, -.12, .02), _ => m.Beam((0, 0, 0), (0, .1, -.12), .02, Iron, .01));
        m.Box(TableHinge + (0, .03, .03), (.5, .03, .02), Iron, bevel: 0);
        // A rolled rug and a cap left on the back seat.
        m.Cylinder((1.6, Sill + .42, -.55), .07, .4, Paint.Of(0x6A5E48), sides: 10, axis: Axis.Z, bevel: .02);
        m.Lathe((1.62, Sill + .36, -.05), [(0, 0), (.14, 0), (.13, .03), (.1, .05), (.11, .1), (0, .11)], Paint.Of(0x5A5A42), sides: 12);
    }

    // A door: its panel with the window's frame, the glass wound half down, its trim inside, its handle and its hinges.
    private static void Door(Modeller m, double from, double to, double at)
    {
        using (m.At(-at, 0, HalfWidth))
        {
            Xy[] outline = Contour.Rectangle(to - from, DoorTop - Sill, ((from + to) / 2, (Sill + DoorTop) / 2)).Rounded(.03);
            Xy[] window = Contour.Rectangle(to - from - .14, WindowTop - Waist - .02, ((from + to) / 2, (Waist + WindowTop) / 2)).Rounded(.04);
            m.Extrude(outline, .05, Olive, (0, 0, -HalfWidth - .02), bevel: .012, holes: [window]);
            m.Extrude(outline, .01, Trim, (0, 0, -HalfWidth + .01), holes: [window]);
            m.Box(((from + to) / 2, Waist + .12, -HalfWidth - .01), (to - from - .16, .2, .006), Glass, bevel: 0);
            double hinge = at == DoorFront ? from + .03 : to - .03;
            m.Row(2, (hinge, .72, -HalfWidth - .05), (hinge, 1.36, -HalfWidth - .05), _ => m.Cylinder((0, -.05, 0), .018, .1, Chrome, sides: 6));
            // A pocket on the trim inside, for maps.
            m.Box(((from + to) / 2, .78, -HalfWidth + .02), (to - from - .2, .2, .02), Trim * .8, bevel: .005);
        }
    }
}
