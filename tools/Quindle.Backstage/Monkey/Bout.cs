namespace Quindle.Backstage;

/// <summary>Random play from one checkpoint, after which the story must still be finishable. The same bout always runs the same way.</summary>
/// <param name="From">The last step that the checkpoint has finished.</param>
public sealed record Bout(int Seed, int From, float Minutes, int LastStep)
{
    private static readonly int[] FrameRates = [20, 30, 30, 30, 30, 60, 60, 144];

    /// <summary>The files as they are after each step of the route. The first step does not save, so its checkpoint is a new game.</summary>
    public static List<MemoryFileSystem> Checkpoints(int lastStep)
    {
        MemoryFileSystem disk = new();
        List<MemoryFileSystem> checkpoints = [];
        using Session session = new(new() { FramesPerSecond = 30, Host = new() { Files = disk } });
        Route.Walk(new(session) { PassesPhotosBy = true }, lastStep, _ => checkpoints.Add(disk.Copy()));
        return checkpoints;
    }

    /// <param name="tell">Hears of every move.</param>
    public void Play(MemoryFileSystem checkpoint, Action<string>? tell = null)
    {
        Random random = new(Seed * 100 + From);
        using Session session = new(new()
        {
            Input = random.Next(6) == 0 ? InputKind.Touch : InputKind.Mouse,
            FramesPerSecond = FrameRates[random.Next(FrameRates.Length)],
            ForgivesRefusedZooms = true,
            Host = new() { Files = checkpoint.Copy(), Seed = random.Next() },
        });
        using Watchdog watchdog = new(session);
        Monkey monkey = new(session, random);
        Solver solver = new(session);
        monkey.Acting += Tell;
        solver.Acting += Tell;

        monkey.Play(Minutes * 60);
        for (int step = 0; step <= LastStep; step++)
        {
            solver.Finish(step);

            // What the monkey left lying about is in the saves too. Not every step saves (the tower's count of turns is not kept), so
            // the game goes on from the step of the last save, and the solver goes on from there.
            if (session.HasSaved && (step == LastStep || random.Next(6) == 0))
                step = Reload(session) - 1;
        }

        void Tell(string move) => tell?.Invoke($"{TimeSpan.FromSeconds(session.Elapsed):h\\:mm\\:ss} {Solver.Describe()} {move}");
    }

    /// <returns>The step that the game resumes.</returns>
    private static int Reload(Session session)
    {
        int step = session.StepAtLastSave;
        session.Restart();
        session.Wait(1);
        if (Services.SolutionVideoManager.currentSolutionVideoID != step)
            throw new PlayException($"a save does not load: the game saved at step {step} resumes at {Services.SolutionVideoManager.currentSolutionVideoID}");
        return step;
    }
}
