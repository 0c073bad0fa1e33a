using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// A miner's pickaxe across the top edge of the cave and the house's cellar. In the cave its iron head rests by the beer barrel under the
/// little picture of home, its haft leaning up to the right; in the cellar the same haft, from the seam up, is the long shaft of the
/// shovel that leans with the other tools against the wall. The haft slants across the edge and the head is cut only in the cave, so the
/// halves meet only from here. Joined, the pickaxe falls in the cave and the tools clatter down in the cellar.
/// </summary>
/// <remarks>
/// The cave builds its half from <see cref="Pickaxe"/> at <see cref="CaveDepth"/>; the cellar its from <see cref="Shovel"/> at
/// <see cref="CellarDepth"/>. The seam crosses the haft at y = 0; its butt is at <see cref="Butt"/>, its head at <see cref="Eye"/>.
/// </remarks>
public static class PickaxeToolsJoin
{
    public static readonly Join Join = Join.Of<Pickaxe_Tools>(new(34, 283), ["D6", "E6"], Cube.Edge(Faces.E, Faces.D, along: -2.5f), scale: 5.5f, turn: 8)
        .TakingHoldWithin(7);

    public const float CellarDepth = 1.22f, CaveDepth = 1.38f;

    /// <summary>Both falls take this long, within the four seconds that the join locks.</summary>
    public const float FallSeconds = 2.6f;

    /// <summary>The haft's top end, and the eye of the head that it is wedged through.</summary>
    public static readonly Xyz Butt = (.42, 1.02, .06), Eye = (-.12, -.6, -.04);

    public const double HaftRadius = .05;

    /// <summary>Down the haft, from the butt towards the head.</summary>
    public static Xyz Down => Vector3.Normalize(Eye - Butt);

    /// <summary>Where the shovel's shaft meets its blade, and the blade's edge on the cellar's floor: far under the seam, hidden from the join.</summary>
    public static Xyz Socket => Eye + Down * .5;

    public static Xyz BladeFoot => Socket + Down * .36;

    public static readonly Paint Ash = Paint.Of(0x9A7A52).Varied(.06), HeadIron = Paint.Of(0x3C3A38).Glossy(.25);

    /// <summary>The haft from its butt to the head, thickening a little towards the head as a real one does.</summary>
    public static void Haft(Modeller m, Xyz from, Xyz to)
    {
        using (m.Along(from, to))
            m.Lathe(default, [(HaftRadius * .85, 0), (HaftRadius, .12), (HaftRadius * 1.15, (to - from).Vector.Length())], Ash, sides: 10);
    }

    /// <summary>The pickaxe: its haft from the butt down through the eye, and the curved head, pointed one way and broad the other.</summary>
    public static void Pickaxe(Modeller m)
    {
        Haft(m, Butt, Eye + Down * .05);
        Xyz along = -Down;
        Xyz across = (along.Y, -along.X, 0);
        m.Box(Eye, (.09, .14, .09), HeadIron, bevel: .015, roll: -Math.Atan2(along.X, along.Y) * 180 / Math.PI);
        // The pick arches up away from the haft's foot to a point; the adze widens to a flat edge.
        m.Tube([Eye, Eye - across * .22 + along * .04, Eye - across * .42 + along * .02, Eye - across * .56 - along * .06], .035, HeadIron, end: .004,
            sides: 6, smooth: 3);
        m.Sweep([(-.035, -.03), (.035, -.03), (.035, .03), (-.035, .03)],
            [Eye, Eye + across * .2 + along * .03, Eye + across * .38 - along * .02], HeadIron, t => 1 + t * .9);
    }

    /// <summary>
    /// The shovel: the same haft from the butt, past the seam, down to a square blade whose foot stands on the floor; a long-handled
    /// shovel of the kind that has no grip.
    /// </summary>
    public static void Shovel(Modeller m)
    {
        Haft(m, Butt, Socket);
        using (m.Along(Socket, BladeFoot))
        {
            m.Cylinder(default, HaftRadius * 1.2, .08, HeadIron, top: HaftRadius * 1.5, sides: 8);
            m.Extrude([(-.16, .06), (.16, .06), (.15, .36), (-.15, .36)], .012, Steel * .85, bevel: .003);
        }
    }
}
