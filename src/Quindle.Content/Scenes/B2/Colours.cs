namespace Quindle.Content.B2;

/// <summary>Ochre and pine round still water. Only the wheel is yellow, and only one car red.</summary>
internal static class Colours
{
    public static readonly Paint Ochre = Paint.Of(0xDC9630).Varied(), Copper = Paint.Of(0xBE5C2A).Varied(), Fir = Paint.Of(0x2F5A4C).Varied();
    public static readonly Paint Heath = 0xA4843E, Moss = 0x66743E, Granite = Paint.Of(0x8E9094).Varied(.06), Tarn = 0x4C8590;
    public static readonly Paint Timber = Paint.Of(0x94714E).Varied(.09), Tarred = Paint.Of(0x4A3A32).Varied(.08), Ironwork = 0x33504E;
    public static readonly Paint Zinc = Paint.Of(0xB9C2BE).Glossy(.25), Olive = 0x66733E;
    public static readonly Paint Horizon = 0xF4DDB8, Zenith = 0x86B2D0;

    public static readonly LightColours Afternoon = new(Color.Hex(0xFFE4B8), Color.Hex(0x9FB4C4), Color.Hex(0x6E7C74));

    /// <param name="scale">World units to one of the lake's, so that the same things are misty in every pose.</param>
    public static FogProfile Mist(float scale) => new()
    {
        Alpha = .4f,
        Distance = 92 + 9 * scale,
        DistanceFallOff = 62 * scale,
        MaxDistance = 95 + 110 * scale,
        MaxDistanceFallOff = 30 * scale,
        Color = Color.Hex(0xDCDAC8),
        SecondColor = Color.Hex(0xC0D2DA),
    };
}
