using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>
/// She knits the missing half, over a cradle: the first photo over again a lifetime later, their own child in the cradle and the
/// lighthouse in the window.
/// </summary>
internal static class TheCradle
{
    private static readonly Lighting Light = new(485, 330, 0xFFE2A0, 0x3A4650);

    private static readonly Person Him = Cast.Youth with { HasScarf = false, Hair = Hair.Tousled, HairColour = 0x4A3428, Top = 0xB89A6E, Legs = 0x4A4E58, Girth = 1.05f };

    // The half that came home has faded and gone soft; the new half is the red it was.
    private static readonly int Faded = Darker(Cast.Red, 0.3f);

    public static Picture Picture => Picture.Wide(Nursery, Family, Ceiling);

    // Duck-egg paper with a sprig on it over a white dado, the casement onto the night, and the chest with its lamp.
    private static void Nursery(Pen pen) => pen.Wash(Around(485, 330, 600, 0xEADCB0, 0x9CB4A6, 0x3C4846))
        .Times(9, row => pen.Times(13, i => pen.Put(40 + 80 * i + 40 * (row % 2), 30 + 56 * row, 1, Sprig)))
        .Window(Figure.Box(390, 80, 200, 220), "M490 80v220M390 180h200", 0xE8E2D2, _ => pen.Wash(Down(80, 300, 0x1A2848, 0x4A6A8C))
            .Specks(50, 390, 80, 200, 130, 2.4f).Moon(430, 122, 14)
            .Fill(Figure.Box(380, 236, 220, 80), Down(236, 300, 0x30486A, 0x1A2A44)).Fill("M520 238q40-14 80-6v10H520Z", 0x141C2C)
            .Put(570, 236, 0.2f, Buildings.Lighthouse).Beam("M570 194L420 170L420 186Z", 420, 570, 0.5f, 0xFFF0C0))
        .Inked("M330 60Q372 160 350 330L380 326Q398 180 392 64ZM650 60Q608 160 630 330L600 326Q582 180 588 64Z", 0xD8A890, 1.5f)
        .Line("M340 70Q370 170 360 320M640 70Q610 170 620 320", Darker(0xD8A890, 0.4f), 3, 0.4f)
        .Line("M300 62H680", 0x6A4A32, 7).Box(370, 300, 240, 14, 0xF0EADA, 3)
        .Fill(Figure.Box(0, 470, 960, 90), Down(470, 560, 0xEFE8D8, 0xBCB4A0)).Times(24, i => pen.Line($"M{i * 42} 474V560", Sepia, 1.5f, 0.2f))
        .Box(-10, 462, 980, 14, 0xF4EEE0, 3)
        .Floor(560, 480, Around(480, 590, 480, 0xD0A470, 0x5A402E)).Shadow(485, 566, 90)
        .Box(400, 410, 170, 150, 0x6A4A32, 4).Times(3, i => pen.Box(410, 424 + 44 * i, 150, 36, 0x7A5638, 3).Disc(485, 442 + 44 * i, 4, 0xE0B860))
        .Box(392, 402, 186, 12, 0x8A6444, 3).Put(485, 404, 0.95f, Belongings.Lamp)
        .Shadow(868, 250, 40, 0.2f).Inked(Figure.Circle(860, 200, 40), 0x6A4A32).Inked(Figure.Circle(860, 200, 31), 0xF4EEE0, 1)
        .Line("M860 200V178M860 200l14 8", Sepia, 3).Line("M860 240v50", 0x6A4A32, 3).Disc(860, 296, 9, 0xC8A050)
        .Box(110, 230, 110, 84, 0x6A4A32, 2).Fill(Figure.Box(120, 240, 90, 64), Down(240, 304, 0xC8D8D8, 0xE8D8B0))
        .Fill("M120 290q30-24 50-10t40-8V304H120Z", 0x7A9A6A).Fill("M120 298q44-14 90 0V304H120Z", 0x5E7E56);

    private static void Sprig(Pen pen) => pen.Line("M0 8Q1 0-1-8M0 0l-6-5M0 2l6-4", 0x6E8A7C, 2, 0.7f).Disc(0, -9, 2.6f, 0xF0E4CC, 0.8f);

    private static void Family(Pen pen) => pen.Fill(Figure.Ellipse(470, 650, 390, 52), 0x8A9AAA).Line(Figure.Ellipse(470, 650, 360, 42), 0xC8B07A, 4, 0.7f)
        .Line(Figure.Ellipse(470, 650, 320, 32), 0xF0EADA, 3, 0.4f).Shadow(280, 648, 130).Shadow(620, 652, 190)
        .Put(250, 640, 1, p => p.RockingChair(0x6A4A32))
        .Person(Cast.Sweetheart, 250, 640, 470, Light, Stance.Seated with { Lean = 5, Nod = 16, Mood = Mood.Tender, Hand = new(0.6f, 0.26f), FarHand = new(0.72f, 0.14f) })
        .Put(540, 660, 1, Cradle, -3)
        .Person(Him, 800, 644, -500, Light, Stance.Kneeling with { Nod = 12, Mood = Mood.Glad, Hand = new(0.76f, 0.42f), FarHand = new(0.5f, 0.75f) })
        .Put(0, 0, 1, Knitting);

    // The old half hangs from her needles over her knees, frayed where it was cut; the new half runs on from them into the cradle.
    private static void Knitting(Pen pen) => pen
        .Inked("M372 430C350 470 330 520 326 570Q324 610 330 640L368 642Q360 600 366 560C370 520 388 474 404 436Z", Faded)
        .Stroke("M384 440C362 500 346 560 348 636", Color.Hex(0xF08060, 0.35f), 2, dash: 5)
        .Line("M334 640l-4 16M342 641l-2 17M350 641v18M358 642l2 17M365 642l4 15", Faded, 2.5f)
        .Inked("M366 424L402 418C408 462 440 488 500 494Q546 498 590 490Q604 510 594 538Q546 538 500 534C420 528 372 500 366 424Z", Cast.Red)
        .Stroke("M378 430C390 500 450 522 592 520M392 428C402 480 450 508 592 506", Color.Hex(0xF08060, 0.55f), 2, dash: 5)
        .Line("M344 436L424 398M352 396L416 434", 0xF4EAD4, 3.5f).Line("M398 424C460 520 420 620 450 668", Cast.Red, 2)
        .Inked(Figure.Circle(456, 676, 19), Cast.Red).Line("M442 668q16-4 28 14M441 678q12-2 20 14M452 659q14 2 22 14", 0xF08060, 1.5f);

    // A pale ash cradle on rockers, its slatted sides, the baby asleep under a cream blanket.
    private static void Cradle(Pen pen) => pen.Line("M-100-20Q0 18 100-20M-58-8l8-30M58-8l-8-30", 0x9A7A52, 11)
        .Inked("M-96-150V-40H96V-150", 0xD2B88E, 2).Box(-108, -46, 216, 14, 0xC0A47A, 5)
        .Times(9, i => pen.Line($"M{-84 + 21 * i} -146V-46", 0xB89C70, 6)).Box(-108, -160, 216, 14, 0xD2B88E, 5)
        .Line("M-104-154V-30M104-154V-30", 0x9A7A52, 9)
        .Inked(Figure.Ellipse(58, -166, 38, 16), 0xFBF2DC).Put(50, -184, -0.5f, _ => pen.Head(Cast.Child with { HairColour = 0x8A5A36 }, Mood.Tender), 48)
        .Inked("M-92-156Q-60-184 20-174Q40-170 44-158Z", 0xF4EAD4);

    // The ceiling low over the room, a beam across it, and a line of small things drying, as the first photo had its socks.
    private static void Ceiling(Pen pen) => pen.Fill("M0 0H960V46Q480 60 0 46Z", 0xD8D0BC).Fill(Figure.Box(-10, 0, 980, 24), 0x6A4A32)
        .Line("M-10 26H970", Darker(0x6A4A32, 0.4f), 4)
        .Line("M20 60Q140 130 300 72", 0x33241F, 2)
        .Inked("M86 96l20-2l2 30l12 8q0 12-14 9l-18-9Z", 0xF4EAD4).Inked("M132 104l20-1l1 30l12 8q0 12-14 9l-18-9Z", 0xF4EAD4)
        .Inked("M196 98q20-12 40 0l4 30h-48Z", 0xE8D8B8).Line("M194 126q24 8 48 0", 0xC8B890, 3);
}
