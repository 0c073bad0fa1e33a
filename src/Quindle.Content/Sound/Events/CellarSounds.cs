namespace Quindle.Content;

/// <summary>E6: the cellar under the house, its bulb, its damp, and what falls when face D's bar and cave take up its things.</summary>
internal static class CellarSounds
{
    public static void Write(SoundSheet sheet)
    {
        // The bulb's hum, water dripping somewhere behind the barrels, and now and then a board creaking in the house overhead.
        sheet.Ambience(s => s.Room(0.35f)
            .Bed(t => Driven.Hum(t, 100), 0.04f).Bed(t => Blown.Wind(t, 160, 260), 0.05f)
            .Scatter(0, 19, 5, () => Liquid.Drip(Chance.Between(1000, 1500)), 0.12f)
            .Scatter(3, 18, 2, () => Driven.Creak(0.5f, 300, 30, 50), 0.06f), 0);

        // The shovel, the broom and the spade clatter down one after another onto the flags, as the pickaxe falls in the cave.
        sheet.Shot("MultipleScene/ToolsFall", s => s.Room(0.35f)
            .At(0.5f, Struck.Wood(240), 0.6f).At(0.62f, Struck.Metal(620, 0.3f), 0.4f)
            .At(0.95f, Struck.Wood(200), 0.5f).At(1.25f, Struck.Metal(540, 0.35f), 0.5f).At(1.4f, Struck.Wood(260), 0.3f)
            .At(1.9f, Struck.Clank(190), 0.45f), -1);
        // The rug slithers off its line and lands in a soft thump; the bottle tips and rolls a little on it.
        sheet.Shot("MultipleScene/BottleFall", s => s.Room(0.3f)
            .At(0, Driven.Rustle(0.9f, 2400), 0.4f).At(1.0f, Struck.Thud(70), 0.6f)
            .At(1.7f, Struck.Glass(520, 0.3f), 0.5f).At(1.85f, Driven.Roll(0.5f, 300, 260), 0.25f), -2);
        // Beer running from the bottle through the machine's tap into the glass, with a gurgle as it starts.
        sheet.Shot("MultipleScene/PourBeer", s => s.Room(0.3f)
            .At(0, Liquid.Bubbles(0.6f, 14, 300, 420), 0.4f).Bed(t => Liquid.Stream(t, 800, 1900), 0.5f), -3);
    }
}
