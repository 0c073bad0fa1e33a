/*
 * Scores the garden well: a leafy, dripping ambience, a loop of running water, and shots for the
 * tap, the safebox, the falling plant, the wheel and the cable roller. Write registers them all on
 * the sheet, with times in seconds from the start of each shot. The water loop is separate from
 * the shots that turn the tap on and off, which carry only the change itself.
 */
namespace Quindle.Content;

/// <summary>E1, the stone well in the garden.</summary>
internal static class WellSounds
{
    public static void Write(SoundSheet sheet)
    {
        sheet.Ambience(s => s.Room(0.25f)
            .Bed(Blown.Leaves, 0.16f).Bed(t => Blown.Wind(t, 330), 0.3f)
            .Scatter(1, 18, 4, Calls.Blackbird, 0.4f).Scatter(0, 20, 7, () => Liquid.Drip(Chance.Near(760, 0.3f)), 0.35f));
        // Both layers take their length from the score, so they fill the loop whatever its
        // duration.
        sheet.FaceLoop("WaterDrop", 7, s => s.Room(0.3f).Bed(t => Liquid.Stream(t, 1050)).Bed(t => Liquid.Bubbles(t, 12, 380), 0.4f), -5);

        sheet.Shot("TurnOnWater", s => s.Room(0.2f)
            .At(0, Driven.Creak(0.45f, 1150, 70, 170), 0.5f).At(0.42f, Struck.Metal(410, 0.35f), 0.6f)
            .At(0.35f, Liquid.Bubbles(0.7f, 28, 220, 420), 0.7f).At(0.7f, Liquid.Stream(2.2f, 600, 1100).Fade(0.15f, 1.6f), 0.7f)
            .Repeat(0.9f, 2.4f, [6, 4], _ => Struck.Wood(420), 0.3f, 0.3f), -2);
        // The creak slows from 170 slips a second to 60, the reverse of turning on. The drips come
        // at 1.3, 1.75 and 2.5 s, further apart and quieter, so the flow seems to run out.
        sheet.Shot("TurnOffWater", s => s.Room(0.25f)
            .At(0, Driven.Creak(0.45f, 1100, 170, 60), 0.5f).At(0.42f, Struck.Metal(330, 0.3f), 0.7f)
            .At(0.1f, Liquid.Bubbles(1.7f, 35, 650, 240).Fade(0.1f, 1.3f), 0.6f)
            .At(1.3f, Liquid.Drip(900), 0.5f).At(1.75f, Liquid.Drip(760), 0.4f).At(2.5f, Liquid.Drip(1020), 0.3f), -2);
        sheet.Shot("SafeboxOpen", s => s.Room(0.4f)
            .Repeat(0, 0.4f, [18], _ => Struck.Click(2500), 0.4f).At(0.42f, Struck.Latch(620)).At(0.55f, Driven.Creak(0.9f, 720, 40, 110, 70), 0.4f)
            .At(1.4f, Struck.Tin(190), 0.4f), -1);
        // The knocks quicken from 8 to 18 a second and stop at 2.8 s, leaving a short gap before
        // the thud and splash.
        sheet.Shot("MultipleScene/PlantDrop", s => s.Room(0.25f)
            .At(0, Driven.Creak(0.7f, 380, 25, 60), 0.5f).At(0.5f, Driven.Slide(0.5f, 900, 1400), 0.35f).At(0.9f, Driven.Rustle(0.5f), 0.3f)
            .Bounce(1.2f, () => Struck.Wood(165), 1, 0.19f).At(1.25f, Struck.Stone(820), 0.6f).At(1.3f, Struck.Metal(760), 0.25f)
            .Repeat(1.5f, 2.8f, [8, 18], _ => Struck.Wood(610), 0.3f).At(2.9f, Struck.Thud(85), 0.8f).At(2.92f, Liquid.Splash(1.1f), 0.45f));
        sheet.Shot("MultipleScene/BicycleWheelRoll", s => s.Room(0.3f)
            .At(0, Driven.Roll(2.1f, 280, 420, 240), 0.4f).Repeat(0.05f, 2.1f, [12, 30, 22, 6], _ => Struck.Metal(2300, 0.04f), 0.4f, 0.2f)
            .At(0.3f, Driven.Creak(0.6f, 1500, 110, 190), 0.15f).At(2.1f, Struck.Latch(1000), 0.6f), -2);
        // The engine enters at 3.6 s, before the roller's closing clank at 4.2 s, so the scene
        // never falls silent between them.
        sheet.Shot("MultipleScene/CableRoller", s => s.Room(0.2f)
            .At(0, Struck.Clank(190), 0.8f).At(0.1f, Driven.Creak(1.2f, 290, 16, 44), 0.5f).At(0.3f, Driven.Roll(4, 200, 320, 320, 220), 0.55f)
            .Repeat(0.4f, 4.1f, [4, 9, 9, 5], _ => Struck.Metal(560, 0.12f), 0.4f, -0.3f).At(4.2f, Struck.Clank(120), 0.9f)
            .Passing(3.6f, Driven.Engine(4.4f, 14, 34, 44, 36, 16), 0.8f, -0.2f, 0.5f));
    }
}
