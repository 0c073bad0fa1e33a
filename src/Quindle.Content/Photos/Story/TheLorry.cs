/*
 * Draws a wide morning scene in four layers, back to front: the sky and town, the road with the
 * departing lorry, the mother, boy and dog left behind, and the flowering verge. The road layer
 * places the lorry as a small drawing of its own, with the men aboard in its local coordinates, so
 * they move, scale and tilt with it.
 */
using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>The lorry takes the men to the war. He runs after it as far as he can.</summary>
internal static class TheLorry
{
    private static readonly Lighting Light = new(620, 300, 0xFFF4D0, 0x3E4450, 0.1f);

    public static Picture Picture => Picture.Wide(Morning, Road, Chase, Verge);

    /// <summary>
    /// Smoke starts at (124, 160), just above the taller chimney, whose top spans x 113 to 133 at y
    /// 170. The poplars shrink from 130 to 82 to suggest distance.
    /// </summary>
    private static void Morning(Pen pen) => pen.Wash(Down(0, 420, 0x8FB0BC, 0xDDDCC4, 0xF8E6BC)).Glow(560, 300, 330, 0xFFF8DC, 0.9f)
        .Cloud(800, 130, 2, 0x7E8A98, 0.6f).Cloud(930, 190, 1.6f, 0x6E7888, 0.6f).Cloud(400, 160, 1, 0xFFF8E8, 0.6f)
        .Fill("M0 400Q240 340 480 392T960 360V720H0Z", 0xB0C0A8)
        .Smoke(124, 160, 1, 0x8C8C90, 0.3f)
        .Masonry("M0 440V300l60-40v40l48-36l5-94h20l5 130l42-36l3-54h18l4 90l56-38v40l56-38V440Z", Down(200, 440, 0xB4826C, 0xC4A890), 16)
        .Times(6, i => pen.Fill(Buildings.Arch(22 + 48 * i, 330, 22, 50), 0x6E7480)).Times(4, i => pen.Poplar(380 + 62 * i, 430, 130 - 16 * i, 0x94AC94));

    private static void Road(Pen pen) => pen.Fill("M0 440Q480 410 960 420V720H0Z", Down(420, 720, 0xB0BC80, 0x6E8850))
        .Fill("M0 570Q480 520 960 440V570Q640 630 440 720H0Z", Down(450, 720, 0xEEDCB0, 0xC4A478))
        .Line("M60 720Q480 580 960 520M0 630Q480 550 960 476", 0x9A7C58, 5, 0.35f)
        .Grass(60, 0, 470, 520, 50, 16, 0x7E9858).Shadow(765, 540, 160).Put(606, 548, 0.92f, Lorry, -6)
        .Cloud(560, 556, 0.6f, 0xF8ECCC, 0.7f).Cloud(500, 570, 0.5f, 0xF8ECCC, 0.5f);

    /// <summary>
    /// The inner call goes to the pen's own Lorry, not back to this method. Its callback supplies
    /// the passengers, whose negative y values lie above the lorry's origin.
    /// </summary>
    private static void Lorry(Pen pen) => pen.Lorry(_ => pen
        .Person(Cast.Comrade, 92, -60, -210, Light, Stance.Standing with { Mood = Mood.Grieving, Nod = 18 })
        .Person(Cast.Father with { Top = 0x69704A, Legs = 0x565C3E, Apron = null }, 36, -52, -245, Light, Stance.Standing with
        {
            Lean = 20,
            Nod = -12,
            Mood = Mood.Sad,
            Hand = new(-0.05f, 0.85f),
            FarHand = new(0.75f, -0.66f),
        }));

    /// <summary>
    /// All three shadows go down before any figure, so none falls across a neighbour. The boy's
    /// lies 14 below his feet, which lifts him off the ground in mid-stride.
    /// </summary>
    private static void Chase(Pen pen) => pen.Shadow(110, 612, 64, 0.3f).Shadow(380, 662, 90, 0.3f).Shadow(230, 682, 56, 0.3f)
        .Person(Cast.Mother, 120, 610, 340, Light, Stance.Standing with { Mood = Mood.Grieving, Nod = 16, Wind = 0.5f, Hand = new(0.3f, -0.14f), FarHand = new(0.25f, 0.45f) })
        .Person(Cast.Boy, 415, 648, 300, Light, Stance.Running with { Mood = Mood.Sad, Nod = -30, FarHand = new(0.92f, -0.36f) })
        .Put(225, 680, 1, Belongings.RunningDog, -6);

    private static void Verge(Pen pen) => pen.Grass(60, 580, 680, 380, 60, 110, 0x445C3A).Daisies(16, 640, 620, 300, 80, 10, 0xF8F0DC)
        .Birds(5, 400, 60, 240, 130, 0x56606C);
}
