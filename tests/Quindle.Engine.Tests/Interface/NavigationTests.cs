/*
 * Checks how the pad moves the focus among controls, by automatic search and by explicit links.
 */
namespace Quindle.Engine.Tests;

public sealed class NavigationTests : CanvasTest
{
    [Fact]
    public void AutomaticNavigationFindsTheNearestShownControlInLine()
    {
        Listener("start").Select();
        Listener("hidden", 110).Node.Add(new Canvas { Enabled = false });
        Listener("unlinked", 120).Navigation = Navigation.None;
        Listener("diagonal", 150, -150);
        Listener("right", 300);
        TakeNotes();

        // The nearer controls are hidden, unlinked or out of line, so the first tap goes on to the
        // one at 300; the second finds nothing further and leaves it selected.
        Tap(PadButton.Right);
        Tap(PadButton.Right);
        Tap(PadButton.South);

        Assert.Equal("start.deselect right.select right.submit", TakeNotes());
    }

    [Fact]
    public void ExplicitLinksSkipWhatIsOffAndRepeatWhileHeld()
    {
        Selectable[] rows = [.. Enumerable.Range(0, 5).Select(row => Listener($"{row}"))];
        for (int i = 0; i < rows.Length - 1; i++)
            rows[i].Navigation = Navigation.Explicit(down: rows[i + 1]);
        rows[1].Node.SetActive(false);
        rows[0].Select();

        Do(InputEvent.Stick(PadStick.Left, new(0.3f, -0.9f)));
        World.Run(0.3f);
        // Row 1 is off and skipped, and 0.3 s of holding is too short for a repeat.
        Assert.True(rows[2].HasFocus);

        World.Run(0.5f);
        Assert.True(rows[4].HasFocus);
    }
}
