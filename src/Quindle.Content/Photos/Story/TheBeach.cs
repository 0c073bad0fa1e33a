/*
 * Hands four painting methods to Picture.Wide, from the far sky to the near dune. Three belong to
 * TheIsland, so an edit to that scene changes this one too. Only Beach is painted here, and it
 * passes one Light to its three figures so that they agree on where the sun is.
 */
using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>
/// Two old people on the beach of the best day, under the same sunset and the same light, and a child in the red scarf running ahead.
/// </summary>
internal static class TheBeach
{
    private static readonly Lighting Light = new(560, 380, 0xFFE6B0, 0x6A3E52, 0.12f);

    private const int White = 0xE4E0D8;

    /// <summary>
    /// The with expression copies Cast.Father, so the shared figure keeps its own colours; the null
    /// takes the apron off this copy.
    /// </summary>
    private static readonly Person OldMan = Cast.Father with { HairColour = White, Top = 0x7A6A58, Legs = 0x4A4E58, Apron = null, Cap = 0x6A6458, Girth = 1.05f };

    private static readonly Person OldWoman = Cast.Sweetheart with { HairColour = White, Legs = 0xC8B8A0, Girth = 0.95f };

    public static Picture Picture => Picture.Wide(TheIsland.Sunset, TheIsland.Island, Beach, TheIsland.Dune);

    /// <summary>
    /// Sand, prints and shadows come before the figures, as later strokes cover earlier ones. Odd
    /// steps shift each trail sideways; the second runs from (330, 660) to (610, 638), ending by
    /// the child at (600, 636). The slanted shadows fall down and left, away from the light at
    /// (560, 380).
    /// </summary>
    private static void Beach(Pen pen) => pen.Fill("M0 540Q300 540 520 586T960 610V720H0Z", Down(540, 720, 0xF2D09C, 0xC08C68))
        .Line("M0 540Q300 540 520 586T960 610", 0xFFF8E4, 7, 0.8f)
        .Times(9, i => pen.Fill(Figure.Ellipse(20 + 22 * i + 8 * (i % 2), 676 - 2 * i + 8 * (i % 2), 7, 3), 0x9A6A54, 0.35f))
        .Times(8, i => pen.Fill(Figure.Ellipse(330 + 40 * i, 660 + 6 * (i % 2) - 4 * i, 5, 2.5f), 0x9A6A54, 0.35f))
        .Fill("M320 660L120 720H250L380 660ZM240 664L40 716H150L300 666Z", 0x6A3E52, 0.3f, 5)
        .Person(OldMan, 300, 662, 400, Light, Stance.Walking with
        {
            Lean = 8,
            Nod = 6,
            Mood = Mood.Glad,
            Hand = new(0.4f, 0.86f),
            Holds = p => p.Line("M0 0L7 38", 0x5A3C28, 2.5f).Line("M0 0q-2-6 6-6", 0x5A3C28, 2.5f),
        })
        .Person(OldWoman, 236, 664, 370, Light, Stance.Walking with
        {
            Lean = 6,
            Nod = -2,
            Wind = 0.6f,
            Mood = Mood.Laughing,
            Hand = new(0.72f, 0.42f),
            FarHand = new(0.7f, 0.36f),
        })
        .Shadow(600, 640, 50, 0.25f)
        .Person(Cast.Child, 600, 636, 230, Light, Stance.Running with { Mood = Mood.Laughing, Hand = new(0.8f, -0.5f), Nod = -8 })
        .Shadow(482, 672, 50, 0.25f).Put(490, 668, 0.9f, Belongings.RunningDog);
}
