namespace Quindle.DevTools;

/// <summary>Fire1 shakes the camera by its animation.</summary>
public sealed class Camera_Shake : Component
{
    public Node CameraShake = null!;

    protected override void OnUpdate()
    {
        if (DemoInput.Fire1)
            DemoInput.PlayFromStart(CameraShake);
    }
}

/// <summary>R sets the animator's "Fade" for two seconds; each press clears it two seconds after itself.</summary>
public sealed class FadeQuick : Component
{
    public const float HoldSeconds = 2;

    public bool canFade = true;

    protected override void OnUpdate()
    {
        if (!DemoInput.Pressed(Key.R))
            return;
        Animator animator = Node.Get<Animator>();
        animator.SetBool("Fade", true);
        After(HoldSeconds, () => animator.SetBool("Fade", false));
    }
}

/// <summary>Keeps shaders in the build by holding them; it does nothing.</summary>
public sealed class AllShadersContainer : Component
{
    public List<Shader> allShadersList = [];
}

/// <summary>Remembers where the background camera stood when it was made.</summary>
public sealed class DynamicFPS : Component
{
    public VirtualCamera vCam = null!;
    public Vector3 vCamPosThisFrame, vCamPosLastFrame;

    protected override void OnCreate()
    {
        vCam = Services.CameraControl.CM_VCameraBg;
        vCamPosThisFrame = vCamPosLastFrame = vCam.Node.Position;
    }
}

/// <summary>Plays a test animation whose progress follows the camera's yaw backwards.</summary>
public sealed class SPC_Test : Component
{
    public float startX = 30, startY;
    public Node cameraPivotH = null!, cameraPivotV = null!;
    public float currentX, currentY;
    public Animator testPivotHAnimator = null!;

    /// <summary>The value within one turn, from 0 up to 360.</summary>
    public static float FormulateRotationValue(float value)
    {
        float within = value % 360;
        return within < 0 ? within + 360 : within;
    }

    public AnimatorState? GetCurrentAnimationClip() => testPivotHAnimator.State;

    protected override void OnStart()
    {
        cameraPivotH = App.Graph.FindNamed("CameraPivotH")!;
        cameraPivotV = App.Graph.FindNamed("CameraPivotV")!;
        testPivotHAnimator = Node.Child("ANM_TestPivotV/ANM_TestPivotH").Get<Animator>();
    }

    protected override void OnUpdate()
    {
        if (!DeveloperTools.IsOn)
            return;
        (currentX, currentY) = (cameraPivotV.EulerAngles.X, cameraPivotH.EulerAngles.Y);
        testPivotHAnimator.Play("IDLE", 1 - FormulateRotationValue(currentY) / 360);
    }
}

/// <summary>Logs 11 for every camera that is about to draw its object: one that sees its layer and has it in view.</summary>
public sealed class AnchorTest : Component
{
    public const string Line = "11";

    protected override void OnLateUpdate()
    {
        if (!DeveloperTools.IsOn || Node.Find<Renderer>() is not { IsRunning: true })
            return;
        foreach (Camera camera in App.Graph.Running<Camera>())
        {
            if (Sees(camera, Node))
                Log.Info(Line);
        }
    }

    public static bool Sees(Camera camera, Node node)
    {
        if (!camera.Layers.Contains(node.Layer))
            return false;
        Vector3 seen = camera.WorldToScreenPoint(node.Position);
        Vector2 size = camera.PixelSize;
        return seen.Z >= camera.Near && seen.Z <= camera.Far && seen.X >= 0 && seen.Y >= 0 && seen.X <= size.X && seen.Y <= size.Y;
    }
}

/// <summary>An interface animation that plays once: its image and its first child's fade in, the child warms, it slides and all fade.</summary>
public sealed class TestMouseUI : Component
{
    public static readonly Color Warm = new(0.87058824f, 0.45490196f, 0.28235295f, 1);

    protected override void OnStart()
    {
        if (!DeveloperTools.IsOn)
            return;
        Image own = Node.Get<Image>(), child = Node.Children[0].Get<Image>();
        own.Fade(1, 0.5f);
        child.Fade(1, 0.5f);
        After(0.5f, () => child.TweenColor(Warm, 0.5f));
        After(1, () => Node.Get<LayoutRect>().TweenAnchoredX(-100, 1));
        After(1.5f, () =>
        {
            own.Fade(0, 0.5f);
            child.Fade(0, 0.5f);
        });
    }
}
