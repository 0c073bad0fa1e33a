namespace Quindle.Content;

/// <summary>What a shape is covered with. A colour or a plain <c>0xRRGGBB</c> will do for one.</summary>
public readonly record struct Paint(Color Colour)
{
    /// <summary>The occlusion that marks a vertex as having no part in the baking; 0 asks to be measured.</summary>
    internal const byte Unshaded = 1;

    private const float UnlitGlow = 0.5f;

    /// <summary>The colour that the shape fades to at its top.</summary>
    public Color? Top { get; init; }

    /// <summary>None keeps the day's colour, under the night's light.</summary>
    public Color? Night { get; init; }

    public float NightGlow { get; init; }
    public float Glow { get; init; }
    public float Gloss { get; init; }
    public float Sway { get; init; }

    /// <summary>How much lighter or darker each shape may come out.</summary>
    public float Variation { get; init; }

    /// <summary>Occlusion that is taken as given instead of measured.</summary>
    public float? Shade { get; init; }

    public static Paint Of(int rgb) => rgb;

    public Paint Glossy(double gloss = .6) => this with { Gloss = (float)gloss };

    /// <summary>0.5 ignores the light, 1 blooms.</summary>
    public Paint Glowing(double glow = 1) => this with { Glow = (float)glow };

    /// <summary>Shows its very colour, and neither casts nor takes occlusion.</summary>
    public Paint Unlit() => Glowing(UnlitGlow);

    /// <summary>Keeps one even occlusion, and so costs no rays and no cuts: for what is far off, tiny or mostly covered. At 0 it casts none either.</summary>
    public Paint Shaded(double shade = 0) => this with { Shade = (float)shade };

    public Paint Swaying(double sway = .5) => this with { Sway = (float)sway };

    public Paint Varied(double variation = .07) => this with { Variation = (float)variation };

    public Paint UpTo(Paint top) => this with { Top = top.Colour };

    public Paint AtNight(Paint night, double glow = 0) => this with { Night = night.Colour, NightGlow = (float)glow };

    /// <summary>Shows only with a material that blends.</summary>
    public Paint Sheer(double opacity) => this with { Colour = Colour.WithAlpha((float)opacity), Top = Top?.WithAlpha((float)opacity) };

    public Paint Mix(Paint other, double amount)
    {
        float t = Num.Clamp01((float)amount);
        return this with
        {
            Colour = Color.Lerp(Colour, other.Colour, t),
            Top = (Top ?? other.Top) is null ? null : Color.Lerp(Top ?? Colour, other.Top ?? other.Colour, t),
            Night = (Night ?? other.Night) is null ? null : Color.Lerp(Night ?? Colour, other.Night ?? other.Colour, t),
            NightGlow = Num.Lerp(NightGlow, other.NightGlow, t),
            Glow = Num.Lerp(Glow, other.Glow, t),
            Gloss = Num.Lerp(Gloss, other.Gloss, t),
            Sway = Num.Lerp(Sway, other.Sway, t),
        };
    }

    public static implicit operator Paint(int rgb) => new(Color.Hex(rgb));
    public static implicit operator Paint(Color colour) => new(colour);

    /// <summary>Lighter or darker.</summary>
    public static Paint operator *(Paint paint, double gain) =>
        paint with { Colour = paint.Colour * (float)gain, Top = paint.Top * (float)gain, Night = paint.Night * (float)gain };

    /// <param name="height">0 at the foot of the shape, 1 at its top.</param>
    internal Vertex ToVertex(float height, float tone)
    {
        Color colour = Color.Lerp(Colour, Top ?? Colour, height) * tone;
        return new()
        {
            Colour = colour,
            Night = (Night * tone ?? colour).WithAlpha(NightGlow),
            Occlusion = Shade is { } shade ? Math.Max(Unshaded, Rgba.Byte(shade)) : default,
            Glow = Rgba.Byte(Glow),
            Gloss = Rgba.Byte(Gloss),
            Sway = Rgba.Byte(Sway),
        };
    }
}
