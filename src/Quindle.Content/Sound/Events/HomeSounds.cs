namespace Quindle.Content;

/// <summary>D9, the house below the bell tower on the morning after the storm: the village waking, the garden's birds, its front door.</summary>
internal static class HomeSounds
{
    public static void Write(SoundSheet sheet)
    {
        // A light breeze in the garden's tree, water still dripping from the eaves, a blackbird on the fence, doves in the lane's trees.
        sheet.Ambience(s => s.Room(0.08f)
            .Bed(t => Blown.Wind(t, 300, 700), 0.07f)
            .Scatter(0, 18, 6, () => Liquid.Drip(1200).Low(2800), 0.04f)
            .Scatter(1, 17, 3, Calls.Blackbird, 0.12f).Scatter(3, 16, 2, Calls.Dove, 0.07f).Scatter(5, 15, 2, Calls.Finch, 0.06f), -2);

        // The latch lifts, and the door swings in on its hinges and knocks softly against the hall's wall.
        sheet.Shot("DoorOpen", s => s.Room(0.35f).At(0, Struck.Latch(1300), 0.5f).At(0.12f, Driven.Creak(1.1f, 210, 18, 36), 0.35f)
            .At(1.25f, Struck.Wood(140), 0.35f), -3);
    }
}
