using static Quindle.Content.E5.Colours;

namespace Quindle.Content.E5;

/// <summary>
/// A child's tin tank, painted red with cream trim so that it stands out on the green map and is not taken for the trench's own tank, set
/// down on the map where the bomb is to land, its gun raised towards the near rim. Seen from above past the church's
/// edge, the gun runs on down into the church's candle stand: the stem rises to the edge, and the gun, lying in the same line of sight,
/// goes on from there, away and a little down to the turret.
/// </summary>
internal static class ToyTank
{
    /// <summary>Room metres to one of the stand's.</summary>
    private const float Scale = .35f;

    public const double BarrelLength = .34;

    private static Join Join => CandleHolderJoin.Tank;

    private static Placement Copy => Join.Half(CandleHolderJoin.TankDepth);

    /// <summary>Where the turret sits on the map, in the map's own metres.</summary>
    public static readonly Xy Spot = (-.8, .5);

    public static readonly double TurretHeight = .105;

    /// <summary>From the gun's muzzle back to the turret, in the room, which stands level in the world at the tank's pose.</summary>
    public static Vector3 Back
    {
        get
        {
            Vector3 seam = Copy * CandleHolderJoin.StemJoint.Vector, stem = Vector3.Normalize(Copy.Rotation.Turn(CandleHolderJoin.StemHead - CandleHolderJoin.StemFoot));
            Vector3 sight = Vector3.Normalize(seam - Join.View.Eye);
            // Square to the stem within the plane of the eye and the stem, so that it looks like the stem's own line.
            Vector3 away = Vector3.Normalize(sight - Vector3.Dot(sight, stem) * stem);
            const float Dip = -16 * MathF.PI / 180;
            return Vector3.Normalize(away * MathF.Cos(Dip) + stem * MathF.Sin(Dip));
        }
    }

    public static Vector3 Turret => new((float)Spot.X, (float)(Map.Floor + Map.Height(Spot.X, Spot.Y) + TurretHeight), (float)Spot.Y);

    public static Vector3 Muzzle => Turret - Back * (float)BarrelLength;

    /// <summary>
    /// Where the bomb comes down, on the map beside the tank, clear of the river, in the room: on the tank's side towards the middle of
    /// the close view, where on its other side the window's edge cut the blast in half and, seen from above, left a smear in the corner.
    /// </summary>
    public static Vector3 Landing
    {
        get
        {
            Vector3 level = Vector3.Normalize(Back with { Y = 0 }), at = Turret + level * .12f - Vector3.Cross(level, Vector3.UnitY) * .3f;
            return at with { Y = (float)(Map.Floor + Map.Height(at.X, at.Z)) };
        }
    }

    /// <summary>Where the stand's own space lies in the room, so that its stem's joint falls on the muzzle.</summary>
    private static Placement Stand => new(Muzzle - Copy.Rotation.Turn(CandleHolderJoin.StemJoint.Vector * Scale), Copy.Rotation, Scale);

    public static Placement Pose => Join.PoseFor(Stand, CandleHolderJoin.TankDepth);

    public static void Build(Node main)
    {
        Vector3 back = Back, level = Vector3.Normalize(back with { Y = 0 });
        float yaw = Rotations.Looking(-level).ToEuler().Y;
        Vector3 foot = Turret - new Vector3(0, (float)TurretHeight, 0);
        main.Part("CNT_NIGHT_ToyTank", m =>
        {
            using (m.At(foot, yaw: yaw))
            using (m.At(0, 0, -.07))
                Hull(m);
            // The gun, as thick as the stand's stem, from inside the mantlet to past the muzzle.
            double radius = CandleHolderJoin.StemRadius * Scale;
            m.Rod(Turret + back * .03f, Muzzle - back * .03f, radius, Gun, sides: 10);
            m.Cylinder(Turret + back * .01f - new Vector3(0, (float)radius, 0), radius * 1.8, radius * 2, Gun, sides: 10, axis: Axis.Y);
        });
    }

    private static readonly Paint TinRed = Paint.Of(0xB8342A).Glossy(.5), Trim = Paint.Of(0xE8D6A4).Glossy(.4), Gun = CandleHolderJoin.Iron, Tracks = Paint.Of(0x3A3630).Glossy(.2);
    private static readonly Paint Wheels = Paint.Of(0x8A8A80).Glossy(.5);

    // Tin pressed into a hull with a sloping glacis, two tracks on their road wheels, the turret with its hatch; its front to +Z.
    private static void Hull(Modeller m)
    {
        m.Mirror(() =>
        {
            m.Box((.085, .03, 0), (.05, .05, .34), Tracks, bevel: .018);
            m.Row(5, (.112, .03, -.13), (.112, .03, .13), _ => m.Cylinder(default, .02, .005, Wheels, sides: 10, axis: Axis.X));
            m.Box((.085, .061, 0), (.064, .006, .33), TinRed * .8, bevel: .002);
        }, Axis.X);
        m.Box((0, .062, -.02), (.13, .045, .28), TinRed, bevel: .008);
        m.Box((0, .058, .135), (.13, .03, .05), TinRed * 1.05, bevel: .006, pitch: -30);
        m.Box((0, .058, -.175), (.13, .035, .04), TinRed * .95, bevel: .006, pitch: 20);
        m.Lathe((0, .084, .06), [(.066, 0), (.063, .028), (.05, .042), (0, .044)], TinRed * 1.05, sides: 14);
        m.Cylinder((0, .112, .06), .067, .008, Trim, sides: 14);
        m.Cylinder((.022, .128, .04), .02, .007, TinRed * .8, sides: 8);
        m.Sphere((.022, .136, .04), .005, Brass);
        m.Rod((-.04, .11, .02), (-.07, .26, -.02), .0015, Paint.Of(0x2A2826));
        m.Box((0, .09, -.19), (.09, .03, .03), Tracks, bevel: .005);
    }
}
