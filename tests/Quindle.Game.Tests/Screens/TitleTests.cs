/*
 * Plays the title screen through mouse, key and gamepad events and checks what starts the game,
 * what holds the start back and how the cursor looks. Click and Tap build the events, and Do sends
 * them with time to act between them. The tests share no game, since xUnit makes a new instance of
 * the class, and so a new fixture, for each one.
 */
using static Quindle.Game.GameControlGlobal;
using static Quindle.Game.GameObjectContainer;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class TitleTests : IDisposable
{
    private readonly FixtureGame game = new();

    private static bool NoticeShows => Slot(ObjName.AgeAppropriateControl).Get<AgeAppropriateControl>().ageAppropriatePanel.IsActiveInHierarchy;

    public void Dispose() => game.Dispose();

    [Fact]
    public void StartingWaitsForTheLoadAndClearsTheTitleAway()
    {
        Assert.Equal(1, UIBlackBars.Value);
        // With the load marked unfinished, the click on the start must leave the title standing,
        // and the notice must not open either.
        Hub.LOAD_COMPLETE = false;
        Click("StartButton");
        Click("AgeAppropriateButton");
        Assert.True(Hub.IS_IN_TITLE && !NoticeShows);

        Hub.LOAD_COMPLETE = true;
        Click("StartButton");
        game.Run(3);
        // Own alpha, inherited alpha and scale are multiplied, so a part of the title may vanish
        // by any of the three and still pass.
        Assert.DoesNotContain(new CanvasStack().Gather(), item =>
            item.Component is Graphic graphic && graphic.Node.Path.Contains("TitlePanel") && graphic.Alpha * item.Alpha * graphic.Node.LossyScale.X > 0.01f);

        game.Run(4);
        Assert.True(Hub.CanInteractWithCube());
        Assert.Equal(0, UIBlackBars.Value);
    }

    [Fact]
    public void TheNoticeHoldsTheStartBackUntilItIsClosed()
    {
        Click("AgeAppropriateButton");
        Tap(PadButton.South);
        Assert.True(NoticeShows && Hub.IS_IN_TITLE);

        // While the notice is open, a click on the start button only closes it; starting would
        // take another press.
        Click("StartButton");
        Assert.True(!NoticeShows && Hub.IS_IN_TITLE);

        Tap(PadButton.West);
        Assert.True(NoticeShows);

        // East closes the notice, South then starts the game, and West must no longer open the
        // notice once the title is left.
        Tap(PadButton.East);
        Tap(PadButton.South);
        Tap(PadButton.West);
        Assert.False(NoticeShows || Hub.IS_IN_TITLE);
    }

    [Fact]
    public void TheMenuOpensFromTheTitleAndHoldsTheStartBack()
    {
        Click("TitleMenuButton");
        game.Run(1);
        Do(InputEvent.Button(Key.Space, true), InputEvent.Button(Key.Space, false));

        Assert.True(Hub.MENU_IS_ACTIVE && Hub.IS_IN_TITLE);
    }

    [Fact]
    public void TheCursorShowsExactlyTheLookLastAskedFor()
    {
        // The input manager would ask for a look of its own in every frame.
        App.Graph.FindNamed("GameManager")!.Get<GameManager>().Enabled = false;
        (CursorState State, bool IsInZoom, string Shown)[] looks =
        [
            (CursorState.Default, false, "Default"), (CursorState.Default, true, "Default ZoomOutGroup"),
            (CursorState.OnZoomIn, true, "Zoom"), (CursorState.OnInteraction, false, "Interact"), (CursorState.Rotating, false, "Rotate"),
        ];

        // Five looks give 25 ordered pairs, laid out as 50 changes in a row, so each look is
        // entered from every look, itself included.
        foreach ((CursorState state, bool isInZoom, string shown) in looks.SelectMany(from => looks.SelectMany(to => new[] { from, to })))
        {
            Hub.ChangeCursorState(state, isInZoom);
            game.Run(0.25f);
            Assert.Equal(shown, string.Join(' ', Slot(ObjName.CursorControl).AllBelow<Image>().Where(image => image.Alpha > 0).Select(image => image.Name)));
        }
    }

    private void Click(string name) => Do(
        InputEvent.MouseMove(App.Graph.FindNamed(name)!.Get<LayoutRect>().ScreenCentre),
        InputEvent.Button(MouseButton.Left, true), InputEvent.Button(MouseButton.Left, false));

    private void Tap(PadButton button) => Do(InputEvent.Button(button, true), InputEvent.Button(button, false));

    /// <summary>
    /// Time runs after each event, so a press and its release are not seen in the same frame.
    /// </summary>
    private void Do(params InputEvent[] events)
    {
        foreach (InputEvent happened in events)
        {
            App.Input.Send(happened);
            game.Run(0.05f);
        }
    }
}
