/*
 * Writes the attic's sounds into the sheet it is given: two ambiences over a shared ground, then
 * the sounds of suitcase, drawer, trapdoor, pivot and fan. Each is a score of parts placed by
 * their start in seconds, so a part's length and the start of the next have to be changed
 * together.
 */
namespace Quindle.Content;

/// <summary>A0 and A1, the child's attic: a clock, doves under the eaves, and wooden toys.</summary>
internal static class AtticSounds
{
    public static void Write(SoundSheet sheet)
    {
        sheet.Ambience(s => Attic(s).At(6, Calls.Blackbird().Low(2000), 0.3f, 0.6f), -4, "SceneA0");
        sheet.Ambience(s => Attic(s)
            .At(3, Calls.Dove(), 0.4f, 0.5f).At(5, Calls.Dove(), 0.3f, 0.5f).Scatter(9, 19, 2, () => Driven.Creak(0.8f, 310, 22, 40), 0.4f), -3);

        // The creak starts at 0.3 and lasts 1, so the lid lands at 1.3, just before the music box.
        sheet.Shot("SuitcaseOpen", s => s
            .At(0, Struck.Latch(1500), 0.9f, -0.3f).At(0.14f, Struck.Latch(1650), 0.8f, 0.3f)
            .At(0.3f, Driven.Creak(1, 520, 35, 90, 60), 0.45f).At(1.3f, Struck.Cardboard(130), 0.7f).Tune(1.4f, Tuned.MusicBox, "D6 F#6", 0.18f, 0.14f));
        sheet.Shot("SuitcaseClose", s => s
            .At(0, Driven.Creak(0.55f, 500, 80, 40), 0.4f).At(0.6f, Struck.Cardboard(115)).At(0.6f, Struck.Thud(95), 0.5f).At(0.72f, Struck.Latch(1500), 0.6f));
        sheet.Shot("DrawerOpen", s => s
            .At(0, Struck.Wood(520), 0.4f).At(0.03f, Driven.Slide(0.55f, 420, 680), 0.6f).At(0.56f, Struck.Wood(270), 0.8f)
            .Scatter(0.56f, 0.85f, 4, () => Struck.Glass(Chance.Near(2600, 0.2f), 0.08f), 0.25f), -2);
        // The knock at 0.44 falls just before the slide ends at 0.45, which leaves no gap between
        // them.
        sheet.Shot("DrawerClose", s => s.At(0, Driven.Slide(0.45f, 680, 400), 0.55f).At(0.44f, Struck.Wood(190)).At(0.44f, Struck.Thud(110), 0.4f), -2);
        sheet.Shot("TrapdoorOpen", s => s
            .At(0, Struck.Metal(880, 0.25f), 0.5f).At(0.1f, Driven.Creak(1.1f, 340, 24, 70, 48), 0.7f).Bounce(1.2f, () => Struck.Wood(150), 0.9f, 0.12f));
        // The same latch and hinge as in TrapdoorOpen, but the creak lasts 0.3 instead of 1.1 and
        // the door drops back at 0.4.
        sheet.Shot("TrapdoorOpenFail", s => s
            .At(0, Struck.Metal(880, 0.2f), 0.45f).At(0.05f, Driven.Creak(0.3f, 340, 30, 55), 0.5f).Bounce(0.4f, () => Struck.Wood(135), 1, 0.11f), -2);
        sheet.Shot("CenterPivotHandle", s => s.At(0, Struck.Wood(740)).At(0.06f, Struck.Latch(1900), 0.6f), -6);
        sheet.Shot("MultipleScene/CenterPivotRoll", s => s
            .At(0, Driven.Roll(1.5f, 300, 430, 260), 0.5f).Repeat(0.1f, 1.4f, [7, 13, 5], _ => Struck.Wood(880), 0.45f).At(1.45f, Struck.Wood(330), 0.6f), -4);
        sheet.Held("MultipleScene/FanOpen", 4, s => s.Bed(t => Driven.Fan(t, 23)).Bed(t => Driven.Hum(t, 147), 0.2f));

        // The ground of both ambiences, so a change here is heard in each. The clock is a tune of
        // twenty wooden knocks, E6 and C6 in turn, one step of 1 apart.
        static Score Attic(Score s) => s.Room(0.2f)
            .Bed(t => Blown.Rumble(t, 190), 0.3f).Bed(t => Blown.Wind(t, 420), 0.25f)
            .Tune(0, (hz, _) => Struck.Wood(hz), string.Concat(Enumerable.Repeat("E6 C6 ", 10)), 1, 0.22f);
    }
}
