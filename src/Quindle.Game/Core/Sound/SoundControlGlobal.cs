namespace Quindle.Game;

/// <summary>Plays one-shot sounds. Their delays run here and not on the hub, so a restart does not swallow them.</summary>
public sealed class SoundControlGlobal : GlobalSingleton<SoundControlGlobal>
{
    /// <summary>Without a delay the sound starts at once: a routine would hold it back a frame, which a slow frame makes audible.</summary>
    public void PlayOneShotSound(string path, float delay)
    {
        if (delay > 0)
            After(delay, () => App.Audio.PlayOneShot(path));
        else
            App.Audio.PlayOneShot(path);
    }

    public void SetGlobalAudioParameter(string globalParameter, float value) => App.Audio.SetGlobalParameter(globalParameter, value);
}
