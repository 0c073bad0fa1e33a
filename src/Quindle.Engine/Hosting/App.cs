namespace Quindle.Engine;

/// <summary>The door to the current <see cref="Runtime"/>, for the main thread.</summary>
public static class App
{
    public static Host Host => Run.Host;
    public static Screen Screen => Run.Host.Screen;
    public static Random Random => Run.Random;
    public static Clock Time => Run.Time;
    public static Input Input => Run.Input;
    public static SceneGraph Graph => Run.Graph;
    public static InterfaceEvents Interface => Run.Interface;
    public static Scenes Scenes => Run.Scenes;
    public static Resources Resources => Run.Resources;
    public static AudioSystem Audio => Run.Audio;

    internal static Runtime? Current { get; set; }
    internal static Runtime Run => Current ?? throw new InvalidOperationException("No runtime has been made.");
    internal static RoutineRunner Routines => Run.Routines;

    /// <summary>The run's one object of a type: what would otherwise be static, but starts afresh with each run.</summary>
    public static T Shared<T>() where T : class, new() => Run.Shared<T>();

    public static void Quit() => Run.QuitRequested = true;

    /// <summary>A uniform random number between two bounds.</summary>
    public static float Range(this Random random, float min, float max) => Num.Lerp(min, max, random.NextSingle());
}
