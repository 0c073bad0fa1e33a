/*
 * Starts the real executable with a scratch data folder and judges it by its log, its picture, its
 * exit code and the files it leaves. Tests that play go through RunningGame, which waits until the
 * game draws and fails on any error in the log. Tests of a refused start go through AssertRefused,
 * which launches the process directly, since such a game never gets as far as drawing.
 */
namespace Quindle.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly ScratchFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void TheWindowOpensIsPlayedWithARealPointerAndClosesCleanly()
    {
        using RunningGame game = new(data.Path);

        // Pixels holds bytes, so this counts distinct channel values: a screen of one flat colour
        // has at most four.
        game.WaitForPicture("a picture of many shades", picture => picture.Pixels.Distinct().Count() > 50);
        game.WaitForLog("Load Complete");
        game.ClickUntil("SceneA0Base OnEnable", new Vector2(320, 260));

        // The cube is turned bit by bit until the bright sky behind the house spans its window; the attic's round window leads in.
        game.WaitForPicture("the house head-on", picture =>
        {
            // Row 470 must have more than 340 bluish pixels; until then each look turns the cube
            // by another 60 pixels of drag.
            bool isThere = Enumerable.Range(0, picture.Width).Count(x => picture[x, 470].B > 0.4f) > 340;
            if (!isThere)
                game.Drag(new(640, 360), new(580, 360));
            return isThere;
        });
        // Seven points 40 pixels apart, from x 520 to 760, are tried in turn until one hits the
        // window.
        game.ClickUntil("SceneA1Base OnEnable", [.. Enumerable.Range(-3, 7).Select(column => new Vector2(640 + 40 * column, 335))]);

        Assert.Equal(0, game.Close());
        Assert.Empty(game.Errors);
        // Read only after Close has waited for the exit, so the file is complete.
        Assert.Equal(game.Log, File.ReadAllLines(data[Journal.FileName]));
    }

    [Fact]
    public void AWindowOffTheScreenDrawsNothingUntilItIsBack()
    {
        using RunningGame game = new(data.Path);
        game.WaitForLog("Load Complete");
        TimeSpan span = TimeSpan.FromSeconds(3);
        double shown = game.ProcessorsDrawing(span);

        game.Hide();
        Thread.Sleep(500);
        // Processor time over elapsed time: 0.05 is 0.15 s of drawing in the 3 s span.
        double hidden = game.ProcessorsDrawing(span);
        // Shown, it only has to be seen to draw at all: on a machine that others keep busy it gets less than half a processor.
        Assert.True(hidden < 0.05 && shown > 0.2, $"{hidden:F2} processors drew while it was hidden, {shown:F2} while it was shown");

        game.Show();
        game.WaitForPicture("the title again", picture => picture.Pixels.Distinct().Count() > 50);
        Assert.Equal(0, game.Close());
    }

    /// <summary>
    /// Neither verb sends the polite close request that Close does: one destroys the window, the
    /// other cuts the client's connection.
    /// </summary>
    [Theory]
    [InlineData("windowclose")]
    [InlineData("windowkill")]
    public void AWindowTakenAwayByTheDisplayEndsTheGameAsCleanlyAsClosingIt(string verb)
    {
        using RunningGame game = new(data.Path);
        game.WaitForLog("Load Complete");

        Assert.Equal(0, game.CloseFromOutside(verb));
        Assert.Empty(game.Errors);
        Assert.Contains(game.Log, line => line.Contains("closed from outside"));
    }

    /// <summary>
    /// Gets the same environment as the test without a display, yet must name the option, so
    /// options are checked first.
    /// </summary>
    [Fact]
    public void AnUnknownOptionIsRefused() => AssertRefused("\"--frobnicate\"", ["--frobnicate"]);

    [Fact]
    public void WithoutADisplayItSaysSo() => AssertRefused("no display", []);

    [Fact]
    public void WithTooOldAnOpenGlItSaysSo()
    {
        using VirtualDisplay display = new();
        AssertRefused("OpenGL 3.3", [], ("DISPLAY", display.Name), ("MESA_GL_VERSION_OVERRIDE", "2.1"));
    }

    private void AssertRefused(string reason, string[] options, params IEnumerable<(string, string)> variables)
    {
        using ChildProcess game = RunningGame.Start(["--data-dir", data.Path, .. options], variables);

        Assert.Equal(1, game.WaitForExit());
        // Single also demands that the reason is the only error line.
        Assert.Contains(reason, Assert.Single(game.Errors));
        Assert.False(File.Exists(data[CrashReporter.FileName]));
    }
}
