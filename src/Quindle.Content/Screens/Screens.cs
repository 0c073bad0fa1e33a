using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>All that lies flat over the picture.</summary>
public static class Screens
{
    /// <summary>No camera sees it, so particles on a canvas are drawn by the canvas alone.</summary>
    public const int Layer = 31;

    public static void Install()
    {
        Fonts.Install();
        Overlays.Install();
        MenuScreens.Install();
    }

    /// <summary>The main scene's canvas, from the back to the front.</summary>
    public static void Build(Slots slots)
    {
        Node canvas = slots[ObjName.Canvas] = NewCanvas("Canvas");
        Overlays.BuildBlackBars(canvas);
        TitleScreen.Build(canvas, slots);
        TutorialScreen.Build(slots, canvas);
        CreditsColumn.Build(canvas);
        MenuScreens.Build(slots, canvas);
        DrawnCursor.Build(canvas, slots);
    }

    public static Node NewCanvas(string name, int sortOrder = 0)
    {
        Node node = new(name) { Layer = Layer };
        node.Add(new Canvas { SortOrder = sortOrder });
        return node;
    }
}
