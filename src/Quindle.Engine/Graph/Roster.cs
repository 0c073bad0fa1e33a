namespace Quindle.Engine;

/// <summary>
/// A list of running components that stays safe to walk while they come and go.
/// One that joins during a walk is first met by the next walk.
/// </summary>
public sealed class Roster<T> : IRoster where T : class
{
    private readonly List<T?> members = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);

    public Enumerator GetEnumerator() => new(members, members.Count);

    void IRoster.Track(Component component)
    {
        if (component is T member)
            Set(member, component.IsRunning);
    }

    void IRoster.Compact()
    {
        if (places.Count == members.Count)
            return;

        members.RemoveAll(static member => member is null);
        for (int i = 0; i < members.Count; i++)
            places[members[i]!] = i;
    }

    internal void Set(T member, bool present)
    {
        if (present && places.TryAdd(member, members.Count))
            members.Add(member);
        else if (!present && places.Remove(member, out int place))
            members[place] = null;
    }

    public struct Enumerator(List<T?> members, int count)
    {
        private int index = -1;

        public readonly T Current => members[index]!;

        public bool MoveNext()
        {
            while (++index < count)
            {
                if (members[index] is not null)
                    return true;
            }
            return false;
        }
    }
}

internal interface IRoster
{
    void Track(Component component);

    /// <summary>Closes the gaps that leavers left; only between walks.</summary>
    void Compact();
}
