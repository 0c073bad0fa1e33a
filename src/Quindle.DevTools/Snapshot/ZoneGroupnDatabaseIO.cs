/*
 * Moves the state of scenes, animator groups, connections and handles between the running world
 * and a snapshot document. SaveManager_CodeTest drives it: Save before writing the file, then on
 * loading Misfits and, if that list is empty, Apply. Apply looks up names and indexes without
 * checks of its own, so whatever it relies on has to be tested in Misfits. Records find their
 * objects by name, but the lists inside them match by position alone, so the helpers that walk the
 * nodes must give the same order at saving and loading. Inactive scenes are recorded, but neither
 * checked nor applied.
 */
namespace Quindle.DevTools;

/// <summary>Fills the snapshot from the world, checks it against the world, and puts it back.</summary>
public static class ZoneGroupnDatabaseIO
{
    private static ZoneGroupManager Index => Services.ZoneGroupManager;

    public static void Save(ZoneGroupnDatabase document)
    {
        // The document's array was sized when it was made, so the loop below stops at the shorter
        // of the two counts.
        List<Node> scenes = [.. Index.SceneDic.Values];
        for (int i = 0; i < document.SceneDatabase.Length && i < scenes.Count; i++)
            document.SceneDatabase[i] = SceneRecord(scenes[i]);

        // A fresh record for each save, because the lists below are only added to; reusing the old
        // one would list every group twice after a second save.
        AnimationDatabase groups = document.AnimationDatabase = new();
        foreach ((string key, Node group) in Index.ANMDic.Where(static entry => entry.Value.IsActiveSelf))
        {
            // Walked once and kept, so that entry j of both lists below describes the same node.
            List<Node> under = [.. Under(group)];
            groups.AnimationNames.Add(key);
            groups.AnimationStates.Add(group.Get<Animator>().State?.Name ?? "");
            groups.ChildrenTransfromInfo.Add([.. under.Select(TransformLocalInfo.Of)]);
            // A node without a mesh renderer is stored as false, which is harmless: Apply finds no
            // renderer there and skips the entry.
            groups.ChildrenMeshRendererInfo.Add([.. under.Select(static node => node.Find<MeshRenderer>() is { Enabled: true })]);
        }

        List<(string Name, MarkPositionBase Connection)> connections = [.. Services.MarkPositionGroupManager.markPositionDic.Select(static e => (e.Key, e.Value))];
        for (int i = 0; i < document.MarkPositionDatabase.Length && i < connections.Count; i++)
        {
            (string name, MarkPositionBase connection) = connections[i];
            document.MarkPositionDatabase[i] = new() { Name = name, IsBlocked = connection.isBlocked, Phase = connection.phase, ExitIsActive = connection.exitIsActive };
        }

        // Keys and values of an unchanged dictionary come in the same order, so name i belongs to
        // phase i.
        document.InteractionDatabase = new()
        {
            InteractionName = [.. Index.INTDic.Keys],
            Phase = [.. Index.INTDic.Values.Select(static node => node.Get<InteractionBase>().phase)],
        };
        // An empty name stands for no target. Apply does not read this; OnLoad does, and leaves
        // the camera's target when the name is not empty.
        document.CameraCurrentMarkpositionObjectName = Services.CameraControl.Target?.Node.Name ?? "";
    }

    /// <summary>Every name the document uses, and every list's length, as the world now has them. Empty when it fits.</summary>
    public static List<string> Misfits(ZoneGroupnDatabase document)
    {
        // Gathers all complaints instead of stopping at the first, so that one log line can name
        // everything that does not fit.
        List<string> misfits = [];
        foreach (SceneDatabase scene in document.SceneDatabase.Where(static scene => scene.SceneActive))
        {
            if (!Index.SceneDic.TryGetValue(scene.SceneName, out Node? node))
            {
                misfits.Add($"no scene is called \"{scene.SceneName}\"");
                // The remaining checks need the node, so a scene that was not found ends here with
                // one complaint.
                continue;
            }
            // The second test catches a scene that no zone holds: ZoneOf gives -1, and a record of
            // -1 would match it, yet Apply could not use -1 as an index into zoneArray.
            if (ZoneOf(node) != scene.ZoneIndex || scene.ZoneIndex < 0)
                misfits.Add($"{scene.SceneName} is not on face {scene.ZoneIndex}");
            SceneBase rules = node.Get<SceneBase>();
            // State 0 passes without a pose of that number.
            if (scene.CurrentMoveState != 0 && rules.FindPose(scene.CurrentMoveState) is null)
                misfits.Add($"{scene.SceneName} has no pose {scene.CurrentMoveState}");
            if (rules.GetAllLocaltorTransformInfo().Count != scene.AllLocatorTransformLocalInfo.Count)
                misfits.Add($"{scene.SceneName} has not {scene.AllLocatorTransformLocalInfo.Count} locators");
            // Apply reads one phase for each hotspot in the world, so a shorter list would run out
            // halfway, after part of the world had changed.
            if (Hotspots(node).Count != scene.ZoomBasePhase.Count)
                misfits.Add($"{scene.SceneName} has not {scene.ZoomBasePhase.Count} hotspots");
        }

        AnimationDatabase groups = document.AnimationDatabase;
        // Comes before the loop, which reads all four lists with one index; with unequal lengths
        // the loop is skipped.
        if (new[] { groups.AnimationStates.Count, groups.ChildrenTransfromInfo.Count, groups.ChildrenMeshRendererInfo.Count }.Any(n => n != groups.AnimationNames.Count))
            misfits.Add("the animator groups' lists differ in length");
        else
        {
            for (int i = 0; i < groups.AnimationNames.Count; i++)
            {
                // The order of the tests matters: the later ones use the group that the first one
                // finds. The part count includes the group itself, so a group with three childless
                // children needs four entries in both lists.
                if (!Index.ANMDic.TryGetValue(groups.AnimationNames[i], out Node? group))
                    misfits.Add($"no animator group is called \"{groups.AnimationNames[i]}\"");
                else if (!group.Get<Animator>().Graph.States.ContainsKey(groups.AnimationStates[i]))
                    misfits.Add($"{groups.AnimationNames[i]} has no state \"{groups.AnimationStates[i]}\"");
                else if (Under(group).Count() != groups.ChildrenTransfromInfo[i].Count || groups.ChildrenMeshRendererInfo[i].Count != groups.ChildrenTransfromInfo[i].Count)
                    misfits.Add($"{groups.AnimationNames[i]} has not {groups.ChildrenTransfromInfo[i].Count} parts");
            }
        }

        misfits.AddRange(document.MarkPositionDatabase.Where(static record => !Services.MarkPositionGroupManager.markPositionDic.ContainsKey(record.Name))
            .Select(static record => $"no connection is called \"{record.Name}\""));
        InteractionDatabase handles = document.InteractionDatabase;
        if (handles.Phase.Count != handles.InteractionName.Count)
            misfits.Add("the handles' lists differ in length");
        misfits.AddRange(handles.InteractionName.Where(static name => !Index.INTDic.ContainsKey(name)).Select(static name => $"no handle is called \"{name}\""));
        // Only a name that is not empty is looked up, so a snapshot taken without a camera target
        // passes.
        if (document.CameraCurrentMarkpositionObjectName is { Length: > 0 } held && !Services.MarkPositionGroupManager.markPositionDic.ContainsKey(held))
            misfits.Add($"no connection is called \"{held}\"");
        return misfits;
    }

    /// <summary>Only after <see cref="Misfits"/> has found none.</summary>
    public static void Apply(ZoneGroupnDatabase document)
    {
        foreach (SceneDatabase record in document.SceneDatabase.Where(static scene => scene.SceneActive))
        {
            Log.Info($"Load Scene: {record.SceneName}");
            SceneBase scene = Index.SceneDic[record.SceneName].Get<SceneBase>();
            // Renewal is left off for each scene, because OnLoad renews the zooms, interactions
            // and connections once, after Apply has finished.
            Index.zoneArray[record.ZoneIndex].Get<ZoneBase>().ChangeToScene(record.SceneName, needRenewAll: false, isSneaky: true);
            scene.currentMoveState = record.CurrentMoveState;
            scene.ValidateCurrentMoveState();
            // The saved places are written after ValidateCurrentMoveState, so they have the last
            // word over anything it moves. They go to each locator's first child, not to the
            // locator; Locators lets through only those that have one.
            List<Node> locators = [.. Locators(scene.Node)];
            for (int j = 0; j < locators.Count; j++)
                record.AllLocatorTransformLocalInfo[j].ApplyTo(locators[j].Children[0]);
            new TransformLocalInfo(record.MainLocalPosition, record.MainLocalRotation, record.MainLocalScale).ApplyTo(scene.GetSceneMainTransform());
            // A new list, so that later changes to the window's list do not reach into the
            // document.
            Window(record.ZoneIndex).storedOutMoveList = [.. record.StoredOutMoveList];
            List<ZoomBase> hotspots = Hotspots(scene.Node);
            for (int j = 0; j < hotspots.Count; j++)
                hotspots[j].phase = record.ZoomBasePhase[j];
        }

        AnimationDatabase groups = document.AnimationDatabase;
        for (int i = 0; i < groups.AnimationNames.Count; i++)
        {
            Node group = Index.ANMDic[groups.AnimationNames[i]];
            // Played at progress 1, the end of the state. The recorded places and visibility
            // follow, so that they override what this call sets.
            group.Get<Animator>().Play(groups.AnimationStates[i], 1);
            List<Node> under = [.. Under(group)];
            for (int j = 0; j < under.Count; j++)
            {
                groups.ChildrenTransfromInfo[i][j].ApplyTo(under[j]);
                under[j].Find<MeshRenderer>()?.Enabled = groups.ChildrenMeshRendererInfo[i][j];
            }
        }

        foreach (MarkPositionDatabase record in document.MarkPositionDatabase)
        {
            MarkPositionBase connection = Services.MarkPositionGroupManager.markPositionDic[record.Name];
            connection.phase = record.Phase;
            if (record.IsBlocked)
                connection.BlockThisMarkPosition();
            // Written after the blocking, so the recorded value stands whatever
            // BlockThisMarkPosition does to it.
            connection.exitIsActive = record.ExitIsActive;
        }

        InteractionDatabase handles = document.InteractionDatabase;
        for (int i = 0; i < handles.InteractionName.Count; i++)
            Index.INTDic[handles.InteractionName[i]].Get<InteractionBase>().phase = handles.Phase[i];
    }

    private static SceneDatabase SceneRecord(Node node)
    {
        SceneBase scene = node.Get<SceneBase>();
        Node main = scene.GetSceneMainTransform();
        // May be -1 for a scene that no zone holds; such a scene has no window to read and gets an
        // empty list of stored moves.
        int zone = ZoneOf(node);
        return new()
        {
            SceneName = node.Name,
            SceneActive = node.IsActiveSelf,
            CurrentMoveState = scene.GetCurrentMoveState(),
            ZoneIndex = zone,
            StoredOutMoveList = zone >= 0 ? Window(zone).storedOutMoveList : [],
            ZoomBasePhase = [.. Hotspots(node).Select(static zoom => zoom.phase)],
            AllLocatorTransformLocalInfo = scene.GetAllLocaltorTransformInfo(),
            MainLocalPosition = main.LocalPosition,
            MainLocalRotation = main.LocalEulerAngles,
            MainLocalScale = main.LocalScale,
        };
    }

    /// <summary>The face whose zone holds the scene; -1 for none.</summary>
    private static int ZoneOf(Node scene) => Array.FindIndex(Index.zoneArray, zone => zone.Get<ZoneBase>().sceneUnderThisZoneList.Contains(scene));

    /// <summary>
    /// Save and Misfits go through GetAllLocaltorTransformInfo, Apply through this filter. Both
    /// must pick the same children in the same order, or Apply would put a saved place on the wrong
    /// locator or run out of entries.
    /// </summary>
    private static IEnumerable<Node> Locators(Node scene) =>
        scene.Children.Where(static child => child.Name.StartsWith("Locator", StringComparison.Ordinal) && child.Children.Count > 0);

    /// <summary>
    /// Children without a ZoomBase are dropped before counting: of three children where the second
    /// has none, the third is hotspot 1. A scene without a ZoomGroup has an empty list, which fits
    /// a record with no phases.
    /// </summary>
    private static List<ZoomBase> Hotspots(Node scene) =>
        scene.Get<SceneBase>().GetSceneMainTransform().Find("ZoomGroup") is { } zooms ? [.. zooms.Children.Select(static z => z.Find<ZoomBase>()).OfType<ZoomBase>()] : [];

    /// <summary>The group and everything under it, in depth-first order.</summary>
    private static IEnumerable<Node> Under(Node node) => node.Children.SelectMany(Under).Prepend(node);
}
