using System.Diagnostics.CodeAnalysis;
using System.Xml;
using System.Xml.Serialization;

namespace Quindle.DevTools;

/// <summary>
/// An early way of saving: the whole visible world in one XML document beside the game's real saves, which it never touches.
/// Nothing in the game makes one. A load checks the whole document against the world first, and applies all of it or nothing.
/// </summary>
/// <remarks>Only the tests make one, and they run on the runtime: compiled ahead, the serializer would miss what trimming took.</remarks>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Nothing in the game makes one; the tests that do are not trimmed.")]
[UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Nothing in the game makes one; the tests that do are not compiled ahead.")]
public sealed class SaveManager_CodeTest
{
    public const string FileName = "SaveData.xml";

    private static readonly XmlSerializer Serializer = new(typeof(ZoneGroupnDatabase));

    public readonly string _savingPath = FileName;
    public ZoneGroupnDatabase _zoneGroupDatabase;

    public SaveManager_CodeTest()
    {
        EventManager.Instance.AddHandler<OnSceneUnlock>(_onSceneUnlockSave);
        EventManager.Instance.AddHandler<OnSave>(OnSave);
        _zoneGroupDatabase = new()
        {
            SceneDatabase = [.. Services.ZoneGroupManager.SceneDic.Select(static _ => new SceneDatabase())],
            MarkPositionDatabase = [.. Services.MarkPositionGroupManager.markPositionDic.Select(static _ => new MarkPositionDatabase())],
        };
    }

    public void OnSave(OnSave os)
    {
        Log.Info("On Save");
        ZoneGroupnDatabaseIO.Save(_zoneGroupDatabase);
        using MemoryStream bytes = new();
        Serializer.Serialize(bytes, _zoneGroupDatabase);
        App.Host.Files.Write(_savingPath, bytes.ToArray());
    }

    /// <returns>Whether the snapshot was put back; when not, the log says why and the world is as it was.</returns>
    public bool OnLoad()
    {
        if (Read() is not { } document)
            return false;
        if (ZoneGroupnDatabaseIO.Misfits(document) is { Count: > 0 } misfits)
        {
            Log.Error($"The snapshot {_savingPath} does not fit this world, so none of it is loaded: {string.Join("; ", misfits)}.");
            return false;
        }

        ZoneGroupnDatabaseIO.Apply(document);
        if (document.CameraCurrentMarkpositionObjectName is { Length: > 0 })
            Services.CameraControl.DoTargetExitEvent(0);
        Services.ZoneGroupManager.RenewAllZoomAndInteraction();
        Services.MarkPositionGroupManager.RenewMarkPositionGroup();
        return true;
    }

    public void Destroy()
    {
        EventManager.Instance.RemoveHandler<OnSceneUnlock>(_onSceneUnlockSave);
        EventManager.Instance.RemoveHandler<OnSave>(OnSave);
    }

    /// <summary>Without a document type or anything fetched from elsewhere: the file is data and nothing more.</summary>
    public static ZoneGroupnDatabase? Parse(byte[] content)
    {
        XmlReaderSettings settings = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using XmlReader reader = XmlReader.Create(new MemoryStream(content), settings);
        return Serializer.Deserialize(reader) as ZoneGroupnDatabase;
    }

    private static void _onSceneUnlockSave(OnSceneUnlock e) { }

    private ZoneGroupnDatabase? Read()
    {
        try
        {
            return Parse(App.Host.Files.Read(_savingPath));
        }
        catch (Exception fault) when (fault is IOException or InvalidOperationException or XmlException or UnauthorizedAccessException)
        {
            Log.Error($"The snapshot {_savingPath} cannot be read, so none of it is loaded: {fault.Message}");
            return null;
        }
    }
}
