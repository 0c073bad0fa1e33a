/*
 * Holds one sound instance and the index it was started from. Each change of track goes through
 * ChangeBgm, which ends the old instance before starting the next; the constructor uses it too.
 * Pausing, stopping and the part jumps act on whichever instance is held.
 */
namespace Quindle.Game;

/// <summary>The music: one track at a time.</summary>
public sealed class BgmControl
{
    public const int FakeEndingTrack = 4;

    /// <summary>
    /// A track's position is the number that ChangeBgm takes, so reordering would break
    /// FakeEndingTrack (4) and the true ending's track 5.
    /// </summary>
    public static readonly IReadOnlyList<string> bgmArray =
    [
        "event:/Basic/titleBgm",
        "event:/Basic/Bgm1",
        "event:/Basic/Bgm2",
        "event:/Basic/Bgm3",
        "event:/Basic/FakeEndingBgm",
        "event:/Basic/TrueEndingBgm",
    ];

    private readonly Dictionary<string, Routine> pulses = [];

    public BgmControl(int initialBgmIndex) => ChangeBgm(initialBgmIndex, needFadeOut: true);

    public SoundInstance bgmEvent { get; private set; }

    /// <summary>The track last started, even if it has been stopped since.</summary>
    public int currentBgmIndex { get; private set; }

    /// <summary>Only the title's track starts over when it is asked for again.</summary>
    public void ChangeBgm(int bgmIndex, bool needFadeOut)
    {
        if (currentBgmIndex != 0 && currentBgmIndex == bgmIndex)
        {
            Log.Info("Same Index, Bgm is not changed.");
            return;
        }

        StopBgm(needFadeOut);
        (currentBgmIndex, bgmEvent) = (bgmIndex, StartSound(bgmArray[bgmIndex]));
        Log.Info($"Change To Bgm{bgmIndex}");
    }

    public void StopBgm(bool needFadeOut) => bgmEvent.End(needFadeOut);

    public void PauseBgm() => bgmEvent.SetPaused(true);

    public void ResumeBgm() => bgmEvent.SetPaused(false);

    public void TransitionBackToBgmPartA() => Pulse("ToAPart");

    public void JumpToBgmPartB() => Pulse("ToBPart");

    public void Destroy() => StopBgm(needFadeOut: true);

    private void Pulse(string parameter)
    {
        if (!bgmEvent.IsValid)
            return;

        // A reset still pending from an earlier pulse of this parameter would set it back to 0 too
        // early, so it is stopped first.
        pulses.GetValueOrDefault(parameter)?.Stop();
        bgmEvent.SetParameter(parameter, 1);
        pulses[parameter] = Hub.After(Wait.NextFrame, () => bgmEvent.SetParameter(parameter, 0));
    }
}
