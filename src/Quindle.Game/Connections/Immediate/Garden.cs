namespace Quindle.Game;

// The garden's joins that act at once. Its season is its script's, read by name, as the house's calendar turns it from face B.

/// <summary>
/// The poppy in its pot under the house's calendar and the poppy in the garden's summer cart: joined, pot and cart tip over together,
/// the carts of every season with them. Once a lap, only in summer.
/// </summary>
public sealed class Pot_Cart : MarkPositionBase
{
    private static readonly string[] Carts =
        ["ANM_PotAndFlowerGroup_B6", "ANM_CartAndFlowerGroupSpring_C8", "ANM_CartAndFlowerGroupSummer_C8", "ANM_CartAndFlowerGroupFall_C8", "ANM_CartAndFlowerGroupWinter_C8"];

    protected override Side A => new("B6", pose: 5, "CNT_PoppyPot", "CNT_PoppyBranchInside", "CNT_PoppyLeaf1Inside", "CNT_PoppyLeaf2Inside",
        "CNT_PoppyPistilInside", "CNT_PoppyPetalsInside");

    protected override Side B => new("C8", pose: 0, "CNT_CartAndFlowerSpring", "CNT_CartAndFlowerFall", "CNT_CartAndFlowerWinter", "CNT_WheelsSummer",
        "CNT_CartBodySummer", "CNT_SoilSummer", "CNT_WoodFrontSummer", "CNT_WoodBackSummer", "CNT_PoppyBranchSummer", "CNT_PoppyLeaf1Summer",
        "CNT_PoppyLeaf2Summer", "CNT_PoppyPistilSummer", "CNT_PoppyPetalsSummer");

    protected override bool IsReady => Garden.Season == Garden.Summer;
    protected override bool IsDue => Shown("C8");

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        foreach (string cart in Carts)
            Trigger("Rotate", cart);
        Lock(3);
        BlockThisMarkPosition();
        Sound("event:/MultipleScene/PotAndCartFall");
    }
}

/// <summary>
/// In the winter garden, once the pond has frozen, the low sun stands in the glass of the garden's lamp: the lamp lights, night falls on
/// the garden, and the spring flowers will bloom. Once a lap; it leaves the spring and autumn joins with the cistern usable but unlit.
/// </summary>
public sealed class Light_Sun : MarkPositionBase
{
    protected override Side A => new("C8", pose: 0, "SPC_SunWinter", "SPC_SUB_SunWinterReflection", "CNT_SUB_LightStandReflectionWinter",
        "CNT_LightStandWinter", "CNT_LightStandFall", "CNT_LightStandSummer", "CNT_LightStandSpring", "CNT_TRA_LightGlass",
        "CNT_TRA_SUB_LightGlassReflection", "SPC_LightGlassRim", "SPC_SUB_LightGlassRimReflection");

    protected override bool IsReady => Garden.Season == Garden.Winter && Group("ANM_IcePlaneGroupWinter_C8").IsIn("AfterShow_IDLE");
    protected override bool IsDue => Shown("C8");

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Special("SPC_LightParticleGroup_C8").Show();
        Special("SPC_SUB_LightParticleReflectionGroup_C8").Show();
        Trigger("Bloom", "ANM_FlowersGroupSpring_C8", "ANM_CartAndFlowerGroupSpring_C8");
        Scene("C8").SwitchTime(0, 0, changeDayOrNightTimeImmediately: true);
        BlockThisMarkPosition();
        foreach (string cistern in (ReadOnlySpan<string>)["Bridge_Walkway", "Rack_Pump"])
            Connection(cistern).CancelHighlightOfThisMarkPosition();
    }
}

/// <summary>
/// The bench under the garden's tree and the trapdoor under the carpet of the room on face B: joined, the bench tips and the trapdoor
/// opens, and the cellar comes to the top face. Turning away lets the trapdoor drop shut over it. Once a lap.
/// </summary>
public sealed class Bench_Trapdoor : MarkPositionBase
{
    protected override Side A => new("C8", pose: 2, "CNT_BenchLeftStand", "CNT_BenchStand", "CNT_BenchBody");
    protected override Side B => new("B7", pose: 0, "CNT_Carpet", "CNT_TrapdoorAfter", "CNT_TrapdoorOriginal");
    protected override bool IsDue => At("C8", 2);

    public override void DoEvent()
    {
        Trigger("Rotate", "ANM_BenchGroup_C8", "ANM_TrapdoorGroup_B7");
        // The room's script keeps that it happened; it comes with the room's scene.
        Ask("B7", "FinishTrapdoorConnection");
        // The cellar comes with a scene of its own: until the cube holds it, the trapdoor only opens.
        if (HasScene("E6"))
            ChangeFace("E6", after: .5f);
        Lock(3.3f);
        BlockThisMarkPosition();
        exitIsActive = true;
        Sound("event:/MultipleScene/PlankDown");
    }

    public override void DoExitEvent()
    {
        if (!exitIsActive)
            return;

        Trigger("Fall", "ANM_TrapdoorGroup_B7");
        exitIsActive = false;
        Sound("event:/MultipleScene/PlankDrop");
    }
}

/// <summary>What the garden's joins ask of its script.</summary>
internal static class Garden
{
    public const int Spring = 1, Summer = 2, Autumn = 3, Winter = 4;

    public static int Season => Told<int>("C8", "currentZoneIndex");
}
