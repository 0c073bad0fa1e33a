namespace Quindle.Content.B5;

/// <summary>
/// The camp's part of the bomb's way across the faces. Thrown on past the ruin's chandelier, it comes in over the tank's stand and drops
/// into the flume's head under the spout, where the water may put its fuse out; it rolls down the flume and off its end, into the church's
/// tray or, if nothing takes it there, down to the ground. The container is hidden until the relay brings the bomb here. The times are the
/// relay's, so that all stations keep one clock.
/// </summary>
internal static class Bomb
{
    /// <summary>From the throw in the trench to the water, under the water, down the flume, and off its end.</summary>
    public const float StartSeconds = 11.5f, WaterSeconds = 1, RollSeconds = 3.5f, OutSeconds = 1.2f;

    /// <summary>When, within the start, the ruin's lob brings it over the stand.</summary>
    private const float Arrives = 9.9f;

    public static void Build(Node main)
    {
        float scale = Flume.Stand.Scale * .13f / .22f, radius = .22f * scale;
        Vector3 lift = new(0, radius + .03f * Flume.Stand.Scale, 0);
        Xyz[] way = Flume.Way;
        Vector3 head = way[0].Vector + lift, lip = way[^1].Vector + lift;
        Vector3 from = (WaterTank.Stand * new Vector3(2.2f, .9f, -.3f)) + new Vector3(2, 1.5f, 0), over = WaterTank.Stand * new Vector3(.6f, .9f, -.2f);
        Vector3 beyond = lip + (lip - way[^2].Vector) * 1.2f, ground = new(beyond.X, radius, beyond.Z - .3f);

        Node group = main.Part("ANM_BombInCampGroup");
        Node container = group.Part("SPC_MESHPARENT_BombContainer");
        Node bomb = container.Part("Bomb", Placement.At(from));
        bomb.Part("Shell", Props.Bomb(), Placement.At(0, -radius, 0, scale: scale));
        container.SetActive(false);
        Node sparks = bomb.Part("SPC_BombSparkleParticleGroup", Placement.At(new Vector3(.035f, .43f, .014f) * scale - new Vector3(0, radius, 0)));
        sparks.Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Rate = 40,
            Lifetime = (.2f, .45f),
            Speed = (.3f, .8f),
            Cone = 50,
            Size = (.015f, .03f),
            Gravity = .6f,
            Colour = Color.Hex(0xFFD070).WithAlpha(.95f),
            EndColour = Color.Hex(0xFF7030).WithAlpha(0),
        });

        Node blast = group.Part("SPC_BombExplodeParticleGroup", Placement.At(head + new Vector3(0, .3f, 0)));
        blast.Add(new ParticleSystem(Materials.Particle())
        {
            Bursts = [70],
            Loops = false,
            Cone = 180,
            Speed = (2, 6),
            Drag = 1.5f,
            Lifetime = (1.2f, 2.4f),
            Size = (.5f, 1.1f),
            Growth = 3,
            Gravity = -.3f,
            Colour = Color.Hex(0x5E5850).WithAlpha(.85f),
            EndColour = Color.Hex(0xA89C88).WithAlpha(0),
        });
        blast.SetActive(false);

        Dial comes = bomb.Along(t => Placement.At(Lob(from, over, head, t), pitch: 300 * t));
        Dial bobs = bomb.Along(t => Placement.At(head + new Vector3(0, .04f * MathF.Sin(t * MathF.Tau * 2), 0), roll: 15 * MathF.Sin(t * MathF.Tau)));
        Dial rolls = bomb.Along(t => Placement.At(Down(way, lift, t), roll: 700 * t));
        Dial leaves = bomb.Along(t => Placement.At(t < .55f ? Vector3.Lerp(Down(way, lift, .97f), beyond, t / .55f)
            : Vector3.Lerp(beyond, ground, (t - .55f) / .45f) with { Y = float.Lerp(beyond.Y, ground.Y, MathF.Pow((t - .55f) / .45f, 2)) }, roll: 500 * t));
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", StartSeconds, comes.Set(0), comes.To(1, Ease.Linear).During(Arrives, StartSeconds))
            .Play("TouchWater", WaterSeconds, bobs.Set(0), bobs.To(1, Ease.Linear)).With<ANM_B5BombInCampGroup_TouchWater>()
            .Play("Explode", RollSeconds, rolls.Set(0), rolls.To(.97f, Ease.InOutSine)).With<ANM_B5BombInCampGroup_Explode>()
            .Play("StartPart2", OutSeconds, leaves.To(1, Ease.Linear)).With<ANM_B5BombInCampGroup_StartPart2>()
            .Loop("AfterStart_IDLE", 1, leaves.Set(1)).With<ANM_B5BombInCampGroup_AfterStart_IDLE>());
    }

    // Down the flume at an even pace, the way its points are spaced.
    private static Vector3 Down(Xyz[] way, Vector3 lift, float t)
    {
        float at = Math.Clamp(t, 0, 1) * (way.Length - 1);
        int i = Math.Min((int)at, way.Length - 2);
        return Vector3.Lerp(way[i].Vector, way[i + 1].Vector, at - i) + lift;
    }

    // A lob through a point near its top, falling the last of the way.
    private static Vector3 Lob(Vector3 from, Vector3 over, Vector3 to, float t) =>
        t < .5f ? Vector3.Lerp(from, over, 2 * t) + new Vector3(0, .8f * MathF.Sin(MathF.PI * 2 * t), 0) : Vector3.Lerp(over, to, Num.SmoothStep(0, 1, 2 * t - 1));
}
