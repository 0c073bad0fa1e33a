namespace Quindle.DevTools;

/// <summary>
/// F2 shows and hides the demonstrations together: the board on the screen, the mesh before the camera and the camera's depth of
/// field, which the board's slider focuses.
/// </summary>
public sealed class DemoSwitch : Component
{
    public const Key Toggle = Key.F2;

    /// <summary>Where the cube stands before the main camera.</summary>
    public const float CubeFocus = 90;

    public Node[] demos = [];

    /// <summary>Which of them rides with the main camera, placed in its view.</summary>
    public int beforeCamera = -1;

    public DepthOfField? focus;

    protected override void OnStart()
    {
        Node main = Services.CameraControl.mainCameraBg.Node;
        if (beforeCamera >= 0)
            demos[beforeCamera].SetParent(main, keepWorldPose: false);
        main.Tag = "MainCamera";
        focus = main.Add(new DepthOfField { Focus = CubeFocus });
        focus.Enabled = false;
    }

    public bool IsShown => demos.Length > 0 && demos[0].IsActiveSelf;

    protected override void OnUpdate()
    {
        if (!DemoInput.Pressed(Toggle))
            return;
        bool show = !IsShown;
        foreach (Node demo in demos)
            demo.SetActive(show);
        focus?.Enabled = show;
    }
}
