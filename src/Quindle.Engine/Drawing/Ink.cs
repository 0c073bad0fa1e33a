namespace Quindle.Engine;

public enum InkKind { Plain, Linear, Radial }

/// <summary>How new paint meets what is there. <see cref="Atop"/> paints only where there is paint already.</summary>
public enum Mix { Over, Multiply, Screen, Add, SoftLight, Atop, Erase }

/// <summary>What a pen paints with. A colour is one too.</summary>
public sealed record Ink(InkKind Kind, IReadOnlyList<Color> Colors, Vector2 From = default, Vector2 To = default)
{
    /// <summary>Where each colour lies, 0 to 1; evenly spread when null.</summary>
    public IReadOnlyList<float>? Stops { get; init; }

    public float Blur { get; init; }
    public Mix Mix { get; init; }

    public static implicit operator Ink(Color color) => Plain(color);

    public static Ink Plain(Color color) => new(InkKind.Plain, [color]);

    public static Ink Linear(Vector2 from, Vector2 to, params Color[] colors) => new(InkKind.Linear, colors, from, to);

    public static Ink Vertical(float top, float bottom, params Color[] colors) => Linear(new(0, top), new(0, bottom), colors);

    /// <summary>From the centre outwards.</summary>
    public static Ink Radial(Vector2 centre, float radius, params Color[] colors) => new(InkKind.Radial, colors, centre, centre + new Vector2(radius, 0));

    /// <summary>A colour with edges that fade over about so many units to either side.</summary>
    public static Ink Soft(Color color, float blur) => Plain(color).Blurred(blur);

    public Ink At(params float[] stops) => this with { Stops = stops };

    public Ink Blurred(float blur) => this with { Blur = blur };

    public Ink Mixed(Mix mix) => this with { Mix = mix };
}
