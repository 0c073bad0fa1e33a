namespace Quindle.Game;

/// <summary>A component that is made when it is first asked for and outlives every scene.</summary>
public abstract class GlobalSingleton<T> : Component where T : GlobalSingleton<T>, new()
{
    public static T Instance => App.Shared<Holder>().Instance ?? Make();

    private static T Make()
    {
        // Known before it is attached, since its creation already asks for it.
        T instance = App.Shared<Holder>().Instance = new();
        return new Node("Singeton") { SurvivesLoads = true }.Add(instance);
    }

    private sealed class Holder
    {
        public T? Instance;
    }
}
