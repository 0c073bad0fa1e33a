namespace Quindle.Game;

/// <summary>Where a node stands within its parent: position, Euler angles in degrees and scale.</summary>
public record struct TransformLocalInfo(Vector3 LocalPositions, Vector3 LocalEularAngles, Vector3 LocalScale)
{
    public static TransformLocalInfo Of(Node node) => new(node.LocalPosition, node.LocalEulerAngles, node.LocalScale);

    public readonly void ApplyTo(Node node) => (node.LocalPosition, node.LocalEulerAngles, node.LocalScale) = (LocalPositions, LocalEularAngles, LocalScale);
}
