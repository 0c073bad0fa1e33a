namespace Quindle.Content;

/// <summary>
/// A rifle bullet in flight: a pointed copper jacket with a lead base, turning on its rifling, a faint shimmer of air behind it.
/// The range that fires it and the church that it flies into both show it in one picture, so that the cut from one to the other is
/// not seen; it is lit as the halves of a join are, alike in every diorama. Modelled flying to +X, its middle at the origin.
/// </summary>
internal static class Bullet
{
    public const double Length = .031, Calibre = .0079;

    /// <summary>How many of its lengths the window is across.</summary>
    private const float Lengths = 10;

    /// <summary>How far to the left of the window's middle it flies, as a part of the window.</summary>
    private const float LeftOfMiddle = .12f;

    /// <summary>Turns a second: slow enough that the rifling's marks are seen to turn.</summary>
    private const float Turns = 1.4f;

    private static readonly Paint Copper = Paint.Of(0xC07848).Glossy(.75), Grooved = Paint.Of(0x8A5030).Glossy(.4), Lead = Paint.Of(0x6C6A70).Glossy(.3);

    private static readonly Paint Air = Paint.Of(0xE8ECF0);

    /// <summary>
    /// The picture of the bullet on face A, for the diorama that has it at <paramref name="middle"/>, flying to +X, or to where a
    /// turn of <paramref name="yaw"/> less brings +X, which the picture turns back to +X.
    /// </summary>
    /// <param name="up">How many degrees the view looks up at it, which turns it only about its own axis, and so keeps its picture.</param>
    public static Placement Framing(Xyz middle, float yaw = 0, float up = 0) =>
        new Placement(Vector3.Zero, Rotations.About(Vector3.UnitX, -up), 1)
        * Pose.Framing(Faces.A, middle + Rotations.About(Vector3.UnitY, -yaw).Turn(Vector3.UnitX) * (float)(LeftOfMiddle * Lengths * Length),
            metresAcross: (float)(Lengths * Length), yaw: yaw);

    /// <summary>The bullet, spinning, with its wake: place and move the node that comes back.</summary>
    public static Node Fly(Node parent, string name, Placement? at = null)
    {
        Node bullet = parent.Part(name, at);
        Node spin = bullet.Part("Spin", Body, material: Materials.Joined());
        spin.Forever(1 / Turns, spin.Hinge(Axis.X).Follow(t => 360 * t));
        bullet.Part("Wake", Wake, material: Materials.Beam());
        return bullet;
    }

    /// <summary>The bullet alone, as it lies once it has struck: the nose a little flattened.</summary>
    public static void Spent(Modeller m)
    {
        Body(m);
        m.Ellipsoid((Length / 2 - .001, 0, 0), (.0025, .0042, .0042), Lead * 1.2, 8);
    }

    private static void Body(Modeller m)
    {
        double r = Calibre / 2, tail = -Length / 2;
        // A boat tail, the bearing band, a crimping groove, and the long ogive to the point.
        Xy[] jacket = [(r * .78, 0), (r * .96, .0035), (r, .005), (r, .0125), (r * .94, .013), (r * .94, .0142), (r, .0148), (r, .016), .. Ogive(r, .016)];
        m.Lathe((tail, 0, 0), jacket, Copper, sides: 18, axis: Axis.X);
        m.Disc((tail - .0002, 0, 0), r * .7, .0006, Lead, axis: Axis.X, sides: 14);
        // Marks of the rifling along the bearing band, which show it turning.
        m.Ring(6, i => m.Box((tail + .0088, r * .99, 0), (.0072, .0003, .0011), Grooved, bevel: 0, yaw: 4), Axis.X);
    }

    private static IEnumerable<Xy> Ogive(double r, double from) =>
        Curve.Sample(9, t => new Xy(r * Math.Sqrt(1 - t * t) * (1 - .15 * t), from + t * (Length - from))).Skip(1);

    // A sleeve of troubled air behind the tail, faint and quickly gone: more a shimmer than a trail.
    private static void Wake(Modeller m)
    {
        double tail = -Length / 2, r = Calibre / 2;
        using (m.At((tail, 0, 0), yaw: 180))
        {
            m.Lathe(default, [(r * .8, 0), (r * 1.1, Length * .6), (r * 1.8, Length * 2.4)], Air.Sheer(.09).UpTo(Air.Sheer(0)), sides: 12, axis: Axis.X,
                open: true);
            m.Lathe(default, [(r * .5, 0), (r * .7, Length * 1.2)], Air.Sheer(.12).UpTo(Air.Sheer(0)), sides: 10, axis: Axis.X, open: true);
        }
    }
}
