namespace Quindle.Content.A5;

/// <summary>
/// A side chapel at evening: warm grey limewash and stone flags, dark oak and plum velvet, the low sun through one window; the warm accent
/// is the candles.
/// </summary>
internal static class Colours
{
    public static readonly Paint Limewash = Paint.Of(0xC9BFAE).Varied(.05), Stone = Paint.Of(0x8C8478).Varied(.06), Flags = Paint.Of(0x736A60).Varied(.1);
    public static readonly Paint Oak = BellTowerConfessionalJoin.Timber, Pew = Paint.Of(0x5A3E2A).Varied(.06), Velvet = BellTowerConfessionalJoin.Velvet;
    public static readonly Paint Brass = Paint.Of(0xB08A48).Glossy(.7), Wax = Paint.Of(0xEFE6D0), Flame = Paint.Of(0xFFC468).Glowing(1.6);
    public static readonly Paint Glass = Paint.Of(0xE8C890).Glowing(.5), Lead = Paint.Of(0x3A3432), Sky = 0xE8C8A0;

    public static readonly LightColours Evening = new(Color.Hex(0xFFD4A0), Color.Hex(0x6E7890), Color.Hex(0x4A4038));

    /// <summary>The chapel's air, dim and warm, so that the nave beyond the arches sinks into the gloom.</summary>
    public static readonly FogProfile Chapel =
        new() { Alpha = .5f, Distance = 30, DistanceFallOff = 45, Color = Color.Hex(0x3A302A), SecondColor = Color.Hex(0x4A3E34) };

    /// <summary>Close to the booth, and inside it: only a little haze.</summary>
    public static readonly FogProfile Close =
        new() { Alpha = .3f, Distance = 60, DistanceFallOff = 90, Color = Color.Hex(0x3A302A), SecondColor = Color.Hex(0x4A3E34) };
}
