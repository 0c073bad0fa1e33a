namespace Quindle.Engine;

public enum MoveDirection { Left, Right, Up, Down }

/// <summary>
/// A component that hears the pointer and the focus. Enter and exit reach every control on and above the graphic that is hit;
/// presses reach the controls of the nearest node that has any; the rest reach those of the selected node.
/// </summary>
public abstract class Control : Component
{
    public void Select() => App.Interface.Select(Node);

    public virtual void OnPointerEnter() { }

    public virtual void OnPointerExit() { }

    public virtual void OnPointerDown() { }

    /// <summary>In every frame of a press in which the pointer has moved, wherever it is.</summary>
    public virtual void OnDrag() { }

    public virtual void OnPointerUp() { }

    /// <summary>Pressed and let go on this control.</summary>
    public virtual void OnPointerClick() { }

    public virtual void OnSelect() { }

    public virtual void OnDeselect() { }

    public virtual void OnSubmit() { }

    public virtual void OnMove(MoveDirection direction) { }
}

/// <summary>The plainest control: it acts when it is clicked.</summary>
public sealed class Clickable(Action clicked) : Control
{
    public override void OnPointerClick() => clicked();
}
