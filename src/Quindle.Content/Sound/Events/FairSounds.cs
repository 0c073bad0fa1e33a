namespace Quindle.Content;

/// <summary>B3, the fairground, where the missile comes down as a firework.</summary>
internal static class FairSounds
{
    public static void Write(SoundSheet sheet)
    {
        sheet.Ambience(s => s.Room(0.4f)
            .Bed(t => Blown.Wind(t, 400), 0.35f).Scatter(0, 19, 16, () => Calls.Murmur(1.8f, Chance.Between(120, 300)).Low(1100), 0.25f)
            .Tune(2, (hz, seconds) => Tuned.Flute(hz, seconds).Low(900), "F#5:2 A5 | E5:3 | D5 F#5 B5 | A5:3", 0.42f, 0.13f)
            .Repeat(1, 19, [0.25f], _ => Driven.Creak(1.2f, 350, 18, 44, 20), 0.2f, 0.5f));
        sheet.Shot("Firework", s => s.Room(0.45f)
            .At(0, Struck.Thud(70), 0.5f).Passing(0.1f, Calls.Whistle(6.2f, 700, 1300, 1800, 2100).Waver(19, 0.6f), 0.13f, -0.3f, 0.2f)
            .At(0.1f, Blown.Steam(6.4f, 2800), 0.2f).At(6.6f, Blown.Blast(2.6f, 2200)).At(7.3f, Blown.Blast(2, 1600), 0.5f, -0.6f)
            .At(6.9f, Blown.Crackle(3.6f, 70).Fade(0.3f, 2.6f), 0.45f, -0.5f).At(7.1f, Blown.Crackle(3.6f, 70).Fade(0.3f, 2.6f), 0.45f, 0.5f), 1);

        // The ruin's wind through the booth's door: a gust, the curtains' velvet flapping in, the balloon's string humming.
        sheet.Shot("MultipleScene/WindBlow", s => s.Room(0.3f)
            .Passing(0, Blown.Whoosh(2.2f, 500, 900, 380), 0.6f, 0.7f, -0.6f).At(0.25f, Driven.Rustle(1.6f, 1800), 0.4f)
            .Repeat(0.3f, 1.9f, [5, 7, 4], _ => Struck.Cardboard(Chance.Between(160, 220)), 0.15f, -0.3f));
    }
}
