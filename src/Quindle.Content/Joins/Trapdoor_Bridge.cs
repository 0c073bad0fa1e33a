namespace Quindle.Content;

/// <summary>
/// A planked deck between two railings. In the attic it is the sliding trapdoor; by the road it is the bridge, whose
/// near bank ends at <see cref="RightEnd"/> and whose deck slides on from there, over the gap, to the waiting truck.
/// The deck's runners lie on y = 0.
/// </summary>
public static class TrapdoorBridgeJoin
{
    public const float LeftEnd = -.9f, RightEnd = .62f;
    public const float Width = .8f, DeckHeight = .07f;

    /// <summary>How far the deck slides along +X, and so how wide the gap is.</summary>
    public const float Travel = .62f;

    public const float SlideSeconds = 1.5f;

    public static readonly Paint RailPaint = 0x3F8F8C;
    public static readonly Paint DeckPaint = 0xEBCF98;

    public static readonly Join Join = Join.Of<Trapdoor_Bridge>(new(28, 131), ["A1", "B1"], Cube.Edge(Faces.A, Faces.B, along: -2.5f), scale: 6)
        .WithFlight(to: new(18, 68), holdSeconds: 1.5f, moveSeconds: 3.4f)
        .TakingHoldWithin(9);

    /// <summary>Opens, on a dial that slides the deck by <see cref="Travel"/> along +X.</summary>
    public static Track[] Slide(Dial deck) => [deck.To(1, Ease.InOutQuad).During(.1f, 1.2f), deck.Wobble(-.03f, 2).During(1.2f, SlideSeconds)];

    public static void Deck(Modeller m) => Decking(LeftEnd)(m);

    /// <summary>
    /// The deck from x = <paramref name="from"/> on, its first plank cut short there. The bridge's begins where the slide
    /// just brings it to the seam, so that turned round the drawn-back deck ends on the bank, clear of the trapdoor's.
    /// </summary>
    public static Model Decking(float from) => m =>
    {
        const int Planks = 9;
        const float Pitch = (RightEnd - LeftEnd) / Planks;
        for (int i = 0; i < Planks; i++)
        {
            // A whole plank leaves a slit at either side; a cut one ends flush at the cut.
            float left = MathF.Max(from, LeftEnd + i * Pitch + .007f), right = LeftEnd + (i + 1) * Pitch - .007f;
            if (right - left < .02f)
                continue;
            float middle = LeftEnd + (i + .5f) * Pitch;
            m.Block(((left + right) / 2, .02, 0), (right - left, DeckHeight - .02, Width), DeckPaint * (i % 2 == 0 ? 1 : .88), bevel: .01);
            if (middle > from)
                m.Mirror(() => m.Cylinder((middle, DeckHeight, .26), .016, .016, Palette.Brass, sides: 5, bevel: 0), Axis.Z);
        }
        m.Mirror(() => m.Slab((from + .02, DeckHeight, .225), (RightEnd - .02, DeckHeight + .008, .295), Palette.Iron, bevel: 0), Axis.Z);
        m.Slab((from + .01, 0, .01 - Width / 2), (RightEnd - .01, .03, Width / 2 - .01), Palette.Bark * .7, bevel: 0);
    };

    public static void Frame(Modeller m) => Railings(0)(m);

    /// <summary>
    /// The two railings, from the newel numbered <paramref name="firstNewel"/> on, counting from the left end. The trapdoor's
    /// run the whole length; the bridge's begin at the middle newel, behind the seam, so that turned round, with its deck
    /// drawn back on the bank, it shows a bare deck and then railings of its own rather than the trapdoor's going on.
    /// </summary>
    public static Model Railings(int firstNewel) => m => m.Mirror(() =>
    {
        const float Z = Width / 2 + .045f;
        float from = firstNewel == 0 ? LeftEnd : NewelAt(firstNewel);
        m.Slab((from - .06, 0, Z - .045), (RightEnd + .04, .09, Z + .045), RailPaint * .8);
        double start = (from - LeftEnd) / (RightEnd - .02 - LeftEnd);
        m.Sweep(Contour.Rectangle(.05, .05), Curve.Sample(12, t => Handrail(double.Lerp(start, 1, t)).AtZ(Z)), RailPaint);
        // A little outside the rail, so that the deck slides clear of them.
        for (int i = firstNewel; i < Newels; i++)
            m.Put(Newel, NewelAt(i), NewelFoot, Z + .02);
    }, Axis.Z);

    private const int Newels = 5;

    /// <summary>Where a newel stands along each railing; the five are evenly spaced.</summary>
    public static float NewelAt(int i) => float.Lerp(LeftEnd + .03f, RightEnd - .03f, i / (Newels - 1f));

    /// <summary>The height of the railing's base, on which the newels stand.</summary>
    public const float NewelFoot = .08f;

    /// <summary>
    /// A square post with a ball on top, on y = 0. Five stand evenly along the whole railing: turned round, the halves slide
    /// along the deck against each other, which a level rail hides, but the even row of newels breaks at the seam.
    /// </summary>
    public static void Newel(Modeller m)
    {
        m.Block(default, (.12, .26, .12), RailPaint, bevel: .012);
        m.Block((0, .26, 0), (.15, .025, .15), RailPaint * .8, bevel: .008);
        m.Sphere((0, .33, 0), .05, Palette.Cream);
    }

    // Arched, so that the two halves meet at only one place along their length.
    private static Xy Handrail(double t) => (double.Lerp(LeftEnd, RightEnd - .02, t), .1 + .4 * t * (1 - t));
}
