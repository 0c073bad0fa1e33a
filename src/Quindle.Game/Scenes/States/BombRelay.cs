namespace Quindle.Game;

// The bomb's relay, on the states of its five stations' flights. A hand-over reads the join to the next face at the moment the flight
// reaches it, and only if this face still shows the bomb; an end lets the bomb explode or drop where it is. Each renews all after.

public abstract class BombRelayStep : StateBehaviour
{
    protected static SceneD5Extra Relay => Script<SceneD5Extra>();

    public sealed override void OnStateEnter()
    {
        Step();
        RenewAll();
    }

    protected abstract void Step();

    /// <summary>Held at this moment, and the bomb is shown in that container.</summary>
    protected static bool Passes(string join, string? container = null) =>
        HeldIfThere(join) && (container is null || Special(container).IsActiveSelf);
}

public sealed class ANM_D5ANM_BombInTrenchGroup_StartPart2 : BombRelayStep
{
    protected override void Step()
    {
        if (Passes("Wall_Shield"))
            Relay.TrenchToRuin();
    }
}

public sealed class ANM_D5ANM_BombInTrenchGroup_AfterStart_IDLE : BombRelayStep
{
    protected override void Step() => Relay.ExplodeInTrench();
}

/// <summary>The bomb lands in the ruin by the gas pipe, which it sets alight.</summary>
public sealed class ANM_C6BombInRuinGroup_StartPart1 : BombRelayStep
{
    protected override void Step()
    {
        if (Special("SPC_MESHPARENT_BombInContainer_C6").IsActiveSelf)
            Trigger("Start", "ANM_PipeInRoomGroup_C6");
    }
}

public sealed class ANM_C6BombInRuinGroup_StartPart2 : BombRelayStep
{
    protected override void Step()
    {
        if (Passes("Chandelier_WaterTankStand", "SPC_MESHPARENT_BombOutContainer_C6"))
            Relay.RuinToCamp();
    }
}

public sealed class ANM_C6BombInRuinGroup_AfterStart_IDLE : BombRelayStep
{
    protected override void Step() => Relay.ExplodeInRuin();
}

public sealed class ANM_B5BombInCampGroup_TouchWater : BombRelayStep
{
    protected override void Step() => Relay.TouchWater();
}

public sealed class ANM_B5BombInCampGroup_StartPart2 : BombRelayStep
{
    protected override void Step()
    {
        if (Passes("Flume_CandleHolder", "SPC_MESHPARENT_BombContainer_B5"))
            Relay.CampToChurch();
    }
}

public sealed class ANM_B5BombInCampGroup_Explode : BombRelayStep
{
    protected override void Step() => Relay.ExplodeInCamp();
}

public sealed class ANM_B5BombInCampGroup_AfterStart_IDLE : BombRelayStep
{
    protected override void Step() => Relay.DropInCamp();
}

/// <summary>On the first part of the church's flight, where the bomb rolls down to the candles. The name is as the flight's state reads.</summary>
public sealed class ANM_A4BombInChurchGroup_StatPart1 : BombRelayStep
{
    protected override void Step() => Relay.Ignite();
}

public sealed class ANM_A4BombInChurchGroup_StartPart2 : BombRelayStep
{
    protected override void Step()
    {
        if (Passes("Tank_CandleHolder", "SPC_MESHPARENT_BombContainer_A4"))
            Relay.ChurchToRoom();
    }
}

public sealed class ANM_A4BombInChurchGroup_AfterStart_IDLE : BombRelayStep
{
    protected override void Step() => Relay.DropInChurch();
}

public sealed class ANM_E5BombInCommandRoomGroup_AfterStart_IDLE : BombRelayStep
{
    protected override void Step() => Relay.ExplodeInRoom();
}
