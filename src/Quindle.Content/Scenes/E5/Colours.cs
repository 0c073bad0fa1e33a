namespace Quindle.Content.E5;

/// <summary>
/// Whitewashed concrete and dark shoring timber under one green-shaded lamp; khaki and the buff of the map's plaster hills.
/// The accent is the red of the pins and the enemy's flags.
/// </summary>
internal static class Colours
{
    public static readonly Paint Concrete = Paint.Of(0xB8B2A4).Varied(.05), Whitewash = Paint.Of(0xD6D0C0).Varied(.04), Timber = Paint.Of(0x4A3A2C).Varied(.06);
    public static readonly Paint Duckboard = Paint.Of(0x6A5840).Varied(.08), Khaki = Paint.Of(0x6E6848).Varied(.05), Serge = Paint.Of(0x4E5238).Varied(.04);
    public static readonly Paint Plaster = Paint.Of(0xC8B88E).Varied(.04), Meadow = Paint.Of(0x8E9868).Varied(.05), Wood = Paint.Of(0x4E6A3E).Varied(.1);
    public static readonly Paint Road = Paint.Of(0xE2D6B4), Rail = Paint.Of(0x3A3430), Roofs = Paint.Of(0xA05A44).Varied(.1), Houses = Paint.Of(0xE0D8C8);
    public static readonly Paint Pin = Paint.Of(0xC02C24).Glossy(.5), Friend = Paint.Of(0x2C4C8A), Foe = Paint.Of(0xB02A22), Brass = Paint.Of(0xB89048).Glossy(.5);
    public static readonly Paint Felt = Paint.Of(0x3E5A48), Bakelite = Paint.Of(0x241C18).Glossy(.6), Enamel = Paint.Of(0x2E5A44).Glossy(.4);
    public static readonly Paint Lamp = Paint.Of(0xFFE6B0).Glowing(1.3), River = Paint.Of(0x4E7A94), Ember = Paint.Of(0xFF9A40).Glowing(1.5);

    public static readonly LightColours Lamplight = new(Color.Hex(0xFFE2B4), Color.Hex(0x7A8498), Color.Hex(0x4A4238));

    /// <summary>Tobacco smoke and the dust of the bunker: the far walls sink into a warm dusk.</summary>
    public static readonly FogProfile Smoke = new()
    {
        Alpha = .3f,
        Distance = 60,
        DistanceFallOff = 70,
        Color = Color.Hex(0x4A4238),
        SecondColor = Color.Hex(0x6A604E),
    };

    public static readonly FogProfile Close = new()
    {
        Alpha = .2f,
        Distance = 90,
        DistanceFallOff = 90,
        Color = Color.Hex(0x4A4238),
        SecondColor = Color.Hex(0x6A604E),
    };
}
