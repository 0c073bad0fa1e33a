using static Quindle.Content.C6.Colours;

namespace Quindle.Content.C6;

/// <summary>
/// The bouquet that someone dropped in the street before the curtained door, and the car that goes by it when the square is first
/// seen, down the street and out past the corner.
/// </summary>
internal static class Flowers
{
    public const float PassSeconds = 5;

    /// <summary>Where it lies, and which way its flowers point: away up the street and to the right.</summary>
    private static readonly Xy Lies = (-3.6, -1.8);

    private const float Heading = -42;

    public static Xyz Head => Square.On(Lies.X, Lies.Y) + Xyz.Around(90 + Heading, .4 * Length, .2 * Length);

    private const double Length = .7;

    // The car keeps to the middle of the street, close by the bouquet.
    private static readonly Vector3 Kerb = new(-2.1f, 0, -1.53f), Down = Vector3.Normalize(Ruin.Doorway.Rotation.Turn(Vector3.UnitX) with { Y = 0 });

    public static bool IsNear(Xyz point, double within) => Math.Abs(point.X - Lies.X) < within && Math.Abs(point.Z - Lies.Y) < within;

    public static void Build(Node square, Scenery scenery)
    {
        scenery.Add(m =>
        {
            m.Put(Props.Bouquet(Length), Square.On(Lies.X, Lies.Y) - (0, .02, 0), yaw: Heading);
            // Petals shaken loose, and the card that came with it.
            m.Seed(8);
            for (int i = 0; i < 9; i++)
                m.Polygon(Petal(Square.On(Lies.X + .35 + m.Jitter(.3), Lies.Y + .2 + m.Jitter(.3)), m.Jitter(180)), Paint.Of(0xB8283A).Swaying(.3));
            m.Box(Square.On(Lies.X - .32, Lies.Y + .18) + (0, .01, 0), (.09, .004, .06), Palette.Cream, bevel: 0, yaw: 30);
            Cobbles(m);
        });

        Node group = square.Part("ANM_BouquetAndCarGroup");
        Node car = group.Part("Car", Props.Car(Paint.Of(0x3A4238).Glossy(.4)));
        car.Part("Dust", Placement.At(1.8f, .2f, 0)).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 24,
            Lifetime = (1.5f, 2.5f),
            Speed = (.2f, .6f),
            Cone = 60,
            Size = (.3f, .6f),
            Growth = 4,
            Gravity = -.1f,
            Colour = Color.Hex(0xC8B8A0).WithAlpha(.45f),
            EndColour = Color.Hex(0xC8B8A0).WithAlpha(0),
            InWorldSpace = true,
        });
        Dial shown = car.Shown(initial: false);
        Dial drive = car.Along(t => new Placement(Kerb + Down * (-3.5f + 12 * t) + new Vector3(0, Bump(t), 0), Rotations.Looking(Down) * Rotations.Euler(0, 90)));
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", PassSeconds, shown.Set(1), drive.To(1, Ease.Linear), shown.Set(0, at: PassSeconds))
            .Rest("AfterStart_IDLE"));
    }

    // The setts of the street round the bouquet, running on up to the stoop, lost under the rubble to either side and at the edge of
    // the crater. Each sits on the ground, so that none is buried to a shard of its top, and none steps down a slope as a floating strip.
    private static void Cobbles(Modeller m)
    {
        const double Sett = .2, Reach = 1.7, Ahead = 7.5;
        m.Seed(9);
        for (double v = -Reach; v <= Ahead; v += Sett)
        {
            double across = Reach + .3 * Math.Max(v, 0);
            for (double u = -across; u <= across; u += Sett)
            {
                double x = Lies.X + u + (Math.Round(v / Sett) % 2) * Sett / 2, z = Lies.Y + v;
                if (!IsStreet(x, z))
                    continue;
                double side = Math.Max(Math.Abs(u) / across, -v / Reach), near = Math.Max(Math.Abs(u), Math.Abs(v)) / Reach;
                Xyz at = Square.On(x, z) + (0, .02 + m.Jitter(.008), 0);
                Paint stone = (Cobble * m.Between(.82, 1.12)).Mix(Rubble, .6 * side * side);
                m.Box(at, (Sett * .92, .07, Sett * .9), stone, bevel: near < .6 ? .025 : 0, yaw: m.Jitter(4), pitch: m.Jitter(2), roll: m.Jitter(2));
            }
        }
    }

    private static bool IsStreet(double x, double z)
    {
        const double Step = .1;
        double grade = Math.Max(Math.Abs(Square.Height(x + Step, z) - Square.Height(x - Step, z)),
            Math.Abs(Square.Height(x, z + Step) - Square.Height(x, z - Step))) / (2 * Step);
        Vector3 fromTheDoor = Ruin.Doorway.Inverse * new Vector3((float)x, 0, (float)z);
        return fromTheDoor.Z < -1 && grade < .3 && Square.Heaps(x, z) < .12;
    }

    private static float Bump(float t) => .025f * MathF.Sin(t * 60);

    private static Xyz[] Petal(Xyz at, double yaw)
    {
        Xyz Turn(double x, double z) => at + Xyz.Around(yaw + Math.Atan2(z, x) * 180 / Math.PI, Math.Sqrt(x * x + z * z), .012);
        return [Turn(0, 0), Turn(.02, .012), Turn(.035, 0), Turn(.02, -.012)];
    }
}
