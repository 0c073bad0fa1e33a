namespace Quindle.Content.C4;

/// <summary>Orchards in blossom along jade water, under a pale lilac sky.</summary>
internal static class Colours
{
    public static readonly Paint Blossom = Paint.Of(0xEC7CA8).UpTo(0xFFC4D8), PaleBlossom = Paint.Of(0xF0A8C4).UpTo(0xFFE8EE);
    public static readonly Paint Turf = 0x78A874, Petals = 0xF0C0D0, Heather = 0x9874CC, Jade = 0x2C8884, Shingle = 0xD8CCB8;
    public static readonly Paint Limestone = Paint.Of(0xC4B0AC).Varied(.07), Ivory = 0xFAF2E4, Cherry = 0xC03C48, Indigo = 0x34487C, Varnish = 0xB87C48;

    public static readonly LightColours Forenoon = new(Color.Hex(0xFFF0E0), Color.Hex(0xB4ACD0), Color.Hex(0x94909C));

    // Below the horizon there is no sea, only the haze of further hills.
    public static readonly Outlook Spring =
        new(Faces.C, Sky: (0xFCE0E4, 0xCCBCEC, 0x8C94DC), Clouds: (0xFFF4F4, 0xF8DCEC), Sea: (0xC8C0E0, 0xA8B4C8, 0, 0));

    public static readonly FogProfile Haze =
        new() { Alpha = .4f, Distance = 106, DistanceFallOff = 55, Color = Color.Hex(0xF0E0F0), SecondColor = Color.Hex(0xF0E0F0) };
}
