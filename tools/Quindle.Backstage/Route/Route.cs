namespace Quindle.Backstage;

/// <summary>The way through the game, step by step as the hint panel counts them.</summary>
public static partial class Route
{
    public static IReadOnlyList<Action<Player>> Steps => [.. Opening];

    public static int LastMadeStep => Steps.Count - 1;

    /// <summary>Plays a new game until the game itself books the last of those steps as finished.</summary>
    public static void Walk(Player player, int lastStep, Action<int>? finished = null)
    {
        for (int step = 0; step <= lastStep; step++)
        {
            string doing = "the step began";
            void Note(string action) => doing = action;
            player.Acting += Note;
            try
            {
                if (step == 0)
                    player.Start();
                Steps[step](player);
                player.Session.WaitUntil(() => Services.SolutionVideoManager.IsFinished(step), "the step to be booked");
                player.Rest();
            }
            catch (Exception fault) when (fault is PlayException or ContentException)
            {
                throw new PlayException($"step {step}, after \"{doing}\": {fault.Message}");
            }
            finally
            {
                player.Acting -= Note;
            }
            finished?.Invoke(step);
        }
    }
}
