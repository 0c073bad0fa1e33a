/*
 * Starts the runtime, loads the main scene and lets three seconds pass, all in the constructor.
 * Run then steps the game and mixes its sound in equal slices. Errors are only gathered on the way
 * and asserted in Dispose.
 */
using Quindle.Content;
using Quindle.Game;

namespace Quindle.Desktop.Tests;

/// <summary>The whole game in this process, with sound and video, drawn when it is asked to be. An error in its log fails the test.</summary>
internal sealed class DrawnGame : IDisposable
{
    private const int Rate = 10;

    private readonly float[] heard = new float[2 * Mixer.Rate / Rate];
    private readonly List<string> faults = [];
    private readonly Runtime runtime;

    public DrawnGame(IVideoDecoder? video = null, Mixer? mixer = null)
    {
        // Listening starts before the runtime and ends after it is disposed, so errors from
        // starting and closing count too.
        Log.Written += Note;
        runtime = new(new Host { Fonts = SystemFonts.Shared, Mixer = mixer, Video = video });
        GameContent.Install();
        App.Scenes.Load(GameConst.MAIN_SCENE);
        Run(3);
    }

    public Offscreen Offscreen { get; } = new();

    public void Run(float seconds)
    {
        // Part of a step counts as a whole one: .25 seconds takes three frames.
        for (int frame = 0; frame < seconds * Rate; frame++)
        {
            runtime.Step(1f / Rate);
            App.Host.Mixer?.Mix(heard);
        }
    }

    public void Begin()
    {
        Story.Hub.StartGame();
        Run(7);
    }

    public void Dispose()
    {
        runtime.Dispose();
        Offscreen.Dispose();
        Log.Written -= Note;
        Assert.Empty(faults);
    }

    private void Note(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            faults.Add(entry.Message);
    }
}
