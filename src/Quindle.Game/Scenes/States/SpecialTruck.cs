using static Quindle.Game.GameObjectContainer;

namespace Quindle.Game;

// The special truck's run along face B: each scene of it hands the truck on to the next as its animator leaves its state, and the
// last one gives face B's picture to face A and brings the grown room outside back about the cube.

/// <summary>Hands the run on to the next scene of face B once the animator of this one has left its state.</summary>
public abstract class TruckHandsOn(string next) : StateBehaviour
{
    public override void OnStateExit() => JumpFace(next);
}

/// <summary>The first leg also hides the cube's inner frame, which the grown room would show from inside.</summary>
public sealed class ANM_AllAnimationGroup_B91() : TruckHandsOn("B92")
{
    public override void OnStateExit()
    {
        base.OnStateExit();
        Slot(ObjName.InsideFrameGroup).SetActive(false);
    }
}

public sealed class ANM_AllAnimationGroup_B92() : TruckHandsOn("B93");

public sealed class ANM_AllAnimationGroup_B93() : TruckHandsOn("B94");

public sealed class ANM_AllAnimationGroup_B94() : TruckHandsOn("B95");

public sealed class ANM_AllAnimationGroup_B95() : TruckHandsOn("B96");

/// <summary>The run's end: face A takes face B's picture, and the room outside shrinks back to its size about the cube.</summary>
public sealed class ANM_AllAnimationGroup_B96 : StateBehaviour
{
    public const float ShrinksAfter = 1.5f, ShrinkSeconds = 4.2f;

    /// <summary>The layer of face B's objects.</summary>
    public const int FaceBLayer = 13;

    public override void OnStateEnter()
    {
        Car_TruckSpecial.OverlayPlane.SetActive(false);
        Window(Faces.A).Node.Find<Renderer>()?.Material.SetTexture("_RenderTex", Car_TruckSpecial.FacePicture(Faces.B));
        Services.OutsideManager.outsideScene0.TweenScale(1, ShrinkSeconds).Delay(ShrinksAfter).Eased(Ease.OutQuad);
        Node frame = Slot(ObjName.InsideFrameGroup);
        frame.SetActive(true);
        frame.Find("InsideFrameA")?.Layer = FaceBLayer;
        frame.Find("InsideFrameB")?.SetActive(false);
    }
}
