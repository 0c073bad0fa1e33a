namespace Quindle.Backstage;

// Steps 37 to 39: the house's back door opens onto the garden, whose four seasons the front room's calendar turns; the cistern's water
// and the winter sun in the lamp bring the spring flowers out, and the butterfly leads on to the well and the room on face B.
public static partial class Route
{
    private static Step[] Garden =>
    [
        new(OpenTheBackDoor, "C8"),
    ];

    /// <summary>The back door of the front room: it swings open and the garden comes to face C.</summary>
    private static void OpenTheBackDoor(Player player)
    {
        player.Click("InteractionDoorHandle_B6");
        player.WaitUntil("ANM_DoorGroup_B6", "AfterOpen_IDLE");
        player.Session.WaitUntil(() => Shown("C8"), "the garden to come to face C", patience: 2);
    }
}
