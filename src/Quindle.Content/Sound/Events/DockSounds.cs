namespace Quindle.Content;

/// <summary>D2, the island with the broken dock.</summary>
internal static class DockSounds
{
    public static void Write(SoundSheet sheet)
    {
        sheet.Ambience(s => s.Room(0.12f)
            .Bed(Liquid.Lapping, 0.5f).Bed(Blown.Leaves, 0.2f).At(2, Liquid.Breaker(7), 0.4f, 0.4f).At(12, Liquid.Breaker(8), 0.45f, -0.3f)
            .Scatter(0, 19, 4, () => Driven.Creak(0.9f, 260, 14, 30), 0.3f).At(8, Calls.Gull(), 0.13f, 0.7f));
    }
}
