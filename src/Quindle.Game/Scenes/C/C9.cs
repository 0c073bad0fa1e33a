namespace Quindle.Game;

/// <summary>Up from the front room of the house to its mantelpiece, where the other leaf of the photo frame stands.</summary>
public sealed class SceneC9Zoom1() : ZoomBase(offeredAt: TheRoom)
{
    public const int TheRoom = 0, AtTheFrame = 1;
}
