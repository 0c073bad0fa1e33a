/*
 * Takes the player from the title to the playable cube. StartGame leaves the title with the cube
 * still locked, so lap time already counts during the camera move. When the camera's slide ends,
 * BeginPlay allows saving and unlocks the cube. Both ask IsStartingFromTheBeginning to tell a new
 * game from a resumed one.
 */
namespace Quindle.Game;

public sealed partial class GameControlGlobal
{
    /// <summary>
    /// Shared by the noise, pivot and slide tweens, so the camera is steady when the slide's end
    /// calls BeginPlay.
    /// </summary>
    private const float StartMoveSeconds = 6;

    /// <summary>No saved progress has been applied to the world.</summary>
    public bool IsStartingFromTheBeginning() => !Window(Faces.A).Node.IsActiveSelf;

    /// <summary>Leaves the title: the camera steadies and slides onto the cube, and then the player takes over.</summary>
    public void StartGame()
    {
        (INTERACTION_IS_ACTIVE, IS_IN_TITLE) = (false, false);
        DismissTitle();
        Bgm.StopBgm(needFadeOut: true);
        Sound("event:/UI/StartGame");

        Rig.Lens.ChangeFov(38, 2, 0, Ease.InOutQuad);
        Rig.Lens.ChangeFov(30, 4, 2, Ease.InOutQuad);
        VirtualCamera eye = Rig.CM_VCameraBg;
        Tween.To(eye, static e => e.NoiseAmplitude, static (e, value) => e.NoiseAmplitude = value, 0f, StartMoveSeconds);
        Tween.To(eye, static e => e.NoiseFrequency, static (e, value) => e.NoiseFrequency = value, 0f, StartMoveSeconds);
        if (!IsStartingFromTheBeginning())
            Rig.cameraPivotH.TweenRotateBy(new(0, -15, 0), StartMoveSeconds).Eased(Ease.InOutQuad);
        eye.Node.TweenLocalPosition(Axis.X, 0, StartMoveSeconds).Eased(Ease.InOutQuad).OnComplete(BeginPlay);
    }

    private void DismissTitle()
    {
        Slot(ObjName.AgeAppropriateControl).Find<AgeAppropriateControl>()?.Hide();
        Slot(ObjName.VersionText).Hide();
        foreach (string logo in (string[])["Title_CH", "Title_EN"])
            Slot(ObjName.TitlePanel).Find(logo)?.Find<Image>()?.Fade(0, 0.1f).Delay(0.1f);
        title?.PlayParticles();
    }

    private void BeginPlay()
    {
        Rig.Surfaces.ChangeRtWhenStartGame();
        (SAVING_IS_BLOCKED, INTERACTION_IS_ACTIVE) = (false, true);
        // Runs after SAVING_IS_BLOCKED is cleared; otherwise an action that calls OnceUnderWay
        // again would be queued instead of done.
        DoWhatRestoringLeftOut();
        _tweenBlackBars(0, 0.5f);
        Slot(ObjName.TitlePanel).Find<Canvas>()?.Enabled = false;

        bool isNewGame = IsStartingFromTheBeginning();
        // A new game enters with track 1, a resumed one with the track that loading put in
        // ENTER_BGM_INDEX.
        Bgm.ChangeBgm(isNewGame ? 1 : ENTER_BGM_INDEX, needFadeOut: true);
        Slot(ObjName.TutorialControl).Find<TutorialControl>()?.Enabled = isNewGame;
        if (!isNewGame)
            return;

        JumpFace("A0");
        Services.SolutionVideoManager.RenewSolutionVideo(0);
    }
}
