namespace Quindle.Game;

/// <summary>
/// The back door of the house's front room, once the fire is out: it opens onto the garden, which comes to face C. The garden is shown
/// first and only then told to show its season, since a garden that is not yet shown cannot show one and would play spring's sounds
/// whatever the calendar says. One way: the door stays open.
/// </summary>
public sealed class SceneB6InteractionDoorHandle() : InteractionBase("INT_DoorHandle")
{
    public const float LockSeconds = 2.5f;

    protected override bool IsOffered => Pose == 3;

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Trigger("Open", "ANM_DoorGroup_B6");
        Lock(LockSeconds);
        // The garden comes with a scene of its own: until the cube holds it, the door only opens.
        if (HasScene("C8"))
        {
            ShowFace("C8");
            Ask("C8", "ValidateSeasonByCurrentZoneIndex");
        }
        BlockThisInteraction();
        Sound("event:/SceneB6/DoorOpen");
    }
}
