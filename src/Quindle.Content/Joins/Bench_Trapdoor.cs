using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// A slatted board across the edge of the garden and the room on face B. In the garden it is the seat of the bench beside the well, on
/// two iron stands; in the room, the trapdoor in the floor, half under the carpet. Seen from above, the seat slants across the seam,
/// so the halves meet only from here. Joined, bench seat and trapdoor tip up together on the stand by the seam.
/// </summary>
/// <remarks>
/// Laid out for the room, which comes later and builds its half from <see cref="Trapdoor"/> and <see cref="Carpet"/> at its own depth.
/// The edge crosses the seat at the object's origin, nearer its middle than its ends, so that each side shows a good length of it;
/// the seat runs along +X from its hinge at <see cref="Near"/>, in the room, into the garden.
/// </remarks>
public static class BenchTrapdoorJoin
{
    public static readonly Join Join = Join.Of<Bench_Trapdoor>(new(32, 50), ["C8", "B7"], Cube.Edge(Faces.B, Faces.C, along: 3f), scale: 4.6f, turn: -40);

    public const float GardenDepth = 1.15f;

    public const double Length = 1.6, Width = .4, Ground = -.4, TipDegrees = 80;

    /// <summary>Where the seat's hinge and its far end are along X.</summary>
    public const double Near = -.8, Far = Near + Length;

    /// <summary>The hinge, in the object's space: the seat and the trapdoor are drawn from it.</summary>
    public static readonly Placement Hinge = Placement.At((float)Near, 0, 0);

    public const float TipSeconds = 1.2f, FallSeconds = .5f;

    /// <summary>
    /// Painted the green of a garden bench, which the trapdoor's boards were painted with too: against the court's pale paving and the
    /// room's dark boards alike it reads as one board before anything else is seen.
    /// </summary>
    public static readonly Paint Slats = Paint.Of(0x4F8A72).Varied(.06), StandIron = Paint.Of(0x2E302C).Glossy(.3);

    /// <summary>Four slats from the hinge along +X, across the seam into the garden, the gaps between them wide enough to be seen.</summary>
    public static void Seat(Modeller m) =>
        m.Row(4, (Length / 2, -.03, -.155), (Length / 2, -.03, .155), _ => m.Box(default, (Length, .055, .08), Slats, bevel: .012));

    /// <summary>
    /// A cast bench end at so far along the seat: a flat iron frame, its two feet arched apart, and over the seat an arm that curls over at
    /// its front on its own post, so that even from above it reads as a bench's end rather than as a pair of posts; and the bar under the
    /// seat that ties it. All of it stands in the end's own plane, clear of the seam.
    /// </summary>
    public static void Stand(Modeller m, double x)
    {
        double g = Ground;
        Xy[] end = [(-.24, g), (-.15, g), (-.07, -.22), (.07, -.22), (.15, g), (.24, g), (.19, -.1), (.2, .1), (.25, .3), (.2, .34), (.13, .1),
            (.11, -.045), (-.19, -.045), (-.22, -.07)];
        m.Extrude(end, .035, StandIron, (x, 0, 0), bevel: .008, yaw: 90);
        Xy[] arm = [(.21, .345), (-.2, .28), (-.26, .245), (-.255, .19), (-.21, .205), (-.21, -.03), (-.17, -.03), (-.17, .225), (.19, .29)];
        m.Extrude(arm, .04, StandIron, (x, 0, 0), bevel: .008, yaw: 90);
        m.Rod((x, -.06, -.19), (x, -.06, .19), .03, StandIron, sides: 5);
    }

    /// <summary>
    /// The trapdoor, from its hinge: the same slats, a batten under them and a ring to lift it by at its free end, and at the hinge the
    /// iron knuckle and two long strap hinges, which give the room's end of the board the dark iron that the bench's end has in the garden.
    /// </summary>
    public static void Trapdoor(Modeller m)
    {
        Seat(m);
        // The batten under the slats stays within their outline: past it, the garden shows no bench.
        m.Box((.12, -.06, 0), (.05, .03, Width - .06), Iron, bevel: .004);
        m.Torus((Length - .3, 0, 0), .04, .006, Iron, sides: 8);
        m.Rod((0, -.03, -Width / 2 + .02), (0, -.03, Width / 2 - .02), .03, StandIron, sides: 8);
        m.Mirror(() => m.Box((.2, -.001, .12), (.4, .008, .05), StandIron, bevel: .003), Axis.Z);
    }

    /// <summary>
    /// A rug pulled off the trapdoor and rolled up at its far side, clear of the hinge by a board's width: lying against the trapdoor's end,
    /// its roll was seen as the end of the bench, resting on the rug. It lies well short of the seam, so that from the join nothing of it
    /// stands at the edge where the garden shows no bench.
    /// </summary>
    public static void Carpet(Modeller m)
    {
        Paint wool = Paint.Of(0x7A3A34).Varied(.05);
        double middle = Near - .72;
        m.Box((middle, -.06, 0), (1.1, .012, .9), wool, bevel: .004);
        m.Rod((middle - .58, -.035, -.44), (middle - .58, -.035, .44), .028, wool * .9, sides: 8);
        m.Box((middle, -.053, 0), (.9, .004, .7), Paint.Of(0xB88A4A).Varied(.05), bevel: 0);
    }
}
