namespace Quindle.Content;

/// <summary>A5, the side chapel with the confessional: a hushed stone room at evening, a far murmur of prayer, a pew's creak, a distant bell.</summary>
internal static class ConfessionalSounds
{
    public static void Write(SoundSheet sheet)
    {
        sheet.Ambience(s => s.Room(0.85f)
            .Bed(t => Blown.Wind(t, 140, 260), 0.06f)
            .At(3, Calls.Murmur(3.4f, 150), 0.07f, 0.5f)
            .Scatter(5, 18, 2, () => Driven.Creak(0.5f, 320, 30, 60), 0.05f)
            .At(14, Struck.Bell(392, 6).Low(1400), 0.04f, -0.6f));

        // The shutter behind the grille slides in its wooden grooves and knocks home; going up it is a little quicker.
        sheet.Shot("WindowDown", s => s.Room(0.5f).At(0, Struck.Click(2200), 0.25f).At(0.05f, Driven.Slide(1.9f, 420, 360), 0.45f)
            .At(2.0f, Struck.Wood(260), 0.55f), -3);
        sheet.Shot("WindowUp", s => s.Room(0.5f).At(0, Struck.Click(2200), 0.25f).At(0.05f, Driven.Slide(1.5f, 380, 440), 0.45f)
            .At(1.6f, Struck.Wood(300), 0.5f), -3);

        // Drawn from the bell tower: the curtain's rings run along the rail and the velvet settles; drawn again, the rings only rattle.
        sheet.Shot("MultipleScene/OpenCurtain", s => s.Room(0.6f).Repeat(0, 1.5f, [14, 5], _ => Struck.Click(3400), 0.2f)
            .At(0.05f, Driven.Rustle(1.6f, 2400), 0.4f).At(1.7f, Struck.Wood(340), 0.2f), -3);
        sheet.Shot("MultipleScene/OpenCurtainFail", s => s.Room(0.6f).Repeat(0, 0.35f, [12], _ => Struck.Click(3600), 0.2f)
            .At(0.02f, Driven.Rustle(0.4f, 2800), 0.2f), -5);
    }
}
