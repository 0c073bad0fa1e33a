namespace Quindle.Content;

/// <summary>E4, the factory hall that makes shells: the belt's rollers and the presses.</summary>
internal static class ShellWorksSounds
{
    public static void Write(SoundSheet sheet)
    {
        sheet.Ambience(s => s.Room(0.3f)
            .Bed(t => Driven.Hum(t, 110), 0.25f).Bed(t => Driven.Roll(t, 180, 160), 0.3f)
            .Repeat(0, 19, [3, 3, 3], _ => Struck.Clank(140), 0.25f).Scatter(1, 18, 5, () => Struck.Tin(880, 0.3f), 0.15f), 2);
    }
}
