namespace Quindle.Content.B6;

/// <summary>
/// A small town's square under a grey sky: pale limestone and cream plaster, slate roofs, green shutters, worn cobbles; the accent is
/// the geraniums' red on the sills.
/// </summary>
internal static class Colours
{
    public static readonly Paint Limestone = Paint.Of(0xC8BEA8).Varied(.05), Plaster = Paint.Of(0xE2D6BC).Varied(.04), Slate = Paint.Of(0x5A6068).Varied(.06);
    public static readonly Paint Cobbles = Paint.Of(0x8A8478).Varied(.1), Shutters = Paint.Of(0x4E6A52).Varied(.04), Oak = Paint.Of(0x6A4A30).Varied(.06);
    public static readonly Paint Geranium = Paint.Of(0xC0342A), Leafy = Paint.Of(0x4E6A3A), Water = Paint.Of(0x6A8A98).Glossy(.8);
    public static readonly Paint Wallpaper = Paint.Of(0xB8A880).Varied(.03), Boards = Paint.Of(0x7A5A3A).Varied(.08), Copper = Paint.Of(0x3E7A66).Glossy(.4);

    public static readonly LightColours Overcast = new(Color.Hex(0xFFF0DC), Color.Hex(0xA8B4C8), Color.Hex(0x8A8276));

    public static readonly FogProfile Air = new()
    {
        Alpha = .25f,
        Distance = 80,
        DistanceFallOff = 70,
        Color = Color.Hex(0xC8CCD0),
        SecondColor = Color.Hex(0xB8BCC0),
    };

    /// <summary>The square while the house burns: smoke in the air, lit from below by the fire.</summary>
    public static readonly FogProfile FireAir = new()
    {
        Alpha = .4f,
        Distance = 45,
        DistanceFallOff = 50,
        Color = Color.Hex(0x8A6A58),
        SecondColor = Color.Hex(0x6A5A54),
    };

    /// <summary>Once the fire is out: the air washed clear, a little warmer.</summary>
    public static readonly FogProfile ClearAir = new()
    {
        Alpha = .18f,
        Distance = 100,
        DistanceFallOff = 80,
        Color = Color.Hex(0xD8D4CC),
        SecondColor = Color.Hex(0xC4C8CC),
    };

    public static readonly FogProfile Indoors = new()
    {
        Alpha = .15f,
        Distance = 90,
        DistanceFallOff = 90,
        Color = Color.Hex(0x6A5E50),
        SecondColor = Color.Hex(0x7A6E60),
    };
}
