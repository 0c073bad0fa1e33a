using static Quindle.Content.D6.Colours;

namespace Quindle.Content.D6;

/// <summary>
/// A cave in the hills behind the front, where two soldiers of the two armies wait out the guns at one small fire: the old banner that
/// one of them carried stuck in a crack beside a great oil jar whose flame lights the vault, blankets and helmets on the floor, and at
/// the back the way on, past a mine's old timbering to a beer barrel under a pickaxe. The origin is on the floor under the fire; the
/// mouth opens towards -Z.
/// </summary>
public static class Cave
{
    public const int AtTheVase = 0, TheCave = 1, AtTheBarrel = 2, IntoTheBeer = 3;

    public static Diorama Diorama => new("D6", InitialPose: TheCave, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(AtTheVase, Vase.Pose, Close);
        stage.Pose(TheCave, Pose.Framing(Faces.D, (.1, 1.3, 2.2), metresAcross: 5.4f, tip: 17), Smoke);
        stage.Pose(AtTheBarrel, Barrel.Pose, Close);
        stage.Pose(IntoTheBeer, Pose.Framing(Faces.D, Barrel.Top + (0, -.08, 0), metresAcross: .62f, tip: 62), Close);
        stage.Ride(AtTheVase, TheCave);
        stage.Ride(TheCave, AtTheBarrel);
        stage.Ride(AtTheBarrel, IntoTheBeer);
        stage.Zoom<SceneD6Zoom0>(toPose: AtTheVase, Vase.Mouth + (0, .1, 0), size: (1, 1.4, .8));
        stage.Zoom<SceneD6Zoom2>(toPose: AtTheBarrel, Barrel.Middle, size: (1.2, 1.4, 1));
        stage.Zoom<SceneD6Zoom3>(toPose: IntoTheBeer, Barrel.Top, size: (.6, .3, .6));
        stage.Light(Firelight, pitch: 48, yaw: -30);
        stage.Root.Add<SceneD6Extra>();

        Scenery scenery = new(stage.Main, reach: .7f, cuts: 800);
        Vault.Build(stage.Main, scenery);
        Shelter.Build(stage.Main, scenery);
        Vase.Build(stage.Main, scenery);
        Barrel.Build(stage.Main, scenery);
    }
}
