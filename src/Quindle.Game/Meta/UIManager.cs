/*
 * Gives callers entry points for a change of language, input source, quality or screen mode; they
 * return at once and keep no state.
 */
namespace Quindle.Game;

public sealed class UIManager
{
    public void LocalizeByLanguageSettingAndChangeTextByInputSource(bool onlyInputChanged) { }

    public void RearrangeUIByInputSource() { }

    public void RenewFocusByInputSource() { }

    public void Destroy() { }
}

public sealed class UIQualityText : Component
{
    public void ChangeText(Quality quality) { }
}

public sealed class UIFullScreenText : Component
{
    public void ChangeText(bool isFullScreen) { }
}
