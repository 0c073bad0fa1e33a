/*
 * Describes the cable cars to the sheet: the lake's ambience, the cars waiting and moving, the
 * plunge, and the loop heard under water. Each lambda fills a score when the sheet calls for it,
 * and beds take their length from the sheet as t.
 */
namespace Quindle.Content;

/// <summary>B2, the cable cars over the lake, and what is under it.</summary>
internal static class CableCarSounds
{
    public static void Write(SoundSheet sheet)
    {
        sheet.Ambience(s => s.Room(0.2f)
            .Bed(t => Blown.Wind(t, 620), 0.45f).Bed(t => Blown.Howl(t, 880), 0.1f).Bed(Liquid.Lapping, 0.35f).Bed(t => Driven.Hum(t, 82), 0.07f)
            .At(7, Calls.Whistle(1.3f, 2300, 2700, 2350, 1900), 0.1f, -0.6f).Scatter(0, 20, 4, () => Struck.Metal(Chance.Near(196, 0.03f), 1.5f), 0.1f));
        sheet.OnFace("CableCarWait", s => s
            .At(0, Struck.Clank(210), 0.7f).At(0.05f, Blown.Steam(0.5f), 0.25f).At(0.3f, Driven.Creak(0.7f, 640, 40, 75), 0.35f)
            .At(1.1f, Driven.Creak(0.6f, 600, 65, 35), 0.2f), -1);
        // Motor and wheels both run 2.6 seconds from the start, so change the two lengths
        // together; the metal ticks stay inside them.
        sheet.OnFace("CableCarMove", s => s
            .At(0, Struck.Latch(700), 0.7f).Passing(0, Driven.Motor(2.6f, 70, 125, 130, 80), 0.5f, -0.2f, 0.3f).At(0, Driven.Roll(2.6f, 300, 480, 320), 0.5f)
            .Repeat(0.7f, 2, [4], _ => Struck.Metal(590, 0.1f), 0.3f));
        // Two splashes of unequal length, 0.04 seconds apart and panned to opposite sides, make
        // one wide plunge.
        sheet.Shot("DropInWater", s => s.Room(0.3f)
            .At(0, Struck.Thud(65), 0.8f).At(0, Liquid.Splash(1.9f), 1, -0.4f).At(0.04f, Liquid.Splash(1.6f), 0.9f, 0.4f)
            .At(0.3f, Liquid.Bubbles(5, 60, 620, 300, 190).Fade(0.3f, 3.5f), 0.7f).At(0.2f, Blown.Rumble(5, 700, 220, 120).Fade(0.4f, 3.5f), 0.6f), 1);
        // The creak runs from 6 to 8.2, clear of both ends of the 14 second loop.
        sheet.FaceLoop("InWater", 14, s => s.Room(0.5f)
            .Bed(t => Blown.Rumble(t, 190)).Scatter(0, 13, 6, () => Liquid.Bubbles(1.3f, 16, 240, 480).Fade(0.1f, 0.5f), 0.7f)
            .At(6, Driven.Creak(2.2f, 170, 12, 26, 14), 0.35f), -5);
    }
}
