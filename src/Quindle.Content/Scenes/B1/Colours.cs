namespace Quindle.Content.B1;

/// <summary>Spring greens, pale blue air and brick.</summary>
internal static class Colours
{
    public static readonly Paint Meadow = 0x8AAE62, Pasture = 0x679858, Barley = 0xC4C672, Dust = 0xD2BC90, Paving = 0xB3A890;
    public static readonly Paint Lime = Paint.Of(0x8DB955).Varied(), Hedge = Paint.Of(0x568A52).Varied(), Blossom = 0xF6DCD8;
    public static readonly Paint Bricks = Paint.Of(0xB8694C).Varied(.08), Coping = 0xE2D6BC, GateGreen = Paint.Of(0x35604F).Varied(.07);
    public static readonly Paint Buff = Paint.Of(0xDDBE92).Varied(.05);
    public static readonly Paint Horizon = 0xE6F0E6, Zenith = 0x8FC0E6;

    public static readonly LightColours Morning = new(Color.Hex(0xFFEFD0), Color.Hex(0x9DB6D2), Color.Hex(0x77805C));

    /// <param name="scale">World units to the metre, so that the same things are hazy in every pose.</param>
    public static FogProfile Haze(float scale) => new()
    {
        Alpha = .5f,
        Distance = 95 + 7 * scale,
        DistanceFallOff = 75 * scale,
        MaxDistance = 95 + 130 * scale,
        MaxDistanceFallOff = 40 * scale,
        Color = Color.Hex(0xE4EEDC),
        SecondColor = Color.Hex(0xD2E5EC),
    };
}
