namespace Quindle.Content;

/// <summary>
/// The three joins of the command room's cistern, under its trapdoors, each standing on the cistern's floor. Across the top edge with the
/// garden, the hand pump, whose lever runs on into the garden's flower rack, and the plank walkway to it, which runs on as the garden's
/// bridge; across the top edge with the burning house, the pipe that climbs from the tank and runs on into the house's fountain.
/// </summary>
/// <remarks>
/// Laid out: the garden and the house come later, and build their halves at <see cref="GardenDepth"/> and <see cref="HouseDepth"/>.
/// The cistern's halves stand at whatever depth puts their feet on its floor.
/// </remarks>
public static class CisternJoins
{
    public const float GardenDepth = 1.15f, HouseDepth = 1.2f;

    /// <remarks>Its lever crosses the seam as a straight rod, which slides along itself: the halves look whole six degrees off.</remarks>
    public static readonly Join Pump = Join.Of<Rack_Pump>(new(52, 349), ["C8", "E5"], Cube.Edge(Faces.E, Faces.C, along: -3), scale: 3.5f)
        .TakingHoldWithin(7);

    public static readonly Join Walkway = Join.Of<Bridge_Walkway>(new(44, 14), ["C8", "E5"], Cube.Edge(Faces.E, Faces.C, along: 3.5f), scale: 3.5f);

    public static readonly Join Pipe = Join.Of<Fountain_Pipe>(new(46, 98), ["B6", "E5"], Cube.Edge(Faces.E, Faces.B, along: 1), scale: 3);

    /// <summary>Where each stands on the floor, in its own units; the edge crosses each at its origin.</summary>
    public static readonly Xyz PumpFoot = (0, -1.3, 0), WalkwayFoot = (0, -1.2, 0), PipeFoot = (-.2, -1.5, 0);

    public static readonly Paint Enamel = Paint.Of(0x2E5A44).Glossy(.4), Iron = Paint.Of(0x3A3632).Glossy(.3), Planks = Paint.Of(0x8E6E48).Varied(.08);

    /// <summary>The walkway's handrails, painted pale, to stand out against the cistern's floor and the garden's grass alike.</summary>
    public static readonly Paint RailPaint = Paint.Of(0xE6DECA);
    public static readonly Paint Rusty = Paint.Of(0x8A4A2C).Varied(.06);

    /// <summary>
    /// The pump's lever and the rack's crook that it runs on into, painted pale as the handrails are: dark iron was lost on the cistern's
    /// dark floor, where only the garden's half of the rod was seen.
    /// </summary>
    public static readonly Paint LeverPaint = Paint.Of(0xE2D6BC).Glossy(.3);

    /// <summary>The lever's radius, in its units: stout enough to be made out across the edge at the cube's size.</summary>
    public const double LeverRadius = .07;

    /// <summary>The far end of the lever's grip, where a hand takes it.</summary>
    public static readonly Xyz GripEnd = (1.17, .69, 0);

    /// <summary>The pump's barrel on its foot, and its lever slanting up across the edge to its wooden grip.</summary>
    public static void HandPump(Modeller m)
    {
        m.Lathe(PumpFoot, [(.3, 0), (.26, .1), (.16, .2), (.15, 1.05), (.2, 1.12), (.1, 1.25)], Enamel, sides: 12);
        m.Rod((0, -.1, 0), (.95, .55, 0), LeverRadius, LeverPaint, sides: 8);
        m.Capsule((.95, .55, 0), (1.15, .68, 0), .09, Paint.Of(0x6A4A30));
        m.Rod((.15, -.4, 0), (.6, -.4, 0), .08, Iron, sides: 8);
    }

    /// <summary>Planks on two stringers, rising across the edge, on trestles whose feet stand on the floor.</summary>
    public static void Gangway(Modeller m)
    {
        Xyz low = (-1.3, -.35, 0), high = (1.1, .3, 0);
        m.Row(12, low, high, _ => m.Box(default, (.2, .05, .8), Planks, bevel: .01, yaw: m.Between(-3, 3), roll: -15));
        m.Mirror(() => m.Beam(low + (0, -.06, .35), high + (0, -.06, .35), .07, Planks * .8), Axis.Z);
        foreach (Xyz at in (Xyz[])[Xyz.Lerp(low, high, .15), Xyz.Lerp(low, high, .7)])
            m.Mirror(() => m.Rod(at + (0, -.08, .33), (at.X, WalkwayFoot.Y, .4), .04, Planks * .7, sides: 5), Axis.Z);
    }

    /// <summary>
    /// A handrail on either side of the walkway from its low end to its crest, on posts: both halves carry it, and its posts stand up
    /// across the edge where the planks run nearly along it. Past the crest the garden's steps would hide its half of a rail.
    /// </summary>
    public static void Handrails(Modeller m)
    {
        const double Height = .5, Side = .38;
        Xyz low = (-1.3, -.35, 0), crest = (1.1, .3, 0);
        m.Mirror(() =>
        {
            m.Row(7, low + (0, 0, Side), crest + (0, 0, Side), _ => m.Rod(default, (0, Height, 0), .025, RailPaint, sides: 6));
            m.Rod(low + (0, Height, Side), crest + (0, Height, Side), .03, RailPaint, sides: 6);
        }, Axis.Z);
    }

    /// <summary>
    /// The steps down from the walkway's low end, on their stringers: to the cistern's floor, and in the garden to the lawn. Both halves
    /// carry them, since from the join they run along the cube's edge.
    /// </summary>
    public const int Steps = 4;

    public static void StepsDown(Modeller m)
    {
        Xyz low = (-1.3, -.35, 0);
        // Only as far as the garden's flower rack, which would hide the rest of them there.
        for (int step = 1; step <= Steps; step++)
        {
            Xyz tread = low + (-.14 * step, -.18 * step, 0);
            m.Box(tread, (.16, .04, .8), Planks, bevel: .01);
            m.Box(tread + (.06, -.09, 0), (.03, .18, .8), Planks * .7, bevel: .005);
        }
        m.Mirror(() => m.Beam(low + (0, -.06, .38), low + (-.14 * Steps - .1, -.18 * Steps - .14, .38), .06, Planks * .8), Axis.Z);
    }

    /// <summary>
    /// From the walkway's high end, the planks down to the far bank, on their stringers: the cistern's walkway runs on past the pump as the
    /// garden's bridge comes down onto its bank, since from the join both lie along the cube's edge.
    /// </summary>
    public static void FarSpan(Modeller m)
    {
        Xyz crest = (1.1, .3, 0), far = FarEnd;
        double slope = Math.Atan2(far.Y - crest.Y, far.X - crest.X) * 180 / Math.PI;
        m.Row(5, crest, far, _ => m.Box(default, (.2, .05, .8), Planks, bevel: .01, yaw: m.Between(-3, 3), roll: -slope));
        m.Mirror(() => m.Beam(crest + (0, -.06, .35), far + (0, -.06, .35), .07, Planks * .8), Axis.Z);
    }

    public static readonly Xyz FarEnd = (1.75, -.25, 0);

    /// <summary>The pipe's radius and its flanges', in its units: stout enough to be made out at the cube's size.</summary>
    public const double PipeRadius = .12, FlangeRadius = .17;

    /// <summary>The pipe from the tank's side up the wall and over, in three flanged lengths, across the edge.</summary>
    public static Xyz[] PipeRun { get; } = [PipeFoot + (0, .3, 0), (-.2, -.3, 0), (0, .2, 0), (.35, .55, 0), (.9, .65, 0)];
}
