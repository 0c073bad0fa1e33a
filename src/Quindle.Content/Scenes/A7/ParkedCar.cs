using Quindle.Content.Hilltop;
using static Quindle.Content.Palette;

namespace Quindle.Content.A7;

/// <summary>
/// The end of the drive: the family's car pulls up on the lane before face A and stops. The view goes in to its boot; the lid lifts, and
/// inside, on the mat, lies the suitcase of the attic, shut, as it lay on the rug at the start. The way into it is the attic again.
/// </summary>
public static class ParkedCar
{
    public const int OnTheLane = 0, AtTheBoot = 1, InTheBoot = 2;

    public const float OpenSeconds = 1.6f;

    /// <summary>Where the car stops, in the lane's space.</summary>
    public static Placement Parked => FinalDrive.CarAt(FinalDrive.Parks);

    /// <summary>
    /// The boot from behind and a little above, the handle under the middle of the lid: the car's back turned towards the window and
    /// tipped a little towards it.
    /// </summary>
    public static Placement BootCloseUp
    {
        get
        {
            Vector3 back = Parked.Rotation.Turn(Vector3.UnitX);
            float facing = 180 - MathF.Atan2(back.X, back.Z) * Num.Degrees;
            Xyz focus = Parked * new Vector3((float)FamilyCar.BootBack - .15f, 1.02f, 0);
            return Pose.Framing(Faces.A, default, metresAcross: 2.4f, tip: 9) * Placement.At(Vector3.Zero, yaw: facing) * Placement.At(-focus);
        }
    }

    /// <summary>
    /// The attic as a doll's house on the boot's floor, at this scale: its floor just fits between the boot's walls. Its suitcase lies
    /// on its rug as the real one does.
    /// </summary>
    public const float DollsHouse = .05f;

    public static readonly Placement AtticInTheCar =
        Placement.At((float)(FamilyCar.BootFront + FamilyCar.BootBack) / 2, (float)FamilyCar.BootFloor + .045f, 0, yaw: 90, scale: DollsHouse);

    public static Placement Attic => Parked * AtticInTheCar;

    /// <summary>The doll's house framed exactly as the attic frames its suitcase, so that the attic can take its place unseen.</summary>
    public static Placement AsInTheAttic => A1.Suitcase.CloseUp * Attic.Inverse;

    public static Diorama Diorama => new("A7", InitialPose: OnTheLane, Build);

    private static void Build(Stage stage)
    {
        // The sun stands higher where the car stops, so that from the boot's view its shadow lies short beside it, and does not spread
        // over the lane as a dark field cast by nothing in sight.
        Hilltop.OnTheLane.Hill(stage, Faces.A, sunPitch: 56);
        stage.Root.Add<SceneA7Extra>();
        stage.Pose(AtTheBoot, BootCloseUp, Colours.Haze);
        stage.Pose(InTheBoot, AsInTheAttic, Colours.Near);
        stage.Ride(OnTheLane, AtTheBoot, seconds: FinalDrive.RideSeconds).From("ARRIVE").With<ANM_A7Locator0_1_ARRIVE>();
        stage.Ride(AtTheBoot, InTheBoot).From("ARRIVE").With<ANM_A7Locator12_ARRIVE>();
        stage.Zoom<SceneA7Zoom2>(toPose: InTheBoot, Parked * new Vector3((float)(FamilyCar.BootFront + FamilyCar.BootBack) / 2, .7f, 0), size: (1, .5, 1));

        // The car rolls in along the lane from where face D left it, and stops.
        Node ground = stage.Main.Part("ANM_GroundGroup");
        Node car = ground.Part("Car", Parked);
        Dial arriving = car.Along(seconds => FinalDrive.CarAt(seconds), FinalDrive.A7Comes);
        Node[] wheels = [.. FamilyCar.Wheels.Select((at, i) => car.Part($"Wheel{i}", FamilyCar.Wheel, Placement.At(at, yaw: at.Z > 0 ? 180 : 0)))];
        Dial rolling = new(seconds =>
        {
            float turned = FinalDrive.Driven(seconds) / (float)FamilyCar.WheelRadius * Num.Degrees;
            foreach (Node wheel in wheels)
            {
                bool far = wheel.LocalPosition.Z > 0;
                wheel.LocalRotation = Rotations.About(Vector3.UnitY, far ? 180 : 0) * Rotations.About(Vector3.UnitZ, far ? -turned : turned);
            }
        }, FinalDrive.Parks);
        float drive = FinalDrive.Parks - FinalDrive.A7Comes;
        ground.Animate(new AnimatorGraph("StartPart1", drive, loops: false,
                arriving.Follow(t => FinalDrive.A7Comes + t * drive), rolling.Follow(t => FinalDrive.A7Comes + t * drive))
            .From("StartPart1").Play("AfterStart_IDLE", 1, arriving.Set(FinalDrive.Parks), rolling.Set(FinalDrive.Parks)));

        Boot(car);
    }

    // The car's body, its lid on its hinge with the handle, and what the boot holds.
    private static void Boot(Node car)
    {
        Node group = car.Part("ANM_CarGroup");
        group.Part("Body", FamilyCar.Shell);
        group.Part("Keepsake", Drive.Frame, Drive.Keepsake);
        Node lid = group.Part("Lid", FamilyCar.BootLid, Placement.At(FamilyCar.BootHinge));
        Dial lift = lid.Hinge(Axis.Z);
        Node handle = lid.Part("INT_CarBootHandle", Handle, Placement.At(FamilyCar.BootHandle - FamilyCar.BootHinge));
        handle.AsHandle<SceneA7InteractionCarBootHandle>("InteractionCarBootHandle", size: (.14, .14, .34));
        Dial press = handle.Slide((-.012, 0, 0));

        A1.Attic.Furnish(group.Part("DollsHouse", AtticInTheCar));
        group.Part("Mat", Mat);

        group.Animate(new AnimatorGraph("IDLE", 1, loops: true, lift.Set(0), press.Set(0)).From("IDLE")
            .On("Open").Play("Open", OpenSeconds, press.To(1).During(0, .2f), press.To(0).During(.2f, .4f),
                lift.To(-3).During(.15f, .35f), lift.To((float)FamilyCar.BootOpens, Ease.OutBack).During(.35f, 1.3f))
            .Rest("AfterOpen_IDLE").With<ANM_RenewAllWhenEnter>());
    }

    // The press-button handle that the lid lifts by, a broad grip lit in the handles' colour on a chrome plate with its lock, so that
    // from the boot's view it reads at a glance as the thing to press.
    private static void Handle(Modeller m)
    {
        m.Box((-.005, 0, 0), (.02, .11, .4), FamilyCar.Chrome, bevel: .01);
        m.Box((.02, -.005, 0), (.04, .06, .3), Palette.Handle, bevel: .016);
        m.Disc((.045, .0, 0), .024, .014, FamilyCar.Chrome, Axis.X, sides: 12);
        m.Box((.053, 0, 0), (.004, .024, .006), Soot, bevel: 0);
    }

    // The boot's mat in the colours of the attic's rug, under the suitcase.
    private static void Mat(Modeller m)
    {
        double middle = (FamilyCar.BootFront + FamilyCar.BootBack) / 2, length = FamilyCar.BootBack - FamilyCar.BootFront - .08;
        m.Box((middle, FamilyCar.BootFloor + .03, 0), (length, .012, 2 * FamilyCar.HalfWidth - .26), Wine, bevel: .004);
        m.Box((middle, FamilyCar.BootFloor + .036, 0), (length - .08, .004, 2 * FamilyCar.HalfWidth - .34), Mustard.Mix(Wine, .4), bevel: 0);
        m.Box((middle, FamilyCar.BootFloor + .039, 0), (length - .16, .004, 2 * FamilyCar.HalfWidth - .42), Wine * 1.05, bevel: 0);
    }
}
