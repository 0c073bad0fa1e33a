namespace Quindle.Game;

/// <summary>
/// Where the missile rises as a firework. Expects "SPC_FireworkLocator", which the launch shows, a <see cref="Trail"/> on
/// "SPC_FireworkParticle1", which it enables for the climb, and the state "IDLE_LOOP" in "ANM_DoorAndBalloonGroup".
/// </summary>
public sealed class SceneB3Extra : SceneExtraBase
{
    internal static Trail FireworkTrail => Special("SPC_FireworkParticle1_B3").Get<Trail>();

    protected override void OnLoaded()
    {
        Group("ANM_DoorAndBalloonGroup_B3").Play("IDLE_LOOP");
        FireworkTrail.Enabled = false;
        Special("SPC_FireworkLocator_B3").Hide();
    }
}

public sealed class SceneB3Zoom2() : ZoomBase(offeredAt: 1)
{
    protected override bool IsReady => !Shown("E4");
}
