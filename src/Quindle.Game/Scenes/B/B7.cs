namespace Quindle.Game;

/// <summary>
/// The parlour that the butterfly leads to, on face B, with the trapdoor in its floor that the garden's bench opens. It keeps that the
/// bench has opened it: a loaded game shows the trapdoor fallen shut and the bench tipped, as they were left.
/// </summary>
public sealed class SceneB7Extra : SceneExtraBase
{
    /// <summary>Saved; false again when the parlour is let go of, which leaves the animators as they are.</summary>
    public bool trapdoorConnectionIsFinished;

    public void FinishTrapdoorConnection() => trapdoorConnectionIsFinished = true;

    public void ValidateTrapdoorAndBenchAnimationByTrapdoorConnectionIsFinished()
    {
        if (!trapdoorConnectionIsFinished)
            return;

        Group("ANM_TrapdoorGroup_B7").Play("AfterFall_IDLE");
        Group("ANM_BenchGroup_C8").Play("AfterRotate_IDLE");
    }

    public override void ResetSceneExtra() => trapdoorConnectionIsFinished = false;

    protected override void Declare(SavedFields saved) => saved.Keep(ref trapdoorConnectionIsFinished);

    protected override void OnLoaded() => ValidateTrapdoorAndBenchAnimationByTrapdoorConnectionIsFinished();
}

/// <summary>Up to the photograph on the parlour's wall.</summary>
public sealed class SceneB7Zoom1() : ZoomBase(offeredAt: 0);
