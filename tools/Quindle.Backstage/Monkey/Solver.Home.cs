using Quindle.Content.A7;
using static Quindle.Game.Faces;

namespace Quindle.Backstage;

// Steps 49 to 52, at the house, the nursery, the photo frame and the parked car. Once the frames are joined the game plays by itself to
// the lap's end, so the solver only waits.
public sealed partial class Solver
{
    private const string Door = "ANM_DoorGroup_D9", Garden = "ANM_GroundGroup_D9";

    private void OpenTheFrontDoor()
    {
        if (!Shown("D9") || !Is(Door, "IDLE"))
            player.Wait(2);
        else if (Reach(D, 1, SceneD9InteractionDoorHandle.AtTheDoor))
            player.Click("InteractionDoorHandle_D9");
    }

    private void OpenTheCasement()
    {
        if (!Shown("B8") || !Is("ANM_WindowAndCarGroup_B8", "IDLE") || Is(Garden, "Show"))
            player.Wait(2);
        else if (Reach(B, 0, 1))
            player.Click("InteractionWindowHandleLeft_B8");
    }

    private void DriveHome()
    {
        if (Shown("D9") && Is(Garden, "AfterShow_IDLE") && Reach(C, 0, 1) && Reach(D, 1, SceneD9Extra.AtTheFrame))
        {
            // The film, and then the drive round the cube, play by themselves for longer than the game is usually out of the player's hands.
            LineUp("Frame_Frame");
            session.WaitUntil(() => Hub.IS_IN_FAKE_ENDING, "the car to set off", patience: Frame_Frame.CarAfter + 5);
            session.WaitUntil(() => !Hub.IS_IN_FAKE_ENDING, "the drive round the cube to end", patience: 90);
        }
        else
            player.Wait(2);
    }

    private void StartTheNextLap()
    {
        if (Shown("A7"))
        {
            if (Is("ANM_CarGroup_A7", "IDLE"))
                When(Reach(A, ParkedCar.AtTheBoot), () => player.Click("InteractionCarBootHandle_A7"));
            else if (Is("ANM_CarGroup_A7", "AfterOpen_IDLE"))
                When(Reach(A, ParkedCar.AtTheBoot, ParkedCar.InTheBoot), () => player.Wait(1));
            else
                player.Wait(2);
        }
        else if (Shown("A1"))
        {
            MendTheTruck();
        }
        else
        {
            player.Wait(2);
        }
    }
}
