namespace Quindle.Game;

/// <summary>The room. Keeps what the pivot carries cut off where it turns out of sight.</summary>
public sealed class SceneA1Extra : SceneExtraBase
{
    protected override void OnLateUpdate()
    {
        Node plane = Special("SPC_PlaneMask_A1");
        Special("SPC_CenterPivotOthersNeedMask_A1").ClipByPlane(plane);
        Special("SPC_Bag_A1").ClipByPlane(plane);
        Special("SPC_SwimRing_A1").ClipByPlane(plane);
        Part("CNT_CenterPivotWheel_A1").ClipByCylinder(Special("SPC_CylinderMask_A1"));
    }
}

public sealed class SceneA1Zoom1() : ZoomBase(offeredAt: 0);

public sealed class ANM_CenterPivotGroupIdle : ConnectionRenewal;

public sealed class ANM_CenterPivotGroupFrontIdle() : ConnectionRenewal(hotspotsOf: "A1");
