namespace Quindle.Content;

/// <summary>One scene of a face, and how to build it.</summary>
/// <param name="Code">The face's letter and a number, such as "A1".</param>
public sealed record Diorama(string Code, int InitialPose, Action<Stage> Build)
{
    /// <summary>False for bare named nodes that stand in for a scene which a rule looks into but no player sees yet.</summary>
    public bool IsMade { get; init; } = true;
}

/// <summary>Everything inside the cube. Where two joins are in reach at once, the earlier one wins.</summary>
public sealed record WorldPlan(IReadOnlyList<Diorama> Dioramas, IReadOnlyList<Join> Joins, IReadOnlyList<Flight> Flights);
