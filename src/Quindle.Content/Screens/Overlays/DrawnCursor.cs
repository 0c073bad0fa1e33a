/*
 * Builds the cursor under its own canvas and hands its nodes to CursorController. Two animators
 * work apart from each other: one on the group changes between the looks, the other on the badge
 * shows and hides the step back, so the badge can go with any look.
 */
using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>The cursor with its four looks and the badge that offers a step back.</summary>
internal static class DrawnCursor
{
    /// <summary>The rules show the cursor at 0.3 of its size.</summary>
    private const float Unit = 1 / 0.3f, Size = 76 * Unit, ChangeSeconds = 0.14f;

    /// <summary>
    /// Each name serves as node, state and trigger at once, and the first entry is the state that
    /// the graph starts in.
    /// </summary>
    private static readonly (string Name, Sketch Picture)[] Looks =
        [("Default", CursorPictures.Default), ("Zoom", CursorPictures.Zoom), ("Interact", CursorPictures.Interact), ("Rotate", CursorPictures.Rotate)];

    public static void Build(Node canvas, Slots slots)
    {
        Node control = slots[ObjName.CursorControl] = canvas.Cover("CursorControl");
        control.Add(new Canvas { SortOrder = CanvasOrder.Cursor });
        Node rect = control.Spot("CursorRect", Anchor.Centre, 0, 0, Size, Size), group = rect.Cover("CursorGroup");
        group.Add(new Animator(Changing(group)));

        Node badge = group.Spot("ZoomOutGroup", Anchor.Centre, 22 * Unit, -22 * Unit, Size, Size);
        Dial shown = Appearing(badge, CursorPictures.ZoomOut);
        badge.Add(new Animator(new AnimatorGraph("Default").From("Default")
            .When("Show").Play("Show", ChangeSeconds, shown.To(1))
            .When("Default").Play("Hide", ChangeSeconds, shown.To(0)).To("Default")));

        control.Add(new CursorController { cursorGroup = control.Add<CanvasGroup>(), cursorRect = rect, cursorGroupContainer = group });
        control.Add<VirtualMouse>();
    }

    /// <summary>A state for each look, in which it springs up while the others are gone, and a way from each to every other.</summary>
    private static AnimatorGraph Changing(Node group)
    {
        Dial[] dials = [.. Looks.Select(look => Appearing(group.Cover(look.Name), look.Picture))];
        // The chosen look starts half shown and eases up to 1, while the others drop to 0 at once,
        // so two looks never blend.
        Track[] Only(int look) => [.. dials.Select((dial, i) => i == look ? dial.Follow(t => Num.Lerp(0.5f, 1, Ease.OutQuad.At(t))) : dial.Set(0))];

        AnimatorGraph graph = new(Looks[0].Name, ChangeSeconds, loops: false, Only(0));
        for (int i = 1; i < Looks.Length; i++)
            graph.From(Looks[0].Name).When(Looks[i].Name).Play(Looks[i].Name, ChangeSeconds, Only(i));
        // The loop above has made the states, so these ways only point to them. With four looks, 3
        // ways there and 9 here make all 12.
        foreach ((string from, _) in Looks[1..])
        {
            foreach ((string to, _) in Looks.Where(look => look.Name != from))
                graph.From(from).When(to).To(to);
        }
        return graph;
    }

    private static Dial Appearing(Node node, Sketch picture)
    {
        Image image = node.Picture(picture);
        // One value drives both: at 0.5 the picture has half its alpha and 0.7 of its size.
        return new(shown => (image.Alpha, node.LocalScale) = (shown, new(Num.Lerp(0.4f, 1, shown))));
    }
}
