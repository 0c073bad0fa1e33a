namespace Quindle.Game;

public sealed record MedalText(string MedalName, string MedalDetails);

/// <param name="MedalTextList">One entry for each <see cref="Language"/>.</param>
public sealed record MedalData(int Id, IReadOnlyList<MedalText> MedalTextList);

/// <summary>What each medal is called and what it is given for.</summary>
public sealed record MedalDataManager(MedalData[] MedalDataArray)
{
    public const string Path = "DataAsset/MedalData";

    public static MedalDataManager Load() => App.Resources.Load<MedalDataManager>(Path);

    public MedalText this[int medal, Language language] => MedalDataArray[medal].MedalTextList[(int)language];
}
