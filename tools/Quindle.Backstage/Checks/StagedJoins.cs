namespace Quindle.Backstage;

/// <summary>
/// Measures the joins that no step of the route uses yet. Each one's scenes are shown in the poses that its rule asks for, quietly and
/// at once, and left to settle before the seam is measured as a walk would measure it.
/// </summary>
public static class StagedJoins
{
    /// <summary>Long enough for what a scene plays as it is shown to have finished.</summary>
    private const float SettleSeconds = 8;

    /// <param name="measured">Gains the names of those measured.</param>
    public static IEnumerable<string> Measure(Session session, IReadOnlyList<Join> joins, ISet<string> measured)
    {
        List<string> faults = [];
        foreach (Join join in joins)
        {
            MarkPositionBase rule = Connection(join.Name);
            Studio.EmptyTheCube();
            foreach (Side side in rule.Halves)
                Studio.Show(side.Scene, side.Pose ?? Scene(side.Scene).initialMoveState);
            session.Wait(SettleSeconds);
            RenewAll();
            Console.WriteLine($"staged: {join.Name}");
            measured.Add(join.Name);
            faults.AddRange(JoinCheck.Faults(rule));
        }
        return faults;
    }
}
