/*
 * Holds the paints, light colours and fog that the scene's builders draw on, so that one change
 * here shows wherever the colour is used.
 */
namespace Quindle.Content.E2;

/// <summary>Terracotta and sage in firelight; by night, the moon's blue between the lamps.</summary>
internal static class Colours
{
    public static readonly Paint Terracotta = Paint.Of(0xAC6A4C).Varied(.08), Grout = 0x6E4634;
    public static readonly Paint Limewash = 0xEBD3AC, Panelling = Paint.Of(0x84A07C).Varied(.04), Timber = Paint.Of(0x6A4530).Varied(.05);
    public static readonly Paint Indigo = 0x34496B, Ochre = 0xD9A441, Signal = 0xC8463C, Ivory = 0xFBF3DE, Copper = Paint.Of(0xD0804A).Glossy();
    public static readonly Paint Ember = 0xFF7A26, Flame = 0xFFD060;

    /// <summary>
    /// Unlit, so lamps and firelight do not tint it; its change at night has to come from AtNight
    /// instead.
    /// </summary>
    public static readonly Paint EveningSky = Paint.Of(0xFFC394).UpTo(0xF6DDC0).Unlit().AtNight(0x2C3A7A, glow: .9);
    public static readonly Paint EveningSea = Paint.Of(0x58B8B4).Unlit().AtNight(0x18244E, glow: .9);

    public static readonly LightColours Day = new(Color.Hex(0xD8BC9C), Color.Hex(0x9C9AA0), Color.Hex(0xA8866C));
    /// <summary>
    /// Cottage sets this as the Night of the light that it makes from Day.
    /// </summary>
    public static readonly LightColours Night = new(Color.Hex(0x6478B8), Color.Hex(0x48528C), Color.Hex(0x3C3858));

    /// <summary>
    /// One profile serves all four poses of the cottage, so the air stays the same on a ride
    /// between them.
    /// </summary>
    public static readonly FogProfile Air = new()
    {
        Alpha = .25f,
        Distance = 102,
        DistanceFallOff = 80,
        Color = Color.Hex(0x7A4A34),
        SecondColor = Color.Hex(0x5A3A30),
    };
}
