using static Quindle.Content.Palette;

namespace Quindle.Content.B1;

/// <summary>What the signs say, without words. Each is flat, about 0.3 across and centred on the origin.</summary>
internal static class Notices
{
    public static void Factory(Modeller m)
    {
        m.Patch([(-.18, -.14), (.18, -.14), (.18, .12), (.12, .12), (.11, -.03), (.02, .04), (.02, -.03), (-.08, .04), (-.08, -.03), (-.18, .04)], Navy);
        m.Row(3, (-.12, -.085, -.004), (.08, -.085, -.004), _ => m.Panel(default, .05, .045, Cream));
        m.Row(3, (.09, .14, 0), (-.05, .135, 0), i => m.Patch(Contour.Circle(.02 + .008 * i, sides: 8), Slate));
    }

    public static void NoEntry(Modeller m)
    {
        m.Patch(Contour.Circle(.18), 0xC8403A);
        m.Panel((0, 0, -.004), .26, .07, Cream);
    }
}
