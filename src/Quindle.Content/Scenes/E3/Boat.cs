namespace Quindle.Content.E3;

/// <summary>
/// A sailing boat on the open sea. Aboard, +Z is forward and +X starboard, from the middle of the cabin's floor.
/// The rules own the boat's rotation, so the poses only shift and scale. In the cabin's poses the window lies 1.37 above that floor:
/// what is taller belongs to <see cref="Aloft"/>.
/// </summary>
public static class Boat
{
    /// <summary>The boat lies along its bunk, and so slantwise under the window.</summary>
    public static readonly Placement Bearing = new(Vector3.Zero, LaunchBridgeBedJoin.Join.Whole.Rotation);

    public static readonly Placement AtSea = Placement.At(1, 6.7f, 0, scale: 1.72f);
    public static readonly Placement InTheCabin = Bringing(Bunk.Seam, to: LaunchBridgeBedJoin.Join.Half(Bunk.Depth).Position, scale: 5.3f);
    public static readonly Placement AtTheTable = Bringing(ChartTable.Middle, to: (0, 3.1, 0), scale: 17);
    public static readonly Placement AtTheBottle = ShipShipShipJoin.Join.PoseFor(Bearing * ShipInABottle.Afloat, ShipShipShipJoin.BottleDepth);

    public static Diorama Diorama => new("E3", InitialPose: 0, Build);

    private static Placement Bringing(Xyz aboard, Xyz to, float scale) => Placement.At(to, scale: scale) * Placement.At(-(Bearing * aboard));

    private static FogProfile Haze(float alpha) =>
        new() { Alpha = alpha, Distance = 104, DistanceFallOff = 120, Color = Color.Hex(0x6FA6CC), SecondColor = Color.Hex(0xC4DEEA) };

    private static void Build(Stage stage)
    {
        stage.Pose(0, AtSea, Haze(.75f));
        stage.Pose(1, InTheCabin, Haze(.4f));
        stage.Pose(2, AtTheTable, Haze(.15f));
        stage.Pose(3, AtTheBottle, Haze(.15f));

        // Brisk, since two zooms and a line-up must fit in before the gust.
        const float Seconds = 3.2f;
        stage.Ride(0, 1, Seconds).From("Move").With<ANM_E3Locator01>().From("MoveBack").With<ANM_E3Locator10>();
        stage.Ride(1, 2, Seconds);
        stage.Ride(1, 3, Seconds);
        stage.Zoom<SceneE3Zoom1>(1, at: (0, 1, 0), size: (3, .6, 3));
        stage.Zoom<SceneE3Zoom2>(2, at: Bearing * (ChartTable.Middle + (.1, .2, -.2)), size: (1.1, .5, 1.1));
        stage.Zoom<SceneE3Zoom3>(3, at: Bearing * (ShipInABottle.Foot + (0, .2, 0)), size: (.9, .5, .9));
        stage.Root.Add<SceneE3Extra>();

        Node steady = stage.Main.Part("SPC_BoatPivotVReverse");
        Node afloat = steady.Part("SPC_BoatPivotV").Part("Afloat", Bearing);
        Node boat = afloat.Part("SPC_BoatPivotH");
        Weather.Build(stage, Sea.Build(steady, afloat));

        Aloft aloft = stage.Main.Add(new Aloft());
        Scenery timbers = new(boat, reach: .35f);
        Hull.Build(timbers);
        Rigging.Build(boat, aloft);
        Helm.Build(boat, aloft);
        Hatch.Build(boat, aloft);
        LifeBuoy.Build(afloat);

        Cabin.Build(boat, timbers);
        Bunk.Build(boat, timbers);
        ChartTable.Build(boat, timbers);
        Compass.Build(boat, timbers);
        ShipInABottle.Build(boat, timbers);
    }
}
