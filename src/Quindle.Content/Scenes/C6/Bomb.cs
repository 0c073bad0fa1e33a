namespace Quindle.Content.C6;

/// <summary>
/// The ruin's part of the bomb's way across the faces. Thrown from the trench, it comes over the wall's stub, bounces across the floor
/// to the gas pipe, and is thrown on past the chandelier towards the camp. Which of its two bombs is seen, the one that comes in or the
/// one that goes on, is the relay's to say; the clips move both. Their times are the relay's, so that all stations keep one clock.
/// </summary>
internal static class Bomb
{
    public const float InSeconds = 5, RollSeconds = 4, OutSeconds = 1.2f;

    public static void Build(Node square, Placement stub, Xyz landing, Placement chandelier)
    {
        Node group = square.Part("ANM_BombInRuinGroup");
        Xyz over = stub * new Vector3(.2f, 1.6f, .1f), from = over + (5, 2.5, -1), pipe = landing + (-.3, 0, 1.3);
        Xyz past = chandelier * new Vector3(-1.2f, -.2f, 0), away = past + (-6, 1.5, -1);

        Node comes = group.Part("SPC_MESHPARENT_BombInContainer");
        Node incoming = comes.Part("Bomb", Props.Bomb());
        Node goes = group.Part("SPC_MESHPARENT_BombOutContainer");
        Node outgoing = goes.Part("Bomb", Props.Bomb(), Placement.At(pipe));
        comes.SetActive(false);
        goes.SetActive(false);

        Node blast = group.Part("SPC_BombExplodeParticleGroup", Placement.At(pipe + (0, .4, 0)));
        blast.Add(new ParticleSystem(Materials.Particle())
        {
            Bursts = [60],
            Loops = false,
            Cone = 180,
            Speed = (2, 6),
            Drag = 1.5f,
            Lifetime = (1.2f, 2.4f),
            Size = (.4f, .9f),
            Growth = 3,
            Gravity = -.3f,
            Colour = Color.Hex(0x6A625A).WithAlpha(.8f),
            EndColour = Color.Hex(0xB0A490).WithAlpha(0),
        });
        blast.SetActive(false);

        Dial thrown = incoming.Along(t => Placement.At(Arc(from, over, landing, t)));
        Dial rolled = incoming.Along(t => Placement.At(Xyz.Lerp(landing, pipe, Num.SmoothStep(0, 1, t)), roll: -400 * t));
        Dial lobbed = outgoing.Along(t => Placement.At(Arc(pipe, past, away, t)));
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", InSeconds, thrown.To(1, Ease.Linear).During(2.6f, 4.2f), rolled.Set(0))
            .Play("StartPart1", RollSeconds, rolled.To(1, Ease.OutQuad).During(0, 2.5f)).With<ANM_C6BombInRuinGroup_StartPart1>()
            .Play("StartPart2", OutSeconds, lobbed.To(1, Ease.Linear)).With<ANM_C6BombInRuinGroup_StartPart2>()
            .Rest("AfterStart_IDLE").With<ANM_C6BombInRuinGroup_AfterStart_IDLE>());
    }

    // A throw through a point at its top: two parabolic halves.
    private static Xyz Arc(Xyz from, Xyz top, Xyz to, float t) =>
        t < .5f ? Xyz.Lerp(from, top, 2 * t) + (0, .6 * Math.Sin(Math.PI * 2 * t), 0) : Xyz.Lerp(top, to, 2 * t - 1) + (0, .3 * Math.Sin(Math.PI * (2 * t - 1)), 0);
}
