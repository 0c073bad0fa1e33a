namespace Quindle.Content;

/// <summary>C9, the house's front room: the mantel clock ticking, the grate settling, the garden's birds faint through the window.</summary>
internal static class FrontRoomSounds
{
    public static void Write(SoundSheet sheet) =>
        sheet.Ambience(s => s.Room(0.3f).Bed(t => Blown.Wind(t, 220, 420), 0.03f)
            .Repeat(0, 18, [1], _ => Struck.Click(3100), 0.07f)
            .Scatter(2, 16, 2, () => Struck.Wood(320), 0.03f)
            .Scatter(1, 17, 3, Calls.Blackbird, 0.04f), -3);
}
