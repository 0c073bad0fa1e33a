namespace Quindle.Backstage;

// Steps 26 to 30: the plane out of the ruin's hollow to the car on the road, the church's ball rolled onto the car's table, the lamp
// lit by the moon and the wireless tuned by the ruin's aerial, the drive in through the camp's gate, and the command room's map.
public static partial class Route
{
    private const string CarDoors = "ANM_DoorGroup_B4", CarTable = "ANM_TableGroup_B4";

    private static Step[] Road =>
    [
        new(FlyThroughTheHollow, "Poster_Hollow", "B4"),
        new(RollTheBallOntoTheTable, "Rostrum_Table"),
        new(TuneTheWireless, "Lamp_Moon", "Radio_Antenna", "B5"),
        new(DriveInThroughTheGate, "Sign_Banner", "E5"),
        new(FindTheTankOnTheMap, "D5"),
    ];

    /// <summary>Back out in the ruin's square, the poster's plane lined up with the hollow: it flies out over the road.</summary>
    private static void FlyThroughTheHollow(Player player)
    {
        while (!At("C6", 0))
            player.ZoomOut(Faces.C);
        player.RestOn("Poster_Hollow");
        player.Session.WaitUntil(() => Shown("B4"), "the road to come to face B", patience: 4);
        player.Session.WaitUntil(() => At("B4", 1), "the view to come down to the car", patience: 12);
    }

    /// <summary>Up to the church's rostrum and in at the car's doors, and the ball on the rostrum's desk rolled on onto the car's table.</summary>
    private static void RollTheBallOntoTheTable(Player player)
    {
        if (At("A4", 1))
        {
            player.PickUp(photo: 15);
            player.ZoomIn(Faces.A, 0);
        }
        player.Click("InteractionDoorLeftHandle_B4");
        player.WaitUntil(CarDoors, "AfterOpen_IDLE");
        player.ZoomIn(Faces.B, 0);
        player.RestOn("Rostrum_Table");
        player.WaitUntil(CarTable, "AfterStart_IDLE");
    }

    /// <summary>
    /// The moon brought into the car's lamp, which turns the day to night; then at the wireless, the ruin's aerial held on to while the
    /// slider is pushed, which finds a station and cuts to the camp. A detour first tunes it unjoined and hears only hiss.
    /// </summary>
    private static void TuneTheWireless(Player player)
    {
        player.PickUp(photo: 16);
        player.RestOn("Lamp_Moon");
        player.Session.WaitUntil(() => Scene("B4").IsNight, "night to fall on the road", patience: 8);
        player.ZoomIn(Faces.B, 3);
        if (player.TakesDetours)
        {
            player.Click("InteractionRadioSlider_B4");
            player.WaitUntil("ANM_RadioGroup_B4", "Right_IDLE");
        }
        player.Hold("Radio_Antenna");
        player.Click("InteractionRadioSlider_B4");
        player.Session.WaitUntil(() => Shown("B5"), "the camp to come to face B", patience: 6);
        player.Session.WaitUntil(() => At("B5", 0), "the view to settle back into the car's seat", patience: 8);
    }

    /// <summary>Out of the car at the gate, and the bench's banner lined up with the gate's sign: the car drives in, and the room comes up top.</summary>
    private static void DriveInThroughTheGate(Player player)
    {
        player.ZoomOut(Faces.B);
        while (!At("E4", 0))
            player.ZoomOut(Faces.E);
        player.RestOn("Sign_Banner");
        player.Session.WaitUntil(() => Shown("E5"), "the command room to come up top", patience: 9);
    }

    /// <summary>Closer to the room's map, to the toy tank on it: the trench comes to face D.</summary>
    private static void FindTheTankOnTheMap(Player player)
    {
        player.ZoomIn(Faces.E, 1);
        player.Session.WaitUntil(() => Shown("D5"), "the trench to come to face D", patience: 4);
    }
}
