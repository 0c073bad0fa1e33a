namespace Quindle.Game;

public sealed partial class CameraControl
{
    /// <summary>
    /// Hangs the view on a locator's first child and lets its animator play "Hold" and "Move". A "CL_" locator carries
    /// the rig as it stands; under a "CLT_" one the pivots straighten, over the duration and after the delay.
    /// </summary>
    public void MoveCamera(string locatorName, float duration, float delay)
    {
        string kind = locatorName.Split('_')[0];
        if (kind is not ("CL" or "CLT"))
            return;

        Animator locator = CameraLocatorGroup.Child(locatorName).Get<Animator>();
        float keep = locator.ClipLength("Hold");
        float total = keep + (locatorName == "CL_AfterFinalCarStart"
            ? Enumerable.Range(0, 6).Sum(leg => locator.ClipLength($"Move{leg}") + locator.ClipLength($"Transition{leg}"))
            : locator.ClipLength("Move"));
        (kind == "CL" ? CameraControlTransform : cameraPivotH).SetParent(locator.Node.Children[0]);
        if (kind == "CLT")
        {
            TurnPivots(0, 0, duration, delay);
            keep += delay;
        }

        locator.SetTrigger("StartMove");
        DoTargetExitEvent(keep);
        Lock(total);
        Hub.After(total, () =>
        {
            ResetCamera();
            locator.Play("Idle");
        });
    }

    /// <summary>Nests the rig as it was before a flight, looking where the flight left it.</summary>
    public void ResetCamera()
    {
        Vector3 view = cameraGroup.EulerAngles;
        CameraControlTransform.SetParent(null);
        CameraControlTransform.LocalRotation = Quaternion.Identity;
        cameraPivotH.SetParent(CameraControlTransform);
        cameraPivotH.LocalEulerAngles = new(0, view.Y, 0);
        cameraPivotV.LocalEulerAngles = new(view.X, 0, 0);
    }

    /// <summary>Turns the view to a pitch and yaw, leaving a held connection.</summary>
    public void ChangeCamera(Vector3 cameraRotation, float duration, float delay)
    {
        TurnPivots(cameraRotation.X, cameraRotation.Y, duration, delay);
        DoTargetExitEvent(delay);
    }

    /// <summary>Tilts the view; a held connection stays held.</summary>
    public void ChangeCameraV(float cameraRotationV, float duration, float delay) =>
        cameraPivotV.TweenLocalRotation(new(cameraRotationV, 0, 0), duration).Eased(Ease.InOutCubic).Delay(delay);

    private void TurnPivots(float pitch, float yaw, float duration, float delay)
    {
        ChangeCameraV(pitch, duration, delay);
        cameraPivotH.TweenLocalRotation(new(0, yaw, 0), duration).Eased(Ease.InOutCubic).Delay(delay);
    }
}
