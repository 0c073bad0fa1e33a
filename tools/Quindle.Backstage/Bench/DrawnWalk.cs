namespace Quindle.Backstage;

/// <summary>A look down on a corner of the cube, before the player's action of that number.</summary>
internal readonly record struct Vantage(int Moment, int Yaw)
{
    public View View => new(32, Yaw);
}

/// <summary>The route with sound and pictures, so that all that the game ever keeps in memory gets there.</summary>
internal static class DrawnWalk
{
    private const int StepsToAPicture = 120;
    private const int Glances = 3;

    /// <summary>In which the meshes get made and the shaders compiled, which would otherwise be timed.</summary>
    private const int PicturesOfTheTitle = 300;

    /// <summary>
    /// Times every corner with three open windows, whenever the scenes or their poses have changed; then plays as many laps more, with
    /// a picture now and then and no corners timed, and says what the process holds as each begins.
    /// </summary>
    public static Vantage FindHeaviest(BenchWindow window, int lastStep, MemoryWatch memory, int laps = 0)
    {
        using Mixer mixer = new();
        using Session session = new(new() { Host = Studio.Host(BenchWindow.Width, BenchWindow.Height) with { Mixer = mixer } });
        float[] sound = new float[2 * (Mixer.Rate / session.Options.FramesPerSecond)];
        TrimStalls stalls = new();
        RealTime pace = new(window, session.Options.FramesPerSecond);
        session.Stepped += _ =>
        {
            mixer.Mix(sound);
            pace.Keep();
            if (App.Time.Frame % StepsToAPicture == 1)
                stalls.Draw(window.Draw);
        };

        Player player = new(session);
        Dictionary<string, (double Milliseconds, Vantage Vantage)> corners = [];
        int moment = 0;
        long waitedAtTheTitle = 0;
        bool isLapping = false;
        player.Acting += _ =>
        {
            if (isLapping)
                return;
            if (moment == 0)
            {
                Hub.SwitchQuality(Quality.HIGH);
                Timing.Repeat(PicturesOfTheTitle, window.Draw);
                waitedAtTheTitle = window.MeshesWaitedFor;
            }
            foreach (int yaw in (int[])[45, 135, 225, 315])
            {
                Vantage vantage = new(moment, yaw);
                if (ScenesSeen(vantage.View) is { } scenes && !corners.ContainsKey(scenes))
                    corners[scenes] = (Studio.From(vantage.View, session.Runtime, () => Timing.Repeat(Glances, window.Draw).Min()), vantage);
            }
            moment++;
        };
        Route.Walk(player, lastStep, step => Finished($"drawn, after step {step}"));
        if (laps > 0)
        {
            isLapping = true;
            Console.WriteLine($"the first lap: {LapMemory.Held()}");
            for (int lap = 1; lap <= laps; lap++)
            {
                Route.WalkAnotherLap(player, step => Finished($"lap {lap + 1}, after step {step}"));
                Console.WriteLine($"{lap} laps more: {LapMemory.Held()}");
            }
        }

        Console.WriteLine($"{window.MeshesWaitedFor - waitedAtTheTitle} meshes were waited for once the title was drawn");
        Console.WriteLine(stalls);

        var heaviest = corners.OrderByDescending(corner => corner.Value.Milliseconds).Take(5).ToList();
        foreach ((string scenes, (double milliseconds, Vantage vantage)) in heaviest)
            Console.WriteLine($"a picture of {milliseconds:F1} ms: {scenes}, --at {vantage.Moment} --yaw {vantage.Yaw}");
        return heaviest.Count > 0 ? heaviest[0].Value.Vantage : throw new PlayException("no three windows are open by that step");

        void Finished(string where)
        {
            memory.Where = where;
            if (memory.IsTracing)
                memory.Note($"meshes made: {MeshCensus.Made()}");
        }
    }

    private static string? ScenesSeen(View view)
    {
        SceneBase[] scenes =
        [
            .. Cube.AllFaces.Where(face => Vector3.Dot(Cube.Outward(face), view.Forward) < 0 && Window(face).Node.IsActiveSelf)
                .Select(face => Zone(face).ShownScene).OfType<SceneBase>(),
        ];
        return scenes.Length == 3 ? string.Join(" ", scenes.Select(scene => $"{scene.Name}@{scene.currentMoveState}")) : null;
    }
}
