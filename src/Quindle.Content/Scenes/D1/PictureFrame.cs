using static Quindle.Content.IslandPaintingJoin;

namespace Quindle.Content.D1;

/// <summary>As the island recedes, a gilt frame is let down before it on two cords: the other half of the laboratory's.</summary>
internal sealed class PictureFrame(SceneBase scene, Node island) : Component
{
    private const float Depth = 1.05f, Left = -39.5f, Right = 1.6f, Raised = 34;

    /// <summary>The island's scale in the world at which the frame starts down.</summary>
    private const float ComesAt = .8f;

    // It hangs at the window, and the sea runs on past the window, so it is drawn over everything.
    private static readonly Shader Foremost = Surfaces.Load("Matte", Blend.Alpha, overlay: true);

    private readonly float hangsAt = Headland.AsAPicture.Scale;

    public static void Build(Stage stage)
    {
        Placement hangs = Headland.AsAPicture.Inverse * IslandPaintingJoin.Join.Facing(Faces.D).Half(Depth);
        Node frame = stage.Main.Part("PictureFrame", hangs).Part("Hanging");
        frame.Draw(OnCords, new Material(Foremost).SetFloat("_NeedClip", 0)).CastsShadows = false;
        frame.Add(new PictureFrame(stage.Root.Get<SceneBase>(), stage.Main));
    }

    protected override void OnLateUpdate()
    {
        float scale = Vector3.TransformNormal(Vector3.UnitY, island.WorldMatrix).Length();
        Node.Get<MeshRenderer>().Enabled = scene.currentMoveState is 3 or 5 && scale < ComesAt;
        Node.LocalPosition = new(0, Raised * Num.SmoothStep(hangsAt, ComesAt, scale), 0);
    }

    private static void OnCords(Modeller m)
    {
        foreach (double x in (double[])[Left + 6, Right - 7])
            m.Panel((x, Top + Raised / 2 + 1, 0), .25, Raised, Paint.Of(0xC8B888).Unlit());
        m.Put(Frame(Left, Right));
    }
}
