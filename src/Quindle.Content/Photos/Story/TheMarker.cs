/*
 * Paints a wide desert scene in which a soldier kneels at a marker while a column of walkers moves
 * off. Picture hands four layer methods to Picture.Wide from back to front, and each chains its
 * strokes on the Pen it is given, so later strokes cover earlier ones. Column and Grave light
 * their figures from the shared Light, and Column deepens the gloom for each walker farther off.
 * Marker, cap and kneeling man have separate coordinates and must be moved together.
 */
using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>On the march he finds his father's name on a marker in the sand.</summary>
internal static class TheMarker
{
    /// <summary>
    /// The light sits at 760, 170, the centre of the glow and the sun's disc in Haze; move all
    /// three together, or the figures are lit from an empty patch of sky.
    /// </summary>
    private static readonly Lighting Light = new(760, 170, 0xFFE8B8, 0x5A3A30, 0.06f);

    public static Picture Picture => Picture.Wide(Haze, Column, Grave, Sandstorm);

    private static void Haze(Pen pen) => pen.Wash(Down(0, 460, 0xB8A284, 0xE2C494, 0xF2D8A4)).Glow(760, 170, 420, 0xFFF4D0, 0.8f)
        .Disc(760, 170, 46, 0xFFF6DC, 0.7f).Cloud(880, 380, 3.4f, 0xB89060, 0.45f).Cloud(200, 330, 2.6f, 0xC8A474, 0.35f).Cloud(140, 170, 3, 0xB89468, 0.3f)
        .Cloud(640, 250, 2, 0xF4E0B4, 0.3f)
        .Fill("M0 430Q120 380 260 400T560 372T960 396V720H0Z", 0xD8B784).Fill("M-20 470Q200 420 420 450T980 430V720H-20Z", 0xCCA672)
        .Fill(Figure.Box(-40, 380, 1040, 90), 0xF2D8A4, 0.5f, 30);

    // They do not stop: the column goes on over the dune into the haze.
    private static void Column(Pen pen) => pen.Fill("M-20 560Q240 470 520 498T980 470V720H-20Z", Down(470, 720, 0xCE9E62, 0xA87446))
        .Line("M-20 560Q240 470 520 498T980 470", 0xF6DCA8, 3, 0.6f)
        .Times(5, i => pen.Put(50 + 58 * i + 16 * Num.Hash(i), 532 - 14 * i, 0.36f - 0.02f * i, Buildings.Marker, 8 * Num.Hash(i, 1)))
        .Times(5, i => pen.Shadow(730 + 58 * i, 494 - 6 * i, 24 - 2 * i, 0.2f)
            .Person(Cast.Comrade, 730 + 58 * i, 492 - 6 * i, 150 - 13 * i, Light with { Gloom = 0.3f + 0.06f * i }, Stance.Walking with
            {
                Lean = 10,
                Nod = 16,
                Mood = Mood.Grieving,
                Wind = 0.6f,
                Foot = i % 2 == 0 ? Stance.Walking.Foot : Stance.Walking.FarFoot,
                FarFoot = i % 2 == 0 ? Stance.Walking.FarFoot : Stance.Walking.Foot,
                Hand = new(0.3f * (i % 2) - 0.1f, 0.9f),
                FarHand = new(0.45f, 0.2f),
                Holds = Belongings.Rifle,
            }))
        .Fill(Figure.Box(-40, 440, 1040, 80), 0xF2D8A4, 0.35f, 26);

    /// <summary>
    /// Sixteen stones ring the mound at equal angles round 795, 662. The sine that places a stone
    /// also sizes it, so near stones are larger: at i = 4 it is 1, giving y 692 and a half-height
    /// of 9; at i = 12 it is -1, giving y 632 and 5. The cap follows the marker so that it lies on
    /// top.
    /// </summary>
    private static void Grave(Pen pen) => pen.Fill("M-20 626Q300 560 620 600T980 610V740H-20Z", Down(580, 720, 0xE6BC7C, 0xB88450))
        .Times(7, i => pen.Line($"M{-20 + 40 * i} {660 + 11 * i}q140-24 300-6t320-10", 0xA87446, 2, 0.35f))
        .Shadow(410, 668, 130).Shadow(790, 676, 170).Fill("M650 672Q660 616 790 618Q930 624 946 680Q800 706 650 672Z",
            Down(618, 692, 0xF4D49A, 0xD8A868, 0xA87446)).Line("M664 646Q780 614 930 644", 0xFFECC0, 4, 0.7f)
        .Times(16, i => pen.Inked(Figure.Ellipse(795 + 152 * MathF.Cos(i * MathF.Tau / 16), 662 + 30 * MathF.Sin(i * MathF.Tau / 16),
            11 + 3 * Num.Hash(i) + 4 * MathF.Sin(i * MathF.Tau / 16), 7 + 2 * MathF.Sin(i * MathF.Tau / 16)), 0x8C7C70, 1.2f))
        .Put(640, 648, 2.3f, Buildings.Marker, 4)
        .Put(652, 304, 1.3f, FathersCap, 6)
        .Person(Cast.Soldier, 430, 664, 440, Light, Stance.Kneeling with
        {
            Lean = 18,
            Nod = 18,
            Wind = 1,
            Mood = Mood.Grieving,
            Hand = new(0.92f, -0.3f),
            FarHand = new(0.3f, 0.9f),
        })
        .Put(250, 684, 3, Belongings.Rifle, -84);

    // The cap he went to war in, left where the wind cannot take it.
    private static void FathersCap(Pen pen) => pen.Inked("M-34 6Q-40-28 0-30Q30-30 36-6Z", Cast.Father.Cap, 1.5f)
        .Inked("M10 0L36-6Q52 0 54 8Q30 10 10 0Z", Darker(Cast.Father.Cap, 0.5f), 1.2f).Line("M-30-4Q0-12 30-6", 0xE8DCC4, 1.5f, 0.3f);

    /// <summary>
    /// The gusts come before the foreground sand and grass, which therefore stand clear of them;
    /// the pale band from y 690 to 750 comes last to veil their foot.
    /// </summary>
    private static void Sandstorm(Pen pen) => pen.Gusts(120, 0, 20, 1100, 640, 0xFBE8C0).Gusts(40, 100, 560, 900, 170, 0xFFF0D0)
        .Fill("M-20 740Q200 690 480 712T980 700V740Z", 0x9A6A40).Grass(16, 0, 712, 200, 20, 70, 0x7A6640).Grass(8, 880, 706, 80, 20, 60, 0x7A6640)
        .Fill(Figure.Box(-40, 690, 1040, 60), 0xF2D8A4, 0.3f, 20);
}
