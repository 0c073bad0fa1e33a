namespace Quindle.Content.C6;

/// <summary>Ash and old plaster under a sky yellowed by smoke; the only bright things are a curtain and the flowers.</summary>
internal static class Colours
{
    public static readonly Paint Plaster = Paint.Of(0xC8B494).Varied(.06), Ash = Paint.Of(0x8E8880).Varied(.05), Soot = 0x2C2826;
    public static readonly Paint Brick = Paint.Of(0x985A48).Varied(.08), Timber = 0x5C4434, Cobble = Paint.Of(0x7A746C).Varied(.07);
    public static readonly Paint Rubble = Paint.Of(0xA89880).Varied(.12), Shutter = 0x5E7068, Wallpaper = 0x7E8A6C, Rust = 0x8C5A3A;

    public static readonly LightColours Afternoon = new(Color.Hex(0xFFE2B8), Color.Hex(0x9CA0B0), Color.Hex(0x8A7C70));

    public static readonly Outlook Smoke =
        new(Faces.C, Sky: (0xE4C8A0, 0xB8AAA0, 0x7C8494), Clouds: (0xC8B8A8, 0x8C8480), Sea: (0xB8A898, 0x9C9088, 0, 0));

    public static readonly FogProfile Dust =
        new() { Alpha = .45f, Distance = 70, DistanceFallOff = 45, Color = Color.Hex(0xD8C4A8), SecondColor = Color.Hex(0xD8C4A8) };

    /// <summary>Close to the room the dust only thins the far houses, so that the papered wall and the chandelier keep their contrast.</summary>
    public static readonly FogProfile RoomDust = Dust with { Alpha = .22f, Distance = 100, DistanceFallOff = 70 };
}
