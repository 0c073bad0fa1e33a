/*
 * Holds the paints, light and fog of the rifle range for the scene's builders to read. They often
 * shade a paint further where they use it, as with Timber * .9, so changing a base colour here
 * shifts those shades too.
 */
namespace Quindle.Content.A3;

/// <summary>Ochre earth and olive timber under a late sun, whitewash on the butts, khaki sandbags, and one red flag.</summary>
internal static class Colours
{
    public static readonly Paint Earth = Paint.Of(0x9A7A52).Varied(.05), Turf = Paint.Of(0x6E7444).Varied(.06), Gravel = Paint.Of(0x8E8676).Varied(.08);
    public static readonly Paint Whitewash = Paint.Of(0xD6CCB4).Varied(.03), Shadow = 0x2C2824, Sandbag = Paint.Of(0xA8946C).Varied(.1);
    public static readonly Paint Olive = Paint.Of(0x5C6440).Varied(.04), Timber = Paint.Of(0x7A5A3A).Varied(.06), Board = Paint.Of(0xC8B488).Varied(.03);
    public static readonly Paint TargetWhite = 0xE8E2D0, TargetBlack = 0x2A2824, RangeRed = 0xB8302C, Stencil = 0xE0D8C0;
    public static readonly Paint Lens = Paint.Of(0xFFE6B0).Glowing(1.6);

    public static readonly LightColours LateSun = new(Color.Hex(0xFFD2A0), Color.Hex(0x8C98B8), Color.Hex(0x6A5A44));

    /// <summary>
    /// The four poses in Range share this profile, so the fog stays the same as the view rides
    /// between them.
    /// </summary>
    public static readonly FogProfile Haze = new()
    {
        Alpha = .4f,
        Distance = 110,
        DistanceFallOff = 80,
        Color = Color.Hex(0xD0B090),
        SecondColor = Color.Hex(0x8E94A8),
    };
}
