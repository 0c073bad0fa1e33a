namespace Quindle.Content.D2;

/// <summary>A small island with a broken dock.</summary>
public static class Islet
{
    public static Diorama Diorama => new("D2", InitialPose: 0, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(0, Pose.Framing(Faces.D, (0, 2, 0), metresAcross: 14));
        stage.Light(new(Color.White, Color.White, Color.White), pitch: 40, yaw: 30);
    }
}
