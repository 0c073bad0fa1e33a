namespace Quindle.Game;

/// <summary>Removes its node so many seconds after its first frame.</summary>
public sealed class SelfDestroy : Component
{
    public float delay;

    protected override void OnStart() => Node.Destroy(delay);
}

/// <summary>Flickers in size like a flame: the mean of its last few random sizes.</summary>
public sealed class SelfRandomScale : Component
{
    public float minScale = 1;
    public float maxScale = 1.2f;
    public int smoothing = 30;

    private readonly Queue<float> smoothQueue = new();
    private float lastSum;

    protected override void OnUpdate()
    {
        while (smoothQueue.Count >= Math.Max(1, smoothing))
            lastSum -= smoothQueue.Dequeue();

        float size = App.Random.Range(minScale, maxScale);
        smoothQueue.Enqueue(size);
        lastSum += size;
        Node.LocalScale = new(lastSum / smoothQueue.Count);
    }
}

/// <summary>Spins its node about its own axes.</summary>
public sealed class SelfRotation : Component
{
    /// <summary>Degrees a frame.</summary>
    public Vector3 rotationSpeed = Vector3.UnitY;

    protected override void OnUpdate() => Node.Rotate(rotationSpeed);
}
