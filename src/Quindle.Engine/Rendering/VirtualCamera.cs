namespace Quindle.Engine;

/// <summary>A pose and a lens that a real camera follows, with a hand-held drift on top.</summary>
public sealed class VirtualCamera : Component
{
    private float phase;

    public Camera? Drives { get; set; }
    public float FieldOfView { get; set; } = 40;

    /// <summary>When set, the camera looks straight at this node, wherever its own node points.</summary>
    public Node? LookAt { get; set; }

    /// <summary>At 1 the view wanders by about half a degree.</summary>
    public float NoiseAmplitude { get; set; }

    /// <summary>At 1 it changes its way about every three seconds.</summary>
    public float NoiseFrequency { get; set; }

    // First among late updates, so that all others see this frame's view.
    protected internal override int CreationOrder => -1;

    protected override void OnLateUpdate()
    {
        if (Drives is null)
            return;

        phase += App.Time.Delta * NoiseFrequency / 3;
        Vector3 drift = new Vector3(Num.Noise(phase, 1), Num.Noise(phase + 0.5f, 2), Num.Noise(phase, 3) / 3) * (NoiseAmplitude / 2);
        Quaternion aim = LookAt is null ? Node.Rotation : Rotations.Looking(LookAt.Position - Node.Position);
        Drives.Node.Position = Node.Position;
        Drives.Node.Rotation = aim * Rotations.Euler(drift);
        Drives.FieldOfView = FieldOfView;
    }
}
