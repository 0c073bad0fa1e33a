namespace Quindle.Content;

/// <summary>
/// The blister under the nursery's sill and the vine in the room round the cube, once every photo is found and the room has gone wild:
/// looking up a little at face B from a little round towards face A, the split in the paint lies in the loop that a tendril of the vine
/// hanging in front of the cube has curled into, held there by a web. The loop hangs far in front of the window, so from any other angle
/// it floats off the split.
/// </summary>
/// <remarks>The blister is the nursery's, in its pose at the sill; the loop is built with the room, at <see cref="LoopDepth"/>.</remarks>
public static class OutsideB8FinalJoin
{
    public static readonly View View = new(-11, 99);

    /// <summary>Where the loop hangs between the eye and the blister, as a share of the blister's distance.</summary>
    public const float LoopDepth = .6f;

    /// <summary>The loop's radius about the split's middle, in the nursery's metres, wide enough to take in the whole blister.</summary>
    public const double Loop = .2;

    public static readonly Xyz SplitMiddle = (0, 0, -.01);

    public static Join Join => Join.Through<Outside_B8Final>(View, ["B8"], B8.Nursery.Sill * B8.Crack.At, depth: 1) with { JoinsTheRoom = true };

    /// <summary>The tendril's loop, in the split's own space, square to it.</summary>
    public static void Tendril(Modeller m, Paint stem) => VineLoops.Tendril(m, SplitMiddle, Loop, stem);

    public static void Web(Modeller m, Paint web) => VineLoops.Web(m, SplitMiddle, Loop, web);
}
