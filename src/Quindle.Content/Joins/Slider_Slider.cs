namespace Quindle.Content;

/// <summary>
/// One long slide. Its upper half is the hall's rubbish chute; its lower half is the island's slide, which beyond the seam
/// (from x = -1, say) has a platform and a ladder of its own. The yard's box comes down it, and the island's drone takes it on.
/// </summary>
public static class SliderSliderJoin
{
    /// <summary>
    /// Well behind the island's half, which lies at 1, so that the two halves part quickly once the view leaves the join: a long slide
    /// that crosses the seam hides any drift along its own length, and halves at close depths look whole well off the angle.
    /// Deeper than this, the chute sinks onto the hall's floor and out of the hall's own view of it.
    /// </summary>
    public const float HallDepth = 1.3f;

    /// <summary>The x of its two ends.</summary>
    public const float Top = -2.3f, Foot = 2.9f;

    public const float Width = .9f;

    /// <summary>
    /// The steel clamp where the chute's two lengths are bolted together lies on the seam. The ribs come every 0.6, about as far
    /// as the halves drift apart ten degrees off, so alone they line up again; the clamp, of its own kind and width, does not.
    /// </summary>
    private const float JointWidth = .7f;

    /// <summary>
    /// Seconds after the lever is pulled at which the grab lets go: the lock's 5.5, and seventeen and a half more in which an unhurried
    /// hand finds the slide. Newcomers who had twelve and a half lost the race two times in three. The drone's "Drop" starts with the lever too.
    /// </summary>
    public const float ReleasedAt = 23;

    /// <summary>Seconds after the release at which the box crosses the seam, and reaches the foot.</summary>
    public const float CrossesAfter = 1.2f, ArrivesAfter = 2;

    /// <summary>Seconds after the release at which the grab comes to rest. The drone's "Drop" must outlast that.</summary>
    public const float RestsAfter = 2.4f;

    public static readonly Paint Bed = Paint.Of(0xF3E9D2).AtNight(0x8E94C0).Glossy(.4), Sides = Paint.Of(0xC9503F).AtNight(0x7A3850).Glossy(.3);

    // The island's ride to its pose 0 starts at the release, and should stand still for as long as the flight holds.
    public static readonly Join Join = Join.Of<Slider_Slider>(new(20, 309), ["C1", "D1"], Cube.Edge(Faces.C, Faces.D, along: -1.2f), scale: 2.6f)
        .WithFlight(new(14, 274), RestsAfter, 3, "CL_Slider_Slider_WhenBanActive")
        .TakingHoldWithin(10);

    /// <summary>The middle of the bed at an x. It bends away from the eye at both ends, and is level at the foot.</summary>
    public static Xyz Along(double x) => (x, -1.75 * double.SinPi(x / Foot / 2), (x < 0 ? .2 : .08) * x * x);

    /// <summary>On the bed at an x, with +Z down the slide.</summary>
    public static Placement On(float x) => new(Along(x), Rotations.Looking(Along(x + .02) - Along(x - .02)));

    /// <summary>Where <see cref="GrabExcavatorJoin.Box"/> is as it passes an x.</summary>
    public static Placement BoxAt(float x) => On(x) * Placement.At(0, GrabExcavatorJoin.BoxSize / 2, 0);

    /// <summary>For a dial that is the box's x and starts at <see cref="Top"/>, in a clip that has the release at this second.</summary>
    public static Track[] Descend(Dial x, float release) =>
    [
        x.To(0, Ease.InQuad).During(release + .15f, release + CrossesAfter),
        x.To(Foot, Ease.OutSine).During(release + CrossesAfter, release + ArrivesAfter),
    ];

    /// <summary>The trough between two values of x, without legs.</summary>
    public static Model Trough(float from, float to) => m =>
    {
        const double Half = Width / 2;
        Placement[] frames = Curve.Sample((int)((to - from) * 5), t => On(Num.Lerp(from, to, (float)t)));
        Run(Contour.Rectangle(Width, .06, (0, -.03)), Bed);
        foreach (double side in (double[])[-Half, Half])
        {
            Run(Contour.Rectangle(.07, .36, (side, .08)), Sides);
            m.Tube([.. frames.Select(frame => (Xyz)(frame * new Xyz(side, .27, 0)))], .06, Bed, smooth: 1);
        }
        for (float x = MathF.Ceiling(from / .6f - .5f) * .6f + .3f; x < to; x += .6f)
        {
            if (MathF.Abs(x) < JointWidth)
                continue;
            using var rib = m.At(On(x));
            m.Box((0, -.11, 0), (Width + .14, .08, .1), Sides * .7, 0);
            m.Mirror(() => m.Box((Half + .045, .05, 0), (.03, .36, .06), Sides * .85, 0));
        }
        if (from < 0 && to > 0)
        {
            using var joint = m.At(On(0));
            m.Box((0, -.12, 0), (Width + .2, .1, JointWidth), Palette.Steel, .02);
            m.Mirror(() =>
            {
                m.Box((Half + .06, .07, 0), (.06, .42, JointWidth), Palette.Steel, .02);
                foreach (double bolt in (double[])[-.25, -.08, .08, .25])
                    m.Sphere((Half + .095, .2, bolt), .035, Palette.Steel * .7, 6);
            });
        }

        void Run(Xy[] section, Paint paint) =>
            m.Loft([.. frames.Select(frame => section.Select(point => (Xyz)(frame * point.AtZ(0))).ToArray())], paint);
    };
}
