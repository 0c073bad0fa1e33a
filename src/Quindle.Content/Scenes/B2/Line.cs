namespace Quindle.Content.B2;

/// <summary>The way of the cable: two strands and two turns, with the six places at which the cars wait evenly spread along it.</summary>
internal static class Line
{
    public const float TurnRadius = 3.5f, NearEnd = 3.5f, FarEnd = NearEnd - Strand;

    /// <summary>Halfway from the stop to the next place, a car is over the wheel.</summary>
    private const float Spacing = -2 * CableCarRollerRollerJoin.ParkedAt;

    private const float Rise = .4f;
    private const float Turn = MathF.PI * TurnRadius, Strand = SceneB2Extra.Cars * Spacing / 2 - Turn;

    public static Xyz NearTurn => (NearEnd, Taut(NearEnd), TurnRadius);
    public static Xyz FarTurn => (FarEnd, Taut(FarEnd), TurnRadius);

    /// <summary>Where a grip is, so many places on from the stop. Its +X points ahead.</summary>
    public static Placement At(float places)
    {
        float along = (places * Spacing + CableCarRollerRollerJoin.ParkedAt - FarEnd) % (2 * (Strand + Turn));
        bool isOnTheWayBack = along >= Strand + Turn;
        along %= Strand + Turn;

        float turned = Math.Max(0, along - Strand) / TurnRadius;
        Vector2 fromMiddle = new(Math.Min(along, Strand) - Strand / 2 + TurnRadius * MathF.Sin(turned), -TurnRadius * MathF.Cos(turned));
        Vector2 place = new Vector2(FarEnd + Strand / 2, TurnRadius) + (isOnTheWayBack ? -fromMiddle : fromMiddle);
        return Placement.At(place.X, isOnTheWayBack ? Taut(place.X) : Carried(place.X), place.Y, yaw: (isOnTheWayBack ? 180 : 0) - turned / Num.Radians);
    }

    public static void Cable(Modeller m) => m.Tube(Curve.Sample(96, t => (Xyz)At((float)t * SceneB2Extra.Cars).Position),
        CableCarRollerRollerJoin.CableRadius, CableCarRollerRollerJoin.CablePaint, smooth: 1);

    // Level in the turns, and straight from one to the other.
    private static float Taut(float x) => (float)CableCarRollerRollerJoin.CableAt(NearEnd).Y + Rise * Num.Clamp01((NearEnd - x) / Strand);

    // On the way in it runs straight to the stop, and then over the wheel.
    private static float Carried(float x)
    {
        const float Stop = CableCarRollerRollerJoin.ParkedAt;
        float atTheStation = (float)CableCarRollerRollerJoin.CableAt(Math.Clamp(x, Stop, NearEnd)).Y;
        return Num.Lerp(atTheStation, Taut(FarEnd), Num.Clamp01((Stop - x) / (Stop - FarEnd)));
    }
}
