using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// A round-nosed lorry that faces left, with its wheels on y = 0. The seam runs through the cab, just behind the door:
/// all before it is the toy bus in the suitcase, all behind it the stranded truck.
/// </summary>
public static class CarTruckJoin
{
    public const float AtticDepth = 1.38f, YardDepth = 1.29f;
    public const float Nose = -2.35f, Tail = 2.6f, Width = 1.8f;
    public const float WheelRadius = .5f, FrontAxle = -1.5f, RearAxle = 1.6f;

    /// <summary>For so long the lorry stands whole and shakes itself awake; then the road starts to move.</summary>
    public const float StartsAt = 1.2f;

    public const float Sill = .55f, Waist = 1.5f, Windscreen = -1.1f;

    private const float Eaves = 2.15f;

    public static readonly Paint BodyPaint = Paint.Of(0xC03A3E).Glossy(.35);
    public static readonly Paint TrimPaint = 0xF6ECD4;
    public static readonly Paint GlassPaint = Paint.Of(0x8FC3D2).Glossy(.8);
    public static readonly Paint WingPaint = Paint.Of(0x33343E).Glossy(.4);

    public static readonly Join Join = Join.Of<Car_Truck>(new(17, 139), ["A1", "B1"], Cube.Edge(Faces.A, Faces.B, along: -4), scale: 3.4f)
        .WithFlight(to: new(20, 126), holdSeconds: 1.3f, moveSeconds: 4.6f)
        .TakingHoldWithin(10);

    /// <summary>Centred, with its axle along Z.</summary>
    public static Model Wheel => m =>
    {
        m.Put(Props.Tyre(WheelRadius, .34, TrimPaint));
        m.Ring(4, _ => m.Box((0, .17, 0), (.09, .13, .36), BodyPaint, bevel: 0), Axis.Z);
    };

    /// <summary>The engine catches: on a dial that slides the body up, in metres.</summary>
    public static Track Shudder(Dial lift) => lift.Wobble(.09f, 6).During(.15f, StartsAt);

    /// <summary>Both wheels of an axle, for a side on which they need not turn.</summary>
    public static Model Wheels(double axle) => m => m.Mirror(() => m.Put(Wheel, axle, WheelRadius, Width / 2 - .06), Axis.Z);

    /// <summary>A stretch of the cab's section. The bus goes on with it behind the seam; the truck has a stub of it.</summary>
    /// <param name="windows">How many a side.</param>
    public static Model Coachwork(double from, double to, int windows) => m =>
    {
        const double Side = Width / 2;
        (double middle, double length) = ((from + to) / 2, to - from);
        Xy[] roof = [(-Side - .04, Eaves), (Side + .04, Eaves), (Side, Eaves + .17), (Side - .3, Eaves + .3), (.3 - Side, Eaves + .3), (-Side, Eaves + .17)];
        m.Slab((from, Sill, -Side), (to, Eaves, Side), BodyPaint, bevel: 0);
        m.Extrude(roof, length, TrimPaint, (middle, 0, 0), yaw: 90);
        m.Put(Livery(from, to));
        for (int i = 0; i < windows; i++)
            m.Box((from + (i + .5) * length / windows, 1.82, 0), (length / windows - .2, .48, Width + .03), GlassPaint, bevel: .012);
    };

    /// <summary>The stripe and the running board, which lead the eye from nose to tail.</summary>
    public static Model Livery(double from, double to) => m =>
    {
        m.Slab((from + .004, 1.14, -Width / 2 - .025), (to - .004, 1.36, Width / 2 + .025), TrimPaint, bevel: 0);
        m.Slab((from + .004, Sill - .1, -Width / 2 - .14), (Math.Min(to, RearAxle - .6) - .004, Sill + .03, Width / 2 + .14), WingPaint, bevel: 0);
    };

    public static Model Wings(double axle) => m => m.Mirror(() =>
    {
        Xy[] arch = [.. Contour.Arc(.69, 0, 180), .. Contour.Arc(.57, 180, 0)];
        m.Extrude(arch, .46, WingPaint, (axle, WheelRadius - .03, Width / 2 - .05), bevel: .03);
    }, Axis.Z);

    /// <summary>The cab from its windscreen back to the seam.</summary>
    public static void Cab(Modeller m)
    {
        m.Put(Coachwork(Windscreen, 0, windows: 1));
        m.Box((Windscreen, 1.85, 0), (.04, .46, Width - .26), GlassPaint, bevel: .012);
        m.Box((Windscreen - .02, 1.85, 0), (.04, .5, .07), BodyPaint, bevel: 0);
        m.Box((Windscreen - .06, Eaves + .05, 0), (.34, .11, Width), TrimPaint, bevel: .04, roll: 12);
    }

    /// <summary>Everything before the seam but the wheels.</summary>
    public static void Front(Modeller m)
    {
        m.Put(Cab);

        Xy[] bonnet = [(Nose + .1, Sill), (Windscreen + .3, Sill), (Windscreen + .3, Waist + .1), (Nose + .16, Waist)];
        m.Extrude(bonnet.Rounded(.26), 1.3, BodyPaint, bevel: .14);
        m.Slab((Nose + .38, 1.14, -.665), (Windscreen, 1.36, .665), TrimPaint, bevel: 0);
        m.Box((Nose + .11, 1, 0), (.12, .72, .78), TrimPaint, bevel: .05);
        m.Row(5, (Nose + .05, 1, -.26), (Nose + .05, 1, .26), _ => m.Box(default, (.02, .54, .06), WingPaint, bevel: 0));
        m.Capsule((Nose, .52, -.92), (Nose, .52, .92), .09, Steel);
        m.Sphere((Nose + .35, Waist + .06, 0), .07, Brass, sides: 8);
        m.Put(Wings(FrontAxle));
        m.Mirror(() =>
        {
            m.Ellipsoid((Nose + .34, 1.22, .8), (.22, .18, .18), Brass, sides: 10);
            m.Ellipsoid((Nose + .2, 1.22, .8), (.11, .145, .145), Lamplight, sides: 10);
            m.Box((-.25, 1.45, Width / 2 + .03), (.2, .05, .05), Brass, bevel: 0);
            m.Rod((Windscreen + .05, 1.6, .88), (Windscreen - .05, 1.75, 1.12), .025, WingPaint, sides: 5);
            m.Disc((Windscreen - .05, 1.84, 1.12), .11, .05, WingPaint, Axis.X, sides: 10);
        }, Axis.Z);
    }
}
