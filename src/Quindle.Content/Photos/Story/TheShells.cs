using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>She works at his father's bench, where the belt now carries shells.</summary>
internal static class TheShells
{
    private static readonly Lighting Light = new(470, 60, 0xE4ECF0, 0x28344A, 0.1f);

    public static Picture Picture => Picture.Wide(Hall, Machines, Bench, Crates);

    // The same hall as on the day of the lunch tin, its glass taped against the blast and its light gone grey.
    private static void Hall(Pen pen) => pen.FactoryHall(Around(470, 260, 600, 0x8C9CA4, 0x34404E), Down(50, 370, 0xC8D0CC, 0x9CA8AC),
        Around(480, 640, 520, 0x9CA0A0, 0x2E3848), _ => pen.Times(16, i => pen.Line($"M{80 * i - 400} 40l360 360M{80 * i} 40l-360 360", 0xE8E0C8, 7, 0.8f)));

    private static void Machines(Pen pen) => pen
        .Times(3, i => pen.Person(Cast.Worker with { HairColour = (i % 2 == 0) ? 0x4A3428 : 0x8A6A4A, Top = Darker(0x6A7480, 0.12f * i) },
            200 + 115 * i, 574, 300 - 10 * i, Light with { Gloom = 0.35f }, Stance.Standing with
            {
                Lean = 6 + 4 * i,
                Nod = 16 + 6 * Num.Hash(i),
                Mood = Mood.Sad,
                Hand = new(0.3f + 0.12f * i, 0.92f - 0.08f * i),
                FarHand = new(0.5f, 0.84f),
                Holds = i == 1 ? null : p => p.Put(-2, 12, 0.2f, Belongings.Shell),
            }))
        .FactoryMachines(_ => pen.Times(10, i => pen.Put(150 + 64 * i, 467, 0.8f, Belongings.Shell)))
        .Wash(Ink.Plain(Color.Hex(0x28344A, 0.3f)).Mixed(Mix.Atop)).Beam("M390 110H550L720 660H260Z", 100, 680, 0.25f, 0xE0E8E8);

    // His father's bench, and where her eyes fall, a toy bus from before the war.
    private static void Bench(Pen pen) => pen.Shadow(440, 676, 260)
        .Person(Cast.Sweetheart, 600, 680, -420, Light, Stance.Seated with
        {
            Lean = 10,
            Nod = 18,
            Mood = Mood.Sad,
            Hand = new(0.7f, 0.62f),
            FarHand = new(0.78f, 0.56f),
        })
        .Workbench(200, 574, 460).Times(4, i => pen.Put(250 + 40 * i, 570, 0.75f, Belongings.Shell)).Put(430, 570, 0.55f, Belongings.ToyBus)
        .Put(420, 704, 1.2f, Belongings.SleepingDog);

    private static void Crates(Pen pen) => pen.Hook().Times(5, i => pen.Put(826 + 30 * i, 636, 1.1f, Belongings.Shell)).Crate()
        .Times(6, i => pen.Put(i switch { < 3 => 150 + 40 * i, < 5 => 170 + 40 * (i - 3), _ => 190 }, 720 - 26 * (i switch { < 3 => 0, < 5 => 1, _ => 2 }),
            1.4f, Belongings.Shell, -90));
}
