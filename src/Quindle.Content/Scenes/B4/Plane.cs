namespace Quindle.Content.B4;

/// <summary>
/// The plane that flew out of the ruin's wall comes in low from the right, over the road, banks as it passes above the car and climbs
/// away to the left towards the hills, while the view comes down to the car.
/// </summary>
internal static class Plane
{
    public const float Seconds = 5.5f, Span = 11;

    private static readonly Xyz[] Way = Curve.Smooth([(70, 26, 30), (38, 16, 18), (12, 11, 8), (-14, 12, 6), (-40, 20, 18), (-80, 38, 60)], 6, closed: false);

    public static void Build(Node main)
    {
        Node group = main.Part("ANM_PlaneGroup");
        Node plane = group.Part("Plane", Props.Plane(Span));
        Dial shown = plane.Shown(initial: false);
        Dial way = plane.Along(At);
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", Seconds, shown.Set(1), way.To(1, Ease.Linear), shown.Set(0, at: Seconds))
            .Loop("AfterStart_IDLE", 1, shown.Set(0)));
    }

    private static Placement At(float t)
    {
        float at = Math.Clamp(t, 0, 1) * (Way.Length - 1);
        int i = Math.Min((int)at, Way.Length - 2);
        Vector3 here = Vector3.Lerp(Way[i], Way[i + 1], at - i), ahead = Way[i + 1] - Way[i];
        // It banks into the turn as it comes over the car, and levels out as it climbs away.
        float bank = 30 * MathF.Sin(Num.SmoothStep(.2f, .8f, t) * MathF.PI);
        return new(here, Rotations.Looking(-ahead) * Rotations.Euler(0, 0, bank), 1);
    }
}
