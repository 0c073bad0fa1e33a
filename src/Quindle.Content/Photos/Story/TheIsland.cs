/*
 * Composes a wide sunset from four layers, back to front: sky and sea, the island with its
 * lighthouse, the family on the beach, and the dune in the foreground. Three of the layers are
 * internal and read no field, so other pictures in the assembly can draw them too, and a change to
 * one would show there as well. Only the family layer depends on the light.
 */
using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>The best day: on his father's shoulders, he sees the lighthouse lit.</summary>
internal static class TheIsland
{
    private static readonly Lighting Light = new(560, 380, 0xFFE6B0, 0x6A3E52, 0.12f);

    public static Picture Picture => Picture.Wide(Sunset, Island, Family, Dune);

    /// <summary>
    /// The sea is filled after the sun and starts at y 430, so it covers the lowest 30 of a disc
    /// that reaches 460 and makes the sun look half set. The bright ripples span 500 to 620,
    /// centred under the sun at 560.
    /// </summary>
    internal static void Sunset(Pen pen) => pen.Wash(Down(0, 440, 0x7FA4AC, 0xEDB8A0, 0xFCD898)).Glow(560, 400, 380, 0xFFF2C0, 0.9f)
        .Disc(560, 404, 56, 0xFFF8DC)
        .Cloud(170, 170, 1.5f, 0xFBD8BC).Cloud(620, 110, 1, 0xF8D4BC).Cloud(880, 270, 1.2f, 0xF4B498).Cloud(90, 340, 0.9f, 0xF0AC94)
        .Fill(Figure.Box(0, 430, 960, 300), Down(430, 620, 0x9CC4B4, 0x3F9494)).Fill(Figure.Ellipse(560, 490, 60, 70), 0xFFE8B0, 0.5f, 30)
        .Ripples(120, 0, 436, 960, 170, 0x2F7880, 0.4f).Ripples(70, 500, 434, 120, 160, 0xFFF4CC, 0.9f);

    /// <summary>
    /// Beam, tower and rock must be painted in this order: the tower covers the beam's tip, and the
    /// rock covers the tower's foot at 396.
    /// </summary>
    internal static void Island(Pen pen) => pen.Fill("M760 176L380 110V210Z", Ink.Linear(new(760, 0), new(380, 0), Color.Hex(0xFFF8DC, 0.7f), Color.Hex(0xFFF8DC, 0)))
        .Fill(Figure.Ellipse(810, 480, 170, 14), 0x2F6870, 0.5f, 8).Put(770, 396, 1.04f, Buildings.Lighthouse)
        .Fill("M640 472l26-28l24-6l18-38q80-22 170-6l40 30l42 8v44Z", 0x86646A).Fill("M666 444l24-6l18-38l34 4l-14 40l-30 28h-58Z", 0xC08C78)
        .Fill("M702 406q70-34 180-14l14 16q-100-10-194-2Z", 0x7C8A5C).Line("M630 474q80 8 150 2t180 2", 0xFFF4DC, 3, 0.8f)
        .Birds(6, 470, 200, 210, 110, 0x7A5A60);

    /// <summary>
    /// The child's base at y 378 is 276 above the father's feet at 654, which seats him on the
    /// shoulders; move both by the same amount.
    /// </summary>
    private static void Family(Pen pen) => pen.Fill("M0 540Q300 540 520 586T960 610V720H0Z", Down(540, 720, 0xF2D09C, 0xC08C68))
        .Line("M0 540Q300 540 520 586T960 610", 0xFFF8E4, 7, 0.8f).Fill("M320 650L120 720H250L380 650ZM170 650L-20 700H90L230 652Z", 0x6A3E52, 0.3f, 5)
        .Person(Cast.Mother, 215, 654, 395, Light, Stance.Standing with { Wind = 0.8f, Nod = -14, FarHand = new(0.75f, 0.15f), Hand = new(0.3f, 0.7f) })
        .Person(Cast.Father, 345, 654, 430, Light, Stance.Standing with { Hand = new(0.3f, 0.84f), FarHand = new(0.42f, 0.3f), Foot = new(-0.14f, 0.99f), Nod = 4 })
        .Person(Cast.Child, 308, 378, 240, Light, Stance.Standing with
        {
            Foot = new(0.5f, 0.74f),
            FarFoot = new(0.4f, 0.7f),
            Lean = -4,
            Nod = -4,
            Wind = 1,
            Mood = Mood.Laughing,
            Hand = new(0.55f, 0.1f),
            FarHand = new(0.82f, -0.56f),
        })
        .Shadow(540, 664, 60, 0.25f).Put(550, 660, 1.05f, Belongings.RunningDog);

    internal static void Dune(Pen pen) => pen.Fill("M620 720Q800 660 960 668V720Z", 0x8A6454).Grass(26, 700, 690, 260, 40, 130, 0x55583E)
        .Grass(10, 0, 710, 120, 20, 140, 0x55583E).Daisies(9, 730, 640, 200, 60, 9, 0xF8D8D0);
}
