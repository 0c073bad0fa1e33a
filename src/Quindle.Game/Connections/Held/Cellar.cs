namespace Quindle.Game;

// The joins of the command room's cistern, down under its trapdoors, with the garden on face C and the burning house on face B.
// The garden's season is its script's, read by name, since it comes with the garden's scene.

/// <summary>The cistern's hand pump and the garden's flower rack: while they are held as one, pumping waters the autumn flowers.</summary>
public sealed class Rack_Pump() : HeldConnection(SnapMoment.End)
{
    protected override Side A => new("C8", pose: 0, "CNT_FlowerRackSpring", "CNT_FlowerRackSummer", "CNT_FlowerRackFall", "CNT_FlowerRackWinter");
    protected override Side B => new("E5", pose: 5, "CNT_WaterPump");
    protected override bool IsReady => Cellar.Season == Cellar.Autumn && Scene("C8").IsDay;
    protected override bool LightsA => At("C8", 0) && Scene("C8").IsDay;
    protected override bool IsDue => Shown("C8");
}

/// <summary>
/// The burning house's fountain and the pipe that climbs from the cistern: while they are held as one, raising the fountain sends the
/// cistern's water up through the pipe into it.
/// </summary>
public sealed class Fountain_Pipe : MarkPositionBase
{
    private static readonly string[] Fountains = ["ANM_FountainGroup_B6", "ANM_FountainGroupOnFire_B6", "ANM_FountainGroupOffFire_B6"];

    protected override Side A => new("B6", pose: 0, "CNT_FountainOnFire");
    protected override Side B => new("E5", pose: 5, "CNT_WaterPipe", "CNT_PipeSeg1", "CNT_PipeSeg2", "CNT_PipeSeg3");

    protected override bool IsReady =>
        Told<int>("B6", "currentState") == 1 && Group("ANM_FountainGroupOnFire_B6") is var fountain
        && (fountain.IsIn("IDLE") || fountain.IsIn("Middle_IDLE") || fountain.IsIn("High_IDLE"));

    protected override bool IsDue => Shown("E5") && Group("ANM_MapGroup_E5").IsIn("AfterBurn_IDLE");

    public override void DoEvent()
    {
        isInConnection = true;
        Connect(true);
        exitIsActive = true;
    }

    public override void DoExitEvent()
    {
        if (!exitIsActive)
            return;

        isInConnection = false;
        Connect(false);
        exitIsActive = false;
    }

    private static void Connect(bool isConnected)
    {
        foreach (string fountain in Fountains)
            Group(fountain).SetBool("IsConnected", isConnected);
    }
}

/// <summary>
/// The garden's bridge and the cistern's walkway: joined in spring by day, the garden's water pours down onto the walkway into the tank,
/// and the pump can be worked. As often as the pump rests.
/// </summary>
public sealed class Bridge_Walkway : MarkPositionBase
{
    protected override Side A => new("C8", pose: 0, "CNT_BridgeInGardenSpring", "CNT_BridgeInGardenSummer", "CNT_BridgeInGardenFall", "CNT_BridgeInGardenWinter");
    protected override Side B => new("E5", pose: 5, "CNT_Walkway");
    protected override bool IsReady => Cellar.Season == Cellar.Spring && Scene("C8").IsDay;
    protected override bool LightsA => At("C8", 0) && Scene("C8").IsDay;
    protected override bool IsDue => Shown("C8");

    public override void DoEvent()
    {
        Animator pump = Group("ANM_WaterTankAndWaterPumpGroup_E5");
        if (phase != 0 || !(pump.IsIn("IDLE") || pump.IsIn("OnFail") || pump.IsIn("On")))
            return;

        pump.SetTrigger("Start");
        Lock(3);
        Material pouring = Special("SPC_WaterFromGarden_E5").Get<Renderer>().SharedMaterial;
        pouring.SetFloat("_WaterLength", 0);
        pouring.TweenFloat("_WaterLength", 1, 0.5f);
        Sound("event:/MultipleScene/PourWater");
    }
}

/// <summary>What the cistern's joins ask of the garden.</summary>
internal static class Cellar
{
    public const int Spring = 1, Autumn = 3;

    public static int Season => Told<int>("C8", "currentZoneIndex");
}
