namespace Quindle.Game;

/// <summary>The window of a face, which remembers the way back out of its scene's zooms.</summary>
public sealed class ZoomOutMaskBase : Component
{
    private const float ZoomOutSpeed = 2;

    /// <summary>False while the face's scene rides.</summary>
    public bool canInteractWithThisZone = true;

    /// <summary>The poses to go back to, the nearest last.</summary>
    public List<int> storedOutMoveList = [];

    /// <summary>There is a way back, as of the last renewal.</summary>
    public bool isInZoom;

    public Node connectedZone => Services.ZoneGroupManager.zoneArray[Faces.Of(Node)];

    private SceneBase? ShownScene => connectedZone.Get<ZoneBase>().ShownScene;
    private Node HintPanel => field ??= Node.Child("ZoomOutHintPanel");

    public void ZoomOut()
    {
        if (ShownScene is not { } scene)
            Log.Info("Can't find sceneMain, Zoom Out Fail!");
        else if (scene.GetSceneMainTransform().Parent != scene.Node)
            Log.Info("Scene Parent Is Not Reset Yet, Zoom Out Fail!");
        else if (storedOutMoveList.Count > 0)
            StepBack(scene);
    }

    public void RenewState() => isInZoom = storedOutMoveList.Count > 0;

    public void ClearZoomList()
    {
        storedOutMoveList.Clear();
        RenewState();
    }

    /// <summary>Leaves exactly one way back.</summary>
    public void ClearZoomListAndAddNewMove(int moveIndex)
    {
        storedOutMoveList = [moveIndex];
        RenewState();
    }

    protected override void OnUpdate() =>
        HintPanel.Get<Renderer>().Material.TweenFloat("_Visibility", isInZoom && ShownScene is { IsRiding: false } ? 1 : 0, 0.5f);

    private void StepBack(SceneBase scene)
    {
        if (!scene.MoveTo(storedOutMoveList[^1], ZoomOutSpeed))
        {
            Log.Info("Zoom Out Failed!");
            return;
        }
        ZoomEffects.PlayZoomOut(HintPanel);
        storedOutMoveList.RemoveAt(storedOutMoveList.Count - 1);
    }
}
