namespace Quindle.Game;

public sealed partial class GameControlGlobal
{
    /// <summary>The mouse, the finger or the gamepad's pointer, in screen pixels.</summary>
    public Vector2 GetCurrentMouseOrTouchPosition() =>
        Services.InteractionManager.GetCurrentInputSource() == InteractionManager.InputSource.Gamepad
            ? VirtualMouse.currentPosition
            : Services.InteractionManager.GetMousePosition();

    public void ChangeCursorState(CursorState state, bool isInZoom) => Slot(ObjName.CursorControl).Find<CursorController>()?.Show(state, isInZoom);
}
