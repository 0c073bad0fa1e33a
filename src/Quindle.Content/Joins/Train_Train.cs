using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// One ring of track, centred on the seam and lying on y = 0. On the left it is the orphanage's toy railway, on the floor or on
/// a low table; on the right it is the railway round the lighthouse. Both trains keep the same timetable, so they cross as one.
/// </summary>
public static class TrainTrainJoin
{
    public const float IslandDepth = 1.32f, Radius = 5.8f;

    /// <summary>The lengths of "StartPart1", "StartPart2", "AfterStartLoopPart1" and "AfterStartLoopPart2".</summary>
    public const float PullAwaySeconds = 1.4f, ApproachSeconds = 1.6f, CrossSeconds = 2.8f, ReturnSeconds = 4.4f;

    // Degrees that the engine's nose has gone past the near crossing of the seam.
    private const float Parked = -48, UnderWay = -34, Across = 140;
    private const float RailTop = .34f, Gauge = .42f;

    private static readonly Paint EnginePaint = Paint.Of(0x2F8F78).Glossy(.4), WheelPaint = 0xC8383A;

    public static readonly Join Join = Join.Of<Train_Train>(new(24, 320), ["D1", "C1"], Cube.Edge(Faces.C, Faces.D, along: 3), scale: 1.2f)
        .WithFlight(to: new(11, 262), holdSeconds: .8f, moveSeconds: 6.7f, name: "CL_Railway_Railway_WhenBanActive");

    public static Track PullAway(Dial way) => way.To(UnderWay, Ease.InQuad);
    public static Track Approach(Dial way) => way.To(0, Ease.Linear);
    public static Track Cross(Dial way) => way.Follow(t => Across * t);
    public static Track Return(Dial way) => way.Follow(t => Num.Lerp(Across, 360, t));

    public static void Railway(Modeller m)
    {
        m.Hoop((0, .05, 0), Radius + .82, Radius - .82, .1, Paint.Of(0xC9B28A), sides: 48);
        m.Ring(34, _ => m.Block((0, .1, Radius), (.42, .1, 1.4), 0x7A4A36, bevel: 0));
        foreach (float rail in (float[])[Radius - Gauge, Radius + Gauge])
            m.Hoop((0, RailTop - .07, 0), rail + .09, rail - .09, .14, WheelPaint, sides: 48);
    }

    /// <summary>Puts the train on the track that lies at the origin of <paramref name="container"/>, and gives the dial that drives it.</summary>
    public static Dial Train(Node container)
    {
        Node train = container.Part("Train", m =>
        {
            OnTheRails(m, 15, Engine);
            OnTheRails(m, 42, Coach(Mustard));
            OnTheRails(m, 66, Coach(0x4C7CB8));
        }, material: Materials.Joined());
        train.Part("Funnel", Placement.At(Xyz.Around(187, Radius, 2.5))).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 5,
            Lifetime = (.7f, 1),
            Speed = 1.6f,
            Cone = 12,
            Size = .5f,
            Growth = 2.6f,
            Wind = new(-3.4f, 0, .7f),
            Colour = Color.White.WithAlpha(.7f),
        });
        return new(degrees => train.LocalRotation = Rotations.Euler(0, -degrees), Parked);
    }

    private static void OnTheRails(Modeller m, double degreesBack, Model vehicle) =>
        m.Put(vehicle, Xyz.Around(180 + degreesBack, Radius, RailTop), yaw: degreesBack);

    private static void Chassis(Modeller m, double length)
    {
        m.Block((0, .3, 0), (length + .5, .1, .2), Iron, bevel: 0);
        m.Block((0, .3, 0), (length, .2, 1), Soot);
        m.Corners(() =>
        {
            m.Disc((length * .28, .33, .53), .33, .12, WheelPaint, sides: 10, bevel: 0);
            m.Disc((length * .28, .33, .56), .11, .12, Brass, sides: 6, bevel: 0);
        });
    }

    private static void Engine(Modeller m)
    {
        Chassis(m, 2.6);
        m.Cylinder((-.3, .98, 0), .48, 1.5, EnginePaint, axis: Axis.X);
        m.Row(2, (.1, .98, 0), (1.05, .98, 0), _ => m.Disc(default, .5, .1, Brass, Axis.X, 14, 0));
        m.Block((-.8, .5, 0), (1, 1.35, 1.06), EnginePaint);
        m.Box((-.8, 1.42, 0), (.56, .48, 1.1), Lamplight, bevel: 0);
        m.Block((-.8, 1.85, 0), (1.3, .17, 1.26), WheelPaint, taper: .85);
        m.Lathe((.8, 1.35, 0), [(.16, 0), (.16, .35), (.32, .65), (.28, .78), (0, .76)], Soot, 10);
        m.Dome((.15, 1.4, 0), .22, Brass, .3, 8);
        m.Sphere((1.26, 1.05, 0), .2, Lamplight, 8);
        m.Block((1.35, .08, 0), (.45, .42, 1.05), WheelPaint, taper: .6);
    }

    private static Model Coach(Paint paint) => m =>
    {
        Chassis(m, 2);
        m.Block((0, .5, 0), (1.95, 1.1, 1), paint);
        m.Row(3, (-.6, 1.17, 0), (.6, 1.17, 0), _ => m.Box(default, (.4, .44, 1.04), Lamplight, bevel: 0));
        m.Block((0, 1.6, 0), (2.15, .2, 1.2), Cream, taper: .85);
    };
}
