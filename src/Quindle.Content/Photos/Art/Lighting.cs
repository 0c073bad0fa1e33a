namespace Quindle.Content.PhotoArt;

/// <summary>The light of a picture, which rounds flat figures with a bright rim on one side and shade on the other.</summary>
/// <param name="X">With <paramref name="Y"/>, where the light comes from.</param>
/// <param name="Gloom">How far all that it falls on sinks into the shade.</param>
internal sealed record Lighting(float X, float Y, int Rim, int Shade, float Gloom = 0.08f)
{
    // A cool shade would turn skin grey.
    private const int WarmShade = 0x7A3424;

    /// <param name="size">How far the thing reaches from its foot.</param>
    public void Model(Pen pen, Vector2 foot, float size, Action<Pen> paint)
    {
        Vector2 towards = (new Vector2(X, Y) - foot + new Vector2(0, size / 2)).Unit() * size;
        using Pen.Scope bounds = pen.Clip(Figure.Box(foot.X - 0.8f * size, foot.Y - 1.45f * size, 1.6f * size, 1.6f * size));
        using Pen.Scope whole = pen.Layer();
        paint(pen);
        pen.Wash(Ink.Vertical(foot.Y - size, foot.Y, Color.Hex(Shade, Gloom), Color.Hex(Shade, Gloom + 0.2f)).Mixed(Mix.Atop));
        Edge(Color.Hex(WarmShade, 0.2f), towards * 0.022f);
        Edge(Color.Hex(Rim, 0.7f), towards * -0.006f);

        // Tints what a shifted copy of the thing leaves uncovered.
        void Edge(Color tint, Vector2 shift)
        {
            using Pen.Scope tinted = pen.Layer(mix: Mix.Atop);
            pen.Wash(tint);
            using (pen.Layer(mix: Mix.Erase))
                pen.Put(shift.X, shift.Y, 1, paint);
        }
    }
}
