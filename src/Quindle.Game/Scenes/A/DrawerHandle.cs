/*
 * Toggles a drawer by its animator's resting state, not by phase, at the one pose the subclass
 * names.
 */
namespace Quindle.Game;

/// <summary>Pulls out its scene's "ANM_DrawerGroup", and pushes it in again.</summary>
public abstract class DrawerHandle(int pose) : InteractionBase("INT_DrawerHandle")
{
    protected override bool IsOffered => Pose == pose;

    public sealed override void DoEvent()
    {
        // A click between the two rests matches neither branch, so no sound plays.
        Animator drawer = Group($"ANM_DrawerGroup_{Owner.Code}");
        if (drawer.TriggerFrom("IDLE", "Open"))
            Sound($"event:/{Owner.Name}/DrawerOpen");
        else if (drawer.TriggerFrom("AfterOpen_IDLE", "Close"))
            Sound($"event:/{Owner.Name}/DrawerClose");
    }
}
