namespace Quindle.Content.E6;

/// <summary>
/// Limewashed rubble walls and a flagged floor under one bare bulb, dark oak racks and barrels, the pale new planks of a boat; the accent
/// is the old rug's madder and the green of the big bottle.
/// </summary>
internal static class Colours
{
    public static readonly Paint Limewash = Paint.Of(0xC8BCA4).Varied(.06), Rubble = Paint.Of(0x8A7E6C).Varied(.1), Flags = Paint.Of(0x6E665C).Varied(.1);
    public static readonly Paint Oak = Paint.Of(0x5A4230).Varied(.08), Timber = Paint.Of(0x4A3828).Varied(.08), Deal = Paint.Of(0xB8976A).Varied(.06);
    public static readonly Paint Hoops = Paint.Of(0x34302C).Glossy(.3), Hemp = Paint.Of(0xA08C64), Wine = Paint.Of(0x1E3A2A).Glossy(.8);
    public static readonly Paint Apple = Paint.Of(0xA8402E).Varied(.1), Preserve = Paint.Of(0xC87A3A).Glossy(.5), Sacking = Paint.Of(0x9A8462).Varied(.06);
    public static readonly Paint Bulb = Paint.Of(0xFFE2A8).Glowing(2.2);

    public static readonly LightColours Lamplight = new(Color.Hex(0xFFD6A0), Color.Hex(0x7A8498), Color.Hex(0x5A4A3C));

    /// <summary>Cool cellar air: the far corners sink into a brown dusk.</summary>
    public static readonly FogProfile Damp = new()
    {
        Alpha = .25f,
        Distance = 80,
        DistanceFallOff = 60,
        Color = Color.Hex(0x3E342C),
        SecondColor = Color.Hex(0x5A4C3E),
    };
}
