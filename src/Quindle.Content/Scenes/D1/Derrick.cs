/*
 * Builds a crane whose lever tips up and down, and below its hook a load that is either the sun or
 * the moon. There are two separate animators: Build's moves lever, gear, hook and ballast through
 * one roll dial, while SunAndMoon's pays out the cord and exchanges the load. The load group is a
 * child of the hook, so it rides along with the lever whatever its own state.
 */
using static Quindle.Content.BalanceCraneJoin;
using static Quindle.Content.Palette;

namespace Quindle.Content.D1;

/// <summary>The derrick that dips the sun into the sea and fishes out the moon, and the other way round.</summary>
internal static class Derrick
{
    public const float RockHeight = 1.3f;

    /// <summary>
    /// Lengths are measured down from the hook; SwapAt and ChangeSeconds are seconds from the start
    /// of an exchange.
    /// </summary>
    private const float Depth = 1.12f, Radius = 1.7f, Hung = 2.3f, Dipped = 7.8f, SwapAt = 3.9f, ChangeSeconds = 6.4f;

    private static readonly Paint Sunshine = Paint.Of(0xFFE9A0).Glowing(.85), Moonshine = Paint.Of(0xE4DCB4).Glowing(.4);

    public static Placement InTheWorld => BalanceCraneJoin.Join.Half(Depth);

    public static void Build(Node place)
    {
        Node group = place.Part("ANM_DerrickGroup");
        group.Part("CNT_DerrickStand", Stand);
        group.Part("CNT_CircleOnDerrick", Pivot);
        Node lever = group.Part("CNT_DerrickLever", BalanceCraneJoin.Beam);
        Node ballast = group.Part("CNT_DerrickBackLever", Ballast);
        Node gear = group.Part("CNT_DerrickBackGear", Props.Gear(1.3, 12, BeamPaint, .3), Placement.At(2, -5.2f, .9f));
        Node hook = group.Part("Hook");

        // Hook and ballast are moved to opposite ends of the lever instead of being its children,
        // so they keep hanging straight as it tips. The gear turns 12 degrees for each degree of
        // the lever.
        Dial roll = new(degrees =>
        {
            (lever.LocalRotation, gear.LocalRotation) = (Rotations.Euler(0, 0, degrees), Rotations.Euler(0, 0, 12 * degrees));
            (hook.LocalPosition, ballast.LocalPosition) = (Hook(-1, degrees), Hook(1, degrees));
        }, Raised);
        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Down").Play("Down", DownSeconds, Down(roll)).Rest("AfterDown_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Up").Play("Up", UpSeconds, Up(roll)).Rest("IDLE"));
        SunAndMoon(hook.Part("ANM_SunAndMoonGroup"));
    }

    private static void SunAndMoon(Node group)
    {
        // The cord is one unit long, so its Y scale is its length.
        Node cord = group.Part("Cord", m => m.Rod(default, (0, -1, 0), .07, Colours.Ironwork, sides: 5));
        Node load = group.Part("Load", Placement.At(Vector3.Zero, yaw: 24));
        Node sun = load.Part("Sun", Sun), moon = load.Part("Moon", Moon);
        Node halo = load.Part("SPC_SunRing");
        halo.Add(new MeshRenderer(new(() => Modeller.Build(Halo)), Materials.Beam()) { CastsShadows = false });

        // The length runs to the middle of the load. The cord stops .3 inside the ball: at 2.3 it
        // is .9 long.
        Dial paidOut = new(length => (cord.LocalScale, load.LocalPosition) = (new(1, length - Radius + .3f, 1), new(0, -length, 0)), Hung);
        (Dial day, Dial night) = (sun.Shown(), moon.Shown(initial: false));
        // The load sinks until 3.9 seconds, changes at its lowest point, where the length is 9.5,
        // and is back at 2.3 after 6.4 seconds.
        Track[] Exchange(Dial setting, Dial rising) =>
        [
            paidOut.To(Dipped + Radius).During(.4f, SwapAt), setting.Set(0, SwapAt), rising.Set(1, SwapAt),
            paidOut.To(Hung, Ease.InOutQuad).During(SwapAt, ChangeSeconds),
        ];
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("SunDown").Play("SunDown", ChangeSeconds, Exchange(day, night)).Rest("AfterSunDown_IDLE")
            .On("MoonDown").Play("MoonDown", ChangeSeconds, Exchange(night, day)).Rest("IDLE"));
    }

    private static void Ballast(Modeller m)
    {
        Pan(m);
        m.Rock((0, -Drop, 0), (1.9, 1.5, 1.9), Colours.Crag);
    }

    private static void Sun(Modeller m)
    {
        m.Sphere(default, Radius, Sunshine, 20);
        // The star's inner radius is larger than the ball's, so a rim shows between the rays too.
        m.Extrude(Contour.Star(14, Radius * 1.45, Radius * 1.05), .12, Paint.Of(0xFF9A48).Glowing(.6));
    }

    private static void Moon(Modeller m)
    {
        using var tipped = m.At(default, roll: 22, scale: Radius);
        // Both arcs end at (.5, .866) and (.5, -.866), so the inner one drops its end points to
        // avoid doubled corners. The unit crescent is scaled by Radius above.
        m.Extrude([.. Contour.Arc(1, 60, 300, steps: 18), .. Contour.Arc(.866, 270, 90, (.5, 0), steps: 14)[1..^1]], .2, Moonshine);
    }

    /// <summary>
    /// Opacity falls with the square of the distance left: .55 at the ball, about .14 halfway and
    /// nothing at the outer edge.
    /// </summary>
    private static void Halo(Modeller m) => m.Surface(24, 4, (u, v) => Xy.Polar(360 * u, Radius * (1 + 2.4 * v)).AtZ(.3),
        (_, v) => Paint.Of(0xFFC878).Sheer(.55 * (1 - v) * (1 - v)), twoSided: false);
}
