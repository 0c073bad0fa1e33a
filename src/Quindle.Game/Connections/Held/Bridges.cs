namespace Quindle.Game;

/// <summary>
/// The tram's rail on the broken bridge, or its image in the river, runs on into the bars of the trench's broken shield frame. While
/// the view rests on one of them both tram cars know which, by "ConnectID", and the levers send the car across the edge that way.
/// </summary>
/// <param name="connectId">What the tram cars read while this one is held.</param>
public abstract class TramCarConnection(int connectId) : MarkPositionBase
{
    public const string ConnectId = "ConnectID", RiverCar = "ANM_TramCarAndBridgeGroup_C7", FrameCar = "ANM_TramCarAndFrameGroup_D5";

    protected override Side A => new("C7", pose: 0, "CNT_Bridge", "CNT_SUB_BridgeReflection");
    protected override Side B => new("D5", pose: 1, "CNT_BrokenShieldFrame");
    protected override bool IsDue => Shown("C7");

    public override void DoEvent()
    {
        isInConnection = true;
        Connect(connectId);
        exitIsActive = true;
    }

    protected override void OnLeave()
    {
        isInConnection = false;
        Connect(0);
    }

    private static void Connect(int id)
    {
        Group(RiverCar).SetInt(ConnectId, id);
        Group(FrameCar).SetInt(ConnectId, id);
    }
}

public sealed class Bridge_BrokenShield() : TramCarConnection(1);

/// <summary>The image holds only once the river has risen still enough to mirror the bridge.</summary>
public sealed class BridgeReflection_BrokenShield() : TramCarConnection(2)
{
    protected override bool IsReady => Special("SPC_IceAndWaterPlaneGroup_C7").IsActiveSelf;
}
