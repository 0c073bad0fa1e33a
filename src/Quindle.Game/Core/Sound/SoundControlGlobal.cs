namespace Quindle.Game;

/// <summary>Plays one-shot sounds. Their delays run here and not on the hub, so a restart does not swallow them.</summary>
public sealed class SoundControlGlobal : GlobalSingleton<SoundControlGlobal>
{
    /// <summary>Seconds that a wait may fall short by, so that a sum of frame times does not miss by a rounding.</summary>
    private const double Tolerance = 1e-5;

    /// <summary>Sounds that wait, kept as plain entries, since a routine for each would be garbage whenever one is asked for.</summary>
    private readonly List<(string Path, long Frame, double Time, float Delay)> delayed = [];

    /// <summary>Without a delay the sound starts at once: a routine would hold it back a frame, which a slow frame makes audible.</summary>
    public void PlayOneShotSound(string path, float delay)
    {
        if (delay > 0)
            delayed.Add((path, App.Time.Frame, App.Time.Now, delay));
        else
            App.Audio.PlayOneShot(path);
    }

    public void SetGlobalAudioParameter(string globalParameter, float value) => App.Audio.SetGlobalParameter(globalParameter, value);

    /// <summary>As a routine's wait would: in a later frame, and once the delay has passed in game time.</summary>
    protected override void OnUpdate()
    {
        for (int i = 0; i < delayed.Count; i++)
        {
            (string path, long frame, double time, float delay) = delayed[i];
            if (App.Time.Frame <= frame || App.Time.Now - time < delay - Tolerance)
                continue;

            delayed.RemoveAt(i--);
            App.Audio.PlayOneShot(path);
        }
    }
}
