namespace Quindle.Content.E7;

/// <summary>
/// A clockmaker's bench late at night under one lamp: dark walnut, brass, the cream enamel of the dial and the black card of the album;
/// the accent is the dusk blue and violet of the swirl in the clock's middle.
/// </summary>
internal static class Colours
{
    public static readonly Paint Walnut = Paint.Of(0x4E3426).Varied(.06), Baize = Paint.Of(0x3A4A3A).Varied(.04), Panelling = Paint.Of(0x5A3E2C).Varied(.05);
    public static readonly Paint Brass = Paint.Of(0xC8A050).Glossy(.75), DarkBrass = Paint.Of(0x8A6A34).Glossy(.6), Steel = Paint.Of(0x5A6068).Glossy(.6);
    public static readonly Paint Enamel = Paint.Of(0xF0E6CE).Glossy(.4), BluedSteel = Paint.Of(0x1E2A4A).Glossy(.8), Leather = Paint.Of(0x5A2A22).Varied(.05);
    public static readonly Paint Plaster = Paint.Of(0xB8A68A).Varied(.05), Lamp = Paint.Of(0xFFE0A8).Glowing(1.8);

    public static readonly LightColours Lamplight = new(Color.Hex(0xFFD8A4), Color.Hex(0x6E7A9A), Color.Hex(0x4A3A30));

    /// <summary>Warm, close air: the corners of the workshop sink into brown.</summary>
    public static readonly FogProfile Workshop = new()
    {
        Alpha = .22f,
        Distance = 70,
        DistanceFallOff = 60,
        Color = Color.Hex(0x3A2C24),
        SecondColor = Color.Hex(0x54423A),
    };
}
