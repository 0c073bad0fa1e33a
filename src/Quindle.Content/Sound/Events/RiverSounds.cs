namespace Quindle.Content;

/// <summary>C4, the river with its bridge.</summary>
internal static class RiverSounds
{
    public static void Write(SoundSheet sheet)
    {
        sheet.Ambience(s => s.Room(0.12f)
            .Bed(t => Liquid.Stream(t, 620), 0.5f).Bed(Blown.Leaves, 0.15f)
            .Scatter(1, 18, 3, Calls.Finch, 0.25f).Scatter(0, 19, 3, () => Struck.Wood(Chance.Near(130)), 0.3f).At(12, Calls.Dove(), 0.2f, -0.6f));
    }
}
