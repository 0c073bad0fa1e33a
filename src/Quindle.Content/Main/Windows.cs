namespace Quindle.Content;

/// <summary>For each face: its window, its zone with the dioramas, the plane that cuts them and the light that greets a new one.</summary>
internal static class Windows
{
    /// <summary>The rules grow two joined windows to within a hair of each other; this much more closes the gap.</summary>
    private const float Overlap = 1.008f;

    private static readonly Color Greeting = Color.Hex(0xFFE3B0);

    private static readonly Mesh Pane = new(() => new(
        [.. Mesh.Quad.Data.Vertices.Select(corner => corner with { Position = corner.Position * Overlap })], Mesh.Quad.Data.Indices));

    public static void Build(Node zoneGroup, WorldPlan plan)
    {
        foreach (int face in Cube.AllFaces)
        {
            Placement onWindow = new(Cube.Outward(face) * Cube.Half, Cube.HeadOn(face).Rotation);
            Window(zoneGroup.Part($"Mask{face}", onWindow with { Scale = Cube.WindowSize }));
            Light(zoneGroup.Part($"ZoneLight{face}", onWindow), face);
            zoneGroup.Part($"ClipPlaneMask{face}", onWindow * Placement.At(Vector3.Zero, yaw: 180)).Add(new PlaneMask { maskIndex = face });

            Node zone = zoneGroup.Part($"Zone{face}");
            zone.Add<ZoneBase>();
            foreach (Diorama diorama in plan.Dioramas.Where(diorama => Faces.Showing(diorama.Code) == face))
                Stage.Build(diorama, zone);
        }

        // Holds face B's picture over its window while the special truck's run has grown the room about the cube.
        Placement onB = new(Cube.Outward(Faces.B) * Cube.Half, Cube.HeadOn(Faces.B).Rotation);
        Node overlay = zoneGroup.Part("OverlayScreenCapturePlane", onB with { Scale = Cube.WindowSize });
        overlay.Layer = Cube.WindowLayer;
        overlay.Add(new MeshRenderer(Pane, Materials.Window()) { CastsShadows = false });
        overlay.SetActive(false);

        // The hole that the tutorial leaves in its veil: the first window's corners, clockwise from bottom left.
        Vector2[] corners = [new(1, -1), new(1, 1), new(-1, 1), new(-1, -1)];
        for (int i = 0; i < corners.Length; i++)
            zoneGroup.Part($"MaskAnchor{i}", Placement.At(new Vector3(corners[i], 1) * Cube.Half));
    }

    public static void InstallEffects()
    {
        App.Resources.Register("SceneProfile/EmptyProfile", () => new FogProfile());
        App.Resources.RegisterTemplate("Prefabs/ZoomInEffect", () => Quad(new("ZoomInEffect"), Materials.ZoomInEffect()).Node);
        App.Resources.RegisterTemplate("Prefabs/ZoomOutEffect", () => Quad(new("ZoomOutEffect"), Materials.ZoomOutEffect()).Node);
    }

    private static void Window(Node mask)
    {
        mask.Layer = Cube.WindowLayer;
        mask.SetActive(false);
        mask.Add(new MeshRenderer(Pane, Materials.Window()) { CastsShadows = false });
        mask.Add(new BoxCollider { Size = new(Overlap, Overlap, 0) });
        mask.Add<ZoomOutMaskBase>();
        mask.Part("Portal", Placement.At(Vector3.Zero, scale: Overlap + 0.01f));
        Quad(mask.Part("ZoomOutHintPanel", Placement.At(0, 0, -0.002f)), Materials.ZoomOutHint());
    }

    private static void Light(Node light, int face)
    {
        light.LocalPosition += Cube.Outward(face) * 6;
        light.Add(new PointLight { Colour = Greeting, Intensity = 0, Range = 45, Layers = LayerMask.Of(Cube.RoomLayer, Cube.Layer(face)), Enabled = false });
        light.Part("Sparkles", Placement.At(0, 0, 5.5f)).Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Shape = EmitterShape.Box(22, 22, 0),
            Direction = -Vector3.UnitZ,
            Cone = 35,
            Speed = (2, 7),
            Drag = 1,
            Lifetime = (1.5f, 3),
            Size = (0.4f, 0.9f),
            Twinkle = 2,
            Colour = Greeting,
        });
        Quad(light.Part("ZoneLightMesh", Placement.At(0, 0, 5.8f, scale: Cube.WindowSize)), Materials.Flash()).Enabled = false;
        light.Add<ZoneLightBase>();
    }

    private static MeshRenderer Quad(Node node, Material material) => node.Add(new MeshRenderer(Mesh.Quad, material) { CastsShadows = false });
}
