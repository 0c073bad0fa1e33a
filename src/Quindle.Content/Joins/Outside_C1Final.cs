namespace Quindle.Content;

/// <summary>
/// The lonely room behind the television and the vine in the room round the cube: looking up a little at face C from a little round
/// towards face D, the place where the old crack in the paper above the window has split the plaster lies in the loop of the tendril
/// that hangs before the cube.
/// </summary>
public static class OutsideC1FinalJoin
{
    public static readonly View View = new(-12, 9);

    public static readonly Xyz SplitMiddle = (0, 0, -.03);

    public static Join Join => Final.Join.SetUpBy(C1.C1Diorama.OnTheLonelyRoom);

    public static RoomFinal Final => new('C', RoomFinal.Of<Outside_C1Final>(View, "C1", C1.LonelyRoom.Whole * C1.LonelyRoom.SplitAt), .42, SplitMiddle);
}
