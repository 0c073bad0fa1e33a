/*
 * Holds the paints that the factory's models share, and the light and fog that Factory.Build gives
 * the stage. Models shade these by multiplying, as Bench does with Wool * 1.08, so a change to a
 * base colour carries through to its shades.
 */
namespace Quindle.Content.E4;

/// <summary>Soot-grey brick and oiled concrete under caged lamps, army-grey wool, and the brass of the shells.</summary>
internal static class Colours
{
    public static readonly Paint Concrete = Paint.Of(0x8A8478).Varied(.05), Walkway = 0xD8B040, Wool = Paint.Of(0x6E6E66).Varied(.04);
    public static readonly Paint Belt = 0x3A3834, SteelFrame = Paint.Of(0x4E5A52).Glossy(.3), ShellBrass = Paint.Of(0xD0A050).Glossy(.7);
    public static readonly Paint ShellSteel = Paint.Of(0x7A8088).Glossy(.5), Beech = Paint.Of(0x8A6440).Varied(.05), Tin = Paint.Of(0x9AA0A0).Glossy(.5);
    public static readonly Paint ToyGreen = Paint.Of(0x3C8A6C).Glossy(.4), Lamp = Paint.Of(0xFFE2A0).Glowing(1.2);

    public static readonly LightColours Hall = new(Color.Hex(0xFFE0B8), Color.Hex(0x8890A8), Color.Hex(0x6A5C4C));

    /// <summary>
    /// Factory gives this same profile to poses 0, 1 and 2, so the haze does not change on a ride
    /// between them.
    /// </summary>
    public static readonly FogProfile Dust = new()
    {
        Alpha = .25f,
        Distance = 100,
        DistanceFallOff = 60,
        Color = Color.Hex(0xA89880),
        SecondColor = Color.Hex(0x6A6058),
    };
}
