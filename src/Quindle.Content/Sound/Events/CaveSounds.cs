namespace Quindle.Content;

/// <summary>D6, the cave behind the front. By the oil jar its flame roars nearer than the small fire.</summary>
internal static class CaveSounds
{
    public static void Write(SoundSheet sheet)
    {
        sheet.Shading = new(App.Audio.DefineGlobalParameter(SceneD6Extra.AtTheVase), Gain: 1.2f, Muffle: 0.2f);
        // The small fire, water dripping in the dark at the back, and the guns far off through the rock.
        sheet.Ambience(s => s.Room(0.45f)
            .Bed(Blown.Fire, 0.3f).Bed(t => Blown.Rumble(t, 60), 0.12f)
            .Scatter(0, 19, 7, () => Liquid.Drip(Chance.Between(900, 1400)), 0.15f)
            .Scatter(2, 18, 3, () => Blown.Blast(1.8f, 180).Low(140), 0.12f)
            .At(9, Calls.Murmur(2.2f, 140), 0.08f, 0.5f), 1);
    }
}
