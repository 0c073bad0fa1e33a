namespace Quindle.Engine;

/// <summary>
/// Gives a node a rectangle, with the node's origin at its pivot and y up. The node moves, turns and scales like any other,
/// and keeps its distance from its anchor when the parent's rectangle changes.
/// </summary>
/// <param name="pivot">In shares of the rectangle; by default the point that corresponds to the anchor.</param>
public sealed class LayoutRect(Anchor anchor, Vector2 size = default, Vector2? pivot = null) : Component
{
    private Vector2 anchorPoint;

    public Vector2 Pivot { get; } = pivot ?? anchor.Middle;

    /// <summary>In the node's own space.</summary>
    public Rect Rect { get; private set; }

    public Anchor Anchor
    {
        get => anchor;
        set
        {
            anchor = value;
            Arrange();
        }
    }

    /// <summary>Along a stretching axis this is added to the span of the anchor.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            Arrange();
        }
    }

    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.AsVector2() - anchorPoint;
        set => Node.LocalPosition = new(anchorPoint + value, Node.LocalPosition.Z);
    }

    /// <summary>From the node's own space to screen pixels.</summary>
    public Matrix3x2 ToScreen => new(Node.WorldMatrix.M11, Node.WorldMatrix.M12, Node.WorldMatrix.M21, Node.WorldMatrix.M22, Node.Position.X, Node.Position.Y);

    public Vector2 ScreenCentre => Vector2.Transform(Rect.Centre, ToScreen);

    /// <summary>A screen point in the node's own space, or null when the node is scaled to nothing.</summary>
    public Vector2? FromScreen(Vector2 point) => Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : null;

    public bool ContainsScreenPoint(Vector2 point) => FromScreen(point) is { } local && Rect.Contains(local);

    internal override void OnPlaced() => Arrange();

    private void Arrange()
    {
        Rect outer = Node.Parent?.Find<LayoutRect>()?.Rect ?? default;
        Vector2 position = AnchoredPosition;
        anchorPoint = outer.At(Vector2.Lerp(anchor.Min, anchor.Max, Pivot));
        AnchoredPosition = position;

        Vector2 extent = outer.Size * (anchor.Max - anchor.Min) + size;
        Rect = new(-extent * Pivot, extent);
        for (int i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Find<LayoutRect>()?.Arrange();
    }
}
