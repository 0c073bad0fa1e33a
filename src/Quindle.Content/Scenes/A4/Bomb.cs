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

    private const float Radius = .1f;

    public static void Build(Node main)
    {
        Placement stand = Chancel.CandleStand;
        Vector3 lip = stand * CandleHolderJoin.TrayLip, foot = stand * CandleHolderJoin.TrayFoot, pricket = stand * CandleHolderJoin.StemTop;
        // It rides in the tray on the side away from the candles.
        Vector3 lying = new Vector3(0, Radius + .03f, 0) + Vector3.Normalize(Vector3.Cross(lip - foot, Vector3.UnitY)) * .07f;
        Vector3 from = lip + (lip - foot) * .7f + lying, top = lip + lying, bottom = foot + lying;
        Vector3 past = pricket + new Vector3(0, .3f, 0), apex = pricket + new Vector3(.2f, 1.6f, -.9f);
        Vector3 floor = stand.Position + new Vector3(-.55f, Radius, -.35f);

        Node group = main.Part("ANM_BombInChurchGroup");
        Node container = group.Part("SPC_MESHPARENT_BombContainer");
        LitBomb bomb = LitBomb.In(container, Radius, from, fuse: "SPC_BombSparkleParticleGroup");
        container.SetActive(false);
        bomb.Fuse.SetActive(false);

        // Down the tray, rolling, to its foot; a nudge there against the candles; up past the pricket and, for the rest of the toss,
        // down to the floor.
        Dial down = bomb.Along(LitBomb.Then(t => Vector3.Lerp(from, top, t), .3f, t => Vector3.Lerp(top, bottom, t)), spin: 1);
        Dial nudge = bomb.Along(t => bottom + new Vector3(0, .06f * MathF.Sin(t * MathF.PI), 0), spin: 0);
        Dial tossed = bomb.Along(LitBomb.Then(t => Rise(bottom, past, apex, t), Tops / OutSeconds, LitBomb.Falling(apex, floor)));
        group.Animate(new AnimatorGraph("IDLE", 1, loops: true, down.Set(0))
            .From("IDLE").On("Start").Play("Start", StartSeconds, down.Set(0), down.To(1, Ease.InQuad).During(Arrives, StartSeconds))
            .Play("StatPart1", LightSeconds, nudge.To(1, Ease.Linear).During(.3f, 1.8f)).With<ANM_A4BombInChurchGroup_StatPart1>()
            .Play("StartPart2", OutSeconds, tossed.To(1, Ease.Linear)).With<ANM_A4BombInChurchGroup_StartPart2>()
            .Loop("AfterStart_IDLE", 1, tossed.Set(1)).With<ANM_A4BombInChurchGroup_AfterStart_IDLE>());
    }

    // Up past the pricket to the top of its throw, slowing as it climbs.
    private static Vector3 Rise(Vector3 from, Vector3 past, Vector3 apex, float t)
    {
        float u = Num.SmoothStep(0, 1, t);
        return u < .4f ? Vector3.Lerp(from, past, u / .4f) : Vector3.Lerp(past, apex, (u - .4f) / .6f);
    }
}
