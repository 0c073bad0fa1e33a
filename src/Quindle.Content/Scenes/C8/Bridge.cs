namespace Quindle.Content.C8;

/// <summary>
/// The humped footbridge over the stream: the cistern's walkway, seen through the top face, runs on into its planks. From the low bank it
/// rises as the walkway does, crests where the walkway ends, and comes down from there onto the high bank, on stone piers in the gully,
/// dropping away from the cube's edge so that past the walkway's end the garden has nothing of the join along it.
/// In winter snow lies along it.
/// </summary>
internal static class Bridge
{
    /// <summary>Where the bridge lies in the garden, and its planks' ends, in the walkway's units.</summary>
    public static Placement At => CisternJoins.Walkway.In(Garden.Whole, CisternJoins.GardenDepth);

    private static readonly Xyz Low = (-1.3, -.35, 0), Crest = (1.1, .3, 0), Far = CisternJoins.FarEnd;

    public static void Build(Node group, Colours.Season year) =>
        group.Part($"CNT_BridgeInGarden{year.Name}", m => Model(m, year), At);

    private static void Model(Modeller m, Colours.Season year)
    {
        // The planks of the join, as the walkway lays them, and on past its ends: the steps down from its low end to the lawn.
        CisternJoins.StepsDown(m);
        m.Row(12, Low, Crest, _ => m.Box(default, (.2, .05, .8), CisternJoins.Planks, bevel: .01, yaw: m.Between(-3, 3), roll: -15));
        m.Mirror(() => m.Beam(Low + (0, -.06, .35), Crest + (0, -.06, .35), .07, CisternJoins.Planks * .8), Axis.Z);
        CisternJoins.FarSpan(m);
        CisternJoins.Handrails(m);
        if (year.Snow)
            foreach ((Xyz from, Xyz to) in ((Xyz, Xyz)[])[(Low, Crest), (Crest, Far)])
                m.Beam(from + (0, .04, 0), to + (0, .04, 0), .65, Colours.Winter.Litter, thickness: .05, bevel: .02);
        // Stone piers in the gully, and a post at each end for a hand on the far side of the join.
        foreach (Xyz at in (Xyz[])[Low, Xyz.Lerp(Low, Crest, .55), Far])
            m.Mirror(() => m.Box(at + (0, -.45, .38), (.16, .8, .14), Colours.Limestone, bevel: .02), Axis.Z);
        m.Mirror(() => m.Rod(Far + (0, 0, .36), Far + (0, .35, .36), .03, Colours.Timber, sides: 6), Axis.Z);
        m.Mirror(() => m.Sphere(Far + (0, .37, .36), .045, Colours.Timber, 6), Axis.Z);
    }
}
