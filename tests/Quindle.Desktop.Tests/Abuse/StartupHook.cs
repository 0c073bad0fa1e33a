using Quindle.Game;

/// <summary>
/// What the runtime runs first in a process whose DOTNET_STARTUP_HOOKS names this assembly; it insists on this name, outside any namespace.
/// It makes the game skip its logos, say what it has loaded, and then do nothing but save, counting in the lap's number.
/// </summary>
internal static class StartupHook
{
    public static void Initialize() => Log.Written += entry =>
    {
        if (entry.Message == "Load from To Game")
            App.Scenes.Load(GameConst.MAIN_SCENE);
        else if (entry.Message == "Load Complete")
            SaveForEver(Story.Hub, Services.OutsideManager);
    };

    private static void SaveForEver(GameControlGlobal hub, OutsideManager collected)
    {
        Log.Info($"Loaded lap {hub.GAME_LAP}, photo {collected.photoIsFoundList[0]}, medal {collected.medalIsUnlockedList[0]}");
        hub.SAVING_IS_BLOCKED = false;
        collected.photoIsFoundList[0] = collected.medalIsUnlockedList[0] = true;
        while (true)
        {
            hub.GAME_LAP++;
            Services.SaveManager.SavePhotosAndFinalCNT();
            Services.SaveManager.SaveMedals();
            Services.UIManager.SaveConfig();
            Services.SaveManager.Save(Faces.A);
            Log.Info($"Saved lap {hub.GAME_LAP}");
        }
    }
}
