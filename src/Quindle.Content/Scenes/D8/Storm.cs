using static Quindle.Content.D8.Colours;

namespace Quindle.Content.D8;

/// <summary>
/// The night's storm: a heavy sky that lights up when the lightning flashes, clouds rolling slowly over, rain slanting across the hill,
/// lightning far off over the hills, near lightning that strikes the slope below the wall and shakes the ground, and the lightning that
/// the angel's raised hand draws down onto itself. Every bolt and glow is dark until the scene's script flashes it.
/// </summary>
internal static class Storm
{
    /// <summary>Where the near bolts strike, on the slope in front, and the far ones, over the hills.</summary>
    private static readonly Xyz[] Near = [(-9, -1.5, -13), (7, -1.8, -14), (-2, -3, -17)], Far = [(-45, 0, -80), (30, 0, -85), (70, 0, -40)];

    public static void Build(Node night, Node shaken)
    {
        Sky(night);
        Node clouds = night.Part("ANM_ThunderGroup");
        new Scenery(clouds, reach: 1).Backdrop(m =>
        {
            // A low ceiling of storm cloud all round, heaped thickest over the hills where the far lightning plays.
            m.Clouds(92, 60, Paint.Of(0x3A4260).AtNight(0x262C44, 0).Shaded(), lowest: 2, highest: 26);
            m.Clouds(80, 36, Paint.Of(0x4A5272).AtNight(0x323A58, 0).Shaded(), lowest: 8, highest: 40);
        });
        Dial drift = clouds.Hinge(Axis.Y);
        clouds.Animate(new AnimatorGraph("IDLE", 90, loops: true, [drift.To(8, Ease.Linear)]).From("IDLE").With<ANM_D8ThunderGroup_IDLE>());

        Bolts(night, "SPC_ThunderMeshBackgroundGroup", "SPC_ThunderHighlightMeshBackground", Far, top: 45, width: .5, glow: 30);
        Bolts(night, "SPC_ThunderMeshBeforeGroup", "SPC_ThunderHighlightMeshBefore", Near, top: 30, width: .14, glow: 9);
        Xyz hand = Tower.Shoulder + (0, .4, -.2);
        Bolts(night, "SPC_ThunderMeshAfterGroup", "SPC_ThunderHighlightMeshAfter", [hand, hand + (.05, 0, 0), hand + (-.05, 0, .05)], top: 30, width: .1, glow: 3);

        night.Part("SPC_RainParticle", Placement.At(0, 14, -4)).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 900,
            Lifetime = (1.4f, 1.8f),
            Speed = (11, 13),
            Direction = Vector3.Normalize(new Vector3(.25f, -1, .1f)),
            Shape = EmitterShape.Box(36, .5f, 30),
            Size = (.02f, .03f),
            Stretch = .045f,
            Colour = Color.Hex(0xB8C6E0).WithAlpha(.45f),
            MaxParticles = 2000,
            Prewarms = true,
        });
        // Splashes where the rain meets the churchyard.
        shaken.Part("Splashes", Placement.At(0, (float)Hill.Lawn + .05f, -2)).Add(new ParticleSystem(Materials.Ring())
        {
            Rate = 60,
            Lifetime = (.25f, .4f),
            Shape = EmitterShape.Box(16, .01f, 14),
            Size = (.08f, .14f),
            Growth = 2.5f,
            Facing = ParticleFacing.Flat,
            Colour = Color.Hex(0xC8D4E8).WithAlpha(.35f),
            Prewarms = true,
        });
    }

    /// <summary>The ground's jolt when the near lightning strikes, in three strengths.</summary>
    public static void Shake(Node shaken)
    {
        Dial jolt = shaken.Slide((0, 1, 0)), sway = shaken.Slide((1, 0, 0));
        AnimatorGraph graph = new AnimatorGraph("IDLE", 1, loops: true, [jolt.Set(0), sway.Set(0)]).From("IDLE").With<ANM_RenewAllWhenEnter>();
        for (int strength = 1; strength <= 3; strength++)
        {
            float size = .025f * strength;
            graph.From("IDLE").On($"Shake{strength}").Play($"Shake{strength}", .5f + .3f * strength, jolt.Wobble(size, 4 + strength), sway.Wobble(size * .6f, 3 + strength))
                .To("IDLE");
        }
        shaken.Animate(graph);
    }

    private static void Sky(Node night)
    {
        Node sky = night.Part("SPC_SkySphereNight", m =>
        {
            m.Sky(140, Paint.Of(0x3A4A6A).AtNight(0x2A3452, 0), Paint.Of(0x12182A).AtNight(0x0E1222, 0));
            m.Hills(100, 10, Paint.Of(0x1E2436).AtNight(0x161C2C, 0).Shaded(), peaks: 12);
            m.Hills(75, 5, Paint.Of(0x1A2228).AtNight(0x141C22, 0).Shaded(), peaks: 20);
        });
        sky.Get<MeshRenderer>().CastsShadows = false;
    }

    /// <summary>Three bolts from the clouds down to their strikes, each its own flash, and one glow round them.</summary>
    private static void Bolts(Node night, string group, string halo, Xyz[] strikes, double top, double width, double glow)
    {
        Node bolts = night.Part(group);
        for (int i = 0; i < strikes.Length; i++)
        {
            Xyz strike = strikes[i];
            int seed = i + 3 * group.Length;
            bolts.Part($"Bolt{i}", m => Bolt(m, strike, top, width, seed), material: Unseen());
        }
        Vector3 middle = strikes.Aggregate(Vector3.Zero, (sum, strike) => sum + strike.Vector) / strikes.Length;
        night.Part(halo, m => m.Sphere((Xyz)middle + (0, top * .35, 0), glow, Paint.Of(0xB8C8FF).Sheer(.35), 12), material: Unseen());
    }

    /// <summary>A jagged bolt with two forks, brightest at its core.</summary>
    private static void Bolt(Modeller m, Xyz strike, double top, double width, int seed)
    {
        m.Seed(seed);
        List<Xyz> path = [];
        int steps = 14;
        for (int s = 0; s <= steps; s++)
        {
            double t = (double)s / steps;
            path.Add(strike + (m.Jitter(top * .06) * (1 - t * t) + t * top * .15, top * (1 - t), m.Jitter(top * .03) * (1 - t)));
        }
        path.Reverse();
        Paint core = Paint.Of(0xF4F6FF).Sheer(.95).Glowing(1);
        m.Tube([.. path], width, core, sides: 4);
        for (int fork = 0; fork < 2; fork++)
        {
            Xyz from = path[4 + 4 * fork];
            m.Tube([from, from + (m.Jitter(top * .12), -top * .08, m.Jitter(top * .05)), from + (m.Jitter(top * .2), -top * .18, m.Jitter(top * .08))], width * .55, core, sides: 4);
        }
    }

    private static Material Unseen() => Materials.Beam().SetFloat("_FinalAlpha", 0);
}
