namespace Quindle.Engine;

public enum NavigationMode { None, Automatic, Explicit }

/// <summary>Where the focus goes from a control. In automatic mode a named neighbour still wins over the nearest one.</summary>
public readonly record struct Navigation(
    NavigationMode Mode, Selectable? Left = null, Selectable? Right = null, Selectable? Up = null, Selectable? Down = null)
{
    public static readonly Navigation None = default, Automatic = new(NavigationMode.Automatic);

    public static Navigation Explicit(Selectable? left = null, Selectable? right = null, Selectable? up = null, Selectable? down = null) =>
        new(NavigationMode.Explicit, left, right, up, down);

    public Selectable? this[MoveDirection direction] =>
        direction switch { MoveDirection.Left => Left, MoveDirection.Right => Right, MoveDirection.Up => Up, _ => Down };
}

/// <summary>A control that takes the focus when it is pressed, and hands it on to its neighbours.</summary>
public class Selectable : Control
{
    public Navigation Navigation { get; set; } = Navigation.Automatic;

    public bool HasFocus => App.Interface.Selected == Node;

    private Vector2 ScreenCentre => Node.Find<LayoutRect>()?.ScreenCentre ?? Node.Position.AsVector2();

    public override void OnPointerDown()
    {
        if (Navigation.Mode != NavigationMode.None)
            Select();
    }

    public override void OnMove(MoveDirection direction) => Neighbour(direction)?.Select();

    /// <summary>Explicit links lead on past controls that are switched off.</summary>
    public Selectable? Neighbour(MoveDirection direction)
    {
        const int LongestChain = 32;
        Selectable? next = Navigation[direction];
        for (int i = 0; i < LongestChain && next is { IsRunning: false }; i++)
            next = next.Navigation[direction];
        return next is { IsRunning: true } ? next : Navigation.Mode == NavigationMode.Automatic ? Nearest(direction) : null;
    }

    private static bool IsShown(Node? node) => node is null || node.Find<Canvas>() is not { Enabled: false } && IsShown(node.Parent);

    private Selectable? Nearest(MoveDirection direction)
    {
        Vector2 way = direction switch
        {
            MoveDirection.Left => -Vector2.UnitX,
            MoveDirection.Right => Vector2.UnitX,
            MoveDirection.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };

        (Selectable? best, float leastCost) = (null, float.MaxValue);
        foreach (Selectable other in App.Graph.Running<Selectable>())
        {
            Vector2 offset = other.ScreenCentre - ScreenCentre;
            float ahead = Vector2.Dot(offset, way), aside = (offset - ahead * way).Length(), cost = ahead + 2 * aside;

            // One that is barely ahead, such as a row's neighbour while it is enlarged, does not lie in that direction.
            if (ahead > 1 + aside / 8 && cost < leastCost && other.Navigation.Mode != NavigationMode.None && IsShown(other.Node))
                (best, leastCost) = (other, cost);
        }
        return best;
    }
}
