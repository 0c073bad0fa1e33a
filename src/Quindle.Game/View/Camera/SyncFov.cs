namespace Quindle.Game;

/// <summary>One lens for the room and all faces, widened on tall screens so that the cube still fits.</summary>
public sealed class SyncFov : Component
{
    /// <summary>Height over width. In a window still taller the lens would open past 180 degrees.</summary>
    private const float TallestShape = 4;

    public float fov = 35;
    public VirtualCamera targetVirtualCamera = null!;
    public List<Camera> syncCamList = [];

    /// <summary>1 on a 16:9 screen or a wider one.</summary>
    public float fovMultiply => Math.Clamp(App.Screen.Size.Y / Math.Max(1, App.Screen.Size.X), 9 / 16f, TallestShape) * (16 / 21f) + 4 / 7f;

    public void ChangeFov(float endValue, float duration, float delay, Ease ease) =>
        Tween.To(this, static lens => lens.fov, static (lens, value) => lens.fov = value, endValue, duration).Delay(delay).Eased(ease);

    protected override void OnUpdate() => targetVirtualCamera.FieldOfView = fov * fovMultiply;

    protected override void OnLateUpdate()
    {
        foreach (Camera camera in syncCamList)
            camera.FieldOfView = targetVirtualCamera.FieldOfView;
    }
}
