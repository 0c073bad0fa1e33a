namespace Quindle.Game;

/// <summary>The index of everything inside the cube, and the switches that change what a face shows.</summary>
public sealed class ZoneGroupManager
{
    public readonly Node[] maskArray;
    public readonly Node[] zoneArray;

    public ZoneGroupManager()
    {
        Node root = Slot(ObjName.ZoneGroup);
        maskArray = [.. Enumerable.Range(0, Faces.Count).Select(face => root.Child($"Mask{face}"))];
        zoneArray = [.. Enumerable.Range(0, Faces.Count).Select(face => root.Child($"Zone{face}"))];
        foreach (Node node in root.Descendants())
            ContentException.Guard(node, File);

        // The zone group may be moved and scaled; the dioramas behind its windows must stay where they are.
        foreach (Node scene in SceneDic.Values)
            scene.SetParent(null);
    }

    // Scenes, photos and MUL objects are filed by name; all else by name, "_" and the scene's code.
    public Table<Node> SceneDic { get; } = new("scene");
    public Table<Node> ANMDic { get; } = new("animator group");
    public Table<Node> SPCDic { get; } = new("special object");
    public Table<Node> CNTDic { get; } = new("connection mesh");
    public Table<Node> INTDic { get; } = new("handle");
    public Table<Node> INTMESHDic { get; } = new("handle mesh");
    public Table<Node> MULDic { get; } = new("shared object");
    public Table<Node> MSKDic { get; } = new("mask object");
    public Table<Node> PhotoDic { get; } = new("photo");
    public Table<Node> StaticDic { get; } = new("static object");
    public Table<Node> ZoomDic { get; } = new("zoom hotspot");

    /// <summary>Shows the scene with the face's flash and chime, in a later frame also without a delay.</summary>
    public void ChangeZoneScene(int zoneIndex, string? sceneName, float delay, bool needRenewAll) =>
        Hub.After(delay, () => Switch(zoneIndex, sceneName, needRenewAll, isSneaky: false));

    /// <summary>Shows the scene with the face's flash and chime, during the call.</summary>
    public void ChangeZoneSceneNow(int zoneIndex, string sceneName, bool needRenewAll) => Switch(zoneIndex, sceneName, needRenewAll, isSneaky: false);

    /// <summary>Shows the scene quietly; no name empties the face.</summary>
    public void JumpZoneSceneImmediately(int zoneIndex, string? sceneName, bool needRenewAll) =>
        Switch(zoneIndex, sceneName, needRenewAll, isSneaky: true);

    public void JumpZoneSceneWithDelay(int zoneIndex, string? sceneName, float delay, bool needRenewAll, bool clearZoomOutList) =>
        Hub.After(delay, () => Switch(zoneIndex, sceneName, needRenewAll, isSneaky: true, clearZoomOutList));

    public void ClearZoomOutList(int zoneIndex) => Window(zoneIndex).ClearZoomList();

    /// <summary>Has every hotspot, handle and photo decide anew whether it can be used.</summary>
    public void RenewAllZoomAndInteraction()
    {
        SceneBase? first = null;
        foreach (Node node in SceneDic.Values)
        {
            if (node.IsActiveSelf)
            {
                SceneBase scene = node.Get<SceneBase>();
                first ??= scene;
                scene.RenewZoomGroupInThisScene();
            }
        }

        // Any one scene renews the handles and photos of all.
        first?.RenewInteractionGroupInThisScene();
        first?.RenewPhotoGroupInThisScene();
    }

    /// <summary>
    /// The scenes whose meshes can wait: all but the one that each face shows and the one that follows it there, or the face's first two
    /// while it shows none, as the opening shot hands over to the next within seconds. The rules bring a face's scenes in the order of
    /// the story, so one that has gone before does not come back in this run, and one further on is made while the scene before it shows.
    /// After a face's last scene the next lap begins where the opening shot handed over, in the face's second.
    /// </summary>
    /// <param name="codes">Every scene, in the order of the story.</param>
    /// <param name="shownOn">The scene that a face shows, if any.</param>
    public static IEnumerable<string> NotDue(IEnumerable<string> codes, Func<int, string?> shownOn)
    {
        foreach (IGrouping<int, string> face in codes.GroupBy(Faces.Showing))
        {
            List<string> inTurn = [.. face];
            int shown = shownOn(face.Key) is { } onShow ? inTurn.IndexOf(onShow) : 0;
            int next = shown + 1 < inTurn.Count ? shown + 1 : Math.Min(1, inTurn.Count - 1);
            foreach ((int turn, string code) in inTurn.Index())
            {
                if (turn != shown && turn != next)
                    yield return code;
            }
        }
    }

    /// <summary>Lets go of the meshes of the scenes that are not due, and has those that are made ahead.</summary>
    public void RenewMeshes() =>
        App.Shared<MeshStock>().Rest(NotDue(SceneDic.Values.Select(static scene => scene.Get<SceneBase>().Code), static face => Zone(face).ShownScene?.Code));

    public void RenewAllActiveSceneAndFog()
    {
        for (int face = 0; face < Faces.Count; face++)
            Zone(face).RenewActiveSceneAndFog();
    }

    private void Switch(int zoneIndex, string? sceneName, bool needRenewAll, bool isSneaky, bool clearZoomOutList = true)
    {
        if (clearZoomOutList)
            ClearZoomOutList(zoneIndex);
        Zone(zoneIndex).ChangeToScene(sceneName, needRenewAll, isSneaky);
    }

    private void File(Node node)
    {
        Table<Node>? table = node.Tag switch
        {
            _ when node.Name.Contains("Scene") => SceneDic,
            "ANM" => ANMDic,
            "SPC" => SPCDic,
            "CNT" => CNTDic,
            "INT" => INTDic,
            "INTMESH" => INTMESHDic,
            "MUL" => MULDic,
            "MSK" => MSKDic,
            "PHOTO" => PhotoDic,
            _ when node.Name.Contains("Static") => StaticDic,
            "ZOOM" => ZoomDic,
            _ => null,
        };
        table?.Add(table == SceneDic || table == MULDic || table == PhotoDic ? node.Name : $"{node.Name}_{SceneBase.Above(node).Code}", node);
    }
}
