namespace Quindle.Game;

// The nursery at the back of the house, on face B, which the house's door brings: the cradle, her chair and her knitting, and the
// casement onto the lane where the family's car waits. Opening the casement starts the car, and the view follows the lane round to the
// house on face D, whose garden comes up to meet it.

/// <summary>From the nursery to its casement.</summary>
public sealed class SceneB8Zoom1() : ZoomBase(offeredAt: 0);

/// <summary>Down to the plaster under the sill, once the casement has been opened: where the room's vine finds the crack in a later lap.</summary>
public sealed class SceneB8Zoom2() : ZoomBase(offeredAt: 1)
{
    protected override bool IsReady => !Group("ANM_WindowAndCarGroup_B8").IsIn("IDLE");
}

/// <summary>
/// The casement's two handles, one for each leaf, which both do the same: the first turn opens both leaves, the car in the lane starts,
/// and the view is flown from the nursery round past face C to the house, while its garden shows. After that neither answers again.
/// </summary>
public sealed class SceneB8InteractionWindowHandleLeft() : InteractionBase("INT_WindowHandleLeft", "INT_WindowHandleRight")
{
    public const int AtTheCasement = 1;

    /// <summary>How long the view takes to straighten onto the flight.</summary>
    public const float FlightSeconds = 1.6f;

    public const string Flight = "CLT_AfterOpenWindowAndCarStart";

    /// <summary>When the car's engine catches in the casement's clip.</summary>
    public const float CarStarts = 1.9f;

    protected override bool IsOffered => Pose == AtTheCasement;

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Trigger("Open", "ANM_WindowAndCarGroup_B8");
        Story.Flight(Flight, FlightSeconds);
        Trigger("Show", "ANM_GroundGroup_D9");
        BlockThisInteraction();
        phase = 1;
        Sound("event:/SceneB8/WindowOpen");
        Sound("event:/SceneB8/CarStart", delay: CarStarts);
    }
}
