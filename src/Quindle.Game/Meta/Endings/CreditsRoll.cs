namespace Quindle.Game;

/// <summary>A column of credits rows, one text child each, that scrolls up the screen at an even speed.</summary>
public sealed class CreditsRoll : Component
{
    /// <summary>The height of the screen that the column is laid out for; a screen narrower than 16:9 is taller in its measure.</summary>
    private const float ReferenceHeight = 1080, StartY = -100;

    /// <summary>How far past the top the last row goes where every row scrolls away.</summary>
    public float finalLineHeight = 200;

    /// <summary>Rows that differ between the two endings show their second half in the true one.</summary>
    public bool isTrueEnding;

    public void StartRoll(float totalTime, float delay, bool isAllToTop)
    {
        LayoutRect column = Node.Get<LayoutRect>();
        column.AnchoredPosition = column.AnchoredPosition with { Y = StartY };
        float last = Node.Children.Count > 0 ? Node.Children[^1].LocalPosition.Y : 0;
        float tall = Math.Max(1, 16 / 9f / (App.Screen.Size.X / Math.Max(1, App.Screen.Size.Y)));
        float end = isAllToTop ? tall * ReferenceHeight - last + finalLineHeight : tall * ReferenceHeight / 2 - last;
        column.TweenAnchoredY(end, totalTime).Delay(delay);
    }
}
