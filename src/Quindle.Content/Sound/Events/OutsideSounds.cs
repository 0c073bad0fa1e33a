namespace Quindle.Content;

/// <summary>The room round the cube: the cube's fall, the finals' heartbeats, cracks and hollows, and the poppy's petals at the end.</summary>
internal static class OutsideSounds
{
    public static void Write(SoundSheet sheet)
    {
        // A heart heard from inside, lub-dub, deeper and louder beat by beat; the last one swells with a low boom under it.
        for (int beat = 1; beat <= 6; beat++)
        {
            float hard = beat / 6f;
            sheet.Shot($"HeartBeat{beat}", s =>
            {
                s.Room(0.3f).At(0, Struck.Thud(62 - 3 * beat), 0.5f + 0.4f * hard).At(0.16f, Struck.Thud(78 - 3 * beat), 0.35f + 0.3f * hard);
                if (beat == 6)
                    s.At(0, Blown.Rumble(1.6f, 90), 0.6f);
            }, -6 + 4 * hard);
        }

        // The split gives way: wood or plaster cracking in a run, a hollow knock as it opens, and grit pattering after.
        sheet.Shot("CrackRuns", s => s.Room(0.25f).Repeat(0, 0.35f, [3, 6, 3], _ => Struck.Wood(Chance.Between(700, 1300)), 0.4f, 0.5f));
        sheet.Shot("HollowBreaks", s => s.Room(0.4f).At(0, Struck.Wood(160), 0.8f).At(0.02f, Struck.Thud(70), 0.7f)
            .At(0.05f, Blown.Whoosh(1.2f, 700, 300), 0.35f).Repeat(0.2f, 1.6f, [5, 8, 3], _ => Struck.Stone(Chance.Between(900, 1800)), 0.12f, 0.4f)
            .Tune(0.3f, Tuned.MusicBox, "D6 A5 F#5", 0.2f, 0.3f));

        // The ropes rattle, a long creak as the cage lifts, and a rush of falling that fades into the dark.
        sheet.Shot("CubeFalls", s => s.Room(0.5f).Repeat(1, 4.5f, [8, 12, 6], _ => Struck.Wood(Chance.Between(900, 1500)), 0.15f, 0.4f)
            .At(4, Driven.Creak(2.5f, 240, 12, 30, 8), 0.5f).At(5.5f, Blown.Whoosh(6, 500, 160), 0.6f).At(6, Blown.Rumble(5, 80), 0.4f)
            .Tune(9, Tuned.Strings, "D4 A4 D5", 1.2f, 0.3f));

        // Petals and seeds let go and float down: a breath of air, soft ticks, and the tune of the garden slowing.
        sheet.Shot("FlowerFalls", s => s.Room(0.5f).At(0, Blown.Leaves(4), 0.35f).At(0.5f, Blown.Wind(6, 300, 600), 0.3f)
            .Repeat(1, 6, [4, 7, 3], _ => Struck.Glass(Chance.Between(2400, 3600), 0.4f), 0.1f, 0.6f)
            .Tune(1.5f, Tuned.MusicBox, "A5 F#5 E5 D5", 0.6f, 0.35f));
    }
}
