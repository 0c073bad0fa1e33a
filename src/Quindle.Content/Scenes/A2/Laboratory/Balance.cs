/*
 * Places a balance on the laboratory's bench and tips it with a single dial. The position comes
 * from the laboratory's close-up through BalanceCraneJoin, so a change to that pose moves the
 * scales, and the bench with them. The graph goes down on Rotate and up again on RotateBack, and
 * can be run repeatedly.
 */
using static Quindle.Content.BalanceCraneJoin;

namespace Quindle.Content.A2;

/// <summary>The scales on the laboratory's bench.</summary>
internal static class Balance
{
    private static readonly Placement Stands = BalanceCraneJoin.Join.In(Laboratory.CloseUp, LabDepth);

    private static readonly Shader Glimmering = Surfaces.Load("Glimmering").WithVector("_View");

    /// <summary>
    /// Laboratory builds its table to this height, so the bench fits the scales and not the other
    /// way round.
    /// </summary>
    public static float BenchTop => Stands.Position.Y - Height * Stands.Scale;

    public static void Build(Node hall)
    {
        Node group = hall.Part("ANM_BalanceGroup", Stands);
        Half(group, "CNT_BalanceStand", Stand);
        Half(group, "CNT_BalancePivot", Pivot);
        Node beam = Half(group, "CNT_BalanceLever", Beam), left = Half(group, "CNT_BalancePanLeft", Pan), right = Half(group, "CNT_BalancePanRight", Pan);
        Half(right, "CNT_Weight", Weight).LocalPosition = new(0, -Drop, 0);
        // Only the beam is turned. The pans are moved to the beam's ends and so stay level, and
        // the weight goes along as the right pan's child.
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

    private static Node Half(Node parent, string name, Model model) =>
        parent.Part(name, model, material: new Material(Glimmering).SetVector("_View", new(BalanceCraneJoin.Join.View.Eye.Unit(), 0)));
}
