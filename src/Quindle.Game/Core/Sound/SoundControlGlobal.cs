namespace Quindle.Game;

/// <summary>Plays one-shot sounds. Their delays run here and not on the hub, so a restart does not swallow them.</summary>
public sealed class SoundControlGlobal : GlobalSingleton<SoundControlGlobal>
{
    public void PlayOneShotSound(string path, float delay) => After(delay, () => App.Audio.PlayOneShot(path));

    public void SetGlobalAudioParameter(string globalParameter, float value) => App.Audio.SetGlobalParameter(globalParameter, value);
}
