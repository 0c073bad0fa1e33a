namespace Quindle.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly ScratchFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void TheWindowOpensDrawsTakesInputAndClosesCleanly()
    {
        using RunningGame game = new(data.Path);

        game.WaitForPicture("a picture of many shades", picture => picture.Pixels.Distinct().Count() > 50);
        game.Click(new(200, 200));
        game.Drag(new(500, 360), new(700, 400));
        game.Press("Escape");

        Assert.Equal(0, game.Close());
        Assert.Empty(game.Errors);
        Assert.Equal(game.Log, File.ReadAllLines(data[Journal.FileName]));
    }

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
        Assert.Contains(reason, Assert.Single(game.Errors));
        Assert.False(File.Exists(data[CrashReporter.FileName]));
    }
}
