namespace Quindle.Game;

// The confessional in the side chapel. Its left booth's curtain is opened from the bell tower on face D; inside, the shutter behind the
// grille slides down and up, and while the ledge under it is held against the tower's shadow the hand on the tower goes with it.

/// <summary>From the chapel to the confessional's left booth.</summary>
public sealed class SceneA5Zoom1() : ZoomBase(offeredAt: 0);

/// <summary>Into the booth, once its curtain is open.</summary>
public sealed class SceneA5Zoom2() : ZoomBase(offeredAt: 1)
{
    protected override bool IsReady => Group("ANM_ConfessionalCurtainGroup_A5").IsIn("AfterOpen_IDLE");
}

/// <summary>
/// The knob of the shutter behind the grille. A click at either rest moves it; one while it slides does nothing. Held against the tower's
/// shadow, the tower's hand goes the same way, in both its versions, and the player waits for them.
/// </summary>
public sealed class SceneA5InteractionConfessionalWindowHandle() : InteractionBase("INT_ConfessionalWindowHandle")
{
    public const float DownLock = 2.2f, UpLock = 1.8f;

    private static Animator Window => Group("ANM_ConfessionalWindowGroup_A5");

    protected override bool IsOffered => Pose == 2;

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        if (Window.IsIn("IDLE"))
            Move("Down", DownLock, "event:/SceneA5/WindowDown");
        else if (Window.IsIn("AfterDown_IDLE"))
            Move("Up", UpLock, "event:/SceneA5/WindowUp");
    }

    private static void Move(string way, float lockSeconds, string sound)
    {
        Trigger(way, "ANM_ConfessionalWindowGroup_A5");
        if (HeldIfThere("Shadow_Table"))
        {
            Trigger(way, "ANM_HandAndShadowGroupDusk_D8", "ANM_HandAndShadowGroupNight_D8");
            Ask("D8", "SwitchHandIsUp");
            Lock(lockSeconds);
        }
        Sound(sound);
    }
}
