namespace Quindle.Content.C6;

/// <summary>
/// The plane that left its shape in the wall. Joined with the room's poster it comes out of the hollow, belly first as it went in,
/// swings round and climbs away over the roofs towards the road.
/// </summary>
internal static class Plane
{
    public const float OutSeconds = 1.8f, AwaySeconds = 2.6f;

    // In the hollow's own units: from inside the wall, out before it, then away to the left and up.
    private static readonly Xyz[] Way = Curve.Smooth([(PosterHollowJoin.Middle, 0, .5), (PosterHollowJoin.Middle - .15, .1, -1.6), (-2.2, 1.2, -3.4), (-7, 3.6, -3.2), (-16, 7, -1)], 6, closed: false);

    public static void Build(Node square, Placement hollow)
    {
        Node group = square.Part("ANM_PlaneGroup", hollow);
        Node plane = group.Part("Plane", Props.Plane());
        Dial shown = plane.Shown(initial: false);
        Dial way = plane.Along(At);
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", OutSeconds, shown.Set(1), way.To(.3f, Ease.OutQuad))
            .Play("StartPart2", AwaySeconds, way.To(1, Ease.InQuad), shown.Set(0, at: AwaySeconds)).With<ANM_C6PlaneGroup_StartPart2>()
            .Rest("AfterStart_IDLE"));
    }

    private static Placement At(float t)
    {
        float at = Math.Clamp(t, 0, 1) * (Way.Length - 1);
        int i = Math.Min((int)at, Way.Length - 2);
        Vector3 here = Vector3.Lerp(Way[i], Way[i + 1], at - i), ahead = Way[i + 1] - Way[i];
        // In the wall it lies as its outline does: nose up and to the right, belly to the street.
        Quaternion inTheWall = Rotations.Looking(-Vector3.UnitZ) * Rotations.Euler(0, 0, -(float)PosterHollowJoin.Climb) * Rotations.Euler(-90, 0);
        Quaternion flying = Rotations.Looking(-ahead) * Rotations.Euler(0, 0, 25 * Num.SmoothStep(.2f, .6f, t));
        return new(here, Quaternion.Slerp(inTheWall, flying, Num.SmoothStep(0, .3f, t)), 1);
    }
}
