namespace Quindle.Game;

/// <summary>Knows every connection, and which of them lines up from a given angle.</summary>
public sealed class MarkPositionGroupManager
{
    public readonly Table<MarkPositionBase> markPositionDic = new("connection");

    private readonly MarkPositionBase[] connections;

    public MarkPositionGroupManager()
    {
        foreach (Node child in Slot(ObjName.MarkPositionGroup).Children)
            ContentException.Guard(child, node => markPositionDic.Add(node.Name, node.Get<MarkPositionBase>()));
        connections = [.. markPositionDic.Values];
    }

    /// <summary>A finger is less exact than a mouse.</summary>
    public float snapMultiply => Hub.IsMobile() ? 1.2f : 1;

    /// <summary>The first connection on offer that is in range, which need not be the nearest.</summary>
    public MarkPositionBase? CheckForCameraSnapTarget(float pitch, float yaw)
    {
        foreach (MarkPositionBase connection in connections)
        {
            if (connection.Node.IsActiveSelf && connection.IsInRange(new(pitch, yaw), snapMultiply))
                return connection;
        }
        return null;
    }

    public void RenewMarkPositionGroup()
    {
        foreach (MarkPositionBase connection in connections)
            ContentException.Guard(connection, static connection => connection.RenewCondition());
    }

    public void ResetAllMarkPosition() => Array.ForEach(connections, static connection => connection.ResetMarkPosition());

    /// <summary>Joins a side face with the next one round.</summary>
    public void ForceToDoMaskTransitionInForFakeEnding(int maskIndexLeft)
    {
        Log.Info($"{maskIndexLeft}");
        if (maskIndexLeft is >= Faces.A and <= Faces.D)
            WindowSeams.CloseInPassing(maskIndexLeft);
    }

    public void ForceToDoMaskTransitionOutForFakeEnding(int maskIndexLeft, float delay)
    {
        if (maskIndexLeft is >= Faces.A and <= Faces.D)
            WindowSeams.PartInPassing(maskIndexLeft, delay);
    }
}
