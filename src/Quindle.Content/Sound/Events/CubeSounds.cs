namespace Quindle.Content;

/// <summary>The cube's own voice: glass and air, on the five notes (D E F# A B) that agree with every piece of music.</summary>
internal static class CubeSounds
{
    public static void Write(SoundSheet sheet)
    {
        // Two halves meet with a tiny click, a fifth opens into a ninth chord, and a warm root comes up beneath it.
        sheet.Shot("ConnectBlink", s => s.Room(0.5f)
            .At(0, Struck.Glass(2349, 0.12f), 0.16f)
            .Tune(0, Tuned.Crystal, "D5 A5 E6:1.3 F#6", 0.062f, 0.62f)
            .Tune(0, Tuned.Harp, "D4", 1.8f, 0.5f).Tune(0.03f, Tuned.Piano, "A4", 1.8f, 0.3f)
            .Tune(0.36f, Tuned.MusicBox, "A6:1.4 D7", 0.11f, 0.17f)
            .Tune(0.05f, Tuned.Strings, "F#4", 1.1f, 0.1f), 2);
        sheet.Shot("ZoomIn", s => s.At(0, Blown.Whoosh(0.9f, 300, 700, 1500)).Tune(0, Tuned.Marimba, "A4 D5", 0.09f, 0.35f), -7);
        sheet.Shot("ZoomOut", s => s.At(0, Blown.Whoosh(0.9f, 1300, 550, 240)).Tune(0, Tuned.Marimba, "D5 A4", 0.09f, 0.3f), -7);
        sheet.Shot("HighlightModeIn", s => s.Room(0.4f).At(0, Blown.Whoosh(0.6f, 250, 900), 0.5f).Tune(0, Tuned.Piano, "D4 A4:9", 0.07f), -7);
        sheet.Shot("AdvancedHighlightModeIn", s => s.Room(0.6f).Tune(0.12f, Tuned.Crystal, "E6 B5 A6", 0.1f), -13);
        sheet.Shot("HighlightModeOut", s => s.Room(0.3f).At(0, Blown.Whoosh(0.45f, 800, 220), 0.7f).Tune(0, Tuned.Harp, "A3", 0.1f, 0.6f), -10);
        sheet.Shot("NewSceneUnlocked", s => s.Room(0.6f)
            .At(0, Blown.Whoosh(1.6f, 400, 1400, 2200), 0.09f)
            .Tune(0, Tuned.Harp, "D3:1.5 A3 E4 F#4 B4 E5 A5:14", 0.085f, 0.6f)
            .Tune(0, Tuned.Strings, "A3", 1.8f, 0.25f).Tune(0.2f, Tuned.Strings, "F#4", 1.6f, 0.2f).Tune(0.75f, Tuned.Crystal, "B5", 1, 0.3f));
        sheet.Shot("GetPhoto", s => s.Room(0.35f)
            .At(0, Driven.Rustle(0.3f), 0.5f).Tune(0.1f, Tuned.MusicBox, "F#5:2 A5 E5:3", 0.2f).Tune(0.1f, Tuned.Piano, "D4", 1.6f, 0.5f), -1);
        sheet.Shot("UI/StartGame", s => s.Room(0.55f)
            .At(0, Struck.Latch(1100), 0.4f).Tune(0, Tuned.Piano, "D2", 4, 0.9f).Tune(0.05f, Tuned.Harp, "D3 A3 D4 E4 A4 D5 E5:12", 0.13f, 0.5f)
            .Passing(0.1f, Blown.Whoosh(5.5f, 200, 700, 420, 250), 0.16f, 0.5f, -0.3f)
            .Tune(1, Tuned.Strings, "A3", 4, 0.25f).Tune(2, Tuned.Crystal, "A5 F#5 D5", 1, 0.3f));
    }
}
