namespace Quindle.Content;

/// <summary>
/// A leaning cylinder banded with rings, across the top edge of the ruin. Below it is the ruin's broken steam pipe rising out of the
/// rubble; above, on the table under the blanket, the tin can that keeps the tokens, which leans the same way. The edge cuts it
/// slanting, so the halves meet only from here.
/// </summary>
/// <remarks>
/// The bench's pose is the desks', so the can's depth is what sets it on the bench's top: just behind the top window, the line of sight
/// through the seam passes a span over the bench, left of the folder, so that the can's foot lies well below the seam and its
/// rim does not round off where the main runs on. The ruin's lies well behind its window, far enough
/// from the can's that ten degrees off the two no longer meet.
/// </remarks>
public static class BrokenPipeCanJoin
{
    public const float RuinDepth = 1.3f, TableDepth = 1.08f;

    /// <summary>Along the axis from the seam: the main's foot in its crater and the can's lid, under the top window at the can's depth.</summary>
    public const double Radius = .22, Foot = -1.7, Top = .72, Lean = 22;

    public static readonly Paint Tin = Paint.Of(0x7E6A54).Glossy(.25), Band = Paint.Of(0x5A4838).Glossy(.3);

    public static readonly Join Join = Join.Of<BrokenPipe_Can>(new(46, 8), ["C6", "E4"], Cube.Edge(Faces.E, Faces.C, along: 1.5f), scale: 4.6f)
        .TakingHoldWithin(9);

    /// <summary>
    /// The puff that the broken pipe coughs and, while the two are joined, blows on through the can: one cloud for both, drawn at the
    /// scale of where it stands. Hidden at rest; the ruin's script shows it for each puff.
    /// </summary>
    public static Node Steam(Node parent, Placement at)
    {
        Node steam = parent.Part("SPC_SteamParticleGroup", at);
        steam.Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 70,
            Lifetime = (1.2f, 2),
            Speed = (2.5f, 4),
            Cone = 14,
            Drag = 1.2f,
            Gravity = -.4f,
            Size = (.12f, .22f),
            Growth = 6,
            Turbulence = .4f,
            Wind = new(-.3f, 0, .2f),
            Colour = Color.Hex(0xF4F0EA).WithAlpha(.8f),
            EndColour = Color.Hex(0xE0DAD0).WithAlpha(0),
        });
        steam.SetActive(false);
        return steam;
    }

    /// <summary>A point on the axis so far up.</summary>
    public static Xyz OnAxis(double height) => Xy.Polar(90 - Lean, height).AtZ(0);

    /// <summary>The tube with its flanged joints, from so far up to so far up.</summary>
    public static void Tube(Modeller m, double from, double to)
    {
        using var leaning = m.At(0, 0, 0, roll: -Lean);
        m.Cylinder((0, from, 0), Radius, to - from, Tin, sides: 18, bevel: 0);
        for (double y = Math.Ceiling(from / .55) * .55; y < to - .05; y += .55)
            m.Cylinder((0, y - .04, 0), Radius + .04, .08, Band, sides: 18, bevel: .01);
    }
}
