namespace Quindle.Content;

/// <summary>
/// The trench's split post and the vine in the room round the cube, once every photo is found and the room has gone wild: looking up a
/// little at face D from a little round towards face A, the split in the boards lies in the loop that a tendril of the vine hanging in
/// front of the cube has curled into, held there by a web. The loop hangs far in front of the window, so from any other angle it floats
/// off the split.
/// </summary>
/// <remarks>The split is the trench's, in its close pose; the loop is built with the room, at <see cref="LoopDepth"/>.</remarks>
public static class OutsideD5FinalJoin
{
    public static readonly View View = new(-12, 262);

    /// <summary>Where the loop hangs between the eye and the split, as a share of the split's distance.</summary>
    public const float LoopDepth = .62f;

    /// <summary>The loop's radius about the split's middle, in the trench's metres, wide enough to take in the whole knot of boards.</summary>
    public const double Loop = .5;

    public static readonly Xyz SplitMiddle = (0, .02, -.04);

    public static Join Join => Join.Through<Outside_D5Final>(View, ["D5"], D5.Trench.TheCrack * D5.Trench.CrackAt, depth: 1) with { JoinsTheRoom = true };

    /// <summary>The tendril's loop, in the split's own space, square to it.</summary>
    public static void Tendril(Modeller m, Paint stem) => VineLoops.Tendril(m, SplitMiddle, Loop, stem);

    /// <summary>The web spun across the loop, with its threads.</summary>
    public static void Web(Modeller m, Paint web) => VineLoops.Web(m, SplitMiddle, Loop, web);
}
