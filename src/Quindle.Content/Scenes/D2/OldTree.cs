/*
 * Puts up the tree, the swing and the drifting leaves as separate parts, all placed from Foot,
 * which takes its height from the islet's ground. The tree's mesh is modelled relative to Foot, so
 * Bough has to match a point on one of its tubes.
 */
using static Quindle.Content.D2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.D2;

/// <summary>The tree, bent towards the dock by years of wind, and the empty swing on its lowest bough.</summary>
internal static class OldTree
{
    private static readonly Xyz Foot = Islet.On(4, 1.8), Bough = Foot + (-3.1, 3.05, -1.3);

    public static void Build(Node islet)
    {
        islet.Part("SPC_Tree", Tree, Placement.At(Foot));
        Node swing = islet.Part("Swing", Placement.At(Bough));
        // Built as a renderer by hand rather than through a modelled Part, so that its shadow can
        // be turned off.
        swing.Add(new MeshRenderer(((Model)Swing).ToMesh(), Materials.Matte()) { CastsShadows = false });
        // The node's origin is at Bough, so the hinge turns the ropes and seat about their top.
        swing.Forever(3.6f, swing.Hinge(Axis.X).Swing(11));
        islet.Part("Leaves", Placement.At(Foot + (-2, 5, -1))).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 1.5f,
            Lifetime = 7,
            Shape = EmitterShape.Box(4, 1, 3),
            Wind = new(-.9f, -.6f, 0),
            Turbulence = .5f,
            Size = (.12f, .18f),
            Colour = Marram.Colour,
            FadeOut = .15f,
            Prewarms = true,
        });
    }

    private static void Tree(Modeller m)
    {
        m.Tube([(0, -.4, 0), (.15, 1.1, 0), (-.4, 2.5, 0), (-.7, 3.9, .1), (-1.4, 5.3, 0)], .52, Bark, end: .16, sides: 9);
        m.Ring(5, _ => m.Tube([(0, .7, .15), (0, .1, .55), (0, -.45, 1.2)], .26, Bark, end: .08, sides: 5, smooth: 2));
        // The swing's bough: its third point is .1 above Bough, so move the two together.
        m.Tube([(-.2, 2, 0), (-1.4, 2.9, -.7), (-3.1, 3.15, -1.3), (-4.4, 3.7, -1.3)], .25, Bark, end: .08);
        m.Tube([(-.4, 2.7, 0), (.7, 3.6, .2), (1.4, 4.4, .2)], .22, Bark, end: .08);
        m.Tube([(-.7, 3.7, .1), (-2.1, 4.3, .6), (-3.4, 4.9, .6)], .18, Bark, end: .07);
        // Each of the four clumps sits just above the end of a tube: the trunk, the two upper
        // branches, then the swing's bough.
        m.Foliage((-1.1, 5.8, 0), (2.5, 1.1, 2), Crown, clumps: 11);
        m.Foliage((-3.7, 5.2, .6), (1.8, .8, 1.5), Crown, clumps: 8);
        m.Foliage((1.5, 4.7, .2), (1.6, .8, 1.4), Crown, clumps: 7);
        m.Foliage((-4.7, 3.95, -1.3), (1.1, .5, .9), Crown, clumps: 5);
    }

    private static void Swing(Modeller m)
    {
        const double Drop = 3.5;
        // The ropes start .1 above the pivot, on the bough's centre line, which hides their ends
        // in the wood. The seat ends up .45 below Foot's level, as the tree stands on the mound.
        m.Mirror(() => m.Rod((.36, .1, 0), (.36, -Drop, 0), .03, Hemp, sides: 5));
        m.Box((0, -Drop, 0), (1, .09, .36), Scarlet);
    }
}
