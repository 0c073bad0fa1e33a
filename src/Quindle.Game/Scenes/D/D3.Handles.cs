namespace Quindle.Game;

/// <summary>Ties the tent's curtain back and goes in.</summary>
public sealed class SceneD3InteractionCurtainHandle() : InteractionBase("INT_CurtainHandle")
{
    protected override bool IsOffered => Pose == 2;

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Trigger("Open", "ANM_CurtainGroup_D3");
        Lock(2);
        Owner.MoveTo(3);
        phase = 1;
    }
}

/// <summary>
/// Shuts the folder on one of the tent's desks, and opens it again. While a desk is joined to the table under the blanket,
/// the table's folder shuts with it; opening them both again is the table's handle's work.
/// </summary>
public abstract class FolderHandle(string side, int pose) : InteractionBase($"INT_Folder{side}Handle")
{
    internal Animator Folder => Group($"ANM_FolderAndTable{side}Group_D3");

    protected override bool IsOffered => Pose == pose && !Folder.IsIn("AfterWithConnectionClose_IDLE");

    public sealed override void DoEvent()
    {
        if (phase != 0)
            return;

        if (Folder.TriggerFrom("IDLE", "Close"))
        {
            if (Folder.GetBool("IsConnected"))
            {
                Trigger("Close", "ANM_BlanketAndTableGroup_E4");
                Lock(1.5f);
            }
            Sound("event:/MultipleScene/FolderClose");
        }
        else if (Folder.TriggerFrom("AfterClose_IDLE", "Open"))
        {
            Sound("event:/MultipleScene/FolderOpen");
        }
    }
}

public sealed class SceneD3InteractionFolderInsideHandle() : FolderHandle("Inside", pose: 3);

public sealed class SceneD3InteractionFolderOutsideHandle() : FolderHandle("Outside", pose: 1);
