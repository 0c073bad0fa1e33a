namespace Quindle.Content;

/// <summary>
/// The blister under the nursery's sill and the vine in the room round the cube: looking up a little at face B from a little round
/// towards face A, the split in the paint lies in the loop of the tendril that hangs before the cube.
/// </summary>
public static class OutsideB8FinalJoin
{
    public static readonly View View = new(-11, 99);

    public static readonly Xyz SplitMiddle = (0, 0, -.01);

    public static Join Join => Final.Join;

    /// <summary>The loop is wide enough to take in the whole blister.</summary>
    public static RoomFinal Final => new('B', RoomFinal.Of<Outside_B8Final>(View, "B8", B8.Nursery.Sill * B8.Crack.At), .2, SplitMiddle);
}
