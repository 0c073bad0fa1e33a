using static Quindle.Content.E5.Colours;

namespace Quindle.Content.E5;

/// <summary>
/// The war as the map tells it, one stage a trigger: the bomb's crater behind the tank, the dam's wall broken open, the toy tram's run
/// along the river and over the bridge, and the fire. Each rest shows its stage done, since a loaded game starts there.
/// </summary>
internal static class MapStory
{
    public const float BombSeconds = 1.6f, WaterSeconds = 2.6f, TramSeconds = 6, BurnSeconds = 5;

    public static void Build(Node map, Vector3 damHead)
    {
        Node group = map.Part("ANM_MapGroup");
        Vector3 landing = ToyTank.Landing - Vector3.UnitY * (float)Map.Floor;

        Node crater = group.Part("Crater", Crater, Placement.At(landing));
        Dial dug = crater.Size(0);

        // A block of the dam's wall beside the channel's head, which the flood pushes out and over.
        Vector3 breachAt = damHead + new Vector3(-.09f, -(float)Map.Floor, -.02f) with { Y = (float)Map.Height(damHead.X - .09, damHead.Z - .02) };
        Node breach = group.Part("Breach", m => m.Block(default, (.07, .06, .04), DamOutFallJoin.Stone * 1.05, bevel: .006), Placement.At(breachAt, yaw: 20));
        Dial broken = breach.Along(t => Placement.At(breachAt + new Vector3(-.05f, -.02f, -.05f) * t, yaw: 20 + 30 * t, pitch: -70 * t));
        Node spill = group.Part("Spill", m => m.Blob((0, .01, 0), (.05, .012, .07), River.Mix(Paint.Of(0xE0ECEC), .3), roughness: .3), Placement.At(breachAt + new Vector3(-.05f, 0, -.06f)),
            Materials.Water());
        Dial spilt = spill.Size(0);

        Node tram = group.Part("Tramcar", Tram, Placement.At(Map.TramLine(0)));
        Dial ride = tram.Along(t => OnLine(Num.SmoothStep(0, 1, t)));
        Dial seen = tram.Shown(false);

        Node fire = group.Part("SPC_BurnMapParticleGroup", Placement.At(0, .05f, 0));
        fire.Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Rate = 90,
            Loops = true,
            Duration = BurnSeconds,
            PlaysOnEnable = false,
            Shape = EmitterShape.Box(2.8f, .02f, 1.8f),
            Lifetime = (.4f, 1.2f),
            Speed = (.05f, .2f),
            Size = (.01f, .03f),
            Gravity = -.1f,
            Colour = Color.Hex(0xFFB050).WithAlpha(.9f),
            EndColour = Color.Hex(0x602010).WithAlpha(0),
        });

        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Bomb", BombSeconds, dug.To(1, Ease.OutBack).During(0, .6f))
            .Rest("AfterBomb_IDLE").With<ANM_RenewAllWhenEnter>()
            .From("AfterBomb_IDLE")
            .On("Start").Play("Water", WaterSeconds, dug.Set(1), broken.To(1, Ease.InQuad).During(0, 1.2f), spilt.To(1, Ease.OutQuad).During(.6f, 2.4f))
            .Rest("AfterWater_IDLE").With<ANM_RenewAllWhenEnter>()
            .From("AfterWater_IDLE")
            .On("Start").Play("Tramcar", TramSeconds, dug.Set(1), broken.Set(1), spilt.Set(1), seen.Set(1), ride.To(1, Ease.Linear))
            .Rest("AfterTramcar_IDLE").With<ANM_RenewAllWhenEnter>()
            .From("AfterTramcar_IDLE")
            .On("Start").Play("Burn", BurnSeconds, dug.Set(1), broken.Set(1), spilt.Set(1), seen.Set(1), ride.Set(1))
            .Rest("AfterBurn_IDLE").With<ANM_RenewAllWhenEnter>());
    }

    private static Placement OnLine(float t)
    {
        Vector3 at = Map.TramLine(t), ahead = Map.TramLine(Math.Min(1, t + .01f)) - Map.TramLine(Math.Max(0, t - .01f));
        return Placement.At(at, yaw: Rotations.Looking(ahead).ToEuler().Y);
    }

    private static void Crater(Modeller m)
    {
        // A scorched halo on the plaster, and the crater's raised lip inside it.
        m.Lathe((0, -.01, 0), [(0, .012), (.12, .012), (.14, .004)], Paint.Of(0x4A4034), sides: 16);
        m.Lathe((0, .004, 0), [(0, -.002), (.03, 0), (.05, .01), (.065, .007), (.08, .004)], Paint.Of(0x2E2620), sides: 14);
        m.Seed(4);
        m.Ring(7, i => m.Block((.07 + m.Jitter(.01), 0, 0), (.012, .008, .01), Plaster * .7, bevel: .002, yaw: 40 * i));
    }

    // A little tin tramcar, its roof and its trolley pole; its front to +Z.
    private static void Tram(Modeller m)
    {
        m.Block((0, .002, 0), (.028, .026, .07), Paint.Of(0xD8C070), bevel: .003);
        m.Box((0, .02, 0), (.029, .008, .066), Paint.Of(0x7A3A2A), bevel: .001);
        m.Box((0, .03, 0), (.03, .004, .074), Paint.Of(0x5A5048), bevel: .001);
        m.Rod((0, .032, -.01), (0, .07, .02), .001, Rail);
    }
}
