namespace Quindle.Content;

/// <summary>A4, the church that shelters the wounded: a tall stone room, low voices, a cough, far guns, a leak dripping into a bucket.</summary>
internal static class ChurchSounds
{
    public static void Write(SoundSheet sheet)
    {
        // At the rostrum the nave is heard from behind, softer.
        sheet.Shading = new(App.Audio.DefineGlobalParameter(SceneA4Extra.AtTheRostrum), Gain: 0.85f, Muffle: 0.5f);
        sheet.Ambience(s => s.Room(0.75f)
            .Bed(t => Blown.Wind(t, 180, 320), 0.12f).Bed(t => Blown.Rumble(t, 70), 0.08f)
            .At(2, Calls.Murmur(3.2f, 160), 0.14f, -0.3f).At(11, Calls.Murmur(2.6f, 210), 0.1f, 0.4f)
            .Scatter(3, 19, 5, () => Liquid.Drip(Chance.Between(900, 1300)), 0.12f)
            .Scatter(6, 18, 2, () => Blown.Blast(2.2f, 240).Low(180), 0.08f)
            .At(15, Struck.Wood(170), 0.1f, 0.6f));

        // Joined with the car's table, the ball rolls down the rostrum's desk, drops across onto the table and rolls to a stop.
        sheet.Shot("MultipleScene/BallRolling", s => s.Room(0.4f)
            .At(0, Driven.Roll(1.4f, 380, 300), 0.5f).At(1.4f, Struck.Wood(220), 0.6f).At(1.5f, Driven.Roll(1.8f, 300, 240, 180), 0.4f), decibels: -3);
    }
}
