/*
 * Paints a lone sailor on a moonlit sea with a lighthouse ahead. Picture lists the layers from
 * back to front: Sky, Sea, the boat, then Swell, whose crests cover the bottom of the hull. Boat
 * draws round its own origin, and the lambda in Picture sets it at 420, 590 with a slight tilt, so
 * the whole boat moves by changing that one call.
 */
using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>A night at sea in the boat they built: he sails alone, half his scarf for a pennant, and a light ahead.</summary>
internal static class TheNightSea
{
    /// <summary>
    /// Shares its position, 140, 130, with the moon in Sky; the two must move together.
    /// </summary>
    private static readonly Lighting Light = new(140, 130, 0xDCE4F0, 0x1A2236, 0.04f);

    /// <summary>
    /// TheWelcome gives its own Him the same hair, clothes and halved scarf, so a change to his
    /// looks here has to be repeated there.
    /// </summary>
    private static readonly Person Him = Cast.Soldier with { Hair = Hair.Tousled, HairColour = 0x4A3428, Top = 0x4A4E58, Legs = 0x3A3A40, IsScarfHalved = true };

    public static Picture Picture => Picture.Wide(Sky, Sea, pen => pen.Put(420, 590, 1, Boat, -3), Swell);

    private static void Sky(Pen pen) => pen.Wash(Down(0, 460, 0x0E1426, 0x1E2A48, 0x3A4A68))
        .Specks(90, 0, 0, 960, 380, 1.8f, 0xF4F0E0).Moon(140, 130, 30)
        .Cloud(520, 160, 1.6f, 0x4A5670, 0.5f).Cloud(820, 260, 1.1f, 0x3A465E, 0.6f);

    // The light on the headland far ahead, where the story began.
    private static void Sea(Pen pen) => pen.Fill(Figure.Box(0, 440, 960, 280), Down(440, 720, 0x26344E, 0x0C1424))
        .Ripples(120, 0, 446, 960, 180, 0xC8D4E8, 0.35f)
        .Fill("M100 446Q140 480 180 560Q140 620 120 720H160Q170 600 200 540Q170 480 140 446Z", 0xDCE4F0, 0.12f)
        .Fill("M700 446q90-30 260-8V446Z", 0x141C2C)
        .Put(860, 438, 0.3f, Buildings.Lighthouse)
        .Beam("M860 372L560 330L560 356Z", 560, 860, 0.35f, 0xFFF0C0).Glow(860, 372, 70, 0xFFF0C0, 0.7f);

    private static void Boat(Pen pen) => pen.Inked("M60-470Q-10-330-150-250Q-20-240 60-252Z", 0xC8C4B4)
        .Fill("M60-470Q40-350 30-250L60-252Z", 0x4A5670, 0.35f)
        .Line("M66-30V-486M66-250L-160-254", 0x5E3C28, 9)
        // Half the red scarf, knotted on at the masthead, streams out ahead.
        .Fill("M68-484Q120-500 168-472Q130-470 112-458Q96-468 68-462Z", Cast.Red).Line("M70-480Q118-494 160-474", 0xE8685C, 2, 0.7f)
        .Person(Him, -190, 14, -320, Light, Stance.Seated with { Lean = -4, Wind = 0.8f, Nod = -10, Mood = Mood.Tender, Hand = new(-0.36f, 0.6f), FarHand = new(0.5f, 0.5f) })
        .Line("M-230-86L-300-64V40", 0x5E3C28, 9)
        .Inked("M-290-60Q0-26 300-74Q270 30 200 54H-250Q-284 8-290-60Z", 0x6A4A34).Line("M-284-26Q0 6 290-40M-276 2Q0 32 274-8", 0x3A2618, 2.5f)
        .Line("M-290-58Q0-24 300-72", 0xB8B0A0, 10)
        .Put(220, -80, 0.9f, Belongings.Lantern);

    private static void Swell(Pen pen) => pen.Times(3, i => pen.Put(-60 * i, 620 + 34 * i, 1, _ =>
        {
            // One wave moves 150 + 80 = 230 across and -22 + 22 = 0 in height, so five join
            // without a step and run from -40 to 1110. The third row is shifted 120 left and still
            // ends at 990, past the right edge at 960; a fourth, shifted 180, would stop at 930.
            string crest = "M-40 0" + string.Concat(Enumerable.Repeat("c60 12 110-8 150-22c10 24 50 28 80 22", 5));
            pen.Fill($"{crest}V200H-40Z", Down(-22, 60, Darker(0x24344E, 0.12f * i), Darker(0x0C1424, 0.1f * i))).Line(crest, 0xB8C4DC, 4 - i, 0.6f);
        }))
        .Specks(14, 620, 560, 90, 50, 2.5f, 0xDCE4F0);
}
