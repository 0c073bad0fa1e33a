/*
 * Books steps 0 to 5 as their animator states are first entered, and saves at all but the first.
 * Checkpoint does the work; only step 0 adds booking of its own.
 */
namespace Quindle.Game;

public sealed class ANM_B1TruckGroup_AfterToBridge_IDLE() : Checkpoint(finishes: 0, saveFace: null)
{
    // Every lap but the first opens with a step of its own, which ends here too.
    private const int LapStart = 52;

    /// <summary>
    /// On lap 0 this finishes step 0 alone; on later laps it finishes 52, then 0, and step 1 is
    /// offered.
    /// </summary>
    protected override void Book(SolutionVideoManager steps, int step)
    {
        if (Hub.GAME_LAP != 0)
            steps.FinishVideo(LapStart);
        base.Book(steps, step);
    }
}

public sealed class ANM_B1TruckGroup_AfterToFactory_IDLE() : Checkpoint(finishes: 1, saveFace: Faces.A);

public sealed class ANM_B1LifterGroup_AfterUp_IDLE() : Checkpoint(finishes: 2, saveFace: Faces.B);

public sealed class ANM_E1PlankInWellGroup_AfterFall_IDLE() : Checkpoint(finishes: 3, saveFace: Faces.A);

public sealed class ANM_B1DoorAndPipes_AfterOpen_IDLE() : Checkpoint(finishes: 4, saveFace: Faces.B);

public sealed class ANM_C1TruckGroup_AfterStart_IDLE() : Checkpoint(finishes: 5, saveFace: Faces.C);
