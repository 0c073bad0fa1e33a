/*
 * Registers one factory for each table of texts with the resource store, so that Install itself
 * reads no file and builds no table. The factories share Files, read on first use, which holds one
 * TextFile for each Language in the order of the enum's values. Table builds the records with ids
 * from 0 upwards, and Each builds the array of texts inside a record in the same order as Files,
 * so a language's place is the same in every record.
 */
namespace Quindle.Content;

/// <summary>Turns the language files into the tables that the rules load. A text that a file lacks is empty.</summary>
public static class Texts
{
    private const int UsualWait = 120;

    private static readonly Lazy<TextFile[]> Files = new(() => [.. Enum.GetValues<Language>().Select(language => TextFile.Embedded($"{language}.txt"))]);

    public static void Install()
    {
        App.Resources.Register(SettingDataManager.Path, Settings);
        App.Resources.Register(MedalDataManager.Path, Medals);
        App.Resources.Register(HintDataManager.Path, Hints);
        App.Resources.Register(CreditRollDataManager.Path, Credits);
        foreach (InputMethod method in Enum.GetValues<InputMethod>())
            App.Resources.Register(TutorialDataManager.PathFor(method), () => Tutorial(method));
    }

    private static SettingDataManager Settings() => new(Table(CountOf<SettingTextId>(), id =>
        new SettingData(id, Each(file => new SettingText(file["menu", (SettingTextId)id] ?? "")))));

    /// <summary>
    /// A text written for this input method wins, then the one in the common tutorial section, then
    /// the empty text.
    /// </summary>
    private static TutorialDataManager Tutorial(InputMethod method) => new(Table(CountOf<TutorialTextId>(), id =>
        new TutorialData(id, Each(file => new TutorialText(file[$"tutorial {method}", (TutorialTextId)id] ?? file["tutorial", (TutorialTextId)id] ?? "")))));

    private static MedalDataManager Medals() => new(Table(GameConst.MEDAL_TOTAL_NUMBER, id =>
        new MedalData(id, Each(file => new MedalText(file["medal names", id] ?? "", file["medal details", id] ?? "")))));

    private static IEnumerable<string> RoomHintKeys => OutsideManager.Finals.Select(final => final.Code).Append(OutsideManager.BeforeTheFinals);

    private static HintDataManager Hints()
    {
        TextFile waits = TextFile.Embedded("HintWaits.txt");
        return new(Table(HintDataManager.StepCount, step => new HintData(
            step, waits["seconds", step] is { } seconds ? int.Parse(seconds) : UsualWait, Each(file => new HintText(file.Numbered($"hint {step}"))))),
            [.. RoomHintKeys.Select(key => new RoomHintData(key, Each(file => file["room hints", key] ?? "")))]);
    }

    private static CreditRollDataManager Credits() => new([.. CreditsColumn.Lines.Select((line, id) =>
        new CreditRollData(id, line.Type, Each(file => new CreditRollText(file["credits", line.Key] ?? line.Own))))]);

    /// <summary>
    /// The largest value plus one, not the number of names, so that a record's index equals its id
    /// even where the enum has gaps: values 0, 1 and 5 give 6 records.
    /// </summary>
    private static int CountOf<TId>() where TId : struct, Enum => Convert.ToInt32(Enum.GetValues<TId>().Max()) + 1;

    private static T[] Table<T>(int count, Func<int, T> record) => [.. Enumerable.Range(0, count).Select(record)];

    private static T[] Each<T>(Func<TextFile, T> entry) => [.. Files.Value.Select(entry)];
}
