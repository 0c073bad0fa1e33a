namespace Quindle.Content;

/// <summary>C5, the grave in the sand on the march route.</summary>
internal static class GraveSounds
{
    public static void Write(SoundSheet sheet)
    {
        // A hot wind that rises and falls, sand hissing over the dunes, a loose wire ticking on a pole.
        sheet.Ambience(s => s.Room(0.08f)
            .Bed(t => Blown.Wind(t, 380, 520, 300, 460), 0.5f).Bed(t => Driven.Rustle(t, 5200), 0.12f)
            .At(4, Blown.Howl(3, 300, 420, 260), 0.25f, -0.5f).At(13, Blown.Howl(2.5f, 340, 460, 300), 0.2f, 0.6f)
            .Scatter(0, 19, 3, () => Struck.Metal(Chance.Near(1900), 0.2f), 0.08f));

        // The flower slides off the marker and the page at once: a soft rustle, a fall through the air, a small touch on sand and on baize.
        sheet.Shot("MultipleScene/FlowerFalls", s => s.Room(0.2f)
            .At(0.3f, Driven.Rustle(0.6f, 3600), 0.35f).At(0.8f, Blown.Whoosh(0.8f, 900, 500), 0.25f)
            .At(1.5f, Driven.Rustle(0.3f, 2400), 0.3f).At(1.55f, Struck.Cardboard(260), 0.2f)
            .Tune(1.9f, Tuned.Piano, "B3 F#4 D5", 0.5f, 0.35f).Tune(2.6f, Tuned.Piano, "E4 B4", 0.9f, 0.25f));
    }
}
