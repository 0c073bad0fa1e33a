namespace Quindle.DevTools;

/// <summary>One scene of the zone group, as the snapshot keeps it.</summary>
public sealed class SceneDatabase
{
    public string SceneName = "";
    public bool SceneActive;
    public int CurrentMoveState;
    public int ZoneIndex;
    public List<int> StoredOutMoveList = [];
    public List<int> ZoomBasePhase = [];
    public List<TransformLocalInfo> AllLocatorTransformLocalInfo = [];
    public Vector3 MainLocalPosition, MainLocalRotation, MainLocalScale;
}

/// <summary>The animator groups that are shown: each one's state, and the place and visibility of everything under it.</summary>
public sealed class AnimationDatabase
{
    public List<string> AnimationNames = [];
    public List<string> AnimationStates = [];
    public List<List<TransformLocalInfo>> ChildrenTransfromInfo = [];
    public List<List<bool>> ChildrenMeshRendererInfo = [];
}

public sealed class MarkPositionDatabase
{
    public string Name = "";
    public bool IsBlocked;
    public int Phase;
    public bool ExitIsActive;
}

public sealed class InteractionDatabase
{
    public List<string> InteractionName = [];
    public List<int> Phase = [];
    public List<int> ConnectionPhase = [];
}

/// <summary>The whole document.</summary>
public sealed class ZoneGroupnDatabase
{
    public SceneDatabase[] SceneDatabase = [];
    public AnimationDatabase AnimationDatabase = new();
    public MarkPositionDatabase[] MarkPositionDatabase = [];
    public InteractionDatabase InteractionDatabase = new();
    public string CameraCurrentMarkpositionObjectName = "";
}

/// <summary>Asks the snapshot to be written.</summary>
public sealed record OnSave : GameEvent;
