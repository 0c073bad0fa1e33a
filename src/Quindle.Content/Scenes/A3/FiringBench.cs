using static Quindle.Content.A3.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.A3;

/// <summary>
/// The rifle over its chest on the bench at the firing point, as the back room's join lays them, turned so that the rifle points down
/// the range; and the bullet of the last shot, which the view follows out of the muzzle until it fills the window, as the church's
/// first picture has it.
/// </summary>
internal static class FiringBench
{
    /// <summary>The rifle's join, laid on the bench at the firing point and turned to point its muzzle at the targets.</summary>
    private static readonly Placement Bench = Placement.At(Grounds.Bench, yaw: 90 - GunCleaningToolsJoin.OnTheRange.Rotation.ToEuler().Y);

    private static readonly Placement Rifle = Bench * GunCleaningToolsJoin.OnTheRange;

    /// <summary>Pose 2, at the rifle.</summary>
    public static readonly Placement AtTheRifle = GunCleaningToolsJoin.LidOpenJoin.PoseFor(Rifle, GunCleaningToolsJoin.RangeDepth);

    public static readonly Vector3 Muzzle = Rifle * (GunCleaningToolsJoin.BoreLine * new Vector3(0, 0, GunCleaningToolsJoin.BarrelLength + .05f));

    /// <summary>Where the bullet is when the view has caught it up, a few metres down the range towards the man.</summary>
    public static readonly Vector3 Caught = Vector3.Lerp(Muzzle, Targets.ManAt + new Vector3(0, .5f, 0), .3f) + new Vector3(0, .8f, 0);

    private static float Heading => MathF.Atan2(Caught.X - Muzzle.X, Caught.Z - Muzzle.Z) * Num.Degrees;

    /// <summary>Pose 3, the bullet in flight: the church's first picture.</summary>
    /// It looks up at the bullet a little, over the grass bank beside the range, so that the pines and hills stand behind it.
    public static readonly Placement TheBullet = Content.Bullet.Framing(Caught, yaw: 90 - Heading, up: 16);

    /// <summary>Where the hotspot to the rifle goes.</summary>
    public static Xyz Middle => Rifle * new Vector3(.6f, .9f, 0);

    public static void Build(Node main, Scenery point)
    {
        GunCleaningToolsJoin.BuildRange(main.Part("Bench", Bench));
        point.Add(m =>
        {
            using var bench = m.At(Rifle);
            foreach ((double x, double z) in ((double, double)[])[(.18, -.27), (1.24, -.27), (.18, .29), (1.24, .29)])
                m.Beam((x, 0, z), (x, .86, z), .07, Timber * .9, thickness: .07);
            m.Beam((.18, .25, 0), (1.24, .25, 0), .05, Timber * .8, thickness: .04);
            m.Box((.9, .94, .2), (.24, .04, .16), Board * .9, bevel: .01, yaw: 12);
            m.Row(5, (.7, .93, -.22), (.86, .93, -.22), _ => m.Cylinder(default, .006, .06, Brass, sides: 6, axis: Axis.X));
            m.Put(Props.Stool(.5), .7, 0, -.75);
        });
    }

    /// <summary>The bullet, hidden until the last shot, which carries it down the range at the pace of the ride to it.</summary>
    public static (Dial Way, Dial Shown) Bullet(Node group)
    {
        Node bullet = Content.Bullet.Fly(group, "Bullet", Placement.At(Muzzle, yaw: Heading - 90));
        bullet.SetActive(false);
        Dial way = bullet.Along(t => Placement.At(Vector3.Lerp(Muzzle, Caught, t), yaw: Heading - 90));
        return (way, bullet.Shown(false));
    }
}
