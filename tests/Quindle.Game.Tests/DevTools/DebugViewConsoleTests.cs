/*
 * Exercises the in-game log console: what it keeps, what it draws, and how it answers the mouse.
 * Tests feed it through Log or straight through HandleLog, open it with ToggleLog, and run a few
 * frames so that its lines exist as Text nodes for Drawn to collect. The kept records and the
 * drawn lines are checked separately, because a record can be kept while hidden or scrolled out of
 * sight.
 */
using Quindle.DevTools;
using static Quindle.DevTools.DebugViewConsole;
using Log = Quindle.Engine.Log;

namespace Quindle.Game.Tests;

public sealed class DebugViewConsoleTests
{
    /// <summary>
    /// Compared exactly with the drawn colours; the yellow is 235/255 green and 4/255 blue.
    /// </summary>
    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f, 1), Red = new(1, 0, 0, 1);

    [Theory]
    [InlineData(true, 1000, "line 1")]
    [InlineData(false, 1001, "line 0")]
    public void By_default_the_console_keeps_the_last_thousand_records(bool restrict, int kept, string oldest)
    {
        using FixtureGame game = Developing();
        DebugViewConsole console = Console();
        console.restrictLogCount = restrict;
        // Start-up may have logged already, and the counts below need an empty list.
        console.logs.Clear();
        for (int i = 0; i <= 1000; i++)
            console.HandleLog($"line {i}", "at somewhere", LogType.Error);

        Assert.Equal(kept, console.logs.Count);
        Assert.Equal(oldest, console.logs[0].Message);
        Assert.Equal("line 1000", console.logs[^1].Message);
    }

    [Fact]
    public void What_is_logged_while_hidden_or_on_another_thread_shows_when_opened_scrolled_to_the_end()
    {
        using FixtureGame game = Developing();
        DebugViewConsole console = Console();
        Thread loader = new(static () => Log.Info("from a loader thread"));
        loader.Start();
        // Joining makes sure the other thread's record was sent before the frames that should pick
        // it up.
        loader.Join();
        // Enough lines to overflow the window, so that "note 0" is out of view once it is scrolled
        // to the end.
        for (int i = 0; i < 200; i++)
            Log.Info($"note {i}");
        game.Run(0.05f);
        Assert.Empty(Drawn());

        console.ToggleLog();
        game.Run(0.05f);
        List<string> shown = [.. Drawn().Select(static label => label.Value)];
        Assert.Contains("note 199", shown);
        Assert.DoesNotContain("note 0", shown);
        // Looked up among the records, since this early line lies above the visible part.
        Assert.Contains(console.logs, static record => record.Message == "from a loader thread");
        Assert.Contains(Title, shown);
    }

    [Fact]
    public void A_warning_is_yellow_alone_and_an_error_red_with_its_stack_trace_below()
    {
        using FixtureGame game = Developing();
        DebugViewConsole console = Console();
        console.logs.Clear();
        console.HandleLog("mind the step", "at the step", LogType.Warning);
        console.HandleLog("the step broke", "at the broken step", LogType.Exception);
        console.ToggleLog();
        game.Run(0.05f);

        // The filter drops the title and buttons. The warning's trace, "at the step", would pass
        // it, so its absence from the result proves it is not drawn.
        List<Text> lines = [.. Drawn().Where(static label => label.Value.Contains("step"))];
        Assert.Equal(["mind the step", "the step broke", "at the broken step"], lines.Select(static line => line.Value));
        Assert.Equal([Yellow, Red, Red], lines.Select(static line => line.Color));
    }

    [Fact]
    public void Collapsing_hides_a_record_that_repeats_the_one_before_it_but_never_the_first()
    {
        using FixtureGame game = Developing();
        DebugViewConsole console = Console();
        console.logs.Clear();
        foreach (string message in (string[])["a", "a", "b", "a", "a"])
            console.HandleLog(message, "", LogType.Log);
        console.collapse = true;
        // Each record is compared with its direct predecessor, not with all earlier ones: the
        // fourth "a" follows "b" and stays, the fifth follows "a" and is hidden.
        Assert.Equal([false, true, false, false, true], Enumerable.Range(0, 5).Select(console.IsHidden));
    }

    [Fact]
    public void The_window_is_dragged_by_its_title_strip_and_the_clear_button_empties_it()
    {
        using FixtureGame game = Developing();
        DebugViewConsole console = Console();
        console.ToggleLog();
        game.Run(0.05f);
        Rect before = console.windowRect;

        // The canvas is 1920 by 1080 units on a 1280 by 720 screen.
        const float Scale = 1280f / 1920;
        // Window coordinates run down from the top, screen coordinates up from the bottom. At a
        // scale of 2/3, the point (150, 90) becomes (100, 660).
        Vector2 OnScreen(Vector2 gui) => new(gui.X * Scale, 720 - gui.Y * Scale);
        Drag(game, OnScreen(before.Min + new Vector2(40, 10)), OnScreen(before.Min + new Vector2(160, 70)));
        Assert.Equal(before.Min + new Vector2(120, 60), console.windowRect.Min, new Vector2Comparer(1));

        Text clear = Drawn().Single(static label => label.Value == clearLabel.Text);
        Vector2 button = clear.Node.Get<LayoutRect>().ScreenCentre;
        // A drag that ends where it began is a click.
        Drag(game, button, button);
        Assert.Empty(console.logs);
    }

    /// <summary>
    /// A frame runs after each event, so the window sees move, press, move and release one at a
    /// time.
    /// </summary>
    private static void Drag(FixtureGame game, Vector2 from, Vector2 to)
    {
        App.Input.Send(InputEvent.MouseMove(from));
        game.Run(1 / 60f);
        App.Input.Send(InputEvent.Button(MouseButton.Left, true));
        game.Run(1 / 60f);
        App.Input.Send(InputEvent.MouseMove(to));
        game.Run(1 / 60f);
        App.Input.Send(InputEvent.Button(MouseButton.Left, false));
        game.Run(1 / 60f);
    }

    private static FixtureGame Developing() => new(install: DeveloperTools.Install);

    private static DebugViewConsole Console()
    {
        DebugViewConsole? found = null;
        foreach (DebugViewConsole console in App.Graph.Running<DebugViewConsole>())
            found = console;
        return found!;
    }

    /// <summary>The lines that the immediate layer shows now.</summary>
    private static IEnumerable<Text> Drawn()
    {
        List<Text> shown = [];
        foreach (Text text in App.Graph.Running<Text>())
        {
            // The name of the parent marks the immediate layer's labels; inactive ones are not on
            // show and are left out.
            if (text.Node.Parent?.Name == "ImmediateGui" && text.Node.IsActiveInHierarchy)
                shown.Add(text);
        }
        return shown;
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Nearly equal vectors must not get different hashes, so a constant leaves the decision to
        /// Equals.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
