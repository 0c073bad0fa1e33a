namespace Quindle.Game;

/// <summary>The first scene: three logos, on a phone a word about headphones, and then the next scene, which waits loaded meanwhile.</summary>
public abstract class LogoSequence : Component
{
    public const string LaunchScene = "PelmoxSDK Launch";

    private const float SecondsALogo = 2.5f;

    public string sceneName { get; init; } = LaunchScene;
    public required Image publisherLogo { get; init; }
    public required Image developerLogo { get; init; }
    public required Image audioEngineLogo { get; init; }
    public required CanvasGroup useHeadphones { get; init; }

    /// <summary>By language. The hub and its fonts do not exist yet.</summary>
    public required IReadOnlyList<Font> FontAsset_List { get; init; }

    protected override void OnStart() => StartRoutine(Boot());

    /// <summary>Together with the first logo.</summary>
    protected virtual void Open() { }

    /// <summary>The next scene takes over when this tween ends.</summary>
    protected abstract Tween Close();

    private static Tween Show(Image logo, int turn, float scale)
    {
        float start = turn * SecondsALogo;
        logo.Fade(1, 1).Delay(start);
        logo.Node.TweenScale(scale, 2).Delay(start);
        return logo.Fade(0, 1).Delay(start + 1.5f);
    }

    private IEnumerator<Wait> Boot()
    {
        SceneLoad next = App.Scenes.Load(sceneName, allowActivation: false);
        Log.Info("Load from To Game");
        yield return Wait.NextFrame;

        Open();
        Show(publisherLogo, 0, 0.34f);
        Show(developerLogo, 1, 0.255f);
        yield return Wait.For(Show(audioEngineLogo, 2, 0.51f));

        if (App.Host.Platform == PlatformClass.Mobile)
        {
            LocalizeUseHeadphonesText(PlayerLanguage.Stored());
            yield return Wait.For(useHeadphones.Fade(1, 1));
            yield return Wait.For(useHeadphones.Fade(0, 1).Delay(0.5f));
        }

        yield return Wait.For(Close());
        next.AllowActivation = true;
    }

    private void LocalizeUseHeadphonesText(Language language)
    {
        Text text = useHeadphones.Node.Child("UseHeadphonesText").Get<Text>();
        (text.Font, text.Value) = (FontAsset_List[(int)language], SettingDataManager.Load()[SettingTextId.Headphones, language]);
    }
}

/// <summary>With a line of text that stays under the logos.</summary>
public sealed class ToGame : LogoSequence
{
    private static readonly Color Grey = new(0.7f, 0.7f, 0.7f);

    public required Text launchText { get; init; }

    protected override void Open() => launchText.TweenColor(Grey, 1);

    protected override Tween Close() => launchText.TweenColor(Grey.WithAlpha(0), 1);
}

/// <summary>With a panel that covers the screen at the end.</summary>
public sealed class ToGameNorvi : LogoSequence
{
    public required CanvasGroup kestuBackground { get; init; }

    protected override Tween Close() => kestuBackground.Fade(1, 1);
}
