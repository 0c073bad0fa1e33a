namespace Quindle.Content;

/// <summary>C8: the garden behind the house in its four seasons, and the well in its paved corner.</summary>
internal static class GardenSounds
{
    public static void Write(SoundSheet sheet)
    {
        // Spring: the stream, a blackbird and bees; summer: crickets and a warm breeze; autumn: wind in dry leaves and rooks; winter: still air.
        sheet.Ambience(s => s.Room(0.1f).Bed(t => Liquid.Stream(t, 1100, 2600), 0.25f).Scatter(1, 17, 5, Calls.Dove, 0.15f), 0);
        sheet.Ambience(s => s.Room(0.1f).Bed(t => Blown.Wind(t, 400, 700), 0.12f).Bed(t => Liquid.Stream(t, 1100, 2600), 0.2f)
            .Scatter(0, 18, 9, () => Struck.Click(4200), 0.06f), 0, "SceneC8_2");
        sheet.Ambience(s => s.Room(0.1f).Bed(t => Blown.Wind(t, 250, 500), 0.3f).Bed(t => Liquid.Stream(t, 900, 2200), 0.15f)
            .Scatter(2, 17, 3, () => Driven.Creak(0.4f, 700, 40, 80), 0.08f), 0, "SceneC8_3");
        sheet.Ambience(s => s.Room(0.1f).Bed(t => Blown.Wind(t, 200, 380), 0.15f).Scatter(3, 18, 2, () => Struck.Wood(900).Low(3000), 0.05f), -3, "SceneC8_4");

        sheet.Shot("WellHandleUp", s => s.Room(0.2f).Repeat(0, 0.3f, [7], _ => Driven.Creak(0.25f, 600, 40, 70), 0.5f).At(2.2f, Liquid.Drip(900), 0.4f));
        sheet.Shot("WellHandleUpWithGold", s => s.Room(0.2f).Repeat(0, 0.3f, [7], _ => Driven.Creak(0.25f, 600, 40, 70), 0.5f)
            .At(2.1f, Tuned.MusicBox(1174.7f, 1), 0.4f).At(2.3f, Tuned.MusicBox(1480, 1), 0.4f));
        sheet.Shot("WellHandleDown", s => s.Room(0.2f).Repeat(0, 0.3f, [7], _ => Driven.Creak(0.25f, 520, 40, 70), 0.5f).At(2.3f, Liquid.Splash(0.6f), 0.3f));
        sheet.Shot("ButterflyFly", s => s.At(0, Blown.Whoosh(1.2f, 900, 2400, 1200), 0.3f).At(.2f, Tuned.MusicBox(1318.5f, 1), 0.2f), -6);
        sheet.Shot("MultipleScene/RotateWellHandle", s => s.Room(0.3f).Repeat(0, 0.3f, [8], _ => Driven.Creak(0.25f, 480, 40, 70), 0.5f)
            .At(2.5f, Struck.Clank(180), 0.5f));
        sheet.Shot("MultipleScene/PotAndCartFall", s => s.Room(0.2f).At(0.4f, Struck.Wood(220), 0.6f).At(0.7f, Struck.Wood(180), 0.5f));
        // The house's calendar, whose tears turn the garden's seasons: a page ripped off and let fall.
        sheet.Shot("SceneB6/TearCalendar", s => s.Room(0.3f).At(0, Blown.Whoosh(0.3f, 2600, 5200, 3400), 0.5f).At(0.28f, Struck.Click(3200), 0.3f)
            .At(0.9f, Blown.Whoosh(0.6f, 900, 1600, 700), 0.15f), -4);
        sheet.Shot("MultipleScene/PourWater", s => s.Room(0.4f).At(0, Liquid.Splash(0.8f), 0.6f).Bed(t => Liquid.Stream(t, 700, 1800), 0.4f), -2);
    }
}
