using CursorState = Quindle.Game.GameControlGlobal.CursorState;

namespace Quindle.Game;

/// <summary>What a pointer does to the cube, whichever device moves it: zooming, using handles, taking photos, and the cursor's look.</summary>
public abstract class CubeInteractionManager : InteractionManager
{
    private CursorState cursorState;
    private bool zoomState;

    private protected CubeInteractionManager(float pickRadius, HintMode hints) => (Picker, Hints) = (new(pickRadius), hints);

    public CubePicker Picker { get; }

    private protected HintMode Hints { get; }

    private protected bool CanPick => Hub.CanInteractWithCube() && !Hints.IsOn;

    private protected bool IsRefused => !CanPick || Hub.INTERACTION_IS_BLOCKED_EXCEPT_HIGHLIGHT_IN_TUTORIAL;

    public override void ForceToHideHint() => Hints.Leave();

    public override CursorState GetCursorState() => cursorState;

    public override bool GetZoomState() => zoomState;

    public override void Update()
    {
        if (!CanPick)
        {
            ShowCursor(Hub.MENU_IS_ACTIVE || Hub.IS_IN_TITLE ? CursorState.Default : CursorState.Rotating, isZoomed: false);
            return;
        }

        Pick pick = Picker.At(Hub.GetCurrentMouseOrTouchPosition());
        CursorState state = pick.Target?.Tag switch
        {
            _ when IsRotatingCamera() => CursorState.Rotating,
            "ZOOM" => CursorState.OnZoomIn,
            "INT" or "PHOTO" or HandleStop.Tag => CursorState.OnInteraction,
            _ => CursorState.Default,
        };
        ShowCursor(state, pick.Window is { isInZoom: true });
    }

    /// <summary>Answers whether there was a hotspot, even one that refused.</summary>
    private protected bool ZoomInAt(Vector2 point)
    {
        if (IsRefused || Picker.At(point).Target is not { Tag: "ZOOM" } hotspot)
            return false;

        PauseForZoom();
        hotspot.Get<ZoomBase>().ZoomIn(2);
        Sound("event:/Basic/ZoomIn");
        return true;
    }

    private protected void ZoomOutAt(Vector2 point)
    {
        if (IsRefused || Picker.At(point).Window is not { canInteractWithThisZone: true, isInZoom: true } window)
            return;

        PauseForZoom();
        window.ZoomOut();
        Sound("event:/Basic/ZoomOut");
    }

    private protected void InteractAt(Vector2 point)
    {
        Node? target = IsRefused ? null : Picker.At(point).Target;

        // A scene's accepted move begins some frames later. A handle used in between would act on the pose that is on
        // its way out, and any move that it asks of its own scene would be refused: a grab rolled back, its hall not.
        if (target?.FindAbove<SceneBase>() is { isInMovingProcess: true })
            return;

        if (target?.Tag == "INT")
        {
            target.Get<InteractionBase>().Click();
        }
        else if (target?.Tag == HandleStop.Tag)
        {
            target.Get<HandleStop>().Click();
        }
        else if (target?.Tag == "PHOTO")
        {
            target.Get<PhotoBase>().DoEvent();
            Sound("event:/Basic/GetPhoto");
        }
    }

    /// <summary>The move begins a frame or two later; until then a second click or a snap would act on the old pose.</summary>
    private static void PauseForZoom()
    {
        Hub.SneakyDisableInteraction(0.05f);
        Rig.SneakyDisableSnap(3);
    }

    private void ShowCursor(CursorState state, bool isZoomed)
    {
        (cursorState, zoomState) = (state, isZoomed);
        Hub.ChangeCursorState(state, isZoomed);
    }
}
