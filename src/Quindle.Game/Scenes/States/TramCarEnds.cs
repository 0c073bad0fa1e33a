namespace Quindle.Game;

// The tram car's four dead ends, each kept by the bridge's script once the car has rested there, and its last run, off the broken
// span, which brings the banner down and, if it has seen all four ends since the game was started or loaded, the medal. Nothing is
// kept while a saved game is being restored.

public abstract class TramCarEnd : StateBehaviour
{
    protected static SceneC7Extra River => Script<SceneC7Extra>();

    public sealed override void OnStateEnter()
    {
        if (!Hub.SAVING_IS_BLOCKED)
            Reach(River);
        RenewAll();
    }

    protected abstract void Reach(SceneC7Extra river);
}

public sealed class ANM_C7TramCarAndBridgeGroup_AfterLeftToMiddle_IDLE : TramCarEnd
{
    protected override void Reach(SceneC7Extra river) => river.tramCarGotEnd_C7UpMiddle = true;
}

public sealed class ANM_C7TramCarAndBridgeGroup_AfterReflectionLeftToReflectionRight_IDLE : TramCarEnd
{
    protected override void Reach(SceneC7Extra river) => river.tramCarGotEnd_C7DownRight = true;
}

public sealed class ANM_D5TramCarAndFrameGroup_AfterFrameRightReversedToFrameLeftReversed_IDLE : TramCarEnd
{
    protected override void Reach(SceneC7Extra river) => river.tramCarGotEnd_D5DownLeft = true;
}

public sealed class ANM_D5TramCarAndFrameGroup_AfterFrameRightToFrameLeft_IDLE : TramCarEnd
{
    protected override void Reach(SceneC7Extra river) => river.tramCarGotEnd_D5UpLeft = true;
}

/// <summary>The banner falls even when the run is only replayed; the medal only in play.</summary>
public sealed class ANM_C7TramCarAndBridgeGroup_RightToEndPart2 : StateBehaviour
{
    public override void OnStateEnter()
    {
        SceneC7Extra river = Script<SceneC7Extra>();
        river.BannerDownPCA();
        if (!Hub.SAVING_IS_BLOCKED)
            river.CheckAndShowMedalIfTramCarGotAllEnds();
        RenewAll();
    }
}
