namespace Quindle.Game;

/// <summary>Positions in <see cref="SettingDataManager.SettingDataArray"/>. The names are the keys in the language files.</summary>
public enum SettingTextId
{
    LanguageName = 0, Headphones = 1,
    Resume = 3, Album, Medals, Settings, Help, Exit,
    MusicVolume = 11, SoundVolume, Sensitivity, CursorSpeed, Language, Resolution, FullScreen, Quality, HintMode, ResetGame, FrameRate,
    HowToTurn = 23, HowToUse, HowToZoomOut, HowToHighlight,
    FrameRateNote = 28,
    ExitQuestion = 31, ExitNote, Yes, No,
    HintWaiting = 38, NextHint, NextVideo,
    HintMode0 = 44, HintMode1,
    FullScreenOn = 48, FullScreenOff,
    QualityLow = 53, QualityMedium, QualityHigh,
    RatingTitle, RatingNotice, ResetNote, NewMedal,
    SavingDiskFull, SavingNotAllowed, SavingFailed, ExitNoteUnsaved, VideoCutShort,
}

public sealed record SettingText(string Text);

/// <param name="SettingTextList">One entry for each <see cref="Language"/>.</param>
public sealed record SettingData(int Id, IReadOnlyList<SettingText> SettingTextList);

/// <summary>The texts of the menu, the boot screen and the title.</summary>
public sealed record SettingDataManager(SettingData[] SettingDataArray)
{
    public const string Path = "DataAsset/SettingData";

    public static SettingDataManager Load() => App.Resources.Load<SettingDataManager>(Path);

    public string this[SettingTextId id, Language language] => SettingDataArray[(int)id].SettingTextList[(int)language].Text;
}
