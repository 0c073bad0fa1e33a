namespace Quindle.Content;

/// <summary>
/// One level, railed deck that runs slantwise over the top edge, along its own Z. Above the seam (z > 0) it is the bunk in the boat's
/// cabin; below it, the bridge that holds the missile. In the gust the luggage slides down the bunk, over the seam and along
/// the bridge into the button at its end. The boat's cabin is held steady while it is zoomed into, so the bunk keeps this bearing.
/// </summary>
public static class LaunchBridgeBedJoin
{
    public const float Width = 3.5f, RailHeight = .8f;

    /// <summary>How far each side reaches from the seam into its own window. The bunk needs only 2.5 beyond the seam.</summary>
    public const float BridgeLength = 7.5f, BunkLength = 7;

    /// <summary>The boat's side wants 1.12, or 1.38 and more.</summary>
    public const float SiloDepth = 1.25f;

    /// <summary>
    /// The joined slide, which starts with the bridge's fall: the luggage goes from the first z to the second in so many seconds.
    /// The boat's own luggage is to be at the first by then, and hidden once it is past the seam.
    /// </summary>
    public const float SlideFrom = 2.5f, SlideTo = 1.7f - BridgeLength, SlideSeconds = 1.05f;

    public static readonly Paint DeckPaint = Paint.Of(0x1FB0C8), StripePaint = Paint.Of(0xBDEEF0), RailPaint = Paint.Of(0xFAF4E6).Glossy(.4);

    public static readonly Join Join =
        Join.Of<LaunchBridge_Bed>(new(35, 171), ["A2", "E3"], Cube.Edge(Faces.A, Faces.E, along: -.5f), scale: 1, turn: 52);

    /// <summary>On a dial that is the luggage's z.</summary>
    public static Track Slide(Dial z) => z.Follow(t => Num.Lerp(SlideFrom, SlideTo, t * (.7f + .3f * t))).During(0, SlideSeconds);

    /// <summary>The deck between two values of z, its top at y = 0: striped like a mattress, with a rail down either side.</summary>
    public static Model Deck(double from, double to) => m =>
    {
        m.Slab((-Width / 2, -.32, from), (Width / 2, 0, to), DeckPaint, bevel: .08);
        m.Row(3, (-1, 0, 0), (1, 0, 0), _ => m.Slab((-.1, 0, from + .1), (.1, .02, to - .1), StripePaint, bevel: 0));
        m.Mirror(() =>
        {
            m.Slab((Width / 2, -.34, from), (Width / 2 + .22, .1, to), RailPaint);
            m.Capsule((Width / 2 + .11, RailHeight, from), (Width / 2 + .11, RailHeight, to), .14, RailPaint);
            for (double z = Math.Ceiling(from / 1.2) * 1.2; z <= to; z += 1.2)
                m.Rod((Width / 2 + .11, 0, z), (Width / 2 + .11, RailHeight, z), .09, RailPaint, sides: 6);
        });
    };

    /// <summary>A strapped trunk, standing on the deck.</summary>
    public static void Luggage(Modeller m)
    {
        m.Block(default, (2.2, 1.25, 2.3), Palette.Wine, bevel: .22);
        m.Box((0, .85, 0), (2.26, .09, 2.36), Palette.Walnut);
        m.Mirror(() => m.Block((0, 0, .65), (2.28, 1.3, .26), Palette.Hemp, bevel: .1), Axis.Z);
        m.Arc((0, 1.22, 0), .35, 0, 180, .08, Palette.Brass);
    }
}
