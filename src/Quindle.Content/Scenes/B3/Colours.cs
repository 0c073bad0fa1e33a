/*
 * Holds the scene's shared palette as static values, which the drawing classes read by bare name
 * through a static using, so a change here recolours whatever is drawn with it.
 */
namespace Quindle.Content.B3;

/// <summary>A plum night, and everything in it lit by bulbs.</summary>
internal static class Colours
{
    public static readonly Paint Crimson = 0xD03850, Ivory = 0xFFEED2, Gilt = Paint.Of(0xF2B848).Glossy(.5), Peacock = 0x2E9C9C, Jet = 0x2A2038;
    public static readonly Paint Timber = 0x9A5A38, Masonry = Paint.Of(0x80648C).Varied(.08), Cobbles = 0xA07C88;
    public static readonly Paint Bulb = Paint.Of(0xFFDC8C).Glowing().Shaded(), LitPane = Paint.Of(0xFFC060).Glowing(.7).Shaded();
    /// <summary>
    /// Static fields are filled in textual order, so this must stay below the paints it lists. The
    /// big wheel deals them out by index modulo length, and the balloon seller holds one balloon
    /// for each.
    /// </summary>
    public static readonly Paint[] Gay = [Crimson, Gilt, Peacock, Ivory, 0xF07CA8];

    public static readonly Color Gold = Color.Hex(0xFFC860), Rose = Color.Hex(0xFF5A98), Mint = Color.Hex(0x58F0D0), Lamplight = Color.Hex(0xFFB070);

    public static readonly LightColours Moonlight = new(Color.Hex(0x9480B8), Color.Hex(0x70589C), Color.Hex(0x80505C));

    public static readonly Outlook Night =
        new(Faces.B, Sky: (0x9A3C74, 0x481E60, 0x180F34), Clouds: (0x70306C, 0x2C1848), Sea: (0x381C58, 0x1C1238, 0x6A3870, 0xD88C88)) { IsStarry = true };
}
