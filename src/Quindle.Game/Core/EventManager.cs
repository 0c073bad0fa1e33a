namespace Quindle.Game;

public abstract record GameEvent;

public sealed record OnSceneUnlock(string SceneName) : GameEvent;

/// <summary>Delivers each message to the handlers of exactly its type, in the order in which they came.</summary>
public sealed class EventManager
{
    private readonly OrderedDictionary<Delegate, (Type Kind, Action<GameEvent> Deliver)> handlers = [];

    public delegate void EventDelegate<in T>(T e) where T : GameEvent;

    public static EventManager Instance => App.Shared<EventManager>();

    /// <summary>A handler is added once, however often it asks.</summary>
    public void AddHandler<T>(EventDelegate<T> del) where T : GameEvent => handlers.TryAdd(del, (typeof(T), e => del((T)e)));

    public void RemoveHandler<T>(EventDelegate<T> del) where T : GameEvent => handlers.Remove(del);

    public void TriggerEvent(GameEvent e)
    {
        foreach ((_, Action<GameEvent> deliver) in handlers.Values.Where(handler => handler.Kind == e.GetType()).ToList())
            deliver(e);
    }
}
