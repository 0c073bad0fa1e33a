namespace Quindle.Game;

/// <summary>Keeps its node turned to the viewer.</summary>
public sealed class FaceCamera : Component
{
    protected override void OnUpdate() => Node.LookAt(Rig.cameraInsideList[Faces.E].Position);
}
