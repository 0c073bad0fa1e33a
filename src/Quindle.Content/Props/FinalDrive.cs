namespace Quindle.Content;

/// <summary>
/// The drive that carries the family away from the house and once round the cube, and the view that follows it: when each scene on
/// the lane comes to its face, where the car is on the lane, and how the view turns. Times are in seconds after the car starts, when
/// the view leaves the picture of the two photo frames across the edge of C and D.
/// </summary>
public static class FinalDrive
{
    /// <summary>The view of the two frames across the edge of C and D, from which the flight sets out.</summary>
    public static readonly View FromTheFrames = new(12, 315);

    /// <summary>How far the view looks down while it follows the car.</summary>
    public const float Pitch = 17;

    /// <summary>Where the view comes to rest: squarely before face A, looking down at the parked car.</summary>
    public static readonly View AtThePark = new(14, 180);

    /// <summary>
    /// When each face takes the scene that carries the lane on: A6 when the house's ground reaches its second part, and so on round.
    /// Each comes while its face is turned away, and before the car reaches it.
    /// </summary>
    public const float A6Comes = 6, B9Comes = 19, C10Comes = 31.5f, D10Comes = 44, A7Comes = 56.5f;

    /// <summary>The car stops by face A; then the parked car's ride to its boot begins, and ends the lap on arrival.</summary>
    public const float Parks = 64.5f, RideStarts = 65.3f, RideSeconds = 4.2f, Arrives = RideStarts + RideSeconds;

    /// <summary>The flight holds the frames' picture, then turns until it rests before A, a little after the car's ride ends.</summary>
    public const float HoldSeconds = 1.2f, TurnEnds = 68.8f, FlightEnds = 70;

    /// <summary>How far either side of an upright edge the view is said to be passing it, while the two windows show as one.</summary>
    public const float AtTheEdge = 6;

    /// <summary>Where the car sets out on the lane, and where it stops, as the yaw of the view that looks squarely across it.</summary>
    public const double SetsOut = 286, StopsAt = 172 - 360;

    /// <summary>The yaw of the view at so many seconds: falling from the frames' edge past D, A, B, C, D again, to A.</summary>
    public static float Yaw(float seconds) =>
        FromTheFrames.Yaw - (FromTheFrames.Yaw - (AtThePark.Yaw - 360)) * Travelled(seconds, HoldSeconds, TurnEnds, 3.5f, 5);

    /// <summary>The whole view at so many seconds.</summary>
    public static View ViewAt(float seconds)
    {
        float pitch = seconds < 6 ? Num.Lerp(FromTheFrames.Pitch, Pitch, Ease.InOutSine.At(seconds / 6))
            : Num.Lerp(Pitch, AtThePark.Pitch, Ease.InOutSine.At((seconds - 60) / (TurnEnds - 60)));
        return new View(pitch, Yaw(seconds)).Wrapped;
    }

    /// <summary>Where the car is along the lane, as the yaw of the view that looks squarely across that stretch.</summary>
    public static double LaneYaw(float seconds) => SetsOut + (StopsAt - SetsOut) * Travelled(seconds, 0, Parks, 3, 5);

    /// <summary>Where the car stands at so many seconds, in the lane's space (see <see cref="CountryRoad.Pose"/>).</summary>
    public static Placement CarAt(float seconds) => CountryRoad.At(LaneYaw(seconds));

    /// <summary>How far the car has gone, in metres: what its wheels have turned through.</summary>
    public static float Driven(float seconds) =>
        (float)(Math.Abs(LaneYaw(seconds) - SetsOut) * Math.PI / 180 * (CountryRoad.Reach + .5));

    /// <summary>
    /// The flight's stretches after its hold: a turn towards each upright edge ("Move0" to "Move4"), the passing of it ("Transition0" to
    /// "Transition4"), the last turn to face A ("Move5") and the rest there ("Transition5"); each with its start and length.
    /// </summary>
    public static IReadOnlyList<(string State, float Start, float Seconds)> Stretches { get; } = Plan();

    /// <summary>
    /// The share of a journey made by then, from rest to rest, that speeds up and slows down smoothly over the seconds given and keeps
    /// an even pace between.
    /// </summary>
    public static float Travelled(float seconds, float start, float end, float speedingUp, float slowingDown)
    {
        float t = Math.Clamp(seconds - start, 0, end - start), length = end - start;
        float whole = length - (speedingUp + slowingDown) / 2;
        float made = t < speedingUp ? Ramp(t, speedingUp)
            : t <= length - slowingDown ? t - speedingUp / 2
            : whole - Ramp(length - t, slowingDown);
        return made / whole;

        static float Ramp(float t, float over) => t / 2 - over / (2 * MathF.PI) * MathF.Sin(MathF.PI * t / over);
    }

    private static (string, float, float)[] Plan()
    {
        // The edges in the order the view passes them: D and A, A and B, B and C, C and D, D and A again.
        float[] edges = [225, 135, 45, -45, -135];
        List<(string, float, float)> stretches = [];
        float from = HoldSeconds;
        foreach ((float edge, int i) in edges.Select((edge, i) => (edge, i)))
        {
            (float reaches, float leaves) = (When(edge + AtTheEdge), When(edge - AtTheEdge));
            stretches.Add(($"Move{i}", from, reaches - from));
            stretches.Add(($"Transition{i}", reaches, leaves - reaches));
            from = leaves;
        }
        stretches.Add(("Move5", from, TurnEnds - from));
        stretches.Add(("Transition5", TurnEnds, FlightEnds - TurnEnds));
        return [.. stretches];

        // The yaw only falls, so halving finds when it passes a value; yaws are unwrapped, starting at 315.
        static float When(float yaw)
        {
            (float low, float high) = (0, TurnEnds);
            for (int i = 0; i < 40; i++)
            {
                float middle = (low + high) / 2;
                (low, high) = Yaw(middle) > yaw ? (middle, high) : (low, middle);
            }
            return (low + high) / 2;
        }
    }
}
