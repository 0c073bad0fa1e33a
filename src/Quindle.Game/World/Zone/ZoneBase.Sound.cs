namespace Quindle.Game;

// A face is heard as far as the viewer looks into it: its scene's ambience, and the loops that scripts start.
public sealed partial class ZoneBase
{
    private const float soundLowLimit = 0.2f;

    public readonly Dictionary<string, SoundInstance> thisZoneBgsDic = [];

    private SoundInstance thisZoneAmbient;
    private bool zoneIsMuted;

    public AudioBus thisZoneAmbientBus => field ??= Bus("Ambient");
    public AudioBus thisZoneBgsBus => field ??= Bus("Bgs");

    /// <summary>Replaces the ambience, with silence if no scene is named, and ends the face's loops.</summary>
    public void ChangeSceneBgm(string? sceneName, bool needFadeOut)
    {
        thisZoneAmbient.End(needFadeOut);
        string path = $"event:/SceneAmbient/{sceneName}Ambient";
        string missing = $"{AudioSystem.LogTag} {path} DOESN'T EXIST";
        if (App.Audio.Exists(path))
            thisZoneAmbient = StartSound(path);
        else if (string.IsNullOrEmpty(sceneName))
            Log.Info(missing);
        else
            Log.ContentFault(missing);
        StopAllZoneBgs();
    }

    /// <param name="isForced">Starts it over if it is playing already.</param>
    public void PlayZoneBgs(string soundEventName, bool isForced = false)
    {
        if (!thisZoneBgsDic.TryGetValue(soundEventName, out SoundInstance playing))
            thisZoneBgsDic[soundEventName] = StartSound(soundEventName);
        else if (!isForced)
            Log.Info("bgs already exist");
        else
        {
            // Again from its start while the last fades, on the same handle: a new one for each, as the cable cars stop, allocated in play.
            playing.Start(fadeOut: true);
        }
    }

    public void StopZoneBgs(string soundEventName)
    {
        if (thisZoneBgsDic.Remove(soundEventName, out SoundInstance playing))
            playing.End();
        else
            Log.Info("bgs doesn't exist");
    }

    public void StopAllZoneBgs()
    {
        foreach (SoundInstance playing in thisZoneBgsDic.Values)
            playing.End();
        thisZoneBgsDic.Clear();
    }

    public void ResetSceneAmbientAndBgs()
    {
        thisZoneAmbient.End();
        StopAllZoneBgs();
    }

    public void MuteZone(float duration, float delay)
    {
        After(delay, () => zoneIsMuted = true);
        After(delay + duration, () => zoneIsMuted = false);
    }

    /// <summary>1 when the viewer looks squarely into the face, falling to 0 at about 78 degrees.</summary>
    public float CalculateSoundDirection() =>
        Num.Progress(soundLowLimit, 1, Vector3.Dot(Rig.mainCameraBg.Node.Forward, Window(Index).Node.Forward));

    protected override void OnUpdate() =>
        thisZoneAmbientBus.Volume = thisZoneBgsBus.Volume = Hub.IS_LOADING || zoneIsMuted ? 0 : CalculateSoundDirection();

    protected override void OnDestroy() => ResetSceneAmbientAndBgs();

    private AudioBus Bus(string kind) => App.Audio.GetBus($"bus:/Master/BgsGroup/SceneBgs/Zone{Index}{kind}");
}
