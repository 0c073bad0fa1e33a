namespace Quindle.Game;

public sealed record CreditRollText(string Text);

/// <param name="Type">Markers that say how the line is set.</param>
/// <param name="CreditRollTextList">One entry for each <see cref="Language"/>.</param>
public sealed record CreditRollData(int Id, string Type, IReadOnlyList<CreditRollText> CreditRollTextList);

/// <summary>The lines of the credits, top to bottom.</summary>
public sealed record CreditRollDataManager(CreditRollData[] CreditRollDataArray)
{
    public const string Path = "DataAsset/CreditRollData";

    public static CreditRollDataManager Load() => App.Resources.Load<CreditRollDataManager>(Path);
}
