/*
 * Holds the scene's paints, light, sky and fog in one place, which classes such as Earthworks and
 * Bomb read by bare name through a static using. They derive their shades by multiplying or mixing
 * these paints, so a change here carries through to the derived shades as well.
 */
namespace Quindle.Content.D5;

/// <summary>A front-line trench in winter: frozen mud, old snow, sandbags and grey boards under a pale smoky sky; the accent is the tram's red.</summary>
internal static class Colours
{
    public static readonly Paint Mud = Paint.Of(0x4A3E34).Varied(.06), FrozenMud = Paint.Of(0x655A50).Varied(.06), Snow = Paint.Of(0xE6EAEC).Varied(.03);
    public static readonly Paint Boards = Paint.Of(0x7E6448).Varied(.1), OldBoards = Paint.Of(0x5A4634).Varied(.12), Hessian = Paint.Of(0xA08E68).Varied(.1);
    public static readonly Paint Corrugated = Paint.Of(0x6E706C).Varied(.05), Greatcoat = Paint.Of(0x5A5E4A), Tin = Paint.Of(0x8A8C88).Glossy(.3);
    /// <summary>
    /// Tread and Wire are bare numbers turned into paints, with no variation. Where a class has its
    /// own member called Wire, as Earthworks has, this one must be written Colours.Wire.
    /// </summary>
    public static readonly Paint Olive = Paint.Of(0x5E6446).Varied(.03), Tread = 0x3A3834, Wire = 0x5A524C, Steel = Paint.Of(0x6A6A66).Varied(.03);
    public static readonly Paint Khaki = Paint.Of(0x7E7456), Ember = Paint.Of(0xFF9A40).Glowing(1.6);

    public static readonly LightColours WinterDay = new(Color.Hex(0xFFEAD0), Color.Hex(0xA4B0C4), Color.Hex(0x7E7C7C));

    public static readonly Outlook Smoke =
        new(Faces.D, Sky: (0xD8D4CE, 0xBCC0C6, 0x9CA4B0), Clouds: (0xDCD8D2, 0xB8B8BA), Sea: (0xA8A098, 0x8C8680, 0, 0));

    public static readonly FogProfile Haze =
        new() { Alpha = .35f, Distance = 70, DistanceFallOff = 45, Color = Color.Hex(0xCEC8C2), SecondColor = Color.Hex(0xCEC8C2) };
}
