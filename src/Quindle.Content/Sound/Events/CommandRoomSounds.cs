namespace Quindle.Content;

/// <summary>E5, the command room under the ground: the fan's whirr, low voices over the map, a typewriter, the field telephone, and the war above as far thuds.</summary>
internal static class CommandRoomSounds
{
    public static void Write(SoundSheet sheet)
    {
        sheet.Ambience(s => s.Room(0.45f)
            .Bed(t => Driven.Fan(t, 7), 0.1f).Bed(t => Blown.Rumble(t, 60), 0.08f)
            .At(3, Calls.Murmur(2.8f, 150), 0.12f, -0.2f).At(12, Calls.Murmur(2.2f, 190), 0.1f, 0.3f)
            .Repeat(6, 9, [0.12f, 0.1f, 0.14f, 0.11f, 0.3f, 0.1f, 0.12f], _ => Struck.Click(1900), 0.12f)
            .At(16, Struck.Metal(1320, 0.4f), 0.1f, 0.5f).At(16.15f, Struck.Metal(1320, 0.4f), 0.1f, 0.5f)
            .Scatter(2, 19, 3, () => Blown.Blast(1.8f, 200).Low(140), 0.1f));

        // The dam empties through the outfall: a rush down the channel that spreads and settles as the river fills.
        sheet.Shot("MultipleScene/WaterFillMap", s => s.Room(0.4f)
            .At(0, Liquid.Splash(0.8f), 0.4f).At(0.3f, Liquid.Stream(2.6f, 420, 300), 0.35f), decibels: -4);

        // The banner catches from the cave's jar, and the fire runs down it and over the map.
        sheet.Shot("MultipleScene/BurnMap", s => s.Room(0.4f)
            .At(0, Blown.Whoosh(1.2f, 300, 900), 0.5f).At(0.6f, Blown.Fire(6), 0.5f).At(1, Blown.Crackle(5, 20), 0.3f), decibels: -3);
        sheet.Shot("DoorHandle", s => s.Room(0.4f).At(0, Struck.Latch(900), 0.5f).At(0.3f, Driven.Slide(0.35f, 500, 300), 0.3f), -3);
        // The cistern's hand pump: dry, it wheezes and knocks; with the tank full, strokes of the lever and the water drawn off.
        sheet.Shot("DrainWaterFail", s => s.Room(0.45f).Repeat(0, 1.2f, [2.5f], _ => Driven.Creak(0.3f, 380, 30, 60), 0.4f)
            .At(0.2f, Blown.Whoosh(0.5f, 300, 700), 0.3f).At(0.9f, Struck.Clank(160), 0.3f), -3);
        sheet.Shot("DrainWater", s => s.Room(0.45f).Repeat(0, 2.6f, [2.5f], _ => Driven.Creak(0.3f, 420, 30, 60), 0.4f)
            .At(0.4f, Liquid.Stream(2.6f, 500, 1200), 0.4f).At(2.8f, Liquid.Drip(700), 0.3f), -3);
        sheet.Shot("MultipleScene/DrainWater", s => s.Room(0.4f).Repeat(0, 2.6f, [2.5f], _ => Driven.Creak(0.3f, 420, 30, 60), 0.35f)
            .At(0.4f, Liquid.Stream(2.8f, 700, 1800), 0.45f).At(1.6f, Liquid.Splash(0.6f), 0.3f), -3);
        sheet.Shot("DoorOpen", s => s.Room(0.45f).At(0, Driven.Creak(1.2f, 240, 20, 40), 0.4f).At(1.3f, Struck.Wood(110), 0.5f).At(1.4f, Struck.Thud(70), 0.4f), -3);
    }
}
