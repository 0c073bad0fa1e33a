/*
 * Paints a wide factory scene in four layers, back to front: the hall, the machines with a row of
 * toy buses, the father kneeling to meet his child, and the dust, hook and crate in front. Hall
 * and machinery come from shared pen routines, to which this picture passes its own colours and
 * goods.
 */
using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>He brings his father's lunch to the factory, where they still make toys.</summary>
internal static class TheLunchTin
{
    private static readonly Lighting Light = new(470, 60, 0xFFF0C4, 0x28344A, 0.04f);

    public static Picture Picture => Picture.Wide(Hall, Machines, Meeting, Chains);

    private static void Hall(Pen pen) => pen.FactoryHall(Around(470, 260, 600, 0xA4B2B0, 0x40526A), Down(50, 370, 0xFFF8DC, 0xE6DCB4),
        Around(480, 640, 520, 0xC4B898, 0x3A4658));

    private static void Machines(Pen pen) => pen.FactoryMachines(_ => pen.Times(5, i => pen.Put(190 + 122 * i, 465, 0.66f, Belongings.ToyBus)))
        .Beam("M390 110H550L720 660H260Z", 100, 680, 0.5f).Beam("M140 130H300L330 600H60Z", 100, 600, 0.25f);

    /// <summary>
    /// The pale ellipse lies where the main light shaft lands. The tin is drawn from the hand: its
    /// handle peaks at the origin and the box hangs from y 7.
    /// </summary>
    private static void Meeting(Pen pen) => pen.Fill(Figure.Ellipse(460, 650, 270, 44), 0xFFEBB4, 0.5f, 16).Shadow(340, 656, 70).Shadow(610, 656, 120)
        .Shadow(190, 660, 50)
        .Person(Cast.Father, 615, 654, -540, Light, Stance.Kneeling with { Lean = 10, Nod = 2, Mood = Mood.Laughing, Hand = new(0.78f, 0.45f), FarHand = new(0.55f, 0.7f) })
        .Person(Cast.Child with { Head = 25 }, 335, 654, 315, Light, Stance.Walking with
        {
            Nod = -16,
            Wind = 0.3f,
            Hand = new(0.92f, 0.05f),
            FarHand = new(0.9f, -0.02f),
            Holds = p => p.Line("M-6 8Q0-8 6 8", Sepia, 1).Inked(Figure.Box(-8, 7, 16, 15, 2), 0xE6B23E, 0.6f).Line("M-8 11H8", Sepia, 0.7f),
        })
        .Put(180, 660, 1.2f, Belongings.SittingDog);

    /// <summary>
    /// The negative scale mirrors the bus.
    /// </summary>
    private static void Chains(Pen pen) => pen.Specks(70, 340, 160, 280, 380, 2.2f).Hook().Crate().Put(880, 630, -1, Belongings.ToyBus);
}
