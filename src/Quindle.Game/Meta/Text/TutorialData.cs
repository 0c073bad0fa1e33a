namespace Quindle.Game;

/// <summary>Which wording of the tutorial fits the device in the player's hands.</summary>
public enum InputMethod { Keyboard, Mobile, Gamepad }

/// <summary>Positions in <see cref="TutorialDataManager.TutorialDataArray"/>. The names are the keys in the language files.</summary>
public enum TutorialTextId
{
    Rotate, Interact, ZoomOut, Zoom, Highlight, InHighlight, Connect, ConnectAndInteract,
    HowToTurn = 10, HowToUse, HowToZoomOut, HowToHighlight, HintMode0, HintMode1,
    Start = 18,
}

public sealed record TutorialText(string Text);

/// <param name="TutorialTextList">One entry for each <see cref="Language"/>.</param>
public sealed record TutorialData(int Id, IReadOnlyList<TutorialText> TutorialTextList);

/// <summary>The texts that depend on the <see cref="InputMethod"/>; there is one of these for each.</summary>
public sealed record TutorialDataManager(TutorialData[] TutorialDataArray)
{
    public static string PathFor(InputMethod method) => $"DataAsset/TutorialData_{method}";

    public static TutorialDataManager Load(InputMethod method) => App.Resources.Load<TutorialDataManager>(PathFor(method));

    public string this[TutorialTextId id, Language language] => TutorialDataArray[(int)id].TutorialTextList[(int)language].Text;
}
