using static Quindle.Content.D5.Colours;

namespace Quindle.Content.D5;

/// <summary>
/// The trench's part of the bomb's way across the faces: a squat trench mortar on the firing step lobs it up and over the shield to
/// the left, towards the ruin. If nothing takes it on there, it comes down on the parapet behind the shield and explodes. Its times are
/// the relay's, so that all stations keep one clock: the hand-over at three seconds, the end at 4.2.
/// </summary>
internal static class Bomb
{
    public const float StartSeconds = 3, OverSeconds = 1.2f;

    /// <summary>When, within the start, the mortar fires.</summary>
    private const float Fires = 1.9f;

    private static readonly Vector3 Mortar = Trench.Frame * new Vector3(.95f, (float)Trench.Step + .35f, .95f);
    private static readonly Vector3 Apex = Trench.Frame * new Vector3(.1f, 3.4f, 1.3f);
    private static readonly Vector3 Landing = Trench.Frame * new Vector3(-.75f, (float)Trench.Parapet + .15f, 2.1f);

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
        Node container = group.Part("SPC_MESHPARENT_BombContainer");
        Node bomb = container.Part("Bomb", Placement.At(Mortar));
        bomb.Part("Shell", Props.Bomb(), Placement.At(0, -.1f, 0, scale: .45f));
        Node sparks = bomb.Part("Fuse", Placement.At(.04f, .14f, .01f));
        sparks.Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Rate = 30,
            Lifetime = (.2f, .4f),
            Speed = (.3f, .7f),
            Cone = 50,
            Size = (.008f, .016f),
            Gravity = .6f,
            Colour = Color.Hex(0xFFD070).WithAlpha(.95f),
            EndColour = Color.Hex(0xFF7030).WithAlpha(0),
        });

        Node blast = group.Part("SPC_BombExplodeParticleGroup", Placement.At(Landing));
        blast.Add(new ParticleSystem(Materials.Particle())
        {
            Bursts = [50],
            Loops = false,
            Cone = 180,
            Speed = (1.5f, 4),
            Drag = 1.5f,
            Lifetime = (1, 2),
            Size = (.25f, .6f),
            Growth = 3,
            Gravity = -.3f,
            Colour = Color.Hex(0x5A524A).WithAlpha(.85f),
            EndColour = Color.Hex(0xB8B0A4).WithAlpha(0),
        });
        blast.SetActive(false);

        Dial up = bomb.Along(t => Placement.At(Vector3.Lerp(Mortar, Apex, t) + new Vector3(0, .6f * MathF.Sin(MathF.PI * t / 2) - .6f * t, 0), roll: 300 * t));
        Dial down = bomb.Along(t => Placement.At(Vector3.Lerp(Apex, Landing, t * t), roll: 300 + 200 * t));
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", StartSeconds, up.Set(0), up.To(1, Ease.OutQuad).During(Fires, StartSeconds))
            .Play("StartPart2", OverSeconds, down.To(1, Ease.Linear)).With<ANM_D5ANM_BombInTrenchGroup_StartPart2>()
            .Rest("AfterStart_IDLE").With<ANM_D5ANM_BombInTrenchGroup_AfterStart_IDLE>());
    }
}
