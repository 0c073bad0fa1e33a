namespace Quindle.Engine;

/// <summary>Draws the layers that it sees, looking along its node's forward axis, to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 2000;
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>What shows where nothing is drawn; none keeps what earlier cameras drew.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>Cameras with a texture draw before those without; within each group lower numbers draw first.</summary>
    public int Order { get; set; }

    public RenderTexture? Target { get; set; }
    public bool AllowsMultisampling { get; set; }

    /// <summary>
    /// A node whose unit square in XY is the only place where this camera's picture is seen, sampled in screen space.
    /// The renderer may leave the rest undrawn.
    /// </summary>
    public Node? Portal { get; set; }

    /// <summary>The last frame for which <see cref="RenderOnce"/> was called.</summary>
    public long FrameToRender { get; private set; } = -1;

    public Vector2 PixelSize => Target is null ? App.Screen.Size : new(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / Math.Max(1, PixelSize.Y);

    /// <summary>World to view space, in which the camera looks along +Z.</summary>
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    private float HalfHeight => MathF.Tan(FieldOfView * Num.Radians / 2);

    /// <summary>Asks for a picture in this frame although the camera is disabled.</summary>
    public void RenderOnce()
    {
        FrameToRender = App.Time.Frame;
        App.Shared<CameraRequests>().Cameras.Add(this);
    }

    public Ray ScreenPointToRay(Vector2 point)
    {
        Vector2 slope = (2 * point - PixelSize) / PixelSize.Y * HalfHeight;
        return new(Node.Position, Node.Rotation.Turn(new Vector3(slope, 1).Unit()));
    }

    /// <summary>Pixels from the bottom left, and in Z the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point, View);
        Vector2 slope = seen.AsVector2() / (MathF.Abs(seen.Z) < 1e-6f ? 1e-6f : seen.Z);
        return new((slope / HalfHeight * PixelSize.Y + PixelSize) / 2, seen.Z);
    }
}

/// <summary>The cameras that have asked to be rendered by hand, which a renderer does not find among the running ones.</summary>
public sealed class CameraRequests
{
    public HashSet<Camera> Cameras { get; } = [];
}
