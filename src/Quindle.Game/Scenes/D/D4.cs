namespace Quindle.Game;

/// <summary>
/// The back room by the range. Shown, it draws back from the desk that the tent's folder cut to into the room, once the game is
/// under way: a restored game keeps the pose it was saved in.
/// </summary>
public sealed class SceneD4Extra : SceneExtraBase
{
    /// <summary>The room waits so long on the desk, the picture that the cut from the tent left, before it draws back.</summary>
    internal const float DeskSeconds = 2;

    protected override void OnEnable() => MoveOnWhenShown(() => Owner.MoveTo(1, delaySeconds: DeskSeconds));
}
