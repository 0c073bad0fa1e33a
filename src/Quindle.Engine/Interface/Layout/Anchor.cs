namespace Quindle.Engine;

/// <summary>What a rectangle holds on to, in shares of its parent from the bottom left. Where the two differ, it stretches.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor Centre = At(0.5f, 0.5f);
    public static readonly Anchor Left = At(0, 0.5f), Right = At(1, 0.5f), Top = At(0.5f, 1), Bottom = At(0.5f, 0);
    public static readonly Anchor TopLeft = At(0, 1), TopRight = At(1, 1), BottomLeft = At(0, 0), BottomRight = At(1, 0);
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);
    public static readonly Anchor AlongTop = new(Vector2.UnitY, Vector2.One), AlongBottom = new(Vector2.Zero, Vector2.UnitX);
    public static readonly Anchor AlongLeft = new(Vector2.Zero, Vector2.UnitY), AlongRight = new(Vector2.UnitX, Vector2.One);

    public Vector2 Middle => (Min + Max) / 2;

    public static Anchor At(float x, float y) => new(new(x, y), new(x, y));
}
