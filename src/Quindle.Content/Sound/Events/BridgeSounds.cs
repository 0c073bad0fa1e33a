namespace Quindle.Content;

/// <summary>C7, the broken bridge over the winter river, and the tram car that runs from it into the trench.</summary>
internal static class BridgeSounds
{
    public static void Write(SoundSheet sheet)
    {
        // The river running under ice at its edges, wind in the girders, a crow, and far guns.
        sheet.Ambience(s => s.Room(0.15f)
            .Bed(t => Liquid.Stream(t, 480), 0.45f).Bed(t => Blown.Wind(t, 300, 640), 0.25f)
            .Scatter(2, 18, 3, () => Struck.Metal(Chance.Between(180, 260), 0.4f), 0.1f).Scatter(4, 19, 2, () => Blown.Blast(1.8f, 240).Low(200), 0.1f)
            .At(8, Calls.Dove(), 0.1f, -0.5f));

        // The dam breached upstream: a surge comes down and spreads round the piers, slows, and the ice groans as it closes over it.
        sheet.Shot("RiverRises", s => s.Room(0.3f).At(0, Liquid.Breaker(2.4f), 0.45f).At(0.3f, Liquid.Lapping(3.6f), 0.35f)
            .At(2.6f, Driven.Creak(1.4f, 95, 0.8f, 1.6f), 0.3f).At(3.7f, Driven.Creak(1, 120, 1.2f), 0.2f));

        // A points lever thrown over on its quadrant, landing with a clunk; and one that meets the points set against it and springs back.
        sheet.Shot("MultipleScene/PointsLever", s => s.Room(0.2f).At(0, Driven.Creak(0.5f, 190, 1.4f, 2.2f), 0.25f).At(0.52f, Struck.Clank(150), 0.7f)
            .At(0.54f, Struck.Latch(640), 0.4f));
        // The one that springs back knocks against its stop at once, a short dead thud and a rattle, with none of the swing's creak before it.
        sheet.Shot("MultipleScene/PointsLeverBack", s => s.Room(0.2f).At(0.06f, Struck.Thud(95), 0.8f).At(0.07f, Struck.Metal(330, 0.15f), 0.35f)
            .At(0.16f, Struck.Latch(520), 0.25f).At(0.42f, Driven.Creak(0.3f, 240, 3, 1.2f), 0.18f).At(0.74f, Struck.Clank(170), 0.35f));

        // What the pull set, told once the car is seen to set off: a signal bell rising for a car sent on its way, and a bell falling over a
        // dull knock for one sent only out to a dead end, or back.
        sheet.Shot("MultipleScene/PointsSet", s => s.Room(0.25f).At(0, Struck.Bell(1175, 1.4f), 0.3f).At(0.17f, Struck.Bell(1568, 1.8f), 0.32f));
        sheet.Shot("MultipleScene/PointsUndone", s => s.Room(0.25f).At(0, Struck.Thud(75), 0.45f).At(0.02f, Struck.Bell(622, 0.9f), 0.26f)
            .At(0.2f, Struck.Bell(466, 1.1f), 0.26f));

        // A lever thrown, and the car rolling along the rail, or its image along the water.
        sheet.Shot("TramCarUpMove", s => s.Room(0.2f).At(0, Struck.Latch(820), 0.6f).At(0.2f, Driven.Roll(1.6f, 420, 380), 0.45f).At(1.7f, Struck.Metal(240, 0.3f), 0.3f));
        sheet.Shot("TramCarDownMove", s => s.Room(0.3f).At(0, Struck.Latch(700), 0.6f).At(0.2f, Driven.Roll(1.9f, 360, 320), 0.35f)
            .At(0.2f, Liquid.Lapping(1.8f), 0.25f));

        // Across the edge: the car runs on into the trench's frame, or back out of it, and the two worlds' sounds meet.
        sheet.Shot("MultipleScene/TramCarUpMove", s => s.Room(0.25f).At(0, Struck.Latch(820), 0.6f).At(0.2f, Driven.Roll(3.2f, 420, 520, 460), 0.5f)
            .At(1.7f, Struck.Metal(300, 0.4f), 0.35f).At(3.3f, Struck.Clank(190), 0.4f));
        sheet.Shot("MultipleScene/TramCarDownMove", s => s.Room(0.3f).At(0, Struck.Latch(700), 0.6f).At(0.2f, Driven.Roll(2.3f, 360, 460), 0.45f)
            .At(0.9f, Tuned.Crystal(587, 1.2f), 0.2f).At(2.4f, Struck.Clank(180), 0.4f));
        sheet.Shot("MultipleScene/TramCarDownMoveShort", s => s.Room(0.3f).At(0, Struck.Latch(700), 0.6f).At(0.15f, Driven.Roll(2.2f, 380, 440), 0.45f)
            .At(1.1f, Tuned.Crystal(740, 1), 0.18f).At(2.3f, Struck.Clank(200), 0.35f));
        sheet.Shot("MultipleScene/TramCarDownMove2", s => s.Room(0.3f).At(0, Struck.Latch(760), 0.6f).At(0.1f, Driven.Roll(1, 440, 400), 0.45f)
            .At(0.5f, Tuned.Crystal(660, .9f), 0.18f).At(1.05f, Struck.Clank(210), 0.35f));

        // The last run: the car rolls off the broken span, drops into the river, and the banner tears loose after it.
        sheet.Shot("MultipleScene/TramCarUpMove2", s => s.Room(0.35f).At(0, Struck.Latch(820), 0.6f).At(0.1f, Driven.Roll(1.5f, 400, 560), 0.5f)
            .At(1.6f, Struck.Metal(260, 0.6f), 0.4f).At(2.2f, Liquid.Splash(1.4f), 0.9f).At(2.5f, Driven.Rustle(1.6f, 2400), 0.35f)
            .At(3.4f, Liquid.Splash(0.8f), 0.4f));
    }
}
