/*
 * Offers the localization call on a component that keeps no state.
 */
namespace Quindle.Game;

public sealed class TutorialControl : Component
{
    public void LocalizeByLanguageSettingAndChangeTextByInputSource() { }
}
