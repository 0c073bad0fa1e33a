namespace Quindle.Content;

/// <summary>
/// A fan plugged in. One coiled cable slants through the seam: above, it is the lead of the cottage's fan; below, it is the television's,
/// which goes on from <see cref="Tail"/> to the set. In the room its <see cref="Head"/>, which the window hides, ends in a wall socket.
/// </summary>
public static class TVCableFanCableJoin
{
    public const float CottageDepth = 1.3f, RoomDepth = 1.16f;

    public const float WireRadius = .17f;

    /// <summary>The seconds at which the current reaches the fan, and the first domino falls.</summary>
    public const float LiveAt = .2f, GustAt = 1.7f;

    private const float CoilRadius = .48f, Turns = 11;

    public static readonly Paint CablePaint = Paint.Of(0xF4D35E).Glossy(.4).Shaded();

    public static readonly Xyz Head = (-1, .1, 2.3), Tail = (2, -4.6, -.9);

    public static readonly Join Join = Join.Of<TVCable_FanCable>(new(33, 21), ["E2", "C1"], Cube.Edge(Faces.C, Faces.E, along: 2.5f), scale: 1)
        .WithFlight(to: new(48, 296), holdSeconds: 1, moveSeconds: 3.6f, name: "CL_FanWire_TelevisionWire")
        .TakingHoldWithin(10);

    /// <summary>From <see cref="Head"/> to <see cref="Tail"/>, where it runs out straight.</summary>
    public static void Coil(Modeller m) => m.Tube(Curve.Sample((int)Turns * 9, Wound), WireRadius, CablePaint, sides: 6, smooth: 1);

    /// <summary>A plug whose lead enters at the origin and whose pins point down.</summary>
    public static void Plug(Modeller m)
    {
        m.Block((0, -1.1, 0), (1.1, 1.15, .7), Palette.Cream, taper: .55);
        m.Mirror(() => m.Rod((.27, -1.1, 0), (.27, -1.7, 0), .1, Palette.Brass));
    }

    private static Xyz Spine(double t) => Xyz.Lerp(Xyz.Lerp(Head, (1.3, 1.2, -.9), t), Xyz.Lerp((1.3, 1.2, -.9), Tail, t), t);

    private static Xyz Wound(double t)
    {
        double along = Math.Pow(t, .85), radius = CoilRadius * Math.Min(1, 14 * Math.Min(t, 1 - t));
        Vector3 forward = Vector3.Normalize(Spine(along + .01) - Spine(along));
        Vector3 side = Vector3.Normalize(Vector3.Cross(forward, new(.8f, 0, .6f)));
        Xy turn = Xy.Polar(360 * Turns * t, radius);
        return Spine(along) + side * turn.X + Vector3.Cross(forward, side) * turn.Y;
    }
}
