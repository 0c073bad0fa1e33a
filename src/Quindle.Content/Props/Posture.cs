namespace Quindle.Content;

/// <summary>An arm or a leg, in degrees: swung forwards, spread outwards, and bent at the elbow or the knee.</summary>
public readonly record struct Limb(double Swing, double Spread, double Bend)
{
    public static implicit operator Limb((double Swing, double Spread, double Bend) l) => new(l.Swing, l.Spread, l.Bend);
}

/// <summary>How a figure holds itself. Lean and nod are forwards.</summary>
public sealed record Posture(Limb LeftArm, Limb RightArm, Limb LeftLeg, Limb RightLeg, double Lean = 0, double Nod = 0, double Turn = 0)
{
    public static readonly Posture Standing = new((0, 9, 10), (0, 9, 14), (0, 2, 0), (0, 3, 0));
    public static readonly Posture Walking = new((-22, 8, 15), (22, 8, 30), (22, 1, 8), (-12, 1, 18), Lean: 3);
    public static readonly Posture Running = new((-50, 10, 70), (40, 10, 85), (55, 1, 60), (-22, 1, 35), Lean: 14, Nod: -8);
    public static readonly Posture Sitting = new((18, 6, 50), (18, 6, 55), (88, 4, 85), (88, 4, 90), Lean: 3);
    public static readonly Posture Kneeling = new((35, 6, 30), (45, 6, 25), (10, 4, 100), (85, 4, 85), Lean: 16, Nod: 14);
    public static readonly Posture Waving = Standing with { RightArm = (10, 140, 15), Nod = -4 };
    public static readonly Posture Pointing = Standing with { RightArm = (100, 8, 4), Nod = -8 };
    public static readonly Posture Carrying = Standing with { LeftArm = (20, 4, 65), RightArm = (20, 4, 65), Lean = -3 };
    public static readonly Posture Cheering = Standing with { LeftArm = (10, 145, 10), RightArm = (10, 145, 10), Nod = -12 };

    /// <summary>The same with the legs straight out, as on a floor.</summary>
    public Posture OnTheGround => this with { LeftLeg = (88, 12, 0), RightLeg = (88, 12, 0) };
}
