namespace Quindle.Game;

/// <summary>The nine managers of the main scene. Outside it, and while it is being set up or torn down, a slot may be empty.</summary>
public static class Services
{
    public static InteractionManager InteractionManager { get => Get<InteractionManager>(); set => Set(value); }
    public static ZoneGroupManager ZoneGroupManager { get => Get<ZoneGroupManager>(); set => Set(value); }
    public static BgmControl BgmControl { get => Get<BgmControl>(); set => Set(value); }
    public static MarkPositionGroupManager MarkPositionGroupManager { get => Get<MarkPositionGroupManager>(); set => Set(value); }
    public static CameraControl CameraControl { get => Get<CameraControl>(); set => Set(value); }
    public static OutsideManager OutsideManager { get => Get<OutsideManager>(); set => Set(value); }
    public static UIManager UIManager { get => Get<UIManager>(); set => Set(value); }
    public static SolutionVideoManager SolutionVideoManager { get => Get<SolutionVideoManager>(); set => Set(value); }
    public static SaveManager SaveManager { get => Get<SaveManager>(); set => Set(value); }

    /// <summary>The last manager has been made, and the teardown has not run.</summary>
    public static bool AreReady => SaveManager is not null;

    internal static void Clear()
    {
        (InteractionManager, MarkPositionGroupManager, ZoneGroupManager, CameraControl, BgmControl) = (null!, null!, null!, null!, null!);
        (OutsideManager, UIManager, SolutionVideoManager, SaveManager) = (null!, null!, null!, null!);
    }

    private static T Get<T>() => App.Shared<Holder<T>>().Manager;

    private static void Set<T>(T manager) => App.Shared<Holder<T>>().Manager = manager;

    private sealed class Holder<T>
    {
        public T Manager = default!;
    }
}
