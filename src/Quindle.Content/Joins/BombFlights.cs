namespace Quindle.Content;

/// <summary>
/// The bomb relay's one clock, from the trench's throw, and how the view follows the bomb at each hand-over. Every station runs its clips
/// from the same throw, so each takes its times from here. After a hand-over the view follows the bomb for a moment and lets go of the
/// player facing the face it went to; from then a whole <see cref="Window"/> passes before the next hand-over, time for a slow hand to
/// find the next join from anywhere on the cube, take hold and keep a second to spare. The last flight follows the bomb down onto the
/// command room's map until it blows up, and locks the cube that long.
/// </summary>
public static class BombFlights
{
    public const float HoldSeconds = .6f, MoveSeconds = 1;

    /// <summary>From a hand-over until the view is the player's again.</summary>
    public const float FollowSeconds = HoldSeconds + MoveSeconds;

    /// <summary>
    /// From the view being the player's again to the next hand-over: enough for a hand that looks about for a while before it sets out,
    /// needs several seconds a drag and a long look after each, lands past the join, then short of it, and takes hold within
    /// three quarters of a minute. Half a minute proved too short for a newcomer, who took hold of the second join a quarter of a minute
    /// after the bomb had gone. A hand that takes hold sooner is not kept holding: the hold hurries the relay's clock, and the bomb goes
    /// on within <see cref="SceneD5Extra.HurriedSeconds"/>.
    /// </summary>
    public const float Window = 45;

    /// <summary>
    /// How near the view takes hold of the relay's joins: a little wider than elsewhere, since a hurried drag past one or short of it
    /// would otherwise cost a whole throw.
    /// </summary>
    public const float SnapDegrees = 7;

    /// <summary>
    /// When, from the throw, each station hands the bomb on. The trench's bomb lies in the mortar with its fuse burning as long as the
    /// others lie in theirs, so that a player who missed a throw has as long again to come back to the wall.
    /// </summary>
    public const float FromTheTrench = Window - .5f, FromTheRuin = FromTheTrench + FollowSeconds + Window,
        FromTheCamp = FromTheRuin + FollowSeconds + Window, FromTheChurch = FromTheCamp + FollowSeconds + Window;

    /// <summary>From a hand-over until the bomb lands in the next face's scene, as the view comes to rest there.</summary>
    public const float Landing = FollowSeconds - .1f;

    /// <summary>From the church's hand-over to the room's blast.</summary>
    public const float IntoTheRoomSeconds = 4;

    /// <summary>The room's blast, which ends the relay.</summary>
    public const float TheRoomBlows = FromTheChurch + IntoTheRoomSeconds;

    /// <summary>How long a hand-over's clip goes on showing the bomb on the face it leaves: the rules' wait before they hide it.</summary>
    public const float LetGoSeconds = .8f, LetGoInTheChurchSeconds = 1.8f;
}
