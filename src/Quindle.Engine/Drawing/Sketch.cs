namespace Quindle.Engine;

/// <summary>
/// A vector picture that is painted only when it is first shown, with (0, 0) at its top left and y down.
/// On a canvas it is painted at the size at which it appears; in a material, at one pixel a unit.
/// <code>
/// new Sketch(64, 64, pen => pen.Fill(Figure.Circle(32, 32, 30), Color.Black).Stroke("M20 32 h24", Color.White, 2));
/// </code>
/// </summary>
public sealed class Sketch(int width, int height, Action<Pen> paint) : Texture(width, height)
{
    /// <summary>Too slow to paint within a frame, so that a canvas had better show it a moment late.</summary>
    public bool IsElaborate { get; init; }

    /// <summary>Also sets one sketch into another.</summary>
    public void Paint(Pen pen) => paint(pen);
}
