namespace Quindle.Content;

/// <summary>The looks of the cursor, each centred on the point that it picks and edged dark to show on a bright scene.</summary>
internal static class CursorPictures
{
    private static readonly Color Shade = Theme.Night.WithAlpha(0.55f);

    public static readonly Sketch Default = Drawn(Figure.Circle(32, 32, 8.5f), Theme.Paper, Figure.Circle(32, 32, 2.2f));

    public static readonly Sketch Zoom = Drawn(Figure.Circle(32, 32, 15).And("M25.5 32 h13 M32 25.5 v13 M43 43 l10 10"), Theme.Paper);

    public static readonly Sketch Interact = Drawn(
        Figure.Circle(32, 32, 14).And("M32 8 v4.5 M32 56 v-4.5 M8 32 h4.5 M56 32 h-4.5"), Theme.Accent, Figure.Circle(32, 32, 6));

    /// <summary>
    /// The cube itself, drawn small with its top towards the eye, between two arrows that go round it: the view turns, and nothing under
    /// the pointer is being turned. Bare arrows round a dot read as a knob or a wheel of the scene.
    /// </summary>
    public static readonly Sketch Rotate = Drawn(
        "M16.5 27 A16.3 16.3 0 0 1 46.5 24.5 M48 16.5 L46.8 25 L38.5 23.3 M47.5 37 A16.3 16.3 0 0 1 17.5 39.5 M16 47.5 L17.2 39 L25.5 40.7"
        + " M32 24.5 L38.5 28.25 L38.5 35.75 L32 39.5 L25.5 35.75 L25.5 28.25 Z M25.5 28.25 L32 32 L38.5 28.25 M32 32 V39.5",
        Theme.Paper, weight: 2);

    public static readonly Sketch ZoomOut = Drawn(Figure.Circle(32, 32, 8.5f).And("M28 32 h8"), Theme.Paper, weight: 1.8f);

    private static Sketch Drawn(Figure lines, Color color, Figure? solid = null, float weight = 2.4f) => new(64, 64, pen =>
    {
        pen.Stroke(lines, Ink.Soft(Shade, 4), weight + 2).Stroke(lines, Shade, weight + 2);
        if (solid is not null)
            pen.Stroke(solid, Shade, 2).Fill(solid, color);
        pen.Stroke(lines, color, weight);
    });
}
