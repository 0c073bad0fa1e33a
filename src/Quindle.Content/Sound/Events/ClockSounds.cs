namespace Quindle.Content;

/// <summary>E7: the clockmaker's bench, its great clock and the clocks on the shelves, and the hourglass that the bell tower answers.</summary>
internal static class ClockSounds
{
    public static void Write(SoundSheet sheet)
    {
        // The great clock's slow tick and tock, the shelves' small clocks ticking each at its own pace, the lamp's hum, and now and then
        // one of them chiming a quarter, out of step with the rest.
        sheet.Ambience(s =>
        {
            s.Room(0.3f).Bed(t => Driven.Hum(t, 110), 0.025f);
            for (int second = 0; second < 20; second++)
                s.At(second, Struck.Wood(second % 2 == 0 ? 1500 : 1250).Low(3600), 0.12f, -0.1f);
            for (int tick = 0; tick < 50; tick++)
                s.At(0.3f + tick * 0.4f, Struck.Click(3900).Low(5200), 0.05f, 0.5f);
            for (int tick = 0; tick < 32; tick++)
                s.At(0.1f + tick * 0.625f, Struck.Click(3100).Low(4600), 0.04f, -0.55f);
            s.Tune(7, Tuned.MusicBox, "B5 F#5 A5 E5:2", 0.4f, 0.12f).Scatter(12, 19, 1, () => Struck.Metal(1860, 0.8f), 0.05f);
        }, -1);

        // The thunder tips the hourglass on its foot: the case knocks down, the glass rings and the sand hisses inside it, and it
        // rocks back upright with two smaller knocks.
        sheet.Shot("HourglassSkew", s => s.Room(0.35f)
            .At(0, Struck.Wood(330), 0.6f).At(0.02f, Struck.Glass(1760, 0.6f), 0.35f)
            .At(0.05f, Blown.Steam(1.4f, 4800).Fade(0.05f, 1.1f), 0.2f)
            .At(0.7f, Struck.Wood(360), 0.4f).At(0.72f, Struck.Glass(1980, 0.4f), 0.15f)
            .At(1.3f, Struck.Wood(390), 0.22f), -2);

        // The tower draws the sand out: a long dry pour through the neck, thinning away to the last grains.
        sheet.Shot("SandRunsOut", s => s.Room(0.3f)
            .At(0, Blown.Steam(8, 5200).Fade(1, 5), 0.35f).At(0, Blown.Wind(8, 2600, 3400).Fade(1.5f, 5), 0.12f)
            .Scatter(5.5f, 8, 6, () => Struck.Glass(Chance.Between(2400, 3200), 0.15f), 0.06f), -3);
    }
}
