/*
 * Paints two young people and a dog sailing on a bright day. Picture stacks Sky, Sea, the boat and
 * Swell from back to front; the sea hides the feet of the low clouds, and the swell hides the
 * bottom of the hull. Boat draws round its own origin and is set down at 480, 586 by the lambda in
 * Picture.
 */
using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>Grown up, they have a real boat, and one summer.</summary>
internal static class TheVoyage
{
    private static readonly Lighting Light = new(330, 0, 0xFFF8DC, 0x34486A, 0.02f);

    public static Picture Picture => Picture.Wide(Sky, Sea, pen => pen.Put(480, 586, 1, Boat, 4), Swell);

    private static void Sky(Pen pen) => pen.Wash(Down(0, 450, 0x6CA4C0, 0xB8D6D4, 0xF8ECC8)).Glow(130, 100, 320, 0xFFF8DC, 0.9f)
        .Cloud(220, 380, 2.2f, 0xFFF8E8, 0.85f).Cloud(830, 170, 1.2f, 0xFFF8E8).Cloud(880, 430, 1.5f, 0x8C94A4, 0.7f).Birds(6, 70, 90, 260, 130, 0xFFFFFF);

    // The grey ships on the horizon are the first sign of what comes next.
    private static void Sea(Pen pen) => pen.Fill(Figure.Box(0, 440, 960, 280), Down(440, 720, 0x6CA4B0, 0x24567C))
        .Ripples(170, 0, 446, 960, 200, 0xE8F4E8, 0.5f)
        .Put(80, 436, 0.36f, Buildings.Lighthouse).Fill("M20 446q50-26 130 0Z", 0x7C8C84)
        .Times(2, i => pen.Put(840 + 62 * i, 442, 0.7f - 0.2f * i, _ => pen.Fill("M-50-10h26v-9h14v-18h6v18h8v-12h8v21h38l-8 10h-86Z", 0x566070)));

    /// <summary>
    /// The hull comes after the crew, the dog and the mast, so its side hides whatever reaches
    /// below the rail. The lifebuoy is one circle drawn twice, pale and then in blue dashes; both
    /// strokes need the same centre and radius.
    /// </summary>
    private static void Boat(Pen pen) => pen.Inked("M84-530Q-20-380-170-290Q-30-270 84-286Z", 0xFBF2DC)
        .Fill("M84-530Q50-400 40-282L84-286Z", 0x8C9CB4, 0.3f)
        .Line("M-90-346L84-350M-20-408H84", 0xB8A888, 1.5f).Inked("M100-500Q290-330 310-110Q220-170 116-150Q150-320 100-500Z", 0xF4E4C0)
        .Line("M90-40V-548M90-284L-180-288", 0x7A4C2C, 10).Line("M92-520L326-72", Sepia, 1.5f).Fill("M86-548l-70 10l70 14Z", 0xE6B23E)
        .Person(Cast.Youth, -215, 18, 370, Light, Stance.Seated with { Lean = -6, Wind = 1, Nod = -4, Hand = new(-0.32f, 0.62f), FarHand = new(0.9f, 0.2f) })
        .Person(Cast.Sweetheart, -10, 22, -350, Light, Stance.Seated with { Lean = 6, Nod = -18, Mood = Mood.Laughing, FarHand = new(0.7f, 0.16f), Hand = new(0.5f, 0.65f) })
        .Put(228, -62, 1.1f, Belongings.SittingDog).Line("M-250-92L-330-70V40", 0x5E3C28, 10)
        .Inked("M-316-66Q0-30 330-82Q300 30 220 60H-280Q-310 10-316-66Z", 0xA8683C).Line("M-310-30Q0 4 316-44M-302 0Q0 34 298-10", 0x5E3C28, 2.5f)
        .Line("M-316-64Q0-28 330-80", 0xF4E4C0, 13).Line(Figure.Circle(120, -14, 24), 0xF8F0DC, 13)
        .Stroke(Figure.Circle(120, -14, 24), Color.Hex(0x3F7490), 13, true, 19);

    /// <summary>
    /// The spray at the end is in picture coordinates, near the bow at about x 810, so it does not
    /// follow the boat if that is moved.
    /// </summary>
    private static void Swell(Pen pen) => pen.Times(3, i => pen.Put(-70 * i, 612 + 36 * i, 1, _ =>
        {
            // Each wave advances 230 and returns to its starting height, so five reach from -40 to
            // 1110. The third row, shifted 140 left, ends at 970, only 10 past the picture's edge:
            // a larger shift or another row needs more repeats.
            string crest = "M-40 0" + string.Concat(Enumerable.Repeat("c60 14 110-8 150-24c10 26 50 30 80 24", 5));
            pen.Fill($"{crest}V200H-40Z", Down(-24, 60, Darker(0x4C94A8, 0.12f * i), Darker(0x24567C, 0.1f * i))).Line(crest, 0xF0F8EC, 5 - i, 0.85f);
        }))
        .Line("M764 606q30-34 66-26M776 612q36-18 70-6M756 598q14-30 40-36", 0xF0F8EC, 3.5f, 0.85f).Specks(18, 800, 554, 70, 50, 3.5f, 0xFFFFFF);
}
