/*
 * Draws the game's pointer and keeps its look, opacity and size apart. Show picks the look from a
 * cursor state and a zoom flag through two animators, which OnCreate must have fetched first.
 * OnUpdate sets the opacity from the input device in use, then grows or shrinks the container and
 * moves the pointer while it is shown.
 */
using CursorState = Quindle.Game.GameControlGlobal.CursorState;

namespace Quindle.Game;

/// <summary>The drawn cursor, which stands in for the system's pointer, with its zoom-out badge.</summary>
public sealed class CursorController : Component
{
    private Animator cursorGroupAnimator = null!;
    private Animator zoomOutGroupAnimator = null!;

    public required CanvasGroup cursorGroup { get; init; }
    public required Node cursorRect { get; init; }

    /// <summary>Shrinks away during a full input lock.</summary>
    public required Node cursorGroupContainer { get; init; }

    public void Show(CursorState state, bool isInZoom)
    {
        bool invitesClick = state is CursorState.OnZoomIn or CursorState.OnInteraction;
        // Over a hotspot or handle the badge gives way even in a zoomed window: OnZoomIn with
        // isInZoom true yields false.
        bool showsBadge = isInZoom && !invitesClick;
        zoomOutGroupAnimator.SetBool("Default", !showsBadge);
        zoomOutGroupAnimator.SetBool("Show", showsBadge);
        // The badge is already updated by now; the pointer alone keeps its former look, so it does
        // not promise a click that would be refused.
        if (invitesClick && Hub.INTERACTION_IS_BLOCKED_EXCEPT_HIGHLIGHT_IN_TUTORIAL)
            return;

        cursorGroupAnimator.SetBool("Default", state == CursorState.Default);
        cursorGroupAnimator.SetBool("Zoom", state == CursorState.OnZoomIn);
        cursorGroupAnimator.SetBool("Interact", state == CursorState.OnInteraction);
        cursorGroupAnimator.SetBool("Rotate", state == CursorState.Rotating);
    }

    protected override void OnCreate()
    {
        cursorGroupAnimator = Node.Child("CursorRect/CursorGroup").Get<Animator>();
        zoomOutGroupAnimator = Node.Child("CursorRect/CursorGroup/ZoomOutGroup").Get<Animator>();
    }

    protected override void OnStart()
    {
        // With touch no cursor is drawn, so a mouse that stands in for a finger keeps its own.
        App.Screen.ShowsSystemPointer = Hub.IsMobile();
        cursorRect.LocalScale = new(0.3f);
    }

    protected override void OnUpdate()
    {
        cursorGroup.Alpha = Services.InteractionManager.GetCurrentInputSource() switch
        {
            InteractionManager.InputSource.Keyboard => 1,
            InteractionManager.InputSource.Gamepad when !Hub.MENU_IS_ACTIVE && !Hub.IS_IN_TITLE => 1,
            _ => 0,
        };

        bool isShown = Hub.INTERACTION_IS_ACTIVE || Hub.IS_SNEAKY_BAN_INTERACTION;
        cursorGroupContainer.TweenScale(isShown ? 1 : 0, 0.2f);
        // A hidden pointer does not follow the mouse, so it shrinks where it last stood.
        if (isShown)
            cursorRect.Position = new(Hub.GetCurrentMouseOrTouchPosition(), 0);
    }
}
