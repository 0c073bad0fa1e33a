namespace Quindle.Game;

/// <summary>The letterbox that closes in while the cube is out of the player's hands.</summary>
public sealed class UIBlackBars : Component
{
    public LayoutRect topBar = null!;
    public LayoutRect bottomBar = null!;

    private float m_value;

    /// <summary>0 out of sight, 1 fully in. Without bars it stays 0.</summary>
    public static float Value
    {
        get => Current?.m_value ?? 0;
        set => Current?.Place(Num.Clamp01(value));
    }

    private static UIBlackBars? Current => App.Graph.Running<UIBlackBars>().GetEnumerator() is var bars && bars.MoveNext() ? bars.Current : null;

    protected override void OnStart() => Place(0);

    private void Place(float value)
    {
        m_value = value;
        topBar.AnchoredPosition = topBar.AnchoredPosition with { Y = topBar.Size.Y * (1 - value) };
        bottomBar.AnchoredPosition = bottomBar.AnchoredPosition with { Y = -bottomBar.Size.Y * (1 - value) };
    }
}
