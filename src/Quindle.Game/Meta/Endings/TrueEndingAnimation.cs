namespace Quindle.Game;

/// <summary>
/// The true ending's film, on its player. Its own music plays from the start; at two thirds of the way the credits begin to roll over
/// the film as it fades into the dark, and when they have rolled the game goes back to the title and the saved game.
/// </summary>
public sealed class TrueEndingAnimation : Component
{
    public const int Track = 5;

    /// <summary>How far into the film the credits start, as a share of its length.</summary>
    public const float CreditsAt = 0.65f;

    public const float CreditsSeconds = 35, DimmedAlpha = 0.1f, DimSeconds = 5;

    public BgmControl bgmControl = null!;
    public bool creditsAreShown;

    /// <summary>The film as it lies over the black, which fades almost away under the credits.</summary>
    public Graphic? cameraOverlay;

    private VideoPlayer Player => Node.Get<VideoPlayer>();

    protected override void OnCreate() => bgmControl = new BgmControl(Track);

    protected override void OnUpdate()
    {
        if (creditsAreShown || Player.Length <= 0 || Player.Time < CreditsAt * Player.Length)
            return;

        creditsAreShown = true;
        // Its own column, beside the film on the ending's canvas, which shows the true ending's words.
        Node.Parent?.Find("Credits")?.Get<CreditsRoll>().StartRoll(CreditsSeconds, 0, isAllToTop: false);
        cameraOverlay?.Fade(DimmedAlpha, DimSeconds);
        // On the hub, which outlives this scene's end.
        BgmControl music = bgmControl;
        Hub.After(CreditsSeconds, () =>
        {
            music.StopBgm(needFadeOut: true);
            Hub.RestartFromEnd();
        });
    }
}
