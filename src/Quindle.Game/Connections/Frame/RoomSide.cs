namespace Quindle.Game;

/// <summary>A connection's half in the room round the cube, which lines up only while that version of the room stands.</summary>
/// <param name="room">0 while photos are missing, 1 once all are found.</param>
public sealed class RoomSide(int room, params string[] parts) : Side($"Outside{room}", null, parts)
{
    public int Room => room;

    public override bool IsInPose => Services.OutsideManager.currentOutsideSceneIndex == room;

    protected override Node Find(string key) => Services.OutsideManager.CNTDic[key];
}
