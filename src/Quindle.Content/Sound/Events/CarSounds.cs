namespace Quindle.Content;

/// <summary>B4, the staff car on the road: its engine and the tyres on the chalk, the wind past it; inside, the same, muffled.</summary>
internal static class CarSounds
{
    public static void Write(SoundSheet sheet)
    {
        // Inside the car and at its wireless the road is heard through the doors.
        sheet.Shading = new(App.Audio.DefineGlobalParameter(SceneB4Extra.InTheCar), Gain: 0.8f, Muffle: 0.75f);
        sheet.Ambience(s => s.Room(0.1f)
            .Bed(t => Driven.Engine(t, 21, 22, 21), 0.35f).Bed(t => Driven.Roll(t, 180, 170), 0.25f).Bed(t => Blown.Wind(t, 520), 0.3f)
            .Scatter(1, 19, 5, () => Struck.Tin(Chance.Near(380), 0.15f), 0.12f).Scatter(3, 18, 3, () => Driven.Creak(0.6f, Chance.Near(260), 20, 40), 0.15f)
            .Scatter(2, 17, 2, Calls.Finch, 0.12f));

        sheet.Shot("DoorOpen", s => s
            .At(0, Struck.Latch(1100), 0.8f).At(0.08f, Struck.Latch(900), 0.6f).At(0.2f, Driven.Creak(0.9f, 320, 24, 50), 0.4f)
            .At(0.2f, Blown.Whoosh(1, 900, 600), 0.3f).Bounce(1.3f, () => Struck.Metal(300, 0.2f), 0.5f, 0.1f), -2);

        // Off the station the slider drags through hiss and stops dead; on it, the hiss clears into a voice in the set and a steady tone.
        sheet.Shot("RadioNoSignal", s => s
            .At(0, Driven.Slide(0.8f, 700, 900), 0.3f).At(0, Driven.Static(0.9f).Fade(0.05f, 0.3f), 0.5f).At(0.8f, Struck.Click(1800), 0.6f), -4);
        foreach (string way in (string[])["RadioToRightWithSignal", "RadioToLeftWithSignal"])
            sheet.Shot(way, s => s
                .At(0, Driven.Slide(1.2f, 700, 820, 760), 0.3f).At(0, Driven.Static(1.4f).Fade(0.05f, 0.9f), 0.5f).At(1.3f, Struck.Click(1600), 0.6f)
                .At(1.1f, Calls.Murmur(2.4f, 240).Band([1400], 0.6f), 0.35f)
                .Tune(1.2f, (hz, seconds) => Tuned.Flute(hz, seconds).Low(1800), "A5:2 F#5 | A5:3", 0.3f, 0.2f), -3);

        // The plane comes out of the wall with a roar and climbs away; heard through the room, the ruin and the road.
        sheet.Shot("MultipleScene/PlaneFly", s => s.Room(0.2f)
            .At(0, Blown.Blast(0.6f, 300), 0.5f).Passing(0.3f, Driven.Engine(6, 30, 55, 80, 90, 70, 50, 34), 1, 0.5f, -0.6f)
            .Passing(0.4f, Blown.Whoosh(5, 600, 1100, 800, 400), 0.4f, 0.5f, -0.6f), -1);
    }
}
