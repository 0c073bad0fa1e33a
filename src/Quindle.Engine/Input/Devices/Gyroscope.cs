namespace Quindle.Engine;

public sealed class Gyroscope
{
    /// <summary>True once the host has sent a reading.</summary>
    public bool IsPresent { get; private set; }

    public bool Enabled { get; set; }

    /// <summary>Radians a second about the device's axes; zero while disabled.</summary>
    public Vector3 AngularVelocity
    {
        get => Enabled ? field : Vector3.Zero;
        internal set => (field, IsPresent) = (value, true);
    }
}
