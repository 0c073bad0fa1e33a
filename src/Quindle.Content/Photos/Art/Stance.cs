namespace Quindle.Content.PhotoArt;

internal enum Mood { Glad, Laughing, Tender, Sad, Grieving }

/// <summary>
/// How somebody facing right holds themselves. Hands are measured from the shoulder in arm lengths, feet from the hip in leg lengths,
/// with y down; elbows and knees follow. Angles are degrees forward.
/// </summary>
internal sealed record Stance
{
    public static readonly Stance Standing = new();
    public static readonly Stance Walking = new() { Foot = new(0.3f, 0.94f), FarFoot = new(-0.32f, 0.92f), Lean = 4, Hand = new(-0.2f, 0.93f) };
    public static readonly Stance Running = new() { Foot = new(0.5f, 0.8f), FarFoot = new(-0.72f, 0.45f), Lean = 17, Hand = new(-0.6f, 0.45f), Wind = 1 };
    public static readonly Stance Seated = new() { Foot = new(0.47f, 0.54f), FarFoot = new(0.6f, 0.54f), Hand = new(0.5f, 0.7f), FarHand = new(0.6f, 0.65f) };
    public static readonly Stance Kneeling = new() { Foot = new(-0.33f, 0.4f), FarFoot = new(0.5f, 0.46f), Lean = 14 };
    /// <summary>Asleep where he sits: slumped, the head dropped on the chest, the hands in the lap.</summary>
    public static readonly Stance Dozing = Seated with { Lean = 6, Nod = 36, Mood = Mood.Tender, Hand = new(0.5f, 0.78f), FarHand = new(0.58f, 0.72f) };
    public static readonly Stance Huddled = new() { Foot = new(0.62f, 0.14f), FarFoot = new(0.74f, 0.14f), Hand = new(0.65f, 0.45f), FarHand = new(0.7f, 0.4f) };

    public Vector2 Hand { get; init; } = new(0.08f, 0.96f);
    public Vector2 FarHand { get; init; } = new(0.22f, 0.92f);
    public Vector2 Foot { get; init; } = new(-0.07f, 1);
    public Vector2 FarFoot { get; init; } = new(0.12f, 0.99f);
    public float Lean { get; init; }
    public float Nod { get; init; }
    public Mood Mood { get; init; }

    /// <summary>From 0 to 1: how far scarf and skirt stream out behind.</summary>
    public float Wind { get; init; }

    /// <summary>Painted about the near hand, in hundredths of the person's height.</summary>
    public Action<Pen>? Holds { get; init; }
}
