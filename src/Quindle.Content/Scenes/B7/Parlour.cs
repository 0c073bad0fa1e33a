namespace Quindle.Content.B7;

/// <summary>
/// The parlour of the cottage that the garden's butterfly leads to: a low room with waxed boards, where a worn carpet has been pulled
/// half over a trapdoor down to the cellar; the stove, the dresser, a chair by the window onto the garden, and on the wall a photograph
/// in a frame. The origin is on the floor in the room's middle; the back wall lies at +Z.
/// </summary>
public static class Parlour
{
    public const int TheFloor = 0, ThePhotograph = 1;

    /// <summary>How far the trapdoor's half stands from the eye: enough to lay the boards, which the carpet lies on, just under the window's sill.</summary>
    internal static readonly float TrapdoorDepth = BenchTrapdoorJoin.Join.DepthAt(-20f, (0, Floor, 0));

    /// <summary>How many metres one of the join's units is here.</summary>
    private const float Scale = .8f;

    private const float Floor = (float)Trapdoor.Floor;

    /// <summary>Where the trapdoor lies in the floor, its hinge at the seam, along the boards; the room is seen into its corner for it.</summary>
    internal static readonly Placement TrapdoorAt = Placement.At(-.95f, -Floor * Scale, 1.1f, yaw: 0, scale: Scale);

    internal static readonly Placement TheRoom = BenchTrapdoorJoin.Join.PoseFor(TrapdoorAt, TrapdoorDepth);

    public static Diorama Diorama => new("B7", InitialPose: TheFloor, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(TheFloor, TheRoom, Colours.Indoors);
        stage.Pose(ThePhotograph, Photograph.Pose, Colours.Indoors);
        stage.Ride(TheFloor, ThePhotograph);
        stage.Zoom<SceneB7Zoom1>(toPose: ThePhotograph, Photograph.Middle, size: (.7, .6, .3));
        stage.Light(Colours.Afternoon, pitch: 36, yaw: -30);
        stage.Root.Add<SceneB7Extra>();

        Scenery room = new(stage.Main, reach: .5f);
        Shell.Build(room);
        Trapdoor.Build(stage.Main);
        Furnishings.Build(room);
        Photograph.Build(stage.Main);
    }
}
