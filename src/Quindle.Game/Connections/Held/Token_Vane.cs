namespace Quindle.Game;

/// <summary>
/// The house's weather vane and the shadow of the command room's banner on its wall: while they are held as one, the wind that swings the
/// vane swings the banner with it. Only under the clouds, before the house burns, and while the vane waits between its swings.
/// </summary>
public sealed class Token_Vane() : HeldConnection(SnapMoment.Both)
{
    protected override Side A => new("E5", pose: 3, "SPC_Banner", "CNT_BannerShadow");
    protected override Side B => new("B6", pose: 2, "CNT_VaneBody", "CNT_VaneStand");
    protected override bool CanHold => phase == 0;
    protected override bool IsDue => Shown("B6");
    protected override bool LightsB => At("B6", 2) && IsUnderClouds;

    // The house's state is its script's; it is read by name, since it comes with the house's scene.
    private static bool IsUnderClouds => Told<int>("B6", "currentState") == 0;

    protected override bool IsReady => IsUnderClouds && (Group("ANM_VaneGroup_B6").IsIn("Wait0") || Group("ANM_VaneGroup_B6").IsIn("Wait1"));
}
