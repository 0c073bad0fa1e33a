namespace Quindle.Content;

/// <summary>Puts everything that the rules look up by name into the current runtime.</summary>
public static class GameContent
{
    /// <summary>The scene that a start of the game loads first.</summary>
    public const string FirstScene = "Quindle_Logos";

    /// <param name="plan">What the cube holds, if not the story.</param>
    public static void Install(WorldPlan? plan = null)
    {
        // Done long before the logos are over; the rules first, since the first clicks run them.
        CodeWarmUp.Begin([typeof(Story).Assembly, typeof(Runtime).Assembly, typeof(GameContent).Assembly], first: Story.MakeReadersAhead);
        App.Scenes.Register(GameConst.MAIN_SCENE, () => MainScene.Build(plan ?? StoryPlan.Make()));
        Windows.InstallEffects();
        C1.ChannelStills.Install();
        Texts.Install();
        BootScenes.Install(plan);
        TrueEnding.Install();
        Screens.Install();
        SoundBank.Install();
    }
}
