namespace Quindle.Content.A4;

/// <summary>Limewash and grey stone in a dim light, dark oak, army blankets; the one warm accent is candle and lamp light.</summary>
internal static class Colours
{
    public static readonly Paint Limewash = Paint.Of(0xCFC6B2).Varied(.05), Stone = Paint.Of(0x8E877A).Varied(.06), Flags = Paint.Of(0x6C665E).Varied(.08);
    public static readonly Paint Oak = Paint.Of(0x4A3426).Varied(.05), Blanket = Paint.Of(0x5E624C).Varied(.08), Linen = Paint.Of(0xD8D2C2);
    public static readonly Paint Soot = 0x2A2624, Glass = Paint.Of(0x9CB0B8), Sky = 0xE8E0D0, Candle = Paint.Of(0xFFC468).Glowing(1.4);

    public static readonly LightColours Daylight = new(Color.Hex(0xFFE4BC), Color.Hex(0x7C8494), Color.Hex(0x4A4038));

    /// <summary>The nave's air: dim and warm, so that its far end sinks into the gloom.</summary>
    public static readonly FogProfile Gloom =
        new() { Alpha = .55f, Distance = 30, DistanceFallOff = 40, Color = Color.Hex(0x3A322C), SecondColor = Color.Hex(0x4A4036) };

    /// <summary>Close to the bullet the nave behind it is far, and a little dimmed, but still to be made out.</summary>
    public static readonly FogProfile Deep =
        new() { Alpha = .35f, Distance = 200, DistanceFallOff = 900, Color = Color.Hex(0x3A322C), SecondColor = Color.Hex(0x4A4036) };

    public static readonly FogProfile Close =
        new() { Alpha = .4f, Distance = 40, DistanceFallOff = 60, Color = Color.Hex(0x3A322C), SecondColor = Color.Hex(0x4A4036) };
}
