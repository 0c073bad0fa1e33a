namespace Quindle.Game;

/// <summary>
/// The fair's swinging ship, the river boat and the little ship in the bottle are one ship across the corner.
/// All three set sail, and the river carries the boat down to the bridge.
/// </summary>
public sealed class Ship_Ship_Ship : MarkPositionBase
{
    protected override Side A => new("B3", pose: 1, "CNT_PirateShip");
    protected override Side B => new("C4", pose: 0, "CNT_BoatRoomAfterConnection", "CNT_BoatRoomBeforeConnection", "CNT_BoatBody");
    protected override Side C => new("E3", pose: 3, "CNT_BoatInBottle");
    protected override bool IsDue => Shown("B3");

    public override void DoEvent()
    {
        Trigger("Start", "ANM_PirateShipGroup_B3");
        Trigger("ToSea", "ANM_BoatAtRiverSide_C4");
        Trigger("Start", "ANM_BoatInBottle_E3");
        Flight("CL_Ship_Ship_Ship");
        Scene("C4").MoveTo(1, keepConnectionEffectTime: 3);
        Lock(6.8f);
        BlockThisMarkPosition();
        Sound("event:/MultipleScene/SailToBridge");
    }
}
