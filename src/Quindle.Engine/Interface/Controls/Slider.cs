namespace Quindle.Engine;

/// <summary>A value between two bounds, set by dragging along the node's rectangle or by moving left and right.</summary>
public sealed class Slider(float min = 0, float max = 1) : Selectable
{
    private const float StepsFromEndToEnd = 10;

    public event Action<float>? ValueChanged;

    public float Min => min;
    public float Max => max;

    /// <summary>Stretched from the left of its parent up to the value.</summary>
    public LayoutRect? Fill { get; init; }

    /// <summary>Anchored at the value, along its parent.</summary>
    public LayoutRect? Handle { get; init; }

    /// <summary>Kept within the bounds; what is not a number is ignored.</summary>
    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, min, max);
            if (float.IsNaN(value) || value == field)
                return;

            field = value;
            Show();
            ValueChanged?.Invoke(value);
        }
    } = Math.Clamp(0, min, max);

    public override void OnPointerDown()
    {
        base.OnPointerDown();
        OnDrag();
    }

    public override void OnDrag()
    {
        LayoutRect track = Handle?.Node.Parent?.Find<LayoutRect>() ?? Node.Get<LayoutRect>();
        if (track.FromScreen(App.Interface.Pointer) is { } point)
            Value = Num.Lerp(min, max, Num.Progress(track.Rect.Min.X, track.Rect.Max.X, point.X));
    }

    public override void OnMove(MoveDirection direction)
    {
        if (direction is MoveDirection.Left or MoveDirection.Right)
            Value += (direction == MoveDirection.Left ? -1 : 1) * (max - min) / StepsFromEndToEnd;
        else
            base.OnMove(direction);
    }

    internal override void OnPlaced() => Show();

    private void Show()
    {
        float share = Num.Progress(min, max, Value);
        Fill?.Anchor = new(Fill.Anchor.Min with { X = 0 }, Fill.Anchor.Max with { X = share });
        Handle?.Anchor = new(Handle.Anchor.Min with { X = share }, Handle.Anchor.Max with { X = share });
    }
}
