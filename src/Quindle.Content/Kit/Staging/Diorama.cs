namespace Quindle.Content;

/// <summary>One scene of a face, and how to build it.</summary>
/// <param name="Code">The face's letter and a number, such as "A1".</param>
public sealed record Diorama(string Code, int InitialPose, Action<Stage> Build)
{
    /// <summary>False for bare named nodes that stand in for a scene which a rule looks into but no player sees yet.</summary>
    public bool IsMade { get; init; } = true;

    /// <summary>The flights that its handles start.</summary>
    public IReadOnlyList<Flight> Flights { get; init; } = [];
}

/// <summary>Everything inside the cube. A join counts only when all its scenes are there.</summary>
public sealed class WorldPlan(IReadOnlyList<Diorama> dioramas, IReadOnlyList<Join> joins)
{
    public IReadOnlyList<Diorama> Dioramas => dioramas;

    public IReadOnlyList<Join> Joins { get; } =
        [.. joins.Where(join => join.Scenes.All(code => dioramas.Any(diorama => diorama.Code == code && diorama.IsMade)))];
}
