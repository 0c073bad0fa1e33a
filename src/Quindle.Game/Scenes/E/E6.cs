namespace Quindle.Game;

/// <summary>Down to the big bottle behind the rug, standing or fallen.</summary>
public sealed class SceneE6Zoom1() : ZoomBase(offeredAt: 0);

/// <summary>Down to the tools on the pillar, while they still lean there.</summary>
public sealed class SceneE6Zoom2() : ZoomBase(offeredAt: 0)
{
    protected override bool IsReady => Group("ANM_ToolsGroup_E6").IsIn("IDLE");
}
