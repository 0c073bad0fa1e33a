namespace Quindle.Content;

/// <summary>
/// A turn of the view that the story makes for the player: it holds the joined picture, then swings round.
/// </summary>
/// <param name="Name">What the rules call it: "CL_" and, as a rule, the join's name; or "CLT_" if it may start from any view.</param>
/// <param name="From">The view at which the rules start it; a "CLT_" flight first brings the view there.</param>
/// <param name="To">Keep it clear of every join, or that one snaps as the flight ends.</param>
public sealed record Flight(string Name, View From, View To, float HoldSeconds, float MoveSeconds)
{
    /// <summary>
    /// For a long flight, in place of the one move: the view at each second counted from the start of the hold, and the stretches after
    /// the hold, each an animator state of its own length with what sits on it.
    /// </summary>
    public (Func<float, View> Path, IReadOnlyList<FlightStretch> Stretches)? Course { get; init; }

    internal void Build(Node locators)
    {
        Node locator = new(Name, locators);
        Node carrier = new("Carrier", locator);

        // The rig hangs on the carrier with the view it had, so the carrier turns by the difference, unless the rig straightens under it.
        Quaternion carried = Name.StartsWith("CLT_", StringComparison.Ordinal) ? Quaternion.Identity : From.Rotation;
        if (Course is not ({ } path, { } stretches))
        {
            Dial way = new(t => carrier.LocalRotation = From.Towards(To, t).Rotation * Quaternion.Conjugate(carried));
            locator.Add(new Animator(new AnimatorGraph("Idle").From("Idle")
                .On("StartMove").Play("Hold", HoldSeconds).Play("Move", MoveSeconds, way.To(1))));
            return;
        }

        // One dial counts the seconds of the whole flight, so that the view turns on smoothly from one stretch into the next.
        Dial clock = new(seconds => carrier.LocalRotation = path(seconds).Rotation * Quaternion.Conjugate(carried));
        GraphPath flying = new AnimatorGraph("Idle").From("Idle").On("StartMove").Play("Hold", HoldSeconds, clock.Set(0));
        float start = HoldSeconds;
        foreach (FlightStretch stretch in stretches)
        {
            float from = start;
            flying = flying.Play(stretch.State, stretch.Seconds, clock.Follow(t => from + t * stretch.Seconds));
            if (stretch.Sits is { } sits)
                flying = flying.With(sits);
            start += stretch.Seconds;
        }
        locator.Add(new Animator(flying));
    }
}

/// <summary>A stretch of a long flight: its state, its length, and what sits on its state.</summary>
public sealed record FlightStretch(string State, float Seconds, Func<StateBehaviour>? Sits = null);
