using static Quindle.Content.C7.Colours;

namespace Quindle.Content.C7;

/// <summary>
/// A tram bridge over a winter river, broken by the shells: its last span hangs towards the water, and across the gap only a stub is
/// left on the far bank. The still water mirrors it, and the tram car on it. There is one pose, at the bridge's join with the trench.
/// The origin is on the water under the river's side of the seam; the bridge's own frame is turned as the join lies.
/// </summary>
public static class RiverCrossing
{
    /// <summary>The bridge's frame: X along it from the broken span's end, Y up from the water.</summary>
    internal static readonly Placement Frame = new(new(0, 0, 8), BridgeBrokenShieldJoin.Bridge.SquareTo(Faces.C));

    /// <summary>The join's object space in the diorama: its origin on the rail at the seam, one unit so many metres.</summary>
    internal static readonly Placement Join = Frame * Placement.At(0, (float)(-BridgeBrokenShieldJoin.Water * Bridge.Unit), 0, scale: Bridge.Unit);

    internal static readonly Placement AtTheBridge = BridgeBrokenShieldJoin.Bridge.PoseFor(Join, BridgeBrokenShieldJoin.RiverDepth);

    public static Diorama Diorama => new("C7", InitialPose: 0, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(0, AtTheBridge, Frost);
        stage.Light(WinterDay, pitch: 34, yaw: -50);
        stage.Root.Add<SceneC7Extra>();

        Scenery scenery = new(stage.Main, reach: 1.4f, cuts: 700);
        scenery.Add(m =>
        {
            using (m.At(Frame))
                Bridge.Structure(m);
        });
        Node image = stage.Main.Part("Image", Frame);
        image.LocalScale = new(1, -1, 1);
        image.Part("Bridge", Bridge.Structure);
        Banks.Build(stage.Main, Frame, scenery);
        OpenWater.Build(stage.Main, Frame, scenery);
        Tram.Build(stage.Main, Join);
        Banner.Build(stage.Main, Frame);
    }
}
