using static Quindle.Content.Palette;

namespace Quindle.Content;

public static partial class IslandPaintingJoin
{
    /// <summary>The canvas, which lies in z = 0. Its left part is behind the seam at the join's view.</summary>
    public const float Left = -8, Right = 16, Bottom = -4, Top = 19.2f;

    public const float FrameWidth = 2.1f;

    private const float Horizon = 3.1f, Waterline = -1;

    /// <summary>
    /// The moulding from the canvas outwards: a cream slip, a dark rebate that the canvas sits back in, a gilt cove and bead, and the
    /// outer edge, which goes back to the wall so that the frame stands off it. Unlit, so that both halves are painted alike.
    /// </summary>
    private static readonly (double Reach, double Z, Paint Paint)[] Moulding =
    [
        (0, -.05, default), (.35, -.3, Gilt(0xF0E2BC)), (.55, -1, Gilt(0x5A3812)), (1.15, -1.25, Gilt(0xC48E30)), (1.5, -1.7, Gilt(0xF6D878)),
        (1.9, -1.45, Gilt(0xB07A26)), (FrameWidth, -1.1, Gilt(0x6A4418)), (FrameWidth, .34, Gilt(0x3E260A)),
    ];

    /// <summary>The gilt frame round a picture from <paramref name="left"/> to <paramref name="right"/>, standing out from the canvas towards -Z.</summary>
    public static Model Frame(double left, double right) => m =>
    {
        (double width, double height) = (right - left, Top - Bottom);
        using var centred = m.At((left + right) / 2, (Top + Bottom) / 2, 0);
        m.Put(Props.Moulding(width, height, Moulding));
        m.Mirror(() => m.Mirror(() => Rosette((width / 2 + 1.1, height / 2 + 1.1, -1.75)), Axis.Y));

        void Rosette(Xyz at)
        {
            m.Patch(Contour.Star(8, 1.9, 1.3), Gilt(0x6A4418), at - (0, 0, .04));
            m.Patch(Contour.Star(8, 1.6, 1), Gilt(0xF6D878), at - (0, 0, .08));
            m.Patch(Contour.Circle(.55, sides: 10), Gilt(0xB07A26), at - (0, 0, .12));
        }
    };

    private static Paint Gilt(int rgb) => Paint.Of(rgb).Unlit();

    // On the island the arch is seen through to its own shadowed inside; pressed flat, it would show the painted sea, so the shade is painted in.
    private static void Hollow(Modeller m) =>
        m.Polygon([.. Curve.Smooth([(-2.4, -.3, 1), (-2.2, 1.2, 1), (-1, 2.6, 1), (1, 2.6, 1), (2.4, 1.4, 1), (3, -.3, 1)], 2)], Paint.Of(0x2E293B).Unlit());

    /// <summary>The painted sky and sea behind the headland, and the surf at its foot.</summary>
    public static void Canvas(Modeller m)
    {
        Wash(Horizon, Top, .3, 0x444C88, 0x26326A);
        Wash(Waterline, Horizon, .3, 0x263E7A, 0x28407C);
        Wash(Bottom, Waterline, -.2, 0x223872, 0x263E7A);
        for (int i = 0; i < 16; i++)
            Stroke((m.Between(Left + 3, Right - 3), m.Between(5, Top - 1), .27), m.Between(3, 5.5), .55, m.Pick(0x3C4488, 0x4A5098, 0x2A3274));
        m.Patch(Contour.Circle(2.3), Paint.Of(0x5C64A4).Unlit(), (11.5, 14.4, .22));
        m.Patch(Contour.Circle(1.6), Paint.Of(0xFFF4D6).Unlit(), (11.5, 14.4, .18));
        for (int i = 0; i < 16; i++)
            m.Patch(Contour.Star(4, .32, .1), Paint.Of(0xFFF4D6).Unlit(), (m.Between(Left + 1, Right - 1), m.Between(7, Top - 1), .24));
        for (int i = 0; i < 20; i++)
            Stroke((m.Between(Left + 2, Right - 2), m.Between(Bottom + .4, -1.8), -.25), m.Between(1.6, 3.4), .26, m.Pick(0x3C6CA8, 0x2C5494, 0x8CB4DC));
        foreach (double x in (double[])[-4.2, -3, 4.8, 7, 9.4, 11.6])
        {
            Stroke((x, -1.25 + m.Jitter(.15), -.3), 4.2, 1.1, 0x3880B4);
            Stroke((x, -.85 + m.Jitter(.15), -.36), 3.2, .45, 0xC4DCF0);
        }

        m.PutAsNocturne(landscape => landscape.Put(Hollow, Landscape), Eye);

        using var turned = m.At(14.2, -2.6, -.4);
        m.Extrude([(-1.2, .5), (-.8, 0), (.8, 0), (1.3, .5)], .1, Wine);
        m.Extrude([(-1, .7), (1, .7), (.2, 3.4)], .1, Cream);

        void Wash(double from, double to, double z, Paint low, Paint high) =>
            m.Panel(((Left + Right) / 2, (from + to) / 2, z), Right - Left, to - from, low.UpTo(high).Unlit());

        void Stroke(Xyz at, double length, double width, int rgb) => m.Patch(
            [(-length / 2, 0), (-length / 5, -width / 2), (length / 3, -width / 3), (length / 2, width / 4), (-length / 8, width / 2)], Paint.Of(rgb).Unlit(), at);
    }
}
