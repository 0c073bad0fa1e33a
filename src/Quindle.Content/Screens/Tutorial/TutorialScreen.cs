/*
 * Builds one node that holds both shades and a prompt card for each entry of Prompts, and gives
 * them to a TutorialControl. Everything starts out of sight: the control is disabled, the shades
 * are inactive and clear, and the cards have alpha 0.
 */
using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>The tutorial's two shades, and its prompts at the foot of the screen.</summary>
public static class TutorialScreen
{
    // The first prompt points the way to the house, which a new game begins facing away from.
    private static readonly (TutorialTextId Id, Func<Image> Picture)[] Prompts =
    [
        (TutorialTextId.Rotate, () => new TurnTowardImage(Faces.A)), (TutorialTextId.Zoom, Showing(Gesture.Use)),
        (TutorialTextId.Interact, Showing(Gesture.Use)), (TutorialTextId.Connect, Showing(Gesture.Turn)),
        (TutorialTextId.ZoomOut, Showing(Gesture.ZoomOut)), (TutorialTextId.Highlight, Showing(Gesture.Highlight)),
        (TutorialTextId.InHighlight, Showing(Gesture.Turn)), (TutorialTextId.ConnectAndInteract, Showing(Gesture.Use)),
    ];

    /// <summary>
    /// The prompts become a dictionary by id, so an id listed twice would throw here.
    /// </summary>
    public static void Build(Slots slots, Node canvas)
    {
        Node tutorial = slots[ObjName.TutorialControl] = canvas.Cover("TutorialControl");
        tutorial.Add(new TutorialControl
        {
            shade = new(Shade(tutorial.Cover("TutorialMaskMesh"), new TutorialMaskMesh()), Shade(tutorial.Cover("TutorialMaskForHighlight"), new Image())),
            prompts = Prompts.ToDictionary(prompt => prompt.Id, prompt => PromptCard.Build(tutorial, $"{prompt.Id}Hint", prompt.Picture())),
            Enabled = false,
        });
    }

    /// <summary>
    /// Returns a factory, not an image, so that each Build gets images of its own although Prompts
    /// is static.
    /// </summary>
    private static Func<Image> Showing(Gesture gesture) => () => new GestureImage(gesture);

    /// <summary>
    /// Generic so that the mask mesh keeps its own type for the control.
    /// </summary>
    private static T Shade<T>(Node node, T image) where T : Image
    {
        node.SetActive(false);
        image.Color = Color.Clear;
        return node.Add(image);
    }
}
