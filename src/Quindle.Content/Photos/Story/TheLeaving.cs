/*
 * Lays out a wide dawn farewell in four layers, back to front: the sky, the base with its gantry
 * and marching men, the couple with the dog, and a wire fence that frames them from the front. The
 * layers share only the light and the canvas coordinates. Because the fence is painted last, the
 * couple has to stay inside the opening between its posts, x 84 to 886.
 */
using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>His turn. They part at the fence of the base, and the dog stays with her.</summary>
internal static class TheLeaving
{
    private static readonly Lighting Light = new(470, 380, 0xFFE4A0, 0x34342E, 0.06f);

    public static Picture Picture => Picture.Wide(Dawn, Base, Farewell, Fence);

    private static void Dawn(Pen pen) => pen.Wash(Down(0, 520, 0x4E625E, 0xA8A880, 0xF4CC80)).Glow(400, 330, 400, 0xFFEAB0, 0.95f)
        .Cloud(150, 150, 1.8f, 0x6A7668, 0.6f).Cloud(720, 110, 2, 0x5E6C62, 0.6f).Beam("M620 500L500 0H590ZM900 500L900 0H1000Z", 500, 0, 0.35f)
        .Times(3, i => pen.Put(230 + 66 * i, 110 - 34 * (i % 2), 0.8f, _ => pen.Fill("M-26-8l8 6h34q10 3 0 7H4l-14 16h-7l6-16h-15ZM2-2l-12-14h-6l6 14Z", 0x3E4A46), -10))
        .Fill("M0 490Q200 440 420 486T960 470V720H0Z", 0xA49C74);

    /// <summary>
    /// Each gantry bay is 50 high and the next starts 50 lower, so the eight join without gaps and
    /// end at 520, where the ground, filled later from 516, hides the foot. The finned body also
    /// covers the inner ends of the two arms. The men shrink from 190 to 151 as they go, and the
    /// copied light changes only their gloom, not the couple's.
    /// </summary>
    private static void Base(Pen pen) => pen.Times(8, i => pen.Line($"M830 {120 + 50 * i}h56l-56 50v-50m56 0v50", 0x566050, 4))
        .Line("M780 200h50M780 340h50", 0x566050, 7)
        .Fill("M732 400l-42 70v50l46-30h48l46 30v-50l-42-70Z", 0x566050).Fill("M760 70Q794 130 792 220V490H728V220Q726 130 760 70Z",
            Ink.Linear(new(728, 0), new(792, 0), Color.Hex(0xD4CC9C), Color.Hex(0x66705A)))
        .Fill("M729 190h62v22h-62ZM728 380h64v14h-64Z", 0xD8AC38).Fill(Figure.Box(0, 516, 960, 204), Down(516, 720, 0xB4A478, 0x4E5040))
        .Fill("M20 518q10-70 90-70t90 70Z", 0x7C8060).Fill(Buildings.Arch(90, 478, 40, 40), 0x566050)
        .Line("M560 530L420 720M960 570L820 720", 0xD8AC38, 5, 0.5f)
        .Times(4, i => pen.Shadow(620 + 66 * i, 584 - 8 * i, 34, 0.3f)
            .Person(Cast.Comrade, 620 + 66 * i, 582 - 8 * i, 190 - 13 * i, Light with { Gloom = 0.45f },
            Stance.Walking with { Nod = 12, Mood = Mood.Grieving, Hand = new(0.3f * (i % 2) - 0.15f, 0.9f) }));

    /// <summary>
    /// The negative height turns the soldier to the left, towards her. The suitcase hangs from its
    /// origin, as it does when carried, so it is placed at 590 for its base to meet the shadow at
    /// 676.
    /// </summary>
    private static void Farewell(Pen pen) => pen.Fill("M320 668L230 720H560L490 668Z", 0x2A2A22, 0.35f, 7).Shadow(400, 670, 130).Shadow(170, 678, 60)
        .Shadow(585, 676, 64).Put(585, 590, 3.7f, Belongings.Suitcase)
        .Person(Cast.Soldier, 468, 668, -490, Light, Stance.Standing with
        {
            Lean = 5,
            Nod = 20,
            Wind = 0.85f,
            Mood = Mood.Grieving,
            Hand = new(0.3f, 0.62f),
            FarHand = new(0.7f, 0.55f),
        })
        .Person(Cast.Sweetheart, 322, 668, 455, Light, Stance.Standing with
        {
            Lean = 7,
            Nod = -6,
            Wind = 0.5f,
            Mood = Mood.Grieving,
            Hand = new(0.66f, -0.04f),
            FarHand = new(0.4f, 0.2f),
            Foot = new(-0.2f, 0.97f),
        })
        .Put(165, 676, 1.3f, Belongings.SittingDog);

    /// <summary>
    /// The diagonals cross the whole width, and only the clip to the two side panels keeps them off
    /// the couple. Starting at -520 lets them reach every corner: the last runs from 1010 to 1530,
    /// past the right edge at 960.
    /// </summary>
    private static void Fence(Pen pen) => pen.Within("M0 200H84V720H0ZM886 200H960V720H886Z", _ => pen
            .Times(46, i => pen.Line($"M{i * 34 - 520} 200l520 520M{i * 34} 200l-520 520", 0x2A2E28, 2)))
        .Line("M84 720V190l26-40M886 720V190l-26-40", 0x2A2E28, 13)
        .Line("M0 172q50 10 98-4M960 172q-50 10-88-4M40 168l10 14m0-14l-10 14M920 168l10 14m0-14l-10 14", 0x2A2E28, 2.5f)
        .Grass(30, 0, 715, 960, 20, 60, 0x2E3428).Daisies(4, 700, 670, 110, 24, 9, 0xF8F0DC);
}
