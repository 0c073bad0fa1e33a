namespace Quindle.Content;

/// <summary>B5, the army camp at nightfall: wind over the wire, men at their huts, a truck somewhere, the flag's halyard at its mast.</summary>
internal static class ArmyCampSounds
{
    public static void Write(SoundSheet sheet)
    {
        // Down at the tank the camp is heard from further off, and its water nearer.
        sheet.Shading = new(App.Audio.DefineGlobalParameter(SceneB5Extra.AtTheTank), Gain: 0.85f, Muffle: 0.4f);
        sheet.Ambience(s => s.Room(0.3f)
            .Bed(t => Blown.Wind(t, 240, 480), 0.35f).Bed(t => Blown.Rumble(t, 80), 0.1f)
            .At(3, Calls.Murmur(2.8f, 190), 0.12f, -0.4f).At(12, Calls.Murmur(2.2f, 150), 0.1f, 0.5f)
            .Scatter(1, 19, 5, () => Struck.Metal(Chance.Between(820, 980), 0.2f), 0.08f)
            .Scatter(5, 18, 2, () => Blown.Blast(2, 260).Low(200), 0.1f)
            .Passing(8, Driven.Engine(5, 12, 16, 12).Low(600), 0.12f, 0.8f, -0.6f)
            .Scatter(2, 19, 6, Calls.Cricket, 0.06f));

        // The lever thrown, and the water pouring from the spout into the flume for as long as it runs.
        sheet.FaceLoop("TurnOnWater", 6, s => s.Room(0.25f)
            .Bed(t => Liquid.Stream(t, 700, 1200), 0.8f).Bed(t => Liquid.Bubbles(t, 18, 300, 520), 0.35f), -4);
        sheet.Shot("TurnOffWater", s => s.Room(0.25f)
            .At(0, Driven.Creak(0.4f, 900, 150, 60), 0.5f).At(0.4f, Struck.Clank(210), 0.6f)
            .At(0.2f, Liquid.Bubbles(1.2f, 30, 600, 260).Fade(0.1f, 1), 0.5f)
            .At(1.1f, Liquid.Drip(880), 0.45f).At(1.6f, Liquid.Drip(740), 0.35f), -2);

        // Once the banner is whole the car pulls away from the gate, in through it and up to the huts.
        sheet.Shot("MultipleScene/CarDriveIn", s => s.Room(0.3f)
            .At(0, Driven.Engine(1, 10, 18).Low(800), 0.5f).At(0.6f, Driven.Engine(4.8f, 18, 26, 22, 14).Low(900), 0.6f)
            .At(0.8f, Driven.Roll(4.2f, 260, 320, 220), 0.35f).Repeat(1.4f, 3.4f, [3, 5], _ => Struck.Stone(Chance.Between(600, 900)), 0.2f)
            .At(5.6f, Driven.Creak(0.5f, 500, 60, 30), 0.3f).At(6.1f, Struck.Latch(900), 0.3f), -2);

        // The bomb's way through the camp: over the stand, into the water or the dry flume, down it and rocking at its end, off it.
        const float Leaves = BombFlights.FromTheCamp - (BombFlights.FromTheRuin + 2), Rolls = Leaves - 1 - 1.5f;
        sheet.Shot("RuinToCamp", s => s.Room(0.3f).At(0, Blown.Whoosh(1.1f, 500, 900, 400), 0.5f).At(0, Blown.Crackle(1.4f, 30), 0.3f), -2);
        sheet.Shot("RuinToCampWithWaterOn", s => s.Room(0.3f)
            .At(0, Liquid.Splash(0.8f), 0.7f).At(0.1f, Blown.Steam(0.9f, 3000).Fade(0.02f, 0.7f), 0.5f)
            .At(1, Driven.Roll(Rolls, 340, 280, 220), 0.45f).Repeat(1 + Rolls, Leaves, [3, 8], _ => Struck.Wood(Chance.Between(380, 460)), 0.25f)
            .At(Leaves, Blown.Whoosh(0.8f, 700, 400), 0.35f), -2);
        sheet.Shot("RuinToCampWithWaterOff", s => s.Room(0.3f)
            .At(0, Struck.Tin(520), 0.6f).At(0, Blown.Crackle(4.5f, 30), 0.3f).At(0.2f, Driven.Roll(3.2f, 360, 300, 240), 0.45f), -2);
        sheet.Shot("ExplodeInCamp", s => s.Room(0.5f)
            .At(0, Blown.Blast(3.2f, 700), 1).At(0.05f, Struck.Thud(60), 0.9f).Repeat(0.3f, 2.2f, [10, 4], _ => Struck.Wood(Chance.Between(300, 700)), 0.2f), 0);
        sheet.Shot("DropInCamp", s => s.Room(0.3f)
            .At(0, Blown.Whoosh(0.6f, 600, 300), 0.3f).At(0.6f, Struck.Thud(90), 0.7f).Bounce(0.7f, () => Struck.Tin(420), 0.5f, 0.2f), -2);
    }
}
