namespace Quindle.Game;

/// <summary>The cottage. Its fire is heard through the face below it, in the poses that show the hearth.</summary>
public sealed class SceneE2Extra : SceneExtraBase
{
    internal const string FireplaceSound = "event:/SceneE2/Fireplace";

    internal static bool DominoesHaveFallen => Shown("E2") && Group("ANM_FanAndDominoGroup_E2").IsIn("AfterFall_IDLE");

    protected override void OnLoaded() => ValidateSoundByCurrentMoveState();

    protected override void OnEnable() => After(Wait.NextFrame, ValidateSoundByCurrentMoveState);

    private void ValidateSoundByCurrentMoveState()
    {
        if (Owner.GetCurrentMoveState() is 0 or 2)
            Zone(Faces.C).PlayZoneBgs(FireplaceSound);
        else
            Zone(Faces.C).StopZoneBgs(FireplaceSound);
    }
}

public sealed class SceneE2Zoom2() : ZoomBase(offeredAt: 0);

public sealed class SceneE2Zoom3() : ZoomBase(offeredAt: 1);
