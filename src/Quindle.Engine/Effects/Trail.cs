namespace Quindle.Engine;

/// <summary>A ribbon along the way that its node has lately come. Its far end is the old one. Disabling it clears it.</summary>
public sealed class Trail(Material material) : Ribbon(material)
{
    private readonly List<(Vector3 Place, double Time)> marks = [];

    /// <summary>How long a stretch of the way stays.</summary>
    public float Seconds { get; init; } = 1;

    /// <summary>The node that the trail hangs in and moves with; none means the world.</summary>
    public Node? Space { get; init; }

    public override int Count => marks.Count;

    public override void Clear() => marks.Clear();

    protected override void OnLateUpdate()
    {
        while (marks.Count > 0 && App.Time.Now - marks[0].Time > Seconds)
            marks.RemoveAt(0);

        Vector3 place = Space?.ToLocal(Node.Position) ?? Node.Position;
        if (marks.Count == 0 || Vector3.DistanceSquared(place, marks[^1].Place) > 1e-6f)
            marks.Add((place, App.Time.Now));
    }

    protected override void OnDisable() => Clear();

    private protected override (Vector3, float) PointAt(int index)
    {
        (Vector3 place, double time) = marks[index];
        return (Space?.ToWorld(place) ?? place, Num.Progress(0, Seconds, (float)(App.Time.Now - time)));
    }
}
