using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>The well-known nodes of the main scene, gathered as it is built.</summary>
public sealed class Slots
{
    private readonly Dictionary<ObjName, Node> nodes = [];

    public Node this[ObjName slot]
    {
        get => nodes.GetValueOrDefault(slot) ?? throw new ContentException($"the slot {slot} has not been filled");
        set => nodes.Add(slot, value);
    }

    /// <summary>Fills a slot with a new node that bears its name.</summary>
    public Node Make(ObjName slot, Node? parent = null) => this[slot] = new(slot.ToString(), parent);

    internal GameObjectContainer ToContainer() =>
        new() { ObjList = [.. Enum.GetValues<ObjName>().Select(slot => nodes.GetValueOrDefault(slot) ?? Make(slot))] };
}
