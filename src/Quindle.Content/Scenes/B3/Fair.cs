namespace Quindle.Content.B3;

/// <summary>A fair by night, over which the missile rises as a firework.</summary>
public static class Fair
{
    public static Diorama Diorama => new("B3", InitialPose: 0, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(0, Pose.Framing(Faces.B, (0, 4, 0), metresAcross: 14));
        stage.Pose(1, Pose.Framing(Faces.B, (0, 20, 20), metresAcross: 18));
        stage.Ride(0, 1, seconds: 6.6f).From("ARRIVE").With<ANM_B3_Locator0_1_ARRIVE>();
        stage.Light(new(Color.White, Color.White, Color.White), pitch: 40, yaw: 30);
        stage.Root.Add<SceneB3Extra>();
        stage.Main.Part("ANM_DoorAndBalloonGroup").Forever(5);
        stage.Main.Part("SPC_FireworkLocator").Part("SPC_FireworkParticle1").Add(new Trail(Materials.Particle(additive: true)) { Enabled = false });
    }
}
