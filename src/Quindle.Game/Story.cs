using System.Collections.Concurrent;
using System.Reflection;

namespace Quindle.Game;

/// <summary>The words in which connections, handles, hotspots, scene scripts and state behaviours tell their steps. In scope everywhere.</summary>
public static class Story
{
    private static readonly ConcurrentDictionary<string, string> SceneNames = [];

    public static GameControlGlobal Hub => GameControlGlobal.Instance;
    public static CameraControl Rig => Services.CameraControl;
    public static BgmControl Bgm => Services.BgmControl;

    private static ZoneGroupManager Index => Services.ZoneGroupManager;

    // Finding things. A key is an object's name, "_" and its scene's code: "ANM_Lamp_A1".

    public static Node Slot(ObjName name) => Hub.FindObj(name);

    public static Animator Group(string key) => Index.ANMDic[key].Get<Animator>();

    public static Node Special(string key) => Index.SPCDic[key];

    public static Node Part(string key) => Index.CNTDic[key];

    public static Node HandleMesh(string key) => Index.INTMESHDic[key];

    public static InteractionBase Handle(string key) => Index.INTDic[key].Get<InteractionBase>();

    public static ZoomBase Hotspot(string key) => Index.ZoomDic[key].Get<ZoomBase>();

    /// <summary>By its code: "A1".</summary>
    public static SceneBase Scene(string code) => Index.SceneDic[SceneName(code)].Get<SceneBase>();

    /// <summary>A scene's script, which is named after its scene.</summary>
    public static T Script<T>() where T : SceneExtraBase => Index.SceneDic[typeof(T).Name[..^"Extra".Length]].Get<T>();

    public static MarkPositionBase Connection(string name) => Services.MarkPositionGroupManager.markPositionDic[name];

    public static ZoneBase Zone(int face) => Index.zoneArray[face].Get<ZoneBase>();

    public static ZoomOutMaskBase Window(int face) => Index.maskArray[face].Get<ZoomOutMaskBase>();

    // Asking.

    /// <summary>A scene that the cube does not have is not shown either.</summary>
    public static bool Shown(string code) => Index.SceneDic.TryGetValue(SceneName(code), out Node? scene) && scene.IsActiveSelf;

    /// <summary>Whether the cube holds that scene at all, shown or not.</summary>
    public static bool HasScene(string code) => Index.SceneDic.ContainsKey(SceneName(code));

    /// <summary>Shown, and resting in that pose.</summary>
    public static bool At(string code, int pose) => Shown(code) && Scene(code).IsAt(pose);

    /// <summary>The camera rests on that connection.</summary>
    public static bool Held(string connection) => Connection(connection).isInConnection;

    /// <summary>As <see cref="Held"/>, for a connection that comes only with a scene which the cube may not hold yet.</summary>
    public static bool HeldIfThere(string connection) =>
        Services.MarkPositionGroupManager.markPositionDic.TryGetValue(connection, out MarkPositionBase? join) && join.isInConnection;

    // Acting.

    public static void Trigger(string trigger, params ReadOnlySpan<string> groups)
    {
        foreach (string key in groups)
            Group(key).SetTrigger(trigger);
    }

    /// <summary>
    /// Has a scene's script do one of its operations, by the operation's name: for a script that comes with a scene which the cube may not
    /// hold yet, so that its caller need not know the script's type.
    /// </summary>
    public static void Ask(string code, string operation)
    {
        SceneExtraBase? script = ScriptOf(code);
        if (script?.GetType().GetMethod(operation, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes) is { } known)
            known.Invoke(script, null);
        else
            Log.ContentFault($"Scene{code} has no script that can {operation}");
    }

    /// <summary>Makes ahead what <see cref="Told{T}"/> reads with, on the calling thread.</summary>
    public static void MakeReadersAhead() => FieldReaders.MakeAhead();

    /// <summary>Reads a field of a scene's script by its name, for a script that comes with a scene which the cube may not hold yet.</summary>
    public static T Told<T>(string code, string field) where T : unmanaged
    {
        SceneExtraBase? script = ScriptOf(code);
        if (script is not null && FieldReader<T>.Of(script.GetType(), field) is { } reader)
            return reader.Read(script);
        Log.ContentFault($"Scene{code} has no script that tells its {field}");
        return default;
    }

    private static SceneExtraBase? ScriptOf(string code) =>
        Index.SceneDic.TryGetValue(SceneName(code), out Node? scene) ? scene.Find<SceneExtraBase>() : null;

    /// <summary>Takes the cube out of the player's hands, behind black bars.</summary>
    public static void Lock(float seconds) => Hub.DisactiveInteraction(seconds);

    public static void Sound(string path, float delay = 0) => SoundControlGlobal.Instance.PlayOneShotSound(path, delay);

    /// <summary>Starts a sound that its caller means to end.</summary>
    public static SoundInstance StartSound(string path)
    {
        SoundInstance sound = App.Audio.CreateInstance(path);
        sound.Start();
        return sound;
    }

    /// <summary>Flies the camera along a locator. Duration and delay are those of a "CLT_" flight's turn onto it.</summary>
    public static void Flight(string locator, float duration = 5, float delay = 0) => Rig.MoveCamera(locator, duration, delay);

    /// <summary>Turns the view, leaving a held connection.</summary>
    public static void TurnView(float pitch, float yaw, float duration, float delay = 0) => Rig.ChangeCamera(new(pitch, yaw, 0), duration, delay);

    /// <summary>Brings a scene to its face with flash and chime.</summary>
    public static void ChangeFace(string code, float after) => Index.ChangeZoneScene(Faces.Showing(code), SceneName(code), after, needRenewAll: false);

    /// <summary>Brings a scene to its face with flash and chime during the call, for what must be told of it as soon as it shows.</summary>
    public static void ShowFace(string code) => Index.ChangeZoneSceneNow(Faces.Showing(code), SceneName(code), needRenewAll: false);

    /// <summary>Swaps a face's scene unnoticed, during the call.</summary>
    public static void JumpFace(string code) => Index.JumpZoneSceneImmediately(Faces.Showing(code), SceneName(code), needRenewAll: false);

    public static void JumpFace(string code, float after, bool keepWayBack = false) =>
        Index.JumpZoneSceneWithDelay(Faces.Showing(code), SceneName(code), after, needRenewAll: false, clearZoomOutList: !keepWayBack);

    /// <summary>Not for what is only replayed while a saved game is being restored.</summary>
    public static void GrantMedal(int medal)
    {
        if (!Hub.SAVING_IS_BLOCKED)
            Services.UIManager.subMedalButtonControl.UnlockMedal(medal);
    }

    public static void AnnounceUnlock(string code) => EventManager.Instance.TriggerEvent(new OnSceneUnlock(SceneName(code)));

    public static void RenewConnections() => Services.MarkPositionGroupManager.RenewMarkPositionGroup();

    /// <summary>Has every connection, hotspot, handle and photo decide anew whether it is on offer.</summary>
    public static void RenewAll()
    {
        RenewConnections();
        Index.RenewAllZoomAndInteraction();
    }

    // Rules ask in every frame, which must not make a new string each time.
    internal static string SceneName(string code) => SceneNames.GetOrAdd(code, static code => $"Scene{code}");
}
