/*
 * States for each photo the pose of its scene, and at times the state of an animated group, in
 * which it can be seen. PhotoBase.RenewState reads IsInSight and enables the photo's collider only
 * if it is true and the photo has not been taken in this lap. The index used there is parsed from
 * the node's name, not from the class name, so node and class must carry the same number.
 */
namespace Quindle.Game;

// When each photo can be picked up.

public sealed class Photo_0 : PhotoBase
{
    /// <summary>
    /// Posed stands first, so the drawer is looked up only once the scene is in the right pose.
    /// </summary>
    protected override bool IsInSight => Posed("A1", 1) && Group("ANM_DrawerGroup_A1").IsIn("AfterOpen_IDLE");
}

public sealed class Photo_1 : PhotoBase
{
    /// <summary>
    /// Three things must hold together: the pose, the turned pivot, and a trap door that is either
    /// half or fully open.
    /// </summary>
    protected override bool IsInSight => Posed("A1", 0) && Group("ANM_CenterPivotGroup_A1").IsIn("AfterRotate_IDLE")
        && Group("ANM_TrapDoor_A1").IsIn("AfterHalfOpen_IDLE", "AfterAllOpen_IDLE");
}

public sealed class Photo_2 : PhotoBase
{
    /// <summary>
    /// The pose alone is not enough: the photo stays out of reach for as long as the slider is
    /// held.
    /// </summary>
    protected override bool IsInSight => Posed("D1", 1) && !Held("Slider_Slider");
}

public sealed class Photo_3 : PhotoBase { protected override bool IsInSight => Posed("C1", 2); }

public sealed class Photo_4 : PhotoBase { protected override bool IsInSight => Posed("B1", 5); }

public sealed class Photo_5 : PhotoBase
{
    protected override bool IsInSight => Posed("E1", 1) && Group("ANM_SafeBox_E1").IsIn("AfterOpen_IDLE");
}

/// <summary>
/// The numbers are a list of poses, not a range: 1 and 3 count, 2 does not.
/// </summary>
public sealed class Photo_6 : PhotoBase { protected override bool IsInSight => Posed("E2", 1, 3); }

public sealed class Photo_7 : PhotoBase { protected override bool IsInSight => Posed("C1", 8); }

/// <summary>
/// Photos 3, 7 and 8 share scene C1, but their poses (2, then 8, then 3 or 7) do not overlap, so no
/// two of them can be picked up at once.
/// </summary>
public sealed class Photo_8 : PhotoBase { protected override bool IsInSight => Posed("C1", 3, 7); }

public sealed class Photo_9 : PhotoBase { protected override bool IsInSight => Posed("E3", 1); }

public sealed class Photo_10 : PhotoBase
{
    protected override bool IsInSight => Posed("A2", 5) && Group("ANM_DrawerGroup_A2").IsIn("AfterOpen_IDLE");
}

public sealed class Photo_11 : PhotoBase { protected override bool IsInSight => Posed("C5", 0, 1); }

public sealed class Photo_12 : PhotoBase { protected override bool IsInSight => Posed("E4", 0); }

public sealed class Photo_13 : PhotoBase { protected override bool IsInSight => Posed("C6", 2); }

public sealed class Photo_14 : PhotoBase { protected override bool IsInSight => Posed("D3", 3); }

public sealed class Photo_15 : PhotoBase { protected override bool IsInSight => Posed("A4", 0, 1); }

public sealed class Photo_16 : PhotoBase
{
    /// <summary>
    /// Here the test is negated: it is enough that the table has left IDLE, whereas the other group
    /// conditions wait for a named state.
    /// </summary>
    protected override bool IsInSight => Posed("B4", 0) && !Group("ANM_TableGroup_B4").IsIn("IDLE");
}

public sealed class Photo_17 : PhotoBase { protected override bool IsInSight => Posed("D5", 1); }

public sealed class Photo_18 : PhotoBase { protected override bool IsInSight => Posed("D6", 1); }

public sealed class Photo_19 : PhotoBase { protected override bool IsInSight => Posed("B6", 4); }

public sealed class Photo_20 : PhotoBase
{
    protected override bool IsInSight => Posed("C8", 2) && Group("ANM_WellGroup_C8").IsIn("AfterRotate_IDLE");
}

public sealed class Photo_21 : PhotoBase { protected override bool IsInSight => Posed("D7", 0); }

public sealed class Photo_22 : PhotoBase { protected override bool IsInSight => Posed("E6", 1); }

public sealed class Photo_23 : PhotoBase { protected override bool IsInSight => Posed("A5", 0); }

public sealed class Photo_24 : PhotoBase
{
    /// <summary>
    /// Shares scene A5 with photo 23, which needs pose 0, so the two are never in sight together.
    /// </summary>
    protected override bool IsInSight => Posed("A5", 2) && Group("ANM_ConfessionalWindowGroup_A5").IsIn("AfterDown_IDLE");
}

public sealed class Photo_25 : PhotoBase { protected override bool IsInSight => Posed("C9", 0); }

public sealed class Photo_26 : PhotoBase { protected override bool IsInSight => Posed("B8", 0, 1); }

/// <summary>Lies in no scene: the end of a lap grants it.</summary>
public sealed class Photo_27 : PhotoBase { protected override bool IsInSight => false; }
