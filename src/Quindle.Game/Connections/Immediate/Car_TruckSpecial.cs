using static Quindle.Game.GameObjectContainer;

namespace Quindle.Game;

/// <summary>
/// The toy bus becomes the front of the truck of the special run. The whole cube is carried off into the room outside, which
/// grows about it while the attic drives off the edge; face B's picture is held over the grown room until the run brings it back.
/// </summary>
public sealed class Car_TruckSpecial : MarkPositionBase
{
    public const float GrowsAfter = 1.5f, GrowSeconds = 4.5f, Grown = 3.5f;

    /// <summary>Holds face B's picture while the room outside is grown.</summary>
    public Node? overlayScreenCapturePlane;

    /// <summary>The clip of face A follows the growing room until it has grown.</summary>
    public bool needUpdateMask1;

    protected override Side A => new("A1", pose: 2, "CNT_ToyBus");
    protected override Side B => new("B91", pose: null, "CNT_Truck", "CNT_BrokenTruck");
    protected override bool IsDue => Shown("A1") && Group("ANM_ToyBusGroup_A1").IsIn("IDLE");
    protected override bool RenewsHintsWhenBlocked => false;

    private static Node ZoneGroup => Slot(ObjName.ZoneGroup);

    private static Node ClipPlane(int face) => ZoneGroup.Child($"ClipPlaneMask{face}");

    public static Node OverlayPlane => ZoneGroup.Child("OverlayScreenCapturePlane");

    public static Texture? FacePicture(int face) => Window(face).Node.Find<Renderer>()?.Material.GetTexture("_RenderTex");

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Trigger("Start", "ANM_ToyBusGroup_A1", "ANM_AllAnimationGroup_B91");
        needUpdateMask1 = true;
        Node outside = Services.OutsideManager.outsideScene0;
        Scene("A1").Node.SetParent(ZoneGroup);
        ZoneGroup.SetParent(outside);
        outside.TweenScale(Grown, GrowSeconds).Delay(GrowsAfter).Eased(Ease.InQuad).OnComplete(HoldFaceB);

        // Face B's plane goes far out beyond the corner with face A, so that the grown cube cuts nothing of the run. A plane keeps what
        // lies behind it, so it looks back across the corner at the cube.
        Node clip = ClipPlane(Faces.B);
        (clip.LocalPosition, clip.LocalRotation) = (new(-4000, 0, 4000), Rotations.Euler(0, 315, 0));
        clip.Get<PlaneMask>().UpdateClipByPlaneMaskTransform();
        Flight("CL_PV3Special");
        BlockThisMarkPosition();
        phase = 1;
        Sound("event:/MultipleScene/TruckToBridge");
    }

    private void HoldFaceB()
    {
        Node plane = overlayScreenCapturePlane ??= OverlayPlane;
        plane.SetActive(true);
        plane.Find<Renderer>()?.Material.SetTexture("_RenderTex", FacePicture(Faces.B));
        needUpdateMask1 = false;
    }

    protected override void OnLateUpdate()
    {
        if (needUpdateMask1)
            ClipPlane(Faces.A).Get<PlaneMask>().UpdateClipByPlaneMaskTransform();
    }
}
