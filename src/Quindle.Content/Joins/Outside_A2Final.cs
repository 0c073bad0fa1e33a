namespace Quindle.Content;

/// <summary>
/// The sentry's ivy in the silo and the vine in the room round the cube: looking up a little at face A from a little round towards
/// face B, the split in the boards behind the ivy, where its roots have found their way into the wall, lies in the loop of the tendril
/// that hangs before the cube.
/// </summary>
public static class OutsideA2FinalJoin
{
    public static readonly View View = new(-12, 171);

    public static readonly Xyz SplitMiddle = (0, 0, -.02);

    public static Join Join => Final.Join;

    public static RoomFinal Final => new('A', RoomFinal.Of<Outside_A2Final>(View, "A2", A2.WatchPost.AtTheIvy * Placement.At(A2.WatchPost.Foot) * A2.WatchPost.SplitAt), .3, SplitMiddle);
}
