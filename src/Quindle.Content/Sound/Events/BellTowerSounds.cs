namespace Quindle.Content;

/// <summary>D8, the bell tower on its hill: the storm by night, the still evening at dusk, its bell, and the sand that the clock pours into it.</summary>
internal static class BellTowerSounds
{
    public static void Write(SoundSheet sheet)
    {
        // Rain hissing on the grass and the slates, the wind in the yews, gutters running, thunder grumbling far over the hills.
        sheet.Ambience(s => s.Room(0.05f)
            .Bed(t => Blown.Wind(t, 1800, 4200).Low(6000), 0.16f).Bed(t => Blown.Wind(t, 260, 520), 0.1f)
            .Bed(t => Liquid.Stream(t, 1500, 3200), 0.07f)
            .Scatter(2, 17, 3, () => Blown.Rumble(3.5f, 120).Fade(0.6f, 2.4f), 0.16f)
            .Scatter(0, 18, 14, () => Liquid.Drip(1400).Low(3000), 0.05f), -1);
        // The evening after the storm: a breeze, a blackbird and a finch, crickets starting in the long grass beyond the wall.
        sheet.Ambience(s => s.Room(0.05f)
            .Bed(t => Blown.Wind(t, 320, 640), 0.08f)
            .Scatter(1, 17, 3, Calls.Blackbird, 0.12f).Scatter(4, 16, 2, Calls.Finch, 0.08f)
            .Scatter(0, 18, 16, Calls.Cricket, 0.04f), -2, "SceneD8_1");

        // A near strike: the crack, then the peal rolling away down the valley.
        sheet.Shot("Thunderclap", s => s.Room(0.2f).At(0, Blown.Blast(0.25f, 2400), 0.8f).At(0.05f, Blown.Rumble(3.2f, 220, 90).Fade(0.02f, 2.6f), 1)
            .At(0.6f, Blown.Rumble(2.4f, 110).Fade(0.4f, 1.8f), 0.6f, -0.3f), -1);
        // Taken on the angel's raised hand: a sharp snap and a ring of stone, and the thunder held back to a mutter.
        sheet.Shot("ThunderclapBlocked", s => s.Room(0.3f).At(0, Blown.Blast(0.12f, 3600), 0.5f).At(0.03f, Struck.Stone(520), 0.6f)
            .At(0.1f, Blown.Rumble(1.6f, 150).Fade(0.1f, 1.3f), 0.35f), -3);
        // The sand thrown out of the tipped glass onto the belfry's boards.
        sheet.Shot("SandBurst", s => s.Room(0.3f).At(0, Blown.Whoosh(0.5f, 1200, 3000), 0.4f)
            .Scatter(0.05f, 0.9f, 30, () => Struck.Click(5200).Low(7000), 0.12f).At(0.1f, Blown.Steam(0.9f, 5200).Fade(0.05f, 0.7f), 0.3f), -3);
        // The glass's sand running out into the tower, fine and steady, thinning at the last.
        sheet.OnFace("SandFlow", s => s.Room(0.25f).At(0, Blown.Steam(11.5f, 4600).Fade(0.5f, 3), 0.35f)
            .Scatter(0, 11, 40, () => Struck.Click(6200).Low(8000), 0.05f), -4);
        // The bell rung unjoined: two swings, the clapper striking each way, and the hum dying in the belfry.
        sheet.Shot("RingBellFail", s => s.Room(0.5f).At(0, Driven.Creak(0.5f, 300, 40, 60), 0.3f)
            .At(0.35f, Struck.Bell(293.7f, 5), 0.8f).At(0.95f, Struck.Bell(293.7f, 5), 0.6f).At(1.6f, Struck.Bell(293.7f, 4), 0.35f), -1);
        // The final peal: full swings, the bell speaking at each, the storm gone silent behind it.
        sheet.Shot("RingBell", s => s.Room(0.6f).Repeat(0.2f, 6.4f, [1.3f], t => Struck.Bell((int)(t * 8) % 2 == 0 ? 293.7f : 246.9f, 7), 0.8f)
            .At(6.6f, Struck.Bell(293.7f, 9), 0.5f), 0);
    }
}
