namespace Quindle.Content.A4;

/// <summary>
/// The church's part of the bomb's way across the faces. Off the camp's flume it rolls down the candle stand's tray to its foot, where the
/// candles light its fuse again; then it is tossed up past the pricket and out over the top of the face towards the command room, or,
/// if nothing takes it there, falls back to the floor beside the stand. Which of its stations shows the bomb is the relay's to say: the
/// container here is hidden until it comes. The times are the relay's, so that all stations keep one clock.
/// </summary>
internal static class Bomb
{
    /// <summary>From the throw in the trench to the lighting here, the lighting, and the toss.</summary>
    public const float StartSeconds = 18.5f, LightSeconds = 3.5f, OutSeconds = 2.2f;

    /// <summary>When, within the start, it comes off the flume and reaches the tray's foot.</summary>
    private const float Arrives = 16.9f;

    /// <summary>When, within the toss, it turns to fall back.</summary>
    private const float Tops = 1.75f;

    private const float Size = .45f;

    private static readonly double Radius = .22 * Size;

    public static void Build(Node main)
    {
        Placement stand = Chancel.CandleStand;
        Vector3 lip = stand * CandleHolderJoin.TrayLip, foot = stand * CandleHolderJoin.TrayFoot, pricket = stand * CandleHolderJoin.StemTop;
        // It rides in the tray on the side away from the candles.
        Vector3 lying = new Vector3(0, (float)Radius + .03f, 0) + Vector3.Normalize(Vector3.Cross(lip - foot, Vector3.UnitY)) * .07f;
        Vector3 from = lip + (lip - foot) * .7f + lying, top = lip + lying, bottom = foot + lying;
        Vector3 apex = pricket + new Vector3(.2f, 1.6f, -.9f), floor = stand.Position + new Vector3(-.55f, (float)Radius, -.35f);

        Node group = main.Part("ANM_BombInChurchGroup");
        Node container = group.Part("SPC_MESHPARENT_BombContainer");
        Node bomb = container.Part("Bomb", Placement.At(from));
        bomb.Part("Shell", Props.Bomb(), Placement.At(0, -(float)Radius, 0, scale: Size));
        container.SetActive(false);
        Node sparks = bomb.Part("SPC_BombSparkleParticleGroup", Placement.At(new Vector3(.035f, .43f, .014f) * Size - new Vector3(0, (float)Radius, 0)));
        sparks.Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Rate = 40,
            Lifetime = (.2f, .45f),
            Speed = (.3f, .8f),
            Cone = 50,
            Size = (.008f, .018f),
            Gravity = .6f,
            Colour = Color.Hex(0xFFD070).WithAlpha(.95f),
            EndColour = Color.Hex(0xFF7030).WithAlpha(0),
        });
        sparks.SetActive(false);

        Dial down = bomb.Along(t => Placement.At(t < .3f ? Vector3.Lerp(from, top, t / .3f) : Vector3.Lerp(top, bottom, (t - .3f) / .7f), roll: 900 * t));
        Dial nudge = bomb.Along(t => Placement.At(bottom + new Vector3(0, .02f * MathF.Sin(t * MathF.PI), 0) * 3, roll: 20 * MathF.Sin(t * MathF.Tau * 2)));
        Dial tossed = bomb.Along(t => Placement.At(Toss(bottom, pricket + new Vector3(0, .3f, 0), apex, floor, t), pitch: 400 * t));
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", StartSeconds, down.Set(0), down.To(1, Ease.InQuad).During(Arrives, StartSeconds))
            .Play("StatPart1", LightSeconds, nudge.To(1, Ease.Linear).During(.3f, 1.8f)).With<ANM_A4BombInChurchGroup_StatPart1>()
            .Play("StartPart2", OutSeconds, tossed.To(1, Ease.Linear)).With<ANM_A4BombInChurchGroup_StartPart2>()
            .Loop("AfterStart_IDLE", 1, tossed.Set(1)).With<ANM_A4BombInChurchGroup_AfterStart_IDLE>());
    }

    // Up past the pricket to the top of its throw, then, for the rest of the clip, down to the floor.
    private static Vector3 Toss(Vector3 from, Vector3 past, Vector3 apex, Vector3 floor, float t)
    {
        float turn = Tops / OutSeconds;
        if (t >= turn)
        {
            float fall = (t - turn) / (1 - turn);
            return Vector3.Lerp(apex, floor, fall) with { Y = float.Lerp(apex.Y, floor.Y, fall * fall) };
        }
        float u = Num.SmoothStep(0, 1, t / turn);
        return u < .4f ? Vector3.Lerp(from, past, u / .4f) : Vector3.Lerp(past, apex, (u - .4f) / .6f);
    }
}
