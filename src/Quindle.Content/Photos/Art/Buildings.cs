namespace Quindle.Content.PhotoArt;

/// <summary>Walls, floors and landmarks.</summary>
internal static class Buildings
{
    /// <summary>Upright boards over the whole width, down to a height.</summary>
    public static Pen Panelling(this Pen pen, float bottom) => pen
        .Times(17, i => pen.Fill(Figure.Box(i * 58, 0, 58, bottom), Brush.Sepia, 0.06f + 0.06f * Num.Hash(i))
            .Line($"M{i * 58} 0V{bottom}", Brush.Sepia, 2, 0.25f))
        .Scatter(50, 0, 0, 960, bottom - 70, (x, y, chance) => pen.Line($"M{x} {y}q4 30 0 {30 + 40 * chance}", Brush.Sepia, 1.2f, 0.14f));

    /// <summary>Boards that run towards a point above <paramref name="middle"/>.</summary>
    public static Pen Floor(this Pen pen, float top, float middle, Ink ink) => pen.Fill(Figure.Box(0, top, 960, 960), ink)
        .Times(25, i => pen.Line($"M{middle + (i - 12) * 52} {top}l{(i - 12) * 70} 400", Brush.Sepia, 2, 0.25f))
        .Fill(Figure.Box(0, top - 14, 960, 16), Brush.Sepia, 0.5f);

    public static Pen Masonry(this Pen pen, Figure wall, Ink ink, float course) => pen.Fill(wall, ink).Within(wall, _ => pen
        .Times((int)(960 / course), row => pen.Times((int)(450 / course) + 1, i => pen.Fill(
            Figure.Box((i - row % 2 / 2f) * course * 2.2f, row * course, course * 2.08f, course * 0.88f, course / 6),
            Num.Hash(i, row) > 0 ? 0xFFF0D0 : Brush.Sepia, 0.04f + 0.12f * Math.Abs(Num.Hash(i, row))))));

    public static Figure Arch(float x, float y, float width, float height) =>
        $"M{x} {y + height}V{y + width / 2}a{width / 2} {width / 2} 0 0 1 {width} 0V{y + height}Z";

    /// <summary>A pointed arch, as a church's windows have.</summary>
    public static Figure Lancet(float x, float y, float width, float height) =>
        $"M{x} {y + height}V{y + width * 0.7f}Q{x} {y + width * 0.1f} {x + width / 2} {y}Q{x + width} {y + width * 0.1f} {x + width} {y + width * 0.7f}V{y + height}Z";

    /// <summary>
    /// A church's altar with its top at <paramref name="y"/>: a stone slab on two piers, the white cloth over it, a cross and two candles,
    /// and in the dark between the piers whatever is painted <paramref name="beneath"/>.
    /// </summary>
    public static Pen Altar(this Pen pen, float x, float y, float width, float height, Action<Pen> beneath)
    {
        const int Stone = 0xB4A894, Linen = 0xF2ECDC, Gilt = 0xC8A050;
        float pier = width * 0.14f, hem = y + height * 0.3f, middle = x + width / 2;
        pen.Fill(Figure.Box(x + pier, y, width - 2 * pier, height), Brush.Down(y, y + height, 0x1E1818, 0x3A302C))
            .Within(Figure.Box(x + pier, y, width - 2 * pier, height), beneath)
            .Masonry(Figure.Box(x, y, pier, height), Brush.Down(y, y + height, Stone, Brush.Darker(Stone, 0.3f)), pier / 3)
            .Masonry(Figure.Box(x + width - pier, y, pier, height), Brush.Down(y, y + height, Stone, Brush.Darker(Stone, 0.3f)), pier / 3)
            .Line($"M{x} {y}V{y + height}M{x + width - pier} {y}V{y + height}M{x + pier} {y}V{y + height}M{x + width} {y}V{y + height}", Brush.Sepia, 2, 0.5f)
            .Box(x - 12, y - 18, width + 24, 22, Brush.Darker(Stone, 0.1f), 3);
        // The cloth falls a third of the way down the front, in folds, with a fringe and a cross worked in gold.
        Figure cloth = $"M{x - 16} {y - 20}H{x + width + 16}V{hem}" + string.Concat(Enumerable.Range(0, 12).Select(i => $"Q{x + width + 16 - (width + 32) * (i + 0.5f) / 12} {hem + 9 * (i % 2)} {x + width + 16 - (width + 32) * (i + 1) / 12} {hem}")) + "Z";
        pen.Inked(cloth, Linen, 1.5f).Times(7, i => pen.Line($"M{x + width * (i + 0.5f) / 7} {y - 8}V{hem - 4}", 0xC8C0B0, 2, 0.45f))
            .Line($"M{x - 16} {hem - 6}H{x + width + 16}", Gilt, 3, 0.8f)
            .Line($"M{middle} {y}v{height * 0.22f}M{middle - height * 0.07f} {y + height * 0.08f}h{height * 0.14f}", Gilt, 4)
            .Line($"M{middle} {y - 20}v-84M{middle - 22} {y - 80}h44", Gilt, 7).Line($"M{middle - 20} {y - 20}h40", Brush.Darker(Gilt, 0.4f), 6);
        return pen.Times(2, i => pen.Put(x + width * (0.14f + 0.72f * i), y - 20, 1, _ => pen
            .Glow(0, -74, 70, 0xFFD890, 0.45f).Inked("M-12 0Q-4-6-4-14V-36H4V-14Q4-6 12 0Z", Gilt, 1).Inked(Figure.Box(-5, -64, 10, 28, 2), 0xF4ECD8, 1)
            .Fill("M0-66Q-5-72 0-82Q5-72 0-66Z", 0xFFE8A0)));
    }

    /// <summary>
    /// Sandbags laid in courses from the ground at <paramref name="y"/> up, each course half a bag along from the last; on the top one
    /// lies snow if asked.
    /// </summary>
    public static Pen Sandbags(this Pen pen, float x, float y, int courses, int bags, float length, int rgb, bool isSnowy = false)
    {
        float height = length * 0.42f;
        for (int course = 0; course < courses; course++)
            for (int i = 0; i < bags - course % 2; i++)
            {
                // Filled by hand, no two alike: each a little longer or shorter, higher or lower, and askew.
                float hash = Num.Hash(i, course), size = length * (1.04f + 0.12f * hash);
                float left = x + (i + course % 2 / 2f) * length, top = y - height - course * height * 0.86f + 3 * Num.Hash(course, i);
                int colour = Brush.Darker(rgb, 0.12f + 0.12f * hash + 0.05f * (courses - course));
                pen.Put(left + size / 2, top + height / 2, 1, _ =>
                {
                    pen.Inked(Figure.Box(-size / 2, -height / 2, size, height, height * 0.48f), colour, 1.5f)
                        .Line($"M{-size * 0.34f} {-height * 0.2f}q{size * 0.36f} {-height * 0.16f} {size * 0.72f} 0", Brush.Sepia, 1.2f, 0.3f)
                        .Line($"M{size * 0.42f} {-height * 0.3f}l{size * 0.14f} -{height * 0.14f}", Brush.Darker(colour, 0.3f), 2);
                    if (isSnowy && course == courses - 1)
                        pen.Fill(Figure.Ellipse(size * 0.02f, -height * 0.38f, size * (0.5f + 0.06f * hash), height * (0.3f + 0.1f * Num.Hash(i, 9))), 0xF4F6FA)
                            .Line($"M{-size * 0.42f} {-height * 0.22f}q{size * 0.44f} {height * 0.14f} {size * 0.88f} 0", 0xB8C4D4, 1.5f, 0.7f);
                }, 4 * Num.Hash(course, i + 3));
            }
        return pen;
    }

    /// <summary>An opening with a view, glazing bars and a frame.</summary>
    public static Pen Window(this Pen pen, Figure opening, Figure bars, int frame, Action<Pen> view) =>
        pen.Within(opening, _ => { view(pen); pen.Line(bars, frame, 6); }).Line(opening, Brush.Darker(frame, 0.4f), 19).Line(opening, frame, 13);

    public static void Lighthouse(Pen pen) => pen.Glow(0, -212, 110, 0xFFF4C8, 0.8f)
        .Inked("M20 0v-34l30-20l34 20V0Z", 0xEAD6BC, 1).Fill("M14-32L50-60L90-32L50-50Z", 0x9A5444).Fill(Figure.Box(48, -28, 11, 14), 0xFFD070)
        .Inked("M-32 0L-19-190H19L32 0Z", 0xF8ECD6, 1).Fill("M-29.5-36L-27-74H27L29.5-36ZM-24.5-112L-22-150H22L24.5-112Z", 0xB8624E)
        .Fill("M8 0L6-190H19L32 0Z", 0x5A3C58, 0.28f).Fill("M-13-194v-32h26v32Z", 0xFFF0B0).Fill("M-20-226Q0-238 0-250Q0-238 20-226Z", 0x7A4438)
        .Line("M-28-190H28M-27-204H27M-27-204v14M27-204v14M-13-226v36M13-226v36", 0x5A3C38, 2.2f).Fill(Arch(-8, -24, 14, 24), 0x5A3C38);

    /// <summary>A cross of two planks over a grave, with a name cut into its arm, driven into the ground at the origin.</summary>
    public static void Marker(Pen pen) => pen.Inked("M-7 10V-150L0-156L7-150V10Z", 0x8C6A48, 1.5f).Inked("M-46-120L46-123V-104L-46-101Z", 0x9A7652, 1.5f)
        .Line("M-3-146V0M3-96V-20M-40-112H38", 0x5E4430, 0.8f, 0.5f)
        .Line("M-36-110q2-7 5 0t5-1q3-6 5 1t4 0t5-2q2-5 4 1M6-110q3-6 5 0t5-1q3 4 6-1t6 1M-20-104h10m6 0h6m6 0h10", Brush.Sepia, 1.3f, 0.8f)
        .Disc(0, -112, 2, 0x3A2A22);

    /// <summary>
    /// The inside of a ridge tent, seen from its open end: the far end's triangle under <paramref name="apex"/>, and the sloping sides that come
    /// towards us past the edges.
    /// </summary>
    public static Pen Tent(this Pen pen, Vector2 apex, float halfBack, float floor, int canvas)
    {
        (float left, float right) = (apex.X - halfBack, apex.X + halfBack);
        pen.Fill($"M{apex.X} -10L{apex.X} {apex.Y}L{left} {floor}L-10 {floor + 160}V-10Z", Brush.Darker(canvas, 0.18f))
            .Fill($"M{apex.X} -10L{apex.X} {apex.Y}L{right} {floor}L970 {floor + 160}V-10Z", Brush.Darker(canvas, 0.3f))
            .Fill($"M{apex.X} {apex.Y}L{left} {floor}H{right}Z", canvas);
        // Seams run from the near edge to the far end, and across the far end's door.
        for (int i = 1; i < 6; i++)
        {
            float share = i / 6f;
            pen.Line($"M{apex.X + (left - apex.X) * share} {apex.Y + (floor - apex.Y) * share}L{-10 - 400 * (1 - share)} {-10 + (floor + 170) * share}",
                Brush.Sepia, 2, 0.18f)
                .Line($"M{apex.X + (right - apex.X) * share} {apex.Y + (floor - apex.Y) * share}L{970 + 400 * (1 - share)} {-10 + (floor + 170) * share}",
                Brush.Sepia, 2, 0.18f);
        }
        return pen.Line($"M{apex.X} {apex.Y + 16}V{floor}", Brush.Sepia, 2.5f, 0.4f).Line($"M{apex.X} -10V{apex.Y}", Brush.Sepia, 5, 0.35f)
            .Line($"M{left} {floor}L{apex.X} {apex.Y}L{right} {floor}", Brush.Sepia, 3, 0.3f);
    }

    /// <summary>A heap of broken brick and plaster, highest in its middle, on the ground at <paramref name="y"/>.</summary>
    public static Pen Rubble(this Pen pen, int count, float x, float y, float width, float height, int rgb)
    {
        float middle = x + width / 2;
        pen.Fill($"M{x} {y}Q{middle - width / 4} {y - height * 1.3f} {middle} {y - height}T{x + width} {y}Z", Brush.Darker(rgb, 0.35f));
        return pen.Scatter(count, x, 0, width, 1, (u, v, chance) =>
        {
            float top = height * (1 - MathF.Pow((u - middle) / (width / 2), 2)), at = y - top * v * 0.95f;
            bool isBrick = chance < 0.25f;
            int colour = Brush.Darker(isBrick ? 0x9A5E4C : rgb, 0.45f * (1 - v) * Math.Abs(Num.Hash((int)u, (int)at)));
            pen.Put(u, at, (0.7f + 1.2f * chance) * (0.6f + 0.4f * v), _ => pen.Inked(isBrick ? "M-13-6H13V6H-13Z" : "M-14 2L-10-8L3-11L13-3L9 5Z", colour, 1.2f),
                360 * chance);
        });
    }

    public static Pen Wheel(this Pen pen, float x, float y, float radius, int rgb, int spokes, float weight = 0.1f) => pen.Put(x, y, radius, _ => pen
        .Line(Figure.Circle(0, 0, 1), rgb, weight * 1.5f).Disc(0, 0, weight * 1.7f, rgb)
        .Times(spokes, i => pen.Put(0, 0, 1, _ => pen.Line("M0 0H1", rgb, weight * 0.7f), 12 + 360f * i / spokes))
        .Disc(0, 0, weight * 0.6f, Brush.Sepia, 0.6f));

    /// <summary>The garden's old well under its roof and windlass, the bucket hung over its mouth, as it stands in the upright photos.</summary>
    public static Pen WishingWell(this Pen pen) => pen
        .Box(66, 330, 18, 330, 0x5E4632).Box(272, 330, 18, 330, 0x5E4632).Box(84, 430, 188, 28, 0x86643E, 8)
        .Line("M66 444H46v34H28", 0x33302C, 6).Line("M160 432v24m9 0v-24m9 0v24m9 0v-24M178 456v70M156 552q22-50 44 0", 0xD8C498, 4)
        .Inked("M152 550h52l-7 48h-38Z", 0x8C9894)
        .Masonry("M10 370L80 250H276L346 370Z", Brush.Down(250, 370, 0x7C6A5C, 0x54483E), 20).Line("M10 370H346", 0x3E342C, 8)
        .Leaves(60, 60, 246, 130, 40, 18, 0x6E9858)
        .Masonry("M44 660H316V796Q180 836 44 796Z", Ink.Linear(new(44, 0), new(316, 0), Color.Hex(0x56665E), Color.Hex(0xA4AC98)), 30)
        .Inked(Figure.Ellipse(180, 658, 146, 30), 0xB4BAA4).Fill(Figure.Ellipse(180, 656, 114, 18), 0x24484A).Leaves(80, 36, 690, 60, 120, 20, 0x4E8050);
}
