namespace Quindle.Content.B5;

/// <summary>
/// The camp's part of the bomb's way across the faces. Thrown on past the ruin's chandelier, it comes in over the tank's stand and drops
/// into the flume's head under the spout with a splash of light, where the water, if it runs, puts its fuse out in a puff of steam; then
/// it rolls slowly down the flume at an even pace, so that how far it has come tells how long is left, teeters near the end and rolls off, into the church's
/// tray or, if nothing takes it there, down to the ground. The container is hidden until the relay brings the bomb here. The times are
/// the relay's, so that all stations keep one clock.
/// </summary>
internal static class Bomb
{
    /// <summary>From the throw to the water, under the water, down the flume, and off its end.</summary>
    public const float StartSeconds = BombFlights.FromTheRuin + 2, WaterSeconds = 1, RollSeconds = BombFlights.FromTheCamp - StartSeconds - WaterSeconds,
        OutSeconds = 1.8f;

    /// <summary>How long it teeters near the flume's end before it rolls off, and how far down the flume that is, in sight of the face.</summary>
    private const float Teeters = 1.5f, Waits = .62f;

    public static void Build(Node main)
    {
        float radius = .13f * Flume.Stand.Scale;
        Vector3 lift = new(0, radius + .03f * Flume.Stand.Scale, 0);
        Xyz[] way = Flume.Way;
        Vector3 head = way[0].Vector + lift, lip = way[^1].Vector + lift;
        Vector3 from = (WaterTank.Stand * new Vector3(2.2f, .9f, -.3f)) + new Vector3(2, 1.5f, 0), over = WaterTank.Stand * new Vector3(.6f, .9f, -.2f);
        Vector3 beyond = lip + (lip - way[^2].Vector) * 1.2f, ground = new(beyond.X, radius, beyond.Z - .3f);

        Node group = main.Part("ANM_BombInCampGroup");
        Node container = group.Part("SPC_MESHPARENT_BombContainer");
        LitBomb bomb = LitBomb.In(container, radius, from, fuse: "SPC_BombSparkleParticleGroup", canBePutOut: true);
        container.SetActive(false);
        BombBlast.Build(group, head + new Vector3(0, .3f, 0), radius);

        // Over the stand and down into the flume's head, bobbing there under the spout, down the flume to its lip, where it rocks, and
        // off it to the ground, where it bounces once.
        Func<float, Vector3> flume = LitBomb.Rolling(way, lift);
        Dial comes = bomb.Along(t => t < .5f ? LitBomb.Lob(from, over, .8f)(2 * t) : Vector3.Lerp(over, head, Num.SmoothStep(0, 1, 2 * t - 1)));
        Dial bobs = bomb.Along(t => head + new Vector3(0, .04f * MathF.Sin(t * MathF.Tau * 2), 0), spin: 0);
        Dial rolls = bomb.Along(flume, spin: 1);
        Dial rocks = bomb.Along(t => flume(Waits - .012f * MathF.Sin(t * MathF.Tau * 3) * (1 - t)), spin: 1);
        Dial leaves = bomb.Along(LitBomb.Then(t => t < .5f ? flume(float.Lerp(Waits, .97f, 2 * t)) : Vector3.Lerp(flume(.97f), beyond, 2 * t - 1), .4f,
            LitBomb.Then(LitBomb.Falling(beyond, ground), .6f, LitBomb.Lob(ground, ground + (((beyond - lip) * .4f) with { Y = 0 }), radius * 2))));
        group.Animate(new AnimatorGraph("IDLE", 1, loops: true, comes.Set(0), bomb.Burns.Set(0), bomb.Lands.Set(0))
            .From("IDLE").On("Start").Play("Start", StartSeconds, comes.Set(0), comes.To(1, Ease.Linear).During(BombFlights.FromTheRuin - .2f, StartSeconds))
            .Play("TouchWater", WaterSeconds, bobs.Set(0), bobs.To(1, Ease.Linear), bomb.Lands.Set(1), bomb.Burns.To(1, Ease.Linear))
            .With<ANM_B5BombInCampGroup_TouchWater>()
            .Play("Explode", RollSeconds, rolls.Set(0), rolls.To(Waits, Ease.Linear).During(0, RollSeconds - Teeters),
                rocks.Set(0, at: RollSeconds - Teeters), rocks.To(1, Ease.Linear).During(RollSeconds - Teeters, RollSeconds))
            .With<ANM_B5BombInCampGroup_Explode>()
            .Play("StartPart2", OutSeconds, leaves.To(1, Ease.Linear).During(0, 1.4f), bomb.Lands.Set(2, at: 1.05f))
            .With<ANM_B5BombInCampGroup_StartPart2>()
            .Loop("AfterStart_IDLE", 1, leaves.Set(1)).With<ANM_B5BombInCampGroup_AfterStart_IDLE>());
    }
}
