using System.Runtime.InteropServices;

namespace Quindle.Desktop;

/// <summary>
/// What the renderer keeps for objects of the world, each until it has gone unused for so many frames or its owner is gone.
/// What the first frame of a new scene does not use belonged to the old one, and goes at once.
/// </summary>
internal sealed class FrameCache<TKey, TValue>(int patience, Func<TKey, TValue> make, Func<TKey, bool>? isGone = null) where TKey : class
{
    private readonly Dictionary<TKey, (TValue Value, long LastUse)> entries = new(ReferenceEqualityComparer.Instance);
    private SceneLoad? scene;

    public int Count => entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (make(key), 0);
            ref (TValue Value, long LastUse) entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.LastUse = App.Time.Frame;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        int allowed = scene == App.Scenes.Active ? patience : 0;
        scene = App.Scenes.Active;
        foreach ((TKey key, (TValue value, long lastUse)) in entries)
        {
            if (Math.Abs(App.Time.Frame - lastUse) <= allowed && isGone?.Invoke(key) != true)
                continue;

            entries.Remove(key);
            (value as IDisposable)?.Dispose();
        }
    }
}
