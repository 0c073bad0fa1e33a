namespace Quindle.Content;

/// <summary>B91 to B96, the special truck's run: the lane, the meadow, the river, the village, the wood at dusk and home at evening.</summary>
internal static class SpecialRunSounds
{
    public static void Write(SoundSheet sheet)
    {
        sheet.Ambience(s => Country(s).Scatter(4, 18, 3, () => Struck.Clank(Chance.Near(210)).Low(700), 0.15f), scene: "SceneB91");
        sheet.Ambience(s => Country(s).Scatter(1, 19, 8, Calls.Finch, 0.35f), scene: "SceneB92");
        sheet.Ambience(s => Country(s).Bed(t => Liquid.Stream(t, 700, 1200), 0.35f), scene: "SceneB93");
        sheet.Ambience(s => Country(s).Scatter(1, 17, 4, () => Calls.Murmur(1.4f, Chance.Near(330)).Low(1200), 0.25f), scene: "SceneB94");
        sheet.Ambience(s => s.Room(0.1f).Bed(t => Blown.Wind(t, 380), 0.4f).Bed(Blown.Leaves, 0.2f)
            .Scatter(2, 18, 3, () => Calls.Whistle(0.4f, 1400, 1200), 0.1f), scene: "SceneB95");
        sheet.Ambience(s => s.Room(0.1f).Bed(t => Blown.Wind(t, 300), 0.3f).Scatter(0, 19, 10, Calls.Cricket, 0.06f),
            scene: "SceneB96");
    }

    private static Score Country(Score s) => s.Room(0.12f).Bed(t => Blown.Wind(t, 480), 0.45f).Bed(Blown.Leaves, 0.1f);
}
