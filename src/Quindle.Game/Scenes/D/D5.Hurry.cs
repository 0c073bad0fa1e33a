namespace Quindle.Game;

// The relay leaves a slow hand a long while to find the next join, but a hand that has found it is not kept waiting there: from the moment
// it takes hold, the relay's clock runs fast, the fuse burning down before the player's eyes with a quickening hiss, until the bomb is a
// moment from going on. That moment plays at its own pace, so that the bomb is seen to fly. Letting go slows the clock again, with what
// is left of the wait still to come.
public sealed partial class SceneD5Extra
{
    /// <summary>From taking hold of the next join until the bomb goes on to it; and the last of it, which plays at the clips' own pace.</summary>
    public const float HurriedSeconds = 5, LastMoment = 1.6f;

    /// <summary>Heard from any face as the hold hurries the fuse: the mortar's throw, with its cough, and the other stations' roll-off.</summary>
    public const string HurryThrowCue = "event:/SceneD5/HurryThrow", HurryCue = "event:/SceneD5/Hurry";

    private string? hurryingFor;
    private float hurryLeft;

    /// <summary>
    /// Hurries the relay's clock for the join held on the leg, whose hand-over is so many seconds of the clips away, and tells how many
    /// seconds the player still waits for it.
    /// </summary>
    private float Hurry(int leg, float left)
    {
        if (hurryingFor != Joins[leg])
        {
            hurryingFor = Joins[leg];
            hurryLeft = left > HurriedSeconds + .5f ? HurriedSeconds : 0;
            if (hurryLeft > 0)
                Sound(leg == 0 ? HurryThrowCue : HurryCue);
        }
        if (hurryLeft <= 0)
        {
            SetPace(1);
            return left;
        }

        hurryLeft = MathF.Max(hurryLeft - App.Time.Delta, 0);
        SetPace(left > LastMoment ? MathF.Max(1, (left - LastMoment) / MathF.Max(hurryLeft - LastMoment, App.Time.Delta)) : 1);
        return MathF.Min(hurryLeft, left);
    }

    private void StopHurrying()
    {
        hurryingFor = null;
        hurryLeft = 0;
        SetPace(1);
    }

    /// <summary>All stations keep the one clock from the throw, so they all run at the pace of the one the bomb is at.</summary>
    private void SetPace(float speed)
    {
        foreach (BombStation station in stations)
            station.Flight.Speed = speed;
    }
}
