namespace Quindle.Content;

/// <summary>The four things that a player does, in the order of the help page.</summary>
public enum Gesture { Turn, Use, ZoomOut, Highlight }

/// <summary>Each gesture on each device, on a grid of 64, with the part to press in the accent colour.</summary>
public static class GestureIcons
{
    private const float Line = 2.2f;
    private const string Sideways = "M9 27 l-5 5 l5 5 M55 27 l5 5 l-5 5";
    private const string ToTheLeft = "M11 22 l-9 10 l9 10", ToTheRight = "M53 22 l9 10 l-9 10";
    private const string FingerToTheLeft = "M17 17 H6 m4 -4 l-4 4 l4 4", FingerToTheRight = "M39 17 H50 m-4 -4 l4 4 l-4 4";
    private const string LeftButton = "M32 9 A15 15 0 0 0 17 24 V29 H32 Z", RightButton = "M32 9 A15 15 0 0 1 47 24 V29 H32 Z";
    private const string OneFinger = "M24 42 V19 a4 4 0 0 1 8 0 V32 l12 2.5 q4 1 4 6 q0 10 -4 17 H27 L15 43 q3 -5 9 2 Z";
    private const string TwoFingers = "M22 42 V19 a4 4 0 0 1 8 0 V31 V17 a4 4 0 0 1 8 0 V33 l6 1.5 q4 1 4 6 q0 10 -4 17 H26 L13 43 q3 -5 9 2 Z";

    private static readonly Font Letters = Font.Default with { Weight = 700 };

    private static readonly Sketch[,] Table =
    {
        {
            Icon(pen => Mouse(pen, RightButton).Stroke(Sideways, Theme.Paper, Line)),
            Icon(pen => Mouse(pen, LeftButton).Stroke(Figure.Arc(32, 24, 21, 200, 50), Theme.Accent, Line)),
            Icon(pen => Mouse(pen, LeftButton).Stroke(Figure.Arc(32, 24, 20, 200, 50).And(Figure.Arc(32, 24, 25.5f, 203, 42)), Theme.Accent, Line)),
            Icon(pen => pen.Stroke(Figure.Box(3, 20, 58, 24, 5), Theme.Paper, Line).Stroke("M19 30 v6 h26 v-6", Theme.Accent, 3)),
        },
        {
            Icon(pen => Hand(pen, OneFinger).Stroke($"{FingerToTheLeft} {FingerToTheRight}", Theme.Accent, Line)),
            Icon(pen => Hand(pen, OneFinger).Stroke(Figure.Arc(28, 19, 9.5f, 160, 220), Theme.Accent, Line)),
            Icon(pen => Hand(pen, OneFinger).Stroke(Figure.Arc(28, 19, 9, 160, 220).And(Figure.Arc(28, 19, 14.5f, 165, 210)), Theme.Accent, Line)),
            Icon(pen => Hand(pen.Fill(Figure.Box(17, 8, 26, 16, 8), Theme.Accent.WithAlpha(0.6f)), TwoFingers)),
        },
        {
            Icon(pen => Stick(pen).Stroke(Sideways, Theme.Paper, Line)),
            Icon(pen => Button(pen, Figure.Circle(32, 32, 19), "A", 23)),
            Icon(pen => Button(pen, Figure.Circle(32, 32, 19), "B", 23)),
            Icon(pen => Button(pen, "M13 46 V20 q0 -6 6 -6 H34 q17 2 17 26 v6 q0 3 -3 3 H16 q-3 0 -3 -3 Z", "RT", 18)),
        },
    };

    /// <summary>Turning with one arrow, the left one first: the way to turn.</summary>
    private static readonly Sketch[][] OneWay =
    [
        Arrows(pen => Mouse(pen, RightButton), ToTheLeft, ToTheRight),
        Arrows(pen => Hand(pen, OneFinger), FingerToTheLeft, FingerToTheRight),
        Arrows(Stick, ToTheLeft, ToTheRight),
    ];

    public static Sketch For(InputMethod method, Gesture gesture) => Table[(int)method, (int)gesture];

    public static Sketch TurnTo(InputMethod method, bool toTheLeft) => OneWay[(int)method][toTheLeft ? 0 : 1];

    private static Sketch Icon(Action<Pen> paint) => new(64, 64, paint);

    private static Sketch[] Arrows(Func<Pen, Pen> device, string left, string right) =>
        [.. new[] { left, right }.Select(arrow => Icon(pen => device(pen).Stroke(arrow, Theme.Accent, 2 * Line)))];

    private static Pen Mouse(Pen pen, string pressed) =>
        pen.Fill(pressed, Theme.Accent).Stroke(Figure.Box(17, 9, 30, 47, 15).And("M17 29 H47 M32 9 V29"), Theme.Paper, Line);

    private static Pen Stick(Pen pen) => Button(pen, Figure.Circle(32, 32, 12), "R", 15).Stroke(Figure.Circle(32, 32, 18), Theme.Paper, Line);

    private static Pen Hand(Pen pen, string outline) => pen.Stroke(outline, Theme.Paper, Line);

    private static Pen Button(Pen pen, Figure shape, string letters, float size) =>
        pen.Fill(shape, Theme.Accent).Write(letters, Letters, size, 32, 32 + size * 0.36f, Theme.Night);
}

/// <summary>An image that shows a gesture on whichever device is in use.</summary>
public sealed class GestureImage(Gesture gesture) : Image
{
    protected override void OnLateUpdate() => Texture = GestureIcons.For(Services.UIManager.inputMethod, gesture);
}

/// <summary>
/// The turning gesture with the one arrow that turns the view the shorter way round to a face. A drag to the left lowers the
/// yaw; the game begins a quarter turn past the house, and a player who turns the other way meets three empty faces first.
/// </summary>
public sealed class TurnTowardImage(int face) : Image
{
    protected override void OnLateUpdate()
    {
        if (!Services.AreReady)
            return;
        Texture = GestureIcons.TurnTo(Services.UIManager.inputMethod, toTheLeft: LeftIsShorter(Services.CameraControl.Yaw, Cube.HeadOn(face).Yaw));
    }

    /// <summary>Whether lowering the yaw reaches the other sooner than raising it.</summary>
    public static bool LeftIsShorter(float yaw, float towards) => Rotations.Delta(yaw, towards) < 0;
}
