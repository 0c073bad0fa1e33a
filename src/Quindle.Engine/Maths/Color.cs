namespace Quindle.Engine;

/// <summary>A colour as a screen shows it (sRGB), not premultiplied. Values above 1 glow.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from, to, Num.Clamp01(t)));

    public static implicit operator Vector4(Color c) => new(c.R, c.G, c.B, c.A);

    /// <summary>Brighter or darker, with the same alpha.</summary>
    public static Color operator *(Color c, float gain) => new(c.R * gain, c.G * gain, c.B * gain, c.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
