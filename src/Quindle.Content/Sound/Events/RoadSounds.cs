/*
 * Scores the road scene: a steady ambience, then shots for the two truck journeys, the boxes, the
 * lifter and the pipe. Write hands the sheet lambdas that fill a Score, layering waveforms from
 * Driven, Struck, Blown, Liquid and Calls at given seconds, with a gain and sometimes a pan. Only
 * these numbers tie the layers of a shot together, so lengthening one sound means moving whatever
 * should follow it.
 */
namespace Quindle.Content;

/// <summary>B1, the country road and the factory's yard.</summary>
internal static class RoadSounds
{
    public static void Write(SoundSheet sheet)
    {
        sheet.Ambience(s => s.Room(0.12f)
            .Bed(t => Blown.Wind(t, 480), 0.5f).Bed(Blown.Leaves, 0.1f).Bed(t => Driven.Hum(t, 73), 0.07f)
            .Scatter(0, 19, 6, Calls.Finch, 0.3f).Scatter(4, 18, 3, () => Struck.Clank(Chance.Near(210)).Low(700), 0.2f));

        // The first engine lasts 0.7 s and the driving one enters at 0.55 s, so the two overlap
        // without a gap. The slide ends at 1.1 + 4.9 = 6 s, just as the steam lets go.
        sheet.Shot("MultipleScene/TruckToBridge", s => s.Room(0.08f)
            .At(0, Driven.Engine(0.7f, 9, 13, 10), 0.6f).Tune(0.75f, Tuned.Horn, "A4 - A4:1.6", 0.1f, 0.3f)
            .Passing(0.55f, Driven.Engine(6, 18, 36, 46, 32, 44, 48, 34, 17), 1, -0.4f, 0.4f)
            .Passing(1.1f, Driven.Slide(4.9f, 900, 1700, 1500, 800), 0.08f, -0.4f, 0.4f)
            .Scatter(1.5f, 5.4f, 7, () => Struck.Tin(Chance.Near(420), 0.12f), 0.2f)
            .At(5.5f, Calls.Whistle(0.5f, 2100, 2000), 0.07f, 0.4f).At(6, Blown.Steam(0.6f), 0.25f, 0.4f), -1);
        sheet.Shot("MultipleScene/TruckToFactory", s => s.Room(0.1f)
            .Repeat(0.1f, 1.1f, [14], _ => Struck.Metal(640, 0.08f), 0.3f).At(1.15f, Struck.Clank(130), 0.6f)
            .Passing(0.8f, Driven.Engine(4.7f, 17, 40, 50, 38, 46, 18), 1, -0.3f, 0.5f)
            .Repeat(1.7f, 3.1f, [6, 9], _ => Struck.Wood(Chance.Near(150)), 0.55f).At(5, Blown.Steam(0.6f), 0.25f, 0.5f), -1);
        // The third box lands at 3.7 s because the slide before it, from 2.6 s, takes one second.
        sheet.Shot("MultipleScene/PaperBoxHit", s => s
            .At(0, Blown.Crackle(0.35f, 70), 0.4f).At(0.6f, Driven.Rustle(0.9f, 1500), 0.3f).At(1.1f, Driven.Slide(0.5f, 500, 800), 0.35f)
            .Bounce(1.9f, () => Struck.Cardboard(150), 1, 0.22f, -0.3f).Bounce(2.3f, () => Struck.Cardboard(200), 0.7f, 0.17f)
            .At(2.6f, Driven.Slide(1, 1100, 1900), 0.25f).Bounce(3.7f, () => Struck.Cardboard(120), 1, 0.2f, 0.4f), -1);
        // The motor stops at 0.05 + 1.15 = 1.2 s, so the clank at 1.15 s covers its end.
        sheet.Shot("MultipleScene/LifterUp", s => s
            .At(0, Struck.Latch(900), 0.7f).At(0, Driven.Creak(0.5f, 1300, 60, 130), 0.2f).At(0.05f, Driven.Motor(1.15f, 90, 150, 165, 150), 0.6f)
            .Repeat(0.15f, 1.1f, [13], _ => Struck.Metal(1250, 0.07f), 0.25f).At(1.15f, Struck.Clank(210), 0.8f));
        sheet.Shot("MultipleScene/LifterDown", s => s
            .At(0, Blown.Steam(0.8f, 2400), 0.3f).At(0, Driven.Motor(0.95f, 150, 125, 70), 0.5f).At(0.9f, Struck.Clank(150), 0.8f), -3);
        // The creak runs from 0.7 to 2.4 s, where the clank and the rolling take over; the pipes
        // bounce while that roll lasts, until 6 s.
        sheet.Shot("MultipleScene/PipeDrop", s => s.Room(0.22f)
            .At(0, Struck.Latch(700)).Bounce(0.6f, () => Struck.Metal(930, 0.3f), 0.5f, 0.2f, 0.3f)
            .At(0.7f, Driven.Creak(1.7f, 260, 18, 55, 35), 0.55f).At(2.4f, Struck.Clank(120), 0.8f)
            .At(2.4f, Driven.Roll(3.6f, 330, 520, 460, 300), 0.5f)
            .Bounce(2.9f, () => Struck.Metal(294, 1.3f), 0.9f, 0.34f, -0.4f).Bounce(3.5f, () => Struck.Metal(370, 1.1f), 0.8f, 0.3f, 0.1f)
            .Bounce(4.2f, () => Struck.Metal(220, 1.5f), 0.9f, 0.38f, 0.4f).Scatter(5.2f, 7.2f, 5, () => Struck.Metal(Chance.Near(470, 0.2f)), 0.3f));
    }
}
