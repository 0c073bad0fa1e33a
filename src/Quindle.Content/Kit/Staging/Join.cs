namespace Quindle.Content;

/// <summary>
/// One object that two or three dioramas share. It is designed once, lying across the cube's edge; each diorama
/// holds a copy scaled about the eye, which from the join's view, and from no other, covers the same pixels.
/// A side's <c>depth</c> is that scale: 1.15 is just behind the edge, 1.25 the cube's middle, 1.5 its far side.
/// </summary>
/// <param name="Whole">Where the whole object's own space lies in the world.</param>
public sealed record Join(string Name, Func<MarkPositionBase> MakeRule, View View, Placement Whole, IReadOnlyList<Face> Faces)
{
    /// <param name="seam">Where the object's origin lies: a <see cref="Cube.Edge"/> or a <see cref="Cube.Corner"/>.</param>
    /// <param name="scale">World units to one of the object's own; a window is 24.5 across.</param>
    /// <param name="turn">
    /// At 0 the object stands upright with its -Z side towards the eye and +X to the right,
    /// so that an upright edge cuts it exactly at x = 0. Other values turn it about its upright axis.
    /// </param>
    public static Join Of<TRule>(View view, Face[] faces, Vector3 seam, float scale, float turn = 0) where TRule : MarkPositionBase, new()
    {
        float bearing = Rotations.Looking(seam - view.Eye).ToEuler().Y;
        return new(typeof(TRule).Name, () => new TRule(), view, Placement.At(seam, yaw: bearing + turn, scale: scale), faces);
    }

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

    internal void Build(Node markPositions)
    {
        MarkPositionBase rule = MakeRule();
        rule.connectedFacesNumber = Faces.Count;
        rule.connectedFaceIndexA = (int)Faces[0];
        rule.connectedFaceIndexB = (int)Faces.ElementAtOrDefault(1);
        rule.connectedFaceIndexC = (int)Faces.ElementAtOrDefault(2);
        new Node(Name, markPositions) { LocalRotation = View.Rotation }.Add(rule);
    }
}
