namespace Quindle.Content.C5;

/// <summary>Ochre sand under a pale, dusty sky at noon; the flower is the only red.</summary>
internal static class Colours
{
    public static readonly Paint Dune = Paint.Of(0xD8A662).Varied(.04), Shade = 0xA87444, Crest = 0xF0CC8E, Sandstone = Paint.Of(0xCDAE88).Varied(.06);
    public static readonly Paint Khaki = 0x8C8058, Olive = 0x5E6240, Timber = Paint.Of(0x7A5C40).Varied(.08), Tarpaulin = 0xD8CCB0;

    public static readonly LightColours Noon = new(Color.Hex(0xFFF0D8), Color.Hex(0xB8C4D4), Color.Hex(0xB09070));

    // Below the horizon lie further dunes in haze.
    public static readonly Outlook Haze =
        new(Faces.C, Sky: (0xF2DCB4, 0xC8D0D4, 0x6E94C0), Clouds: (0xFFF8EC, 0xF4E4CC), Sea: (0xE4C898, 0xD8B480, 0, 0)) { SunAt = .35f };

    /// <summary>The dust in the air, thinner in the closer poses, whose scale brings the far dunes nearer.</summary>
    public static FogProfile Dust(float alpha) =>
        new() { Alpha = alpha, Distance = 100, DistanceFallOff = 80, Color = Color.Hex(0xF0DCB8), SecondColor = Color.Hex(0xF4E4C8) };
}
