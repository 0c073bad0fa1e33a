namespace Quindle.Backstage;

// Steps 33 and 34: the dam breached so that the river mirrors the bridge, the tram car sent to and fro between the bridge and the
// trench's broken frame until it runs off the span, which brings the cave; and the room's banners bringing the house with the fountain.
public static partial class Route
{
    private const string RiverCar = "ANM_TramCarAndBridgeGroup_C7", FrameCar = "ANM_TramCarAndFrameGroup_D5";

    // The car's five rests from the bridge's far end to under the broken span, and the dead end that an unjoined lever sends it to from
    // each of the first four and back.
    private static readonly string[] Rests =
    [
        "IDLE", "AfterLeftToFrameRight_IDLE", "AfterFrameRightToReflectionLeft_IDLE", "AfterLeftReversedToFrameRightReversed_IDLE",
        "AfterFrameRightReversedToReflectionRightReversed_IDLE",
    ];

    // Unjoined, a bridge's lever runs only the bridge's car out and back, and a frame's lever only the frame's.
    private static readonly (string Lever, int Face, string Car, string DeadEnd)[] Levers =
    [
        ("InteractionTramCarUpHandle0_C7", Faces.C, RiverCar, "AfterLeftToMiddle_IDLE"),
        ("InteractionTramCarUpHandle1_D5", Faces.D, FrameCar, "AfterFrameRightToFrameLeft_IDLE"),
        ("InteractionTramCarDownHandle2_C7", Faces.C, RiverCar, "AfterReflectionLeftToReflectionRight_IDLE"),
        ("InteractionTramCarDownHandle3_D5", Faces.D, FrameCar, "AfterFrameRightReversedToFrameLeftReversed_IDLE"),
        ("InteractionTramCarUpHandle4_C7", Faces.C, RiverCar, ""),
    ];

    private static Step[] Crossing =>
    [
        new(RunTheTramCarOffTheSpan, "Dam_OutFall", "Bridge_BrokenShield", "BridgeReflection_BrokenShield", "D6"),
        new(FindTheBannersOnTheWall, "B6"),
    ];

    /// <summary>
    /// The church's spout lined up with the dam on the map, which breaches it: the river below the bridge rises still enough to mirror it.
    /// Then each lever in turn, the bridge and its image held by turns, brings the car across the edge and back, until under the span
    /// the last lever, with neither held, runs it off the end. A detour first sends the car out to each of the four dead ends and back,
    /// which earns the medal, and pulls the last lever once while the bridge is held, which the span blocks.
    /// </summary>
    private static void RunTheTramCarOffTheSpan(Player player)
    {
        player.RestOn("Dam_OutFall");
        player.Session.WaitUntil(() => Special("SPC_IceAndWaterPlaneGroup_C7").IsActiveSelf, "the river to rise under the bridge", patience: 8);
        player.Rest();
        player.ZoomIn(Faces.D, 1);
        player.PickUp(photo: 17);

        for (int rest = 0; rest < 4; rest++)
        {
            (string lever, int face, string car, string deadEnd) = Levers[rest];
            if (player.TakesDetours)
            {
                player.TurnTo(face);
                player.Click(lever);
                player.WaitUntil(car, deadEnd);
                player.Click(lever);
                player.WaitUntil(car, Rests[rest]);
            }
            player.Hold(HeldFrom(rest));
            player.Click(lever);
            player.WaitUntil(RiverCar, Rests[rest + 1]);
            player.WaitUntil(FrameCar, Rests[rest + 1]);
        }

        if (player.TakesDetours)
        {
            player.Hold("Bridge_BrokenShield");
            player.Click(Levers[4].Lever);
            player.WaitUntil(RiverCar, "RightBlocked");
            player.WaitUntil(RiverCar, Rests[4]);
        }
        player.TurnTo(Faces.C);
        player.Click(Levers[4].Lever);
        player.WaitUntil("ANM_BannerGroup_C7", "AfterFall_IDLE");
        bool hasAllEnds = Services.OutsideManager.medalIsUnlockedList[6];
        if (hasAllEnds != player.TakesDetours)
            throw new PlayException(hasAllEnds ? "the bridge gave its medal although the car saw no dead end" : "the car saw all four dead ends and no medal");
        if (!player.PassesPhotosBy && !player.HoldsEveryPhoto && !Services.OutsideManager.medalIsUnlockedList[12])
            throw new PlayException("half the photos are found and no medal for them");
        player.Session.WaitUntil(() => Shown("D6"), "the cave to come to face D", patience: 6);
    }

    /// <summary>
    /// For random play: the lever that sends the car on from where it rests, with the join to hold (none for the last run); or the one
    /// that brings it back from a dead end, unjoined. None while the car is on its way.
    /// </summary>
    public static (string Handle, int Face, string? Join)? TramCarLever()
    {
        foreach ((string handle, int face, string car, string deadEnd) in Levers)
        {
            if (deadEnd != "" && Group(car).IsIn(deadEnd))
                return (handle, face, null);
        }
        int rest = Array.FindIndex(Rests, rest => Group(RiverCar).IsIn(rest) && Group(FrameCar).IsIn(rest));
        return rest switch
        {
            < 0 => null,
            4 => (Levers[4].Lever, Levers[4].Face, null),
            _ => (Levers[rest].Lever, Levers[rest].Face, HeldFrom(rest)),
        };
    }

    /// <summary>The join that carries the car on from one of the first four rests: the bridge from the even ones, its image from the odd.</summary>
    private static string HeldFrom(int rest) => rest % 2 == 0 ? "Bridge_BrokenShield" : "BridgeReflection_BrokenShield";

    /// <summary>Closer to the banners on the room's wall: the house with the fountain comes to face B.</summary>
    private static void FindTheBannersOnTheWall(Player player)
    {
        player.ZoomIn(Faces.E, 3);
        player.Session.WaitUntil(() => Shown("B6"), "the house to come to face B", patience: 4);
    }
}
