namespace Quindle.Content;

/// <summary>D5, the trench, and the bomb's relay round the cube, whose sounds it keeps on the trench's face wherever the bomb is, but for the camp's, which the camp keeps.</summary>
internal static class TrenchSounds
{
    public static void Write(SoundSheet sheet)
    {
        // Wind over the parapet, far guns, the brazier, and now and then a rifle shot or a board creaking underfoot.
        sheet.Ambience(s => s.Room(0.2f)
            .Bed(t => Blown.Wind(t, 220, 480), 0.4f).Bed(Blown.Fire, 0.08f).Bed(t => Blown.Rumble(t, 70), 0.1f)
            .Scatter(3, 19, 3, () => Blown.Blast(1.6f, 260).Low(200), 0.14f).Scatter(1, 18, 2, () => Struck.Wood(Chance.Between(140, 190)), 0.2f)
            .At(11, Struck.Click(1800), 0.12f, 0.7f));

        // The new bomb's fuse catches and fizzes in the mortar, spitting faster as it burns down, the mortar coughs, and it fizzes as it flies.
        const float Fires = BombFlights.FromTheTrench - 1.1f;
        sheet.OnFace("ThrowBomb", s => Fizzing(s.Room(0.2f).At(0.3f, Blown.Fire(0.5f).Fade(0.02f, 0.3f), 0.4f), 0.3f, Fires)
            .At(Fires, Struck.Thud(70), 0.8f).At(Fires, Blown.Blast(0.5f, 600), 0.35f).At(Fires + 0.1f, Blown.Steam(2.2f, 5200).Fade(0.1f, 0.4f), 0.25f));
        sheet.OnFace("ExplodeInTrench", s => s.Room(0.35f).At(0, Blown.Blast(2.4f, 700), 1).At(0.05f, Struck.Thud(55), 0.7f)
            .Repeat(0.3f, 1.6f, [4, 6, 3], _ => Struck.Stone(Chance.Between(300, 700)), 0.2f, 0.4f));

        // The points lever clunks over and the car rolls along the frame's bar.
        sheet.Shot("TramCarMove", s => s.Room(0.15f).At(0, Struck.Latch(900), 0.6f).At(0.15f, Driven.Roll(1.1f, 520, 480), 0.4f));

        // Each hand-over, heard wherever the player looks, since the stations' own sounds are the trench's: a rush and two rising notes.
        sheet.Shot("HandOver", s => s.Room(0.15f).At(0, Blown.Whoosh(0.5f, 1500, 700), 0.4f).Tune(0.05f, Tuned.Marimba, "A5 D6", 0.12f, 0.5f), -4);

        // A hold hurries the fuse: it fizzes and spits faster and faster until the hand-over's own rush, and in the trench the mortar
        // coughs the bomb out just before.
        const float Coughs = SceneD5Extra.HurriedSeconds - 1.1f;
        sheet.Shot("HurryThrow", s => Fizzing(s.Room(0.2f), 0, Coughs).At(Coughs, Struck.Thud(70), 0.8f).At(Coughs, Blown.Blast(0.5f, 600), 0.35f)
            .At(Coughs + 0.1f, Blown.Steam(1.2f, 5200).Fade(0.1f, 0.4f), 0.25f), -2);
        sheet.Shot("Hurry", s => Fizzing(s.Room(0.2f), 0, SceneD5Extra.HurriedSeconds), -2);

        // While a held join waits for the bomb, a dry tick with each glow of its objects. Where a bomb is lost, heard from any face: its fuse
        // sputters out, it drops with a falling rush and lands with a dull thud, and two low notes fall after it.
        sheet.Shot("Coming", s => s.Room(0.1f).At(0, Struck.Click(2900), 0.5f).At(0.01f, Struck.Wood(1500), 0.25f), -6);
        sheet.Shot("Lost", s => s.Room(0.3f).At(0, Blown.Steam(0.7f, 5200), 0.3f).Repeat(0, 0.5f, [3, 4, 3], _ => Struck.Click(Chance.Between(2200, 3000)), 0.12f)
            .At(0.45f, Blown.Whoosh(0.5f, 900, 300), 0.35f).At(0.95f, Struck.Thud(75), 0.8f).Tune(1.05f, Tuned.Marimba, "D4 A3", 0.18f, 0.5f), -4);

        // The relay's stations, heard on the trench's face.
        sheet.OnFace("SceneC6/TrenchToRuin", s => Fizzing(s.Room(0.3f).At(0, Blown.Whoosh(1.4f, 900, 500), 0.5f)
            .At(Lands, Struck.Thud(90), 0.7f).At(Lands + 0.3f, Struck.Stone(420), 0.3f), Lands, NextHandOver));
        sheet.OnFace("SceneC6/ExplodeInRuin", s => s.Room(0.4f).At(0, Blown.Blast(2.6f, 650), 1).At(0.1f, Struck.Stone(260), 0.4f));
        sheet.OnFace("SceneA4/CampToChurch", s => s.Room(0.5f).At(1.05f, Struck.Metal(330, 0.5f), 0.5f).At(1.1f, Driven.Roll(1.2f, 420, 300), 0.5f));
        sheet.OnFace("SceneA4/Ignite", s => s.Room(0.5f).At(0, Blown.Fire(0.8f).Fade(0.05f, 0.4f), 0.6f).At(0, Struck.Click(2600), 0.3f));
        const float Lit = BombFlights.FromTheChurch - (BombFlights.FromTheCamp + 2.2f);
        sheet.OnFace("SceneA4/CampToChurchAfterIgnite", s => Fizzing(s.Room(0.5f), 0, Lit).At(Lit, Blown.Whoosh(1, 900, 500), 0.5f));
        sheet.OnFace("SceneA4/DropInChurch", s => s.Room(0.6f).At(0, Struck.Stone(240), 0.7f).At(0.25f, Struck.Stone(320), 0.35f));
        sheet.OnFace("SceneE5/ChurchToRoom", s => s.Room(0.3f).At(0, Blown.Whoosh(1.2f, 900, 400), 0.5f).At(0.2f, Blown.Steam(1.2f, 5200).Fade(0.1f, 0.4f), 0.25f)
            .At(2.4f, Struck.Thud(140), 0.5f).At(2.4f, Blown.Steam(1.6f, 6000).Fade(0.05f, 0.2f), 0.35f));
        sheet.OnFace("SceneE5/ExplodeInRoom", s => s.Room(0.5f).At(0, Blown.Blast(3.2f, 800), 1).At(0.05f, Struck.Thud(50), 0.8f)
            .Repeat(0.4f, 2.4f, [5, 7, 4], _ => Struck.Glass(Chance.Between(1400, 2600), 0.3f), 0.18f, 0.5f));
    }

    /// <summary>From a hand-over, the bomb's landing in the next face and that face's own hand-over, as <see cref="BombFlights"/> keeps them.</summary>
    private const float Lands = BombFlights.Landing, NextHandOver = BombFlights.FollowSeconds + BombFlights.Window;

    /// <summary>A lit fuse from one moment to another: a steady fizz, and spits that come faster and faster as it burns down.</summary>
    internal static Score Fizzing(Score s, float from, float to) => s
        .At(from, Blown.Steam(to - from, 5200).Fade(0.1f, 0.3f), 0.2f)
        .Repeat(from + (to - from) * 0.45f, to, [2, 5, 14], _ => Struck.Click(Chance.Between(2400, 3600)), 0.16f);
}
