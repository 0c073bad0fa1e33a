using static Quindle.Content.D2.Colours;

namespace Quindle.Content.D2;

/// <summary>The dock, which runs out along -X and breaks off, and the planks that it has lost.</summary>
internal static class Dock
{
    private const double Deck = .85, HalfWidth = .95;

    private static readonly Placement Lies = Placement.At(-.2f, 0, -.9f, yaw: -17);

    public static void Build(Node islet, Scenery scenery)
    {
        scenery.Add(m =>
        {
            using var there = m.At(Lies);
            Standing(m);
            Broken(m);
            Keepsakes(m);
        });
        foreach ((Xyz at, float yaw) in ((Xyz, float)[])[((-4.2, -.17, -4.6), 25), ((-1.4, -.17, -5.8), -35), ((-6, -.46, -6.6), 70)])
        {
            Node drift = islet.Part("Driftwood", Placement.At(at, yaw));
            Node plank = drift.Part("Plank");
            plank.Add(new MeshRenderer(((Model)(m => m.Box(default, (1.7, .14, .36), Planks))).ToMesh(), Materials.Matte()) { CastsShadows = false });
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
    }

    private static void Standing(Modeller m)
    {
        m.Row(10, (.3, Deck, 0), (-3.3, Deck, 0), _ => m.Box((0, 0, m.Jitter(.04)), (.36, .09, 2 * HalfWidth + .2), Planks));
        m.Mirror(() =>
        {
            m.Beam((.4, Deck - .15, HalfWidth - .15), (-3.7, Deck - .15, HalfWidth - .15), .18, Posts);
            m.Row(3, (-.2, 0, HalfWidth - .1), (-3.3, 0, HalfWidth - .1), _ => m.Rod((0, -.6, 0), (0, Deck - .05, 0), .13, Posts));
        }, Axis.Z);
    }

    // A span that has slipped into the water, and the last pile, which stands alone.
    private static void Broken(Modeller m)
    {
        using (m.At(-3.6, Deck - .05, 0, pitch: -4, roll: 27))
        {
            m.Mirror(() => m.Beam((0, -.12, .6), (-2.4, -.12, .6), .16, Posts), Axis.Z);
            m.Row(5, (-.2, 0, 0), (-1.9, 0, 0), _ => m.Box(default, (.36, .09, 1.7), Planks, yaw: m.Jitter(3)));
        }
        m.Put(Props.Piling(2, Posts), -6.4, -.2, HalfWidth, roll: -4);
        m.Put(Gulls.Perched, -6.25, 1.8, HalfWidth, yaw: 60);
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
