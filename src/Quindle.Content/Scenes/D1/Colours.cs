/*
 * Holds the island's paints, its light by day and by night, and the air for both, so that the
 * builders of its parts share one set of colours.
 */
namespace Quindle.Content.D1;

/// <summary>White and red over a turquoise sea, in a peach sunset; by night, indigo and lamplight.</summary>
internal static class Colours
{
    public static readonly Paint Whitewash = 0xFAF2E4;
    public static readonly Paint Red = 0xCC4540;
    public static readonly Paint Ironwork = 0x39465A;
    public static readonly Paint Blue = 0x3F7FA6;
    /// <summary>
    /// Goes through Paint.Of because a bare number has no Varied to call.
    /// </summary>
    public static readonly Paint Crag = Paint.Of(0xB58E7C).Varied(.08);
    public static readonly Paint Turf = 0x8DB35C;
    public static readonly Paint Shore = 0xF2DBA8;
    public static readonly Paint Thrift = 0xF29BB0;

    public static readonly LightColours Day = new(Color.Hex(0xFFD9AE), Color.Hex(0xA8A0BC), Color.Hex(0x94847E));
    public static readonly LightColours Night = new(Color.Hex(0x8496CC), Color.Hex(0x5460A0), Color.Hex(0x343E6C));

    public static readonly FogProfile DayAir = Haze(0xFFCBA4), NightAir = Haze(0x3C4888);

    /// <summary>
    /// Both fog colours are the same, so the haze changes in strength with distance but not in hue.
    /// </summary>
    private static FogProfile Haze(int rgb) =>
        new() { Alpha = .25f, Distance = 95, DistanceFallOff = 120, Color = Color.Hex(rgb), SecondColor = Color.Hex(rgb) };
}
