namespace Quindle.Content;

/// <summary>
/// The trench's split post and the vine in the room round the cube, once every photo is found and the room has gone wild: looking up a
/// little at face D from a little round towards face A, the split in the boards lies in the loop of the tendril hanging before the cube.
/// </summary>
public static class OutsideD5FinalJoin
{
    public static readonly View View = new(-12, 262);

    public static readonly Xyz SplitMiddle = (0, .02, -.04);

    public static Join Join => Final.Join;

    /// <summary>The loop is wide enough to take in the whole knot of boards.</summary>
    public static RoomFinal Final => new('D', RoomFinal.Of<Outside_D5Final>(View, "D5", D5.Trench.TheCrack * D5.Trench.CrackAt), .5, SplitMiddle);
}
