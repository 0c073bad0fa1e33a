namespace Quindle.Backstage;

/// <summary>Rides along with a player and measures the world in every state that the player meets.</summary>
public sealed class WorldCheck
{
    private readonly ReachCheck reach = new();

    public WorldCheck(Player player)
    {
        // At the title nothing has been renewed yet, so every join still seems to be on offer.
        player.Acting += _ => Faults.UnionWith([.. reach.Faults(), .. Hub.IS_IN_TITLE ? [] : JoinCheck.Overlaps()]);
        player.JoinOffered += join =>
        {
            Joins.Add(join.Name);
            Faults.UnionWith([.. JoinCheck.Faults(join), .. JoinCheck.Overlaps()]);
        };
    }

    public HashSet<string> Faults { get; } = [];

    /// <summary>For a join whose step the route does not play yet: the world has been set up as its rule asks.</summary>
    public void MeasureInPlace(MarkPositionBase join)
    {
        Joins.Add(join.Name);
        Faults.UnionWith([.. JoinCheck.Faults(join), .. JoinCheck.Overlaps(), .. reach.Faults()]);
    }

    /// <summary>The names of those measured.</summary>
    public HashSet<string> Joins { get; } = [];

    public int Things => reach.ThingsMeasured;
}
