/*
 * Checks the text and measure rules of CreditsRoll on their own, by calling Fill and Stretch with
 * plain values, and then runs a whole roll in a launched game. That test sets the language before
 * StartRoll, which fills the rows, and reads the column's position during the delay and after the
 * end.
 */
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>The credits' rows, filled by their markers, and the roll that carries them up the screen.</summary>
public sealed class CreditsTests : MenuTest
{
    /// <summary>
    /// A toggle row is cut at the dashed line: the first half is for the ordinary ending, the
    /// second for the true one, both trimmed. Text without that line serves both endings.
    /// </summary>
    [Theory]
    [InlineData("<TRA><N>", "Made with", false, "Made with", false)]
    [InlineData("<TRA><T>", "Heard", false, " - Heard - ", true)]
    [InlineData("<TRA><Toggle>", "  The road goes on.\n ----- \nEvery window is open now. ", false, "The road goes on.", true)]
    [InlineData("<TRA><Toggle>", "  The road goes on.\n ----- \nEvery window is open now. ", true, "Every window is open now.", true)]
    [InlineData("<TRA><Toggle>", "Only one half", true, "Only one half", true)]
    public void A_row_is_set_by_its_markers(string type, string text, bool isTrueEnding, string words, bool glows) =>
        Assert.Equal((words, glows), CreditsRoll.Fill(type, text, isTrueEnding));

    /// <summary>
    /// The reference is 16:9, so a 4:3 screen gives (16/9) / (4/3) = 4/3. Wider screens stay at 1.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 4f / 3)]
    [InlineData(1920, 1080, 1)]
    [InlineData(2560, 1080, 1)]
    public void A_screen_narrower_than_the_reference_rolls_further(int width, int height, float stretch) =>
        Assert.Equal(stretch, CreditsRoll.Stretch(new(width, height)), .001f);

    [Fact]
    public void The_roll_fills_every_row_in_the_language_then_carries_the_last_row_past_the_top_after_its_delay()
    {
        Launch();
        Hub.SwitchLanguage(Language.DE);
        CreditsRoll roll = Slot(GameObjectContainer.ObjName.Canvas).AllBelow<CreditsRoll>().Single();
        LayoutRect column = roll.Node.Get<LayoutRect>();
        // Spare rows are allowed, but a line of data without a row would be missing from the
        // screen.
        Assert.True(roll.allCreditItemsList.Count >= roll.creditRollDataManager.CreditRollDataArray.Length, "a line of the credits has no row");

        roll.StartRoll(totalTime: 10, delay: 2, isAllToTop: true);
        Assert.Equal("QUINDLE", roll.allCreditItemsList[0].Get<Text>().Value);
        Assert.Equal("Der Weg geht weiter.", roll.allCreditItemsList.Select(row => row.Get<Text>().Value).Single(words => words.StartsWith("Der Weg", StringComparison.Ordinal)));
        Game.Run(1.9f);
        Assert.Equal(CreditsRoll.StartY, column.AnchoredPosition.Y, .01f);
        // 1.9 + 10.2 = 12.1 seconds, just past the delay of 2 and the roll of 10.
        Game.Run(10.2f);
        float last = roll.allCreditItemsList[^1].Get<LayoutRect>().AnchoredPosition.Y;
        Assert.Equal(CreditsRoll.ReferenceHeight - last + roll.finalLineHeight, column.AnchoredPosition.Y, .5f);
    }
}
