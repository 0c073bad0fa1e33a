/*
 * Holds the paints, light and sea-and-sky outlook of the islet scene, which its ground, tree and
 * dock read by bare name through a static using.
 */
namespace Quindle.Content.D2;

/// <summary>A golden dawn, with dark rock and a dark tree against it.</summary>
internal static class Colours
{
    /// <summary>
    /// Marram greens the ground and tufts and also colours OldTree's falling leaves.
    /// </summary>
    public static readonly Paint Basalt = Paint.Of(0x6A5A60).Varied(.1), Strand = 0xF0D8A8, Marram = 0x9CA050, Crown = Paint.Of(0x2F6A58).UpTo(0x86A850);
    public static readonly Paint Planks = Paint.Of(0xB47E54).Varied(.07), Posts = 0x5C4034, Scarlet = 0xD0382E;

    public static readonly LightColours Sunrise = new(Color.Hex(0xFFE0A8), Color.Hex(0xB4A8A8), Color.Hex(0xB08C60));

    public static readonly Outlook Dawn =
        new(Faces.D, Sky: (0xFFE9A8, 0xFBC468, 0xD8905C), Clouds: (0xFFF6D0, 0xFFDCA0), Sea: (0xE0AC54, 0x5C8C7C, 0xD8D098, 0xFFF8E0)) { SunAt = -.27f };
}
