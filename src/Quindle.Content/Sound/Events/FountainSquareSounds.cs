namespace Quindle.Content;

/// <summary>B6, the town square with the fountain, on a still grey day between the guns.</summary>
internal static class FountainSquareSounds
{
    public static void Write(SoundSheet sheet)
    {
        // The fountain's splash, a breeze in the eaves, doves on the roofs and a shutter knocking.
        sheet.Ambience(s => s.Room(0.15f)
            .Bed(t => Liquid.Stream(t, 900, 2400), 0.3f).Bed(t => Blown.Wind(t, 300, 600), 0.15f)
            .Scatter(1, 18, 4, Calls.Dove, 0.18f).Scatter(3, 17, 2, () => Struck.Wood(Chance.Between(160, 210)), 0.12f), 1);
    }
}
