namespace Quindle.Content;

/// <summary>
/// The vines of the room once every photo is found, by face: a stem hanging from the ceiling in front of the face, whose tendril curls
/// into the loop of that face's final join where it has one, more climbing the stand's legs on that side, and four on the wall behind,
/// which grow on when the final is made, with leaves and dust bursting from the loop as the scene breaks open.
/// </summary>
internal static class Vines
{
    public const float GrowSeconds = 6;

    /// <summary>The front vines of each face: the hanging stem and those that climb the stand.</summary>
    public static readonly IReadOnlyList<(char Letter, int Face, int Front)> Letters =
        [('A', Faces.A, 4), ('B', Faces.B, 2), ('C', Faces.C, 4), ('D', Faces.D, 3)];

    private static readonly Paint Stem = Paint.Of(0x4A5A30).Varied(.08), Leaf = Paint.Of(0x5E7A3A).Varied(.12);
    private static readonly Paint Web = Paint.Of(0xE8ECE8).Sheer(.18);

    /// <summary>In the room's metres; <paramref name="inWorld"/> takes the room into the world.</summary>
    public static void Build(Node room, Placement inWorld)
    {
        foreach ((char letter, int face, int front) in Letters)
        {
            Placement side = Placement.At(Vector3.Zero, yaw: Cube.HeadOn(face).Yaw);
            RoomFinal? final = RoomFinal.All.FirstOrDefault(each => each.Letter == letter);
            Placement loop = final is null ? side * Placement.At(.1f, 1.05f, -.75f) : inWorld.Inverse * final.LoopPlace;
            Hanging(room, letter, final, loop, side);
            Burst(room, letter, loop);
            Climbers(room, letter, front, side);
            BackVines(room, letter, Room.Behind(face));
        }
    }

    /// <summary>
    /// From the ceiling to the loop, turning on itself as it comes down; the loop itself where a final has one. It comes down leaning
    /// towards the face's window, whichever face that is, so that from the final's angle it rises out of the picture above the loop.
    /// </summary>
    private static void Hanging(Node room, char letter, RoomFinal? final, Placement loop, Placement side)
    {
        Node vine = room.Part($"CNT_FrontVine{letter}1", m =>
        {
            Xyz top;
            if (final is null)
                top = loop.Position;
            else
            {
                using (m.At(loop))
                    final.Tendril(m, Stem);
                top = loop * (final.Middle + (0, final.Loop, 0)).Vector;
            }
            double drop = 3 - top.Y;
            Xyz[] stem = [.. Curve.Sample(14, t => top + side * new Vector3((float)(.05 * Math.Sin(9 * t)), (float)(drop * t * t + .1 * t),
                (float)(.06 * (Math.Cos(7 * t) - 1) - .3 * t * t)))];
            m.Tube(stem, .008, Stem, sides: 6, smooth: 2);
            for (int i = 3; i < stem.Length; i += 3)
                m.Leaf(stem[i], stem[i] + (.04 * (i % 2 == 0 ? 1 : -1), .015, -.02), .025, Leaf);
        });
        if (final is not null)
            vine.Part("Web", m => final.Web(m, Web), loop, Materials.Glass());
    }

    /// <summary>Bits of leaf and dust that the breaking final throws out of the loop.</summary>
    private static void Burst(Node room, char letter, Placement loop) =>
        room.Part($"SPC_BrokenHollowParticle{letter}", Placement.At(loop.Position)).Add(new ParticleSystem(Materials.Particle(additive: false))
        {
            Bursts = [36],
            Loops = false,
            PlaysOnEnable = false,
            Cone = 180,
            Speed = (.3f, .9f),
            Gravity = .5f,
            Drag = 1.5f,
            Lifetime = (1.5f, 3),
            Size = (.012f, .03f),
            Spin = (-3, 3),
            Colour = Color.Hex(0x6E8A44),
            OtherColour = Color.Hex(0xB89A6A),
        });

    /// <summary>Up the stand's legs on the face's side.</summary>
    private static void Climbers(Node room, char letter, int front, Placement side)
    {
        float beside = Cube.Half / Room.UnitsPerMetre + .08f;
        for (int i = 2; i <= front; i++)
        {
            float along = -.27f + .54f * (i - 2) / Math.Max(1, front - 2);
            double height = Room.StandHeight - .05 * (i % 2);
            room.Part($"CNT_FrontVine{letter}{i}", m => Climber(m, height), side * Placement.At(along, 0, -beside));
        }
    }

    /// <summary>Four on the wall behind the face, and a taller copy of each that grows when the final is made.</summary>
    private static void BackVines(Node room, char letter, Placement behind)
    {
        Node group = room.Part($"ANM_Vine{letter}");
        Dial grow = new(t =>
        {
            for (int i = 1; i <= 4; i++)
                group.Child($"CNT_BackVine{letter}{i}After").LocalScale = new Vector3(1, Math.Max(.001f, t), 1);
        });
        for (int i = 1; i <= 4; i++)
        {
            double x = -1.5 + i * .6 + .1 * Num.Hash(letter, i), height = .9 + .25 * (i % 3);
            group.Part($"CNT_BackVine{letter}{i}", m => Climber(m, height), behind * Placement.At((float)x, 0, -.02f));
            group.Part($"CNT_BackVine{letter}{i}After", m => Climber(m, height * 2.3), behind * Placement.At((float)x + .05f, 0, -.03f));
        }
        group.Animate(new AnimatorGraph("IDLE", 1, loops: true, grow.Set(0))
            .From("IDLE").On("Start").Play("Start", GrowSeconds, grow.To(1, Ease.OutQuad)).Rest("AfterStart_IDLE"));
    }

    /// <summary>A stem that climbs from the floor, swaying as it goes, with leaves in pairs.</summary>
    private static void Climber(Modeller m, double height)
    {
        Xyz[] stem = [.. Curve.Sample(12, t => (.06 * Math.Sin(8 * t), height * t, .02 * Math.Cos(6 * t)))];
        m.Tube(stem, .01, Stem, sides: 6, smooth: 2);
        for (int i = 1; i < stem.Length; i++)
            m.Leaf(stem[i], stem[i] + (.08 * (i % 2 == 0 ? 1 : -1), .03, -.02), .05, Leaf);
    }
}
