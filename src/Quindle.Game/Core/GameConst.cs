/*
 * Holds the constants shared across the game, among them the scene that a reload brings back and
 * the language in force until another is chosen.
 */
namespace Quindle.Game;

public static class GameConst
{
    public const string MAIN_SCENE = "Quindle_MainScene";

    /// <summary>The move state of a scene between two poses.</summary>
    public const int SCENE_IS_MOVING = -1;

    public const float BUTTON_PRESS_POINT = 0.5f;
    public const float CAMERA_SNAP_DURATION = 0.4f;
    public const int PHOTO_TOTAL_NUMBER = 28;
    public const int MEDAL_TOTAL_NUMBER = 15;
    public const bool INSIDE_MSAA_ALLOWED = true;
    public const Language DEFAULT_LANGUAGE = Language.EN;
}
