namespace Quindle.Game;

/// <summary>
/// The wind swings the house's weather vane to one side or back. Held as one with the shadow of the command room's banner, it swings the
/// banner the same way, and the view is held while it does.
/// </summary>
public abstract class VaneSwing(string banner, string gust) : StateBehaviour
{
    public const float LockSeconds = 4.5f;

    public override void OnStateEnter()
    {
        if (HeldIfThere("Token_Vane"))
        {
            Trigger(banner, "ANM_BannerGroup_E5");
            Lock(LockSeconds);
        }
        Special(gust).Get<ParticleSystem>().Restart();
        Sound("event:/SceneB6/WindBlow");
        RenewAll();
    }
}

public sealed class ANM_B6VaneGroup_ToLeft() : VaneSwing("Rotate", "SPC_WindParticle2_B6");

public sealed class ANM_B6VaneGroup_ToRight() : VaneSwing("RotateBack", "SPC_WindParticle1_B6");
