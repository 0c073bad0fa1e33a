/*
 * Runs TextChecks over the game's texts, once expecting no complaint and once on tables spoiled on
 * purpose, to prove that the checks can fail.
 */
using Quindle.Backstage;

namespace Quindle.Game.Tests;

public sealed class TextTests : MenuTest
{
    [Fact]
    public void Every_text_is_there_and_fits_in_every_language()
    {
        Launch();
        // Steps without English hints are left out, so an unwritten step does not count as a
        // missing translation.
        int[] written = [.. Enumerable.Range(0, HintDataManager.StepCount).Where(step => HintDataManager.Load()[step, Language.EN].Count > 0)];
        Assert.Equal("", string.Join('\n', TextChecks.Run(written)));
    }

    [Fact]
    public void The_checks_notice_a_gap_an_untranslated_text_and_an_overflow()
    {
        Launch();
        SettingData[] texts = SettingDataManager.Load().SettingDataArray;
        Spoil(SettingTextId.Help, Language.JP, "");
        Spoil(SettingTextId.Exit, Language.DE, "Exit");
        Spoil(SettingTextId.Album, Language.DE, "Erinnerungsfotosammelalbum");
        // Comes after the spoiling, so that the labels measured below take up the altered German
        // texts.
        Story.Hub.SwitchLanguage(Language.DE);

        Assert.Equal(["JP has no text for [menu] Help", "DE still says [menu] Exit in English"], TextChecks.InTables([0]));
        Assert.Equal(["DE: \"Erinnerungsfotosammelalbum\" overflows AlbumButton"], TextChecks.InLabels());

        // Writes into the loaded table itself; the checks see the change because they read the
        // same data.
        void Spoil(SettingTextId id, Language language, string text) => ((SettingText[])texts[(int)id].SettingTextList)[(int)language] = new(text);
    }
}
