/*
 * Runs the verb named by the first argument and turns its outcome into an exit code: 0 for
 * success, 1 for a failed run, 2 for wrong usage.
 */
using Quindle.Backstage;

Verb[] verbs =
[
    WalkVerb.Verb,
    CheckVerb.Verb,
    MonkeyVerb.Verb,
    ShotsVerb.Verb,
    RecordVerb.Verb,
    LookVerb.Verb,
    BenchVerb.Verb,
    ScreenPictures.Verb,
    SoundsVerb.Verb,
    MakingVerb.Verb,
];

if (verbs.FirstOrDefault(each => each.Name == args.FirstOrDefault()) is not { } verb)
{
    // Help that was asked for counts as success; a missing or unknown verb gets the same text on
    // standard error.
    bool wantsHelp = args is ["--help" or "-h"];
    (wantsHelp ? Console.Out : Console.Error).WriteLine(
        $"usage: backstage VERB\n{string.Concat(verbs.Select(each => $"\n  {each.Name} {each.Options}\n      {each.Purpose}"))}");
    return wantsHelp ? 0 : 2;
}

try
{
    return verb.Run(new Arguments(args[1..], verb.Options)) ? 0 : 1;
}
catch (UsageException mistake)
{
    Console.Error.WriteLine($"{mistake.Message}\nusage: backstage {verb.Name} {verb.Options}");
    return 2;
}
catch (PlayException fault)
{
    Console.WriteLine($"failed: {fault.Message}");
    return 1;
}
