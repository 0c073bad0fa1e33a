namespace Quindle.Content;

/// <summary>
/// A6, B9, C10 and D10, the lane round the hill on the drive away, and A7, where the car stops: a summer afternoon in the open, larks
/// high up, a breeze in the hedges, a sheep far off; while the car goes by, its little engine and its tyres on the lane. Parked, its
/// engine ticks as it cools, and the boot's lid lifts on its springs.
/// </summary>
internal static class HilltopSounds
{
    public static void Write()
    {
        foreach (string scene in (string[])["SceneA6", "SceneB9", "SceneC10", "SceneD10"])
        {
            new SoundSheet(scene).Ambience(s => Hill(s)
                .Bed(t => Driven.Engine(t, 26, 28, 26), 0.22f).Bed(t => Driven.Roll(t, 210, 200), 0.14f));
        }

        SoundSheet parked = new("SceneA7");
        parked.Ambience(s => Hill(s).Scatter(1, 6, 4, () => Struck.Tin(Chance.Near(2600), 0.05f), 0.08f));

        // The press-button clicks, the catch lets go, and the lid swings up on its stays and settles.
        parked.Shot("BootOpen", s => s
            .At(0, Struck.Click(2400), 0.5f).At(0.14f, Struck.Latch(1300), 0.7f).At(0.3f, Driven.Creak(0.9f, 380, 30, 60), 0.3f)
            .At(0.35f, Blown.Whoosh(0.8f, 700, 500), 0.25f).At(1.25f, Struck.Metal(420, 0.3f), 0.35f), -3);
    }

    private static Score Hill(Score s) => s.Room(0.05f)
        .Bed(t => Blown.Wind(t, 380, 560), 0.18f).Bed(t => Blown.Leaves(t), 0.08f)
        .Scatter(1, 19, 6, Calls.Finch, 0.1f).Scatter(2, 18, 3, Calls.Blackbird, 0.08f).Scatter(4, 17, 2, Calls.Dove, 0.06f)
        .Scatter(6, 16, 1, () => Calls.Murmur(0.7f, 260).Band([700], 0.5f), 0.04f);
}
