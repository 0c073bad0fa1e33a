using static Quindle.Content.Palette;

namespace Quindle.Content.Hilltop;

/// <summary>
/// The family's car as it drives the lane, with the framed photo from the house on its parcel shelf. Every scene on the lane drives the
/// same car by the same clock, <see cref="FinalDrive.CarAt"/>, so that it crosses from one window into the next as one car.
/// </summary>
internal static class Drive
{
    /// <summary>Where the car is while its scene has no more to show of it: far below the hill, where no window looks.</summary>
    public const float Gone = -1;

    private static readonly Placement Parked = Placement.At(0, -9999, 0);

    /// <summary>The frame on the parcel shelf behind the rear seat, leaning against the back window.</summary>
    public static readonly Placement Keepsake = Placement.At((float)FamilyCar.BootFront - .2f, 1.13f, .3f, yaw: -90, pitch: -12);

    /// <summary>Puts the car under <paramref name="ground"/>; the dial it gives is the seconds of the drive, or <see cref="Gone"/>.</summary>
    /// <param name="body">What the rules call the car's body, and its material, if they cut it.</param>
    /// <param name="frame">What they call the frame on its shelf.</param>
    public static Dial Car(Node ground, string body = "Body", string frame = "Keepsake", Material? material = null)
    {
        Node car = ground.Part("Car", Parked);
        car.Part(body, FamilyCar.Shut, material: material);
        car.Part(frame, Frame, Keepsake, material);
        Node[] wheels = [.. FamilyCar.Wheels.Select((at, i) => car.Part($"Wheel{i}", FamilyCar.Wheel, Placement.At(at, yaw: at.Z > 0 ? 180 : 0), material))];
        return new Dial(seconds =>
        {
            car.LocalPlacement = seconds < 0 ? Parked : FinalDrive.CarAt(seconds);
            float turned = FinalDrive.Driven(Math.Max(0, seconds)) / (float)FamilyCar.WheelRadius * Num.Degrees;
            foreach (Node wheel in wheels)
                wheel.LocalRotation = Rotations.About(Vector3.UnitY, wheel.LocalPosition.Z > 0 ? 180 : 0) * Rotations.About(Vector3.UnitZ, wheel.LocalPosition.Z > 0 ? -turned : turned);
        }, Gone);
    }

    /// <summary>
    /// The ground's graph of a scene on the lane: it starts as soon as the scene is shown, at the moment of the drive when its face takes
    /// it, and hands the drive on to the next face when that face's scene is due; then it drives on until the car has gone by.
    /// </summary>
    public static AnimatorGraph Graph(Dial clock, float comes, float handsOn, float leaves, Func<StateBehaviour> handOn, Func<StateBehaviour>? afterwards)
    {
        GraphPath over = new AnimatorGraph("StartPart1", handsOn - comes, loops: false, clock.Follow(t => comes + t * (handsOn - comes)))
            .From("StartPart1").Play("StartPart2", leaves - handsOn, clock.Follow(t => handsOn + t * (leaves - handsOn))).With(handOn)
            .Play("AfterStart_IDLE", 1, clock.Set(Gone));
        return afterwards is null ? over : over.With(afterwards);
    }

    /// <summary>The photo of the family in its gilt frame, as it stood on the sideboard at home.</summary>
    public static void Frame(Modeller m)
    {
        Paint gilt = Paint.Of(0xC8A050).Glossy(.6);
        m.Extrude(Contour.Rectangle(.32, .26), .03, gilt, holes: [Contour.Rectangle(.24, .18)], bevel: .008);
        m.Panel((0, 0, .004), .24, .18, Paint.Of(0xD8C8A8));
        m.Panel((-.05, -.02, .002), .06, .11, Paint.Of(0x4A4A58));
        m.Panel((.04, -.03, .002), .05, .09, Paint.Of(0x7A5A4A));
        m.Box((0, -.02, .03), (.04, .2, .01), Walnut, bevel: 0, pitch: 20);
    }
}
