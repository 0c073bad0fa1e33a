namespace Quindle.Engine;

/// <summary>A corner of a triangle in the node's own space.</summary>
public readonly record struct ImageCorner(Vector2 Position, Vector2 Uv = default);

/// <summary>A texture, or without one a plain colour.</summary>
public class Image(Texture? texture = null) : Graphic(InterfaceShaders.PlainPicture)
{
    public Texture? Texture { get; set; } = texture;

    /// <summary>The share of the width that shows, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Fits the texture into the middle of the rectangle instead of stretching it.</summary>
    public bool PreservesAspect { get; set; }

    /// <summary>Where the whole texture lies, in the node's own space.</summary>
    public Rect Area
    {
        get
        {
            Rect rect = Layout.Rect;
            if (!PreservesAspect || Texture is null)
                return rect;

            Vector2 size = new Vector2(Texture.Width, Texture.Height) * Math.Min(rect.Width / Texture.Width, rect.Height / Texture.Height);
            return new(rect.Centre - size / 2, size);
        }
    }

    /// <summary>Adds three corners for each triangle to draw. Asked anew for every frame that is drawn.</summary>
    public virtual void PopulateMesh(List<ImageCorner> corners)
    {
        (Rect area, float right) = (Area, Num.Clamp01(FillAmount));
        ReadOnlySpan<Vector2> shares = [new(0, 0), new(0, 1), new(right, 1), new(0, 0), new(right, 1), new(right, 0)];
        foreach (Vector2 share in shares)
            corners.Add(new(area.At(share), share));
    }
}
