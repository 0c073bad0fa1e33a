/*
 * On creation, matches each setting's condition to the platform once, then picks among three
 * quality nodes again at each update, so a change of quality during play takes effect.
 */
namespace Quindle.Game;

/// <summary>Switches authored nodes on and off by platform, and on the weaker ones by quality.</summary>
public sealed class PlatformSettings : Component
{
    public Settings[] settings = [];
    public Node? mobileHighQuality, mobileMediumQuality, mobileLowQuality;

    protected override void OnCreate()
    {
        Settings.ActiveCondition platform = Hub.IsMobileOrMac ? Settings.ActiveCondition.Mobile : Settings.ActiveCondition.PC;
        foreach (Settings setting in settings)
            setting.target.SetActive(setting.condition.HasFlag(platform));
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (mobileHighQuality is null || mobileMediumQuality is null || mobileLowQuality is null)
            return;

        // On PC the level is null, each comparison with it is false, and all three nodes go off;
        // on mobile exactly one is on: 1 gives low, 3 medium, 4 high.
        int? level = Hub.IsMobileOrMac ? App.Screen.QualityLevel : null;
        mobileHighQuality.SetActive(level > 3);
        mobileMediumQuality.SetActive(level is 2 or 3);
        mobileLowQuality.SetActive(level < 2);
    }

    public sealed record Settings(Node target, Settings.ActiveCondition condition)
    {
        /// <summary>macOS counts as mobile.</summary>
        [Flags]
        public enum ActiveCondition { PC = 1, Mobile = 2 }
    }
}
