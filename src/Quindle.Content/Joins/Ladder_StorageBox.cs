using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// One tall ladder, upright through the seam. Below, it slides on the lighthouse. Above, it is the cottage's storage stand with
/// a box on it: <see cref="Stand"/> on two more legs, with its feet near y = -6 and a floor that lets it sink by <see cref="Travel"/>.
/// At about 8 world units to the metre, that room's floor is at world y = -14, below the cube, and has the hammock to the left.
/// </summary>
public static class LadderStorageBoxJoin
{
    public const float IslandDepth = 1.186f, CottageDepth = 1.57f;
    public const float Width = 2.1f, RungSpacing = 1.125f, StandTop = 7.2f;

    /// <summary>
    /// The box's shelf reaches well past the rails. Turned ten degrees, the halves meet the seam at heights some rungs apart,
    /// and this broad board in one against a rung or the box in the other is what breaks the outline.
    /// </summary>
    public const float ShelfWidth = Width + 1.1f;

    /// <summary>A whole number of rungs, and far enough to bring the box below the seam.</summary>
    public const float Travel = 4 * RungSpacing;

    public const float SlideSeconds = 1.05f;

    public static readonly Paint RailPaint = 0x2F6F9E, RungPaint = 0xF2C75C;

    // An upright ladder turned up or down drifts along itself, so it reads as one a little further off than most joins:
    // the camera takes hold as far out as it still looks whole to a player.
    public static readonly Join Join = Join.Of<Ladder_StorageBox>(new(29, 283), ["E2", "D1"], Cube.Edge(Faces.D, Faces.E, along: -1.93f), scale: 1)
        .Facing(Faces.D)
        .TakingHoldWithin(10);

    /// <summary>On a dial that slides by <see cref="Travel"/> down Y.</summary>
    public static Track[] Down(Dial drop) => [drop.To(1, Ease.InQuad).During(.05f, .85f), drop.Wobble(-.05f, 1.5f).During(.85f, SlideSeconds)];

    public static Track[] Up(Dial drop) => [drop.To(0, Ease.InOutQuad).During(0, .88f), drop.Wobble(.02f, 1).During(.88f, SlideSeconds)];

    public static Model Rails(double from, double to) => m => m.Mirror(() => m.Slab((Width / 2 - .3, from, -.17), (Width / 2, to, .17), RailPaint));

    public static Model Rungs(double from, double to) => m =>
    {
        for (double y = (Math.Ceiling(from / RungSpacing - .5) + .5) * RungSpacing; y < to; y += RungSpacing)
            m.Box((0, y, 0), (Width - .4, .28, .26), RungPaint);
    };

    /// <summary>The stand from a height up to its top, with the box that rides down into the island's light.</summary>
    public static Model Stand(double from) => m =>
    {
        m.Put(Rails(from, StandTop));
        m.Put(Rungs(from, StandTop));
        m.Mirror(() => m.Sphere((Width / 2 - .15, StandTop + .12, 0), .27, RungPaint, 8));
        m.Put(Box, 0, 1.8, -.75);
    };

    /// <summary>On its shelf: a wooden box with a battery in it that takes the colour of the time of day.</summary>
    private static void Box(Modeller m)
    {
        m.Block((0, -.18, 0), (ShelfWidth, .18, 1.5), RailPaint);
        m.Mirror(() => m.Beam((Width / 2 - .15, -.95, .62), (ShelfWidth / 2 - .2, -.2, .62), .12, RailPaint));
        m.Block(default, (1.8, .85, 1.15), Deal);
        m.Block((0, .3, 0), (1.84, .2, 1.19), Walnut, bevel: 0);
        m.Cylinder((0, .6, 0), .45, 1.05, Paint.Of(0xFFD23E).Glowing(.3).AtNight(0x58B4FF, .7));
        m.Cylinder((0, 1.65, 0), .18, .16, Steel);
    }
}
