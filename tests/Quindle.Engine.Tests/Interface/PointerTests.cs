/*
 * Checks which control the pointer reaches and what it does there, with the tiles and events of
 * the base class. The click tests compare the order of notes, the hit test changes one thing at a
 * time and asks Pick again, and the slider test notes the values it passes through.
 */
namespace Quindle.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    [Fact]
    public void AClickNeedsPressAndReleaseOnOneControl()
    {
        Selectable a = Listener("a");
        Tile("icon of a", 0, 70, a.Node);
        Listener("b", 200);

        // The icon is a child of a and reaches beyond it, so a release at 100, outside a's own 50,
        // still clicks a.
        Do(PointAt(0), Press(true), PointAt(0, 100), Press(false));
        Assert.Equal("a.enter a.select a.up a.click", TakeNotes());

        Do(Press(true), PointAt(200), Press(false));
        Assert.Equal("a.exit b.enter a.up", TakeNotes());

        Do(PointAt(600), Press(true), Press(false));
        Assert.Equal("b.exit a.deselect", TakeNotes());
    }

    [Fact]
    public void ALiftedFingerClicksAndHoversNoLonger()
    {
        Listener("a");
        Do(InputEvent.FingerDown(0, FromMiddle(0)), InputEvent.FingerUp(0, FromMiddle(0)));
        Step();
        Assert.Equal("a.enter a.select a.up a.click a.exit", TakeNotes());
    }

    [Fact]
    public void TheTopmostShownTargetIsHit()
    {
        Node raised = Tile("raised"), early = Tile("early"), late = Tile("late"), last = Tile("last");
        Canvas canvas = raised.Add(new Canvas { SortOrder = 1 });
        raised.Get<Image>().Alpha = 0;
        Assert.Equal("raised", Hit());

        canvas.Enabled = false;
        Assert.Equal("last", Hit());

        last.Add(new CanvasGroup { BlocksPointer = false });
        Assert.Equal("late", Hit());

        late.LocalScale = Vector3.Zero;
        Assert.Equal("early", Hit());

        // Turned by 45 degrees, the tile holds points whose X and Y from its middle add up to at
        // most about 71, and 45 + 45 is 90.
        early.LocalEulerAngles = new(0, 0, 45);
        Assert.Null(Hit());

        static string? Hit() => App.Interface.Pick(FromMiddle(45, 45))?.Name;
    }

    [Fact]
    public void ASliderFollowsADragBeyondItsEndsAndStepsWithThePad()
    {
        Node track = Tile("Slider"), handle = new("Handle", track);
        Slider slider = track.Add(new Slider(1, 5) { Handle = handle.Add(new LayoutRect(Anchor.Left)) });
        slider.ValueChanged += value => Note($"{value:0.0}");

        // The track spans -50 to 50 for 1 to 5, so its middle gives 3 and the drag stops at 5. The
        // pad steps back a tenth of the range to 4.6, which lies 90 along the track, at 40; NaN
        // changes nothing.
        Do(PointAt(0), Press(true), PointAt(400, 300), PointAt(500), Press(false), PointAt(-20));
        Tap(PadButton.Left);
        slider.Value = float.NaN;

        Assert.Equal("3.0 5.0 4.6", TakeNotes());
        AssertNear(new(FromMiddle(40), 0), handle.Position);
    }
}
