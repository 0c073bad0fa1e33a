using static Quindle.Content.CarTruckJoin;

namespace Quindle.Content.A1;

/// <summary>The clockwork bus whose front the truck borrows. Once woken, it drives out of the suitcase and parks on the rug.</summary>
internal static class ToyBus
{
    private const float Back = 1.55f, BackAxle = .82f, DriveSeconds = 4.6f;

    // In the bus's own units.
    private const float Drive = 5.2f, TurningRadius = -12, Drop = .7f;

    public static readonly Placement Place = Placement.At(-.955f, .12f, .545f, yaw: -40, scale: .15f);

    /// <summary>Returns the dial by which the suitcase sizes the bus for as long as it has not driven out.</summary>
    public static Dial Build(Node room)
    {
        Node group = room.Part("Packed", Place).Part("ANM_ToyBusGroup");
        Node bus = group.Part("CNT_ToyBus", Body);
        (float size, float driven) = (0, 0);
        void Move(float toSize, float toDriven)
        {
            (size, driven) = (toSize, toDriven);
            group.LocalPlacement = driven > 0 ? Driving(driven) : Placement.Identity with { Scale = size };
        }

        Dial lift = bus.Slide((0, 1, 0)), way = new(t => Move(size, t));
        Dial wind = bus.Part("Key", Key, Placement.At(Back, 1.5f, 0)).Hinge(Axis.X);
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", DriveSeconds, Shudder(lift), wind.To(1080, Ease.OutSine), way.To(1).During(StartsAt, DriveSeconds))
            .Rest("AfterStart_IDLE"));
        return new(factor => Move(factor, driven));
    }

    // Round a bend to its left, nose first over the suitcase's edge.
    private static Placement Driving(float t)
    {
        float turned = t * Drive / TurningRadius, down = Num.SmoothStep(.2f, .68f, t);
        return Placement.At(-TurningRadius * MathF.Sin(turned), -Drop * down, TurningRadius * (1 - MathF.Cos(turned)),
            yaw: float.RadiansToDegrees(turned), roll: 60 * down * (1 - down));
    }

    private static void Body(Modeller m)
    {
        m.Put(Front);
        m.Put(Coachwork(0, Back, windows: 2));
        m.Put(Wings(BackAxle));
        m.Put(Wheels(FrontAxle));
        m.Put(Wheels(BackAxle));
        m.Box((Back, 1.85, 0), (.04, .4, Width - .5), GlassPaint, bevel: .012);
    }

    private static void Key(Modeller m)
    {
        m.Rod(default, (.3, 0, 0), .05, Palette.Brass);
        m.Mirror(() => m.Torus((.4, .2, 0), .16, .055, Palette.Brass, Axis.Z, sides: 10), Axis.Y);
    }
}
