/*
 * Films a walk along the route, one video for each step. Three callbacks share film and step: an
 * action of the player opens a film if none is open, each drawing adds a frame to it, and the end
 * of a step saves it and moves on to the next.
 */
namespace Quindle.Backstage;

public static class RecordVerb
{
    public static Verb Verb => new("record", "[--step N]", "Films the route into the solution videos that the help page plays.", Run);

    private static bool Run(Arguments arguments)
    {
        // With --step 4 the walk still plays steps 0 to 4, since a step is reached only through
        // those before it, but films only the last.
        int? only = arguments.Number("--step", 0, Route.LastMadeStep);
        using Session session = new(new() { FramesPerSecond = Film.FramesPerSecond, Host = Studio.Host(Film.Width, Film.Height) });
        using Studio studio = new(finest: false);
        Player player = new(session) { PassesPhotosBy = true, TakesItsTime = true };
        Film? film = null;
        int step = 0, count = 0;

        // A film begins with the step's first action, which leaves out the title.
        player.Acting += _ =>
        {
            if (Hub.IS_IN_TITLE)
                return;

            Studio.Prepare();
            SetThePointerApart();
            // Without --step both sides are the same and each step is filmed.
            if (step == (only ?? step))
                film ??= new();
        };
        session.Drawing += () => film?.Add(studio.Capture(keep: canvas => canvas.SortOrder == CanvasOrder.Cursor));
        try
        {
            Route.Walk(player, only ?? Route.LastMadeStep, finished =>
            {
                if (film is not null)
                {
                    film.Save(SolutionVideos.PathOf(finished), SolutionVideos.MostBytes);
                    Console.WriteLine($"step {finished}: {film.Seconds:0} s, {new FileInfo(SolutionVideos.PathOf(finished)).Length / 1000} KB");
                    // The film is set to null below, so the finally block disposes only one that a
                    // failed walk left open.
                    film.Dispose();
                    count++;
                }
                (film, step) = (null, finished + 1);
            });
        }
        finally
        {
            film?.Dispose();
        }
        Console.WriteLine($"filmed {count} steps");
        return true;
    }

    // Onto a canvas of its own, since all others hold words; and larger, or it would be lost in so small a film.
    private static void SetThePointerApart()
    {
        // Runs at each action, so it stops here once the cursor has left the main canvas;
        // otherwise the pointer would grow 2.5 times again with each action.
        Node cursor = Slot(ObjName.CursorControl);
        if (cursor.Parent != Slot(ObjName.Canvas))
            return;

        cursor.SetParent(Screens.NewCanvas("Pointer", CanvasOrder.Cursor), keepWorldPose: false);
        cursor.Child("CursorRect").LocalScale *= 2.5f;
    }
}
