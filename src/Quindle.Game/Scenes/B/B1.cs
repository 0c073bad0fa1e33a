namespace Quindle.Game;

/// <summary>The factory yard.</summary>
public sealed class SceneB1Extra : SceneExtraBase
{
    public bool lampConnectionIsFinished;

    public void FinishLampConnection() => lampConnectionIsFinished = true;

    public override void ResetSceneExtra() => lampConnectionIsFinished = false;

    protected override void Declare(SavedFields saved) => saved.Keep(ref lampConnectionIsFinished);

    // The game is saved with the lifter still up, but a loaded game does not hold the view that keeps it there.
    protected override void OnLoaded()
    {
        if (!lampConnectionIsFinished)
            return;

        Group("ANM_Lamp_A1").Play("AfterDown_IDLE");
        Group("ANM_LifterGroup_B1").Play("IDLE");
    }
}

public sealed class SceneB1Zoom3() : ZoomBase(offeredAt: 1);

public sealed class SceneB1Zoom5() : ZoomBase(offeredAt: 4);
