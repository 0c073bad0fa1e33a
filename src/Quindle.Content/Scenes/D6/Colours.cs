namespace Quindle.Content.D6;

/// <summary>
/// Ochre rock lit by a small fire, the soot on the vault above it, two armies' drab greatcoats; the accent is the old banner's red and
/// the orange of the flames.
/// </summary>
internal static class Colours
{
    public static readonly Paint Rock = Paint.Of(0x7A6A56).Varied(.08), DarkRock = Paint.Of(0x4A3E34).Varied(.1), Floor = Paint.Of(0x6A5A48).Varied(.08);
    public static readonly Paint Ash = Paint.Of(0x8A8480).Varied(.1), Timber = Paint.Of(0x5A4430).Varied(.1), Oak = Paint.Of(0x7A5A38).Varied(.08);
    public static readonly Paint Ours = Paint.Of(0x6E6448).Varied(.04), Theirs = Paint.Of(0x5E6266).Varied(.04), Scarf = Paint.Of(0xB0302A);
    public static readonly Paint Clay = Paint.Of(0x8E6444).Varied(.05), Glaze = Paint.Of(0x5E3A26).Glossy(.4), Iron = Paint.Of(0x3A3632).Glossy(.3);
    public static readonly Paint Blanket = Paint.Of(0x5A4A3E).Varied(.06), Bandage = Paint.Of(0xE6E0D2), Hoop = Paint.Of(0x3E3A36).Glossy(.3);
    public static readonly Paint Ember = Paint.Of(0xFF8A30).Glowing(1.6), Flame = Paint.Of(0xFFD070), Beer = Paint.Of(0x4E2A0A).Glossy(.95);
    public static readonly Paint Foam = Paint.Of(0xEFE4C8);

    public static readonly LightColours Firelight = new(Color.Hex(0xFFC890), Color.Hex(0x6A7488), Color.Hex(0x4A3A30));

    /// <summary>Wood smoke under the vault: the far rock sinks into a warm brown dusk.</summary>
    public static readonly FogProfile Smoke = new()
    {
        Alpha = .35f,
        Distance = 55,
        DistanceFallOff = 60,
        Color = Color.Hex(0x3A2E26),
        SecondColor = Color.Hex(0x5A4636),
    };

    public static readonly FogProfile Close = new()
    {
        Alpha = .25f,
        Distance = 80,
        DistanceFallOff = 80,
        Color = Color.Hex(0x3A2E26),
        SecondColor = Color.Hex(0x5A4636),
    };
}
