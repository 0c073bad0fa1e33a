/*
 * Scores the lighthouse island: its sea and wind, the drone, roof door, ladder, passing aircraft,
 * telescope and crane. Write registers each sound on the given sheet as a chain of timed layers,
 * and only the drone needs a helper, Rotors, to build its motor noise. Many layers are timed by
 * hand to begin where another ends, so changing one length usually means moving the hit that
 * follows it.
 */
namespace Quindle.Content;

/// <summary>D1, the lighthouse island.</summary>
internal static class IslandSounds
{
    public static void Write(SoundSheet sheet)
    {
        // The breakers overlap: the first lasts until 8 and the second enters at 6.5, the second
        // until 14 and the third enters at 13, so one wave is still drawing back as the next
        // arrives.
        sheet.Ambience(s => s.Room(0.1f)
            .Bed(t => Blown.Wind(t, 380), 0.4f).Bed(t => Blown.Rumble(t, 500), 0.2f)
            .Passing(0, Liquid.Breaker(8), 0.9f, -0.5f, 0.2f).Passing(6.5f, Liquid.Breaker(7.5f), 0.7f, 0.5f, 0).Passing(13, Liquid.Breaker(9), 1, -0.2f, 0.4f)
            .Scatter(2, 18, 3, Calls.Gull, 0.22f), 2);

        // The rotors run from 2 to 14, and their 3.5 fade out begins at 10.5, just as the latch
        // sounds.
        sheet.Shot("DroneFly", s => s.Room(0.08f)
            .At(0.2f, Driven.Slide(1.6f, 500, 1100), 0.6f).At(1.8f, Struck.Cardboard(140), 0.8f)
            .Passing(2, Rotors(12, 70, 190, 215, 205, 220, 200, 185, 230, 240), 0.6f, -0.5f, 0.5f)
            .At(10.5f, Struck.Latch(1300), 0.5f, 0.3f).Bounce(11.1f, () => Struck.Cardboard(125), 0.8f, 0.2f, 0.3f), -2);
        // The creak ends at 1.1, exactly where the door starts to bounce.
        sheet.Shot("RoofDoorOpen", s => s
            .At(0, Struck.Latch(950), 0.8f).At(0.15f, Driven.Creak(0.95f, 830, 45, 140, 95), 0.5f).Bounce(1.1f, () => Struck.Tin(180), 0.8f, 0.13f)
            .At(0.5f, Blown.Whoosh(1.5f, 300, 700, 400), 0.3f));
        // The rungs quicken from 8 to 16 and drop from 820 to 520, and the bounce lands at 0.9 as
        // the slide ends. LadderUp turns this round, slowing and rising to a latch.
        sheet.Shot("LadderDown", s => s
            .At(0, Struck.Latch(1100), 0.6f).At(0.05f, Driven.Slide(0.85f, 1700, 1100), 0.3f)
            .Repeat(0.1f, 0.85f, [8, 16], t => Struck.Metal(820 - 300 * t, 0.13f), 0.5f).Bounce(0.9f, () => Struck.Clank(220), 0.9f, 0.1f), -1);
        sheet.Shot("LadderUp", s => s
            .At(0, Driven.Slide(0.9f, 1000, 1700), 0.3f).Repeat(0.05f, 0.85f, [12, 8], t => Struck.Metal(520 + 320 * t, 0.13f), 0.5f)
            .At(0.88f, Struck.Latch(1000), 0.9f), -2);
        // Engine and motor share their length and fade, and their pitches keep a ratio of about
        // 1.5 (112 to 74, 88 to 58), so they fall together as one machine going by.
        sheet.OnFace("FlightPass", s => s.Room(0.2f)
            .Passing(0, Driven.Engine(10, 74, 76, 75, 62, 58).Fade(4, 5.5f), 1, -0.8f, 0.8f)
            .Passing(0.4f, Driven.Motor(10, 112, 114, 110, 92, 88).Low(700).Fade(4, 5.5f), 0.5f, -0.7f, 0.9f)
            .Passing(0.5f, Blown.Whoosh(11, 500, 1300, 450, 250), 0.6f, -0.8f, 0.8f), 2);
        // The roll ends at 2.5, when metal and glass strike together; the latch at 3.42 closes
        // just before the last slide runs out at 3.45.
        sheet.Shot("MultipleScene/TelescopeDrop", s => s
            .At(0, Driven.Creak(0.7f, 420, 20, 50), 0.4f).At(0.4f, Driven.Rustle(1.1f, 900), 0.7f).At(1.3f, Struck.Thud(120), 0.5f)
            .At(1.4f, Driven.Roll(1.1f, 520, 760), 0.45f).Bounce(2.5f, () => Struck.Metal(660, 0.45f), 0.8f, 0.18f).At(2.5f, Struck.Glass(1980), 0.3f)
            .At(3.1f, Driven.Slide(0.35f, 1500, 2400), 0.3f).At(3.42f, Struck.Latch(1800), 0.5f));
        sheet.Shot("MultipleScene/CraneDown", s => s.Room(0.35f)
            .At(0, Struck.Metal(1320), 0.4f).At(0.1f, Driven.Creak(1.6f, 240, 14, 38, 24), 0.55f)
            .Repeat(0.3f, 4, [4, 8, 3], t => Struck.Metal(520 - 120 * t, 0.12f), 0.35f).At(4.1f, Struck.Clank(125), 0.7f)
            .Tune(0.8f, Tuned.Crystal, "B5 F#5 D5 B4", 0.9f, 0.25f).Scatter(3.6f, 5.6f, 5, Calls.Cricket, 0.1f), -1);
        // Mirrors CraneDown: the ticks climb from 420 to 550 instead of falling, and the 1320 ring
        // closes the move rather than opening it.
        sheet.Shot("MultipleScene/CraneUp", s => s.Room(0.3f)
            .At(0, Driven.Creak(1.1f, 260, 36, 18), 0.5f).Repeat(0.1f, 1.7f, [9, 5], t => Struck.Metal(420 + 130 * t, 0.12f), 0.35f)
            .At(1.75f, Struck.Metal(1320), 0.4f), -4);

        // Scaling one pitch list keeps the layers gliding together: at 200 the second motor runs
        // at 212, which beats against the first, and the fan at 40. The fade comes after the sums,
        // so it shapes the whole mix.
        static Waveform Rotors(float seconds, params float[] hz) =>
            Driven.Motor(seconds, hz).Add(Driven.Motor(seconds, hz.Times(1.06f)), 0.7f).Add(Driven.Fan(seconds, hz.Times(0.2f))).Fade(1.2f, 3.5f).Even();
    }
}
