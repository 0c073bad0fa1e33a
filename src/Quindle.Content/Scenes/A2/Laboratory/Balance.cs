using static Quindle.Content.BalanceCraneJoin;

namespace Quindle.Content.A2;

/// <summary>The scales on the laboratory's bench.</summary>
internal static class Balance
{
    private static readonly Placement Stands = BalanceCraneJoin.Join.In(Laboratory.CloseUp, LabDepth);

    public static float BenchTop => Stands.Position.Y - Height * Stands.Scale;

    public static void Build(Node hall)
    {
        Node group = hall.Part("ANM_BalanceGroup", Stands);
        group.Part("CNT_BalanceStand", Stand);
        group.Part("CNT_BalancePivot", Pivot);
        Node beam = group.Part("CNT_BalanceLever", Beam), left = group.Part("CNT_BalancePanLeft", Pan), right = group.Part("CNT_BalancePanRight", Pan);
        right.Part("CNT_Weight", Weight, Placement.At(0, -Drop, 0));
        Dial roll = new(degrees =>
        {
            beam.LocalRotation = Rotations.Euler(0, 0, degrees);
            (left.LocalPosition, right.LocalPosition) = (Hook(-1, degrees), Hook(1, degrees));
        }, Raised);

        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Rotate").Play("Rotate", DownSeconds, Down(roll)).Rest("AfterRotate_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("RotateBack").Play("RotateBack", UpSeconds, Up(roll)).Rest("IDLE"));
    }

    /// <summary>Of radius 1.</summary>
    public static void Weight(Modeller m) =>
        m.Lathe(default, [(0, 0), (1, 0), (1, 1.2), (.8, 1.45), (.3, 1.55), (.28, 1.8), (.5, 2), (.35, 2.25), (0, 2.3)], Palette.Steel);
}
