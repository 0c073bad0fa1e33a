namespace Quindle.Content.D9;

/// <summary>
/// The lane before the house, which is the lane that runs round the cube, and the family car on it. The car comes along the lane from
/// face C's side and stops at the gate, and when the frames have met it drives off towards face A, the view following: the first part
/// until the next face takes the drive on, the second until the car is out of sight round the corner. The lane's own space lies in the
/// scene so that its stretch along face D runs where the house's lane is, and the car's leaving pose is the lane's pose for face D.
/// </summary>
internal static class Drive
{
    /// <summary>The lane's space in the scene: its middle behind the house's front, turned so that face D's stretch runs past the gate.</summary>
    public static Placement LaneAt => Placement.At(House.AtHome((1.3, Below, -.1)).Vector, yaw: 90);

    /// <summary>How far below the garden's lawn the lane's land lies, so that the lawn hides it where the lane bends under the garden.</summary>
    private const double Below = -.2;

    /// <summary>The car leaving, seen as every scene on the lane is seen from its face.</summary>
    public static Placement Leaving => CountryRoad.Pose(Faces.D) * LaneAt.Inverse;

    /// <summary>Where along the lane the car comes from, behind the edge with face C, as the yaw of the view across that stretch.</summary>
    private const double ComesFrom = 338;

    /// <summary>The seconds of the drive until the next face takes it on, and until the car has gone round the corner past face A.</summary>
    public const float FirstPart = FinalDrive.A6Comes;

    public static float OutOfSight => Enumerable.Range(0, 400).Select(i => i * .1f).First(t => FinalDrive.LaneYaw(t) < 200);

    public static void Build(Node main)
    {
        Node lane = main.Part("Lane", LaneAt);
        new Scenery(lane, reach: 1.5f).Add(m =>
        {
            CountryRoad.Land(m);
            CountryRoad.Hedgerows(m);
            CountryRoad.Lane(m);
        });

        Node group = lane.Part("ANM_GroundGroup");
        Node car = group.Part("Car", FamilyCar.Shell);
        car.Part("BootLid", m => FamilyCar.BootLid(m), Placement.At(FamilyCar.BootHinge));
        Node[] wheels = [.. FamilyCar.Wheels.Select((at, i) => car.Part($"Wheel{i}", Placement.At(at, yaw: at.Z > 0 ? 180 : 0)).Part("Tyre", FamilyCar.Wheel))];

        // Below 0 the dial tells the car's arrival, from -1 where it comes from to 0 at the gate; from 0 on, the seconds of the drive away.
        Dial drive = new(value =>
        {
            (Placement at, float metres) = value < 0
                ? (CountryRoad.At(FinalDrive.SetsOut - (ComesFrom - FinalDrive.SetsOut) * value), (float)((ComesFrom - FinalDrive.SetsOut) * -value * Math.PI / 180 * CountryRoad.Reach))
                : (FinalDrive.CarAt(value), FinalDrive.Driven(value));
            // Until it comes down the ramp through the wall, it stands on the drive's gravel, over the lane's bend.
            float lift = value < 0 ? (float)(Home.DriveTop - Below - CountryRoad.Surface) * (1 - Num.SmoothStep(-.9f, -.62f, value)) : 0;
            car.LocalPlacement = at with { Position = at.Position + new Vector3(0, lift, 0) };
            foreach (Node wheel in wheels)
                wheel.LocalEulerAngles = new(0, 0, metres / (float)FamilyCar.WheelRadius * Num.Degrees);
        }, -1);

        float second = OutOfSight - FirstPart;
        group.Animate(new AnimatorGraph("IDLE", 1, loops: true, [drive.Set(-1)]).From("IDLE")
            .On("Show").Play("Show", House.DrawsUpSeconds, drive.To(0, Ease.OutCubic)).Rest("AfterShow_IDLE").With<ANM_D9GroundGroup_AfterShow_IDLE>()
            .On("Start").Play("StartPart1", FirstPart, drive.Follow(t => t * FirstPart))
            .Play("StartPart2", second, drive.Follow(t => FirstPart + t * second)).With<ANM_D9GroundGroup_StartPart2>()
            .Rest("AfterStart_IDLE"));
    }
}
