namespace Quindle.Content;

/// <summary>B6, the town square with the fountain, on a still grey day between the guns.</summary>
internal static class FountainSquareSounds
{
    public static void Write(SoundSheet sheet)
    {
        // The fountain's splash, a breeze in the eaves, doves on the roofs and a shutter knocking.
        sheet.Ambience(s => s.Room(0.15f)
            .Bed(t => Liquid.Stream(t, 900, 2400), 0.3f).Bed(t => Blown.Wind(t, 300, 600), 0.15f)
            .Scatter(1, 18, 4, Calls.Dove, 0.18f).Scatter(3, 17, 2, () => Struck.Wood(Chance.Between(160, 210)), 0.12f), 1);

        // The house burning: the roar of it, beams cracking and slates falling, glass bursting, and a bell ringing the alarm far off.
        sheet.Ambience(s => s.Room(0.2f)
            .Bed(Blown.Fire, 0.5f).Bed(t => Blown.Rumble(t, 120), 0.25f).Bed(t => Blown.Crackle(t, 30), 0.2f)
            .Scatter(1, 18, 5, () => Struck.Wood(Chance.Between(120, 170)).Low(900), 0.3f)
            .Scatter(2, 17, 2, () => Struck.Glass(Chance.Between(2600, 3400), 0.3f), 0.15f)
            .Repeat(4, 9, [0.8f], _ => Struck.Bell(880, 2).Low(1800), 0.08f, 0.7f), 1, SceneB6Extra.BurningAmbience);
        // Once the fire is out: the fountain again, water dripping from the eaves, the doves back, a blackbird.
        sheet.Ambience(s => s.Room(0.15f)
            .Bed(t => Liquid.Stream(t, 900, 2400), 0.3f).Bed(t => Blown.Wind(t, 260, 520), 0.1f)
            .Scatter(0, 19, 9, () => Liquid.Drip(Chance.Between(1000, 1500)), 0.15f)
            .Scatter(1, 18, 3, Calls.Dove, 0.18f).At(7, Calls.Blackbird(), 0.2f, -0.4f), 1, SceneB6Extra.BurntAmbience);

        sheet.Shot("WindBlow", s => s.Room(0.1f).At(0, Blown.Whoosh(1.6f, 300, 900, 400), 0.5f).At(0.3f, Driven.Creak(0.6f, 700, 40, 60), 0.2f), -4);
        sheet.Shot("FountainStartLow", s => s.Room(0.15f).At(0, Driven.Creak(0.4f, 500, 30), 0.3f).At(0.5f, Liquid.Splash(0.8f), 0.5f), -3);
        sheet.Shot("FountainStartMiddle", s => s.Room(0.15f).At(0, Driven.Creak(0.5f, 460, 30), 0.3f).At(0.6f, Liquid.Splash(1.2f), 0.6f), -3);
        // The last turn: the jet rises over the house and comes down on the fire, which hisses out.
        sheet.Shot("FountainStartHigh", s => s.Room(0.2f).At(0, Driven.Creak(0.6f, 420, 30), 0.3f).At(0.5f, Liquid.Stream(2.2f, 700, 1800), 0.6f)
            .At(2.5f, Blown.Steam(1.6f), 0.5f).At(2.6f, Liquid.Splash(1.4f), 0.4f));
        sheet.Shot("MultipleScene/FountainStartLow", s => s.Room(0.3f).At(0, Driven.Creak(0.4f, 500, 30), 0.3f)
            .At(1.2f, Liquid.Bubbles(1, 12, 300), 0.4f).At(1.6f, Liquid.Stream(1.6f, 800, 2000), 0.5f), -3);
        sheet.Shot("MultipleScene/FountainStartMiddle", s => s.Room(0.3f).At(0, Driven.Creak(0.5f, 460, 30), 0.3f)
            .At(1.4f, Liquid.Bubbles(1.2f, 14, 280), 0.4f).At(2, Liquid.Stream(2.5f, 700, 1900), 0.55f), -3);
        sheet.Shot("MultipleScene/FountainStartHigh", s => s.Room(0.3f).At(0, Driven.Creak(0.6f, 420, 30), 0.3f)
            .At(3, Liquid.Bubbles(1.4f, 16, 260), 0.4f).At(4, Liquid.Stream(4, 600, 1800), 0.6f).At(7.5f, Liquid.Splash(2), 0.5f), -3);
        sheet.Shot("TelevisionOn", s => s.At(0, Struck.Latch(1200)).At(0.08f, Driven.Static(0.45f).Fade(0.01f, 0.3f), 0.4f)
            .At(0.1f, Driven.Hum(0.5f, 175).Fade(0.2f, 0.2f), 0.3f), -4);
        sheet.Shot("TelevisionOff", s => s.At(0, Struck.Latch(1000)).At(0.05f, Driven.Static(0.2f).Fade(0.01f, 0.15f), 0.35f), -4);
        // The newsreel of the train home: a crowd cheering, the engine letting off steam and whistling, and a band on the platform.
        sheet.FaceLoop("TelevisionChannel", 8, s => s.Room(0.08f).Bed(Driven.Static, 0.03f).Bed(t => Driven.Hum(t), 0.03f)
            .At(0, Calls.Murmur(8, 210).High(300).Low(2600), 0.2f).At(1.5f, Blown.Steam(1.2f, 2800).Low(3000), 0.12f)
            .At(5, Calls.Whistle(1.1f, 740, 880).Low(2600), 0.1f).Tune(0.5f, Tuned.Horn, "G4 G4 C5:2 | E5 D5 C5:2", 0.25f, 0.3f), -3);
        sheet.Shot("DoorOpen", s => s.Room(0.2f).At(0, Struck.Latch(), 0.5f).At(0.15f, Driven.Creak(0.9f, 300, 20, 35), 0.4f), -3);
    }
}
