using static Quindle.Content.C7.Colours;

namespace Quindle.Content.C7;

/// <summary>
/// What tells the river's mirror from a second bridge: rings that spread on the water where the rail and the piers go into it, floes
/// and rims of ice drifting on it, and the broken span's far end lying in the gap, sunk to its deck, with the current piling ice against
/// it. All is drawn in the bridge's frame; nothing here lies under the water, whose image is the bridge's own.
/// </summary>
internal static class OpenWater
{
    /// <summary>Where things stand in the water, in metres along the bridge and across it, and how wide the rings they make spread.</summary>
    private static readonly (double X, double Z, float Size)[] Stands =
    [
        (Rail(), 0, 1.2f), (Bridge.Piers[2], Bridge.Behind, 3.2f), (Bridge.FarStub + 1.5, Bridge.Behind, 3.2f), (Bridge.Piers[1], Bridge.Behind, 3.2f),
        (5.4, Bridge.Behind + 1.2, 2.4f),
    ];

    public static void Build(Node main, Placement frame, Scenery scenery)
    {
        scenery.Add(m =>
        {
            using (m.At(frame))
            {
                Floes(m);
                foreach ((double x, double z, float size) in Stands.Skip(1))
                    m.Hoop((x, .02, z), size * .42, size * .36, .05, IceFloe * .96, axis: Axis.Y);
            }
        });
        foreach ((double x, double z, float size) in Stands)
            Ripples(main, frame * Placement.At((float)x, .04f, (float)z), size);
    }

    /// <summary>The fallen end of the broken span, lying from the river up against the far pier's foot: above the water only.</summary>
    public static void Wreck(Modeller m)
    {
        // Kept well clear of the seam, where the rail's join with the trench must be seen whole.
        Xyz low = (4.5, 0, Bridge.Behind + 1.2), high = (Bridge.FarStub + .2, 1.6, Bridge.Behind + .6);
        foreach (double side in (ReadOnlySpan<double>)[-1, 1])
        {
            Xyz off = (0, 0, side * (Bridge.DeckWidth / 2 - .2));
            m.Beam(low + off, high + off + (0, -.4, 0), .24, Girder, thickness: Bridge.GirderDepth, bevel: .02);
        }
        m.Beam(low + (0, Bridge.GirderDepth / 2, 0), high + (0, Bridge.GirderDepth / 2 - .4, 0), Bridge.DeckWidth, Planks * .85, thickness: .3, bevel: .03);
        m.Seed(21);
        for (int i = 0; i < 6; i++)
        {
            Xyz at = Xyz.Lerp(low, high, .1 + .15 * i) + (m.Jitter(.3), Bridge.GirderDepth / 2 + .25, m.Jitter(1.6));
            m.Box(at, (.25, .08, .9 + m.Between(0, .6)), Planks * m.Between(.75, .95), bevel: .01, yaw: m.Jitter(35), roll: m.Jitter(20));
        }
        m.Rod(high + (0, .5, -Bridge.DeckWidth / 2 + .1), high + (-2.6, 1.6, -Bridge.DeckWidth / 2 - .6), .04, Rust, sides: 6);
    }

    // Where the hanging rail goes into the water, in metres along the bridge.
    private static double Rail() => BridgeBrokenShieldJoin.Water / BridgeBrokenShieldJoin.Sag * Bridge.Unit;

    private static void Floes(Modeller m)
    {
        m.Seed(17);
        for (int i = 0; i < 60; i++)
        {
            double x = m.Between(-26, 22), z = m.Between(-14, 26), r = m.Between(.3, .9);
            // Upstream of the bridge, beyond the rail and its image, which the joins need seen whole, and clear of the piers.
            if (z < Bridge.Behind + Bridge.DeckWidth / 2 + .5 || Stands.Any(s => Math.Abs(s.X - x) < s.Size && Math.Abs(s.Z - z) < s.Size))
                continue;

            Xy[] outline = Contour.Circle(r, sides: 7).Select(p => p * m.Between(.7, 1.15)).ToArray();
            m.Prism(outline, .05, IceFloe * m.Between(.8, .9), foot: (x, -.01, z), bevel: .015);
        }
        // Downstream, far enough in front of the bridge to leave the water that mirrors its rail clear, floes larger and thicker with
        // snow on them drift towards the window, a dead tree among them, so that the river looked down on is a river.
        for (int i = 0; i < 46; i++)
        {
            double x = m.Between(-28, 12), z = m.Between(-48, -16), r = m.Between(.6, 2.2);
            Xy[] outline = Contour.Circle(r, sides: 8).Select(p => p * m.Between(.65, 1.2)).ToArray();
            m.Prism(outline, .12, IceFloe * m.Between(.78, .92), foot: (x, -.04, z), bevel: .04);
            if (r > 1.2)
                m.Prism([.. outline.Select(p => p * .7)], .05, Snow, foot: (x, .08, z), bevel: .03);
        }
        // With the bridge down, a ferry punt hauled across on a rope from bank to bank, moored in the ice half way over.
        using (m.At(2, -.35, -19, yaw: 4))
        {
            m.Put(Props.PlankedHull(5, 1.9, .8, .25, Planks * .8, Planks, Planks * .9, Rust * .9, Planks * .85));
            m.Row(3, (0, .55, -1.2), (0, .55, 1.2), _ => m.Box(default, (1.6, .06, .3), Planks * 1.1, bevel: .01));
            m.Put(Props.Crate(.7, Planks * .9), .3, .5, -.6, yaw: 12);
            // The post and its block that run the punt along the rope: seen from above, a rope that touches nothing read as a scratch.
            m.Beam((-1.6, .3, .05), (-1.6, 1.2, .05), .16, Planks * .75, thickness: .16, bevel: .02);
            m.Cylinder((-1.6, 1.1, -.07), .13, .14, Rust * .8, sides: 12, axis: Axis.Z);
        }
        // The hauling rope, let go slack since the ice came: from each bank's post it drops to the water and lies there in loose bends,
        // up over the punt's block between. Drawn taut from post to post, it crossed the window as one straight line, a scratch.
        m.Tube([(-34, 2.2, -19.5), (-29, .4, -19.3), (-25, .03, -18.7), (-20, .03, -19.6), (-15, .03, -18.9), (-10, .03, -19.7), (-5, .03, -19.1),
            (-1.5, .25, -18.8), (.4, .76, -18.89), (2.2, .3, -18.6), (5, .03, -18.2), (8.5, .03, -19.1), (12, .03, -18.4), (16, .5, -18.6),
            (20, 2.2, -18.5)], .08, Paint.Of(0x9A8460), sides: 6, smooth: 2);
        foreach (double x in (ReadOnlySpan<double>)[-34, 20])
            m.Beam((x, -1, -19), (x, Banks.Height(x, -19) + 2.6, -19), .22, Planks * .7, thickness: .22, bevel: .02);
        using (m.At(-6, .05, -24, yaw: 35))
        {
            m.Rod((-3.5, 0, 0), (3.5, .1, 0), .28, Planks * .8);
            m.Rod((1, .05, 0), (2.6, .9, .8), .09, Planks * .8);
            m.Rod((-1.4, .05, 0), (-2.2, .7, -1), .07, Planks * .8);
        }
    }

    private static void Ripples(Node main, Placement at, float size) => main.Part("Ripples", at).Add(new ParticleSystem(Materials.Ring())
    {
        Rate = .7f,
        Lifetime = 3.2f,
        Size = size,
        Growth = 2.6f,
        Facing = ParticleFacing.Flat,
        Wind = new(0, 0, .25f),
        FadeOut = .8f,
        Colour = Color.Hex(0xF0F6F8).WithAlpha(.85f),
        Prewarms = true,
    });
}
