namespace Quindle.Game;

// The stamps that the tent's folders and the bench's folder share: each new one shows on all three at once.

/// <summary>The inside folder, shut, brings stamp 2.</summary>
public sealed class ANM_D3FolderAndTableInsideGroup_AfterClose_IDLE : StateBehaviour
{
    public override void OnStateEnter()
    {
        Stamps.Show(2);
        RenewAll();
    }
}

/// <summary>The token can's puff brings stamp 3, if it finds the blanket off the bench's folder.</summary>
public sealed class ANM_E4TokenCanGroup_StartPart2 : StateBehaviour
{
    public override void OnStateEnter()
    {
        if (Group("ANM_BlanketAndTableGroup_E4").IsIn("AfterOpen_IDLE"))
        {
            Stamps.Show(3);
            Connection("BrokenPipe_Can").CancelHighlightOfThisMarkPosition();
        }
        RenewAll();
    }
}

/// <summary>The outside folder, open again with both new stamps on it, is done with: the tent gives way to the room.</summary>
public sealed class ANM_D3FolderAndTableOutsideGroup_IDLE : StateBehaviour
{
    public override void OnStateEnter()
    {
        if (Special("SPC_StampOutside2_D3").IsActiveSelf && Special("SPC_StampOutside3_D3").IsActiveSelf)
        {
            Lock(6.5f);
            TurnView(0, -90, 3);
            JumpFace("D4");
        }
        RenewAll();
    }
}

internal static class Stamps
{
    public static void Show(int stamp)
    {
        Special($"SPC_StampInside{stamp}_D3").Show();
        Special($"SPC_StampOutside{stamp}_D3").Show();
        Special($"SPC_Stamp{stamp}_E4").Show();
    }
}
