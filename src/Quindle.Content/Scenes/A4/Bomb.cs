namespace Quindle.Content.A4;

/// <summary>
/// The church's part of the bomb's way across the faces. Off the camp's flume it drops into the candle stand's tray and rolls down to
/// its foot, where the candles light its fuse again with a flare; while the fuse burns down it lies there, and then it is tossed up past
/// the pricket and out over the top of the face towards the command room, or, if nothing takes it there, falls back to the floor beside
/// the stand, where its fuse goes out. While it lies burning at the tray's foot, a warm glow lights the stand round it and a thin column
/// of smoke goes straight up past the pricket and out over the top of the face, the way it will be tossed: so that a player who has seen it
/// come knows it waits there, lit, for something above. Which of its stations shows the bomb is the relay's to say: the container here is hidden until
/// it comes. The times are the relay's, so that all stations keep one clock.
/// </summary>
internal static class Bomb
{
    /// <summary>From the throw in the trench to the lighting here, the lighting and the burning, and the toss.</summary>
    public const float StartSeconds = BombFlights.FromTheCamp + 2.2f, LightSeconds = BombFlights.FromTheChurch - StartSeconds, OutSeconds = 3;

    /// <summary>When, from the throw, it comes off the flume towards the tray.</summary>
    private const float Arrives = BombFlights.FromTheCamp - .3f;

    /// <summary>When, within the toss, it turns to fall back: as the rules let go of it on a hand-over.</summary>
    private const float Tops = BombFlights.LetGoInTheChurchSeconds;

    /// <summary>When, within the toss, it lands on the floor when nothing took it.</summary>
    private const float Falls = 2.6f;

    /// <summary>The share of the way from the flume's end to the tray's lip, which it falls, in the rest, down the tray.</summary>
    private const float ToTheLip = .3f;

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

        // While it burns in the tray: its glow, and the smoke that rises from it to the top of the face.
        Node waiting = group.Part("WaitingInTheTray", Placement.At(bottom));
        waiting.Add(Glow());
        waiting.Part("Column", Placement.At(0, .15f, 0)).Add(Column());
        Dial lies = new(value => waiting.SetActive(value > .5f));

        // Down the tray, rolling, to its foot; a nudge there against the candles; up past the pricket and, for the rest of the toss,
        // down to the floor, where it bounces once.
        Dial down = bomb.Along(LitBomb.Then(t => Vector3.Lerp(from, top, t), ToTheLip, t => Vector3.Lerp(top, bottom, t)), spin: 1);
        Dial nudge = bomb.Along(t => bottom + new Vector3(0, .06f * MathF.Sin(t * MathF.PI), 0), spin: 0);
        Dial tossed = bomb.Along(LitBomb.Then(t => Rise(bottom, past, apex, t), Tops / Falls, LitBomb.Falling(apex, floor)));
        Dial bounces = bomb.Along(LitBomb.Lob(floor, floor + new Vector3(-.15f, 0, -.1f), Radius * 1.5f));
        // Down a tray sloping so, the bomb gathers speed as a square of the time: it reaches the lip at the root of its share.
        float lands = Arrives + MathF.Sqrt(ToTheLip) * (StartSeconds - Arrives);
        group.Animate(new AnimatorGraph("IDLE", 1, loops: true, down.Set(0), bomb.Burns.Set(0), bomb.Lands.Set(0), lies.Set(0))
            .From("IDLE").On("Start").Play("Start", StartSeconds, down.Set(0), down.To(1, Ease.InQuad).During(Arrives, StartSeconds),
                bomb.Lands.Set(1, at: lands), lies.Set(0))
            .Play("StatPart1", LightSeconds, nudge.To(1, Ease.Linear).During(.3f, 1.8f), bomb.BurnsDown(StartSeconds, BombFlights.FromTheChurch, StartSeconds, LightSeconds),
                lies.Set(1, at: .4f))
            .With<ANM_A4BombInChurchGroup_StatPart1>()
            .Play("StartPart2", OutSeconds, tossed.To(1, Ease.Linear).During(0, Falls), bounces.Set(0, at: Falls), bounces.To(1, Ease.OutQuad).During(Falls, OutSeconds),
                bomb.Lands.Set(2, at: Falls), lies.Set(0))
            .With<ANM_A4BombInChurchGroup_StartPart2>()
            .Loop("AfterStart_IDLE", 1, bounces.Set(1), lies.Set(0)).With<ANM_A4BombInChurchGroup_AfterStart_IDLE>());
    }

    /// <summary>The fuse's light on the iron and the candles round it, flickering.</summary>
    private static ParticleSystem Glow() => new(Materials.Particle(additive: true))
    {
        Rate = 6,
        Lifetime = (.5f, .9f),
        Size = (.9f, 1.2f),
        Colour = Color.Hex(0xFFB060).WithAlpha(.45f),
        EndColour = Color.Hex(0xFF8A3A).WithAlpha(0),
        FadeIn = .2f,
        FadeOut = .5f,
        Twinkle = 4,
        Prewarms = true,
    };

    /// <summary>Smoke in still air: a thin column that hardly spreads, rising past the pricket and on out over the top of the face.</summary>
    private static ParticleSystem Column() => new(Materials.Particle())
    {
        InWorldSpace = true,
        Rate = 24,
        Lifetime = (5, 6.5f),
        Speed = (.55f, .7f),
        Direction = Vector3.UnitY,
        Cone = 3,
        Turbulence = .05f,
        Size = (.1f, .14f),
        Growth = 2.2f,
        Colour = Color.Hex(0x5E5850).WithAlpha(.8f),
        EndColour = Color.Hex(0xB8B2A6).WithAlpha(0),
        FadeIn = .3f,
        Prewarms = true,
    };

    // Up past the pricket to the top of its throw, slowing as it climbs.
    private static Vector3 Rise(Vector3 from, Vector3 past, Vector3 apex, float t)
    {
        float u = Num.SmoothStep(0, 1, t);
        return u < .4f ? Vector3.Lerp(from, past, u / .4f) : Vector3.Lerp(past, apex, (u - .4f) / .6f);
    }
}
