using System.Runtime.InteropServices;

namespace Quindle.Engine;

[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;

    /// <summary>The colour by day; alpha is opacity where the material blends.</summary>
    public Rgba Colour;

    /// <summary>The colour by night; alpha is how much it glows by night, as a window does.</summary>
    public Rgba Night;

    /// <summary>How much of the sky is hidden from here: 0 open, 255 enclosed.</summary>
    public byte Occlusion;

    /// <summary>How much the colour shines by itself by day: 0 lit only, 128 unlit, 255 blooming.</summary>
    public byte Glow;

    /// <summary>How far the wind moves it: 0 rooted, 255 the tip of a leaf or the hem of a cloth.</summary>
    public byte Sway;

    /// <summary>0 matte, 255 polished.</summary>
    public byte Gloss;
}

/// <summary>A colour in four bytes.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static implicit operator Rgba(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public static implicit operator Color(Rgba c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    /// <summary>0 to 1 as 0 to 255.</summary>
    public static byte Byte(float value) => (byte)(Num.Clamp01(value) * 255 + 0.5f);
}
