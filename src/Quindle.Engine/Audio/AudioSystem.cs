namespace Quindle.Engine;

/// <summary>
/// Sound events by path, with the buses and global parameters that shape them. Without a <see cref="Mixer"/>
/// every call is still checked and answered, but nothing is synthesised.
/// </summary>
public sealed class AudioSystem(Mixer? mixer)
{
    /// <summary>What the lines that speak of sound begin with in the log.</summary>
    public const string LogTag = "[Audio]";

    private readonly Dictionary<string, SoundEvent> events = [];
    private readonly Dictionary<string, AudioBus> buses = [];
    private readonly Dictionary<string, AudioParameter> globals = [];

    /// <summary>Raised with the path of every event that starts.</summary>
    public event Action<string>? Started;

    public IReadOnlyCollection<SoundEvent> Events => events.Values;

    public void Define(SoundEvent sound)
    {
        events.Add(sound.Path, sound);
        mixer?.Clips.Add(sound);
    }

    public AudioParameter DefineGlobalParameter(string name) => globals[name] = new(name);

    public bool Exists(string path) => events.ContainsKey(path);

    /// <summary>Plays an event once. An unknown path is a content fault. It allocates nothing.</summary>
    public void PlayOneShot(string path)
    {
        if (!events.TryGetValue(path, out SoundEvent? sound))
        {
            Log.ContentFault($"{LogTag} {path} DOESN'T EXIST");
            return;
        }

        // As an instance that is started and let go of: a snapshot among them is left at rest.
        sound.Intensity?.Value = 0;
        Start(sound);
    }

    /// <summary>A handle on an event or snapshot, not yet started. An unknown path is a content fault and gives the empty handle.</summary>
    public SoundInstance CreateInstance(string path)
    {
        if (events.TryGetValue(path, out SoundEvent? sound))
            return new(new(this, sound));

        Log.ContentFault($"{LogTag} {path} DOESN'T EXIST");
        return default;
    }

    /// <summary>A bus plays through the one whose path is its own without the last name.</summary>
    public AudioBus GetBus(string path)
    {
        if (!buses.TryGetValue(path, out AudioBus? bus))
            buses[path] = bus = new(path.LastIndexOf('/') is > 0 and var slash ? GetBus(path[..slash]) : null);
        return bus;
    }

    public void SetGlobalParameter(string name, float value)
    {
        if (globals.TryGetValue(name, out AudioParameter? parameter))
            parameter.Value = value;
        else
            Log.ContentFault($"{LogTag} There is no global parameter {name}");
    }

    public float GetGlobalParameter(string name) => globals[name].Value;

    internal Voice? Start(SoundEvent sound)
    {
        Started?.Invoke(sound.Path);
        return sound.Clips.Count > 0 ? mixer?.Play(sound, GetBus(sound.Bus)) : null;
    }
}
