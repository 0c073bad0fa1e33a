namespace Quindle.Content;

/// <summary>D7, the port bar at night, and the beer that leads into it from the cave's barrel.</summary>
internal static class BarSounds
{
    public static void Write(SoundSheet sheet)
    {
        // Rain on the window, a clock, low talk at the far tables and now and then a glass set down.
        sheet.Ambience(s => s.Room(0.35f)
            .Bed(t => Blown.Wind(t, 2200, 3600).Low(5000), 0.08f).Bed(t => Liquid.Stream(t, 2600, 4200), 0.06f)
            .Repeat(0, 17.9f, [1], _ => Struck.Click(3400).Low(4200), 0.05f)
            .At(2, Calls.Murmur(2.5f, 150), 0.08f, 0.4f).At(10, Calls.Murmur(2, 170), 0.07f, 0.3f)
            .Scatter(1, 17, 3, () => Struck.Glass(1900, 0.3f), 0.1f), -2);

        sheet.Shot("PourBeer", s => s.Room(0.3f).At(0, Struck.Latch(900), 0.5f).At(0.15f, Liquid.Splash(0.4f), 0.3f)
            .At(0.2f, Liquid.Bubbles(2.6f, 30, 700, 1400), 0.5f).Bed(t => Liquid.Stream(t, 800, 1900), 0.35f), -2);
        sheet.Shot("PourFail", s => s.Room(0.3f).At(0, Struck.Latch(900), 0.6f).At(0.12f, Blown.Steam(0.35f, 2600), 0.25f).At(0.4f, Liquid.Drip(1200), 0.3f), -3);
        sheet.Shot("TelevisionOn", s => s.At(0, Struck.Latch(1300)).At(0.08f, Driven.Static(0.5f).Fade(0.01f, 0.3f), 0.45f)
            .At(0.1f, Driven.Hum(0.6f, 196).Fade(0.2f, 0.2f), 0.3f), -4);
        sheet.Shot("TelevisionOff", s => s.At(0, Struck.Latch(1100)).At(0.05f, Driven.Static(0.2f).Fade(0.01f, 0.15f), 0.35f), -4);
        // The sea on the set: swell and gulls behind a slow horn, as a tube gives it.
        sheet.FaceLoop("TelevisionChannel", 8, s => s.Room(0.08f).Bed(Driven.Static, 0.03f).Bed(t => Driven.Hum(t), 0.04f)
            .Bed(t => Liquid.Lapping(t).High(300).Low(2400), 0.2f).Scatter(0, 7, 2, () => Calls.Gull().High(500).Low(2600), 0.12f)
            .Tune(1, Tuned.Horn, "D4:2 A3:2 | B3:3 -", 0.3f, 0.3f), -3);
        sheet.Shot("MultipleScene/IntoBeer", s => s.Room(0.5f).At(0, Liquid.Splash(0.8f), 0.5f).At(0.2f, Liquid.Bubbles(3.6f, 22, 400, 1100), 0.6f)
            .At(0.3f, Blown.Whoosh(2.4f, 300, 900, 250), 0.3f).Tune(1.2f, Tuned.Crystal, "F#5 A5 D6:2", 0.3f, 0.25f), -2);
        // The cave's bung pulled: a wooden squeak, a pop and the beer gushing out over the floor.
        sheet.Shot("MultipleScene/StopperOut", s => s.Room(0.45f).At(0, Driven.Creak(0.35f, 500, 60, 90), 0.5f).At(0.4f, Struck.Wood(420), 0.7f)
            .At(0.45f, Liquid.Splash(0.6f), 0.6f).At(0.5f, Liquid.Stream(5, 500, 1400).Fade(0.3f, 2), 0.5f), -2);
    }
}
