/*
 * Paints a wide picture, 960 by 720, from four layers handed to Picture.Wide from back to front.
 * Night fills the view outside, Dormitory lays a wall over it with an arch cut out, Friends sets
 * the seat and its sitters before the window, and Beds closes in the lower corners. The wall must
 * follow Night, for it hides what strays beyond the arch.
 */
using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>After lights out, two orphans and a toy boat plan a voyage.</summary>
internal static class TheWindowSeat
{
    /// <summary>
    /// Starts at 480, 200, where Night puts the moon, so the two belong together.
    /// </summary>
    private static readonly Lighting Light = new(480, 200, 0xFFF4DC, 0x4A3858, 0.1f);

    public static Picture Picture => Picture.Wide(Night, Dormitory, Friends, Beds);

    private static void Night(Pen pen) => pen.Wash(Down(40, 440, 0x2C3C68, 0x7C9CB4)).Specks(130, 200, 30, 560, 330, 2.2f)
        .Moon(480, 200, 74)
        .Cloud(600, 250, 0.7f, 0xC4CCDC, 0.6f)
        .Fill(Figure.Box(0, 410, 960, 310), 0x46688C).Ripples(50, 430, 414, 100, 100, 0xFFF4D8, 0.9f)
        .Put(545, 408, 0.24f, Buildings.Lighthouse).Fill("M510 414q30-18 76 0Z", 0x34446A);

    /// <summary>
    /// The arch appears twice with the same numbers, as the hole in the wall and as its frame; if
    /// they differ, the frame leaves the opening's edge. The stripes are drawn inside the clip, so
    /// none crosses the glass.
    /// </summary>
    private static void Dormitory(Pen pen) => pen
        .Within(Figure.Box(0, 0, 960, 720).Without(Buildings.Arch(220, 50, 520, 470)), _ => pen.Wash(Around(480, 440, 600, 0xDCAC9C, 0xA47884, 0x54425E))
            .Times(24, i => pen.Fill(Figure.Box(i * 42, 0, 16, 620), 0xF8E8D0, 0.1f)))
        .Line("M350 88V520M610 88V520M222 290H350M610 290H738", 0xB8A8AC, 6).Line(Buildings.Arch(220, 50, 520, 470), 0xE4D0C0, 18)
        .Inked("M130 0H290Q270 230 180 340L204 560H130ZM830 0H670Q690 230 780 340L756 560H830Z", 0xB47C80)
        .Line("M240 0Q230 200 168 336M190 0Q190 200 154 336M720 0Q730 200 792 336M770 0Q770 200 806 336", 0x7A5064, 5, 0.5f)
        .Line("M132 346l48-6M828 346l-48-6", 0xE6C880, 9)
        .Floor(630, 480, Around(480, 670, 480, 0xB89890, 0x4A3848));

    /// <summary>
    /// The seat's panels start at 232, 402 and 572, the last ending at 728, within the box's 750.
    /// The beam comes before the dog and bus, so they lie on top of it.
    /// </summary>
    private static void Friends(Pen pen) => pen.Box(210, 530, 540, 104, 0xB89C94).Times(3, i => pen.Box(232 + 170 * i, 556, 156, 58, 0xA48888))
        .Box(192, 516, 576, 22, 0xEAD8C4, 8)
        .Person(Cast.Boy with { Top = 0xC4D0D4, Legs = 0x8C9CB4, HasShorts = false }, 300, 522, 375, Light, Stance.Huddled with
        {
            Lean = 2,
            Nod = -10,
            Hand = new(0.96f, -0.06f),
            FarHand = new(0.66f, 0.36f),
            Holds = p => p.Put(7, -1, 0.3f, Belongings.ToyBoat, -8),
        })
        .Person(Cast.Girl, 660, 523, -365, Light, Stance.Huddled with { Lean = 8, Nod = -14, Mood = Mood.Laughing, Hand = new(0.62f, 0.42f), FarHand = new(0.6f, 0.4f) })
        .Beam("M260 630H700L800 720H160Z", 630, 800, 0.3f, 0xE8ECF8).Shadow(440, 672, 80).Put(440, 670, 1.25f, Belongings.SleepingDog)
        .Shadow(630, 674, 40).Put(630, 674, 0.7f, Belongings.ToyBus);

    /// <summary>
    /// The scale of -1 mirrors the second bed: its x of 160 falls at 960 - 160 = 800.
    /// </summary>
    private static void Beds(Pen pen) => pen.Put(0, 0, 1, Bed).Put(960, 0, -1, Bed);

    private static void Bed(Pen pen) => pen.Inked("M-10 620Q70 580 160 630L180 730H-10Z", 0x8C7C9C)
        .Line("M150 730V580Q150 540 100 540H-10M-10 670H150", 0x30283E, 10)
        .Times(4, i => pen.Line($"M{12 + 34 * i} 544V670", 0x30283E, 5));
}
