/*
 * Walks the route to measure joins and things to click, then, unless told --world-only, checks the
 * texts and solution videos of the steps up to the last. Run gathers the faults of each stage into
 * one list and succeeds only if it stays empty. MeasureWorld owns the session and hands back the
 * WorldCheck once the session is closed.
 */
namespace Quindle.Backstage;

public static class CheckVerb
{
    public static Verb Verb => new(
        "check",
        "[--to STEP] [--world-only]",
        "Walks the route and measures every join, handle, hotspot and photo on it, and sets up and measures the joins of steps it has not got yet;"
            + " then the texts and the videos.",
        Run);

    private static bool Run(Arguments arguments)
    {
        int lastStep = WalkVerb.LastStep(arguments);
        WorldPlan plan = StoryPlan.Make();
        WorldCheck world = MeasureWorld(lastStep, plan);
        List<string> faults = [.. world.Faults];
        // A walk cut short by --to may stop before some joins, so only one without it is blamed
        // for those it never met.
        if (!arguments.Has("--to"))
            faults.AddRange(plan.Joins.Where(join => !world.Joins.Contains(join.Name) && IsOnTheRoute(join))
                .Select(join => $"{join.Name}: the route never meets it"));
        if (!arguments.Has("--world-only"))
        {
            int[] steps = [.. Enumerable.Range(0, lastStep + 1)];
            faults.AddRange(TextChecks.Run(steps));
            faults.AddRange(steps.Select(SolutionVideos.FaultOf).OfType<string>());
        }

        // Unmade dioramas are only listed; they do not count as faults.
        foreach (Diorama diorama in plan.Dioramas.Where(diorama => !diorama.IsMade))
            Console.WriteLine($"unmade: {diorama.Code}");
        faults.ForEach(fault => Console.WriteLine($"fault: {fault}"));
        Console.WriteLine($"measured {world.Joins.Count} joins and {world.Things} things to click: {faults.Count} faults");
        return faults.Count == 0;
    }

    // A join whose step is not written yet, or waits for a scene that is not made, is measured with its scenes set out in their poses.
    private static bool IsOnTheRoute(Join join) => Route.Steps.Take(Route.LastMadeStep + 1).Any(step => step.Needs.Contains(join.Name));

    private static WorldCheck MeasureWorld(int lastStep, WorldPlan plan)
    {
        using Session session = new(new());
        Player player = new(session);
        // Made outside the try, so what was measured before the walk broke off is still returned,
        // with the failure added as one more fault.
        WorldCheck world = new(player);
        try
        {
            Route.Walk(player, lastStep);
            // Compares the step, not the option, so --to with the last made step stages the
            // remaining joins as well.
            if (lastStep == Route.LastMadeStep)
            {
                Route.LookAround(player);
                StagedJoins.Measure(session, plan.Joins.Where(join => !IsOnTheRoute(join)), world);
            }
        }
        catch (PlayException fault)
        {
            world.Faults.Add($"the walk failed at {fault.Message}");
        }
        return world;
    }
}
