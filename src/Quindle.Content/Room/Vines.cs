namespace Quindle.Content;

/// <summary>
/// The vines of the room once every photo is found, by face: a stem hanging from the ceiling in front of the face, whose tendril curls
/// into the loop of that face's final join, one or two more climbing the stand's legs, and four on the wall behind, which grow on when
/// the join is made. Only faces B's and D's are laid out; the others come with the endings.
/// </summary>
internal static class Vines
{
    public const float GrowSeconds = 6;

    private static readonly Paint Stem = Paint.Of(0x4A5A30).Varied(.08), Leaf = Paint.Of(0x5E7A3A).Varied(.12);
    private static readonly Paint Web = Paint.Of(0xE8ECE8).Sheer(.18);

    /// <summary>In the room's metres; <paramref name="inWorld"/> takes the room into the world.</summary>
    public static void Build(Node room, Placement inWorld)
    {
        Hanging(room, "CNT_FrontVineD1", inWorld.Inverse * OutsideD5FinalJoin.Join.Half(OutsideD5FinalJoin.LoopDepth),
            OutsideD5FinalJoin.SplitMiddle, OutsideD5FinalJoin.Loop, OutsideD5FinalJoin.Tendril, OutsideD5FinalJoin.Web);
        Climbers(room, Faces.D, ("CNT_FrontVineD2", -.25f, Room.StandHeight), ("CNT_FrontVineD3", .27f, Room.StandHeight - .05));
        Behind(room, "D", Faces.D);

        Hanging(room, "CNT_FrontVineB1", inWorld.Inverse * OutsideB8FinalJoin.Join.Half(OutsideB8FinalJoin.LoopDepth),
            OutsideB8FinalJoin.SplitMiddle, OutsideB8FinalJoin.Loop, OutsideB8FinalJoin.Tendril, OutsideB8FinalJoin.Web);
        Climbers(room, Faces.B, ("CNT_FrontVineB2", .18f, Room.StandHeight + .04));
        Behind(room, "B", Faces.B);
    }

    /// <summary>The stem from the loop's top up to the ceiling, turning on itself as it climbs, and the web across the loop.</summary>
    private static void Hanging(Node room, string name, Placement loop, Xyz middle, double radius, Action<Modeller, Paint> tendril, Action<Modeller, Paint> web)
    {
        Node front = room.Part(name, m =>
        {
            using (m.At(loop))
                tendril(m, Stem);
            Xyz top = loop * (middle + (0, radius, 0)).Vector;
            Xyz[] stem = [.. Curve.Sample(14, t => top + (.05 * Math.Sin(9 * t), 2.4 * t * t + .1 * t, .06 * Math.Cos(7 * t) - .3 * t * t))];
            m.Tube(stem, .008, Stem, sides: 6, smooth: 2);
            for (int i = 3; i < stem.Length; i += 3)
                m.Leaf(stem[i], stem[i] + (.04 * (i % 2 == 0 ? 1 : -1), .015, -.02), .025, Leaf);
        });
        front.Part("Web", m => web(m, Web), loop, Materials.Glass());
    }

    /// <summary>Up the stand on the face's side, towards the window's sill.</summary>
    private static void Climbers(Node room, int face, params ReadOnlySpan<(string Name, float Along, double Height)> climbers)
    {
        float beside = Cube.Half / Room.UnitsPerMetre + .08f;
        foreach ((string name, float along, double height) in climbers)
            room.Part(name, m => Climber(m, height), Placement.At(Cube.Outward(face) * beside + new Vector3(0, 0, along)));
    }

    /// <summary>Four on the wall seen behind the face, each with the taller one that grows up beside it once the final is made.</summary>
    private static void Behind(Node room, string letter, int face)
    {
        Placement behind = Room.Behind(face);
        Node group = room.Part($"ANM_Vine{letter}");
        Dial grow = new(t =>
        {
            for (int i = 1; i <= 4; i++)
                group.Child($"CNT_BackVine{letter}{i}After").LocalScale = new Vector3(1, Math.Max(.001f, t), 1);
        });
        for (int i = 1; i <= 4; i++)
        {
            double x = -1.5 + i * .6, height = .9 + .25 * (i % 3);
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
