namespace Quindle.Game;

public sealed partial class OutsideManager
{
    /// <summary>The finals in the order of the flags: each one's scene and the letter of the face whose vines it joins.</summary>
    public static readonly IReadOnlyList<(string Code, char Letter)> Finals = [("C1", 'C'), ("A2", 'A'), ("D5", 'D'), ("B8", 'B')];

    /// <summary>
    /// The steps of a lap whose hint names each final: from the first in which its scene stands ready for it, as far on in its chance as
    /// the step's own lines leave room for one more.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (int First, int Last)> FinalSteps = new Dictionary<string, (int, int)>
    {
        ["C1"] = (8, 9),
        ["A2"] = (18, 21),
        ["D5"] = (32, 32),
        ["B8"] = (50, 51),
    };

    /// <summary>The finals not yet made that the step's hint names, once the room has overgrown.</summary>
    public IEnumerable<string> FinalsOpenAt(int step) =>
        currentOutsideSceneIndex != 1 ? []
        : Finals.Select(final => final.Code).Where((code, i) => !finalConnectionIsFinishedList[i] && FinalSteps[code] is var (first, last) && step >= first && step <= last);

    /// <summary>The room's line for the hint of a step on which no final stands open yet, while none has been made.</summary>
    public const string BeforeTheFinals = "Wait";

    /// <summary>
    /// The room's lines that the hint of a step adds: each final open on the way; or, from the moment every photo is held until the
    /// first final is made, on steps where none is open, a line that says the room is waiting for one.
    /// </summary>
    public IEnumerable<string> RoomHintsAt(int step)
    {
        string[] open = [.. FinalsOpenAt(step)];
        return open.Length > 0 || currentOutsideSceneIndex != 1 || finalConnectionIsFinishedList.Contains(true) ? open : [BeforeTheFinals];
    }

    /// <summary>Shows each final's hollow and grown vines as made or not, and offers only those not made.</summary>
    public void ValidateFinalConnectionByFinalConnectionIsFinishedList()
    {
        for (int i = 0; i < Finals.Count; i++)
        {
            (string code, char letter) = Finals[i];
            bool isMade = finalConnectionIsFinishedList[i];
            // A cube without that scene has neither its hollow nor its final.
            Services.ZoneGroupManager.SPCDic.GetValueOrDefault($"SPC_BrokenHollow_{code}")?.SetActive(isMade);
            ANMDic[OutsideFinal.VineGroupOf(letter)].Get<Animator>().Play(isMade ? "AfterStart_IDLE" : "IDLE");
            if (Services.MarkPositionGroupManager.markPositionDic.GetValueOrDefault($"Outside_{code}Final") is { } final)
                final.isBlocked = isMade;
        }
    }

    /// <summary>
    /// Called by a final that has just been made. Until all four are, it only saves. The fourth starts the true ending, and is saved
    /// as not made, so that the game that the ending goes back to offers it again.
    /// </summary>
    public bool CheckIfAllFinalConnectionAreFinishedAndShowTrueEnding(int index)
    {
        bool isLast = Array.TrueForAll(finalConnectionIsFinishedList, static isMade => isMade);
        if (isLast)
            finalConnectionIsFinishedList[index] = false;
        Services.SaveManager.SavePhotosAndFinalCNT();
        if (isLast)
            DoTrueEndingEvent();
        return isLast;
    }

    public bool CheckIfOtherFinalConnectionAreFinished() => finalConnectionIsFinishedList.AsSpan().Count(false) == 1;
}
