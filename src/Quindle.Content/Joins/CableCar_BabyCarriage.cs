using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// One pram, facing left, with the bottom of its <see cref="Tub"/> at the origin. The hooded end is the lake's coloured car as it
/// waits at the stop; the end with the wheels, the push bar and the bear is the orphanage's. Only the tub crosses the seam, so the
/// car's hanger belongs to no "CNT_" part. They leave to the left, and from then on the lake draws all of the pram.
/// </summary>
public static class CableCarBabyCarriageJoin
{
    /// <summary>The orphanage's pram stands on its floor, at about 1.42.</summary>
    public const float LakeDepth = 1.22f;

    /// <summary>After so many seconds the pram has gone so far along x, and all of it is over the seam.</summary>
    public const float LeaveSeconds = 1.5f, LeaveDistance = -3.4f;

    public const float WheelRadius = .76f, Ground = -.55f - WheelRadius;

    public static readonly Paint TubPaint = Paint.Of(0xC23F3A).Glossy(.3), HoodPaint = 0x8E2C34;

    /// <summary>The middle of each axle.</summary>
    public static readonly Xyz[] Axles = [(-1.05, Ground + WheelRadius, 0), (1.05, Ground + WheelRadius, 0)];

    public static readonly Join Join = Join.Of<CableCar_BabyCarriage>(new(14, 52), ["B2", "C1"], Cube.Edge(Faces.B, Faces.C, along: .2f), scale: 2)
        .WithFlight(to: new(10, 84), holdSeconds: LeaveSeconds, moveSeconds: 3.5f, name: "CL_CableCar_BabyCarriage_WhenBanActive");

    /// <summary>On a dial that is the pram's x.</summary>
    public static Track Leave(Dial x) => x.To(LeaveDistance, Ease.InSine).During(0, LeaveSeconds);

    /// <summary>The top of its hood is 3.2 above the origin.</summary>
    public static void Tub(Modeller m)
    {
        m.Extrude(((Xy[])[(-1.75, 1.5), (-1.6, .45), (-1, 0), (1, 0), (1.6, .45), (1.75, 1.5)]).Rounded(.25), 1.8, TubPaint, bevel: .15);
        m.Prism(Contour.Rectangle(3.6, 2).Rounded(.3), .2, Cream, (0, 1.38, 0), .05, [Contour.Rectangle(3.15, 1.55)]);
        m.Ellipsoid((.2, 1.5, 0), (1.4, .2, .78), 0x8FB4C8);
        m.Extrude([(0, 1.5), .. Contour.Arc(1.68, 76, 180, (0, 1.5), 4)], 1.76, HoodPaint, bevel: .06);
        foreach (Xy rib in Contour.Arc(1.7, 76, 154, (0, 1.5), 3))
            m.Tube(Curve.Bent([(0, 1.5, -.9), rib.AtZ(-.9), rib.AtZ(.9), (0, 1.5, .9)], .12), .055, Cream, sides: 5, smooth: 1);
        m.Mirror(() =>
        {
            m.Disc((0, 1.5, .98), .2, .12, Brass, sides: 10);
            m.Tube([(-1.35, 1.05, .9), (-.85, .45, .9), (0, .62, .9), (.85, .45, .9), (1.35, 1.05, .9)], .055, Cream, sides: 5);
        }, Axis.Z);
    }

    /// <summary>What makes a pram of the tub: the push bar, and the springs down to the axles.</summary>
    public static void Carriage(Modeller m)
    {
        m.Mirror(() =>
        {
            m.Tube([(1.3, .5, .95), (1.95, 1.2, .9), (2.3, 2.3, .8), (2.85, 2.65, .8)], .085, Iron);
            m.Mirror(() => m.Tube([(.55, .05, .7), (.6, -.35, .7), Axles[1] + (0, 0, .7), (1.55, -.2, .7), (1.4, .35, .7)], .07, Iron, sides: 5));
        }, Axis.Z);
        m.Capsule((2.85, 2.65, -.85), (2.85, 2.65, .85), .15, Cream);
    }

    /// <summary>Two wheels, centred on their axle.</summary>
    public static void Wheels(Modeller m)
    {
        m.Rod((0, 0, -1.05), (0, 0, 1.05), .06, Iron, sides: 5);
        m.Mirror(() =>
        {
            using var hub = m.At(0, 0, 1.05);
            m.Torus(default, WheelRadius - .1, .1, Cream, Axis.Z);
            m.Disc(default, .16, .2, Brass, sides: 8);
            m.Ring(8, _ => m.Rod(default, (0, WheelRadius - .12, 0), .035, Iron, sides: 4), Axis.Z);
        }, Axis.Z);
    }

    public static void Bear(Modeller m) => m.Put(Props.Teddy(1.75, bow: Teal), 1.1, 1.3, -.1, yaw: -12, roll: -6);
}
