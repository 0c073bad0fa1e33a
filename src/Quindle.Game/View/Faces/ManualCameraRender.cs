namespace Quindle.Game;

/// <summary>Has the camera on its node draw every frame, enabled or not.</summary>
public sealed class ManualCameraRender : Component
{
    protected override void OnUpdate() => Node.Get<Camera>().RenderOnce();
}
