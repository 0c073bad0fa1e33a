namespace Quindle.Game;

/// <summary>Makes the main scene's managers, steps them and takes them down. It sits on a root of its own.</summary>
public sealed class GameManager : Component
{
    // Everything else in the scene counts on the managers, from its creation to its end.
    protected override int CreationOrder => -100;

    // Later managers use earlier ones.
    protected override void OnCreate()
    {
        _ = Hub;
        Services.InteractionManager = Hub.IsMobile() ? new InteractionManagerTouchScreen() : new InteractionManagerKeyboard();
        Services.MarkPositionGroupManager = new();
        Services.ZoneGroupManager = new();
        Services.CameraControl = new();
        Services.BgmControl = new(initialBgmIndex: 0);
        Services.OutsideManager = new();
        Services.UIManager = new();
        Services.SolutionVideoManager = new();
        Services.SaveManager = new();
    }

    protected override void OnEnable() => Services.InteractionManager.OnEnable();

    protected override void OnUpdate()
    {
        Services.CameraControl.Update();
        Services.InteractionManager.Update();
        Services.OutsideManager.Update();
        Services.SolutionVideoManager.Update();
    }

    protected override void OnDisable() => Services.InteractionManager.OnDisable();

    protected override void OnDestroy()
    {
        Services.BgmControl?.Destroy();
        Services.UIManager?.Destroy();
        Services.Clear();
    }
}
