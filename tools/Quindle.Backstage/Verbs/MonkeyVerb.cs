/*
 * Runs one bout of random play for each pair of seed and starting step, from checkpoints that are
 * made once beforehand and shared by the bouts. Each bout prints whether it passed, and the verb
 * succeeds only if none failed.
 */
namespace Quindle.Backstage;

public static class MonkeyVerb
{
    public static Verb Verb => new(
        "monkey",
        "[--seed N] [--minutes N] [--seeds COUNT] [--from STEP] [--to STEP] [--verbose]",
        "Plays at random for so many game minutes from each checkpoint, then shows that the story can still be finished.",
        Run);

    private static bool Run(Arguments arguments)
    {
        int lastStep = WalkVerb.LastStep(arguments);
        int firstSeed = arguments.Number("--seed", 0, 9_999_999) ?? Random.Shared.Next(1_000_000);
        int minutes = arguments.Number("--minutes", 1, 6000) ?? 5;
        IEnumerable<int> starts = arguments.Number("--from", 0, lastStep) is { } only ? [only] : Enumerable.Range(0, lastStep + 1);
        // The list is indexed by step below, so it has to reach the highest start.
        List<MemoryFileSystem> checkpoints = Bout.Checkpoints(starts.Max());

        int passed = 0, failed = 0;
        foreach (int seed in Enumerable.Range(firstSeed, arguments.Number("--seeds", 1, 10_000) ?? 1))
        {
            foreach (int from in starts)
            {
                // These options run this one bout again, even where the seed was drawn at random.
                string options = $"--seed {seed} --minutes {minutes} --from {from} --to {lastStep}";
                try
                {
                    new Bout(seed, from, minutes, lastStep).Play(checkpoints[from], arguments.Has("--verbose") ? Console.WriteLine : null);
                    Console.WriteLine($"passed: {options}");
                    passed++;
                }
                catch (Exception fault)
                {
                    // A failure ends only its own bout. A PlayException is told by its message,
                    // anything else in full, with its stack trace.
                    Console.WriteLine($"failed: {options}: {(fault is PlayException ? fault.Message : fault)}");
                    failed++;
                }
            }
        }
        // Twelve passed bouts of 5 minutes make 12 * 5 / 60 = 1 game hour.
        Console.WriteLine($"{passed * minutes / 60f:0.#} game hours of random play in {passed} bouts that passed; {failed} failed");
        return failed == 0;
    }
}
