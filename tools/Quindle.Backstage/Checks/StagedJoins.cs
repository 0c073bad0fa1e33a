namespace Quindle.Backstage;

/// <summary>
/// Measures the joins that no step of the route uses yet. Each one's scenes are shown in the poses that its rule asks for, quietly and
/// at once, and left to settle, and their animators set as the join asks, before the seam, the handles and the overlaps are measured as a
/// walk would measure them. One that is not on offer then is a fault. One that the story has already closed for good, as the tent's
/// desks once the room has come, is opened again for the measure: it was on offer in its step, from which no walk met it.
/// </summary>
public static class StagedJoins
{
    /// <summary>Long enough for what a scene plays as it is shown to have finished.</summary>
    private const float SettleSeconds = 8;

    /// <summary>Long enough for what a join's set-up starts, such as a toy rising, to come to rest.</summary>
    private const float SetUpSeconds = 1.5f;

    public static void Measure(Session session, IEnumerable<Join> joins, WorldCheck world)
    {
        foreach (Join join in joins)
        {
            MarkPositionBase rule = Connection(join.Name);
            Studio.EmptyTheCube();
            foreach (Side side in rule.Halves)
            {
                if (side is RoomSide room)
                    Studio.ToTheRoom(room.Room);
                else
                    Studio.Show(side.Scene, side.Pose ?? Scene(side.Scene).initialMoveState);
            }
            session.Wait(SettleSeconds);
            if (join.SetUp is { } setUp)
            {
                setUp();
                session.Wait(SetUpSeconds);
            }
            bool wasBlocked = rule.isBlocked;
            rule.isBlocked = false;
            RenewAll();
            Console.WriteLine($"off the route: {join.Name}, measured in place");
            if (rule.Node.IsActiveSelf)
                world.MeasureInPlace(rule);
            else
                world.Faults.Add($"{join.Name}: not on offer with its scenes in its poses");
            rule.isBlocked = wasBlocked;
            Studio.ToTheRoom(0);
            RenewAll();
        }
    }
}
