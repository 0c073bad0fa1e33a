/*
 * Boots the game anew for each language and saves one PNG for each screen that a tour of it stops
 * at. The command line comes in through Verb, whose Run reads the options and calls Save, which
 * other code can call directly. Save and ScreenTour take turns: the tour puts a screen up and
 * yields its name, and the capture follows before the tour moves on.
 */
using Quindle.Desktop;

namespace Quindle.Backstage;

/// <summary>Draws every screen in every language.</summary>
public static class ScreenPictures
{
    public static Verb Verb => new(
        "screens",
        "--out DIR [--language EN|CH|HK|JP|KR|ES|DE|BR] [--input mouse|gamepad|touch] [--width N] [--height N]",
        "Draws the title, the menu's pages and the notices as screen-*.png.",
        Run);

    /// <returns>The paths of the pictures.</returns>
    public static List<string> Save(string folder, IEnumerable<Language> languages, int width = 1280, int height = 720, InputKind input = InputKind.Mouse)
    {
        Directory.CreateDirectory(folder);
        List<string> paths = [];
        foreach (Language language in languages)
        {
            using Runtime runtime = ScreenTour.Boot(input, width, height);
            using Offscreen offscreen = new();
            foreach (string screen in new ScreenTour(runtime).Stops(language))
            {
                paths.Add(Path.Combine(folder, $"screen-{screen}-{language}.png"));
                offscreen.Capture().SavePng(paths[^1]);
            }
        }
        return paths;
    }

    private static bool Run(Arguments arguments)
    {
        string folder = arguments.Required("--out");
        // Without --language there is one tour, in its own runtime, for each value of the enum.
        List<string> paths = Save(
            folder, arguments.Choice<Language>("--language") is { } one ? [one] : Enum.GetValues<Language>(),
            arguments.Number("--width", 320, 7680) ?? 1280, arguments.Number("--height", 240, 4320) ?? 720,
            arguments.Choice<InputKind>("--input") ?? default);
        Console.WriteLine($"{paths.Count} pictures in {folder}");
        return true;
    }
}
