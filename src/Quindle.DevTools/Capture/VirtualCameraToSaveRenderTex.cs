namespace Quindle.DevTools;

/// <summary>
/// The equals key draws this node's camera once into a large square picture and writes it into the data folder as
/// "SavedScreen_N.png" under the first free number, so that no earlier capture is lost. What it takes is given back however the
/// capture ends: written, refused by the disk, or never drawn.
/// </summary>
public sealed class VirtualCameraToSaveRenderTex : Component
{
    public const int Size = 2048;

    /// <summary>A run that draws nothing never answers; after so many frames the capture gives up.</summary>
    public const int PatienceFrames = 30;

    public Camera virtualCamera = null!;

    private RenderTexture? target;
    private long askedInFrame;

    /// <summary>Where the last capture was written, once it has been.</summary>
    public string? LastWritten { get; private set; }

    public bool IsWaiting => target is not null;

    public static string NextName(IFileSystem files) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(static n => $"SavedScreen_{n}.png").First(name => !files.Exists(name));

    public void SaveRenderTex()
    {
        if (target is not null)
            return;

        target = new(Size, Size) { KeepsFullSize = true };
        if (virtualCamera.Node.Parent?.Find<Camera>() is { } carrier)
            (virtualCamera.FieldOfView, virtualCamera.Near, virtualCamera.Far) = (carrier.FieldOfView, carrier.Near, carrier.Far);
        askedInFrame = App.Time.Frame;
        virtualCamera.Target = target;
        virtualCamera.AllowsMultisampling = !Hub.IsMobile();
        virtualCamera.RenderOnce();
        App.Shared<Readbacks>().Ask(target, Write);
    }

    /// <summary>Without a camera of its own it rides on the main camera and sees what that sees.</summary>
    protected override void OnStart()
    {
        if (Node.Find<Camera>() is { } own)
        {
            virtualCamera = own;
            return;
        }
        Camera main = Services.CameraControl.mainCameraBg;
        Node.SetParent(main.Node, keepWorldPose: false);
        virtualCamera = Node.Add(new Camera { Enabled = false, Layers = main.Layers, Background = main.Background });
    }

    protected override void OnUpdate()
    {
        if (!DeveloperTools.IsOn)
            return;
        if (App.Input.Keyboard[Key.Equals].WasPressed)
            SaveRenderTex();
        if (target is not null && App.Time.Frame - askedInFrame > PatienceFrames)
        {
            Log.Warning("TEST FUNCTION: The capture was never drawn, so nothing was written.");
            Release();
        }
    }

    protected override void OnDestroy() => Release();

    private void Write(PixelTexture picture)
    {
        try
        {
            string name = NextName(App.Host.Files);
            App.Host.Files.Write(name, PngFile.Encode(picture));
            LastWritten = name;
            Log.Info($"TEST FUNCTION: Captured {name}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"TEST FUNCTION: The capture could not be written: {fault.Message}");
        }
        finally
        {
            Release();
        }
    }

    private void Release()
    {
        if (target is not { } taken)
            return;
        App.Shared<Readbacks>().Forget(taken);
        if (virtualCamera.Target == taken)
            virtualCamera.Target = null;
        taken.Destroy();
        target = null;
    }
}
