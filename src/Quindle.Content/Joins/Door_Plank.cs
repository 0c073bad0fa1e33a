namespace Quindle.Content;

/// <summary>
/// A long slanting plank, balanced about the seam. Below, it is jammed through the handles of the attic's door, with a plant
/// on its lower end. Above, it leans in a holder over the well, and a hook and weight on its upper end tip it to the right.
/// </summary>
public static class DoorPlankJoin
{
    /// <summary>Degrees from level, rising to the right.</summary>
    public const float Slant = 38;

    public const float Width = .17f, Thickness = .05f;

    /// <summary>How far each side's plank reaches from the seam into its own window. Beyond the seam it may be shorter.</summary>
    public const float AtticLength = .85f, WellLength = 1.1f;

    /// <summary>The plank tips as one until <see cref="SlipsAt"/>; then each side's falls in its own way.</summary>
    public const float SlipsAt = 1.1f, FallSeconds = 3;

    /// <summary>The roll, in degrees, that it has gained by then.</summary>
    public const float Tipped = -16;

    public static readonly Paint PlankPaint = 0xE9C887;

    // Turned to lie flat against the attic's back wall.
    public static readonly Join Join = Join.Of<Door_Plank>(new(31, 168), ["A1", "E1"], Cube.Edge(Faces.A, Faces.E, along: 6), scale: 5.1f)
        .Facing(Faces.A);

    /// <summary>A point on the plank's middle line, so far up from the seam.</summary>
    public static Xyz Along(double distance) => Xy.Polar(Slant, distance).AtZ(0);

    /// <summary>On a dial that rolls the plank about the seam: a hinge on Z.</summary>
    public static Track[] Tip(Dial roll) => [roll.To(3).During(0, .35f), roll.To(Tipped, Ease.InQuad).During(.35f, SlipsAt)];

    /// <summary>The plank from so far below the seam to so far above it, with a painted stripe that leads the eye across.</summary>
    public static Model Plank(double below, double above) => m =>
    {
        using var slanted = m.At(0, 0, 0, roll: Slant);
        m.Slab((-below, -Width / 2, -Thickness / 2), (above, Width / 2, Thickness / 2), PlankPaint, bevel: .012);
        m.Slab((.1 - below, -.022, -Thickness / 2 - .004), (above - .1, .022, Thickness / 2 + .004), Palette.Wine, bevel: 0);
        foreach (double end in (double[])[.06 - below, above - .06])
            m.Box((end, 0, 0), (.05, Width + .012, Thickness + .012), Palette.Iron, bevel: .004);
    };
}
