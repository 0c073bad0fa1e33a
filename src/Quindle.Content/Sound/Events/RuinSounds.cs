namespace Quindle.Content;

/// <summary>C6, the ruined square.</summary>
internal static class RuinSounds
{
    public static void Write(SoundSheet sheet)
    {
        // In the room and down at the steam main the square's wind is heard through the walls.
        App.Audio.DefineGlobalParameter("C6IsInMove3_Global");
        sheet.Shading = new(App.Audio.DefineGlobalParameter("C6IsInMove2_Global"), Gain: 0.8f, Muffle: 0.6f);

        // Wind through the broken houses, a shutter knocking, far guns, and now and then a crow.
        sheet.Ambience(s => s.Room(0.3f)
            .Bed(t => Blown.Wind(t, 260, 520), 0.45f).Bed(t => Blown.Rumble(t, 90), 0.12f)
            .Scatter(2, 18, 4, () => Struck.Wood(Chance.Between(150, 210)), 0.25f).Scatter(4, 19, 2, () => Blown.Blast(1.8f, 300).Low(240), 0.12f)
            .At(9, Calls.Dove(), 0.15f, 0.5f));

        sheet.Shot("SteamHiss", s => s.Room(0.2f).At(0, Blown.Steam(1.9f, 3400).Fade(0.05f, 0.8f), 0.7f).At(0, Struck.Clank(140), 0.25f), decibels: -3);

        sheet.Shot("MultipleScene/SteamHissWithCoinDrop", s => s.Room(0.2f)
            .At(0, Blown.Steam(1.9f, 3400).Fade(0.05f, 0.8f), 0.6f).At(0.5f, Struck.Tin(1180), 0.45f).At(0.62f, Struck.Tin(1560), 0.3f)
            .At(0.78f, Struck.Tin(1320, 0.2f), 0.25f));

        // The car goes by the bouquet and away down the street.
        sheet.Shot("CarPass", s => s.Room(0.25f)
            .Passing(0, Driven.Engine(4.6f, 22, 26, 21).Low(900), 0.6f, -0.8f, 0.9f).At(0.8f, Driven.Roll(3.2f, 300, 240), 0.3f));
    }
}
