namespace Quindle.Game;

/// <summary>
/// The house with the fountain. Its story has three states: before the fire, on fire once the cave's jar has set the command room's
/// banner alight, and the fire put out from the fountain; the joins with the command room ask which. The fire comes with its scene.
/// </summary>
public sealed partial class SceneB6Extra : SceneExtraBase
{
    public const int UnderClouds = 0, Ablaze = 1, FireOut = 2;

    /// <summary>Saved; back to before the fire when the scene is let go of.</summary>
    public int currentState;

    public bool televisionIsOn;

    public int calendarTearCount;

    /// <summary>More than any one stay at the house can tear; a count past it comes from a damaged file.</summary>
    public const int MostTears = 100_000;

    public override void ResetSceneExtra()
    {
        (currentState, televisionIsOn, calendarTearCount) = (UnderClouds, false, 0);
        Tween.KillAll(Screen.Material);
        Screen.Material.SetFloat(TurnOff, 1);
        ResetFire();
    }

    protected override void Declare(SavedFields saved)
    {
        saved.Keep(ref currentState, UnderClouds, FireOut);
        saved.Keep(ref televisionIsOn);
        saved.Keep(ref calendarTearCount, 0, MostTears);
    }

    protected override void OnLoaded()
    {
        ValidateTelevisionByTelevisionIsOn();
        ValidateZoneByCurrentState();
        ValidateSoundByCurrentMoveState();
    }
}

public sealed class SceneB6Zoom0() : ZoomBase(offeredAt: 1);

/// <summary>Up to the weather vane, only under the clouds, before the fire.</summary>
public sealed class SceneB6Zoom2() : ZoomBase(offeredAt: 1)
{
    protected override bool IsReady => Told<int>("B6", "currentState") == SceneB6Extra.UnderClouds;
}

public sealed class SceneB6Zoom4() : ZoomBase(offeredAt: 3);

public sealed class SceneB6Zoom5() : ZoomBase(offeredAt: 3);
