namespace Quindle.Content.E5;

/// <summary>
/// The room's part of the bomb's way across the faces, its last. Tossed up past the church's candle stand, it comes in over the edge
/// along the toy tank's gun, drops on the map behind the tank, fizzes there a moment and blows up. Which station shows the bomb is the
/// relay's to say: the container here is hidden until it comes. The clip's length is the relay's clock, from the throw in the trench.
/// </summary>
internal static class Bomb
{
    /// <summary>From the throw to the blast; the church hands the bomb on at 22 s.</summary>
    public const float StartSeconds = 25.5f;

    private const float Comes = 22, Lands = 24.4f, Size = .16f;

    public static void Build(Node main)
    {
        Vector3 over = ToyTank.Muzzle + new Vector3(0, .35f, 0) - ToyTank.Back * .1f, top = ToyTank.Turret + new Vector3(0, .3f, 0), landing = ToyTank.Landing;
        Node group = main.Part("ANM_BombInCommandRoomGroup");
        Node container = group.Part("SPC_MESHPARENT_BombContainer");
        Node bomb = container.Part("Bomb", Placement.At(over));
        bomb.Part("Shell", Props.Bomb(), Placement.At(0, 0, 0, scale: Size));
        container.SetActive(false);
        Node sparks = bomb.Part("Sparks", Placement.At(new Vector3(.1f, .62f, .04f) * Size));
        sparks.Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Rate = 40,
            Lifetime = (.2f, .4f),
            Speed = (.1f, .3f),
            Cone = 50,
            Size = (.004f, .008f),
            Gravity = .3f,
            Colour = Color.Hex(0xFFD070).WithAlpha(.95f),
            EndColour = Color.Hex(0xFF7030).WithAlpha(0),
        });

        Node blast = group.Part("SPC_BombExplodeParticleGroup", Placement.At(landing + new Vector3(0, .05f, 0)));
        blast.Add(new ParticleSystem(Materials.Particle())
        {
            Bursts = [70],
            Loops = false,
            Cone = 180,
            Speed = (.4f, 1.4f),
            Drag = 1.6f,
            Lifetime = (1.2f, 2.6f),
            Size = (.08f, .2f),
            Growth = 3,
            Gravity = -.1f,
            Colour = Color.Hex(0x6A625A).WithAlpha(.85f),
            EndColour = Color.Hex(0xB0A490).WithAlpha(0),
        });
        blast.SetActive(false);

        Dial falls = bomb.Along(t => Placement.At(Drop(over, top, landing, t), pitch: 300 * t));
        Dial fizz = bomb.Along(t => Placement.At(landing + new Vector3(.004f * MathF.Sin(t * 40), 0, 0), pitch: 300));
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", StartSeconds, falls.Set(0), falls.To(1, Ease.Linear).During(Comes, Lands), fizz.To(1, Ease.Linear).During(Lands, StartSeconds))
            .Rest("AfterStart_IDLE").With<ANM_E5BombInCommandRoomGroup_AfterStart_IDLE>());
    }

    // Over the gun and the turret, then down behind it.
    private static Vector3 Drop(Vector3 from, Vector3 top, Vector3 to, float t) =>
        Vector3.Lerp(Vector3.Lerp(from, top, t), Vector3.Lerp(top, to, t), t);
}
