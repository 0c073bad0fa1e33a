/*
 * Gives the sheet the cottage's sounds: the weather outside, the fire's loop, and the shots for
 * things that drop, topple or start up. The two battery shots share the Battery helper for their
 * opening and differ in the pitch they pass and in what the train does afterwards. The longer
 * shots are chains of cause and effect, so moving one time usually means moving those after it.
 */
namespace Quindle.Content;

/// <summary>E2, the cottage with its fireplace.</summary>
internal static class CottageSounds
{
    public static void Write(SoundSheet sheet)
    {
        // The breakers run from 1 to 10 and from 11 to 20, so one has died before the next comes
        // in.
        sheet.Ambience(s => s.Room(0.15f)
            .Bed(t => Blown.Rumble(t, 210), 0.35f).Bed(t => Blown.Howl(t, 330), 0.2f)
            .At(1, Liquid.Breaker(9).Low(450), 0.4f, -0.5f).At(11, Liquid.Breaker(9).Low(450), 0.35f, -0.5f)
            .Scatter(2, 19, 3, () => Driven.Creak(0.9f, 400, 18, 34, 20), 0.3f), -3);
        sheet.FaceLoop("Fireplace", 9, s => s.Bed(Blown.Fire).Scatter(0, 9, 4, () => Struck.Wood(Chance.Near(950, 0.3f)), 0.5f), -7);

        sheet.Shot("MultipleScene/TrashDrop", s => s.Room(0.3f)
            .At(0, Struck.Wood(210), 0.6f).At(0.1f, Driven.Slide(0.6f, 450, 850), 0.5f).Scatter(0.3f, 0.9f, 6, () => Struck.Tin(Chance.Near(620, 0.3f), 0.12f), 0.45f)
            .At(1, Struck.Cardboard(125)).Bounce(1, () => Struck.Tin(165), 0.8f, 0.14f));
        // The rattle falls from 900 towards 600 and ends at 0.95, just before the cube lands at 1.
        sheet.Shot("MultipleScene/TavokCubeDrop", s => s.Room(0.3f)
            .At(0, Struck.Glass(1240, 0.3f), 0.5f).Scatter(0.1f, 0.4f, 4, () => Struck.Wood(Chance.Near(1300)), 0.4f)
            .Repeat(0.4f, 0.95f, [7, 12], t => Struck.Metal(900 - 300 * t, 0.14f), 0.4f).Bounce(1, () => Struck.Wood(470), 1, 0.17f).At(1, Struck.Tin(200), 0.5f));
        // Here t is a fraction of the run, not seconds: the pitch centre falls from 1250 to 700,
        // where seconds would take it below zero. The last piece lands at 7.9, and the roll from
        // 8.2 ends at 9.3 as the rustle begins.
        sheet.Shot("MultipleScene/Domino", s => s.Room(0.18f)
            .At(0, Blown.Crackle(0.35f, 80), 0.45f).At(0.2f, Driven.Fan(4.5f, 6, 21, 25, 25).Fade(0.3f, 2), 0.5f, -0.4f)
            .Repeat(1.7f, 7.8f, [4, 10, 13, 11, 14], t => Struck.Wood(Chance.Near(1250 - 550 * t, 0.07f)), 0.7f)
            .Bounce(7.9f, () => Struck.Wood(240), 0.9f).At(8.2f, Driven.Roll(1.1f, 480, 380), 0.4f, 0.3f)
            .At(9.3f, Driven.Rustle(0.7f, 850), 0.6f, 0.4f).At(9.4f, Struck.Thud(115), 0.6f, 0.4f));
        sheet.Shot("MultipleScene/HangerTink", s => s.Room(0.25f)
            .At(0, Struck.Metal(1480, 0.9f)).At(0.23f, Struck.Metal(1976, 0.6f), 0.4f).At(0.05f, Driven.Creak(0.5f, 1700, 90, 150), 0.15f), -6);
        // The wrong battery only makes the train shudder; the right one sets it going.
        sheet.Shot("MultipleScene/BatteryYellowDrop", s => Battery(s, 540)
            .At(3, Driven.Motor(2.6f, 90, 210, 120, 190, 60).Throb([7, 4], 0.9f), 0.5f).Repeat(3.1f, 5.3f, [19, 11], _ => Struck.Tin(900, 0.06f), 0.25f)
            .At(5.6f, Blown.Crackle(0.4f, 60), 0.4f).At(5.8f, Blown.Steam(0.9f), 0.2f).Bounce(6.8f, () => Struck.Metal(540, 0.12f), 0.5f), -1);
        // The motor climbs to 245 and holds there, and the flute joins while it runs.
        sheet.Shot("MultipleScene/BatteryBlueDrop", s => Battery(s, 680)
            .At(2.8f, Driven.Motor(2.6f, 80, 200, 245, 245).Fade(0.1f, 1.2f), 0.45f).Tune(3.1f, Tuned.Flute, "A5 D6:2", 0.2f, 0.35f), -1);

        // The last sound, the latch, falls at 2.5, so callers add theirs after that. The pitch
        // also sets the roll: 540 slides up to 756. It rolls from left to right, and what follows
        // stays at 0.3 where the roll ended.
        static Score Battery(Score s, float hz) => s
            .Bounce(0.6f, () => Struck.Metal(hz, 0.12f), 0.8f, 0.16f).Passing(0.7f, Driven.Roll(0.6f, hz, 1.4f * hz), 0.45f, -0.3f, 0.3f)
            .At(1.9f, Struck.Thud(170), 0.8f, 0.3f).At(2.35f, Struck.Tin(hz, 0.15f), 0.7f, 0.3f).At(2.5f, Struck.Latch(1500), 0.7f, 0.3f);
    }
}
