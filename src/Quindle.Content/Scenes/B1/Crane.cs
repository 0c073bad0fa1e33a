/*
 * Builds a crane whose boom tips up and down while its load hangs upright from the tip. Place
 * fixes the pivot, and the view's pose, the animated group, the brick drum and the capsule that
 * the forecourt's puddle mirrors are all worked out from it. Build adds the drum as still scenery,
 * then moves boom and hook with two dials that one animator plays.
 */
using static Quindle.Content.LampLifterJoin;
using static Quindle.Content.Palette;

namespace Quindle.Content.B1;

/// <summary>The forecourt's crane, on a brick drum. When its boom rises it lifts a crate off the ground.</summary>
internal static class Crane
{
    private const float Metres = 3.9f, PivotHeight = 6.5f;

    private static readonly Placement Place = Placement.At(Works.Gateway + (5.9, PivotHeight, -5.6), yaw: 36, scale: Metres);

    public static readonly Placement Pose = LampLifterJoin.Join.PoseFor(Place, YardDepth);

    /// <summary>The stand's frame as one upright capsule measured <paramref name="from"/> a place, for water that mirrors it.</summary>
    public static (Vector3 From, Vector3 To, float Radius, Color Colour) Upright(Xyz from)
    {
        Xyz pivot = new(Place.Position);
        // Foot * Metres is the step from the pivot to the drum's top, so one end lies .3 * 3.9 =
        // 1.17 above the drum and the other .4 below the pivot.
        return ((pivot + (0, (Foot + .3) * Metres, 0) - from).Vector, (pivot - (0, .4, 0) - from).Vector, .13f * Metres, (ArmPaint * .8).Colour);
    }

    public static void Build(Node place, Scenery scenery)
    {
        scenery.Add(Drum);
        Node group = place.Part("ANM_LifterGroup", Place);
        group.Part("CNT_LifterStand", Stand);
        Node boom = group.Part("CNT_LifterLever", Boom);
        // The group is scaled by Metres, so the inverse scale here lets HookAndLoad be modelled in
        // metres.
        Node hook = group.Part("CNT_LifterHook", HookAndLoad, Placement.At(Along(BoomReach), scale: 1 / Metres));

        // The hook is the boom's sibling, not its child: it takes the turned tip's position but
        // none of the rotation, and so hangs plumb at any angle.
        Dial roll = new(degrees =>
        {
            boom.LocalRotation = Rotations.About(Vector3.UnitZ, degrees);
            hook.LocalPosition = boom.LocalRotation.Turn(Along(BoomReach));
        });
        Dial swing = hook.Hinge(Axis.Z);
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Up").Play("Up", TipSeconds, [.. Tip(roll), swing.Wobble(-6, 1).During(.3f, TipSeconds)])
            .Loop("AfterUp_IDLE", 3, swing.Swing(2.5f)).With<ANM_B1LifterGroup_AfterUp_IDLE>()
            .On("Down").Play("Down", 1.3f, roll.To(0, Ease.InQuad).During(0, .9f), roll.Wobble(1.5f, 1.5f).During(.9f, 1.3f)).Rest("IDLE"));
    }

    private static void Boom(Modeller m)
    {
        m.Put(Arm(.62, BoomReach));
        m.Row(3, Along(-.72), Along(-.98), _ => m.Box(default, (.125, .52, .36), Stone, bevel: .02, roll: Slant));
    }

    // In metres, down from the boom's tip.
    private static void HookAndLoad(Modeller m)
    {
        const double Crate = 1.5;
        // With the boom unturned its tip is 6.5 + Along(BoomReach).Y * 3.9 above the ground;
        // negated, that is where the crate must stand to touch it.
        double ground = -PivotHeight - Along(BoomReach).Y * Metres;
        m.Mirror(() => m.Rod((.16, 0, 0), (.16, -1.3, 0), .05, Soot));
        m.Disc((0, -1.35, 0), .36, .3, Mustard);
        m.Disc((0, -1.35, 0), .12, .4, Soot, sides: 6);
        m.Put(Props.Hook(1.05, Mustard.Glossy()), 0, -1.6, 0);
        m.Put(Props.Crate(Crate, Deal), 0, ground, 0);
        m.Corners(() => m.Rod((0, -2.5, 0), (Crate * .45, ground + Crate, Crate * .45), .045, Hemp * .7, sides: 5));
    }

    private static void Drum(Modeller m)
    {
        double height = PivotHeight + Foot * Metres;
        using var foot = m.At(Place.Position with { Y = 0 });
        m.Cylinder(default, 2.65, .3, Stone, sides: 22);
        m.Cylinder((0, height - .22, 0), 2.6, .22, Colours.Coping, sides: 22);
        // Fourteen walls 2.4 from the centre need 2 * 2.4 * tan(180 / 14 degrees), about 1.095
        // each, so a width of 1.1 just closes the ring.
        m.Ring(14, _ => m.Wall((0, .3, -2.4), 1.1, height - .5, Colours.Bricks, Facing.Bricks, size: 2.2));
    }
}
