namespace Quindle.Content.Hilltop;

/// <summary>
/// A late summer afternoon on the hill: golden light from low in the west, warm meadow greens going to straw, hedges dark, the lane
/// grey-brown, roofs of red tile far off and a pale blue sky fading to cream at the horizon. The accent is the car's duck-egg blue.
/// </summary>
internal static class Colours
{
    public static readonly Paint Stubble = Paint.Of(0xC8B06A).Varied(.08), Hay = Paint.Of(0xD8BE78).Varied(.06), Clover = Paint.Of(0x6E9048).Varied(.08);
    public static readonly Paint OakLeaves = Paint.Of(0x4E6A34).Varied(.1), ElmLeaves = Paint.Of(0x6A8A42).Varied(.1), Weathered = Paint.Of(0x5A4A3A).Varied(.05);
    public static readonly Paint Tiles = Paint.Of(0xA8563E).Varied(.08), Whitewash = Paint.Of(0xE8DCC4).Varied(.05), Flint = Paint.Of(0xA49C8A).Varied(.08);
    public static readonly Paint Poles = Paint.Of(0x6A5440).Varied(.05), Wool = Paint.Of(0xEEE6D6).Varied(.04);
    public static readonly Paint Horizon = 0xF6E4CC, Zenith = 0x6E9ED8, FarHills = 0x7E98A4, NearHills = 0x789A68;

    /// <summary>The sun low in the west, a blue sky fill and the warm bounce of the dry grass.</summary>
    public static readonly LightColours Afternoon = new(Color.Hex(0xFFD9A0), Color.Hex(0x94AED0), Color.Hex(0x8A7A4E));

    /// <summary>A golden haze that swallows the far valley, the same through every window.</summary>
    public static readonly FogProfile Haze = new()
    {
        Alpha = .22f,
        Distance = 125,
        DistanceFallOff = 160,
        MaxDistance = 320,
        MaxDistanceFallOff = 80,
        Color = Color.Hex(0xF0DEB8),
        SecondColor = Color.Hex(0xD8E2E4),
    };

    /// <summary>Nearer, in the boot, the air hardly shows.</summary>
    public static readonly FogProfile Near = new() { Alpha = .15f, Distance = 95, DistanceFallOff = 60, Color = Color.Hex(0xF0DEB8), SecondColor = Color.Hex(0xD8E2E4) };
}
