using Quindle.Content;

namespace Quindle.Game.Tests;

/// <summary>The game on <see cref="FixtureWorld"/>, loaded and waiting on its title. A content fault fails the test when it is disposed.</summary>
public sealed class FixtureGame : IDisposable
{
    /// <param name="install">More to put in after the game's content, such as the developers' tools.</param>
    public FixtureGame(Host? host = null, WorldPlan? plan = null, Action? install = null)
    {
        Runtime = new(host);
        Log.Written += Lines.Add;
        GameContent.Install(plan ?? FixtureWorld.Plan);
        install?.Invoke();
        App.Scenes.Load(GameConst.MAIN_SCENE);
        Run(3);
    }

    public Runtime Runtime { get; }
    public List<LogEntry> Lines { get; } = [];

    /// <summary>Leaves the title and waits until the player has the cube.</summary>
    public FixtureGame Start()
    {
        Story.Hub.StartGame();
        Run(6.5f);
        return this;
    }

    public void Run(float seconds) => Runtime.Run(seconds);

    /// <summary>What starts playing while the game does this and then runs so long.</summary>
    public List<string> Heard(float seconds, Action? first = null)
    {
        List<string> heard = [];
        App.Audio.Started += heard.Add;
        first?.Invoke();
        Run(seconds);
        App.Audio.Started -= heard.Add;
        return heard;
    }

    /// <summary>Puts the view there at once, as no player can.</summary>
    public void Look(View view)
    {
        Story.Rig.cameraPivotH.LocalEulerAngles = new(0, view.Yaw, 0);
        Story.Rig.cameraPivotV.LocalEulerAngles = new(view.Pitch, 0, 0);
    }

    /// <summary>Holds the keys down through one frame and lets go of them in the next.</summary>
    public void Press(params Key[] keys)
    {
        foreach (Key key in keys)
            App.Input.Send(InputEvent.Button(key, true));
        Run(1 / 60f);
        foreach (Key key in keys)
            App.Input.Send(InputEvent.Button(key, false));
        Run(1 / 60f);
    }

    public bool Logged(string text) => Lines.Exists(line => line.Message.Contains(text));

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Written -= Lines.Add;
        Assert.Empty(Lines.Where(line => line.Level == LogLevel.ContentFault).Select(line => line.Message).Distinct());
    }
}
