/*
 * Turns the arguments into usage, a version line or a game, and a StartException into a message
 * and exit code 1.
 */
using Quindle;
using Quindle.Desktop;

try
{
    Options options = Options.Parse(args);
    if (options.WantsHelp)
        Console.WriteLine(Options.Usage);
    else if (options.WantsVersion)
        Console.WriteLine($"Quindle {new Host().Version}");
    else
        Launcher.Play(options);
    return 0;
}
catch (StartException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
