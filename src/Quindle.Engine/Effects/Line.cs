namespace Quindle.Engine;

/// <summary>A ribbon through points in its node's space: a wire, or the lasting track of something that flew by.</summary>
public sealed class Line(Material material, params IEnumerable<Vector3> through) : Ribbon(material)
{
    private readonly List<Vector3> points = [.. through];

    public override int Count => points.Count;

    public void Add(Vector3 point) => points.Add(point);

    public override void Clear() => points.Clear();

    private protected override (Vector3, float) PointAt(int index) => (Node.ToWorld(points[index]), Num.Progress(0, Count - 1, index));
}
