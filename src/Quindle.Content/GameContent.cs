namespace Quindle.Content;

/// <summary>Puts everything that the rules look up by name into the current runtime.</summary>
public static class GameContent
{
    /// <summary>The scene that a start of the game loads first.</summary>
    public const string FirstScene = "Quindle_Logos";

    public static void Install()
    {
        Texts.Install();
        Fonts.Install();
        SoundBank.Install();
    }
}
