namespace Quindle.Backstage;

/// <param name="Needs">The joins that the step is the first to use, and the codes of the scenes that it brings to a face.</param>
public sealed record Step(Action<Player> Play, params string[] Needs);

/// <summary>The way through the game, step by step as the hint panel counts them.</summary>
public static partial class Route
{
    public static IReadOnlyList<Step> Steps => [.. Opening, .. Factory, .. Island, .. Launch, .. Shores, .. Range, .. Road, .. Relay, .. Crossing, .. Fire, .. Garden, .. Cellar, .. Bar, .. Tower, .. Home];

    /// <summary>How far the story can be played with the scenes that are made.</summary>
    public static int LastMadeStep
    {
        get
        {
            WorldPlan plan = StoryPlan.Make();
            HashSet<string> made = [.. plan.Dioramas.Where(scene => scene.IsMade).Select(scene => scene.Code), .. plan.Joins.Select(join => join.Name)];
            return Steps.TakeWhile(step => made.IsSupersetOf(step.Needs)).Count() - 1;
        }
    }

    /// <summary>Plays a new game until the game itself books the last of those steps as finished.</summary>
    public static void Walk(Player player, int lastStep, Action<int>? finished = null) => Walk(player, 0, lastStep, finished);

    /// <summary>
    /// Plays a new game through the first lap to the car's boot, which opens the second, and on through the second lap, with every
    /// photo found, the finals made where they stand open, until the fourth has started the true ending and the game it goes back to.
    /// </summary>
    public static void WalkToTheEnd(Player player, Action<int>? finished = null)
    {
        if (LastMadeStep < ANM_A7Locator0_1_ARRIVE.LapStartStep)
            throw new PlayException($"the route plays only to step {LastMadeStep}, short of the lap's end");
        using (RoomWatch watch = new(player.Session))
        {
            Walk(player, 0, ANM_A7Locator0_1_ARRIVE.LapStartStep, finished);
            watch.Check();
        }
        Walk(player, 1, ANM_A7Locator0_1_ARRIVE.LapStartStep - 1, finished);
        if (!player.SawTheEnd)
            throw new PlayException($"the second lap ended with the finals {string.Join(", ", Room.finalConnectionIsFinishedList)} and no true ending");
        if (!Room.CheckIfAllPhotoAreFound())
            throw new PlayException($"the game ended with {Room.FoundPhotos} photos");
        int[] missing = [.. Enumerable.Range(0, GameConst.MEDAL_TOTAL_NUMBER).Where(medal => !Room.medalIsUnlockedList[medal] && !OnlyTheOtherWay(medal, player))];
        if (missing.Length > 0)
            throw new PlayException($"the game ended without the medals {string.Join(", ", missing)}");
    }

    /// <summary>
    /// Once the first lap has been played to the boot: the next lap from its second step to its end, and on into the boot again, with
    /// the finals left, so that lap after lap can follow in one game.
    /// </summary>
    public static void WalkAnotherLap(Player player, Action<int>? finished = null)
    {
        if (Hub.GAME_LAP == 0)
            throw new PlayException("another lap can follow only the first");
        player.LeavesTheFinals = true;
        Walk(player, 1, ANM_A7Locator0_1_ARRIVE.LapStartStep, finished);
    }

    /// <summary>
    /// The medals that only the other walk earns: a clean grab and a clean shot only without detours; the oil meter run down through its
    /// join, the tram's four dead ends and the calendar's sixteen tears only with them.
    /// </summary>
    private static bool OnlyTheOtherWay(int medal, Player player) => player.TakesDetours ? medal is 0 or 4 : medal is 2 or 6 or 8;

    private static void Walk(Player player, int firstStep, int lastStep, Action<int>? finished)
    {
        foreach (int step in Enumerable.Range(firstStep, lastStep - firstStep + 1).OrderBy(step => OrderOf(step, player)))
        {
            string doing = "the step began";
            void Note(string action) => doing = action;
            player.Acting += Note;
            try
            {
                if (step == 0)
                {
                    player.Start();
                    if (player.HoldsEveryPhoto)
                        HoldEveryPhoto(player);
                }
                Steps[step].Play(player);
                if (player.SawTheEnd)
                    return;
                player.Session.WaitUntil(() => IsBooked(step), "the step to be booked");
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

    /// <summary>Where the step comes in the player's order: the tank may be filled before the missile is freed, the television switched on before the glass is filled.</summary>
    private static double OrderOf(int step, Player player) =>
        player.FuelsFirst && step == FreeingStep ? step + 1.5
        : player.SwitchesOnFirst && step == TelevisionStep ? step - 1.5
        : step;
}
