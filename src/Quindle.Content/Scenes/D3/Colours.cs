/*
 * Holds the camp's paints, its light and two fogs; Camp gives Evening to the poses outside and at
 * the tent door, and InTheTent to the one at the inside desk.
 */
namespace Quindle.Content.D3;

/// <summary>Olive canvas and trodden grass under a dusk of apricot and slate, with candlelight for the one warm thing.</summary>
internal static class Colours
{
    public static readonly Paint TentCloth = Paint.Of(0x8C8A5C).Varied(.04), DarkTentCloth = Paint.Of(0x6C6C48).Varied(.04);
    public static readonly Paint Groundsheet = 0x4A4A3A, Khaki = 0x7E7450;
    public static readonly Paint Turf = 0x5E6E40, Mud = 0x5C4A36, Sandbag = Paint.Of(0xA89470).Varied(.1), Pole = 0x6A4C32;
    public static readonly Paint Blanket = 0x5A5E4C, Scarf = 0xC0303A, Tin = Paint.Of(0x6C7468).Glossy(.4);
    /// <summary>
    /// The fire's five tongues alternate these two, starting with Flame; the candle uses Flame
    /// alone.
    /// </summary>
    public static readonly Paint Flame = Paint.Of(0xFFC060).Glowing(1.4), Ember = Paint.Of(0xFF7A30).Glowing(1.2);

    public static readonly LightColours Dusk = new(Color.Hex(0xFFC49A), Color.Hex(0x7A84A8), Color.Hex(0x5A5040));

    public static readonly FogProfile Evening = new()
    {
        Alpha = .45f,
        Distance = 90,
        DistanceFallOff = 70,
        Color = Color.Hex(0xC89888),
        SecondColor = Color.Hex(0x8A7C90),
    };

    /// <summary>
    /// Keeps Evening's Distance and DistanceFallOff. Static fields initialise in textual order, so
    /// Evening must stay declared above this.
    /// </summary>
    public static readonly FogProfile InTheTent = Evening with { Alpha = .15f, Color = Color.Hex(0x8A6A48), SecondColor = Color.Hex(0x5A4A3A) };
}
