namespace Quindle.Content;

/// <summary>The pictures of the 28 photos. The scenes, the viewer, the album and the wall all show these.</summary>
public static class Photos
{
    public const int Count = GameConst.PHOTO_TOTAL_NUMBER;
    public const int LongSide = 960, ShortSide = 720;

    /// <summary>The white edge of a print, in the units of its picture.</summary>
    public const int Border = 36;

    public static readonly Color Paper = Color.Hex(0xF1E9D8);

    private static readonly Sketch[][] Stacks = [.. Enumerable.Range(0, Count).Select(Compose)];
    private static readonly Sketch[] Prints = [.. Enumerable.Range(0, Count).Select(Print)];
    private static readonly Sketch[] SmallPrints =
        [.. Prints.Select(print => new Sketch(print.Width / 4, print.Height / 4, pen => pen.Place(print, 0, 0, 0.25f)))];

    public static bool IsUpright(int photo) => photo % 3 == 1;

    /// <summary>
    /// From the farthest, which is opaque, to the nearest; all of the photo's size. The viewer slides them against each other
    /// and for that crops about a twentieth from every edge, so each is painted right up to its edges.
    /// </summary>
    public static IReadOnlyList<Sketch> Layers(int photo) => Stacks[photo];

    /// <summary>All layers as one print, with its white edge.</summary>
    public static Sketch Flat(int photo) => Prints[photo];

    /// <summary>The print with few enough pixels for a material.</summary>
    public static Sketch Small(int photo) => SmallPrints[photo];

    private static Sketch Print(int photo)
    {
        Sketch[] layers = Stacks[photo];
        return new(layers[0].Width + 2 * Border, layers[0].Height + 2 * Border, pen =>
        {
            pen.Wash(Paper);
            foreach (Sketch layer in layers)
                pen.Place(layer, Border, Border);
        });
    }

    // A grown-up and a child before a line of hills that differs from photo to photo.
    private static Sketch[] Compose(int photo)
    {
        (int width, int height) = IsUpright(photo) ? (ShortSide, LongSide) : (LongSide, ShortSide);
        float x = width * (0.5f + 0.2f * Num.Hash(photo)), ground = height * 0.86f;
        return
        [
            new(width, height, pen => pen.Wash(Ink.Vertical(0, height, Color.Hex(0xB9A98C), Color.Hex(0xF4E2BC)))
                .Fill(Figure.Circle(width - x, height * 0.3f, 64), Color.Hex(0xFBF1D8))),
            new(width, height, pen => pen.Fill(Hills(0.56f, 70, 1), Color.Hex(0xA8937A))),
            new(width, height, pen => pen.Fill(Hills(0.7f, 44, 2), Color.Hex(0x7C6853))),
            new(width, height, pen => pen.Fill(Hills(0.84f, 8, 3), Color.Hex(0x40342C)).Fill(Person(x, 250), Color.Hex(0x40342C))
                .Fill(Person(x + 84, 150), Color.Hex(0x40342C))),
        ];

        Figure Hills(float level, float swell, int seed) => Figure
            .Smooth([.. Enumerable.Range(0, 6).Select(i => new Vector2(width * i / 5f, height * level + swell * Num.Hash(photo * 6 + i, seed)))])
            .Line(width, height).Line(0, height).Close();

        Figure Person(float at, float tall) =>
            Figure.Circle(at, ground - tall * 0.9f, tall * 0.1f).And(Figure.Box(at - tall * 0.13f, ground - tall * 0.78f, tall * 0.26f, tall, tall * 0.12f));
    }
}
