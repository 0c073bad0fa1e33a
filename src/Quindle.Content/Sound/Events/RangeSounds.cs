namespace Quindle.Content;

/// <summary>A3, the rifle range on a late afternoon: wind over the open ground, the red flag cracking on its mast, larks, and far off another range at work.</summary>
internal static class RangeSounds
{
    public static void Write(SoundSheet sheet)
    {
        sheet.Ambience(s => s.Room(0.05f)
            .Bed(t => Blown.Wind(t, 420, 380, 460), 0.35f).Bed(Blown.Leaves, 0.1f)
            .Scatter(0.5f, 19, 6, () => Driven.Rustle(0.3f, 1500), 0.25f)
            .Scatter(2, 18, 3, Calls.Finch, 0.15f).At(9, Calls.Blackbird().Low(1800), 0.12f, -0.5f)
            .Repeat(5, 6.2f, [2.2f], _ => Blown.Blast(0.5f, 260).Low(500), 0.06f, -0.8f)
            .Repeat(14, 14.9f, [3], _ => Blown.Blast(0.4f, 300).Low(500), 0.05f, -0.7f), -2);
    }
}
