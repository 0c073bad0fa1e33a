/*
 * Turns the command line into a record by recursion. Each call matches the front of the arguments,
 * copies the options with one change and passes on the rest, until none are left. A repeated
 * option therefore keeps its last value, and an unknown one ends parsing with a StartException.
 */
using Quindle.Desktop;

namespace Quindle;

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public const string Usage = """
        Quindle: turn the cube until its worlds line up.

          --data-dir DIR                  keep saves, settings and the log in DIR
          --platform desktop|mac|mobile   behave as on that kind of device
          --developer                     open the developers' tools: test panel, hotkeys, log console
          --help                          show this text
          --version                       show the version
        """;

    /// <summary>
    /// DoNotVerify gives the path even if that folder does not exist yet; without it the result
    /// would be empty and the data folder relative to the working directory.
    /// </summary>
    public string DataDirectory { get; init; } =
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quindle");

    public PlatformClass Platform { get; init; } = OperatingSystem.IsMacOS() ? PlatformClass.Mac : PlatformClass.Desktop;
    public bool IsDeveloper { get; init; }
    public bool WantsHelp { get; init; }
    public bool WantsVersion { get; init; }

    public static Options Parse(ReadOnlySpan<string> args) => Parse(args, new());

    /// <summary>
    /// An option with a valid value is matched before its bare name, which catches a missing or
    /// unsuitable one. For "--platform mac --developer", args[1] is "mac", and only "--developer"
    /// goes on to the next call.
    /// </summary>
    private static Options Parse(ReadOnlySpan<string> args, Options options) => args switch
    {
        [] => options,
        ["--help" or "-h", .. var rest] => Parse(rest, options with { WantsHelp = true }),
        ["--version", .. var rest] => Parse(rest, options with { WantsVersion = true }),
        ["--developer", .. var rest] => Parse(rest, options with { IsDeveloper = true }),
        ["--data-dir", { Length: > 0 } folder, .. var rest] => Parse(rest, options with { DataDirectory = Path.GetFullPath(folder) }),
        ["--data-dir", ..] => throw new StartException("--data-dir needs a folder."),
        ["--platform", "desktop" or "mac" or "mobile", .. var rest] =>
            Parse(rest, options with { Platform = Enum.Parse<PlatformClass>(args[1], ignoreCase: true) }),
        ["--platform", ..] => throw new StartException("--platform needs desktop, mac or mobile."),
        _ => throw new StartException($"Quindle has no option \"{args[0]}\"; --help lists those it has."),
    };
}
