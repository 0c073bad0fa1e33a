/*
 * Gives tests a world, a list of notes and a listener for content faults. The constructor starts
 * listening on the static log event; Dispose tears the world down, stops listening and fails the
 * test if untaken faults remain. Tests drive time with Step or World.Run, let components call Note
 * from their hooks, and compare the joined notes.
 */
namespace Quindle.Engine.Tests;

/// <summary>A fresh world for each test, which fails on any content fault that it has not taken.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly List<string> faults = [];
    private readonly List<string> notes = [];

    protected WorldTest() => Log.Written += Hear;

    protected static Material Plain => new(new Shader("plain").WithFloat("_Amount"));

    protected Runtime World { get; set; } = new();

    public void Dispose()
    {
        // The world goes first, while faults are still heard; unsubscribing comes before the
        // assertion, because a throw there would leave this instance on the static event.
        World.Dispose();
        Log.Written -= Hear;
        Assert.Empty(faults);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A NaN distance fails too, since a comparison with NaN is false.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{actual} is not {expected}");

    protected void Step() => World.Step(1 / 60f);

    protected void Note(string what) => notes.Add(what);

    /// <summary>What has been noted since the last call.</summary>
    protected string TakeNotes() => string.Join(' ', Take(notes));

    /// <summary>
    /// A test that provokes faults must call this, or Dispose fails it.
    /// </summary>
    protected string[] TakeFaults() => Take(faults);

    /// <summary>A component that notes the given hooks, such as "create enable", as name.hook.</summary>
    protected Witness Watching(string hooks, string name, int order = 0) => new(order, hook =>
    {
        // A plain substring search is enough, as no hook's name lies within another's.
        if (hooks.Contains(hook))
            Note($"{name}.{hook}");
    });

    /// <summary>A component that acts in one of its hooks.</summary>
    protected static Witness On(string when, Action act) => new(0, hook =>
    {
        if (hook == when)
            act();
    });

    private static string[] Take(List<string> list)
    {
        string[] taken = [.. list];
        list.Clear();
        return taken;
    }

    private void Hear(LogEntry entry)
    {
        if (entry.Level == LogLevel.ContentFault)
            faults.Add(entry.Message);
    }

    protected sealed class Witness(int order, Action<string> tell) : Component
    {
        protected override int CreationOrder => order;

        protected override void OnCreate() => tell("create");

        protected override void OnEnable() => tell("enable");

        protected override void OnStart() => tell("start");

        protected override void OnUpdate() => tell("update");

        protected override void OnLateUpdate() => tell("late");

        protected override void OnDisable() => tell("disable");

        protected override void OnDestroy() => tell("destroy");
    }

    protected sealed class StateWitness(Action<Animator> enter, Action<Animator>? leave = null) : StateBehaviour
    {
        public override void OnStateEnter() => enter(Animator);

        public override void OnStateExit() => leave?.Invoke(Animator);
    }
}
