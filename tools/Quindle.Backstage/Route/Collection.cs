namespace Quindle.Backstage;

/// <summary>What a walk has collected for the room: the photos found in any lap, the medals and the finals made.</summary>
public static class Collection
{
    public static string InWords()
    {
        OutsideManager room = Services.OutsideManager;
        return $"photos {Listed(room.photoIsFoundList)}; medals {Listed(room.medalIsUnlockedList)}; finals {Listed(room.finalConnectionIsFinishedList)}";
    }

    /// <summary>"14 of 28: 0-12, 27", the numbers of those that are set, in runs.</summary>
    private static string Listed(bool[] flags)
    {
        int[] set = [.. Enumerable.Range(0, flags.Length).Where(i => flags[i])];
        List<string> runs = [];
        for (int i = 0; i < set.Length;)
        {
            int end = i;
            while (end + 1 < set.Length && set[end + 1] == set[end] + 1)
                end++;
            runs.Add(end == i ? $"{set[i]}" : $"{set[i]}-{set[end]}");
            i = end + 1;
        }
        return $"{set.Length} of {flags.Length}" + (runs.Count > 0 ? $": {string.Join(", ", runs)}" : "");
    }
}
