namespace Quindle.Game;

/// <summary>
/// The column of credits that scrolls up the screen at the end of the story: one text row for each line of the credits, filled in the
/// player's language just before it rolls. A row's markers say how it is set: "&lt;TRA&gt;" in the language (else it keeps its own words in
/// the first language's font), "&lt;T&gt;" as a title between dashes, "&lt;N&gt;" plainly, and "&lt;Toggle&gt;" with the part before "-----"
/// for the drive away and the part after it for the true ending.
/// </summary>
public sealed class CreditsRoll : Component
{
    public const string Translated = "<TRA>", Title = "<T>", Plain = "<N>", Toggled = "<Toggle>", Separator = "-----";

    /// <summary>The picture's height that the column is laid out for, and the screen's shape that fits it without stretching.</summary>
    public const float ReferenceHeight = 1080, ReferenceAspect = 16f / 9, StartY = -100;

    public CreditRollDataManager creditRollDataManager = null!;

    public List<Node> allCreditItemsList = [];

    /// <summary>How far past the top the last row goes when the whole column rolls away.</summary>
    public float finalLineHeight = 200;

    public bool isTrueEnding;

    public string decorateString = " - ";

    private Tween roll;

    /// <summary>How much taller than the reference the screen is in its own width: 1 for 16:9 and wider.</summary>
    public static float Stretch(Vector2 screen) => MathF.Max(1, ReferenceAspect / (screen.X / screen.Y));

    /// <summary>The words a row shows in a language, and whether it glows.</summary>
    public static (string Words, bool Glows) Fill(string type, string text, bool isTrueEnding, string decorate = " - ")
    {
        bool glows = false;
        string words = text;
        if (type.Contains(Title, StringComparison.Ordinal))
            (words, glows) = (decorate + text + decorate, true);
        if (type.Contains(Toggled, StringComparison.Ordinal))
        {
            string[] halves = words.Split(Separator, 2);
            words = (isTrueEnding && halves.Length > 1 ? halves[1] : halves[0]).Trim();
            glows = true;
        }
        return (words, glows);
    }

    public void LocalizeTextBeforeRoll()
    {
        Log.Info("localize credit roll");
        int language = (int)Hub.LANGUAGE_SETTING;
        foreach ((CreditRollData row, int i) in creditRollDataManager.CreditRollDataArray.Select((row, i) => (row, i)))
        {
            Text label = allCreditItemsList[i].Get<Text>();
            if (!row.Type.Contains(Translated, StringComparison.Ordinal))
            {
                label.Font = Hub.FontAsset_List[0];
                continue;
            }
            (string words, bool glows) = Fill(row.Type, row.CreditRollTextList[language].Text, isTrueEnding, decorateString);
            label.Say(words);
            if (glows)
                label.Glowing();
        }
    }

    /// <summary>Fills the rows and scrolls the column up from below the screen, evenly, after the delay.</summary>
    /// <param name="isAllToTop">The last row leaves at the top; otherwise it stops halfway up.</param>
    public void StartRoll(float totalTime, float delay, bool isAllToTop)
    {
        LocalizeTextBeforeRoll();
        LayoutRect column = Node.Get<LayoutRect>();
        column.AnchoredPosition = column.AnchoredPosition with { Y = StartY };
        float last = allCreditItemsList[^1].Get<LayoutRect>().AnchoredPosition.Y, k = Stretch(App.Screen.Size);
        float end = isAllToTop ? k * ReferenceHeight - last + finalLineHeight : k * ReferenceHeight / 2 - last;
        roll.Kill();
        roll = column.TweenAnchoredY(end, totalTime).Eased(Ease.Linear).Delay(delay);
    }

    protected override void OnCreate()
    {
        creditRollDataManager = CreditRollDataManager.Load();
        allCreditItemsList = [.. Node.Children];
    }
}
