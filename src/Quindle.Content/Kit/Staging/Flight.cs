namespace Quindle.Content;

/// <summary>
/// A turn of the view that the story makes for the player: it holds the joined picture, then swings round.
/// </summary>
/// <param name="Name">What the rules call it: "CL_" and, as a rule, the join's name; or "CLT_" if it may start from any view.</param>
/// <param name="From">The view at which the rules start it; a "CLT_" flight first brings the view there.</param>
/// <param name="To">Keep it clear of every join, or that one snaps as the flight ends.</param>
public sealed record Flight(string Name, View From, View To, float HoldSeconds, float MoveSeconds)
{
    internal void Build(Node locators)
    {
        Node locator = new(Name, locators);
        Node carrier = new("Carrier", locator);

        // The rig hangs on the carrier with the view it had, so the carrier turns by the difference, unless the rig straightens under it.
        Quaternion carried = Name.StartsWith("CLT_", StringComparison.Ordinal) ? Quaternion.Identity : From.Rotation;
        Dial way = new(t => carrier.LocalRotation = From.Towards(To, t).Rotation * Quaternion.Conjugate(carried));
        locator.Add(new Animator(new AnimatorGraph("Idle").From("Idle")
            .On("StartMove").Play("Hold", HoldSeconds).Play("Move", MoveSeconds, way.To(1))));
    }
}
