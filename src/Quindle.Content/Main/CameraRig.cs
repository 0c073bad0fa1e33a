/*
 * Hangs the cameras in one chain of nodes: yaw pivot, pitch pivot, group, main camera, then the
 * window cameras, which inherit the pose above them. Build needs the zone group's slot filled and
 * its masks in place, because it looks up each mask's renderer and portal. Inside makes the window
 * cameras switched off, and the finished arrays then go to SyncFov and SurfaceCull.
 */
using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>The pivots that the player turns, the camera on the room, and a camera for each window that shares its pose and lens.</summary>
internal static class CameraRig
{
    /// <summary>On the title the eye stands to the left, which leaves room for the logo.</summary>
    private const float TitleShift = -21;

    private const float TitlePitch = 16;

    private static readonly int[] FacesWithSubView = [Faces.B, Faces.C, Faces.D];

    public static void Build(Slots slots)
    {
        Node rig = slots.Make(ObjName.CameraControl);
        // Yaw sits above pitch, so turning the outer pivot never tilts its axis, whatever the
        // inner one's pitch.
        Node group = rig.Part("CameraPivotH", Placement.At(Vector3.Zero, yaw: 270))
            .Part("CameraPivotV", Placement.At(Vector3.Zero, pitch: TitlePitch))
            .Part("CameraGroup");
        rig.Part("LookAtTarget");

        Camera main = slots.Make(ObjName.MainCameraBg, group).Add(new Camera
        {
            Layers = LayerMask.Of(Cube.RoomLayer, Cube.WindowLayer),
            Background = Color.Hex(0x3B3334),
            Near = 10,
        });
        main.Node.Add<PostLayer>();
        main.Node.Add<VolumetricView>();

        VirtualCamera eye = slots.Make(ObjName.CM_VCameraBg, group).Add(new VirtualCamera { Drives = main, NoiseAmplitude = 1, NoiseFrequency = 0.7f });
        // Both nodes hang from the same group, so equal local positions make the camera start
        // exactly where the virtual camera that drives it stands.
        main.Node.LocalPosition = eye.Node.LocalPosition = new(TitleShift, 0, -Cube.EyeDistance);

        Node zoneGroup = slots[ObjName.ZoneGroup];
        Node Mask(int face) => zoneGroup.Child($"Mask{face}");
        // Read below as inside[face], so Cube.AllFaces has to yield the faces in order from 0.
        Camera[] inside = [.. Cube.AllFaces.Select(face => Inside(main.Node, $"MainCamera{face}", LayerMask.Of(Cube.Layer(face)), Mask(face)))];
        Camera[] sub = [.. FacesWithSubView.Select(face => Inside(inside[face].Node, $"SubCamera{face}", default, Mask(face)))];

        // No mesh shows its picture, so it is spared drawing the room a second time.
        Camera roomOnly = Inside(main.Node, "MainCameraBgOnly", default, null);
        foreach (Camera camera in sub)
            camera.Node.SetActive(false);
        slots.Make(ObjName.PhotoCamera, main.Node).Add(new Camera { Enabled = false, Layers = default });

        rig.Add(new SyncFov { targetVirtualCamera = eye, syncCamList = [main, .. inside, .. sub, roomOnly] });
        // Here sub goes by position in FacesWithSubView, not by face number: sub[0] belongs to
        // face B. Its surfaces list no renderers, since the first group already lists each mask's.
        rig.Add(new SurfaceCull
        {
            mainCameraTransform = main.Node,
            surfaces =
            [
                .. Cube.AllFaces.Select(face => new SurfaceCull.Surface(Mask(face), inside[face], [Mask(face).Get<MeshRenderer>()])),
                .. FacesWithSubView.Select((face, i) => new SurfaceCull.Surface(Mask(face), sub[i], [])),
                new(zoneGroup, roomOnly, []),
            ],
        });
    }

    /// <summary>
    /// Adds no placement of its own, so the camera looks from exactly where its parent does. A null
    /// window leaves it without a portal.
    /// </summary>
    private static Camera Inside(Node parent, string name, LayerMask layers, Node? window)
    {
        Node node = new(name, parent);
        Camera camera = node.Add(new Camera { Enabled = false, Layers = layers, Near = 10, Far = 6000, Portal = window?.Child("Portal") });
        node.Add(new CameraActivator { connectedCamera = camera });
        node.Add<Fog>();
        return camera;
    }
}
