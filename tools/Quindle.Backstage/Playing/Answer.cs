namespace Quindle.Backstage;

/// <summary>
/// Whether the game has shown or sounded anything since a click: the handle's own story moving on, something at rest setting off,
/// a scene leaving its pose, the view turning by itself, the input taken away, or a sound. A click that meets none of these went
/// nowhere, and so is blamed on the spot rather than later, as a long wait on the next move.
/// </summary>
public sealed class Answer : IDisposable
{
    private readonly InteractionBase handle;
    private readonly (int Phase, bool IsBlocked) story;
    private readonly (Animator Animator, AnimatorState State)[] resting;
    private readonly (SceneBase Scene, int Pose)[] poses;
    private readonly View view = Views.Now;
    private bool isHeard;

    public Answer(InteractionBase handle)
    {
        this.handle = handle;
        story = (handle.phase, handle.isBlocked);
        resting =
        [
            .. from node in Services.ZoneGroupManager.ANMDic.Values
               let animator = node.Find<Animator>()
               where animator?.State is { } state && (state.Loops || animator.NormalizedTime >= 1)
               select (animator, animator.State!),
        ];
        poses = [.. Services.ZoneGroupManager.SceneDic.Values.Select(node => node.Get<SceneBase>()).Select(scene => (scene, scene.currentMoveState))];
        App.Audio.Started += Hear;
    }

    public bool IsGiven =>
        isHeard
        || (handle.phase, handle.isBlocked) != story
        || !Hub.INTERACTION_IS_ACTIVE
        || resting.Any(each => each.Animator.State != each.State)
        || poses.Any(each => each.Scene.currentMoveState != each.Pose)
        || Views.Now.AngleTo(view) > 1;

    public void Dispose() => App.Audio.Started -= Hear;

    private void Hear(string path) => isHeard = true;
}
