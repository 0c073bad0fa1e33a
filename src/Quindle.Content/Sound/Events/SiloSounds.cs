/*
 * Scores the silo: a ventilated, dripping ambience and shots for its switches, lift, drawers, oil
 * tank, missile lock and launch. Write registers them in turn, and the two lift shots share the
 * local function Lift, which differs only in the pitches it is given. Opposite actions are mostly
 * written as mirrored pairs, with contours that rise for one and fall for the other. Moving parts
 * are timed to stop where a closing knock falls, so length and knock must change together.
 */
namespace Quindle.Content;

/// <summary>A2, the missile silo: concrete, steel and a long echo.</summary>
internal static class SiloSounds
{
    public static void Write(SoundSheet sheet)
    {
        // Pitches drawn inside the lambdas are drawn again at each call, so drips and far metal
        // vary. The whistle's rate of 0.2 a second means one every five seconds.
        sheet.Ambience(s => s.Room(0.65f)
            .Bed(t => Driven.Fan(t, 7), 0.45f).Bed(t => Driven.Hum(t, 61.7f), 0.2f).Bed(t => Blown.Howl(t, 245), 0.15f)
            .Scatter(0, 20, 5, () => Liquid.Drip(Chance.Near(1100, 0.2f)), 0.2f).Scatter(3, 19, 2, () => Struck.Metal(Chance.Near(140), 2), 0.25f)
            .Repeat(2, 20, [0.2f], _ => Calls.Whistle(0.12f, 1480), 0.06f, 0.6f));

        sheet.Shot("LightSwitch", s => s.Room(0.5f)
            .At(0, Struck.Latch(1000), 0.8f).At(0.4f, Struck.Clank(115)).At(0.4f, Blown.Crackle(0.6f, 30), 0.3f)
            .Repeat(0.75f, 1.6f, [3], _ => Struck.Clank(160).Low(1200), 0.4f, 0.4f).At(0.45f, Driven.Hum(2.6f, 123).Fade(0.4f, 1.8f), 0.3f));
        // Motor and roll start apart but stop together, 1.6 + 6.4 and 1.7 + 6.3 both making 8 s,
        // where the last clank shuts the gate. Change either length and that clank no longer lands
        // on the stop.
        sheet.Shot("GateSwitch", s => s.Room(0.55f)
            .At(0, Struck.Latch(650), 0.8f).Tune(0.4f, Tuned.Horn, "B3 - B3", 0.4f, 0.3f).At(1.3f, Struck.Clank(95)).At(1.4f, Blown.Steam(1.3f), 0.35f)
            .At(1.6f, Driven.Motor(6.4f, 40, 66, 72, 72, 48), 0.5f).At(1.7f, Driven.Roll(6.3f, 130, 190, 150), 0.7f)
            .Scatter(2.2f, 7.4f, 3, () => Driven.Creak(1, 330, 25, 60), 0.3f).At(8, Struck.Clank(85)));
        // The pitches are the motor's contour: going down it sags from 130 to 115 before it stops,
        // while going up it climbs from 125 to 155.
        sheet.Shot("ElevatorDown", s => Lift(s, 70, 130, 122, 115, 60), -2);
        sheet.Shot("ElevatorUp", s => Lift(s, 60, 125, 145, 155, 90), -2);
        // Opening releases the latch first and rolls upwards in pitch; closing rolls downwards and
        // latches last.
        sheet.Shot("DrawerOpen", s => s.Room(0.3f).At(0, Struck.Latch(1300), 0.6f).At(0.06f, Driven.Roll(0.55f, 700, 1050), 0.6f).At(0.58f, Struck.Tin(310), 0.7f), -3);
        sheet.Shot("DrawerClose", s => s.Room(0.3f).At(0, Driven.Roll(0.45f, 1050, 680), 0.6f).At(0.44f, Struck.Tin(220)).At(0.47f, Struck.Latch(1200), 0.5f), -3);
        sheet.Shot("OilTankLidOpen", s => s.Room(0.35f)
            .At(0, Struck.Latch(850), 0.8f).At(0.08f, Blown.Steam(0.5f), 0.3f).At(0.15f, Driven.Creak(0.6f, 950, 60, 140), 0.4f).At(0.75f, Struck.Tin(340), 0.5f), -2);
        sheet.Shot("OilTankLidClose", s => s.Room(0.35f).At(0, Driven.Creak(0.4f, 950, 130, 60), 0.35f).At(0.42f, Struck.Clank(230)).At(0.52f, Struck.Latch(850), 0.6f), -2);
        // Ten knocks a second for 0.4 s give about four rattles, and no creak follows, since the
        // lid stays shut.
        sheet.Shot("OilTankLidOpenFail", s => s.Room(0.35f).Repeat(0, 0.4f, [10], _ => Struck.Tin(330, 0.13f)), -5);
        // Motor and bubbles climb in pitch here and sink in the shot for switching up, which
        // starts near the pitch this one ends on.
        sheet.Shot("OilTankSwitchDown", s => s.Room(0.35f)
            .At(0, Struck.Clank(280), 0.8f).At(0.2f, Driven.Motor(3, 50, 95, 105).Fade(0.2f, 1), 0.35f).At(0.4f, Liquid.Bubbles(2.8f, 32, 170, 330).Fade(0.3f, 0.8f), 0.7f), -2);
        sheet.Shot("OilTankSwitchUp", s => s.Room(0.35f)
            .At(0, Struck.Clank(320), 0.8f).At(0.1f, Driven.Motor(2.6f, 105, 60, 30).Fade(0.1f, 1.5f), 0.35f).At(0.3f, Liquid.Bubbles(3, 22, 360, 140).Fade(0.2f, 1), 0.7f), -2);
        // Fan and motor end on a repeated value, so they hold their top speed while the fade takes
        // them out. The bell waits until the bubbles have ended at 6.5 s.
        sheet.Shot("MultipleScene/FanSpinFaster", s => s.Room(0.4f)
            .At(0, Driven.Fan(8.5f, 9, 16, 27, 33, 33).Fade(0.6f, 2.5f), 0.8f).At(0, Driven.Motor(8, 95, 150, 220, 247, 247).Fade(0.8f, 2.5f), 0.3f)
            .At(0.5f, Liquid.Bubbles(6, 45, 300, 720).Fade(0.8f, 0.7f), 0.5f).At(6.6f, Struck.Bell(988, 1.8f), 0.45f));
        sheet.Shot("MultipleScene/UnlockMissile", s => s.Room(0.45f)
            .At(0, Driven.Slide(1, 380, 700), 0.6f).At(1.05f, Struck.Thud(100), 0.8f).At(1.2f, Struck.Latch(700), 0.7f)
            .At(1.6f, Driven.Creak(2.8f, 210, 12, 34, 58), 0.6f).Repeat(1.8f, 4.4f, [4, 13], _ => Struck.Metal(480, 0.1f), 0.3f)
            .Bounce(4.5f, () => Struck.Clank(100), 1, 0.26f).At(5.3f, Blown.Steam(1.1f), 0.3f).Tune(5.8f, Tuned.Flute, "B5 F#6", 0.14f, 0.2f));
        sheet.Shot("LaunchFail", s => s.Room(0.4f)
            .At(0, Struck.Clank(250), 0.8f).Tune(0.2f, Tuned.Horn, "F3 -:.4 B2:1.7", 0.2f, 0.6f).At(0.85f, Struck.Latch(750), 0.6f), -2);
        // The two rumbles have slightly different contours and sit left and right, which makes the
        // roar wide instead of central. They begin at 1 s, just ahead of the blast, and run on to
        // 9 s.
        sheet.Shot("LaunchSuccess", s => s.Room(0.5f)
            .At(0, Struck.Clank(250), 0.5f).Tune(0.2f, Tuned.Flute, "B5 - B5 - B6:2", 0.14f, 0.15f).At(0.5f, Blown.Steam(1.6f, 2600), 0.4f)
            .At(1.2f, Blown.Blast(3.5f, 1500)).At(1.2f, Blown.Crackle(5, 130).Fade(0.5f, 3.5f), 0.35f)
            .At(1, Blown.Rumble(8, 200, 1100, 800, 400, 200, 110).Fade(1, 5.5f), 0.9f, -0.5f)
            .At(1, Blown.Rumble(8, 200, 1200, 750, 380, 200, 110).Fade(1, 5.5f), 0.9f, 0.5f), 4);

        // The roll follows the motor at 2.4 times its pitch, so 70 Hz gives 168 Hz and one contour
        // drives both. Both end at 0.2 + 3.8 = 4 s, where the clank marks the arrival.
        static Score Lift(Score s, params float[] hz) => s.Room(0.45f)
            .At(0, Struck.Latch(750), 0.8f).At(0.2f, Driven.Motor(3.8f, hz), 0.55f).At(0.2f, Driven.Roll(3.8f, hz.Times(2.4f)), 0.4f)
            .Repeat(0.7f, 3.6f, [2.4f], _ => Struck.Tin(390, 0.14f), 0.25f).At(4, Struck.Clank(135), 0.85f);
    }
}
