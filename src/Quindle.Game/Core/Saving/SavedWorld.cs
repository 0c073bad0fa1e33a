namespace Quindle.Game;

/// <summary>What the game file holds of the world in the cube. What is hidden is left out, and loads as hidden.</summary>
internal static class SavedWorld
{
    /// <summary>No rule counts further, and one that is given a phase it does not know never acts again.</summary>
    private const int HighestPhase = 9;

    private static ZoneGroupManager Index => Services.ZoneGroupManager;

    // The order matters on loading: showing a scene restarts its animators, and scripts have the last word.
    public static void Persist(SavedFields saved)
    {
        foreach ((string name, MarkPositionBase connection) in Services.MarkPositionGroupManager.markPositionDic)
            ContentException.Guard(connection, _ => PersistConnection(saved.Of(name), connection));
        ForEach(Index.INTDic, PersistHandle, node => node.IsActiveInHierarchy);
        ForEach(Index.SceneDic, PersistScene, _ => true);
        ForEach(Index.ANMDic, PersistGroup, node => node.IsActiveInHierarchy);
        ForEach(Index.ZoomDic, (fields, node) => fields.Keep(ref node.Get<ZoomBase>().phase, 0, HighestPhase), node => node.IsActiveInHierarchy);
        for (int face = 0; face < Faces.Count; face++)
            PersistWindow(saved.Of($"Mask{face}"), face);
        foreach (Node scene in Index.SceneDic.Values.Where(scene => scene.IsActiveSelf || !saved.IsLoading))
            ContentException.Guard(scene, node => node.Find<SceneExtraBase>()?.Persist(saved));

        void ForEach(Table<Node> table, Action<SavedFields, Node> persist, Predicate<Node> isSaved)
        {
            foreach ((string key, Node node) in table.Where(entry => !saved.IsSaving || isSaved(entry.Value)))
                ContentException.Guard(node, _ => persist(saved.Of(key), node));
        }
    }

    private static void PersistConnection(SavedFields saved, MarkPositionBase connection)
    {
        saved.Keep(ref connection.isBlocked);
        saved.Keep(ref connection.cancelHighlight);
        saved.Keep(ref connection.phase, 0, HighestPhase);
        if (saved.IsLoading && connection.isBlocked)
            connection.BlockThisMarkPosition();
        if (saved.IsLoading && connection.cancelHighlight)
            connection.CancelHighlightOfThisMarkPosition();
    }

    private static void PersistHandle(SavedFields saved, Node node)
    {
        saved.Keep(ref node.Get<InteractionBase>().isBlocked);
        saved.Keep(ref node.Get<InteractionBase>().phase, 0, HighestPhase);
    }

    private static void PersistScene(SavedFields saved, Node node)
    {
        bool isShown = saved.WasActive(node.IsActiveSelf);
        if (saved.IsLoading)
            node.SetActive(isShown);
        if (!isShown)
            return;

        SceneBase scene = node.Get<SceneBase>();
        (int currentMoveState, int dayOrNight) = (scene.GetCurrentMoveState(), (int)scene.dayOrNightTime);
        saved.Require(ref currentMoveState, pose => HasPose(scene, pose));
        saved.Require(ref scene.currentFogGroupIndex, 0, scene.fogProfileListGroup.Count is > 0 and var groups ? groups - 1 : 1);
        saved.Require(ref dayOrNight, (int)DayOrNight.Day, (int)DayOrNight.Night);
        if (!saved.IsLoading)
            return;

        (scene.currentMoveState, scene.dayOrNightTime) = (currentMoveState, (DayOrNight)dayOrNight);
        scene.ValidateCurrentMoveState();
        scene.ValidateDayOrNightState();
        scene.ValidateAmbient();
    }

    // A resting state starts over; any other is shown as finished.
    private static void PersistGroup(SavedFields saved, Node node)
    {
        Animator group = node.Get<Animator>();
        string currentStateName = saved.IsSaving ? group.State!.Name : "";
        saved.Keep(ref currentStateName, group.Graph.States.ContainsKey);
        if (saved.IsLoading && currentStateName != "")
            group.Play(currentStateName, currentStateName.Contains("IDLE") ? 0 : 1);
    }

    private static void PersistWindow(SavedFields saved, int face)
    {
        ZoomOutMaskBase window = Window(face);
        bool isOpen = saved.WasActive(window.Node.IsActiveSelf);
        if (saved.IsLoading)
            window.Node.SetActive(isOpen);
        if (!isOpen)
            return;

        // A way back may have been laid for the face's next scene, so any of its scenes may vouch for a pose.
        int[] storedOutMoveList = [.. window.storedOutMoveList];
        saved.Require(ref window.isInZoom);
        saved.Require(ref storedOutMoveList, poses => poses.All(pose => Zone(face).sceneUnderThisZoneList.Any(scene => HasPose(scene.Get<SceneBase>(), pose))));
        if (saved.IsLoading)
            window.storedOutMoveList = [.. storedOutMoveList];
    }

    private static bool HasPose(SceneBase scene, int pose) => pose == scene.initialMoveState || scene.FindPose(pose) is not null;
}
