/*
 * Holds the paints that CrackedWalls and Lodgings share, and a fog profile. Lamp and Moonlight
 * also colour the point lights, so a change alters surfaces and light together.
 */
namespace Quindle.Content.C1;

/// <summary>The lonely room's paints: dim violet and lamplight.</summary>
internal static class Dusk
{
    public static readonly Paint Paper = 0x7C6496, Stripe = 0x6D5688, Woodwork = 0x4A3A5C, BarePlaster = 0xB5A0A4, Crack = 0x201828, Plum = 0x8E4A62;
    public static readonly Paint Boards = Paint.Of(0x745660).Varied(.07), Lamp = 0xFFB868, Moonlight = 0x9DB4F0;

    public static readonly FogProfile Air = new()
    {
        Alpha = .3f,
        Distance = 95,
        DistanceFallOff = 70,
        Color = Color.Hex(0x3A2C58),
        SecondColor = Color.Hex(0x2A2244),
    };
}
