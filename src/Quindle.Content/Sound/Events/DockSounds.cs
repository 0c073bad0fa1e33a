namespace Quindle.Content;

/// <summary>D2, the island with the broken dock.</summary>
internal static class DockSounds
{
    public static void Write(SoundSheet sheet)
    {
        sheet.Ambience(s => s.Room(0.12f)
            .Bed(Liquid.Lapping, 0.5f).Bed(Blown.Leaves, 0.2f).At(2, Liquid.Breaker(7), 0.4f, 0.4f).At(12, Liquid.Breaker(8), 0.45f, -0.3f)
            .Scatter(0, 19, 4, () => Driven.Creak(0.9f, 260, 14, 30), 0.3f).At(8, Calls.Gull(), 0.13f, 0.7f));

        // The bridge and the dock are one way: the boat slips its mooring on the river, then comes in out of the haze under canvas,
        // gulls rise, the sails come down and the hull bumps the planks.
        sheet.Shot("MultipleScene/SailToIsland", s => s.Room(0.25f)
            .At(0, Struck.Stone(150), 0.45f).At(0.1f, Struck.Wood(200), 0.4f).At(0.3f, Driven.Creak(1.2f, 230, 12, 30), 0.4f, -0.4f)
            .At(0.8f, Blown.Wind(5.5f, 520, 760, 600), 0.35f).At(1.5f, Driven.Rustle(1.4f), 0.35f)
            .Repeat(2, 9.4f, [3, 4, 2], _ => Liquid.Drip(480), 0.2f, 0.3f).At(4, Liquid.Breaker(4), 0.3f, 0.5f)
            .At(6.2f, Calls.Gull(), 0.2f, 0.6f).At(7.1f, Calls.Gull(), 0.15f, -0.5f)
            .At(10.4f, Driven.Rustle(1)).At(10.9f, Struck.Wood(130), 0.55f).At(11.1f, Driven.Creak(1, 210, 10, 24), 0.35f, 0.3f));
    }
}
