/*
 * Plays a new game by sending a Player along the Route in a Session, both set up from the options.
 * It goes through laps, to the ending or to a given step, and tells its progress as it goes.
 * LastStep also serves the other verbs that take --to, so that they agree on its range and
 * default.
 */
namespace Quindle.Backstage;

public static class WalkVerb
{
    public static Verb Verb => new(
        "walk",
        "[--to STEP | --ending | --laps N] [--input mouse|gamepad|touch] [--fps N] [--reload] [--detours] [--fuel-first] [--television-first] [--photos-held [--finals-held LETTERS]] [--data-dir DIR] [--verbose]",
        "Plays a new game along the route, through device events alone; to the end of the game, through the second lap and the true ending;"
            + " or through the first lap and N laps more, the finals left and the sounds mixed, saying what memory is held as each lap begins.",
        Run);

    /// <summary>
    /// Accepts any step of the route, even one past the last made step, which is only the default.
    /// </summary>
    public static int LastStep(Arguments arguments) => arguments.Number("--to", 0, Route.Steps.Count - 1) ?? Route.LastMadeStep;

    private static bool Run(Arguments arguments)
    {
        int lastStep = LastStep(arguments);
        int? laps = arguments.Number("--laps", 1, 1000);

        // Laps are played for what they keep, and the sounds that they make are much of that.
        using Mixer? mixer = laps is null ? null : new();
        using Session session = new(new()
        {
            Input = arguments.Choice<InputKind>("--input") ?? InputKind.Mouse,
            FramesPerSecond = arguments.Number("--fps", 15, 500) ?? 60,
            Reload = arguments.Has("--reload"),
            Host = new() { Files = FilesIn(arguments.Text("--data-dir")), Mixer = mixer },
        });
        if (mixer is not null)
        {
            // Holds one step of interleaved stereo: at a rate of 48,000 and 60 frames a second, 2
            // * 800 = 1,600 floats. It is reused at each step, as only the mixing matters and not
            // the sound.
            float[] sound = new float[2 * (Mixer.Rate / session.Options.FramesPerSecond)];
            session.Stepped += _ => mixer.Mix(sound);
        }

        Player player = new(session)
        {
            TakesDetours = arguments.Has("--detours"),
            FuelsFirst = arguments.Has("--fuel-first"),
            SwitchesOnFirst = arguments.Has("--television-first"),
            HoldsEveryPhoto = arguments.Has("--photos-held"),
            FinalsHeld = arguments.Text("--finals-held") ?? "",
        };
        if (arguments.Has("--verbose"))
            player.Acting += action => Tell($"  {action}");
        // Tested first, so --laps wins over --ending, and both win over --to.
        if (laps is not null)
        {
            Route.Walk(player, ANM_A7Locator0_1_ARRIVE.LapStartStep, step => Tell($"step {step}"));
            // Read before any further lap, as the figure to compare the later ones with.
            Tell($"the first lap: {LapMemory.Held()}");
            for (int lap = 1; lap <= laps; lap++)
            {
                Route.WalkAnotherLap(player);
                Tell($"{lap} laps more: {LapMemory.Held()}");
            }
        }
        else if (arguments.Has("--ending"))
            Route.WalkToTheEnd(player, step => Tell($"step {step}"));
        else
            Route.Walk(player, lastStep, step => Tell($"step {step}"));
        Console.WriteLine(player.SawTheEnd ? "the true ending played, and the next start went back to the last checkpoint with that final open" : $"finished step {lastStep}");
        Console.WriteLine(Collection.InWords());
        // A walk that fails throws, so getting here counts as success.
        return true;

        // Stamps lines with the session's elapsed time, so 90 seconds show as 0:01:30.
        void Tell(string text) => Console.WriteLine($"{TimeSpan.FromSeconds(session.Elapsed):h\\:mm\\:ss} {text}");
    }

    /// <summary>
    /// Without a folder, saves stay in memory and leave nothing on disk. A folder that holds a save
    /// is refused before the session can touch it.
    /// </summary>
    private static IFileSystem FilesIn(string? folder)
    {
        if (folder is null)
            return new MemoryFileSystem();
        // Enumerating a missing folder would throw, so its existence is tested first, and a
        // missing one is accepted.
        if (Directory.Exists(folder) && Directory.EnumerateFiles(folder, "QuindleSaveData*").Any())
            throw new UsageException($"{folder} holds a saved game; a walk begins a new one and will not write over it.");
        return new DiskFileSystem(folder);
    }
}
