namespace Quindle.Game;

/// <summary>
/// The lane past face A on the drive away. The car's body and the frame it carries are cut at two planes, where the lane bends away
/// behind the upright edges, so that beyond them only the neighbouring faces show the car. Expects "SPC_CarBody_A6" and
/// "CNT_FinalPhotoFrame_A6" with "_pV1", "_pN1", "_pV2" and "_pN2", and the planes "SPC_PanelMask1_A6" and "SPC_PanelMask2_A6". The wheels
/// that turn beside the body, drawn apart from it, are cut with it, or they would roll on alone beyond the planes.
/// </summary>
public sealed class SceneA6Extra : SceneExtraBase
{
    protected override void OnLateUpdate()
    {
        (Node first, Node second) = (Special("SPC_PanelMask1_A6"), Special("SPC_PanelMask2_A6"));
        Node body = Special("SPC_CarBody_A6");
        IEnumerable<Node> wheels = body.Parent?.Children.Where(part => part.Name.StartsWith("Wheel", StringComparison.Ordinal) && part.Find<Renderer>() is not null) ?? [];
        foreach (Node cut in (Node[])[body, Part("CNT_FinalPhotoFrame_A6"), .. wheels])
        {
            cut.Material.SetVector("_pV1", new(first.Position, 0)).SetVector("_pN1", new(first.Forward, 0))
                .SetVector("_pV2", new(second.Position, 0)).SetVector("_pN2", new(second.Forward, 0));
        }
    }
}
