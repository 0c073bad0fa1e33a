namespace Quindle.Content.Hilltop;

/// <summary>
/// The four scenes that carry the drive round the cube: the lane past face A, then B, C and D. Each is the whole hill, laid alike in
/// the world, with the car on it by the drive's one clock; each shows only through its own window. A6 also cuts its car at two planes,
/// one behind each upright edge of face A, where the lane bends away to the neighbouring faces.
/// </summary>
public static class OnTheLane
{
    public static Diorama PastA => Scene("A6", Faces.A, FinalDrive.A6Comes, FinalDrive.B9Comes, () => new ANM_A6GroundGroup_StartPart2());

    public static Diorama PastB => Scene("B9", Faces.B, FinalDrive.B9Comes, FinalDrive.C10Comes, () => new ANM_B9GroundGroup_StartPart2());

    public static Diorama PastC => Scene("C10", Faces.C, FinalDrive.C10Comes, FinalDrive.D10Comes, () => new ANM_C10GroundGroup_StartPart2());

    public static Diorama PastD => Scene("D10", Faces.D, FinalDrive.D10Comes, FinalDrive.A7Comes, () => new ANM_D10GroundGroup_StartPart2(),
        afterwards: () => new ANM_D10GroundGroup_AfterStart_IDLE(), leaves: FinalDrive.RideStarts);

    /// <summary>
    /// How long after the next face takes the drive the car still shows here: until it has rounded the next edge and the view has
    /// passed it. A window can still see a little way along the lane past its edges.
    /// </summary>
    public const float Overlap = 12;

    /// <summary>The view flies on along the lane, and its flight passes every edge, so it is made once with the first of these scenes.</summary>
    public static Flight AfterTheCar => new("CL_AfterFinalCarStart", FinalDrive.FromTheFrames, FinalDrive.AtThePark, FinalDrive.HoldSeconds, 0)
    {
        Course = (FinalDrive.ViewAt, [.. FinalDrive.Stretches.Select(stretch => new FlightStretch(stretch.State, stretch.Seconds, Passing(stretch.State)))]),
    };

    /// <summary>Which way the afternoon sun shines in the lane's space.</summary>
    public const float SunPitch = 34, SunYaw = 70;

    /// <summary>
    /// The whole hill in a scene of its own, lit and hazed alike in every one; a scene may have the sun stand higher. Five scenes build it
    /// the same, so its meshes are made once for them all and drawn from one copy while the drive shows it in every window.
    /// </summary>
    public static Lighting Hill(Stage stage, int face, float sunPitch = SunPitch)
    {
        stage.Pose(0, CountryRoad.Pose(face), Colours.Haze);
        Lighting sun = stage.Light(Colours.Afternoon, sunPitch, SunYaw);
        Node hill = stage.Main.Part("Hill");
        Countryside.Build(hill, new Scenery(hill, reach: 1.5f, cuts: 900));
        App.Shared<MeshStock>().Alike(nameof(Hill), hill);
        return sun;
    }

    private static Diorama Scene(string code, int face, float comes, float handsOn, Func<StateBehaviour> handOn, Func<StateBehaviour>? afterwards = null,
        float? leaves = null) => new(code, InitialPose: 0, stage =>
        {
            Hill(stage, face);
            Node ground = stage.Main.Part("ANM_GroundGroup");
            Dial clock = code == "A6" ? CutCar(stage, ground) : Drive.Car(ground);
            ground.Animate(Drive.Graph(clock, comes, handsOn, leaves ?? handsOn + Overlap, handOn, afterwards));
        })
        {
            Flights = code == "A6" ? [AfterTheCar] : [],
        };

    // A6's car and frame, cut at two upright planes through the cube's middle and the edges that face A shares with D and with B.
    private static Dial CutCar(Stage stage, Node ground)
    {
        stage.Root.Add<SceneA6Extra>();
        Material cut = Materials.CutTwice();
        Dial clock = Drive.Car(ground, body: "SPC_CarBody", frame: "CNT_FinalPhotoFrame", material: cut);
        Placement world = CountryRoad.Pose(Faces.A).Inverse;
        // Each plane's forward points into the side that is kept: A's, between the two edges.
        stage.Main.Part("SPC_PanelMask1", world * Placement.At(Vector3.Zero, yaw: -45));
        stage.Main.Part("SPC_PanelMask2", world * Placement.At(Vector3.Zero, yaw: 45));
        return clock;
    }

    private static Func<StateBehaviour>? Passing(string state) => state switch
    {
        "Transition0" => () => new ANM_FinalCL_Transition0(),
        "Transition1" => () => new ANM_FinalCL_Transition1(),
        "Transition2" => () => new ANM_FinalCL_Transition2(),
        "Transition3" => () => new ANM_FinalCL_Transition3(),
        "Transition4" => () => new ANM_FinalCL_Transition4(),
        _ => null,
    };
}
