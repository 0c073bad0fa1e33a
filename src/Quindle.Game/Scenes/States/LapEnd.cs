namespace Quindle.Game;

// The end of a lap, when the parked car has been reached after the drive round the cube, and the start of the next, inside its boot.

/// <summary>
/// The parked car has been reached: the lap is counted and the world goes back to its start, all but face A, which keeps the car. The
/// last photo, which no scene holds, and the medals for a lap and for a quick one are granted, and the game is saved. A reloaded game
/// that replays the arrival, or a second entry, only renews.
/// </summary>
public sealed class ANM_A7Locator0_1_ARRIVE : StateBehaviour
{
    /// <summary>A lap of at most this much play earns the medal for a quick lap.</summary>
    public const float QuickLapSeconds = 2700;

    public const int LapMedal = 10, QuickLapMedal = 11;

    /// <summary>The step that opens every lap after the first: the car's boot.</summary>
    public const int LapStartStep = 52;

    private bool isFirstIn = true;

    public override void OnStateEnter()
    {
        if (isFirstIn)
        {
            isFirstIn = false;
            EndTheLap();
        }
        RenewAll();
    }

    private static void EndTheLap()
    {
        if (!Hub.SAVING_IS_BLOCKED)
        {
            Hub.GAME_LAP++;
            Log.Info($"GAME LAP +1: NOW IS IN LAP {Hub.GAME_LAP}");
        }
        Services.MarkPositionGroupManager.ResetAllMarkPosition();
        foreach (int face in (int[])[Faces.E, Faces.B, Faces.C, Faces.D])
            Services.ZoneGroupManager.JumpZoneSceneImmediately(face, sceneName: null, needRenewAll: false);
        Services.SolutionVideoManager.ResetSolutionVideoIsFinishedArray();
        Services.SolutionVideoManager.RenewSolutionVideo(LapStartStep);
        Rig.ResetCamera();
        if (!Hub.SAVING_IS_BLOCKED)
            Services.OutsideManager.FindLastPhotoButNotShowItAndSaveIt();
        Services.OutsideManager.ChangeItemInCageByFoundPhotos();
        if (!Hub.SAVING_IS_BLOCKED)
        {
            GrantMedal(LapMedal);
            if (Hub.CURRENT_LAP_TIME <= QuickLapSeconds)
                GrantMedal(QuickLapMedal);
            Hub.CURRENT_LAP_TIME = 0;
            Log.Info("Current Lap Time is reset to 0");
        }
        Services.SaveManager.Save(Faces.A);
    }
}

/// <summary>Inside the boot lies the suitcase of the attic: the attic comes back to face A, and every photo can be found again.</summary>
public sealed class ANM_A7Locator12_ARRIVE : StateBehaviour
{
    public override void OnStateEnter()
    {
        Services.OutsideManager.ResetPhotoIsFoundThisLapList();
        Services.SaveManager.SavePhotosAndFinalCNT();
        JumpFace("A1");
        RenewAll();
    }
}
