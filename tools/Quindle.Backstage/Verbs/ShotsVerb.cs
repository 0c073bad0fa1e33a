/*
 * Draws the world into the --out folder and, on a full run, the photos and the screens in each
 * language. TakeWorld ties a Photographer to the player, walks the route and returns how many
 * pictures that gave. The verb answers true whenever it gets to its end, so trouble shows only as
 * an exception.
 */
using Quindle.Desktop;

namespace Quindle.Backstage;

public static class ShotsVerb
{
    public static Verb Verb => new(
        "shots",
        "--out DIR [--scene A1] [--to STEP] [--world-only]",
        "Draws every pose and join as the route meets it, then every photo, and every screen in every language.",
        Run);

    private static bool Run(Arguments arguments)
    {
        string folder = Directory.CreateDirectory(arguments.Required("--out")).FullName;
        string? scene = arguments.Text("--scene");
        // Checked before the session starts, so that a mistyped scene is refused at once and not
        // after a long walk.
        if (scene is not null && !StoryPlan.Make().Dioramas.Any(diorama => diorama.Code == scene))
            throw new UsageException($"There is no scene {scene}.");

        int count = TakeWorld(folder, scene, arguments);
        if (scene is null && !arguments.Has("--world-only"))
        {
            for (int photo = 0; photo < Photos.Count; photo++)
            {
                Raster.SavePng(Raster.Paint(Photos.Flat(photo)), Path.Combine(folder, $"photo-{photo}.png"));
                count++;
            }
            count += ScreenPictures.Save(folder, Enum.GetValues<Language>()).Count;
        }
        Console.WriteLine($"{count} pictures in {folder}");
        return true;
    }

    private static int TakeWorld(string folder, string? scene, Arguments arguments)
    {
        using Session session = new(new() { Host = Studio.Host(1280, 720) });
        using Studio studio = new();
        Player player = new(session);
        // Has to exist before the walk, because it takes its pictures while the player goes along.
        Photographer photographer = new(player, studio, folder, scene);
        Route.Walk(player, WalkVerb.LastStep(arguments));
        // Only a walk without --to goes on to look around and take what the route did not show.
        if (!arguments.Has("--to"))
        {
            Route.LookAround(player);
            photographer.TakeTheRest(StoryPlan.Make());
        }
        return photographer.Count;
    }
}
