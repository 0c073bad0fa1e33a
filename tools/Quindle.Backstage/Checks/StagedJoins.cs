namespace Quindle.Backstage;

/// <summary>
/// Measures the joins that no step of the route uses yet. Each one's scenes are shown in the poses that its rule asks for, quietly and
/// at once, with the groups that its rule asks about in their rests, and left to settle before the seam, the handles and the overlaps are measured as a walk would measure them. One that is
/// not on offer then is a fault.
/// </summary>
public static class StagedJoins
{
    /// <summary>Long enough for what a scene plays as it is shown to have finished.</summary>
    private const float SettleSeconds = 8;

    public static void Measure(Session session, IEnumerable<Join> joins, WorldCheck world)
    {
        foreach (Join join in joins)
        {
            MarkPositionBase rule = Connection(join.Name);
            Studio.EmptyTheCube();
            foreach (Side side in rule.Halves)
                Studio.Show(side.Scene, side.Pose ?? Scene(side.Scene).initialMoveState);
            session.Wait(SettleSeconds);
            foreach ((string group, string state) in join.OfferedIn)
                Group(group).Play(state);
            session.Wait(.1f);
            RenewAll();
            Console.WriteLine($"off the route: {join.Name}, measured in place");
            if (rule.Node.IsActiveSelf)
                world.MeasureInPlace(rule);
            else
                world.Faults.Add($"{join.Name}: not on offer with its scenes in its poses");
        }
    }
}
