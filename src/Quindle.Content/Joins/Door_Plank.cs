namespace Quindle.Content;

/// <summary>
/// A long slanting plank, balanced about the seam. Below, it is jammed through the handles of the attic's door, with a plant
/// on its lower end. Above, it leans in a holder over the well, and a hook and weight on its upper end tip it to the right.
/// </summary>
public static class DoorPlankJoin
{
    /// <summary>Degrees from level, rising to the right.</summary>
    public const float Slant = 38;

    public const float Width = .3f, Thickness = .06f;

    /// <summary>How far each side's plank reaches from the seam into its own window. Beyond the seam it may be shorter.</summary>
    public const float AtticLength = .9f, WellLength = 1.1f;

    /// <summary>The plank tips as one until <see cref="SlipsAt"/>; then each side's falls in its own way.</summary>
    public const float SlipsAt = 1.1f, FallSeconds = 3;

    /// <summary>The roll, in degrees, that it has gained by then.</summary>
    public const float Tipped = -16;

    public static readonly Paint PlankPaint = 0xFFCB2E;

    // Turned to lie flat against the attic's back wall. The halves lie close in depth, and a player who had lined them up
    // by eye waited some degrees off; the camera takes hold from there.
    public static readonly Join Join = Join.Of<Door_Plank>(new(31, 168), ["A1", "E1"], Cube.Edge(Faces.A, Faces.E, along: 6), scale: 5.1f)
        .Facing(Faces.A)
        .TakingHoldWithin(8);

    /// <summary>A point on the plank's middle line, so far up from the seam.</summary>
    public static Xyz Along(double distance) => Xy.Polar(Slant, distance).AtZ(0);

    /// <summary>On a dial that rolls the plank about the seam: a hinge on Z.</summary>
    public static Track[] Tip(Dial roll) => [roll.To(3).During(0, .35f), roll.To(Tipped, Ease.InQuad).During(.35f, SlipsAt)];

    /// <summary>The plank from so far below the seam to so far above it, with a grain that leads the eye across.</summary>
    public static Model Plank(double below, double above) => m =>
    {
        const double Skin = Thickness / 2 + .004;
        using var slanted = m.At(0, 0, 0, roll: Slant);
        m.Slab((-below, -Width / 2, -Thickness / 2), (above, Width / 2, Thickness / 2), PlankPaint, bevel: .012);
        foreach ((double y, double from, double to) in ((double, double, double)[])[(.06, -.3, .7), (-.055, -.62, .34)])
            m.Slab((Math.Max(from, .2 - below), y - .007, -Skin), (Math.Min(to, above - .2), y + .007, Skin), PlankPaint * .72, bevel: 0);
        foreach (double end in (double[])[.07 - below, above - .07])
        {
            m.Box((end, 0, 0), (.15, Width + .008, 2 * Skin), Palette.Cream, bevel: .012);
            m.Mirror(() => m.Disc((end, .075, 0), .022, 2 * Skin + .012, Palette.Iron, sides: 6, bevel: 0), Axis.Y);
        }
    };
}
