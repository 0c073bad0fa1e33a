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
        WorldCheck world = MeasureWorld(lastStep);
        List<string> faults = [.. world.Faults];
        if (!arguments.Has("--to"))
            faults.AddRange(plan.Joins.Where(join => !world.Joins.Contains(join.Name)).Select(join => $"{join.Name}: the route never meets it"));
        if (!arguments.Has("--world-only"))
        {
            int[] steps = [.. Enumerable.Range(0, lastStep + 1)];
            faults.AddRange(TextChecks.Run(steps));
            faults.AddRange(steps.Select(SolutionVideos.FaultOf).OfType<string>());
        }

        foreach (Diorama diorama in plan.Dioramas.Where(diorama => !diorama.IsMade))
            Console.WriteLine($"unmade: {diorama.Code}");
        faults.ForEach(fault => Console.WriteLine($"fault: {fault}"));
        Console.WriteLine($"measured {world.Joins.Count} joins and {world.Things} things to click: {faults.Count} faults");
        return faults.Count == 0;
    }

    /// <summary>
    /// Joins that come in steps the route has not got yet are set up as their rules ask, every side in its pose, and measured there.
    /// One that is not on offer then is a fault, as is one that the route has a step for and never meets.
    /// </summary>
    private static void MeasureOffTheRoute(Session session, WorldCheck world)
    {
        HashSet<string> routed = [.. Route.Steps.SelectMany(step => step.Needs)];
        foreach (Join join in StoryPlan.Make().Joins.Where(join => !routed.Contains(join.Name)))
        {
            MarkPositionBase rule = Connection(join.Name);
            Studio.EmptyTheCube();
            foreach (Side side in rule.Halves)
                Studio.Show(side.Scene, side.Pose ?? Scene(side.Scene).initialMoveState);
            session.Wait(1);
            RenewAll();
            Console.WriteLine($"off the route: {join.Name}, measured in place");
            if (rule.Node.IsActiveSelf)
                world.MeasureInPlace(rule);
            else
                world.Faults.Add($"{join.Name}: not on offer with its scenes in its poses");
        }
    }

    private static WorldCheck MeasureWorld(int lastStep)
    {
        using Session session = new(new());
        Player player = new(session);
        WorldCheck world = new(player);
        try
        {
            Route.Walk(player, lastStep);
            if (lastStep == Route.LastMadeStep)
            {
                Route.LookAround(player);
                MeasureOffTheRoute(session, world);
            }
        }
        catch (PlayException fault)
        {
            world.Faults.Add($"the walk failed at {fault.Message}");
        }
        return world;
    }
}
