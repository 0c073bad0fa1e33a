namespace Quindle.Content.C4;

/// <summary>A river with a boat at its bank.</summary>
public static class River
{
    public static Diorama Diorama => new("C4", InitialPose: 0, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(0, Pose.Framing(Faces.C, (0, 2, 0), metresAcross: 14));
        stage.Light(new(Color.White, Color.White, Color.White), pitch: 40, yaw: 30);
    }
}
