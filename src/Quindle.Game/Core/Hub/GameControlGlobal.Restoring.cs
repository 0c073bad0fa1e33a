namespace Quindle.Game;

public sealed partial class GameControlGlobal
{
    private readonly List<Action> leftOutByRestoring = [];

    /// <summary>
    /// Does it now, or, while a saved game is being restored, once the player has the cube. For what the restoring must leave
    /// out and the world still needs afterwards.
    /// </summary>
    public void OnceUnderWay(Action action)
    {
        if (SAVING_IS_BLOCKED)
            leftOutByRestoring.Add(action);
        else
            action();
    }

    private void DoWhatRestoringLeftOut()
    {
        Action[] due = [.. leftOutByRestoring];
        leftOutByRestoring.Clear();
        foreach (Action action in due)
            action();
    }

    /// <summary>What waited for a game that is now being thrown away goes with it.</summary>
    private void ForgetWhatRestoringLeftOut() => leftOutByRestoring.Clear();
}
