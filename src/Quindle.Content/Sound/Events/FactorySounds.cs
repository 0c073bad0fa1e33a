/*
 * Scores the factory hall, the dormitory, the lonely room and the television between them,
 * registering each sound on the sheet the caller passes in. Write gives the sheet one recipe per
 * sound, and a recipe chains timed layers onto a Score. Grab, RollBack and Television lay the
 * layers that several sounds share and hand the Score back, so the caller can add its own;
 * Sleepers and Small build a single sound and a filtered instrument for them. Dormitory and
 * LonelyRoom are whole recipes, passed by name.
 */
namespace Quindle.Content;

/// <summary>C1: the factory hall, the orphanage's dormitory and the lonely room, with the television that leads from one to the next.</summary>
internal static class FactorySounds
{
    public static void Write(SoundSheet sheet)
    {
        // The clank and the lighter metal repeat at the same 0.6 rate, the second starting 0.8
        // later, so the ring keeps answering the clank instead of drifting against it.
        sheet.Ambience(s => s.Room(0.55f)
            .Bed(t => Blown.Rumble(t, 170), 0.45f).Bed(t => Driven.Motor(t, 73), 0.15f)
            .Repeat(0, 19.5f, [0.6f], _ => Struck.Clank(110).Low(600), 0.45f, -0.4f).Repeat(0.8f, 19.6f, [0.6f], _ => Struck.Metal(520, 0.15f), 0.13f, 0.4f)
            .Scatter(2, 18, 3, () => Blown.Steam(1.5f, 2600), 0.2f), 1);
        // This recipe is also registered for SceneC2 below, so a change to Dormitory is heard in
        // both scenes.
        sheet.Ambience(Dormitory, -3, "SceneC1_2");
        sheet.Ambience(LonelyRoom, -3, "SceneC1_3");
        // The dormitory and the room upstairs as places of their own, reached through their sets.
        sheet.Ambience(Dormitory, -3, "SceneC2");
        // A separate recipe, close to LonelyRoom but with quieter beds, and with creaks and a
        // muffled bell in place of the drip and the passing whoosh; changes to one do not reach
        // the other.
        sheet.Ambience(s => s.Room(0.2f)
            .Bed(t => Driven.Hum(t), 0.1f).Bed(t => Blown.Rumble(t, 240), 0.2f).Bed(t => Blown.Crackle(t, 45).Low(2600), 0.2f)
            .Scatter(2, 18, 3, () => Driven.Creak(0.6f, 700, 40, 70), 0.12f).At(9, Struck.Bell(587).Low(1000), 0.12f, 0.6f), -3, "SceneC3");

        sheet.Shot("Handle", s => s.Room(0.3f).Repeat(0, 0.22f, [22], _ => Struck.Click(1200), 0.5f).At(0.24f, Struck.Clank(260)), -3);
        // The release time steers the end of Grab: with 6.8 the travelling motor runs 3.7 from 2.8
        // to 6.5, steam starts there, and the latch opens at 6.7. The bounce at 7 is fixed, so it
        // must be moved by hand if the release changes.
        sheet.Shot("GrabCube", s => Grab(s, 6.8f).At(2.5f, Struck.Wood(420), 0.6f).Bounce(7, () => Struck.Wood(360), 0.7f));
        // The release comes from SliderSliderJoin, so the claw's sound follows that value, while
        // the engine at 0.2 and the cardboard at 2.5 stay where they are. Grab needs a release
        // later than 3.4, or its ticking from 3 to release - 0.4 has no span.
        sheet.Shot("MultipleScene/GrabBox", s => Grab(s, SliderSliderJoin.ReleasedAt).At(0.2f, Driven.Engine(4, 16, 30, 34, 18), 0.5f, -0.4f).At(2.5f, Struck.Cardboard(125), 0.8f));
        // Heard on every face when the box comes down the chute unmet: it rumbles on into the hall's hole, lands hard below,
        // and the machine gives two dull knocks, so that a player still turning knows that the race is lost.
        sheet.Shot("BoxMissed", s => s.Room(0.5f)
            .At(0.1f, Driven.Slide(1.4f, 640, 520, 380), 0.45f).At(1.5f, Blown.Whoosh(0.5f, 900, 300), 0.25f)
            .At(2.05f, Struck.Thud(55), 1).At(2.07f, Struck.Cardboard(95), 0.9f).Bounce(2.35f, () => Struck.Cardboard(120), 0.45f, 0.16f)
            .At(2.95f, Struck.Clank(98), 0.6f).At(3.4f, Struck.Clank(87), 0.7f), -1);
        // The wooden bounce at 0.5 falls while the motor is still running back; the closing clank
        // comes at 2.
        sheet.Shot("RollBackCube", s => RollBack(s, 2).Bounce(0.5f, () => Struck.Wood(380), 0.5f), -2);
        sheet.Shot("RollBackBox", s => RollBack(s, 2.3f).At(0.4f, Driven.Slide(0.9f, 700, 450), 0.35f).At(1.3f, Struck.Cardboard(130), 0.6f), -2);
        // The roll ends at 1.6, just before the shell lands at 1.75, where the bounce and the
        // clank must start together to be heard as one impact.
        sheet.Shot("CaseShellDrop", s => s.Room(0.35f)
            .At(0, Struck.Latch(800), 0.7f).At(0.2f, Driven.Roll(1.4f, 900, 620), 0.4f).Scatter(0.3f, 1.5f, 6, () => Struck.Metal(Chance.Near(700), 0.2f), 0.35f)
            .Bounce(1.75f, () => Struck.Metal(440, 0.8f), 0.8f, 0.22f).At(1.75f, Struck.Clank(150), 0.7f));
        // Opens with the same latch as CaseShellDrop, then rattles in place and stops on a thud.
        sheet.Shot("CaseShellBlocked", s => s.Room(0.3f)
            .At(0, Struck.Latch(800), 0.7f).Repeat(0.2f, 0.65f, [12], _ => Struck.Tin(230, 0.12f), 0.6f).At(0.7f, Struck.Thud(90), 0.7f), -2);
        // The level factor 1 - t * t is still 0.75 at t = 0.5 and reaches 0 at t = 1, so the wheel
        // beats hold up for most of the ride and fade late.
        sheet.Shot("TramCarFull", s => s.Room(0.35f)
            .At(0, Struck.Bell(880, 1.2f), 0.5f).At(0.25f, Struck.Bell(880, 1.6f), 0.5f).At(0.7f, Struck.Clank(140), 0.8f)
            .Passing(0.8f, Driven.Roll(8.5f, 150, 290, 330, 300), 0.7f, -0.3f, 0.6f).At(0.8f, Driven.Motor(8, 50, 100, 120, 120).Fade(0.5f, 4), 0.3f)
            .Repeat(1.4f, 8.6f, [1.3f, 2.6f, 3], t => Sleepers(300).Shape(1 - t * t), 0.55f));

        sheet.Shot("TelevisionSwitch", s => s.At(0, Struck.Latch(1200)).At(0.06f, Driven.Static(0.36f).Fade(0.01f, 0.15f), 0.45f), -4);
        // Each bar holds four beats of 0.5, so four bars fill the 8 second loop exactly. The last
        // two bars are rests from 4 to 8, and the announcer's murmur sits inside them, from 4.2 to
        // 7.5.
        sheet.FaceLoop("TelevisionChannel1", 8, s => Television(s)
            .Tune(0, Small(Tuned.Horn), "D4:.75 D4:.25 F#4 A4:2 | B4:.75 A4:.25 F#4 A4:2 | - - - - | - - - -", 0.5f, 0.4f)
            .At(4.2f, Calls.Murmur(3.3f, 125).High(350)), -3);
        // Again 16 beats of 0.5 make the 8 second loop; the murmur runs from 6.6 to 7.7, over the
        // last note and the closing rest.
        sheet.FaceLoop("TelevisionChannel2", 8, s => Television(s)
            .Tune(0, Small(Tuned.Marimba), "A5 F#5 A5 F#5 | B5 A5 F#5:2 | E5 F#5 A5 E5 | D5:2 -:2", 0.5f).At(6.6f, Calls.Murmur(1.1f, 340), 0.5f), -3);
        // Two voices close in pitch take turns, 0.2 to 2.8 and 3.2 to 5.1, before the piano enters
        // at 5.4; its last note starts at 7.2 and spans two beats of 0.6, to 8.4, inside the loop
        // of 9.
        sheet.FaceLoop("TelevisionChannel3", 9, s => Television(s)
            .At(0.2f, Calls.Murmur(2.6f, 205).High(350)).At(3.2f, Calls.Murmur(1.9f, 195).High(350))
            .Tune(5.4f, Small(Tuned.Piano), "B4 D5 F#5 E5:2", 0.6f, 0.6f), -3);
        sheet.FaceLoop("OnRailway", 4, s => s
            .Bed(t => Driven.Motor(t, 245), 0.25f).Bed(t => Blown.Rumble(t, 900), 0.2f).Repeat(0, 3.9f, [3], _ => Sleepers(1100), 0.8f), -4);
        // The wheel beats sink from 1000 to 350 as t goes from 0 to 1, from near the toy pitch of
        // the face loop towards the full-size tram's 300.
        sheet.Shot("MultipleScene/OnRailway", s => s.Room(0.2f)
            .Tune(0.1f, Tuned.Flute, "A5 -:.5 A5:3", 0.22f, 0.4f).Tune(0.1f, Tuned.Flute, "D6 -:.5 D6:3", 0.22f, 0.3f)
            .Repeat(0, 6.5f, [3, 4], t => Sleepers(1000 - 650 * t).Shape(1 - t * t), 0.6f)
            .Repeat(0.6f, 6.5f, [5, 7], t => Blown.Steam(0.14f, 1500).Shape(1 - t), 0.5f).Passing(0, Driven.Roll(7, 600, 320, 260), 0.4f, -0.4f, 0.5f), -1);

        // The arm runs out, closes its claw, lifts, travels, and lets go.
        static Score Grab(Score s, float release) => s.Room(0.35f)
            .At(0.2f, Driven.Motor(1.9f, 80, 135, 130, 90), 0.5f).At(2.1f, Blown.Steam(0.4f), 0.3f).At(2.4f, Struck.Clank(240), 0.8f)
            .Passing(2.8f, Driven.Motor(release - 3.1f, 70, 120, 150, 150, 150, 90), 0.5f, -0.3f, 0.4f)
            .Repeat(3, release - 0.4f, [5], _ => Struck.Metal(820, 0.08f), 0.2f)
            .At(release - 0.3f, Blown.Steam(0.5f), 0.3f, 0.4f).At(release - 0.1f, Struck.Latch(600), 0.7f, 0.4f);

        // The motor starts at 0.2 and is shortened by the same 0.2, so it stops exactly when the
        // clank sounds at the given time.
        static Score RollBack(Score s, float seconds) => s.Room(0.35f)
            .Passing(0.2f, Driven.Motor(seconds - 0.2f, 110, 190, 180, 90), 0.55f, 0.4f, -0.3f).At(seconds, Struck.Clank(190), 0.7f, -0.3f);

        // A pair of wheel knocks, the second lower, softer and 0.11 later: 300 is answered by 255.
        // The empty 0.3 waveform gives both knocks their room.
        static Waveform Sleepers(float hz) => new Waveform(0.3f).Add(Struck.Tin(hz, 0.09f)).Add(Struck.Tin(0.85f * hz, 0.1f), 0.8f, 0.11f);

        static Score Television(Score s) => s.Room(0.08f).Bed(Driven.Static, 0.035f).Bed(t => Driven.Hum(t), 0.05f);

        // Wraps an instrument so that its notes keep only the band between 450 and 2600, like a
        // small speaker. It reaches tunes only; the murmurs are filtered where they are added.
        static Instrument Small(Instrument instrument) => (hz, seconds) => instrument(hz, seconds).High(450).Low(2600);
    }

    /// <summary>
    /// The pitch is drawn inside the lambda, so every murmur made gets its own near 330.
    /// </summary>
    private static void Dormitory(Score s) => s.Room(0.45f)
        .Bed(t => Blown.Rumble(t, 220), 0.3f).Bed(t => Blown.Howl(t, 520), 0.12f)
        .Scatter(1, 17, 4, () => Calls.Murmur(1.4f, Chance.Near(330)).Low(900), 0.22f).Scatter(3, 19, 3, () => Driven.Creak(0.5f, 900, 50, 90), 0.14f)
        .At(11, Struck.Bell(587).Low(1200), 0.22f, -0.6f);

    private static void LonelyRoom(Score s) => s.Room(0.2f)
        .Bed(t => Driven.Hum(t), 0.12f).Bed(t => Blown.Rumble(t, 260), 0.3f).Bed(t => Blown.Crackle(t, 45).Low(2600), 0.3f)
        .Repeat(0.5f, 20, [0.35f], _ => Liquid.Drip(1250), 0.2f, 0.5f).Passing(8, Blown.Whoosh(6, 200, 520, 180), 0.4f, -0.7f, 0.7f);
}
