using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

namespace Quindle.Backstage;

/// <summary>A scene maker's quick look: puts scenes, states and the view where it is told to, without playing up to there.</summary>
internal static class LookVerb
{
    private static readonly View[] AroundASide = [new(14, 0), new(18, -42), new(18, 42), new(52, 12), new(-16, -10), new(12, 68)];
    private static readonly View[] AroundTheTop = [new(40, 180), new(35, 90), new(35, 0), new(35, 270), new(82, 200), new(20, 135)];

    public static Verb Verb => new(
        "look",
        "--out DIR --shots LIST [--quality low|medium|high]",
        "Draws shots such as \"A1@0 ride=1:2.5; A1@0 B1@0 Wire_Wire; D1@3n view=20,260 ANM_Door_D1=Open:0.5 SPC_Lamp_D1=on|off|home|away|whole SPC_Screen_D7=_Glow:1 Wall_Shield=ticks; D5@2 room=1 view=-12,262;"
            + " A1@0 play=allphotos:9 as=now; D5@2 room=1 play=Outside_D5Final:7 view=-12,262; D5@2 play=ending:40 as=screen\". A sequence goes alone, or last."
            + " With --quality, as the game draws them at that level without a graphics card.",
        Run);

    private static bool Run(Arguments arguments)
    {
        string folder = arguments.Text("--out") ?? throw new UsageException("Say where the pictures go.");
        string[] shots = (arguments.Text("--shots") ?? "").Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        Quality? quality = arguments.Choice<Quality>("--quality");
        HashSet<string> faults = [];
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.ContentFault && faults.Add(entry.Message))
                Console.WriteLine($"fault: {entry.Message}");
        };
        Directory.CreateDirectory(folder);
        using Runtime runtime = new(Studio.Host(1920, 1080));
        using Studio studio = new(finest: quality is null);
        GameContent.Install();
        App.Scenes.Load(GameConst.MAIN_SCENE);
        runtime.Run(3);
        Hub.StartGame();
        runtime.Run(7);
        Studio.Prepare();
        Hub.SwitchQuality(quality ?? Quality.HIGH);

        foreach (string shot in shots)
        {
            string name = string.Concat(shot.Select(c => char.IsLetterOrDigit(c) ? c : '-'));
            // A long shot keeps its start and, to stay apart from one that starts alike, a number of the rest.
            if (name.Length > 120)
                name = FormattableString.Invariant($"{name[..100]}-{name.Aggregate(17u, (hash, c) => hash * 31 + c) % 100000}");
            string path = Path.Combine(folder, name + ".png");
            View[] views = [.. Arrange(runtime, shot.Split(' '))];
            if (shot.Split(' ') is var words && (words.Contains("as=now") || words.Contains("as=screen")))
            {
                // As the sequence has it, the view where it has put it, and with the screen's overlays if asked.
                bool withScreen = words.Contains("as=screen");
                ContactSheet.Save(path, [studio.Capture(_ => withScreen)]);
                Console.WriteLine(path);
                continue;
            }
            foreach (string fault in Measured(shot.Split(' ')))
                Console.WriteLine($"fault: {fault}");
            ContactSheet.Save(path, [.. views.Select(view => studio.Capture(runtime, view))]);
            Console.WriteLine(path);
        }
        Console.WriteLine($"{shots.Length} shots, {faults.Count} content faults");
        return faults.Count == 0;
    }

    /// <summary>Sets the world up as the words say, and gives the views to take.</summary>
    private static IEnumerable<View> Arrange(Runtime runtime, string[] words)
    {
        Studio.EmptyTheCube();
        Studio.ToTheRoom(0);
        foreach (string[] scene in words.Where(word => word.Contains('@')).Select(word => word.Split('@')))
            Studio.Show(scene[0], int.Parse(scene[1].TrimEnd('n')), isNight: scene[1].EndsWith('n'));
        runtime.Run(2);

        List<View> views = [];
        foreach (string[] word in words.Where(word => !word.Contains('@')).Select(word => word.Split('=', ':', ',')))
        {
            if (word is ["view", var pitch, var yaw])
                views.Add(new(Number(pitch), Number(yaw)));
            else if (word is ["room", var room])
                Studio.ToTheRoom(int.Parse(room));
            else if (word is ["as", "now" or "screen"])
                continue;
            else if (word is ["play", var sequence, var lasting])
                Play(runtime, sequence, Number(lasting));
            else if (word is ["ride", var pose, var seconds])
                Ride(runtime, words[0].Split('@')[0], int.Parse(pose), Number(seconds));
            else if (word is [var join])
            {
                // Said, so that the angle of a join that is solved for, not written down, can be looked from again with view=.
                View seen = ViewOf(join);
                Console.WriteLine(FormattableString.Invariant($"{join} is seen from view={seen.Pitch:0.##},{seen.Yaw:0.##}"));
                views.AddRange([.. new[] { 0, -10, 10 }.Select(off => seen with { Yaw = seen.Yaw + off })]);
            }
            else if (word is [var ticking, "ticks"])
                Glow(ticking);
            else if (word is [var special, "on" or "off" or "home" or "away" or "whole"])
                Switch(Special(special), word[1]);
            else if (word is [var tinted, var value, var amount] && value.StartsWith('_'))
                Special(tinted).Material.SetFloat(value, Number(amount));
            else
                Group(word[0]).Play(word[1], word.Length > 2 ? Number(word[2]) : 0);
        }
        // An animator enters the state it is told to play only at the next step: without one, the first view showed it as it was.
        runtime.Step(0);

        int first = Faces.Showing(words[0]);
        return views.Count > 0 ? views
            : first == Faces.E ? AroundTheTop
            : AroundASide.Select(view => view with { Yaw = view.Yaw + Cube.HeadOn(first).Yaw });
    }

    /// <summary>The faults of each join in the shot that is in the cube, measured as the scenes now stand, as the full check would.</summary>
    private static IEnumerable<string> Measured(string[] words) =>
        from word in words
        where Services.MarkPositionGroupManager.markPositionDic.ContainsKey(word)
        from fault in JoinCheck.Faults(Connection(word))
        select fault;

    /// <summary>Starts one of the room's long sequences, the fall of the cube or the true ending, and lets it play so long.</summary>
    private static void Play(Runtime runtime, string sequence, float seconds)
    {
        Hub.SAVING_IS_BLOCKED = true;
        if (sequence == "allphotos")
            Services.OutsideManager.DoPhotoAllFoundEvent();
        else if (sequence == "ending")
            Services.OutsideManager.DoTrueEndingEvent();
        else if (Services.MarkPositionGroupManager.markPositionDic.TryGetValue(sequence, out MarkPositionBase? join))
            join.DoEvent();
        else
            throw new UsageException($"No sequence is called {sequence}: allphotos, ending, or a join's name.");
        runtime.Run(seconds);
    }

    private static void Ride(Runtime runtime, string code, int toPose, float seconds)
    {
        Scene(code).MoveTo(toPose);
        runtime.Run(seconds);
    }

    /// <summary>A relay join's objects at the height of one tick's glow, as a held join shows while the bomb is still to come.</summary>
    private static void Glow(string join)
    {
        Vector4 glow = SceneD5Extra.TickGlow;
        foreach (Material material in Connection(join).AllParts.Select(part => part.Find<MeshRenderer>()?.Material).OfType<Material>())
            material.SetVector("_Emission", glow);
    }

    private static void Switch(Node special, string how)
    {
        if (how is "on" or "off")
            special.SetActive(how == "on");
        else if (how is "whole")
            special.LocalScale = Vector3.One; // where it stands, as the rules grow it when it comes on
        else
            (special.LocalPosition, special.LocalScale) = (new(0, how == "away" ? 9999 : 0, 0), Vector3.One);
    }

    private static View ViewOf(string join) => (StoryPlan.Make().Joins.FirstOrDefault(known => known.Name == join) ?? Designed(join)).View;

    // A join whose partner is still being built is not in the plan yet, but its own half can be looked at from its angle.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The game's assemblies are kept whole: none declares itself trimmable.")]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game's assemblies are kept whole: none declares itself trimmable.")]
    private static Join Designed(string name) =>
        typeof(StoryPlan).Assembly.GetTypes().SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.FieldType == typeof(Join)).Select(field => (Join)field.GetValue(null)!)
            .FirstOrDefault(known => known.Name == name) ?? throw new UsageException($"No join is called {name}.");

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
