namespace Quindle.Game;

/// <summary>
/// A desk of the tent and the bench under the blanket carry one folder. While the view rests on them the folders know it,
/// and what shuts or opens one shuts or opens the other. They line up only while both folders are open, or both shut together.
/// </summary>
/// <param name="desk">"Inside" or "Outside".</param>
public abstract class DeskConnection(string desk, int pose) : MarkPositionBase
{
    private Animator Folder => Group($"ANM_FolderAndTable{desk}Group_D3");
    private static Animator Table => Group("ANM_BlanketAndTableGroup_E4");

    protected override Side A => new("D3", pose, $"CNT_Folder{desk}Middle", $"CNT_Folder{desk}Front", $"CNT_Folder{desk}Others",
        $"CNT_Folder{desk}Table", $"SPC_Stamp{desk}1", $"SPC_Stamp{desk}2", $"SPC_Stamp{desk}3", $"SPC_Stamp{desk}Background1",
        $"SPC_Stamp{desk}Background2", $"SPC_Stamp{desk}Background3");

    protected override Side B => new("E4", pose: 1, "CNT_FolderMiddle", "CNT_FolderFront", "SPC_Stamp1", "SPC_Stamp2", "SPC_Stamp3",
        "SPC_StampBackground1", "SPC_StampBackground2", "SPC_StampBackground3", "CNT_FolderTable", "CNT_BlanketOthers", "CNT_BlanketNeedHide");

    protected override bool IsReady =>
        (Folder.IsIn("IDLE") && Table.IsIn("IDLE")) || (Folder.IsIn("AfterWithConnectionClose_IDLE") && Table.IsIn("AfterWithConnectionClose_IDLE"));

    protected override bool IsDue => Shown("E4");

    /// <summary>A join saved while held has its phase still set: that join only arms the leaving, which sets it back.</summary>
    public override void DoEvent()
    {
        exitIsActive = true;
        if (phase != 0)
            return;

        phase = 1;
        Connect(true);
    }

    protected override void OnLeave()
    {
        phase = 0;
        Connect(false);
    }

    private void Connect(bool isConnected)
    {
        Folder.SetBool("IsConnected", isConnected);
        Table.SetBool("IsConnected", isConnected);
    }
}

public sealed class InsideDesk_Desk() : DeskConnection("Inside", pose: 3);

public sealed class OutsideDesk_Desk() : DeskConnection("Outside", pose: 1);
