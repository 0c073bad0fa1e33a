/*
 * Sets the poses and rides of the factory channel, then has each part of the hall build itself
 * into one place and one shared Scenery. The static placements are more than views: Chute and
 * GrabArm work out their positions from AtTheChute and AtTheArm, so changing those moves the
 * machinery too. Poses 4 and 5 come from the drop pipe's seam and from the television.
 */
namespace Quindle.Content.C1;

/// <summary>
/// The hall that makes shells. The work goes from left to right: the hoist and its hatch (pose 2), the grab arm (0),
/// the rubbish chute (1), the drop pipe over the tram (4), and the corner where the workers rest (5).
/// </summary>
internal static class Factory
{
    private const float FloorLevel = -12.55f;

    public static readonly Placement AtTheHoist = Standing(x: -13, scale: 2.4f);
    public static readonly Placement AtTheArm = Standing(x: 0, scale: 3.172f);
    public static readonly Placement AtTheChute = Standing(x: 9, scale: 3.172f);

    public static void Build(Stage stage, Node place)
    {
        stage.Pose(2, AtTheHoist, Haze(from: 100, depth: 120));
        stage.Pose(0, AtTheArm, Haze(from: 98, depth: 120));
        stage.Pose(1, AtTheChute, Haze(from: 98, depth: 120));
        stage.Pose(4, DropPipeTrashbinJoin.Join.PoseFor(DropPipe.Seam, DropPipeTrashbinJoin.HallDepth), Haze(from: 94, depth: 150));
        stage.Pose(5, Television.FromTheRoom, Haze(from: 98, depth: 170));
        stage.Ride(2, 0, seconds: 7.7f, wait: 2.5f);
        // GrabArm starts to travel at FetchSeconds, so the view sets off .1 s ahead of it; take
        // both from the same constant.
        stage.Ride(0, 1, seconds: 6.6f, wait: GrabExcavatorJoin.FetchSeconds - .1f);
        stage.Ride(1, 4);
        stage.Ride(4, 5, seconds: 6.8f, wait: .8f);
        Television.RideFrom(stage, 5).From("Move").With<ANM_C1Locator56>().From("MoveBack").With<ANM_C1Locator65>();
        stage.Zoom<SceneC1Zoom4>(4, DropPipe.Seam.Position with { Y = 2.3f }, (1.8, 3, 1.4));

        Scenery scenery = new(place, reach: .9f);
        Hall.Build(place, scenery);
        Foundry.Build(place, scenery);
        ShellLine.Build(place, scenery);
        Stores.Build(scenery);
        RestCorner.Build(place, scenery);
        Hoist.Build(place, scenery);
        Lorry.Build(place);
        Chute.Build(place, scenery);
        GrabArm.Build(place, scenery);
        Levers.Build(place, scenery);
        DropPipe.Build(place, scenery);
        Tram.Build(place, scenery);
    }

    /// <summary>
    /// Multiplying x by the scale brings that spot of the hall to the middle: 9 at 3.172 gives
    /// -28.548. FloorLevel isn't scaled, so the floor keeps its height from pose to pose.
    /// </summary>
    private static Placement Standing(float x, float scale) => Placement.At(-x * scale, FloorLevel, 0, scale: scale);

    private static FogProfile Haze(float from, float depth) =>
        new() { Alpha = .55f, Distance = from, DistanceFallOff = depth, Color = Color.Hex(0x41567A), SecondColor = Color.Hex(0x546A90) };
}
