namespace Quindle.Game;

// The joins of the cellar under the house, on the top face, with the cave and the bar on face D. The bar's script is read and asked by
// name, since it comes with the bar's scene.

/// <summary>
/// The pickaxe by the cave's barrel and the shovel among the cellar's tools: joined, the pickaxe falls onto the barrel's lid and the
/// tools clatter down, and the view lets go of the join by itself. Once a lap.
/// </summary>
public sealed class Pickaxe_Tools : MarkPositionBase
{
    protected override Side A => new("D6", pose: 2, "CNT_PickaxeOnPicture", "CNT_PickaxeCombined");
    protected override Side B => new("E6", pose: 2, "CNT_Tools");
    protected override bool IsDue => Shown("E6");

    public override void DoEvent()
    {
        Trigger("Fall", "ANM_PickaxeAndBarrelLidGroup_D6", "ANM_ToolsGroup_E6");
        Lock(4);
        Rig.DoTargetExitEvent(1.2f);
        BlockThisMarkPosition();
        Sound("event:/MultipleScene/ToolsFall");
    }
}

/// <summary>
/// The pennants on the bar's bottle and the rug hung in the cellar: joined, once the bottle has turned its first quarter with the
/// missile, the bottle topples in the bar, and in the cellar the rug slips off its line and knocks the bottle over. Once a lap.
/// </summary>
public sealed class Banner_Carpet : MarkPositionBase
{
    protected override Side A => new("D7", pose: 2, "CNT_SmallBottle", "CNT_BottleBanner0", "CNT_BottleBanner1", "CNT_BottleBanner2",
        "CNT_BottleBanner3", "CNT_BottleBannerWithoutIcon0", "CNT_BottleBannerWithoutIcon1", "CNT_BottleBannerWithoutIcon2",
        "CNT_BottleBannerWithoutIcon3");

    protected override Side B => new("E6", pose: 0, "CNT_Carpet");
    protected override bool IsReady => Group("ANM_BottleAndMissileGroup_D7").IsIn("AfterRotate1/4_IDLE");
    protected override bool IsDue => Shown("D7");

    public override void DoEvent()
    {
        if (phase != 0 || Told<bool>("D7", "bottleIsFall"))
            return;

        Trigger("Fall", "ANM_BottleAndMissileGroup_D7", "ANM_BottleAndCarpetGroup_E6");
        // The bar's script keeps that the bottle fell and swaps its pennants for those without their chevrons.
        Ask("D7", "BottleFall");
        Lock(2.8f);
        CancelHighlightOfThisMarkPosition();
        Connection("Well_Missile").CancelHighlightOfThisMarkPosition();
        phase = 1;
        Sound("event:/MultipleScene/BottleFall");
    }
}

/// <summary>
/// The beer machine's tap and the neck of the bottle that fell in the cellar: joined, the bottle's beer runs through the tap into the
/// glass, night falls in the bar and its television changes channel. Once a lap, after the bottle's fall.
/// </summary>
public sealed class BeerMachine_Bottle : MarkPositionBase
{
    protected override Side A => new("D7", pose: 1, "CNT_BeerMachine", "CNT_SUB_BeerMachine");
    protected override Side B => new("E6", pose: 1, "CNT_Bottle");
    protected override bool IsReady => HasFallen;
    protected override bool IsDue => Shown("E6") && HasFallen;

    private static bool HasFallen => Group("ANM_BottleAndCarpetGroup_E6").IsIn("AfterFall_IDLE");

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Trigger("FillWithConnection", "ANM_BeerGroup_D7");
        Scene("D7").SwitchTime(2.5f, 0, changeDayOrNightTimeImmediately: true);
        Ask("D7", "ChangeChannelVFX");
        Lock(2.8f);
        Material flow = Special("SPC_WineFlowMesh_D7").Material;
        flow.SetFloat("_WaterLength", -0.1f);
        flow.TweenFloat("_WaterLength", 1, 0.5f);
        ParticleSystem bubbles = Special("SPC_SUB_BeerBubbleParticle2_D7").Get<ParticleSystem>();
        bubbles.Clear();
        bubbles.Play();
        CancelHighlightOfThisMarkPosition();
        phase = 1;
        Sound("event:/MultipleScene/PourBeer");
    }
}
