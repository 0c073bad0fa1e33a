/*
 * Holds the attic's shared paints, light and haze, so that its furnishings match. Light and Air
 * are used by the opening shot too, which must end looking like the attic scene that follows.
 */
namespace Quindle.Content.A1;

/// <summary>Honey wood and dusty teal in amber light.</summary>
internal static class Colours
{
    public static readonly Paint Floorboards = Paint.Of(0x9A7048).Varied(.08);
    public static readonly Paint RoofBoards = Paint.Of(0xE6C088).Varied(.06).Glowing(.1).Shaded(.12);
    public static readonly Paint Timber = Paint.Of(0x9A683E).Varied(.05).Glowing(.05).Shaded(.1);
    public static readonly Paint Limewash = 0xC9B08C;
    public static readonly Paint DustyTeal = Paint.Of(0x6A9C96).Varied(.04);
    public static readonly Paint DeepTeal = Paint.Of(0x356468).Varied(.04);
    public static readonly Paint Rose = 0xC4776A;
    /// <summary>
    /// Left without a glow, as its users differ: the barred door adds one, and the desk lamp takes
    /// only the colour.
    /// </summary>
    public static readonly Paint Sunlight = 0xFFD592;

    public static readonly LightColours Light = new(Color.Hex(0xEBC9A0), Color.Hex(0x808CA0), Color.Hex(0x86664C));

    public static readonly FogProfile Air = new()
    {
        Alpha = .12f,
        Distance = 95,
        DistanceFallOff = 70,
        Color = Color.Hex(0xD9A468),
        SecondColor = Color.Hex(0x8A6248),
    };
}
