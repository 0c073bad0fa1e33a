namespace Quindle.Game;

/// <summary>
/// The rifle on the range and the cleaning rod in the room's closet are one rifle while the view rests on them, as long as the closet
/// stands open. With the bin open its lid is the chest's, and shutting it then fires the rifle: the bin's handle asks whether the view
/// rests here. The twin with the bin shut joins the rifle and the rod alone, and nothing asks about it.
/// </summary>
public abstract class GunConnection(string binAt, string[] rangeParts, string[] roomParts) : HeldConnection(SnapMoment.End)
{
    protected override Side A => new("A3", pose: 2, rangeParts);
    protected override Side B => new("D4", pose: 1, roomParts);

    protected override bool IsReady => Group("ANM_ClosetGroup_D4").IsIn("AfterOpen_IDLE") && Group("ANM_TrashBinGroup_D4").IsIn(binAt);

    protected override bool IsDue => Shown("A3");
}

public sealed class Gun_CleaningTools__LidClose() : GunConnection("IDLE", ["CNT_GunShell", "CNT_GunBody"], ["CNT_CleaningTools"]);

public sealed class Gun_CleaningTools__LidOpen() : GunConnection("AfterOpen_IDLE",
    ["CNT_GunShell", "CNT_GunBody", "CNT_BoxBody", "CNT_BoxLid"], ["CNT_CleaningTools", "CNT_TrashBinLid", "CNT_TrashBinBody"]);
