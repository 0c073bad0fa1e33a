namespace Quindle.Game;

/// <summary>
/// The tent in the field camp. Inside it the camp is heard through canvas. Expects the four extra stamps, outside and inside,
/// authored hidden: they come with the story.
/// </summary>
public sealed class SceneD3Extra : SceneExtraBase
{
    public const string InTent = "D3IsInTent_Global";

    public static readonly string[] ExtraStamps =
        ["SPC_StampOutside2_D3", "SPC_StampOutside3_D3", "SPC_StampInside2_D3", "SPC_StampInside3_D3"];

    public void ValidateSoundByCurrentMoveState() => HearFromInside(Owner.currentMoveState == 3);

    public override void ResetSceneExtra()
    {
        foreach (string stamp in ExtraStamps)
            Special(stamp).Hide();
        HearFromInside(false);
    }

    protected override void OnLoaded() => ValidateSoundByCurrentMoveState();

    internal static void HearFromInside(bool isInside) => SoundControlGlobal.Instance.SetGlobalAudioParameter(InTent, isInside ? 1 : 0);
}

public sealed class SceneD3Zoom1() : ZoomBase(offeredAt: 0);

/// <summary>To the curtain, while it is still shut.</summary>
public sealed class SceneD3Zoom2() : ZoomBase(offeredAt: 0)
{
    protected override bool IsReady => Group("ANM_CurtainGroup_D3").IsIn("IDLE");
}

/// <summary>Into the tent. Always on offer, but behind the shut curtain and the curtain's own hotspot it cannot be reached.</summary>
public sealed class SceneD3Zoom3() : ZoomBase(offeredAt: 0);

public sealed class ANM_D3Locator03 : StateBehaviour
{
    public override void OnStateEnter() => SceneD3Extra.HearFromInside(true);
}

public sealed class ANM_D3Locator30 : StateBehaviour
{
    public override void OnStateEnter() => SceneD3Extra.HearFromInside(false);
}
