namespace Quindle.Game;

/// <summary>
/// One diorama. Its child "Main" rests on one of the poses "Move0", "Move1" ... or rides a locator between two of them.
/// Hiding the scene puts it back as it was at first.
/// </summary>
public sealed partial class SceneBase : Component
{
    public int zoneIndex;

    /// <summary>The pose, or <see cref="GameConst.SCENE_IS_MOVING"/> during a ride.</summary>
    public int currentMoveState;

    public int initialMoveState;
    public bool needSubCamera;
    public Node? sceneMainTransform;
    public Node? zoomGroup;

    /// <summary>"A1" for "SceneA1": the suffix of its objects' keys.</summary>
    public string Code => Name["Scene".Length..];

    public bool IsShown => Node.IsActiveSelf;

    public static SceneBase Above(Node node) => node.FindAbove<SceneBase>() ?? throw new ContentException($"{node} lies in no scene");

    /// <summary>Shown, and resting in that pose.</summary>
    public bool IsAt(int pose) => IsShown && currentMoveState == pose;

    public Node GetSceneMainTransform() => sceneMainTransform ??= Node.Child("Main");

    public Node GetZoomGroup() => zoomGroup ??= GetSceneMainTransform().Child("ZoomGroup");

    public Node? FindPose(int moveState) => Node.Find($"Move{moveState}");

    public void RenewZoomGroupInThisScene()
    {
        if (!IsShown)
            return;

        IReadOnlyList<Node> children = GetZoomGroup().Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Find<ZoomBase>() is { } hotspot)
                ContentException.Guard(hotspot, static hotspot => hotspot.RenewState());
        }
        for (int face = 0; face < Faces.Count; face++)
            Window(face).RenewState();
    }

    /// <summary>Renews the handles of all scenes, since many depend on other faces.</summary>
    public void RenewInteractionGroupInThisScene()
    {
        if (!IsShown)
            return;

        foreach (Node handle in Services.ZoneGroupManager.INTDic.Values)
            ContentException.Guard(handle, static handle => handle.Get<InteractionBase>().RenewState());
    }

    /// <summary>Renews the photos of all scenes.</summary>
    public void RenewPhotoGroupInThisScene()
    {
        if (!IsShown)
            return;

        foreach (Node node in Services.ZoneGroupManager.PhotoDic.Values)
        {
            if (node.Find<PhotoBase>() is { } photo)
                ContentException.Guard(photo, static photo => photo.RenewState());
            else
                Log.ContentFault($"ERROR: {node.Name} doesn't have <PhotoBase>");
        }
    }

    /// <summary>"Main", the fog and the materials follow when the scene is next shown.</summary>
    public void ResetScene()
    {
        isInMovingProcess = false;
        (currentMoveState, currentFogGroupIndex, dayOrNightTime) = (initialMoveState, initialFogGroupIndex, initialDayOrNightTime);
        foreach (InteractionBase handle in Node.AllBelow<InteractionBase>().Where(handle => handle.Node.IsActiveSelf))
            handle.ResetInteraction();
        foreach (ZoomBase hotspot in Node.AllBelow<ZoomBase>().Where(hotspot => hotspot.Node.IsActiveSelf))
            hotspot.ResetZoom();
        Node.Find<SceneExtraBase>()?.ResetSceneExtra();
    }

    public void ValidateAmbient() => Zone(zoneIndex).ChangeSceneBgm(Name, needFadeOut: false);

    protected override void OnEnable()
    {
        Log.Info($"{Name}Base OnEnable");
        SwitchSubCamera();
        ValidateCurrentMoveState();
        ValidateDayOrNightState();
    }

    protected override void OnStart() => After(Wait.NextFrame, Renew);

    protected override void OnDisable()
    {
        if (!Services.AreReady)
            return;

        ResetScene();
        Log.Info($"Reset {Name}");
    }

    private void Renew()
    {
        RenewZoomGroupInThisScene();
        RenewInteractionGroupInThisScene();
        RenewPhotoGroupInThisScene();
        RenewConnections();
    }

    private void SwitchSubCamera()
    {
        if (Rig.cameraSubInsideList[zoneIndex] is not { } camera || camera.IsActiveSelf == needSubCamera)
            return;

        camera.SetActive(needSubCamera);
        if (needSubCamera)
            Rig.Surfaces.ForceToChangeRtWhenSubCamActive(zoneIndex);
        else
            Rig.Surfaces.ForceToDiscardRtWhenSubCamInactive(zoneIndex);
    }
}
