namespace Quindle.Game;

/// <summary>The bench under the blanket, in the factory that now makes shells. Expects its stamps 2 and 3 authored hidden.</summary>
public sealed class SceneE4Extra : SceneExtraBase
{
    public override void ResetSceneExtra()
    {
        Special("SPC_Stamp2_E4").Hide();
        Special("SPC_Stamp3_E4").Hide();
    }
}

/// <summary>To the folder, once there is a tent's desk for it to answer.</summary>
public sealed class SceneE4Zoom1() : ZoomBase(offeredAt: 0)
{
    protected override bool IsReady => Shown("D2") || Shown("D3");
}

/// <summary>To the toy target, until the church stands on face A.</summary>
public sealed class SceneE4Zoom2() : ZoomBase(offeredAt: 0)
{
    protected override bool IsReady => !Shown("A4");
}

/// <summary>
/// Opens and shuts the folder on the bench. A shut folder opens a joined desk's folder with it, the outside one first;
/// once the outside folder carries both extra stamps that is the last time, and the desks are done.
/// </summary>
public sealed class SceneE4InteractionFolderHandle() : InteractionBase("INT_FolderHandle")
{
    private static Animator Table => Group("ANM_BlanketAndTableGroup_E4");

    protected override bool IsOffered => Pose == 1 && !Table.IsIn("IDLE");

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        if (Table.TriggerFrom("AfterWithConnectionClose_IDLE", "Open"))
        {
            Sound("event:/MultipleScene/FolderOpen");
            OpenJoinedDesk();
        }
        else if (Table.TriggerFrom("AfterOpen_IDLE", "Close"))
        {
            Sound("event:/MultipleScene/FolderClose");
        }
    }

    private void OpenJoinedDesk()
    {
        Animator outside = Group("ANM_FolderAndTableOutsideGroup_D3"), inside = Group("ANM_FolderAndTableInsideGroup_D3");
        if (outside.GetBool("IsConnected"))
        {
            outside.SetTrigger("Open");
            Lock(1.8f);
            if (!Special("SPC_StampOutside2_D3").IsActiveSelf || !Special("SPC_StampOutside3_D3").IsActiveSelf)
                return;

            BlockThisInteraction();
            Handle("InteractionFolderOutsideHandle_D3").BlockThisInteraction();
            Connection(nameof(InsideDesk_Desk)).BlockThisMarkPosition();
            Connection(nameof(OutsideDesk_Desk)).BlockThisMarkPosition();
            Lock(5);
        }
        else if (inside.GetBool("IsConnected"))
        {
            inside.SetTrigger("Open");
            Lock(1.8f);
        }
    }
}
