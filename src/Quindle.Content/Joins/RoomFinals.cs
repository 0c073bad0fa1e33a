namespace Quindle.Content;

/// <summary>
/// What the room's finals share: each lines up a split in a face's scene with the loop that a tendril of that face's hanging vine has
/// curled into, held by a web. The loop hangs far in front of the window, so from any other angle it floats off the split.
/// </summary>
/// <param name="Letter">The face whose vines hold the loop.</param>
/// <param name="Loop">The loop's radius about the split's middle, in the split's own units.</param>
public sealed record RoomFinal(char Letter, Join Join, double Loop, Xyz Middle)
{
    /// <summary>Where the loop hangs between the eye and the split, as a share of the split's distance.</summary>
    public const float LoopDepth = .62f;

    /// <summary>One in the loop's own space; the join and the vine share it.</summary>
    public Placement LoopPlace => Join.Half(LoopDepth);

    public static IEnumerable<RoomFinal> All => [OutsideD5FinalJoin.Final, OutsideC1FinalJoin.Final, OutsideA2FinalJoin.Final, OutsideB8FinalJoin.Final];

    public static Join Of<TRule>(View view, string code, Placement split) where TRule : MarkPositionBase, new() =>
        Join.Through<TRule>(view, [code], split, depth: 1) with { JoinsTheRoom = true };

    /// <summary>The tendril's loop, in the split's own space, square to it.</summary>
    public void Tendril(Modeller m, Paint stem) => m.Torus(Middle, Loop, Loop * .07, stem, sides: 24, axis: Axis.Z);

    /// <summary>The web spun across the loop, with its threads.</summary>
    public void Web(Modeller m, Paint web)
    {
        m.Polygon([.. Contour.Circle(Loop, sides: 24).Select(p => (Xyz)(p.X + Middle.X, p.Y + Middle.Y, Middle.Z))], web);
        m.Ring(8, i => m.Rod(Middle, Middle + (Loop * Math.Cos(i * Math.PI / 4), Loop * Math.Sin(i * Math.PI / 4), 0), Loop * .008, web * 1.2));
    }
}
