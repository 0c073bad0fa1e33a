namespace Quindle.Content;

/// <summary>D4, the back room by the range: a clock, the house's boards, and the range heard through the wall.</summary>
internal static class BackRoomSounds
{
    public static void Write(SoundSheet sheet)
    {
        sheet.Ambience(s => s.Room(0.25f)
            .Bed(t => Blown.Wind(t, 300, 420, 260).Low(500), 0.12f)
            .Repeat(0, 20, [1], t => Struck.Click(t * 20 % 2 < 1 ? 2900 : 2500).Low(4000), 0.25f, 0.3f)
            .Scatter(2, 19, 3, () => Driven.Creak(0.6f, 210, 10, 20), 0.15f)
            .At(6.5f, Blown.Blast(1.2f, 700).Low(400), 0.1f, -0.8f).At(15, Blown.Blast(1.2f, 650).Low(380), 0.08f, -0.8f), 1);

        sheet.Shot("DoorOpen", s => s
            .At(0, Struck.Latch(1200), 0.7f).At(0.1f, Driven.Creak(0.9f, 180, 14, 8), 0.5f).At(0.95f, Struck.Wood(140), 0.3f), -2);
        sheet.Shot("ClosetOpen", s => s
            .At(0, Struck.Metal(1800, 0.2f), 0.5f).At(0.12f, Struck.Latch(1600), 0.7f).At(0.3f, Driven.Creak(0.7f, 260, 18, 10), 0.4f)
            .At(0.95f, Struck.Wood(190), 0.35f), -2);
        sheet.Shot("TrashbinOpen", s => s.At(0, Struck.Tin(520), 0.6f).At(0.42f, Struck.Tin(610, 0.5f), 0.3f), -3);
        sheet.Shot("TrashbinClose", s => s.At(0, Driven.Slide(0.2f, 900, 600), 0.3f).At(0.22f, Struck.Clank(260), 0.8f), -2);

        // The bin's lid slams and the rifle on the range goes off with it: the shot follows the clang by a hair.
        sheet.Shot("MultipleScene/TrashbinCloseWithBullet", s => s
            .At(0, Struck.Clank(260), 0.8f).At(0.25f, Blown.Blast(1.6f, 1200), 1).At(0.3f, Struck.Metal(420, 0.3f), 0.3f)
            .At(0.9f, Struck.Tin(1900, 0.2f), 0.25f).At(1.05f, Struck.Tin(2100, 0.2f), 0.15f), 0);
        sheet.Shot("MultipleScene/FinalShoot", s => s
            .At(0, Struck.Clank(240), 0.8f).At(0.25f, Blown.Blast(2.4f, 900), 1).At(0.3f, Blown.Rumble(3, 140).Fade(0.2f, 2.5f), 0.5f)
            .At(1.1f, Struck.Wood(120), 0.4f).Tune(1.6f, Tuned.Piano, "B2:4 F#3:4", 0.5f, 0.4f), 0);
    }
}
