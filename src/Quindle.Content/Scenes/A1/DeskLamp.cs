/*
 * Builds the desk lamp from the shapes and tip of LampLifterJoin. The stand stays still; arm,
 * shade and bulb belong to the top, so the light swings with the head when Down plays.
 */
using static Quindle.Content.LampLifterJoin;

namespace Quindle.Content.A1;

/// <summary>The desk lamp, which bows its head as the yard's crane lifts.</summary>
internal static class DeskLamp
{
    private const float Scale = .29f, Tail = .5f;

    /// <summary>
    /// Subtracting the scaled Foot brings the lamp's base level with the desk top: a Foot of -1
    /// would raise the lamp by .29.
    /// </summary>
    private static readonly Placement Place = Placement.At(Desk.Top + (-.14, -Foot * Scale, .03), yaw: -42, scale: Scale);

    /// <summary>Pose 1.</summary>
    public static Placement CloseUp => LampLifterJoin.Join.PoseFor(Place, AtticDepth);

    public static void Build(Node room)
    {
        Node group = room.Part("ANM_Lamp", Place);
        group.Part("CNT_LampStand", Stand);
        Node top = group.Part("CNT_LampTop", m =>
        {
            m.Put(Arm(LampReach, Tail));
            m.Put(Shade);
        });
        top.Part("Bulb", Placement.At(Along(-LampReach) + (-.3, -.8, 0)))
            .Add(new PointLight { Colour = Colours.Sunlight.Colour, Range = 3.5f, Intensity = .9f });
        group.Animate(new AnimatorGraph().From("IDLE").On("Down").Play("Down", TipSeconds, Tip(top.Hinge(Axis.Z))).Rest("AfterDown_IDLE"));
    }
}
