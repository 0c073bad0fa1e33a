/*
 * Builds an upright view into a ruined room from four layers, back to front: the smoky sky with
 * its broken skyline, what stands of the room, the kneeling soldier, and the wreckage nearest the
 * viewer. The torn wall is one shared outline that both trims the room's decoration and draws its
 * broken edge. Nothing is kept between layers except the constants, so they fit together only
 * through their absolute coordinates and the order in which they are painted.
 */
using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>In a fallen house he picks up a toy bus like his own.</summary>
internal static class TheFallenHouse
{
    /// <summary>
    /// Set close to the glow in the sky at (560, 140), so that the figure is lit from the bright
    /// patch behind the wall.
    /// </summary>
    private static readonly Lighting Light = new(560, 120, 0xFFF0D0, 0x3A3440, 0.06f);

    /// <summary>
    /// Closed outline of the wall, jagged along the top and running past the left, right and bottom
    /// of the canvas so that only the broken top edge shows. Room uses it once as a clip and twice
    /// as a stroke, so an edit here moves the papered surface and its dark rim together. Its top
    /// never dips below y 480, at x 500, and Sky relies on that.
    /// </summary>
    private const string Wall = "M-10 970V330L50 318L90 356L140 300L200 326L236 280L290 322L330 380L372 372L408 436L450 420L500 480L540 410L590 430L640 350L730 372V970Z";

    public static Picture Picture => Picture.Upright(Sky, Room, Finder, Debris);

    /// <summary>
    /// The gradient and the skyline both stop at y 560. That flat lower edge stays hidden because
    /// the wall, painted later, covers everything from 480 down; lowering the wall's top beyond 560
    /// would expose it. The windows of the far houses are shifted by a hash of their index so that
    /// they don't stand in one row.
    /// </summary>
    private static void Sky(Pen pen) => pen.Wash(Down(0, 560, 0x8A96A0, 0xC8C4B4, 0xE8D8B8)).Glow(560, 140, 300, 0xFFF4D8, 0.7f)
        .Smoke(80, 360, 4.5f, 0x4E4E56, 0.5f).Smoke(600, 440, 3.4f, 0x4E4E56, 0.45f)
        .Fill("M-10 560V420h50v-60h30v40h60v-90l20-30l16 40v80h70l20-40h40v-50l30 20v80h80l30-60l20 10v-70h40l10 60v100h70v-40l40-30v80h60V560Z",
            0x8A8690, 0.8f)
        .Times(9, i => pen.Fill(Figure.Box(20 + 80 * i, 430 + 30 * Num.Hash(i), 14, 22), 0x5E5A66, 0.6f));

    // What is left of a child's room: its papered wall, the doorway, the bunting, a picture hung askew.
    private static void Room(Pen pen) => pen.Within(Wall, _ => pen.Wash(Down(200, 760, 0xC8B49C, 0xA8907C, 0x6E5A50))
            .Times(19, i => pen.Fill(Figure.Box(i * 40, 0, 18, 960), 0xF4E4C4, 0.16f))
            .Scatter(90, 0, 200, 720, 520, (x, y, chance) => pen.Disc(x, y, 3 + 2 * chance, 0x8A5A4E, 0.3f))
            .Masonry("M60 430L92 404L130 416L170 396L196 440L182 470L200 506L150 540L110 520L70 536L52 490L70 462Z", Color.Hex(0x9A6A54), 18)
            .Times(7, i => pen.Fill(Figure.Ellipse(60 + 110 * i, 380 + 60 * Num.Hash(i, 2), 90, 50), 0x2E2420, 0.35f, 30))
            .Line("M470 440l-20 60l14 40l-24 70l10 40M452 500l-30 20", Sepia, 2, 0.6f)
            .Fill(Buildings.Arch(250, 420, 150, 310), Down(420, 730, 0xD8D0C0, 0xB8B0A4))
            .Fill("M250 730V560h30v-40h40v60h40v-30h40v170Z", 0x8A8690, 0.8f))
        .Line(Buildings.Arch(250, 420, 150, 310), 0x5E4A40, 14).Line(Wall, 0x3E3430, 12, 0.5f).Line(Wall, 0x5E4A40, 4, 0.8f)
        .Inked("M30 334L248 104L256 120L246 126L250 140L52 346Z", 0x5E4636, 2).Inked("M190 306L322 190L326 206L316 208L318 220L208 320Z", 0x5E4636, 2)
        .Inked("M740 370L596 396L594 410L606 408L604 420L740 398Z", 0x5E4636, 2)
        .Window(Figure.Box(560, 470, 120, 150, 3), "M620 460v170M550 545h140", 0x8A7060, _ => pen.Wash(Down(470, 620, 0x9AA4AC, 0xD8CCB4))
            .Smoke(580, 600, 2, 0x5E5C62, 0.5f).Fill("M560 470l40 0l-26 40ZM680 540l0 40l-30 10Z", 0xF4F4EC, 0.5f))
        .Inked("M572 462Q560 540 590 600L600 560Q584 520 604 462Z", 0x9CB4A8, 1.5f).Line("M556 462H684", 0x5E4A40, 5)
        .Inked("M238 288L292 324L268 430L252 380Z", 0xC0AC94, 1.5f).Line("M40 350Q190 420 360 330", Sepia, 2).Line("M360 330L400 300l8 50", Sepia, 2)
        .Times(6, i => pen.Put(70 + 52 * i, 366 + 20 * MathF.Sin((i + 0.5f) / 6 * MathF.PI) - 5 * i, 0.9f,
            _ => pen.Fill("M-18-4H18L0 34Z", i % 2 == 0 ? 0x6FA09A : 0xEAD29A, 0.85f), 16 - 6 * i))
        .Put(140, 630, 1, _ => pen.Box(-50, -40, 100, 80, 0x74492E, 3).Fill(Figure.Box(-40, -30, 80, 60), Down(-30, 30, 0xA8C4C4, 0xE8DCB4))
            .Fill("M-40 30l30-30l20 16l14-10l16 24Z", 0x8AA080).Line("M-30-24l40 40m-6-34l-24 50", 0xFFFFFF, 1.2f, 0.6f), -12)
        .Fill(Figure.Box(0, 720, 720, 250), Down(720, 960, 0x8A7464, 0x4E3E3A))
        .Times(14, i => pen.Line($"M{60 * i - 60} 720l{(i - 6) * 50} 240", Sepia, 2, 0.3f))
        .Line("M-10 718H730", Sepia, 6, 0.5f).Fill("M470 760L560 744L640 770L600 800L500 796Z", 0x2A201E, 0.8f)
        .Line("M470 760l-30-22M520 752l-6-30M600 750l10-28", 0x6E5646, 8)
        .Scatter(70, 0, 730, 720, 220, (x, y, chance) => pen.Put(x, y, 0.3f + 0.4f * chance, _ => pen.Fill("M-14 2L-10-8L3-11L13-3L9 5Z", 0x6A5850), 360 * chance));

    /// <summary>
    /// The light shaft, rubble and shadow come first so that the soldier kneels on top of them. The
    /// toy is drawn by a callback in small coordinates measured from the hand, not the canvas, so
    /// it follows the hand when the pose changes.
    /// </summary>
    private static void Finder(Pen pen) => pen.Beam("M480 -10H640L560 930H230Z", 0, 940, 0.4f)
        .Rubble(60, 360, 920, 380, 120, 0x9A8478).Rubble(40, -40, 900, 300, 80, 0x8A7468)
        .Shadow(340, 904, 110)
        .Person(Cast.Soldier, 300, 906, 560, Light, Stance.Kneeling with
        {
            Lean = 10,
            Nod = 16,
            Mood = Mood.Glad,
            Hand = new(0.86f, 0.16f),
            FarHand = new(0.8f, 0.3f),
            Holds = p => p.Put(6, 0, 0.19f, Belongings.DustyToyBus, -8),
        });

    private static void Debris(Pen pen) => pen.Line("M-20 640L300 1000", 0x4E3A30, 34).Line("M-20 630L300 990", 0x8A6A4E, 4, 0.6f)
        .Rubble(70, 380, 980, 400, 90, 0x7E6A60).Rubble(30, -30, 990, 200, 60, 0x7E6A60)
        .Specks(60, 200, 100, 460, 800, 2.2f, 0xFFF4E0);
}
