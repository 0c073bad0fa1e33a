namespace Quindle.Content;

/// <summary>
/// One object that two or three dioramas share. It is designed once, lying across the cube's edge; each diorama
/// holds a copy scaled about the eye, which from the join's view, and from no other, covers the same pixels.
/// A side's <c>depth</c> is that scale: 1.15 is just behind the edge, 1.25 the cube's middle, 1.5 its far side.
/// </summary>
/// <param name="Whole">Where the whole object's own space lies in the world.</param>
public sealed record Join(string Name, Func<MarkPositionBase> MakeRule, View View, Placement Whole, IReadOnlyList<string> Scenes)
{
    /// <summary>
    /// How near the view must come for the camera to take hold of the join, in degrees. The halves of most joins lie at
    /// depths close enough that they look whole some degrees either way, and a snap that waits for the last two of
    /// them leaves the player turning to and fro over a picture that already looks right.
    /// </summary>
    public float SnapDegrees { get; init; } = 5;

    /// <summary>
    /// What the rule asks of the world besides its scenes' poses, such as a target raised, for a join that the check sets up
    /// in place because the route does not reach it yet.
    /// </summary>
    public Action? SetUp { get; init; }

    /// <summary>The flights that the rules start from this join.</summary>
    public IReadOnlyList<Flight> Flights { get; private init; } = [];

    public IEnumerable<int> FaceNumbers => Scenes.Select(Faces.Showing);

    /// <summary>One half lies in the room round the cube, the other behind its one face's window.</summary>
    public bool JoinsTheRoom { get; init; }

    /// <param name="scenes">The codes of the scenes that share it.</param>
    /// <param name="seam">Where the object's origin lies: a <see cref="Cube.Edge"/> or a <see cref="Cube.Corner"/>.</param>
    /// <param name="scale">World units to one of the object's own; a window is 24.5 across.</param>
    /// <param name="turn">
    /// At 0 the object stands upright with its -Z side towards the eye and +X to the right,
    /// so that an upright edge cuts it exactly at x = 0. Other values turn it about its upright axis.
    /// </param>
    public static Join Of<TRule>(View view, string[] scenes, Vector3 seam, float scale, float turn = 0) where TRule : MarkPositionBase, new()
    {
        float bearing = Rotations.Looking(seam - view.Eye).ToEuler().Y;
        return new(typeof(TRule).Name, () => new TRule(), view, Placement.At(seam, yaw: bearing + turn, scale: scale), scenes);
    }

    /// <summary>A join fitted to a half that already lies in the world, because it serves another join too.</summary>
    public static Join Through<TRule>(View view, string[] scenes, Placement half, float depth) where TRule : MarkPositionBase, new()
    {
        Join join = new(typeof(TRule).Name, () => new TRule(), view, half, scenes);
        return join with { Whole = join.Half(1 / depth) };
    }

    /// <summary>For a join whose halves look whole further off than <see cref="SnapDegrees"/> allows; the joins' check measures it.</summary>
    public Join TakingHoldWithin(float degrees) => this with { SnapDegrees = degrees };

    /// <summary>For the check of a join off the route: puts its animators where its rule offers it.</summary>
    public Join SetUpBy(Action setUp) => this with { SetUp = setUp };

    /// <summary>Turns the whole object to stand square to a side window.</summary>
    public Join Facing(int face) => this with { Whole = Whole with { Rotation = Cube.HeadOn(face).Rotation } };

    /// <summary>
    /// The turn of a thing in a diorama seen through a side face that stands in the join as the whole object stands in the world;
    /// a copy so turned gives a pose that looks squarely into its face.
    /// </summary>
    public Quaternion SquareTo(int face) => Quaternion.Conjugate(Cube.HeadOn(face).Rotation) * Whole.Rotation;

    /// <summary>Where a side's copy lies in the world.</summary>
    public Placement Half(float depth) => new(View.Eye + (Whole.Position - View.Eye) * depth, Whole.Rotation, Whole.Scale * depth);

    /// <summary>Where the copy must lie in a diorama whose pose is already settled.</summary>
    public Placement In(Placement pose, float depth) => pose.Inverse * Half(depth);

    /// <summary>The pose that brings a copy already placed in its diorama into the join.</summary>
    public Placement PoseFor(Placement inDiorama, float depth) => Half(depth) * inDiorama.Inverse;

    /// <summary>The depth at which a point of the object, such as its foot, is at a height in the world.</summary>
    public float DepthAt(float worldHeight, Xyz point = default) => (worldHeight - View.Eye.Y) / ((Whole * point).Y - View.Eye.Y);

    /// <summary>Where the copy must lie in a posed diorama for a point of it to be level with <paramref name="height"/> there.</summary>
    public Placement StandingIn(Placement pose, float height = 0, Xyz point = default) =>
        In(pose, DepthAt((pose * new Vector3(0, height, 0)).Y, point));

    /// <summary>Adds a turn of the view that holds the joined picture for a while, then swings round.</summary>
    /// <param name="name">What the rules call it, if not "CL_" and the join's name.</param>
    public Join WithFlight(View to, float holdSeconds, float moveSeconds, string? name = null) =>
        this with { Flights = [.. Flights, new(name ?? $"CL_{Name}", View, to, holdSeconds, moveSeconds)] };

    internal void Build(Node markPositions, Node locators)
    {
        foreach (Flight flight in Flights)
            flight.Build(locators);

        MarkPositionBase rule = MakeRule();
        rule.snapDist = SnapDegrees;
        rule.connectedFacesNumber = JoinsTheRoom ? 0 : Scenes.Count;
        rule.connectedFaceIndexA = FaceNumbers.First();
        rule.connectedFaceIndexB = FaceNumbers.ElementAtOrDefault(1);
        rule.connectedFaceIndexC = FaceNumbers.ElementAtOrDefault(2);
        new Node(Name, markPositions) { LocalRotation = View.Rotation }.Add(rule);
    }
}
