namespace Quindle.Game;

/// <summary>
/// What outlives a scene load: the game's flags, settings and timers. Delays that a restart must cancel run as its routines.
/// </summary>
public sealed partial class GameControlGlobal : GlobalSingleton<GameControlGlobal>
{
    public bool IS_IN_TITLE = true;
    public bool IS_IN_FAKE_ENDING;
    public bool MENU_IS_ACTIVE;
    public bool PHOTO_IS_SHOWING;
    public bool MEDAL_IS_SHOWING;
    public bool EXIT_IS_POPPINGUP;
    public bool SOLUTION_VIDEO_IS_ACTIVE;

    /// <summary>The tutorial allows hint mode and nothing else.</summary>
    public bool INTERACTION_IS_BLOCKED_EXCEPT_HIGHLIGHT_IN_TUTORIAL;

    /// <summary>0: the hint action shows the advanced hint too. 1: it shows the plain hint alone.</summary>
    public int HINT_MODE_INDEX;

    /// <summary>The music with which a saved game is entered.</summary>
    public int ENTER_BGM_INDEX = 1;

    public int GAME_LAP;

    /// <summary>Seconds of play in this lap, without title and menu.</summary>
    public float CURRENT_LAP_TIME;

    public float GAME_TOTAL_TIME;

    private GameObjectContainer? gameObjectContainer;

    public enum CursorState { Default, OnZoomIn, OnInteraction, DefaultCanZoomOut, OnZoomInCanZoomOut, OnInteractionCanZoomOut, Rotating, Waiting }

    /// <summary>While set, nothing is saved and no progress is booked.</summary>
    public bool SAVING_IS_BLOCKED
    {
        get;
        set
        {
            field = value;
            Log.Info($"SAVING_IS_BLOCKED is set to {(value ? "true" : "false")}");
        }
    } = true;

    public bool IsMobileOrMac => IsMobile() || IsMac();

    public bool IsMobile() => App.Host.Platform == PlatformClass.Mobile;

    public bool IsMac() => App.Host.Platform == PlatformClass.Mac;

    public Node FindObj(ObjName slot)
    {
        if (gameObjectContainer is not { IsDestroyed: false })
            gameObjectContainer = App.Graph.FindTagged("GameObjectContainer")?.Get<GameObjectContainer>();
        return gameObjectContainer?.ObjList.ElementAtOrDefault((int)slot) ?? throw new ContentException($"this scene has no {slot}");
    }

    protected override void OnCreate()
    {
        IS_LOADING = true;
        SAVING_IS_BLOCKED = true;
        StartRoutine(DelayOneFrameToLoad());
        _tweenBlackBars(1, 0.5f);
        ValidateResolutionSetting();
        overlayFadePanelCanvas = App.Resources.Load<Template>("Prefabs/OverlayFadePanelCanvas").Instantiate();
        overlayFadePanelCanvas.SurvivesLoads = true;
    }

    protected override void OnUpdate()
    {
        GAME_TOTAL_TIME += App.Time.Delta;
        if (!IS_IN_TITLE && !MENU_IS_ACTIVE)
            CURRENT_LAP_TIME += App.Time.Delta;
    }
}
