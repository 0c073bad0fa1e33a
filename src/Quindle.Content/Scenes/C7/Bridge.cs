using static Quindle.Content.C7.Colours;

namespace Quindle.Content.C7;

/// <summary>
/// The tram bridge: stone piers in the river, iron plate girders under a planked deck with railings and lamps, the rail down its middle.
/// Shells broke the last span: it hangs from the last pier towards the water, its deck torn off, and only the rail runs on to its end.
/// Across the gap the far abutment still carries a stub of the girders. Drawn in the bridge's frame: metres, X along the bridge from the
/// seam, the water at y = 0.
/// </summary>
internal static class Bridge
{
    /// <summary>Metres to one of the join's units.</summary>
    public const float Unit = 3.5f;

    public const double DeckWidth = 4.2, DeckThickness = .45, GirderDepth = 1.1;

    /// <summary>
    /// How far behind the rail the deck's middle runs. The rail is carried on brackets outside the near girder, where its image in the
    /// river is not hidden behind the image of the deck.
    /// </summary>
    public const double Behind = DeckWidth / 2 + .55;

    /// <summary>Where the piers stand along the bridge, the last one at the broken span's knee.</summary>
    public static readonly double[] Piers = [-24.5, -15.8, BridgeBrokenShieldJoin.Knee * Unit];

    /// <summary>Where the torn deck of the hanging span ends.</summary>
    public const double DeckTorn = -2.6;

    /// <summary>A point of the join's object space in the bridge's frame.</summary>
    public static Xyz InFrame(Xyz p) => (p.X * Unit, (p.Y - BridgeBrokenShieldJoin.Water) * Unit, p.Z * Unit);

    /// <summary>The rail's middle over the water so far along the bridge, in metres.</summary>
    public static double RailTop(double x) => InFrame(BridgeBrokenShieldJoin.OnRail(x / Unit)).Y;

    public static double DeckTop(double x) => RailTop(x) - BridgeBrokenShieldJoin.RailHeight / 2 * Unit;

    /// <summary>The far end of the gap, where the surviving stub of the bridge starts on the other bank.</summary>
    public const double FarStub = 9;

    /// <summary>The bridge without its rail, which is the join's; the image draws the same.</summary>
    public static void Structure(Modeller m)
    {
        using (m.At(0, 0, Behind))
            Deckwork(m);
        Brackets(m);
        OpenWater.Wreck(m);
    }

    /// <summary>The cantilevers from the near girder that carry the rail, and the little walkway beside it where the levers stand.</summary>
    private static void Brackets(Modeller m)
    {
        for (double x = -29.5; x < DeckTorn; x += 2.2)
        {
            double top = DeckTop(x);
            m.Beam((x, top - .15, 0), (x, top - .15, Behind - DeckWidth / 2), .14, Girder, thickness: .18, bevel: .02);
            m.Beam((x, top - .15, Behind - DeckWidth / 2), (x, top - 1.1, Behind - DeckWidth / 2 + .05), .1, Girder * .9, thickness: .1);
        }
        m.Beam((-29.5, DeckTop(-29.5) - .05, -.9), (Piers[2], DeckTop(Piers[2]) - .05, -.9), .7, Planks * .9, thickness: .08, bevel: .01);
        m.Row(12, (-29, DeckTop(-29), -1.25), (Piers[2] - .5, DeckTop(-29), -1.25), _ => m.Rod(default, (0, .9, 0), .025, Rust, sides: 5));
        m.Rod((-29, DeckTop(-29) + .9, -1.25), (Piers[2] - .5, DeckTop(-29) + .9, -1.25), .025, Rust, sides: 5);
    }

    private static void Deckwork(Modeller m)
    {
        m.Seed(7);
        foreach (double x in Piers)
            Pier(m, x, DeckTop(x) - DeckThickness - GirderDepth);
        Span(m, -30, Piers[2]);
        Hanging(m);
        Abutment(m, -31, left: true);
        // Across the gap: the far abutment, its pier and a stub of girder, cut off short.
        Abutment(m, FarStub + 6, left: false);
        Pier(m, FarStub + 1.5, DeckTop(-30) - DeckThickness - GirderDepth);
        using (m.At(FarStub, 0, 0))
        {
            Deck(m, 0, 6, DeckTop(-30));
            m.Rod((.1, DeckTop(-30) - .2, -DeckWidth / 2), (-.6, DeckTop(-30) - 1.4, -DeckWidth / 2 - .1), .07, Rust, sides: 5);
        }
    }

    private static void Pier(Modeller m, double x, double top)
    {
        const double Foot = -3;
        m.Prism([(-.9, -2.6), (.9, -2.6), (1.1, -1.5), (1.1, 1.5), (.9, 2.6), (-.9, 2.6), (-1.1, 1.5), (-1.1, -1.5)], top - Foot, Masonry,
            foot: (x, Foot, 0), bevel: .05);
        m.Slab((x - 1.3, top - .3, -2.9), (x + 1.3, top, 2.9), Coping, bevel: .04);
        // The cutwater upstream, and the stain that the river leaves round it.
        m.Prism([(-1.1, 2.6), (1.1, 2.6), (0, 4.2)], top - .8 - Foot, Masonry * .95, foot: (x, Foot, 0), bevel: .04);
        m.Slab((x - 1.15, -.05, -2.7), (x + 1.15, .55, 2.7), Mud * 1.1, bevel: .02);
    }

    /// <summary>The level spans from the left abutment to the last pier.</summary>
    private static void Span(Modeller m, double from, double to)
    {
        double top = DeckTop(from);
        Deck(m, from, to, top);
        Railings(m, from, to, _ => top);
        foreach (double x in (ReadOnlySpan<double>)[-27, -11])
        {
            using (m.At(x, top, DeckWidth / 2 + .1))
                LampPost(m);
        }
    }

    private static void Deck(Modeller m, double from, double to, double top)
    {
        m.Slab((from, top - DeckThickness, -DeckWidth / 2), (to, top, DeckWidth / 2), Planks, bevel: .03);
        foreach (double z in (ReadOnlySpan<double>)[-DeckWidth / 2 + .2, DeckWidth / 2 - .2])
        {
            m.Slab((from, top - DeckThickness - GirderDepth, z - .12), (to, top - DeckThickness, z + .12), Girder, bevel: .02);
            m.Slab((from, top - DeckThickness - GirderDepth, z - .3), (to, top - DeckThickness - GirderDepth + .1, z + .3), Girder * .9, bevel: .01);
            // Stiffeners down the girders' faces.
            for (double x = from + .6; x < to; x += 1.5)
                m.Box((x, top - DeckThickness - GirderDepth / 2, z - .15 * Math.Sign(z)), (.08, GirderDepth, .06), Girder * 1.1, bevel: .01);
        }
        m.Slab((from, top, -.5), (to, top + .05, .5), Planks * .8, bevel: .01);
    }

    private static void Railings(Modeller m, double from, double to, Func<double, double> top)
    {
        foreach (double z in (ReadOnlySpan<double>)[-DeckWidth / 2 + .05, DeckWidth / 2 - .05])
        {
            for (double x = from + .5; x < to; x += 1.6)
                m.Rod((x, top(x), z), (x, top(x) + 1.05, z), .035, Rust, sides: 6);
            m.Rod((from, top(from) + 1.05, z), (to, top(to) + 1.05, z), .04, Rust, sides: 6);
            m.Rod((from, top(from) + .55, z), (to, top(to) + .55, z), .025, Rust, sides: 5);
        }
    }

    /// <summary>The broken span: its deck tilted with the rail and torn off short, its girders bent down, a railing hanging loose.</summary>
    private static void Hanging(Modeller m)
    {
        Xyz knee = (Piers[2], DeckTop(Piers[2]), 0), torn = (DeckTorn, DeckTop(DeckTorn), 0);
        m.Beam(knee + (0, -DeckThickness / 2, 0), torn + (0, -DeckThickness / 2, 0), DeckWidth, Planks * .9, thickness: DeckThickness, bevel: .03);
        foreach (double z in (ReadOnlySpan<double>)[-DeckWidth / 2 + .2, DeckWidth / 2 - .2])
        {
            m.Beam(knee + (0, -DeckThickness - GirderDepth / 2, z), torn + (1, -DeckThickness - GirderDepth / 2 - .6, z), .24, Girder, thickness: GirderDepth, bevel: .02);
            m.Rod(torn + (1, -DeckThickness - GirderDepth, z), torn + (1.6, -DeckThickness - GirderDepth - 1.1, z + .2), .06, Rust, sides: 5);
        }
        // Splintered planks at the torn end, and the railing that hangs on from one side.
        m.Row(5, torn + (.1, 0, -1.8), torn + (.1, 0, 1.8), i => m.Box((.25 * m.Jitter(1), 0, 0), (.5 + .4 * m.Between(0, 1), .08, .5), Planks * .85,
            bevel: .01, roll: m.Jitter(25), yaw: m.Jitter(20)));
        Railings(m, Piers[2], DeckTorn - .3, x => DeckTop(x));
        m.Rod(torn + (-.3, 1.05, DeckWidth / 2 - .05), torn + (.5, -1.4, DeckWidth / 2 + .4), .04, Rust, sides: 6);
    }

    private static void Abutment(Modeller m, double x, bool left)
    {
        double top = DeckTop(-30) - DeckThickness, sign = left ? -1 : 1;
        m.Slab((x - 3 * (left ? 1 : 0), -3, -4), (x + 3 * (left ? 0 : 1), top, 4), Masonry, bevel: .06);
        m.Slab((x - 3.2 * (left ? 1 : 0) - (left ? 0 : .2), top - .3, -4.2), (x + (left ? .2 : 3.2), top, 4.2), Coping, bevel: .04);
        // Wing walls running back into the banks.
        foreach (double z in (ReadOnlySpan<double>)[-4.1, 4.1])
            m.Beam((x, top - 1.5, z), (x + sign * 6, top - 3.5, z + Math.Sign(z) * 2.5), .7, Masonry * .95, thickness: 3, bevel: .05);
    }

    private static void LampPost(Modeller m)
    {
        m.Cylinder((0, 0, 0), .09, .3, Rust, sides: 8);
        m.Rod((0, .3, 0), (0, 3.4, 0), .05, Rust, sides: 8);
        m.Rod((0, 3.3, 0), (0, 3.55, -.45), .03, Rust, sides: 5);
        m.Lathe((0, 3.2, -.5), [(.02, .35), (.16, .2), (.12, 0)], Paint.Of(0x3A3A38), sides: 8);
        m.Sphere((0, 3.32, -.5), .07, Paint.Of(0xE8DCC0), sides: 8);
    }
}
