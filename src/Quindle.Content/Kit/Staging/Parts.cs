namespace Quindle.Content;

/// <summary>The named things of a diorama. The rules file them by tag, and the tag follows from the name.</summary>
public static class Parts
{
    private static readonly (string Prefix, string Tag)[] Tags =
    [
        ("ANM_", "ANM"), ("SPC_", "SPC"), ("CNT_", "CNT"), ("INT_", "INTMESH"), ("Interaction", "INT"), ("Zoom_", "ZOOM"), ("PHOTO_", "PHOTO"),
    ];

    /// <summary>A bare node: a pivot, or a group. Names that hold "Scene" or "Static" mean something else to the rules.</summary>
    public static Node Part(this Node parent, string name, Placement? at = null) => new(name, parent)
    {
        Tag = Tags.FirstOrDefault(known => name.StartsWith(known.Prefix, StringComparison.Ordinal)).Tag ?? "",
        LocalPlacement = at ?? Placement.Identity,
    };

    /// <summary>A thing that is seen. The halves of joins, named "CNT_", are lit alike in every diorama.</summary>
    public static Node Part(this Node parent, string name, Model model, Placement? at = null, Material? material = null)
    {
        Node part = parent.Part(name, at);
        part.Draw(model, material ?? (part.Tag == "CNT" ? Materials.Joined() : null));
        return part;
    }

    /// <summary>Makes the node, named "ANM_" if the rules drive it, play a graph.</summary>
    public static Node Animate(this Node node, AnimatorGraph graph) => node.Add(new Animator(graph)).Node;

    /// <summary>Makes an "INT_" part something to click, within a box in the part's own space.</summary>
    /// <param name="name">What the rules call the handle: "Interaction" and its name.</param>
    public static Node AsHandle<TRule>(this Node part, string name, Xyz size, Xyz centre = default) where TRule : InteractionBase, new()
    {
        part.AsOneHandle<TRule>(name, size, centre, part);
        return part;
    }

    /// <summary>
    /// Makes one handle of several "INT_" parts that do the same, such as a pair of levers side by side: one rule, clicked within one
    /// box in the holder's space that takes them all in, and all of them lit while it is offered.
    /// </summary>
    public static Node AsOneHandle<TRule>(this Node holder, string name, Xyz size, Xyz centre, params Node[] parts) where TRule : InteractionBase, new()
    {
        foreach (Node part in parts)
            part.Add(new Outline { Colour = Color.Hex(0xFFE2B8) });
        Node handle = holder.Part(name);
        handle.Add(new BoxCollider { Size = size, Centre = centre, Enabled = false });
        handle.Add<TRule>();
        return handle;
    }

    /// <summary>
    /// Lets a handle be clicked while it is not offered, so that the part can answer against its stop (<see cref="InteractionBase.Refused"/>)
    /// without the rules hearing of it. The stop's box lies a little inside the handle's, which therefore wins wherever both would run.
    /// </summary>
    public static InteractionBase AnswersAtItsStop(this InteractionBase handle)
    {
        BoxCollider box = handle.Node.Get<BoxCollider>();
        Node stop = new($"{handle.Node.Name}Stop", handle.Node.Parent) { Tag = HandleStop.Tag, LocalPlacement = handle.Node.LocalPlacement };
        stop.Add(new BoxCollider { Size = box.Size * .97f, Centre = box.Centre, Enabled = false });
        stop.Add(new HandleStop { Handle = handle });
        return handle;
    }
}
