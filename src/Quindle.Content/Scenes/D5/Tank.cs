using static Quindle.Content.D5.Colours;

namespace Quindle.Content.D5;

/// <summary>
/// A little tank, as squat as a toy, parked in the trench across the way along the firing step. When the bomb has blown up the command
/// room's map it starts up with a puff of smoke and trundles off along the trench, out of the way of the frame and the revetment.
/// </summary>
internal static class Tank
{
    public const float StartSeconds = 5;

    private static readonly Placement Parked = Trench.Frame * Placement.At(1.55f, .08f, .05f, yaw: 8);

    public static void Build(Node main)
    {
        Node group = main.Part("ANM_TankGroup", Parked);
        Node tank = group.Part("Tank", Body);
        Turret(tank);
        Node exhaust = tank.Part("Exhaust", Placement.At(-.62f, .55f, .22f));
        exhaust.Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 3,
            Lifetime = (1.5f, 2.5f),
            Speed = (.2f, .4f),
            Cone = 15,
            Size = (.05f, .09f),
            Growth = 4,
            Colour = Color.Hex(0x6A6460).WithAlpha(.4f),
            EndColour = Color.Hex(0xA8A29C).WithAlpha(0),
            Prewarms = true,
        });
        Dial away = tank.Along(t => Placement.At(6.5f * Num.SmoothStep(0, 1, t), .015f * MathF.Sin(t * 90), 0, roll: 1.2f * MathF.Sin(t * 60)));
        Dial turret = tank.Find("Turret")!.Hinge(Axis.Y);
        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_D5TankGroup_IDLE>()
            .On("Start").Play("Start", StartSeconds, turret.To(-25, Ease.InOutSine).During(0, 1), away.To(1, Ease.InOutSine).During(1, StartSeconds))
            .Rest("AfterStart_IDLE").With<ANM_RenewAllWhenEnter>());
    }

    /// <summary>The hull with its tracks and road wheels, nose along +X, and the turret as its own part.</summary>
    private static void Body(Modeller m)
    {
        m.Mirror(() =>
        {
            m.Box((0, .2, .3), (1.3, .28, .16), Tread, bevel: .1);
            m.Row(5, (-.45, .16, .39), (.45, .16, .39), _ => m.Cylinder(default, .11, .04, Olive * .8, sides: 12, axis: Axis.Z));
            m.Box((0, .36, .3), (1.2, .04, .22), Olive * .9, bevel: .015);
        }, Axis.Z);
        m.Extrude([(-.6, .26), (.42, .26), (.64, .42), (.5, .56), (-.6, .56)], .5, Olive, (0, 0, 0), bevel: .03);
        m.Row(4, (-.4, .57, -.18), (.3, .57, -.18), _ => m.Sphere(default, .015, Olive * .8, sides: 5));
        m.Cylinder((-.62, .4, .22), .035, .16, Tread, sides: 8);
        m.Lettering("7", (.1, .42, -.255), .12, Paint.Of(0xD8D0B8), weight: 1.5);
    }

    /// <summary>The turret, drawn on its own node so that it can turn.</summary>
    public static void Turret(Node tank) => tank.Part("Turret", m =>
    {
        m.Cylinder((0, 0, 0), .22, .16, Olive, sides: 14, bevel: .03, top: .18);
        m.Dome((0, .16, 0), .16, Olive * 1.05, height: .06);
        m.Rod((.15, .08, 0), (.62, .1, 0), .03, Olive * .9, sides: 8);
        m.Cylinder((.6, .1, 0), .038, .05, Tread, sides: 8, axis: Axis.X);
    }, Placement.At(-.05f, .56f, 0));
}
