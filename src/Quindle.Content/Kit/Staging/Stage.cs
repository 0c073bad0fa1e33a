namespace Quindle.Content;

/// <summary>A diorama while it is being built: its poses, the rides between them, its light and its hotspots.</summary>
public sealed class Stage
{
    /// <summary>The usual length of a ride; zooms ride at double speed.</summary>
    public const float RideSeconds = 25f / 6;

    private readonly SortedDictionary<int, (Placement Placement, FogProfile[] Fog)> poses = [];
    private readonly int face;
    private readonly SceneBase scene;
    private readonly Node zoomGroup;

    private Stage(Diorama diorama, Node zone)
    {
        face = Faces.Showing(diorama.Code);
        Root = new("Scene" + diorama.Code, zone) { Layer = Cube.Layer(face) };
        Root.SetActive(false);
        Main = new("Main", Root);
        zoomGroup = new("ZoomGroup", Main);
        scene = Root.Add(new SceneBase
        {
            zoneIndex = face,
            initialMoveState = diorama.InitialPose,
            currentMoveState = diorama.InitialPose,
        });
    }

    /// <summary>The scene's own node, which carries its script.</summary>
    public Node Root { get; }

    /// <summary>The parent of all that is seen, in the diorama's own space.</summary>
    public Node Main { get; }

    /// <param name="fog">The air of this pose in each of the scene's fog groups.</param>
    public void Pose(int number, Placement placement, params FogProfile[] fog) => poses.Add(number, (placement, fog));

    /// <summary>
    /// The ride between two poses, both ways. Its graph has the states "IDLE", "Move", "ARRIVE" and "MoveBack".
    /// </summary>
    /// <param name="swerve">How far the diorama is pushed aside halfway, in world units, to clear what is in the way.</param>
    /// <param name="onTheWay">What else changes as the ride goes from 0 to 1.</param>
    /// <param name="wait">For how many of its seconds the way there stands still at first, while a join plays out.</param>
    /// <param name="pace">How much of the way lies behind at each part of the ride, if that is not even.</param>
    public AnimatorGraph Ride(int from, int to, float seconds = RideSeconds, Xyz swerve = default, Action<float>? onTheWay = null, float wait = 0,
        Func<float, float>? pace = null)
    {
        Node locator = new($"Locator{from}_{to}", Root);
        Node carrier = new("Carrier", locator);
        (Placement start, Placement end) = (poses[from].Placement, poses[to].Placement);
        Dial way = new(t =>
        {
            carrier.LocalPlacement = Placement.At(swerve * (4 * t * (1 - t))) * Content.Pose.Between(start, end, pace?.Invoke(t) ?? t);
            onTheWay?.Invoke(t);
        });
        return locator.Add(new Animator(new AnimatorGraph().From("IDLE")
            .On("StartMove").Play("Move", seconds, way.To(1).During(wait, seconds)).Rest("ARRIVE")
            .On("StartMove").Play("MoveBack", seconds - wait, way.To(0)).Rest("IDLE"))).Graph;
    }

    /// <summary>The diorama's light. The angles say which way it shines in the diorama's space: pitch 90 is straight down.</summary>
    public Lighting Light(LightColours day, float pitch, float yaw) =>
        Main.Part("KeyLight", Placement.At(Vector3.Zero, yaw, pitch))
            .Add(new Lighting(day) { ShadowCentre = -Cube.Outward(face) * 14, ShadowRadius = 55 });

    /// <summary>A hotspot that zooms to a pose, marked by a ring, with the box in which a click finds it.</summary>
    /// <param name="hidden">The ring is hidden by what stands before it, as the rest of the scene is, where the rules offer it too soon.</param>
    public void Zoom<TRule>(int toPose, Xyz at, Xyz size, bool hidden = false) where TRule : ZoomBase, new()
    {
        Node hotspot = zoomGroup.Part($"Zoom_{toPose}", Placement.At(at, scale: (size.X + size.Y + size.Z) / 3));
        hotspot.Add(new BoxCollider { Size = size.Vector / hotspot.LocalScale, Enabled = false });
        hotspot.Add(new MeshRenderer(Mesh.Quad, hidden ? Materials.HiddenHotspot() : Materials.Hotspot()) { CastsShadows = false });
        hotspot.Add<TRule>();
    }

    internal static void Build(Diorama diorama, Node zone)
    {
        Stage stage = new(diorama, zone);
        diorama.Build(stage);
        stage.LayOutPoses();
        App.Shared<MeshStock>().Share(diorama.Code, stage.Root);
    }

    // The rules index poses by number, so a number that the scene skips borrows the initial pose.
    private void LayOutPoses()
    {
        (Placement Placement, FogProfile[] Fog) initial = poses.GetValueOrDefault(scene.initialMoveState, (Placement.Identity, []));
        var all = Enumerable.Range(0, poses.Keys.Append(scene.initialMoveState).Max() + 1)
            .Select(number => poses.GetValueOrDefault(number, initial)).ToList();

        Main.LocalPlacement = initial.Placement;
        foreach ((int number, (Placement placement, _)) in poses)
            Root.Part($"Move{number}", placement);
        scene.fogProfileListGroup.AddRange(Enumerable.Range(0, initial.Fog.Length)
            .Select(group => new FogProfileGroup { fogProfileList = [.. all.Select(pose => pose.Fog[group])] }));
    }
}
