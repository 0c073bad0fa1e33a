using static Quindle.Content.A2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.A2;

/// <summary>
/// The silo, in a space of its own. It is built small behind the gate, where it passes for far away,
/// so that the view can ride through the gate without touching it.
/// </summary>
internal static class Silo
{
    /// <summary>The level of the gallery, the bridge and the fuel tank's platform.</summary>
    public const float Deck = 6.6f;

    public static readonly Placement InHall = Placement.At(Gate.Middle - .15f, 0, 2.45f, scale: .3f);

    // The floor is a little below the sill, so that it stays there while the launch shakes it.
    public static readonly Placement Whole = Pose.Framing(Faces.A, focus: (.7, 8.4, 2.8), metresAcross: 16);
    public static readonly Placement Foot = Pose.Framing(Faces.A, focus: (0, 5.4, 0), metresAcross: 10);

    /// <summary>The scene's pose that puts the silo's own space there.</summary>
    public static Placement Posed(Placement silo) => silo * InHall.Inverse;

    public static void Build(Node silo)
    {
        Scenery scenery = new(silo, reach: 1.3f);
        Shaft.Build(silo, scenery);
        Missile.Build(silo, scenery);
        LaunchBridge.Build(silo, scenery);
        Lift.Build(silo, scenery);
        Ropeway.Build(silo, scenery);
        FuelTank.Build(silo, scenery);
        FuelDesk.Build(silo, scenery);
    }
}
