namespace Quindle.Content.B4;

/// <summary>
/// A staff car on a country road in the war, driving on through farmland that rolls past it for ever: the car stands, the road and
/// the fields slide by. The plane from the ruin flies over first, and the view comes down to the car, whose doors open onto the back
/// seat: a map table under a red cloth, a storm lantern, the moon low beyond the far window, and the wireless set in the corner. The
/// origin is on the road under the car's middle, its bonnet to -X.
/// </summary>
public static class Road
{
    public const int AtTheTable = 0, TheCar = 1, ThePlane = 2, AtTheRadio = 3;

    /// <summary>How long a stretch of country takes to go by, and the doors to open.</summary>
    public const float StretchSeconds = Country.Stretch / Car.Speed, DoorSeconds = Car.DoorSeconds;

    /// <summary>How long the ball takes from the rostrum to the table's end, once joined.</summary>
    public const float TableSeconds = Table.StartSeconds;

    internal static readonly Placement TheTable = RostrumTableJoin.Join.PoseFor(Table.Leaf, RostrumTableJoin.CarDepth);

    internal static readonly Placement TheWholeCar = Pose.Framing(Faces.B, (.1, 1.55, 0), metresAcross: 7.2f, tip: 3);

    internal static readonly Placement TheSky = Pose.Framing(Faces.B, (-2, 7, 10), metresAcross: 30, tip: 2);

    internal static readonly Placement CloseToTheRadio = CarRadio.Framing(default);

    /// <summary>The join inside the car: the lantern where it hangs in the table's pose, on offer once the ball has come over.</summary>
    public static Join LanternAndMoon => LampMoonJoin.For(TheTable * Table.LanternStands)
        .SetUpBy(() => Story.Group("ANM_TableGroup_B4").Play("AfterStart_IDLE"));

    /// <summary>For a join that asks for the road by night, as the wireless's does, which the lantern brings.</summary>
    public static void AtNight()
    {
        SceneBase road = Story.Scene("B4");
        road.dayOrNightTime = DayOrNight.Night;
        road.ValidateDayOrNightState();
    }

    public static Diorama Diorama => new("B4", InitialPose: ThePlane, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(AtTheTable, TheTable, Colours.Inside, Colours.InsideAtNight);
        stage.Pose(TheCar, TheWholeCar, Colours.Haze, Colours.NightHaze);
        stage.Pose(ThePlane, TheSky, Colours.Haze, Colours.NightHaze);
        stage.Pose(AtTheRadio, CloseToTheRadio, Colours.Inside, Colours.InsideAtNight);
        stage.Ride(ThePlane, TheCar).From("ARRIVE").With<ANM_B4Locator2_1_ARRIVE>();
        stage.Ride(AtTheTable, TheCar).From("Move").With<ANM_B4Locator01>().From("MoveBack").With<ANM_B4Locator10>();
        stage.Ride(AtTheTable, AtTheRadio);
        stage.Zoom<SceneB4Zoom0>(toPose: AtTheTable, Car.Doorway, size: (1.6, 1.0, .5), hidden: true);
        stage.Zoom<SceneB4Zoom3>(toPose: AtTheRadio, CarRadio.InCar + (0, CarRadio.Height / 2, 0), size: (.6, .5, .4));
        stage.Light(Colours.Afternoon, pitch: 42, yaw: 30).Night = Colours.Moonlight;
        stage.Root.Add<SceneB4Extra>();

        // Inside once the ride from the road is half way in, as the camera would pass the doors.
        float inside = MathF.Sqrt(TheWholeCar.Scale * TheTable.Scale), overTheRoof = MathF.Sqrt(TheTable.Scale * CloseToTheRadio.Scale);
        float Scale() => MathF.Cbrt(MathF.Abs(stage.Main.WorldMatrix.GetDeterminant()));
        // At the table the view looks down into the car from over its roof; at the wireless, lower down, it looks up at the lining.
        Car.Build(stage.Main, () => Scale() > inside, () => Scale() > inside && Scale() < overTheRoof);
        Table.Build(stage.Main);
        Country.Build(stage.Main);
        Sky.Build(stage.Main, TheTable);
        Plane.Build(stage.Main);
    }
}
