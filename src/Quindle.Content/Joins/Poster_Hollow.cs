namespace Quindle.Content;

/// <summary>
/// A plane seen from below as it climbs, nose to the upper right, across the edge of the ruin and the room with the closet. In the ruin
/// it is the hollow that a plane tore through a house's wall, its nose and left wing; on the room's poster the picture of a plane, whose
/// right wing reaches past the edge. The edge cuts the right wing's swept leading edge, so the outline breaks as soon as the view moves.
/// </summary>
/// <remarks>The room's poster is built with the room; it hangs at <see cref="RoomDepth"/>.</remarks>
public static class PosterHollowJoin
{
    public const float RuinDepth = 1.15f, RoomDepth = 1.35f;

    /// <summary>Degrees that the nose points to the right of straight up.</summary>
    public const double Climb = 24;

    /// <summary>The hollow's soot, and the tin of the room's plane, which is as dark as the hollow looks in the ruin's daylight.</summary>
    public static readonly Paint Soot = Paint.Of(0x1E1A1C), Print = Paint.Of(0x231E1E);

    /// <summary>How large the plane is in the world, so that it is seen at a glance in both windows.</summary>
    public const float Size = 2.9f;

    public static readonly Join Join = Join.Of<Poster_Hollow>(new(7, 321), ["D4", "C6"], Cube.Edge(Faces.C, Faces.D, along: -2.5f), scale: Size)
        .WithFlight(to: new(6, 92), holdSeconds: 1.5f, moveSeconds: 5);

    /// <summary>
    /// How far the plane's middle lies left of the edge, in the join's units: so little that the edge cuts the fuselage by the cockpit, and
    /// the room's print gives the nose and the whole right wing, as much as the hollow gives of the rest.
    /// </summary>
    public const double Middle = -.12;

    /// <summary>The plane's outline in the join's units, its middle a little left of the edge.</summary>
    public static Xy[] Outline { get; } = Place(Contour.Symmetric(
    [
        (0, 1.02), (.09, .95), (.13, .7), (.14, .2), (1.12, -.02), (1.14, -.1), (1.1, -.24), (.14, -.3), (.12, -.72), (.44, -.82), (.45, -.9),
        (.42, -.97), (.1, -.96), (.05, -1.06), (0, -1.07),
    ]));

    private static Xy[] Place(Xy[] outline)
    {
        (double sin, double cos) = Math.SinCos(-Climb * Math.PI / 180);
        return [.. outline.Select(p => new Xy(p.X * cos - p.Y * sin + Middle, p.X * sin + p.Y * cos))];
    }
}
