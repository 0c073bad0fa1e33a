namespace Quindle.Game;

/// <summary>
/// The rifle range. It remembers the shots that went wide, whose holes stay in the plank target and the man-shaped board until the
/// range is left; the holes of the hits are the target group's to show. Expects the four holes authored hidden.
/// </summary>
public sealed class SceneA3Extra : SceneExtraBase
{
    public bool plankTargetWrongHoleIsActive;
    public bool humanTargetWrongHoleIsActive;

    /// <summary>Medal 4 asks for every target hit at the first shot.</summary>
    public bool AShotWentWide => plankTargetWrongHoleIsActive || humanTargetWrongHoleIsActive;

    public void ValidateHolesByHoleIsActive()
    {
        Special("SPC_PlankTargetWrongHole_A3").SetActive(plankTargetWrongHoleIsActive);
        Special("SPC_HumanTargetWrongHole_A3").SetActive(humanTargetWrongHoleIsActive);
    }

    public override void ResetSceneExtra()
    {
        (plankTargetWrongHoleIsActive, humanTargetWrongHoleIsActive) = (false, false);
        ValidateHolesByHoleIsActive();
        Special("SPC_PlankTargetHole_A3").Hide();
        Special("SPC_RoundTargetHole_A3").Hide();
    }

    protected override void Declare(SavedFields saved)
    {
        saved.Keep(ref plankTargetWrongHoleIsActive);
        saved.Keep(ref humanTargetWrongHoleIsActive);
    }

    protected override void OnLoaded() => ValidateHolesByHoleIsActive();
}

public sealed class SceneA3Zoom1() : ZoomBase(offeredAt: 0);

public sealed class SceneA3Zoom2() : ZoomBase(offeredAt: 0);
