namespace Quindle.Game;

/// <summary>One face of the cube: the scenes that it can show, and the one that it does.</summary>
public sealed partial class ZoneBase : Component
{
    /// <summary>Said of a scene that shows while its meshes are let go of, so that the frame that first draws it waits for them.</summary>
    public const string Unforeseen = "shows although its meshes were not due";

    public Node? activeScene;
    public List<Node> sceneUnderThisZoneList = [];

    public SceneBase? ShownScene => activeScene?.Get<SceneBase>();

    private int Index => Faces.Of(Node);

    public static FogProfile GetEmptyProfile() => App.Resources.Load<FogProfile>("SceneProfile/EmptyProfile");

    /// <summary>No name, or one that the face does not hold, empties it. A sneaky change has neither flash nor chime.</summary>
    public void ChangeToScene(string? sceneName, bool needRenewAll, bool isSneaky)
    {
        if (sceneName is not null && ShownScene is { IsRiding: true })
        {
            Log.Warning("Warning: Scene Changed When Moving, force to set canInteractWithThisZone(ZoomOutMaskBase) to true. May cause problems");
            Window(Index).canInteractWithThisZone = true;
        }

        Node? next = sceneUnderThisZoneList.Find(scene => scene.Name == sceneName);
        foreach (Node scene in sceneUnderThisZoneList.Where(scene => scene != next))
            scene.SetActive(false);
        if (next is { IsActiveSelf: true })
        {
            Log.Info("SCENE ALREADY CHANGED");
            return;
        }

        if (next is not null)
            Show(next, isSneaky);
        else
            Empty(wasAskedFor: sceneName is null);
        Services.ZoneGroupManager.RenewMeshes();
        if (needRenewAll)
            Services.ZoneGroupManager.RenewAllZoomAndInteraction();
    }

    /// <summary>Catches up with scenes that were switched on and off directly.</summary>
    public void RenewActiveSceneAndFog()
    {
        activeScene = sceneUnderThisZoneList.Find(scene => scene.IsActiveSelf);
        Services.ZoneGroupManager.RenewMeshes();
        if (ShownScene?.ShowFog() == false)
            Log.Warning($"Warning: Fog Profile Not Assigned: {Name}");
    }

    protected override void OnCreate() => sceneUnderThisZoneList =
        [.. Services.ZoneGroupManager.SceneDic.Values.Where(scene => Faces.Showing(scene.Get<SceneBase>().Code) == Index)];

    protected override void OnStart() => RenewActiveSceneAndFog();

    private void Show(Node scene, bool isSneaky)
    {
        if (App.Shared<MeshStock>().IsResting(scene.Get<SceneBase>().Code))
            Log.Warning($"{scene.Name} {Unforeseen}");
        scene.SetActive(true);
        scene.Get<SceneBase>().ShowFog();
        activeScene = scene;
        if (!isSneaky)
        {
            Node.Parent!.Child($"ZoneLight{Index}").Get<ZoneLightBase>().ActiveLight();
            Sound("event:/Basic/NewSceneUnlocked");
        }
        Log.Info(isSneaky ? "SCENE CHANGED SNEAKILY" : "SCENE CHANGED");
        Window(Index).Node.SetActive(true);
        ChangeSceneBgm(scene.Name, needFadeOut: true);
    }

    private void Empty(bool wasAskedFor)
    {
        Window(Index).Node.SetActive(false);
        Window(Index).ClearZoomList();
        activeScene = null;
        if (!wasAskedFor)
            Log.Info("SCENE CHANGED TO NULL");
    }
}
