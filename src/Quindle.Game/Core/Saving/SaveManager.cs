namespace Quindle.Game;

/// <summary>Writes and reads the three files of progress: the game, the photos with the final connections, and the medals.</summary>
public sealed class SaveManager
{
    private const string GameStem = "QuindleSaveData";

    private readonly SaveFile photos = new("QuindlePhotoData", static saved => Services.OutsideManager.PersistPhotosAndFinalCNT(saved));
    private readonly SaveFile medals = new("QuindleMedalData", static saved => Services.OutsideManager.PersistMedals(saved));
    private readonly SaveFile game;
    private int InitialCubeFaceDirection = Faces.D;

    public SaveManager() => game = new(GameStem, PersistGame);

    /// <summary>Of these scenes, those that loading the saved game would show, read before any of the world is built.</summary>
    public static IEnumerable<string> ShownInTheSavedGame(IEnumerable<string> codes) =>
        new SaveFile(GameStem, static _ => { }).Peek() is { } file ? codes.Where(code => SavedFields.WasActive(file, Story.SceneName(code))) : [];

    /// <summary>What the game holds is not the player's progress, and is written nowhere until the main scene is loaded again.</summary>
    public bool WritesAreHeld { get; private set; }

    /// <summary>Some progress of this run was not written, and leaving now would lose it.</summary>
    public bool IsBehind => game.IsBehind || photos.IsBehind || medals.IsBehind;

    /// <param name="initialCubeFaceDirection">The face that the camera turns to when this game is loaded.</param>
    public void Save(int initialCubeFaceDirection)
    {
        InitialCubeFaceDirection = initialCubeFaceDirection;
        if (Write(game, "SAVED!"))
            SavingIcon.Show();
    }

    public void SavePhotosAndFinalCNT() => Write(photos, "PHOTO AND FINAL CNT SAVED!");

    public void SaveMedals() => Write(medals, "MEDAL SAVED!");

    public void Load()
    {
        LoadMedals();
        if (!game.Load())
        {
            // A damaged game must not cost the player the photos too.
            if (game.Exists)
                LoadPhotos();
            Rig.SetInitialDirection(Faces.E);
            return;
        }

        Rig.SetInitialDirection(InitialCubeFaceDirection);
        Services.ZoneGroupManager.RenewAllActiveSceneAndFog();
        Services.ZoneGroupManager.RenewAllZoomAndInteraction();
        RenewConnections();
    }

    /// <summary>The first save of a run would otherwise take several frames' time, nearly all of it in code and types used for the first time.</summary>
    public void Rehearse() => game.Rehearse();

    public void LoadMedals() => medals.Load();

    public void LoadPhotos() => photos.Load();

    public void DeleteGameAndPhotos()
    {
        game.Delete("Save Data");
        photos.Delete("Photo Data");
    }

    /// <summary>Keeps the player's files as they are for as long as this manager lives, which ends with the main scene.</summary>
    public void HoldWritesUntilReload(string why)
    {
        WritesAreHeld = true;
        Log.Warning($"Nothing is saved until the game is loaded again: {why}.");
    }

    private bool Write(SaveFile file, string report)
    {
        if (Hub.SAVING_IS_BLOCKED || WritesAreHeld)
            return false;

        bool isWritten = file.Write(out WriteFault fault);
        if (isWritten)
            Log.Info(report);
        else
            TroubleNotice.TellSaving(fault);
        return isWritten;
    }

    private void PersistGame(SavedFields saved)
    {
        SavedWorld.Persist(saved);

        int track = Bgm.currentBgmIndex == BgmControl.FakeEndingTrack ? 1 : Bgm.currentBgmIndex;
        saved.Require(ref track, 0, BgmControl.bgmArray.Count - 1, "BgmIndex");
        if (saved.IsLoading)
        {
            Hub.ENTER_BGM_INDEX = track;
            (Hub.CURRENT_LAP_TIME, Hub.GAME_LAP, Hub.GAME_TOTAL_TIME) = (0, 0, 0);
            LoadPhotos();
        }

        Services.SolutionVideoManager.Persist(saved);
        saved.Keep(ref InitialCubeFaceDirection, 0, Faces.Count - 1);
        saved.Keep(ref Hub.CURRENT_LAP_TIME, static seconds => seconds >= 0);
        saved.Keep(ref Hub.GAME_LAP, 0, int.MaxValue);
        saved.Keep(ref Hub.GAME_TOTAL_TIME, static seconds => seconds >= 0);
    }
}
