using static Quindle.Content.E5.Colours;

namespace Quindle.Content.E5;

/// <summary>
/// What the staff have stuck into the map: red-headed pins along the enemy's line, little paper flags of both sides on wire stems that
/// stir in the fan's draught, and painted wooden blocks for the units, which the bomb's blast throws about.
/// </summary>
internal static class Markers
{
    private static readonly (double X, double Z, bool Ours)[] Flags =
    [
        (-1.1, -.45, false), (-.75, -.62, false), (-.2, -.55, false), (.35, -.5, false), (.8, -.72, false),
        (-1.2, .55, true), (-.7, .7, true), (.1, .62, true), (.55, .35, true), (-.05, .15, true),
    ];

    private static readonly (double X, double Z, double Yaw, bool Ours)[] Blocks =
    [
        (-.95, -.3, 10, false), (-.45, -.4, -5, false), (.15, -.35, 20, false), (.6, -.55, 0, false),
        (-.9, .35, 5, true), (-.55, .5, -12, true), (.3, .45, 8, true), (-.1, .4, 30, true), (.05, -.05, -20, true),
    ];

    public static void Build(Node map)
    {
        map.Part("Pins", Pins);
        Node flags = map.Part("Flags");
        for (int i = 0; i < Flags.Length; i++)
        {
            (double x, double z, bool ours) = Flags[i];
            Vector3 foot = new((float)x, (float)Map.Height(x, z), (float)z);
            flags.Part($"Stem{i}", m => m.Rod((0, -.01, 0), (0, .09, 0), .0018, Paint.Of(0x8A8478)), Placement.At(foot));
            Node flag = flags.Part($"Flag{i}", m => m.Flag((0, 0, 0), .06, .04, ours ? Friend : Foe, taper: .8), Placement.At(foot + new Vector3(0, .09f, 0), yaw: 70, roll: 55));
            // The draught from the fan, at its own pace for each flag.
            flag.Forever(1.4f + .17f * i, flag.Hinge(Axis.Y).Swing(14, phase: .13f * i));
        }
        Node blast = map.Part("ANM_TokenBlastGroup");
        List<Dial> flung = [];
        for (int i = 0; i < Blocks.Length; i++)
        {
            (double x, double z, double yaw, bool ours) = Blocks[i];
            Vector3 at = new((float)x, (float)Map.Height(x, z), (float)z);
            Node block = blast.Part($"Block{i}", m => Block(m, ours), Placement.At(at, yaw: (float)yaw));
            Vector3 from = ToyTank.Landing - Vector3.UnitY * (float)Map.Floor, away = Vector3.Normalize((at - from) with { Y = 0 });
            Vector3 lands = at + away * (.12f + .03f * (i % 3)), top = Vector3.Lerp(at, lands, .5f) + new Vector3(0, .18f + .04f * (i % 4), 0);
            flung.Add(block.Along(t => Placement.At(Arc(at, top, lands, t), yaw: (float)yaw + 260 * t, pitch: 300 * t * (i % 2 == 0 ? 1 : -1), roll: 90 * Num.SmoothStep(0, 1, t))));
        }
        blast.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", BlastSeconds, [.. flung.Select((dial, i) => dial.To(1, Ease.Linear).During(.05f * i, 1.2f + .05f * i))])
            .Rest("AfterStart_IDLE").With<ANM_E5TokenBlastGroup_AfterStart_IDLE>());
        blast.Part("AfterBlast");
    }

    /// <summary>Shorter than the room's ride back from the tank to the map, which starts with it.</summary>
    public const float BlastSeconds = 3.2f;

    private static Vector3 Arc(Vector3 from, Vector3 top, Vector3 to, float t) =>
        Vector3.Lerp(from, to, t) with { Y = float.Lerp(float.Lerp(from.Y, top.Y, t), float.Lerp(top.Y, to.Y, t), t) };

    private static void Block(Modeller m, bool ours)
    {
        m.Block(default, (.05, .022, .03), ours ? Friend * 1.1 : Foe, bevel: .003);
        m.Box((0, .0225, 0), (.03, .001, .012), Paint.Of(0xEDE6D0), bevel: 0);
    }

    // The enemy's line of pins, hill to hill, with thread wound between them.
    private static void Pins(Modeller m)
    {
        Xyz[] heads = Curve.Sample(11, t => (Xyz)(-1.35 + 2.6 * t, 0, -.28 - .15 * Math.Sin(4 * t) - .1 * t));
        heads = [.. heads.Select(p => p + (0, Map.Height(p.X, p.Z) + .045, 0))];
        foreach (Xyz head in heads)
        {
            m.Rod(head - (0, .05, 0), head, .0012, Paint.Of(0xB8B8B0).Glossy(.5));
            m.Sphere(head, .007, Pin, sides: 6);
        }
        for (int i = 0; i < heads.Length - 1; i++)
            m.Rope(heads[i] - (0, .005, 0), heads[i + 1] - (0, .005, 0), .004, .0008, Foe * .8);
    }
}
