namespace Quindle.Content;

/// <summary>
/// The bomb that the trench throws from face to face: a round iron shell with a collar and a lit fuse, whose spark fizzes and spits
/// and leaves a thin smoke behind it as it flies. Water puts the spark out in a puff of steam; a flame lights it again with a flare.
/// Its blast is <see cref="BombBlast"/>. Everything is measured in the bomb's radius, so that it reads alike on every face: a station
/// says only how big it is there, where its way runs, and when.
/// </summary>
/// <remarks>
/// The fuse is the player's clock: at each station it burns down towards the collar as the hand-over nears (<see cref="Burns"/>), its
/// spark growing and spitting faster. Where the bomb comes down in a new face it lands in a flash and a puff of dust (<see cref="Lands"/>),
/// which lingers after it has rolled on, so that a slow eye still sees that it came.
/// </remarks>
public sealed class LitBomb
{
    /// <summary>The fuse's cord from the collar to its end, in radii: long, and bent over, so that its burning down shows from afar.</summary>
    private static readonly Vector3[] Cord =
    [
        new(0, 1.08f, 0), new(.05f, 1.5f, .02f), new(.25f, 1.95f, .06f), new(.6f, 2.3f, .1f), new(1.05f, 2.45f, .1f), new(1.5f, 2.3f, .06f),
        new(1.8f, 1.95f, .03f),
    ];

    /// <summary>How much of the cord is left when it has burnt down as far as a station lets it.</summary>
    private const float Stub = .12f;

    private const int CordPieces = 14;

    /// <summary>How many times faster the fuse spits as it burns down to its end.</summary>
    private const float FiercestSpitting = 4;

    private static readonly Vector3 FuseEnd = Cord[^1];

    /// <summary>The lengths of the cord's pieces, for placing the spark along it in every frame that the fuse burns.</summary>
    private static readonly float[] CordPieceLengths = [.. Cord.Zip(Cord.Skip(1), Vector3.Distance)];

    private static readonly float CordLength = CordPieceLengths.Sum();

    private static readonly Paint Iron = Paint.Of(0x2A2624).Glossy(.45), Collar = Paint.Of(0x5C5246).Glossy(.3), Twine = Paint.Of(0xC8A878);
    private static readonly Paint Ember = Paint.Of(0xFF8A3A).Glowing(1.2);

    private readonly List<(Func<float, Vector3> Way, Quaternion[] Turns)> legs = [];
    private readonly LitBomb? before;

    /// <summary>The ball's middle: what a station carries along its ways.</summary>
    public Node Node { get; }

    /// <summary>The spark and its smoke, which the rules may hide and show again.</summary>
    public Node Fuse { get; }

    public float Radius { get; }

    /// <summary>How far the fuse has burnt down, from 0, a whole cord, to 1, a stub at the collar with its spark at its fiercest.</summary>
    public Dial Burns { get; }

    /// <summary>
    /// Counts the times that the bomb comes down in this face, each with the flash and puff of a landing, seen only where it is shown:
    /// 1 as it arrives, 2 as it falls to the ground when nothing took it on.
    /// </summary>
    public Dial Lands { get; }

    private LitBomb(Node node, Node fuse, float radius, LitBomb? before, Dial burns, Dial lands) =>
        (Node, Fuse, Radius, this.before, Burns, Lands) = (node, fuse, radius, before, burns, lands);

    private Quaternion LastTurn => legs.Count > 0 ? legs[^1].Turns[^1] : before?.LastTurn ?? Quaternion.Identity;

    /// <param name="container">What shows the bomb on this face, which the rules show and hide.</param>
    /// <param name="fuse">The name of the spark's node, for a station whose rules light and put out the fuse.</param>
    /// <param name="canBePutOut">Whether water may put the fuse out here, which steams.</param>
    /// <param name="before">A bomb of the same face that this one takes over from where it stands, turned as that one was left.</param>
    public static LitBomb In(Node container, float radius, Vector3 at, string fuse = "Fuse", bool canBePutOut = false, LitBomb? before = null)
    {
        Node node = container.Part("Bomb", Placement.At(at));
        Node body = node.Part("Shell", Shell, Placement.At(0, 0, 0, scale: radius));
        Node spark = body.Part(fuse, Placement.At(FuseEnd));
        ParticleSystem[] spits = Sparks(spark);
        Trail(spark);
        ParticleSystem flare = body.Part("Flare", Placement.At(FuseEnd)).Add(Flare());
        ParticleSystem? steam = canBePutOut ? body.Part("Steam", Placement.At(FuseEnd)).Add(Steam()) : null;
        node.Add(new FuseWatch(spark, flare, steam));

        Node[] pieces = [.. Enumerable.Range(0, CordPieces).Select(i => body.Part($"Cord{i}", (Model)(m =>
            m.Tube([CordAt((float)i / CordPieces), CordAt((i + .5f) / CordPieces), CordAt((i + 1f) / CordPieces)], .095, Twine, sides: 6, smooth: 1))))];
        float[] rates = [.. spits.Select(system => system.Rate)];
        Dial burns = new(burnt =>
        {
            // The spark sits where the cord is burnt to, and the cord beyond it is gone.
            float left = 1 - (1 - Stub) * Num.Clamp01(burnt);
            spark.LocalPosition = CordAt(left);
            for (int i = 0; i < pieces.Length; i++)
                pieces[i].SetActive(i < MathF.Ceiling(left * CordPieces - .3f));
            float fierce = burnt * burnt;
            spark.LocalScale = Vector3.One * (1 + .9f * fierce);
            for (int i = 0; i < spits.Length; i++)
                spits[i].Rate = rates[i] * (1 + (FiercestSpitting - 1) * fierce);
        });

        Node landing = node.Part("Landing", Placement.At(0, 0, 0, scale: radius));
        ParticleSystem[] puff = [landing.Add(Flash()), landing.Add(Dust()), landing.Add(Spatter())];
        LandingWatch watch = node.Add(new LandingWatch(puff));
        Dial lands = new(value => watch.Landings = (int)MathF.Floor(value + .01f));
        return new LitBomb(node, spark, radius, before, burns, lands);
    }

    // A point along the fuse's cord, from the collar (0) to its end (1), at an even pace along it.
    private static Vector3 CordAt(float t)
    {
        float[] lengths = CordPieceLengths;
        float along = Num.Clamp01(t) * CordLength;
        for (int i = 0; i < lengths.Length; i++, along -= lengths[i - 1])
        {
            if (along <= lengths[i] || i == lengths.Length - 1)
                return Vector3.Lerp(Cord[i], Cord[i + 1], Num.Clamp01(along / lengths[i]));
        }
        return Cord[^1];
    }

    /// <summary>
    /// Carries the bomb along a way through its parent's space, from 0 to 1, turning it as a ball turns that rolls so far, times
    /// <paramref name="spin"/>: 1 rolls, less tumbles through the air, 0 only keeps it as it came. Each leg goes on turning from
    /// where the leg made before it left off, so that the fuse does not jump between the states of a flight. Make the legs in the order
    /// that they are flown.
    /// </summary>
    public Dial Along(Func<float, Vector3> way, float spin = .35f)
    {
        const int Steps = 48;
        Quaternion[] turns = new Quaternion[Steps + 1];
        turns[0] = LastTurn;
        for (int i = 0; i < Steps; i++)
        {
            Vector3 from = way((float)i / Steps), to = way((float)(i + 1) / Steps), step = to - from;
            Vector3 axis = Vector3.Cross(Vector3.UnitY, step);
            float angle = spin * step.Length() / Radius;
            turns[i + 1] = axis.LengthSquared() < 1e-10f || angle == 0 ? turns[i]
                : Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle) * turns[i]);
        }
        legs.Add((way, turns));
        return Node.Along(t =>
        {
            float at = Num.Clamp01(t) * Steps;
            int i = Math.Min((int)at, Steps - 1);
            return new Placement(way(t), Quaternion.Slerp(turns[i], turns[i + 1], at - i), 1);
        });
    }

    /// <summary>
    /// Burns the fuse down over a clip that starts so many seconds after the throw and lasts so long: whole at <paramref name="lit"/>,
    /// a stub at <paramref name="spent"/>, in the relay's seconds, so that one station's clips all read off the same fuse.
    /// </summary>
    public Track BurnsDown(float lit, float spent, float clipStart, float clipLength) =>
        Burns.Follow(t => Num.Clamp01((clipStart + t * clipLength - lit) / (spent - lit)));

    /// <summary>A throw from one point to another that rises so far above the straight line between them at its middle.</summary>
    public static Func<float, Vector3> Lob(Vector3 from, Vector3 to, float rise) =>
        t => Vector3.Lerp(from, to, t) + new Vector3(0, 4 * rise * t * (1 - t), 0);

    /// <summary>A throw through a point at the top of its way, each half an arc.</summary>
    public static Func<float, Vector3> Through(Vector3 from, Vector3 top, Vector3 to, float rise = 0, float fall = 0) =>
        t => t < .5f ? Lob(from, top, rise)(2 * t) : Lob(top, to, fall)(2 * t - 1);

    /// <summary>Down a row of points at an even pace, so far up off them.</summary>
    public static Func<float, Vector3> Rolling(IReadOnlyList<Xyz> points, Vector3 lift) => t =>
    {
        float at = Num.Clamp01(t) * (points.Count - 1);
        int i = Math.Min((int)at, points.Count - 2);
        return Vector3.Lerp(points[i].Vector, points[i + 1].Vector, at - i) + lift;
    };

    /// <summary>One way, then another from where it ends, the first taking so much of the time.</summary>
    public static Func<float, Vector3> Then(Func<float, Vector3> first, float share, Func<float, Vector3> second) =>
        t => t < share ? first(t / share) : second((t - share) / (1 - share));

    /// <summary>Falling from where it is to a point, faster as it goes, as a dropped thing falls.</summary>
    public static Func<float, Vector3> Falling(Vector3 from, Vector3 to) =>
        t => Vector3.Lerp(from, to, t) with { Y = float.Lerp(from.Y, to.Y, t * t) };

    // The ball with a cast seam round it and the collar that takes the fuse; the cord is in pieces, which burn away.
    private static void Shell(Modeller m)
    {
        m.Sphere(default, 1, Iron, 16);
        m.Torus(default, 1.0, .035, Iron * .8, sides: 24, axis: Axis.X);
        m.Cylinder((0, .86, 0), .3, .26, Collar, sides: 10, bevel: .05);
        m.Torus((0, 1.1, 0), .3, .05, Collar * .9, sides: 10);
    }

    // A fizzing core and the sparks that it spits, short streaks that arc down: enough to catch the eye from across the room. Each is
    // drawn twice, over the scene in its own colour, so that it shows against snow, and added to it as a glow, which shows in the dark.
    private static ParticleSystem[] Sparks(Node spark)
    {
        spark.Part("Ember", (Model)(m => m.Sphere(default, .14, Ember, 6)));
        List<ParticleSystem> systems = [];
        foreach (bool glows in (ReadOnlySpan<bool>)[false, true])
        {
            systems.Add(spark.Add(new ParticleSystem(Materials.Particle(additive: glows))
            {
                Rate = 16,
                MostRate = 16 * FiercestSpitting,
                Lifetime = (.08f, .18f),
                Size = glows ? (3.2f, 4.2f) : (1.1f, 1.5f),
                Colour = Color.Hex(glows ? 0xFFD890 : 0xFFC24A).WithAlpha(glows ? .8f : 1),
                EndColour = Color.Hex(0xFF7A2A).WithAlpha(0),
                FadeIn = .05f,
                FadeOut = .6f,
                Twinkle = 9,
            }));
            systems.Add(spark.Add(new ParticleSystem(Materials.Particle(additive: glows))
            {
                Rate = 45,
                MostRate = 45 * FiercestSpitting,
                Lifetime = (.15f, .4f),
                Speed = (5, 12),
                Cone = 75,
                Gravity = 18,
                Drag = 1.5f,
                Size = glows ? (.45f, .7f) : (.25f, .4f),
                Stretch = .035f,
                Colour = Color.Hex(glows ? 0xFFF4C8 : 0xFFB038),
                OtherColour = Color.Hex(glows ? 0xFFC860 : 0xFF8A20),
                EndColour = Color.Hex(0xE04A10).WithAlpha(0),
                FadeIn = .02f,
            }));
        }
        return [.. systems];
    }

    // The fuse's smoke, left behind in the air as the bomb goes on, and rising slowly where it lies.
    private static void Trail(Node spark) => spark.Part("Smoke").Add(new ParticleSystem(Materials.Particle())
    {
        InWorldSpace = true,
        Rate = 36,
        Lifetime = (.7f, 1.3f),
        Speed = (.4f, 1),
        Cone = 40,
        Gravity = -2.5f,
        Turbulence = .8f,
        Size = (.5f, .8f),
        Growth = 4,
        Colour = Color.Hex(0x5E5A54).WithAlpha(.55f),
        EndColour = Color.Hex(0xA8A49C).WithAlpha(0),
        FadeIn = .05f,
    });

    private static ParticleSystem Flare() => new(Materials.Particle(additive: true))
    {
        Bursts = [40],
        Loops = false,
        PlaysOnEnable = false,
        Cone = 180,
        Speed = (6, 16),
        Drag = 2,
        Gravity = 12,
        Lifetime = (.25f, .6f),
        Size = (.35f, .6f),
        Stretch = .03f,
        Colour = Color.Hex(0xFFF0C0),
        EndColour = Color.Hex(0xFF6A20).WithAlpha(0),
    };

    private static ParticleSystem Steam() => new(Materials.Particle())
    {
        Bursts = [26, new(10, .25f)],
        Loops = false,
        PlaysOnEnable = false,
        Cone = 50,
        Speed = (3, 8),
        Drag = 1.8f,
        Gravity = -4,
        Turbulence = 1.2f,
        Lifetime = (1, 2),
        Size = (1.2f, 2),
        Growth = 3.5f,
        Colour = Color.Hex(0xF4F6F8).WithAlpha(.8f),
        EndColour = Color.Hex(0xE0E4E8).WithAlpha(0),
        FadeIn = .04f,
    };

    // The landing: a warm flash that lingers a second and a half, a ring of dust thrown out low and hanging, and a spatter of sparks.
    private static ParticleSystem Flash() => new(Materials.Particle(additive: true))
    {
        InWorldSpace = true,
        Bursts = [new(2), new(2, .5f)],
        Loops = false,
        PlaysOnEnable = false,
        Lifetime = (1.5f, 1.9f),
        Size = (9, 12),
        Growth = 1.5f,
        Colour = Color.Hex(0xFFE4A8).WithAlpha(.75f),
        EndColour = Color.Hex(0xFF9A40).WithAlpha(0),
        FadeIn = .04f,
        FadeOut = .6f,
    };

    private static ParticleSystem Dust() => new(Materials.Particle())
    {
        InWorldSpace = true,
        Bursts = [22],
        Loops = false,
        PlaysOnEnable = false,
        Shape = EmitterShape.Ring(1.2f),
        Cone = 80,
        Speed = (3, 7),
        Drag = 2.2f,
        Gravity = -.6f,
        Turbulence = .6f,
        Lifetime = (1.6f, 2.4f),
        Size = (2.2f, 3.4f),
        Growth = 2.6f,
        Colour = Color.Hex(0xB8AC98).WithAlpha(.8f),
        EndColour = Color.Hex(0xD8D0C4).WithAlpha(0),
        FadeIn = .03f,
        FadeOut = .5f,
    };

    private static ParticleSystem Spatter() => new(Materials.Particle(additive: true))
    {
        InWorldSpace = true,
        Bursts = [30],
        Loops = false,
        PlaysOnEnable = false,
        Cone = 70,
        Speed = (6, 14),
        Drag = 1.2f,
        Gravity = 14,
        Lifetime = (.5f, 1),
        Size = (.4f, .6f),
        Stretch = .03f,
        Colour = Color.Hex(0xFFF0C0),
        EndColour = Color.Hex(0xFF7020).WithAlpha(0),
    };

    /// <summary>Puffs when the bomb lands, only where it is seen, and not again for a bomb that is shown after it has landed.</summary>
    private sealed class LandingWatch(ParticleSystem[] puff) : Component
    {
        private int seen;

        public int Landings { get; set; }

        protected override void OnEnable() => seen = Landings;

        protected override void OnLateUpdate()
        {
            if (Landings > seen)
            {
                foreach (ParticleSystem system in puff)
                    system.Restart();
            }
            seen = Landings;
        }
    }

    /// <summary>Flares when the fuse is lit again and steams when it is put out, both only where the bomb is seen.</summary>
    private sealed class FuseWatch(Node fuse, ParticleSystem flare, ParticleSystem? steam) : Component
    {
        private bool wasLit;

        protected override void OnEnable() => wasLit = fuse.IsActiveSelf;

        protected override void OnLateUpdate()
        {
            if (fuse.IsActiveSelf == wasLit)
                return;

            wasLit = fuse.IsActiveSelf;
            (wasLit ? flare : steam)?.Restart();
        }
    }
}
