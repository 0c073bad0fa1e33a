namespace Quindle.Content;

/// <summary>
/// A great hoist wheel of radius 1 with its hub on the corner, and a rope that runs over it and down either side.
/// All three scenes draw the whole <see cref="Wheel"/>, with its stand behind it (z above 0.2).
/// The top face shows the well's roller. The yard, on the left at a depth of about 1.27, adds <see cref="Rope"/> -1 and hangs its lift on it;
/// the factory, on the right at about 1.4, adds rope +1 and ties it to the ring of its floor hatch. The lift sinks as the hatch rises.
/// </summary>
public static class ElevatorRollerRollerJoin
{
    public const float WellDepth = 1.14f;

    /// <summary>How far from the hub the rope runs, and how thick it is.</summary>
    public const float RopeRadius = .97f, RopeWire = .055f;

    /// <summary>The roll that "Rotate" adds, in degrees: the left side goes down. The wheel then looks as it did before.</summary>
    public const float Turned = 180;

    public const float StartsAt = .3f, StopsAt = 4.2f, RotateSeconds = 4.6f;

    public static readonly Paint RimPaint = 0xB5423C, SpokePaint = 0xF0DFB4, RopePaint = 0xE3CB94;

    // Each scene draws the whole wheel, so it looks whole well before its ropes meet the lift and the hatch: the camera
    // takes hold from eight degrees off, where the hub still sits on the corner.
    public static readonly Join Join = Join.Of<Elevator_Roller_Roller>(new(33, 41), ["E1", "B1", "C1"], Cube.Corner(Faces.B, Faces.C), scale: 3.9f)
        .WithFlight(to: new(14, 8), holdSeconds: 2.5f, moveSeconds: 3.6f)
        .TakingHoldWithin(8);

    /// <summary>Takes a dial to a value in step with the wheel: the wheel's own hinge on Z to <see cref="Turned"/>, or what hangs on a rope.</summary>
    public static Track Haul(Dial dial, float to) => dial.To(to, Ease.InOutSine).During(StartsAt, StopsAt);

    /// <summary>Hangs from the wheel's left (-1) or right (+1) to so far below the hub.</summary>
    public static Model Rope(int side, double length) => m =>
        m.Rod((side * RopeRadius, 0, 0), (side * RopeRadius, -length, 0), RopeWire, RopePaint);

    public static void Wheel(Modeller m)
    {
        Xy[] groovedRim = [(.78, -.11), (1, -.13), (1, -.07), (.92, -.04), (.92, .04), (1, .07), (1, .13), (.78, .11), (.78, -.11)];
        m.Lathe(default, groovedRim, RimPaint, sides: 36, axis: Axis.Z);
        m.Torus(default, RopeRadius, RopeWire, RopePaint, Axis.Z, sides: 36);
        m.Disc(default, .8, .04, RimPaint * .42, sides: 24, bevel: 0);
        m.Disc(default, .26, .26, RimPaint);
        m.Disc(default, .1, .36, Palette.Brass, sides: 6);
        using var offTheSeams = m.At(0, 0, 0, roll: 15);
        m.Ring(6, _ =>
        {
            m.Block((0, .15, 0), (.19, .66, .15), SpokePaint, bevel: .015, taper: .7);
            m.Sphere((0, .89, -.12), .04, Palette.Brass, sides: 6);
        }, Axis.Z);
    }
}
