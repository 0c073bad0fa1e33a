using Quindle.Content;

namespace Quindle.DevTools;

/// <summary>
/// Shows how near to a connection's angle the view must come before the camera takes it: a ring about the line of sight from that
/// angle, as wide as the snap range, so that the centre mark falls within it exactly when the camera would snap.
/// </summary>
public static class SnapRange
{
    public const string Name = "SnapRange";

    /// <summary>How far from the cube's centre the ring stands, between the cube and the camera.</summary>
    private const float Distance = 30;

    private static readonly Paint Green = Paint.Of(0x70FF70).Unlit();

    public static void Toggle(MarkPositionBase connection)
    {
        if (connection.Node.Find(Name) is { } shown)
        {
            shown.Destroy();
            return;
        }

        float reach = connection.snapDist * Services.MarkPositionGroupManager.snapMultiply;
        float radius = Distance * MathF.Tan(reach * MathF.PI / 180);
        Node ring = new(Name, connection.Node) { Layer = Cube.RoomLayer };
        ring.LocalPosition = new(0, 0, -Distance);
        ring.Draw(m => m.Torus((0, 0, 0), radius, radius * 0.04, Green, Axis.Z, sides: 48));
    }
}
