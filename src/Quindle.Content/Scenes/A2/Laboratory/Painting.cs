using static Quindle.Content.A2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.A2;

/// <summary>The seascape in its gilt frame.</summary>
internal static class Painting
{
    private const float Depth = 1.38f;

    public static void Build(Node hall)
    {
        Placement hangs = IslandPaintingJoin.Join.In(Laboratory.CloseUp, Depth);
        hall.Part("CNT_PaintInLab", IslandPaintingJoin.Painting, hangs);
        hall.Part("Canvas", IslandPaintingJoin.Canvas, hangs, Materials.Joined());
        hall.Part("Frame", Frame, hangs, Materials.Joined());
    }

    private static void Frame(Modeller m)
    {
        const float Width = IslandPaintingJoin.Right - IslandPaintingJoin.Left, Height = IslandPaintingJoin.Top - IslandPaintingJoin.Bottom;
        Xyz middle = (IslandPaintingJoin.Left + Width / 2, IslandPaintingJoin.Bottom + Height / 2, .3);
        m.Extrude(Contour.Rectangle(Width + 1.8, Height + 1.8), 1, Brass * .72, middle, bevel: .25, holes: [Contour.Rectangle(Width - .2, Height - .2)]);
        using var centred = m.At(middle);
        m.Mirror(() => m.Mirror(() => m.Ellipsoid((Width / 2 + .5, Height / 2 + .5, -.3), (.85, .85, .5), Brass * .8), Axis.Y));
    }
}
