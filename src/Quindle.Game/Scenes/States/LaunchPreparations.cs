namespace Quindle.Game;

// What the boat's turns do to the missile base.

/// <summary>The compass swings on from half way, and fills the tank if it is joined with the gauge.</summary>
public sealed class ANM_E3Rotate34Part1 : StateBehaviour
{
    public override void OnStateEnter()
    {
        if (!Held("OilMeter_Compass"))
        {
            RenewAll();
            return;
        }

        Trigger("HalfToFull", "ANM_OilMeterGroup_A2");
        Script<SceneA2Extra>().SpeedToFull();
        Lock(8.8f);
        Sound("event:/MultipleScene/FanSpinFaster");
    }
}

/// <summary>The compass swings back from half way, and drains the tank if it is joined with the gauge.</summary>
public sealed class ANM_E3RotateBack24Part1 : StateBehaviour
{
    public override void OnStateEnter()
    {
        if (!Held("OilMeter_Compass"))
        {
            RenewAll();
            return;
        }

        Trigger("WithConnectionHalfToEmpty", "ANM_OilMeterGroup_A2");
        Trigger("Off", "ANM_OilTankHandleGroup_A2");
        Script<SceneA2Extra>().SpeedToEmptyWithConnection();
        Lock(4);
    }
}

/// <summary>The tank is full, and shuts for good.</summary>
public sealed class ANM_A2OilMeterGroup_AfterToFull_IDLE : StateBehaviour
{
    public override void OnStateEnter()
    {
        if (Hub.SAVING_IS_BLOCKED)
            return;

        Scene("A2").MoveTo(1, speed: 2);
        Window(Faces.A).ClearZoomList();
        Trigger("FinishedClose", "ANM_OilTankLidGroup_A2");
        Sound("event:/SceneA2/OilTankLidClose");
        Connection("OilMeter_Compass").BlockThisMarkPosition();
        TurnView(pitch: 0, yaw: 180, duration: 2);
    }
}

public sealed class ANM_A2OilMeterGroup_WithConnectionHalfToEmpty : StateBehaviour
{
    public override void OnStateEnter()
    {
        GrantMedal(2);
        RenewAll();
    }
}

/// <summary>The luggage slides on across the launch bridge, and hits the button that lets it fall.</summary>
public sealed class ANM_E3WithConnectionSlidePart2 : StateBehaviour
{
    public override void OnStateEnter()
    {
        Group("ANM_LaunchBridgeGroup_A2").Play("Fall");
        Connection("LaunchBridge_Bed").CancelHighlightOfThisMarkPosition();
        Lock(7);
        TurnView(pitch: 0, yaw: -180, duration: 4, delay: 3);
        Sound("event:/MultipleScene/UnlockMissile");
    }
}
