/*
 * Builds the lorry as a tree of nodes and strings its idles and two drives together in one
 * animator graph. Everything that moves hangs on a dial: a single distance along Road places the
 * lorry and turns its wheels, while other dials work the springs, the load and the exhaust. The
 * static places are read off Road once, and Yard takes Pose and ReachesBridgeAt from here to set
 * its view and time its ride.
 */
using static Quindle.Content.CarTruckJoin;

namespace Quindle.Content.B1;

/// <summary>The lorry and its two drives. Each keeps the pace of the ride that follows it, so that it stays in the window.</summary>
internal static class Truck
{
    /// <summary>
    /// Seconds into the ToBridge clip. Yard gives the same figure to the ride from pose 2 to pose
    /// 0, so changing it here keeps the two in step.
    /// </summary>
    public const float ReachesBridgeAt = 6;

    private const float LeavesBridgeAt = 1.15f, ReachesFactoryAt = 5, IdlePuffs = 2.5f, DrivePuffs = 7;

    /// <summary>
    /// Near answers with the closest smoothed point of the road. Pose reads this field, and static
    /// fields are filled from top to bottom, so it must stay above Pose.
    /// </summary>
    public static readonly float Start = Road.Near(31, -5);

    public static readonly Placement Pose = CarTruckJoin.Join.PoseFor(Road.At(Start), YardDepth);

    private static readonly float AtBridge = Road.Near(4.06, -3.55) - 2.85f, AtFactory = Road.Near(-28, 10.4);

    public static void Build(Node place)
    {
        Node group = place.Part("ANM_TruckGroup"), truck = group.Part("Lorry", Road.At(Start));
        // Tilt is raised by the wheel's radius and the body lowered again by as much, so the body
        // nods about the height of the axles yet rests where it was drawn.
        Node springs = truck.Part("Springs"), axis = springs.Part("Tilt", Placement.At(0, WheelRadius, 0));
        Node body = axis.Part("Sway").Part("CNT_Truck", TruckBody.Back, Placement.At(0, -WheelRadius, 0));
        Node cab = body.Part("Cab", Front, material: Materials.Joined());
        Node load = body.Part("Load", TruckBody.Load, material: Materials.Joined());
        // It hangs from the truck and not from the springs, so no nod or sway reaches it.
        Node wreck = truck.Part("CNT_BrokenTruck", TruckBody.Wreck);
        wreck.Part("Steam", Placement.At(TruckBody.RadiatorCap)).Add(Air.Steam(size: .3f));
        Node front = Axle(truck, "FrontWheels", FrontAxle), rear = Axle(truck, "RearWheels", RearAxle);
        ParticleSystem exhaust = body.Part("Exhaust", Placement.At(Tail + .15f, .5f, -.55f)).Add(Exhaust());

        // Distance over radius is the angle rolled in radians, turned here into degrees. At Start
        // the wheels stand at 0.
        Dial way = new(distance =>
        {
            truck.LocalPlacement = Road.At(distance);
            front.LocalRotation = rear.LocalRotation = Rotations.About(Vector3.UnitZ, (distance - Start) / WheelRadius * Num.Degrees);
        }, Start);
        // At 0 the wreck shows, above 0 the cab and front wheels do. ToBridge sets it to 1 as it
        // begins.
        Dial mended = new(value =>
        {
            cab.SetActive(value > 0);
            front.SetActive(value > 0);
            wreck.SetActive(value == 0);
        });
        Dial puffs = new(rate => exhaust.Rate = rate);
        (Dial lift, Dial nod, Dial sway, Dial hop) =
            (springs.Slide((0, 1, 0)), axis.Hinge(Axis.Z), body.Parent!.Hinge(Axis.X), load.Slide((0, 1, 0)));

        group.Animate(new AnimatorGraph().From("IDLE")
            .On("ToBridge").Play("ToBridge", 6.7f, [
                mended.Set(1), Shudder(lift), puffs.Set(DrivePuffs, .2f), .. Drive(StartsAt, ReachesBridgeAt, 6.7f),
                way.Follow(t => Num.Lerp(Start, AtBridge, Content.Pose.Covered(Pose, Bridge.Pose, Ease.InOutSine.At(t))))
                    .During(StartsAt, ReachesBridgeAt)])
            .Loop("AfterToBridge_IDLE", .2f, lift.Swing(.012f)).With<ANM_B1TruckGroup_AfterToBridge_IDLE>()
            .On("ToFactory").Play("ToFactory", 5.35f, [
                puffs.Set(DrivePuffs, .8f), .. Drive(LeavesBridgeAt, ReachesFactoryAt, 5.35f), puffs.Set(0, 5.3f),
                way.To(AtFactory).During(LeavesBridgeAt, ReachesFactoryAt)])
            .Rest("AfterToFactory_IDLE").With<ANM_B1TruckGroup_AfterToFactory_IDLE>());

        // It squats as it pulls away, jolts along with its load hopping, and bows as it brakes.
        Track[] Drive(float from, float to, float still) =>
        [
            nod.Wobble(-5, 1).During(from, from + 1.6f),
            lift.Follow(t => .07f * Jolts(t, 11)).During(from, to),
            hop.Follow(t => .16f * MathF.Abs(Jolts(t, 5.5f))).During(from, to),
            sway.Follow(t => 3.5f * Jolts(t, 4)).During(from, to),
            nod.Wobble(5, 1.5f).During(to - .5f, still),
            puffs.Set(IdlePuffs, to),
        ];
    }

    /// <summary>
    /// A sine of so many waves, swelling and dying under half a wave, so a jolt begins and ends at
    /// 0 while t runs from 0 to 1. With 5.5 waves, t = .5 gives sin(5.5π) · 1 = -1, for which the
    /// load hops its full .16.
    /// </summary>
    private static float Jolts(float t, float count) => MathF.Sin(t * count * MathF.Tau) * MathF.Sin(t * MathF.PI);

    /// <summary>
    /// The node sits at the hub and the model is lowered by the radius, so turning the node spins
    /// the wheels about their axle.
    /// </summary>
    private static Node Axle(Node truck, string name, float x) =>
        truck.Part(name, m => m.Put(Wheels(0), 0, -WheelRadius, 0), Placement.At(x, WheelRadius, 0), Materials.Joined());

    /// <summary>
    /// The lorry faces -X, so +X blows behind it. No rate is given, as the puffs dial sets it.
    /// </summary>
    private static ParticleSystem Exhaust() => new(Materials.Particle())
    {
        Direction = new(1, .25f, 0),
        Cone = 18,
        Speed = (2.6f, 3.2f),
        Drag = 1.2f,
        Gravity = -2.4f,
        Lifetime = (.9f, 1.4f),
        Size = (.4f, .55f),
        Growth = 2.6f,
        Colour = Color.Hex(0xFFFFFF).WithAlpha(.9f),
        OtherColour = Color.Hex(0xC8CCD2).WithAlpha(.9f),
        FadeOut = .6f,
    };
}
