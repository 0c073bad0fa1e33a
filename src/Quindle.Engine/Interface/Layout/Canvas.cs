namespace Quindle.Engine;

/// <summary>
/// Shows the graphics on and below its node over the finished frame, later nodes on top; disabled, it hides them from eye and pointer.
/// The outermost canvas spans the screen and is never smaller than <see cref="ReferenceSize"/>; world positions on it are screen pixels.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private Vector2 fittedTo;

    /// <summary>Higher numbers are drawn later. Without one, an inner canvas is drawn in its place within the outer.</summary>
    public int? SortOrder { get; init; }

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale => Math.Max(1e-3f, Math.Min(App.Screen.Width / ReferenceSize.X, App.Screen.Height / ReferenceSize.Y));

    internal bool IsOutermost { get; private set; }

    internal override void OnPlaced()
    {
        IsOutermost = Node.Parent?.FindAbove<Canvas>() is null;
        if (Node.Find<LayoutRect>() is null)
            Node.Add(new LayoutRect(IsOutermost ? Anchor.Centre : Anchor.Fill));
        Fit();
    }

    internal void Fit()
    {
        if (!IsOutermost || fittedTo == App.Screen.Size)
            return;

        fittedTo = App.Screen.Size;
        Node.Get<LayoutRect>().Size = fittedTo / Scale;
        (Node.Position, Node.LocalScale) = (new(fittedTo / 2, 0), new(Scale));
    }
}

/// <summary>Fades all graphics on and below its node together.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer passes through them all.</summary>
    public bool BlocksPointer { get; set; } = true;
}
