using static Quindle.Content.D2.Colours;

namespace Quindle.Content.D2;

/// <summary>
/// The dock, which runs out along -X onto the last half arch of an old stone bridge; the rest of the bridge has fallen into the sea.
/// From the river's edge the half arch is the far end of the river's own bridge.
/// </summary>
internal static class Dock
{
    private const double Deck = .85, HalfWidth = 1.12, Sea = -.17;

    /// <summary>Where the dock's own space lies on the islet: its inner end on the strand, its outer end where the old bridge began.</summary>
    public static readonly Placement Lies = Placement.At(-.2f, 0, -.9f, yaw: -24);

    /// <summary>How far the bridge turned from the dock's line, out towards the river's edge.</summary>
    private const float Bend = 75, Size = 1.15f;

    /// <summary>The half arch, its right end under the dock's last plank and its feet in the sea.</summary>
    public static readonly Placement Bridge = Lies * Placement.At(-3.5f, (float)(Deck - Size * DockBridgeJoin.Top(DockBridgeJoin.CrownX + DockBridgeJoin.HalfLength)), 0, yaw: Bend)
        * Placement.At(-(float)(DockBridgeJoin.CrownX + DockBridgeJoin.HalfLength) * Size, 0, 0, scale: Size);

    /// <summary>Where the boat ties up, alongside the dock's front, bow to the strand.</summary>
    public static Xyz Berth => Lies * new Vector3(-2.7f, (float)Sea, -2.25f);

    public static void Build(Node islet, Scenery scenery)
    {
        scenery.Add(m =>
        {
            using var there = m.At(Lies);
            Standing(m);
        });
        Node ruin = islet.Part("Ruin", Bridge);
        ruin.Part("CNT_BrokenDock", m => DockBridgeJoin.Bridge(m, DockBridgeJoin.BreakX, foot: -.12));
        ruin.Part("CNT_BrokenPlank", BrokenPlank);
        scenery.Add(m =>
        {
            using var there = m.At(Bridge);
            Rubble(m);
        });
        islet.Part("CNT_Props", Keepsakes, Lies);
        Drift(islet, "CNT_BrokenPlankOnWater", Bridge * Placement.At(2.3f, .02f, -1.7f, yaw: 32), 32);
        foreach ((Xyz at, float yaw) in ((Xyz, float)[])[((-4.2, Sea, -4.6), 25), ((-1.4, Sea, -5.8), -35)])
            Drift(islet, "Plank", Placement.At(at, yaw), yaw);
    }

    // A plank bobs and rocks where it floats, in a ring of ripples.
    private static void Drift(Node islet, string name, Placement at, float yaw)
    {
        Node drift = islet.Part("Driftwood", at);
        Node plank = drift.Part(name, m => m.Box(default, (1.7, .14, .36), Planks));
        drift.Forever(4.5f, plank.Slide((0, .04, 0)).Swing(1, yaw / 90), plank.Hinge(Axis.X).Swing(9, yaw / 50));
        drift.Add(new ParticleSystem(Materials.Ring())
        {
            Rate = .6f,
            Lifetime = 3.5f,
            Size = 1.3f,
            Growth = 2.2f,
            Facing = ParticleFacing.Flat,
            Colour = Color.White.WithAlpha(.3f),
            Prewarms = true,
        });
    }

    private static void Standing(Modeller m)
    {
        m.Row(10, (.3, Deck, 0), (-3.3, Deck, 0), _ => m.Box((0, 0, m.Jitter(.04)), (.36, .09, 2 * HalfWidth + .2), Planks));
        m.Mirror(() =>
        {
            m.Beam((.4, Deck - .15, HalfWidth - .15), (-3.5, Deck - .15, HalfWidth - .15), .18, Posts);
            m.Row(3, (-.2, 0, HalfWidth - .1), (-3.3, 0, HalfWidth - .1), _ => m.Rod((0, -.6, 0), (0, Deck - .05, 0), .13, Posts));
        }, Axis.Z);
    }

    // A plank that once bridged the gap hangs from the broken edge, its far end in the sea.
    private static void BrokenPlank(Modeller m)
    {
        double edge = DockBridgeJoin.BreakX + .35, top = DockBridgeJoin.Top(edge);
        using var hung = m.At(edge, top + .05, .3, yaw: 8, roll: 62);
        m.Box((-1, 0, 0), (2.1, .09, .36), Planks * .9, yaw: 0);
        m.Box((-1.9, .06, 0), (.06, .05, .4), Posts);
    }

    // Stones of the fallen arch, a heap at its broken foot and some scattered under the water.
    private static void Rubble(Modeller m)
    {
        double foot = DockBridgeJoin.CrownX - .4;
        m.Rock((foot, -.5, 0), (1.6, .9, 2.2), DockBridgeJoin.Limestone * .8);
        for (int i = 0; i < 9; i++)
            m.Box((foot + m.Between(-2.2, .8), m.Between(-.3, .15), m.Between(-1.6, 1.6)), (.5, .26, .3), DockBridgeJoin.Limestone * m.Between(.7, .9),
                bevel: .04, yaw: m.Between(0, 180), pitch: m.Jitter(20), roll: m.Jitter(25));
        m.Put(Gulls.Perched, 2, DockBridgeJoin.Top(2, .55) + .1, -DockBridgeJoin.HalfWidth + .1, yaw: 60);
    }

    // What somebody left for whoever comes: a lamp that still burns, and a red scarf.
    private static void Keepsakes(Modeller m)
    {
        m.Rod((-3.3, Deck, HalfWidth), (-3.35, 3.4, HalfWidth), .07, Posts);
        m.Rod((-3.2, 3.25, HalfWidth), (-4.05, 3.3, HalfWidth), .05, Posts);
        m.Put(Props.Lantern(.6), -3.95, 2.65, HalfWidth);
        using (m.At(-3.33, 2.4, HalfWidth - .1, yaw: 180, roll: -12))
            m.Flag(default, 1.3, .26, Scarlet);
    }
}
