using static Quindle.Content.Palette;

namespace Quindle.Content;

public static partial class Props
{
    /// <summary>A decked hull of overlapping planks, with its bow to +X and its keel on y = 0.</summary>
    /// <param name="sheer">How much higher the rail is at the bow.</param>
    public static Model PlankedHull(double length, double beam, double depth, double sheer, Paint rail, Paint deck, params Paint[] strakes) => m =>
    {
        const int Frames = 14;
        m.Mirror(() =>
        {
            for (int i = 0; i < strakes.Length; i++)
            {
                int strake = i;
                m.Surface(Frames, 2, (u, v) => Skin(u, (strake + v) / strakes.Length) + (0, 0, -.012 * beam * v), strakes[i]);
                m.Surface(1, 2, (u, v) => Skin(0, (strake + v) / strakes.Length).Vector * new Vector3(1, 1, (float)u), strakes[i]);
            }
            m.Surface(Frames, 1, (u, v) => Skin(u, .2).Vector * new Vector3(1, 1, (float)v), deck);
            m.Tube([Skin(0, 0).Vector with { Z = 0 }, .. Curve.Sample(Frames, u => Skin(u, 0))], .035 * beam, rail, sides: 5, smooth: 1);
        }, Axis.Z);
        m.Tube([Skin(1, 1), Skin(1, .6), Skin(1, .3), Skin(1, -.2)], .04 * beam, rail, sides: 5, smooth: 2);

        // From the transom to the stem, and from the rail down to the keel.
        Xyz Skin(double along, double down)
        {
            double aft = Math.Max(0, .45 - along) / .45, fore = Math.Max(0, along - .45) / .55;
            double width = beam / 2 * (1 - .4 * aft * aft) * (1 - Math.Pow(fore, 2.6)) * Math.Sqrt(1 - Math.Pow(Math.Max(0, down), 2.6));
            double top = depth + sheer * (fore * fore + .5 * aft * aft), keel = .2 * depth * (Math.Pow(fore, 4) + aft * aft);
            return ((along - .5) * length * (1 - .16 * down * Math.Abs(down)), double.Lerp(top, keel, down), -width);
        }
    };

    /// <summary>A weathered post with a turn of rope, which goes on well below y = 0.</summary>
    public static Model Piling(double height = 1.4, Paint? paint = null) => m =>
    {
        Paint wood = paint ?? Driftwood;
        m.Cylinder((0, -2, 0), .15, height + 2, (wood * .5).UpTo(wood), sides: 8);
        m.Cylinder((0, -.4, 0), .17, .62, 0x46583E, sides: 8, bevel: 0);
        m.Row(2, (0, height - .36, 0), (0, height - .28, 0), _ => m.Torus(default, .16, .04, Hemp, sides: 8, wireSides: 4));
    };

    /// <summary>A red and white ring, centred, with its axis along Z.</summary>
    public static Model RescueRing(double radius = .3) => m =>
        m.Ring(8, i => m.Arc(default, radius, 0, 46, radius * .3, i % 2 == 0 ? Cream : 0xD8483C), Axis.Z);

    /// <summary>Pennants on a sagging line.</summary>
    public static Model Pennants(Xyz from, Xyz to, double sag, double size, params Paint[] paints) => m =>
    {
        int count = (int)((to - from).Vector.Length() / size);
        m.Tube([.. Curve.Sample(8, Line)], size * .04, Hemp.Shaded(), sides: 4, smooth: 1);
        for (int i = 0; i < count; i++)
        {
            (Xyz left, Xyz right) = (Line((i + .1) / count), Line((i + .9) / count));
            m.Polygon([left, right, (left + right) / 2 - (0, size, 0)], paints[i % paints.Length].Swaying(.3).Shaded());
        }

        Xyz Line(double t) => Xyz.Lerp(from, to, t) - (0, 4 * sag * t * (1 - t), 0);
    };
}
