namespace Quindle.Content.C1;

/// <summary>The third channel's place, pose 8: a rented room at night, where the television talks to an empty chair.</summary>
internal static class LonelyRoom
{
    /// <summary>Where the television stands in the room's own space.</summary>
    public static readonly Xyz Set = (-.3, 0, .3);

    /// <summary>Pose 8 of the room's own space.</summary>
    public static readonly Placement Whole = Placement.At(0, -12.55f, 0, scale: 7.2f);

    /// <summary>Where the old crack above the window has split the plaster: the room outside meets it in a later lap.</summary>
    public static readonly Placement SplitAt = Placement.At(-.8f, 2.55f, CrackedWalls.Back - .025f);

    public static void Build(Stage stage, Node place)
    {
        Placement inDiorama = Television.Place * Placement.At(-Set);
        stage.Pose(8, Whole * inDiorama.Inverse, Dusk.Air);
        Television.RideFrom(stage, 8).From("Move").With<ANM_C1Locator86>().From("MoveBack").With<ANM_C1Locator68>();

        Node room = place.Part("LonelyRoom", inDiorama);
        Scenery scenery = new(room, reach: .55f);
        CrackedWalls.Build(room, scenery);
        Lodgings.Build(room, scenery);
        TelevisionCable.Build(room, scenery);
        FinalSplit.Build(room, SplitAt, Plaster, size: .42);
    }

    // Plaster that has come away from the lath in flakes about the crack.
    private static void Plaster(Modeller m)
    {
        m.Ring(7, i => m.Box((.16 * Math.Cos(i * .9), .16 * Math.Sin(i * .9), -.012), (.16, .11, .012), Dusk.BarePlaster * (.95 + .04 * (i % 3)),
            bevel: .004, roll: i * 51));
        m.Row(4, (-.12, -.06, -.02), (.12, .06, -.02), _ => m.Box(default, (.04, .3, .01), Paint.Of(0x5A4636), bevel: 0, roll: 20));
    }
}
