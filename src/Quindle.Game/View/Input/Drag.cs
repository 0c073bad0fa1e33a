namespace Quindle.Game;

/// <summary>How far a dragged mouse or finger turns the view.</summary>
public static class Drag
{
    /// <summary>
    /// The turning input for a drag of the screen's height: half a turn at the default sensitivity,
    /// a quarter of a degree a pixel at 720 lines. The cube is sized by that height too, so it feels the same on every screen.
    /// </summary>
    private const float PerScreenHeight = 720;

    public static Vector2 ToTurn(Vector2 pixels) => pixels * PerScreenHeight / Math.Max(1, App.Screen.Height);
}
