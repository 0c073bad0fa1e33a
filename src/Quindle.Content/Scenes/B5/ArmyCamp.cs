namespace Quindle.Content.B5;

/// <summary>
/// An army camp at the end of the road, as the evening comes on: a gate under a banner on a leaning board, a sentry box and a barrier, then
/// huts of corrugated iron, tents, sandbagged stores and a water tank on a wrought stand, from which a flume runs off over trestles. The car
/// from the road stops at the gate and, once the banner is whole, drives in. The origin is on the road under the middle of the gate.
/// </summary>
public static class ArmyCamp
{
    /// <summary>The pose that the cut from the road comes to: the car's radio, as the road left it.</summary>
    public const int TheRadio = 3;

    public const int InTheCar = 0, AtTheGate = 1, TheCamp = 2, AtTheTank = 4;

    /// <summary>The drive in through the gate, which the command room waits for before it shows.</summary>
    public const float DriveInSeconds = 7;

    /// <summary>How long the water tank's lever swings, on or off.</summary>
    public const float LeverSeconds = WaterTank.LeverSeconds;

    internal static readonly Placement TheGate = SignBannerJoin.Join.PoseFor(Gate.Sign, SignBannerJoin.CampDepth);

    internal static readonly Placement TheTank = ChandelierWaterTankStandJoin.Join.PoseFor(WaterTank.Stand, ChandelierWaterTankStandJoin.CampDepth);

    internal static readonly Placement TheWholeCamp = Pose.Framing(Faces.B, (1.5, 3.4, 8.5), metresAcross: 18.5f, yaw: -12, tip: 33);

    internal static readonly Placement SeatedInTheCar = Pose.Framing(Faces.B, Car.Stands + (.55, .85, .2), metresAcross: 2.6f, tip: 22);

    internal static readonly Placement TheRadioClose = CarRadio.Framing(Car.Stands);

    public static Diorama Diorama => new("B5", InitialPose: TheRadio, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(InTheCar, SeatedInTheCar, Colours.InTheCar);
        stage.Pose(AtTheGate, TheGate, Colours.Air);
        stage.Pose(TheCamp, TheWholeCamp, Colours.Air);
        stage.Pose(TheRadio, TheRadioClose, Colours.InTheCar);
        stage.Pose(AtTheTank, TheTank, Colours.Close);

        // The road's ride into the car is only ever played back, from the radio out to the seat; so it rests at the radio to begin with.
        stage.Ride(InTheCar, TheRadio).From("IDLE").With<ANM_B5Locator0_3_IDLE>().Graph.StartIn("ARRIVE");
        stage.Ride(InTheCar, AtTheGate).From("Move").With<ANM_B5Locator01>();
        stage.Ride(AtTheGate, TheCamp, DriveInSeconds, swerve: (0, 2, 0)).From("ARRIVE").With<ANM_B5Locator1_2_ARRIVE>();
        stage.Ride(TheCamp, AtTheTank).From("Move").With<ANM_B5Locator24>().From("MoveBack").With<ANM_B5Locator42>();
        stage.Zoom<SceneB5Zoom4>(toPose: AtTheTank, WaterTank.Middle, size: (4, 6, 4));
        stage.Light(Colours.Evening, pitch: 26, yaw: -52).Night = Colours.Dusk;
        stage.Root.Add<SceneB5Extra>();

        Scenery grounds = new(stage.Main, reach: 1.4f, cuts: 600);
        Grounds.Build(stage.Main, grounds);
        // Close enough to be in the car, its near side is taken away, as a doll's house opens.
        float inside = MathF.Sqrt(TheGate.Scale * SeatedInTheCar.Scale);
        Gate.Build(stage.Main, grounds, () => MathF.Cbrt(MathF.Abs(stage.Main.WorldMatrix.GetDeterminant())) > inside);
        Scenery works = new(stage.Main, reach: .8f, cuts: 300);
        WaterTank.Build(stage.Main, works);
        Flume.Build(stage.Main, works);
        Bomb.Build(stage.Main);
    }
}
