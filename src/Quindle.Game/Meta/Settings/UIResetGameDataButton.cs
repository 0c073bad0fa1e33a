using static Quindle.Game.MenuWords;

namespace Quindle.Game;

/// <summary>Held for three seconds, it starts a new game.</summary>
public sealed class UIResetGameDataButton() : UIHoldButton(InGameMenuPhase.SettingOn, "ResetGameDataFill", "event:/UI/ResetButtonIsHolding")
{
    private bool hasReset;

    protected override bool IsDormant => hasReset;

    // A mouse that was left lying on the button must not turn the gamepad's presses elsewhere into a reset.
    protected override bool IsFocused => isFocusing && (HasFocus || Controls.GetCurrentInputSource() != InteractionManager.InputSource.Gamepad);

    protected override void Complete()
    {
        hasReset = true;
        Menu.SaveConfig();
        Hub.Restart();
        Bgm.StopBgm(true);
        App.Audio.PlayOneShot("event:/UI/ResetGame");
    }
}
