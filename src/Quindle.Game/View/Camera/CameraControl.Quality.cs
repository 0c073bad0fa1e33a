/*
 * Sets the antialiasing of the cameras that draw the faces and of the main camera, and can halt
 * the faces' cameras. The faces' settings go to each camera of both inside lists, the main
 * camera's to its post layer, if it has one. SMAA is switched only on cameras that already have a
 * post layer, and ChangeSMAA is what adds a missing one.
 */
namespace Quindle.Game;

public sealed partial class CameraControl
{
    /// <summary>
    /// OfType drops the empty entries of the second list; the query runs anew at each use, so it
    /// follows changes to either list.
    /// </summary>
    private IEnumerable<Node> FaceCameras => cameraInsideList.Concat(cameraSubInsideList.OfType<Node>());
    private PostLayer? MainPost => mainCameraBg.Node.Find<PostLayer>();

    public void EnableSMAA() => SmoothFaces(true);

    public void DisableSMAA() => SmoothFaces(false);

    public void ChangeSMAA(SmaaQuality quality)
    {
        foreach (Node camera in FaceCameras)
            (camera.Find<PostLayer>() ?? camera.Add(new PostLayer { Antialiasing = Antialiasing.Smaa })).SmaaQuality = quality;
    }

    public void AllowMSAA() => MultisampleFaces(GameConst.INSIDE_MSAA_ALLOWED);

    public void DisableMSAA() => MultisampleFaces(false);

    public void EnableMainCameraPP(bool isFXAA)
    {
        MainPost?.Enabled = true;
        MainPost?.Antialiasing = isFXAA ? Antialiasing.Fxaa : Antialiasing.Smaa;
    }

    public void DisableMainCameraPP() => MainPost?.Enabled = false;

    public void PauseMainCameraFXAA() => SwapAntialiasing(Antialiasing.Fxaa, Antialiasing.None);

    public void ResumeMainCameraFXAA() => SwapAntialiasing(Antialiasing.None, Antialiasing.Fxaa);

    /// <summary>Freezes the windows' pictures, to spare a weak machine while the menu covers them.</summary>
    public void SetRenderOfAllInsideCameras(bool needDisable)
    {
        foreach (Node camera in FaceCameras.Append(cameraBgOnly.Node))
            camera.Get<CameraActivator>().DisableByUi = needDisable;
    }

    private void SmoothFaces(bool enabled)
    {
        foreach (Node camera in FaceCameras)
            camera.Find<PostLayer>()?.Enabled = enabled;
    }

    private void MultisampleFaces(bool allowed)
    {
        foreach (Node camera in FaceCameras)
            camera.Get<Camera>().AllowsMultisampling = allowed;
    }

    /// <summary>
    /// Acts only if the mode is still the expected one: under SMAA a pause changes nothing, and the
    /// resume after it finds no None to turn into FXAA. Without a post layer the comparison is
    /// false.
    /// </summary>
    private void SwapAntialiasing(Antialiasing from, Antialiasing to)
    {
        if (MainPost?.Antialiasing == from)
            MainPost.Antialiasing = to;
    }
}
