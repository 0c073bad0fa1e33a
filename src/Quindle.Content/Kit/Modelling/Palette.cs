/*
 * Holds ready-made paints as shared values, set once when the class is first used. A paint is an
 * immutable struct whose methods return changed copies, so a prop can derive its own from one of
 * these without altering it for others. The modeller turns a paint's variation into one tone for
 * each shape it emits.
 */
namespace Quindle.Content;

/// <summary>The paints that all places share, and that props wear unless told otherwise.</summary>
public static class Palette
{
    /// <summary>Whatever the player can take hold of, and nothing else.</summary>
    public static readonly Paint Handle = Paint.Of(0xE8582E).Glossy(.35).Glowing(.06);

    /// <summary>
    /// At .05 a whole shape's colour is multiplied by a tone from about .95 to 1.05. The throw is
    /// taken even at 0, so changing a variation leaves later chance as it was.
    /// </summary>
    public static readonly Paint Oak = Paint.Of(0xB08354).Varied(.05);
    public static readonly Paint Deal = Paint.Of(0xD2B080).Varied(.06);
    public static readonly Paint Walnut = Paint.Of(0x74503A).Varied(.05);
    public static readonly Paint Driftwood = Paint.Of(0x9C8F7C).Varied(.08);
    /// <summary>
    /// A bare number converts to a paint with no variation, so its tone is exactly 1.
    /// </summary>
    public static readonly Paint Bark = 0x6B5240;
    public static readonly Paint Leaf = Paint.Of(0x729658).Varied();
    public static readonly Paint Needles = Paint.Of(0x467058).Varied();
    public static readonly Paint Grass = 0x8DA566;
    public static readonly Paint Straw = Paint.Of(0xD6BC78).Varied();
    public static readonly Paint Soil = 0x6A513E;
    public static readonly Paint Sand = 0xD9C59A;
    public static readonly Paint Stone = Paint.Of(0x9D9A92).Varied(.09);
    public static readonly Paint Brick = Paint.Of(0xA9664E).Varied(.1);
    public static readonly Paint Slate = Paint.Of(0x626D7A).Varied(.08);
    public static readonly Paint Clay = 0xBC7A56;
    public static readonly Paint Plaster = 0xE4D8C0;
    public static readonly Paint Iron = Paint.Of(0x474C53).Glossy(.3);
    public static readonly Paint Steel = Paint.Of(0x9FA9AF).Glossy(.5);
    public static readonly Paint Brass = Paint.Of(0xC9A24E).Glossy(.7);
    public static readonly Paint Rust = Paint.Of(0x8E5A3E).Varied();
    public static readonly Paint Rubber = 0x35363A;
    public static readonly Paint Hemp = 0xBBA276;
    public static readonly Paint Cardboard = Paint.Of(0xBF9A6A).Varied(.05);
    public static readonly Paint Cream = 0xF0E8D6;
    public static readonly Paint Soot = 0x2B2A30;
    public static readonly Paint Skin = 0xE3B390;
    public static readonly Paint Wine = 0x96474A;
    public static readonly Paint Mustard = 0xD6A846;
    public static readonly Paint Sage = 0x8AA088;
    public static readonly Paint Teal = 0x4C8888;
    public static readonly Paint Navy = 0x435A7C;
    public static readonly Paint Water = Paint.Of(0x5A97A6).Glossy(.8);

    /// <summary>A window seen from outside: dark by day, lit by night.</summary>
    public static readonly Paint Pane = Paint.Of(0x5C7686).Glossy(.8).AtNight(0xFFCF80, .8);

    /// <summary>
    /// By day .85 lies between ignoring the light (.5) and full bloom (1); the night glow travels
    /// in the night colour's alpha.
    /// </summary>
    public static readonly Paint Lamplight = Paint.Of(0xFFDFA0).Glowing(.85).AtNight(0xFFD48A, 1);
}
