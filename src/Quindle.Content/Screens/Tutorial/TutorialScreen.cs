using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>The tutorial's two shades, and its prompts at the foot of the screen.</summary>
public static class TutorialScreen
{
    private static readonly (TutorialTextId Id, Gesture Gesture)[] Prompts =
    [
        (TutorialTextId.Rotate, Gesture.Turn), (TutorialTextId.Zoom, Gesture.Use), (TutorialTextId.Interact, Gesture.Use),
        (TutorialTextId.Connect, Gesture.Turn), (TutorialTextId.ZoomOut, Gesture.ZoomOut), (TutorialTextId.Highlight, Gesture.Highlight),
        (TutorialTextId.InHighlight, Gesture.Turn), (TutorialTextId.ConnectAndInteract, Gesture.Use),
    ];

    public static void Build(Slots slots, Node canvas)
    {
        Node tutorial = slots[ObjName.TutorialControl] = canvas.Cover("TutorialControl");
        tutorial.Add(new TutorialControl
        {
            shade = new(Shade(tutorial.Cover("TutorialMaskMesh"), new TutorialMaskMesh()), Shade(tutorial.Cover("TutorialMaskForHighlight"), new Image())),
            prompts = Prompts.ToDictionary(prompt => prompt.Id, prompt => PromptCard.Build(tutorial, $"{prompt.Id}Hint", prompt.Gesture)),
            Enabled = false,
        });
    }

    private static T Shade<T>(Node node, T image) where T : Image
    {
        node.SetActive(false);
        image.Color = Color.Clear;
        return node.Add(image);
    }
}
