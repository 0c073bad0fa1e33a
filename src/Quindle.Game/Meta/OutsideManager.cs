/*
 * Holds the flags for photos, finals and medals, and passes each through SavedFields under a key
 * built from its index, so a flag's place in its array is part of the save format and must not be
 * reordered.
 */
namespace Quindle.Game;

/// <summary>The room around the cube, and what the player has collected for it.</summary>
public sealed class OutsideManager
{
    public readonly bool[] photoIsFoundList = new bool[GameConst.PHOTO_TOTAL_NUMBER];
    public readonly bool[] photoIsFoundThisLapList = new bool[GameConst.PHOTO_TOTAL_NUMBER];
    public readonly bool[] finalConnectionIsFinishedList = new bool[4];
    public readonly bool[] medalIsUnlockedList = new bool[GameConst.MEDAL_TOTAL_NUMBER];

    public void Update() { }

    public void PersistPhotosAndFinalCNT(SavedFields saved)
    {
        for (int i = 0; i < photoIsFoundList.Length; i++)
        {
            // The order matters on loading: the found flag is read first, then copied as the
            // starting value of the lap flag, and only then is the lap flag's own key consulted.
            saved.Keep(ref photoIsFoundList[i], key: $"Photo{i}_isFound");
            if (saved.IsLoading)
                photoIsFoundThisLapList[i] = photoIsFoundList[i];
            saved.Keep(ref photoIsFoundThisLapList[i], key: $"Photo{i}_isFoundThisLap");
        }
        for (int i = 0; i < finalConnectionIsFinishedList.Length; i++)
            saved.Require(ref finalConnectionIsFinishedList[i], key: $"FinalCNT{i}_isFinished");
    }

    public void PersistMedals(SavedFields saved)
    {
        for (int i = 0; i < medalIsUnlockedList.Length; i++)
            saved.Keep(ref medalIsUnlockedList[i], key: $"Medal{i}_isUnlocked");
    }
}
