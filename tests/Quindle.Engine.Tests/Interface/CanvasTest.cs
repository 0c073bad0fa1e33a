/*
 * Sets up a root canvas on a screen of 1920 by 1080, with helpers for tests that point, press and
 * navigate. Tile makes a target that the pointer can hit, and Listener adds an Ear, which writes
 * what happens to it into the notes of WorldTest. Input goes through Do, after which a test
 * compares TakeNotes with the expected order.
 */
namespace Quindle.Engine.Tests;

/// <summary>A world with a canvas on which a unit is a pixel.</summary>
public abstract class CanvasTest : WorldTest
{
    protected CanvasTest()
    {
        App.Screen.SetMode(1920, 1080, false);
        Root = new("Canvas");
        Root.Add<Canvas>();
    }

    protected Node Root { get; }

    /// <summary>A target of 100 by 100 that is placed from the middle of its parent.</summary>
    protected Node Tile(string name, float x = 0, float y = 0, Node? parent = null)
    {
        Node node = new(name, parent ?? Root);
        node.Add(new LayoutRect(Anchor.Centre, new(100))).AnchoredPosition = new(x, y);
        node.Add(new Image { IsRaycastTarget = true });
        return node;
    }

    protected Selectable Listener(string name, float x = 0, float y = 0, Node? parent = null) => Tile(name, x, y, parent).Add(new Ear(Note));

    /// <summary>
    /// Screen points count from the bottom left, so on this screen (0, 0) gives (960, 540).
    /// </summary>
    protected static Vector2 FromMiddle(float x, float y = 0) => App.Screen.Size / 2 + new Vector2(x, y);

    protected void Do(params InputEvent[] events)
    {
        foreach (InputEvent happened in events)
        {
            App.Input.Send(happened);
            // A step after each event gives it a frame of its own, so the notes follow the order
            // of the events.
            Step();
        }
    }

    protected static InputEvent PointAt(float x, float y = 0) => InputEvent.MouseMove(FromMiddle(x, y));

    protected static InputEvent Press(bool down) => InputEvent.Button(MouseButton.Left, down);

    protected void Tap(PadButton button) => Do(InputEvent.Button(button, true), InputEvent.Button(button, false));

    /// <summary>
    /// A press by itself leaves no note; it shows as a select, or by the up that follows.
    /// </summary>
    private sealed class Ear(Action<string> note) : Selectable
    {
        public override void OnPointerEnter() => note($"{Name}.enter");

        public override void OnPointerExit() => note($"{Name}.exit");

        public override void OnPointerUp() => note($"{Name}.up");

        public override void OnPointerClick() => note($"{Name}.click");

        public override void OnSelect() => note($"{Name}.select");

        public override void OnDeselect() => note($"{Name}.deselect");

        public override void OnSubmit() => note($"{Name}.submit");
    }
}
