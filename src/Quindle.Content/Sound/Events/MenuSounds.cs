/*
 * Scores the menu's clicks, panels, photos, medals and hold-down buttons. Write registers each on
 * the given sheet as a short chain of layers, mostly one struck or sliding noise with a few tuned
 * notes over it. Opposite actions are written as opposites, rising for one and falling for the
 * other, so keep such pairs in step when changing either.
 */
namespace Quindle.Content;

/// <summary>The menus: wood, paper and small brass, all quiet.</summary>
internal static class MenuSounds
{
    public static void Write(SoundSheet sheet)
    {
        sheet.Shot("MenuOn", s => s.At(0, Driven.Slide(0.22f, 700, 1300), 0.3f).Tune(0, Tuned.Harp, "A3 E4:3", 0.08f), -7);
        // Falls where MenuOn rises, in both slide and harp; the wood at 0.19 shuts it just as the
        // slide ends at 0.2.
        sheet.Shot("MenuOff", s => s.At(0, Driven.Slide(0.2f, 1200, 600), 0.3f).Tune(0, Tuned.Harp, "E4 D4:2", 0.08f).At(0.19f, Struck.Wood(260), 0.3f), -8);
        sheet.Shot("PanelClicked", s => s.At(0, Struck.Wood(620), 0.5f).Tune(0, Tuned.Marimba, "D5", 0.1f), -9);
        sheet.Shot("ArrowClicked", s => s.Room(0.06f).At(0, Struck.Wood(1150)).At(0.035f, Struck.Click(1800), 0.3f), -13);
        sheet.Shot("PhotoClicked", s => s.At(0, Driven.Rustle(0.28f, 2400)).Tune(0.1f, Tuned.Piano, "F#5", 0.4f, 0.5f), -8);
        sheet.Shot("PhotoNotFound", s => s.At(0, Struck.Cardboard(190)).At(0.12f, Struck.Cardboard(150), 0.7f), -10);
        sheet.Shot("NewPhotoAdded", s => s.Room(0.35f).At(0, Driven.Slide(0.25f, 1800, 3000), 0.3f).Tune(0.1f, Tuned.MusicBox, "A5 D6", 0.12f), -5);
        sheet.Shot("MedalClicked", s => s.At(0, Struck.Metal(1760, 0.9f)).At(0.07f, Struck.Metal(2349, 0.6f), 0.4f), -10);
        // Two notes of 0.11 pass before the long D6, so the horn at 0.22 enters exactly with it.
        sheet.Shot("MedalUnlocked", s => s.Room(0.45f)
            .At(0, Struck.Metal(1175, 1.4f), 0.3f).Tune(0, Tuned.MusicBox, "A5 A5 D6:2 F#6 A6:4", 0.11f, 0.7f).Tune(0.22f, Tuned.Horn, "D4", 0.8f, 0.2f), -2);
        sheet.Shot("SolutionActive", s => s.Room(0.6f).Tune(0, Tuned.Crystal, "B5 E6", 0.22f), -9);
        sheet.Shot("SolutionVideoShown", s => s.Room(0.3f).At(0, Struck.Latch(1700), 0.4f).Tune(0.05f, Tuned.Piano, "E5 A5:6", 0.1f), -5);
        // Clicks quicken and climb from 1300 to 2200 while the whistle rises an octave beneath
        // them, building tension for as long as the sound runs.
        sheet.Shot("SolutionButtonIsHolding", s => s
            .Repeat(0, 3.1f, [9, 15], t => Struck.Click(1300 + 900 * t), 0.6f).At(0, Calls.Whistle(3.3f, 440, 880).Shape(2, 1), 0.15f), -12);
        // The downward counterpart of the solution button: the knocks quicken too, but sink from
        // 520 to 300 over a swelling rumble.
        sheet.Shot("ResetButtonIsHolding", s => s
            .Repeat(0, 3, [4, 16], t => Struck.Wood(520 - 220 * t), 0.7f).At(0, Blown.Rumble(3.3f, 120, 420).Fade(2.5f, 0.3f), 0.6f), -8);
        // The growing note lengths slow the tune as it descends; the last D5 starts at 0.83, where
        // even steps would put it at 0.6.
        sheet.Shot("ResetGame", s => s.Room(0.55f)
            .At(0, Struck.Thud(73)).Tune(0, Tuned.MusicBox, "A6 F#6 E6 D6:1.3 A5:1.7 F#5:2.3 D5", 0.1f, 0.5f).At(0, Blown.Whoosh(1.8f, 2000, 500, 150), 0.4f), -1);
    }
}
