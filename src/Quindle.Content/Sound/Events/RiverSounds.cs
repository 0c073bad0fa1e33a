namespace Quindle.Content;

/// <summary>C4, the river with its bridge.</summary>
internal static class RiverSounds
{
    public static void Write(SoundSheet sheet)
    {
        sheet.Ambience(s => s.Room(0.12f)
            .Bed(t => Liquid.Stream(t, 620), 0.5f).Bed(Blown.Leaves, 0.15f)
            .Scatter(1, 18, 3, Calls.Finch, 0.25f).Scatter(0, 19, 3, () => Struck.Wood(Chance.Near(130)), 0.3f).At(12, Calls.Dove(), 0.2f, -0.6f));

        // The three ships cast off together: ropes slip, canvas fills, and the boat creaks away down the water.
        sheet.Shot("MultipleScene/SailToBridge", s => s.Room(0.25f)
            .At(0, Struck.Wood(180), 0.6f).At(0.15f, Driven.Creak(1.1f, 240, 14, 36), 0.45f).At(0.6f, Blown.Wind(2.4f, 700), 0.35f)
            .At(0.9f, Driven.Rustle(1.2f), 0.4f).Repeat(1.4f, 6.2f, [3, 4, 2], _ => Liquid.Drip(520), 0.25f, 0.3f)
            .At(2.2f, Liquid.Breaker(4), 0.35f, 0.4f).At(3.6f, Driven.Creak(1.4f, 200, 12, 30, 24), 0.3f, -0.3f).At(5.8f, Calls.Gull(), 0.15f, 0.6f));
    }
}
