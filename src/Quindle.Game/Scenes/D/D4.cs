namespace Quindle.Game;

/// <summary>
/// The back room by the range. Shown, it draws back from the desk that the tent's folder cut to into the room, once the game is
/// under way: a restored game keeps the pose it was saved in. Expects "SPC_PlaneMask", whose forward points to the side of it that
/// the spent case "SPC_BulletOutCase" and the cleaning rod keep.
/// </summary>
public sealed class SceneD4Extra : SceneExtraBase
{
    /// <summary>The room waits so long on the desk, the picture that the cut from the tent left, before it draws back.</summary>
    public const float DeskSeconds = 2;

    protected override void OnEnable() => MoveOnWhenShown(() => Owner.MoveTo(1, delaySeconds: DeskSeconds));

    protected override void OnLateUpdate()
    {
        Node wall = Special("SPC_PlaneMask_D4");
        Special("SPC_BulletOutCase_D4").ClipByPlane(wall);
        Part("CNT_CleaningTools_D4").ClipByPlane(wall);
    }
}
