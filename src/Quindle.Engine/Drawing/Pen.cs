namespace Quindle.Engine;

/// <summary>
/// Paints a <see cref="Sketch"/>. Clips, transforms and layers last as long as their scope:
/// <c>using (pen.Clip(window)) pen.Fill(moon, white);</c>
/// </summary>
public abstract class Pen
{
    /// <summary>Covers everything inside the present clip.</summary>
    public abstract Pen Wash(Ink ink);

    public abstract Pen Fill(Figure figure, Ink ink);

    /// <summary>With round ends and corners unless <paramref name="sharp"/>; <paramref name="dash"/> is the length of dashes and gaps.</summary>
    public abstract Pen Stroke(Figure figure, Ink ink, float width, bool sharp = false, float dash = 0);

    /// <summary>One line of text with its baseline at y; <paramref name="spacing"/> is in font sizes.</summary>
    public abstract Pen Write(string text, Font font, float size, float x, float y, Ink ink, TextAlign align = TextAlign.Centre, float spacing = 0);

    /// <summary>Speckles what has been painted, like paper or film. An amount of 0.1 is faint.</summary>
    public abstract Pen Grain(float amount, float size = 1.5f, int seed = 0);

    public abstract Scope Clip(Figure figure);

    public abstract Scope Transform(Matrix3x2 matrix);

    /// <summary>What is painted within is laid down as one.</summary>
    public abstract Scope Layer(float opacity = 1, float blur = 0, Mix mix = Mix.Over);

    /// <summary>Moves the origin, then turns clockwise and scales about it; a mirrored drawing faces the other way.</summary>
    public Scope At(float x, float y, float scale = 1, float degrees = 0, bool mirrored = false) =>
        Transform(Matrix3x2.CreateScale(mirrored ? -scale : scale, scale)
            * Matrix3x2.CreateRotation(degrees * Num.Radians) * Matrix3x2.CreateTranslation(x, y));

    /// <summary>Another sketch, by its top left.</summary>
    public Pen Place(Sketch sketch, float x, float y, float scale = 1)
    {
        using (At(x, y, scale))
        using (Clip(Figure.Box(0, 0, sketch.Width, sketch.Height)))
            sketch.Paint(this);
        return this;
    }

    protected abstract void EndScope();

    public readonly struct Scope(Pen pen) : IDisposable
    {
        public void Dispose() => pen.EndScope();
    }
}
