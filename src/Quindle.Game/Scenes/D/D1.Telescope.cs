/*
 * Both ways through the telescope share Look, which turns the view and later swaps the two groups
 * by scale; each caller times its lens fades around that swap.
 */
namespace Quindle.Game;

/// <summary>Into the telescope, where "SPC_ZoneGroup2" takes the island's place by their scales. The first look finds planes passing.</summary>
public sealed class SceneD1Zoom4() : ZoomBase(offeredAt: 2)
{
    protected override bool IsReady => Group("ANM_TelescopeAllGroup_D1").IsIn("AfterFall_IDLE");

    internal static void Look(bool through, float swapAfter)
    {
        (Node island, Node view) = (Special("SPC_ZoneGroup1_D1"), Special("SPC_ZoneGroup2_D1"));
        Tween.Call(swapAfter, () => (island.LocalScale, view.LocalScale) = through ? (Vector3.Zero, Vector3.One) : (Vector3.One, Vector3.Zero));
        TurnView(pitch: 0, yaw: -90, duration: 1.2f);
        Lock(2);
    }

    protected override void OnZoomedIn()
    {
        Look(through: true, swapAfter: 1.2f);
        // Starts after the swap at 1.2 s, so the far lens is still opaque when the groups change.
        SceneD1Extra.FarLens.FadeTo(0, 1).Delay(1.5f);
        SceneD1Extra.NearLens.FadeTo(0, 0.7f).Delay(0.5f);
        // Later looks repeat the swap and fades but skip the planes.
        if (phase != 0)
            return;

        Trigger("Start", "ANM_PlaneGroup_D1");
        foreach ((Node trail, float delay) in SceneD1Extra.PlaneTrails.Zip([4, 4.1f, 4.18f]))
            trail.FadeTo(0, 10).Delay(delay);
        Zone(Faces.D).PlayZoneBgs("event:/SceneD1/FlightPass");
        phase = 1;
    }
}

/// <summary>Out of the telescope again.</summary>
public sealed class ANM_D1Locator42 : StateBehaviour
{
    public override void OnStateEnter()
    {
        SceneD1Zoom4.Look(through: false, swapAfter: 2);
        // Opaque again by 1 s, ahead of the swap at 2 s; the near lens returns only after it.
        SceneD1Extra.FarLens.FadeTo(1, 1);
        SceneD1Extra.NearLens.FadeTo(1, 0.7f).Delay(2.5f);
    }
}
