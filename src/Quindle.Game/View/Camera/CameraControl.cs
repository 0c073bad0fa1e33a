namespace Quindle.Game;

/// <summary>The view of the cube: a root, a yaw pivot, a pitch pivot and the cameras that hang from it.</summary>
public sealed partial class CameraControl
{
    public readonly Node CameraControlTransform = Slot(ObjName.CameraControl);
    public readonly Node CameraLocatorGroup = Slot(ObjName.CameraLocatorGroup);
    public readonly Camera mainCameraBg = Slot(ObjName.MainCameraBg).Get<Camera>();
    public readonly VirtualCamera CM_VCameraBg = Slot(ObjName.CM_VCameraBg).Get<VirtualCamera>();
    public readonly Node cameraPivotH;
    public readonly Node cameraPivotV;
    public readonly Node cameraGroup;
    public readonly Node[] cameraInsideList;
    public readonly Node?[] cameraSubInsideList;
    public readonly Camera cameraBgOnly;
    public readonly Camera photoCamera;

    /// <summary>What the view looks at while the room's sequences aim it, rather than where the pivots point.</summary>
    public readonly Node lookAtTarget;

    public CameraControl()
    {
        cameraPivotH = CameraControlTransform.Children[0];
        cameraPivotV = cameraPivotH.Children[0];
        cameraGroup = cameraPivotV.Children[0];
        cameraInsideList = [.. Enumerable.Range(0, Faces.Count).Select(face => mainCameraBg.Node.Child($"MainCamera{face}"))];
        cameraSubInsideList = [.. cameraInsideList.Select(camera => camera.Children.FirstOrDefault())];
        cameraBgOnly = mainCameraBg.Node.Child("MainCameraBgOnly").Get<Camera>();
        photoCamera = mainCameraBg.Node.Child("PhotoCamera").Get<Camera>();
        lookAtTarget = CameraControlTransform.Child("LookAtTarget");
        if (Hub.IsMobileOrMac)
            DisableSMAA();
    }

    public SyncFov Lens => CameraControlTransform.Get<SyncFov>();
    public SurfaceCull Surfaces => CameraControlTransform.Get<SurfaceCull>();

    /// <summary>Positive looks down on the cube.</summary>
    public float Pitch => NormalizeEuler(cameraPivotV.LocalEulerAngles.X);

    public float Yaw => cameraPivotH.EulerAngles.Y;

    public static float NormalizeEuler(float value) => value > 180 ? value - 360 : value;

    /// <summary>Turns the view to a face without counting a lap; the pitch stays.</summary>
    public void SetInitialDirection(int initialCubeFaceDirection)
    {
        ReadOnlySpan<float> yaws = [270, 195, 105, 15, 285];
        if (initialCubeFaceDirection is < 0 or >= Faces.Count)
            return;

        lastYaw = yaws[initialCubeFaceDirection];
        cameraPivotH.EulerAngles = new(0, lastYaw, 0);
    }
}
