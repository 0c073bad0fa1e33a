namespace Quindle.Game;

/// <summary>Lets a face's camera draw while neither the menu nor the culling wants it off.</summary>
public sealed class CameraActivator : Component
{
    public Camera? connectedCamera;

    public bool DisableByUi { get; set => Switch(ref field, value); }
    public bool DisableBySurfaceCull { get; set => Switch(ref field, value); }

    private void Switch(ref bool reason, bool value)
    {
        reason = value;
        (connectedCamera ?? Node.Get<Camera>()).Enabled = !DisableByUi && !DisableBySurfaceCull;
    }
}
