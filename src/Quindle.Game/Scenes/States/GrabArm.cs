namespace Quindle.Game;

/// <summary>The grab lets go. If the chute is joined with the island's slide, the box gets there and frees the drone.</summary>
public sealed class ANM_C1GrabAndBoxGroup_WithConnectionStartPart2 : StateBehaviour
{
    public override void OnStateEnter()
    {
        SceneC1Extra factory = Script<SceneC1Extra>();
        if (!Held("Slider_Slider"))
        {
            // A miss must be heard wherever the player has got to, or a newcomer waits at the slide for a box that has gone;
            // and seen, for a player without sound: the box stays wedged in the hall's hole until the arm starts over.
            if (!Hub.SAVING_IS_BLOCKED)
            {
                factory.gramArmPuzzleHasBeenFailed = true;
                Sound("event:/SceneC1/BoxMissed");
                Special("SPC_StuckBox_C1").Show();
            }
            return;
        }

        if (!factory.gramArmPuzzleHasBeenFailed)
            GrantMedal(0);
        Special("SPC_DroneOnIslandContainer_D1").Show();
        Lock(15);
        Flight("CL_Slider_Slider_WhenBanActive");
        Scene("D1").MoveTo(0);
        Connection("Slider_Slider").BlockThisMarkPosition();
        Connection("Grab_Excavator").BlockThisMarkPosition();
        Trigger("Hide", "ANM_PhotoContainerGroup_D1");
        Handle("InteractionRightControlHandle_C1").phase = 1;
        Sound("event:/SceneD1/DroneFly");
        Bgm.TransitionBackToBgmPartA();
    }
}

/// <summary>After a miss, calls off the drone's unseen flight before its end books the step.</summary>
public sealed class ANM_C1GrabAndBoxGroup_AfterWithConnectionStart_IDLE : StateBehaviour
{
    public override void OnStateEnter()
    {
        if (!Connection("Slider_Slider").isBlocked)
            Trigger("ForcedToIdle", "ANM_DroneOnIslandGroup_D1");
    }
}
