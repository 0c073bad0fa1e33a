/*
 * Lets code reach the main scene's nodes by slot instead of by name. FindObj in GameControlGlobal
 * finds this component by its tag, keeps it until it is destroyed, and takes the ObjList entry at
 * the slot's number; a missing entry raises a ContentException.
 */
namespace Quindle.Game;

/// <summary>The main scene's well-known nodes. Its own node is tagged "GameObjectContainer".</summary>
public sealed class GameObjectContainer : Component
{
    /// <summary>In the order of <see cref="ObjName"/>.</summary>
    public List<Node> ObjList = [];

    /// <summary>
    /// Inserting, removing or moving a name shifts the later slots onto other nodes unless ObjList
    /// changes with it.
    /// </summary>
    public enum ObjName
    {
        MainCameraBg, CameraControl, CameraLocatorGroup, CM_VCameraBg, CursorControl, PostProcessingGlobal,
        TitlePanel, PhotoCamera, TutorialControl, ResolutionText, QualityText, FullScreenText,
        Canvas, MarkPositionGroup, OutsideSceneGroup, ZoneGroup, PhotoButtonControl, TopSpotLight,
        PhotoPivot, PhotoShow, HintPanel, SolutionActiveParticleGroup, MenuButton, ResumeButton,
        AlbumButton, MedalButton, SettingButton, HelpButton, ExitButton, AlbumPanel,
        MedalPanel, SettingPanel, HelpPanel, MenuBackGround, MenuBackGroundMobile, ResetGameDataText,
        NextHintButton, SubMedalButtonControl, ExitConfirmationPopupControl, StartButtonText, NewPhotoParticleGroup, GamepadCursorFocusParticleGroup,
        AlbumBackGroundMask, StartButton, InsideFrameGroup, FrameRateText, AgeAppropriateControl, VersionText,
    }
}
