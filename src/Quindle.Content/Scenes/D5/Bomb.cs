using static Quindle.Content.D5.Colours;

namespace Quindle.Content.D5;

/// <summary>
/// The trench's part of the bomb's way across the faces: a squat trench mortar on the firing step lobs it up and over the shield to
/// the left, towards the ruin. If nothing takes it on there, it comes down on the parapet behind the shield and explodes. Its times are
/// the relay's, so that all stations keep one clock. Between throws the mortar stands empty; each new bomb is set in it with a flash,
/// and lies there while its fuse burns down, which tells how long is left to take hold of the wall. When it fires, the mortar's mouth
/// flares and coughs a ball of smoke that hangs there for a second, which a player who glances at the trench late still catches.
/// </summary>
internal static class Bomb
{
    public const float StartSeconds = BombFlights.FromTheTrench, OverSeconds = 1.2f;

    /// <summary>When, within the start, the mortar fires: as its fuse has burnt down.</summary>
    private const float Fires = StartSeconds - 1.1f;

    private const float Radius = .1f;

    /// <summary>The share of the bomb's way that is its climb, flown in the start; the rest is its fall.</summary>
    private const float Over = .5f;

    private static readonly Vector3 Mortar = Trench.Frame * new Vector3(.95f, (float)Trench.Step + .35f, .95f);
    private static readonly Vector3 Apex = Trench.Frame * new Vector3(.1f, 3.4f, 1.3f);
    private static readonly Vector3 Landing = Trench.Frame * new Vector3(-.75f, (float)Trench.Parapet + .15f, 2.1f);

    private const float PuffSeconds = 1.1f;

    /// <summary>The puff's size over its life: out at once, then hanging and thinning away.</summary>
    private static float Puffing(float t) => t < .12f ? Ease.OutQuad.At(t / .12f) : t < .6f ? 1 + .25f * (t - .12f) / .48f : 1.25f * (1 - Ease.InQuad.At((t - .6f) / .4f));

    /// <summary>
    /// A flare in the mortar's mouth, and above it a flat, ragged drift of grey smoke blown off towards the shield, as the throw goes:
    /// lumps of several sizes, none in the middle over the tube, so that it reads as smoke and not as a bush on a stem.
    /// </summary>
    private static void Puff(Modeller m)
    {
        m.Sphere((0, -.04, 0), .1, Paint.Of(0xFFB848).Glowing(2.4), sides: 8);
        m.Sphere((-.02, .06, 0), .06, Paint.Of(0xFFE8A8).Glowing(3), sides: 8);
        (double X, double Y, double Z, double R, int Grey)[] lumps =
        [
            (-.12, .16, .02, .13, 0xA9A59E), (-.3, .22, -.04, .16, 0xB8B4AC), (-.5, .3, .03, .12, 0xC4C0B8), (.08, .2, -.03, .1, 0x9E9A94),
            (-.2, .32, .06, .1, 0xC8C4BC), (-.42, .14, -.06, .09, 0xAEAAA3), (-.66, .36, 0, .08, 0xCFCBC4),
        ];
        foreach ((double x, double y, double z, double r, int grey) in lumps)
            m.Sphere((x, y, z), r, Paint.Of(grey), sides: 9);
    }

    public static void Build(Node main)
    {
        main.Part("Mortar", m =>
        {
            m.Cylinder((0, 0, 0), .16, .05, Steel * .8, sides: 12);
            using (m.At(0, .05, 0, roll: 18))
                m.Cylinder(default, .07, .36, Tread, sides: 12, bevel: .01);
            m.Rod((-.05, .04, 0), (-.2, .05, -.12), .015, Steel, sides: 5);
        }, new Placement(Trench.Frame * new Vector3(.95f, (float)Trench.Step, .95f), Trench.Frame.Rotation));

        Node group = main.Part("ANM_BombInTrenchGroup");
        LitBomb bomb = LitBomb.In(group.Part("SPC_MESHPARENT_BombContainer"), Radius, Mortar);
        BombBlast.Build(group, Landing, Radius, ground: .15f);

        // Up out of the mortar, slowing as it tops its climb over the shield, and down faster and faster onto the parapet: one way, since
        // two ways of one bomb would both be set as the trench rests, and the later would leave it hanging at the top of its climb.
        Dial flies = bomb.Along(LitBomb.Then(t => Vector3.Lerp(Mortar, Apex, t) + new Vector3(0, .6f * MathF.Sin(MathF.PI * t / 2) - .6f * t, 0), Over,
            LitBomb.Falling(Apex, Landing)));
        Dial loaded = bomb.Node.Shown(initial: false);
        Dial puffs = group.Part("MortarPuff", Puff, Placement.At(Mortar + new Vector3(0, .08f, 0), scale: 1.5f)).Size(initial: 0);
        group.Animate(new AnimatorGraph("IDLE", 1, loops: true, flies.Set(0), loaded.Set(0), bomb.Burns.Set(0), bomb.Lands.Set(0))
            .From("IDLE").On("Start").Play("Start", StartSeconds, flies.Set(0), loaded.Set(1), bomb.Lands.Set(1, at: .3f),
                bomb.BurnsDown(0, Fires, 0, StartSeconds), flies.To(Over, Ease.OutQuad).During(Fires, StartSeconds),
                puffs.Set(0), puffs.Follow(Puffing).During(Fires, Fires + PuffSeconds))
            .Play("StartPart2", OverSeconds, flies.To(1, Ease.Linear)).With<ANM_D5ANM_BombInTrenchGroup_StartPart2>()
            .Rest("AfterStart_IDLE").With<ANM_D5ANM_BombInTrenchGroup_AfterStart_IDLE>());
    }
}
