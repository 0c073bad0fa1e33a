namespace Quindle.Content.E5;

/// <summary>
/// The command room of a headquarters dug deep under the ground, seen from above: the staff about the sand table, whose map the war
/// changes stage by stage. A toy tank on the map takes the bomb on from the church's candle stand; the map's dam empties through the
/// church font's outfall; the banners hang on the wall; trapdoors in the floor lead down to the cistern. +X is towards face D, +Z towards
/// face A; the origin is on the floor under the map's middle.
/// </summary>
public static class CommandRoom
{
    public const int TheMap = 0, TheTank = 1, TheDam = 2, TheBanners = 3, TheBurntMap = 4, TheCistern = 5;

    internal static readonly Placement Wide = Pose.Framing(Faces.E, focus: (0, Map.Floor, .05), metresAcross: 4.3f);

    public static Diorama Diorama => new("E5", InitialPose: TheMap, Build);

    /// <summary>The room's joins whose other halves come with later scenes: the depth at which the room's half stands, and the other's.</summary>
    public static IEnumerable<(Join Join, float Room, float Other)> LaidOut =>
    [
        (BannerVaseJoin.Join, BannerVaseJoin.RoomDepth, BannerVaseJoin.CaveDepth),
        (TokenVaneJoin.Join, Banners.ShadowDepth, TokenVaneJoin.HouseDepth),
        (CisternJoins.Pump, Cellar.DepthOf(CisternJoins.Pump, CisternJoins.PumpFoot), CisternJoins.GardenDepth),
        (CisternJoins.Walkway, Cellar.DepthOf(CisternJoins.Walkway, CisternJoins.WalkwayFoot), CisternJoins.GardenDepth),
        (CisternJoins.Pipe, Cellar.DepthOf(CisternJoins.Pipe, CisternJoins.PipeFoot), CisternJoins.HouseDepth),
    ];

    /// <summary>For the banners' join off the route: the map as the tram car leaves it, once it has crossed.</summary>
    public static void TramcarHasCrossed() => Story.Group("ANM_MapGroup_E5").Play("AfterTramcar_IDLE");

    private static void Build(Stage stage)
    {
        stage.Pose(TheMap, Wide, Colours.Smoke);
        stage.Pose(TheTank, ToyTank.Pose, Colours.Close);
        stage.Pose(TheDam, DamPicture.Pose, Colours.Close);
        stage.Pose(TheBanners, Banners.Pose, Colours.Smoke);
        stage.Pose(TheBurntMap, Pose.Framing(Faces.E, focus: (1.6, Map.Floor * .6, 0), metresAcross: 4.6f), Colours.Smoke);
        stage.Pose(TheCistern, Cellar.Pose, Colours.Close);
        stage.Ride(TheMap, TheTank);
        stage.Ride(TheMap, TheDam);
        stage.Ride(TheMap, TheBanners);
        stage.Ride(TheBanners, TheBurntMap).From("ARRIVE").With<ANM_E5Locator3_4_ARRIVE>();
        stage.Ride(TheBurntMap, TheCistern);
        stage.Zoom<SceneE5Zoom1>(toPose: TheTank, at: ToyTank.Turret, size: (.5, .3, .5));
        stage.Zoom<SceneE5Zoom2>(toPose: TheDam, at: DamPicture.Head + new Vector3(0, .05f, 0), size: (.5, .3, .5));
        stage.Zoom<SceneE5Zoom3>(toPose: TheBanners, at: Banners.Middle, size: (2.6, 1.2, .8));
        stage.Zoom<SceneE5Zoom5>(toPose: TheCistern, at: (Cellar.Hatch.X, -.4, Cellar.Hatch.Y), size: (1.6, .6, 1.6), hidden: true);
        stage.Light(Colours.Lamplight, pitch: 62, yaw: 34);
        stage.Root.Add<SceneE5Extra>();

        Scenery room = new(stage.Main, reach: .5f);
        Bunker.Build(stage.Main, room);
        Map.Build(stage.Main, room);
        Node map = stage.Main.Child("MapOnTable");
        MapStory.Build(map, DamPicture.Head);
        map.Part("Dam", m => DamPicture.Wall(m, DamPicture.Head - Vector3.UnitY * (float)Map.Floor));
        ToyTank.Build(stage.Main);
        DamPicture.Build(stage.Main);
        Bomb.Build(stage.Main);
        Banners.Build(stage.Main, room);
        Cellar.Build(stage.Main, room);
    }
}
