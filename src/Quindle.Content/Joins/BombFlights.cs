namespace Quindle.Content;

/// <summary>
/// How the view follows the bomb at each hand-over of its relay round the cube. The bomb's stations keep one clock from the throw, six
/// seconds or so apart, so the view must let go of the player soon enough to leave time to turn to the next join and take hold with a
/// second to spare. The last follows the bomb down onto the command room's map until it blows up, and locks the cube that long.
/// </summary>
public static class BombFlights
{
    public const float HoldSeconds = .6f, MoveSeconds = 1;

    /// <summary>From the church's hand-over to the room's blast.</summary>
    public const float IntoTheRoomSeconds = 4;
}
