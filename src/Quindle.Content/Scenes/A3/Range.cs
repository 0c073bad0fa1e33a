namespace Quindle.Content.A3;

/// <summary>
/// An army rifle range, seen down its length from behind the firing point: three targets in the butts, to be hit in turn by the rifle
/// that the room's bin fires. The origin is on the range's floor under the plank target; the firing point is at -Z.
/// </summary>
public static class Range
{
    /// <summary>Pose 0: the whole range, from behind the firing point.</summary>
    internal static readonly Placement Wide = Pose.Framing(Faces.A, focus: (.2, 3, -5), metresAcross: 15, tip: 32);

    public static Diorama Diorama => new("A3", InitialPose: 0, Build);

    /// <summary>How far the bullet has come from the muzzle, as the ride from the rifle to it goes on: it keeps in the picture.</summary>
    internal static float BulletPace(float t) => Pose.Covered(FiringBench.AtTheRifle, FiringBench.TheBullet, t);

    private static void Build(Stage stage)
    {
        stage.Pose(0, Wide, Colours.Haze);
        stage.Pose(1, Targets.CloseUp, Colours.Haze);
        stage.Pose(2, FiringBench.AtTheRifle, Colours.Haze);
        stage.Pose(3, FiringBench.TheBullet, Colours.Haze);
        stage.Ride(0, 1);
        stage.Ride(0, 2);
        stage.Ride(2, 3);
        stage.Zoom<SceneA3Zoom1>(toPose: 1, at: (0, 1.8, .8), size: (6, 3.6, 3));
        stage.Zoom<SceneA3Zoom2>(toPose: 2, at: FiringBench.Middle, size: (1.6, .8, 1));
        stage.Light(Colours.LateSun, pitch: 32, yaw: -40);
        stage.Root.Add<SceneA3Extra>();

        Scenery land = new(stage.Main, reach: 1.5f);
        Grounds.Build(land);
        Scenery butts = new(stage.Main, reach: .6f);
        Targets.Build(stage.Main, butts);
        FiringBench.Build(stage.Main, butts);
    }
}
