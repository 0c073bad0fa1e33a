/*
 * Puts the scene together: numbered poses, the rides between them, the zooms, the light and the
 * three places. The rides form a tree, so the way from the ivy back to the hall leads through
 * poses 5 and 1. Silo and watch post are built in their own space behind the gate and set into the
 * hall by Silo.InHall. Rules that are asked again as the scene runs then decide which of the
 * places are seen.
 */
namespace Quindle.Content.A2;

/// <summary>The missile base: a hall with a laboratory, and behind its gate the silo. Its day is the dark room and its night the lit one.</summary>
public static class MissileBase
{
    public static Diorama Diorama => new("A2", InitialPose: 0, Build)
    {
        Flights =
        [
            new("CLT_GateHandleDown", From: new(12, 180), To: new(7, 184), HoldSeconds: 3.5f, MoveSeconds: 6),
            new("CLT_MissileLaunch", From: new(3, 180), To: new(11, 96), HoldSeconds: 4.7f, MoveSeconds: 2.6f),
        ],
    };

    private static void Build(Stage stage)
    {
        stage.Pose(0, Hall.Whole, Colours.Air);
        stage.Pose(4, Laboratory.CloseUp, Colours.Air);
        stage.Pose(1, Silo.Posed(Silo.Whole), Colours.Air);
        stage.Pose(2, Silo.Posed(Silo.Foot), Colours.Air);
        stage.Pose(3, Silo.Posed(FuelDesk.CloseUp), Colours.Air);
        stage.Pose(5, Silo.Posed(WatchPost.CloseUp), Colours.Air);
        stage.Pose(6, Silo.Posed(WatchPost.AtTheIvy), Colours.Air);
        stage.Ride(0, 4);
        stage.Ride(0, 1, seconds: 9.6f, wait: 3.4f).From("ARRIVE").With<ANM_A2Locator0_1_ARRIVE>();
        stage.Ride(1, 2);
        stage.Ride(1, 3);
        stage.Ride(1, 5);
        stage.Ride(5, 6);
        stage.Zoom<SceneA2Zoom4>(toPose: 4, at: Laboratory.Middle, size: (3.6, 2.8, 2));
        ZoomInSilo<SceneA2Zoom3>(3, FuelDesk.Middle, (3, 1.8, 1.8));
        ZoomInSilo<SceneA2Zoom5>(5, WatchPost.Middle, (3.4, 3, 2));
        ZoomInSilo<SceneA2Zoom6>(6, WatchPost.Ivy, (.8, .8, .3));
        Lighting light = stage.Light(Colours.Dark, pitch: 48, yaw: 22);
        light.Night = Colours.Lit;
        SceneA2Extra script = stage.Root.Add<SceneA2Extra>();

        SceneBase scene = stage.Root.Get<SceneBase>();
        Node hall = stage.Main.Part("Hall");
        Scenery scenery = new(hall, reach: .7f);
        Hall.Build(hall, scenery, isLit: () => scene.IsNight && HallIsInSight());
        Laboratory.Build(hall, scenery);
        Node behindTheGate = stage.Main.Part("SiloSpace", Silo.InHall).Part("SPC_ZoneGroup3");
        Node silo = behindTheGate.Part("Silo"), post = behindTheGate.Part("WatchPost", Placement.At(WatchPost.Foot));
        Silo.Build(silo);
        WatchPost.Build(post);
        // The dial writes to the light made above. An amount of 0 gives Colours.Lit again, so the
        // lamps return to where they began after the launch.
        Gate.Build(hall, scenery, daylight: Shaft.Daylight(silo), alert: new(amount => light.Night = Colours.OnAlert(amount)));

        hall.Add(new SeenOnlyWhile(HallIsInSight));
        silo.Add(new SeenOnlyWhile(() => scene.IsNight));
        // The limit takes in poses 5 and 6, both at the watch post; a higher number would pass
        // too.
        post.Add(new SeenOnlyWhile(() => script.missileIsLaunched || scene.currentMoveState >= 5));

        // Gate.Behind is given in the hall's space, so it is carried into the world before it is
        // compared with the cube's face.
        bool HallIsInSight() => Vector3.Transform(Gate.Behind, hall.WorldMatrix).Z < Cube.Half;

        // The zoom areas are given in the silo's space, so both position and size must be
        // converted for the stage.
        void ZoomInSilo<TRule>(int toPose, Xyz at, Xyz size) where TRule : ZoomBase, new() =>
            stage.Zoom<TRule>(toPose, Silo.InHall * at, size * Silo.InHall.Scale);
    }
}
