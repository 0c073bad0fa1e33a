namespace Quindle.Content.B7;

/// <summary>
/// Distempered walls gone grey-green, dark waxed boards, old walnut and a coal stove's black; the carpet's faded red is the accent, and
/// the afternoon comes in pale through the garden window.
/// </summary>
internal static class Colours
{
    public static readonly Paint Distemper = Paint.Of(0xB8BCA4).Varied(.04), Dado = Paint.Of(0x6A5A44).Varied(.05);
    public static readonly Paint Boards = Paint.Of(0x6A4E36).Varied(.1), Waxed = Paint.Of(0x4E3424).Varied(.05), Stove = Paint.Of(0x2A2826).Glossy(.35);
    public static readonly Paint Linen = Paint.Of(0xE6DECA).Varied(.03), Faded = Paint.Of(0x8A7A62);

    public static readonly LightColours Afternoon = new(Color.Hex(0xFFE6C4), Color.Hex(0x98A4B4), Color.Hex(0x6E6250));

    public static readonly FogProfile Indoors = new()
    {
        Alpha = .2f,
        Distance = 90,
        DistanceFallOff = 60,
        Color = Color.Hex(0x9A9480),
        SecondColor = Color.Hex(0x5E5A4E),
    };
}
