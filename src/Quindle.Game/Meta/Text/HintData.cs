namespace Quindle.Game;

/// <param name="StepHintTextList">The lines in the order in which they are revealed.</param>
public sealed record HintText(IReadOnlyList<string> StepHintTextList);

/// <param name="WaitTime">Seconds that the player spends on the step before its hint is offered.</param>
/// <param name="HintTextList">One entry for each <see cref="Language"/>.</param>
public sealed record HintData(int Id, int WaitTime, IReadOnlyList<HintText> HintTextList);

/// <param name="TextList">One line for each <see cref="Language"/>.</param>
public sealed record RoomHintData(string Key, IReadOnlyList<string> TextList);

/// <summary>The hints, by step of the story; and those of the overgrown room's finals, by the final's scene.</summary>
public sealed record HintDataManager(HintData[] HintDataArray, IReadOnlyList<RoomHintData>? RoomHints = null)
{
    public const string Path = "DataAsset/HintData";
    public const int StepCount = 53;

    public static HintDataManager Load() => App.Resources.Load<HintDataManager>(Path);

    public IReadOnlyList<string> this[int step, Language language] => HintDataArray[step].HintTextList[(int)language].StepHintTextList;

    /// <summary>A final's line, by its scene; empty if the text has none.</summary>
    public string RoomHint(string key, Language language) =>
        RoomHints?.FirstOrDefault(hint => hint.Key == key)?.TextList[(int)language] ?? "";
}
