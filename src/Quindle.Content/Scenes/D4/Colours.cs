namespace Quindle.Content.D4;

/// <summary>
/// Whitewash gone cream and a worn green dado, scrubbed boards, dark varnished deal and late sun through one window; the accent is
/// the red of a tin trash bin.
/// </summary>
internal static class Colours
{
    public static readonly Paint Whitewash = Paint.Of(0xD8CCB0).Varied(.04), Dado = Paint.Of(0x5E7260).Varied(.04);
    public static readonly Paint Boards = Paint.Of(0x8A6A4A).Varied(.08), Varnish = Paint.Of(0x5A3A26).Varied(.05), Skirting = 0x4A3A2C;
    public static readonly Paint BinRed = Paint.Of(0x9A3A30).Glossy(.3), Linen = Paint.Of(0xE4DCC8).Varied(.03), Cord = 0x8A7A5A;
    public static readonly Paint Khaki = 0x6E6A4A;

    public static readonly LightColours Evening = new(Color.Hex(0xFFD8A8), Color.Hex(0x8A90A8), Color.Hex(0x6A5A48));

    public static readonly FogProfile Indoors = new()
    {
        Alpha = .2f,
        Distance = 90,
        DistanceFallOff = 60,
        Color = Color.Hex(0xA08C74),
        SecondColor = Color.Hex(0x6A5C50),
    };
}
