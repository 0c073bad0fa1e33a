namespace Quindle.Engine;

/// <summary>In world space and world units.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Colour);

/// <summary>A band through a row of points that turns its flat side to the camera. Widths are in the node's units.</summary>
public abstract class Ribbon(Material material) : Renderer(material)
{
    private RibbonPoint[] shown = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the far end, if it differs.</summary>
    public float? EndWidth { get; init; }

    public Color Colour { get; set; } = Color.White;

    /// <summary>The colour at the far end, if it differs.</summary>
    public Color? EndColour { get; init; }

    public abstract int Count { get; }

    /// <summary>Worked out on each call, and valid until the next.</summary>
    public ReadOnlySpan<RibbonPoint> Points
    {
        get
        {
            if (shown.Length < Count)
                shown = new RibbonPoint[2 * Count];

            float scale = Node.MeanScale;
            for (int i = 0; i < Count; i++)
            {
                (Vector3 position, float along) = PointAt(i);
                shown[i] = new(position, Num.Lerp(Width, EndWidth ?? Width, along) * scale, Color.Lerp(Colour, EndColour ?? Colour, along));
            }
            return shown.AsSpan(0, Count);
        }
    }

    public abstract void Clear();

    /// <summary>A point in the world, and how far it is towards the far end, 0 to 1.</summary>
    private protected abstract (Vector3 Position, float Along) PointAt(int index);
}
