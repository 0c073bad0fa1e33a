/*
 * Runs once: DoEvent starts the bus and the truck together, sends the view on its flight and moves
 * B1 on, then blocks the join and raises phase, so that a later call returns at once.
 */
namespace Quindle.Game;

/// <summary>The toy bus in the suitcase becomes the front of the yard's truck, which drives off to the bridge.</summary>
public sealed class Car_Truck : MarkPositionBase
{
    protected override Side A => new("A1", pose: 2, "CNT_ToyBus");
    protected override Side B => new("B1", pose: 2, "CNT_Truck", "CNT_BrokenTruck");
    protected override bool IsReady => Group("ANM_SuitcaseGroup_A1").IsIn("AfterOpen_IDLE");
    /// <summary>
    /// The bus must still rest in IDLE, the state it is in before DoEvent triggers its Start.
    /// </summary>
    protected override bool IsDue => Shown("A1") && Group("ANM_ToyBusGroup_A1").IsIn("IDLE");
    protected override bool RenewsHintsWhenBlocked => false;

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Trigger("Start", "ANM_ToyBusGroup_A1");
        Trigger("ToBridge", "ANM_TruckGroup_B1");
        Flight("CL_Car_Truck");
        Scene("B1").MoveTo(0, keepConnectionEffectTime: 0.7f);
        Lock(7);
        BlockThisMarkPosition();
        phase = 1;
        Window(Faces.A).storedOutMoveList.Add(0);
        Sound("event:/MultipleScene/TruckToBridge");
    }
}
