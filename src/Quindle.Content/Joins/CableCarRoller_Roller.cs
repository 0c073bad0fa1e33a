namespace Quindle.Content;

/// <summary>
/// One big cable wheel, its hub on the seam, with a cable over its top. On the left it drives the silo's ropeway; on the right it is
/// the wheel of the lake's front station, where the cable runs on to the ring of cars. When the lake's cars move off, the wheel turns
/// and the silo's red car rides over the seam, to go on as the coloured car.
/// </summary>
public static class CableCarRollerRollerJoin
{
    public const float Radius = 3.7f, CableRadius = .13f;

    /// <summary>The lake's side wants 1.3 or more.</summary>
    public const float SiloDepth = 1.15f;

    /// <summary>The spokes repeat after so many degrees, so the lake's wheel should turn by a multiple of it between two stops.</summary>
    public const float SpokeDegrees = 60;

    /// <summary>Where along x the silo's car waits. It crosses the seam <see cref="CrossesAt"/> seconds after the cars move off.</summary>
    public const float ParkedAt = -6.3f, CrossesAt = 1.3f;

    /// <summary>In the time of one move of the lake's cars the wheel turns so many degrees, clockwise.</summary>
    public const float MoveSeconds = 2 * CrossesAt, MoveDegrees = -180;

    /// <summary>From a car's grip to the bottom of its tub.</summary>
    public static readonly Xyz TubAt = (.6, -4.7, -1.9);

    public static readonly Paint WheelPaint = Paint.Of(0xE6B630).Glossy(.3), CablePaint = 0x30343A, CarPaint = Paint.Of(0xC23F3A).Glossy(.3);

    public static readonly Join Join = Join
        .Of<CableCarRoller_Roller>(new(12, 141), ["A2", "B2"], Cube.Edge(Faces.A, Faces.B, along: -1.5f), scale: 1, turn: 14)
        .WithFlight(to: new(12, 104), holdSeconds: 2.2f, moveSeconds: 2.4f);

    /// <summary>The cable sinks a little to either side of the wheel's top.</summary>
    public static Xyz CableAt(double x) => (x, Radius + .25 - .09 * Math.Sqrt(x * x + 1), 0);

    /// <summary>On a dial that is the wheel's roll, in a clip of <see cref="MoveSeconds"/> or longer.</summary>
    public static Track Turn(Dial roll) => roll.By(MoveDegrees).During(0, MoveSeconds);

    /// <summary>On a dial that is a car's roll about its grip.</summary>
    public static Track Sway(Dial roll) => roll.Wobble(-14, 2).During(0, MoveSeconds);

    public static Model Cable(double from, double to) => m =>
        m.Tube(Curve.Sample(24, t => CableAt(double.Lerp(from, to, t))), CableRadius, CablePaint, smooth: 1);

    public static void Wheel(Modeller m)
    {
        m.Hoop(default, Radius, Radius - .55, .55, WheelPaint * .8, Axis.Z, sides: 36);
        m.Mirror(() => m.Hoop((0, 0, .32), Radius + .16, Radius - .4, .14, WheelPaint, Axis.Z, sides: 36), Axis.Z);
        m.Hoop(default, 1.95, 1.7, .3, WheelPaint, Axis.Z, sides: 24);
        m.Ring(6, _ =>
        {
            m.Tube([(0, .6, 0), (.35, 1.8, 0), (0, Radius - .4, 0)], .27, WheelPaint, end: .2);
            m.Disc((0, Radius - .12, 0), .13, .9, CablePaint, sides: 6);
        }, Axis.Z);
    }

    public static void Hub(Modeller m)
    {
        m.Disc(default, 1, .8, CarPaint);
        m.Disc(default, .45, 1.2, Palette.Steel, sides: 6);
    }

    /// <summary>From a grip at the origin, clear of the wheel in front of it, down to the hood of a tub.</summary>
    public static void Hanger(Modeller m)
    {
        m.Box(default, (1.2, .4, .45), Palette.Iron);
        m.Tube(Curve.Bent([(0, 0, 0), (0, .1, -1.9), (0, -1.6, -1.9)], .5), .13, Palette.Iron, smooth: 1);
        m.Sphere((0, -1.5, -1.9), .22, Palette.Brass);
    }

    /// <summary>The coloured car, which is also the hooded half of the pram.</summary>
    public static void Car(Modeller m)
    {
        Hanger(m);
        m.Put(CableCarBabyCarriageJoin.Tub, TubAt);
    }
}
