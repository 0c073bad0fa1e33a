/*
 * Plays three steps in a row by zooming, clicking handles and lining up joins, and waits for an
 * animation group's state where the next action builds on it. Each step starts from the view and
 * the machines as the step before left them, so their order matters. Detours put in extra pulls of
 * the handles.
 */
namespace Quindle.Backstage;

// Steps 6 to 8: from the grab arm to the dominoes.
public static partial class Route
{
    private const string Grab = "ANM_GrabAndBoxGroup_C1", DropPipe = "ANM_DropPipeGroup_C1";

    private static Step[] Factory =>
    [
        new(DeliverTheBox, "Grab_Excavator", "Slider_Slider"),
        new(LoadTheTramCar, "DropPipe_Trashbin", "DropPipe_BrokenVase", "B2"),
        new(PlugInTheFan, "TVCable_FanCable"),
    ];

    private static void DeliverTheBox(Player player)
    {
        player.ZoomIn(Faces.B, 5);
        if (player.TakesDetours)
        {
            player.TurnTo(Faces.C);
            RunTheGrabInVain(player);
            player.Hold("Grab_Excavator");
            RunTheGrabInVain(player);
        }
        player.Hold("Grab_Excavator");
        // The second join is taken up straight after the click, with no wait between, because it
        // has to be held while the grab is under way.
        player.TakeItGently(() =>
        {
            player.Click("InteractionLeftControlHandle_C1");
            player.Hold("Slider_Slider");
        });
        player.ExpectTimeToSpare(Grab, "WithConnectionStartPart1");
    }

    /// <summary>
    /// The left handle sends the grab out and the right one brings it back to IDLE, ready for
    /// another run. Either end state will do, as the caller runs this both without and with the
    /// join held.
    /// </summary>
    private static void RunTheGrabInVain(Player player)
    {
        player.Click("InteractionLeftControlHandle_C1");
        player.WaitUntil(Grab, "AfterStart_IDLE", "AfterWithConnectionStart_IDLE");
        player.Click("InteractionRightControlHandle_C1");
        player.WaitUntil(Grab, "IDLE");
    }

    private static void LoadTheTramCar(Player player)
    {
        player.ZoomIn(Faces.D, 2);
        player.Click("InteractionRoofDoorHandle_D1");
        player.ZoomIn(Faces.C, 4);
        player.Click("InteractionDropPipeHandle_C1");
        // The same handle makes both drops, so the first must come to rest before the second pull.
        player.WaitUntil(DropPipe, "AfterFirstDrop_IDLE");
        player.Click("InteractionDropPipeHandle_C1");
        player.WaitUntil(DropPipe, "AfterSecondDrop_IDLE");
        if (player.TakesDetours)
            player.Click("InteractionDropPipeHandle_C1");
        player.LineUp("DropPipe_Trashbin");
        player.ZoomIn(Faces.E, 2);
        player.LineUp("DropPipe_BrokenVase");
    }

    private static void PlugInTheFan(Player player)
    {
        player.ZoomOut(Faces.E);
        GoThroughTheTelevision(player);
        player.PickUp(photo: 7);
        // Without poses it zooms neither in nor out, and it returns at once unless the room has
        // overgrown and this final is still to be made.
        MakeTheFinal(player, "C1");
        player.LineUp("TVCable_FanCable");
    }

    // From the hall into the room, and from the room into the orphanage.
    private static void GoThroughTheTelevision(Player player)
    {
        player.ZoomIn(Faces.C, 6);
        player.Click("InteractionRightTVButton_C1");
        player.ZoomOut(Faces.C);
    }
}
