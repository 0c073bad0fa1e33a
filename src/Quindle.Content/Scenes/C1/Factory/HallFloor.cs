/*
 * Models the hall's floor bay by bay and tells whether a point lies over an opening. Strip cuts
 * the openings, which are kept in hall coordinates, through its tiles. It asks IsOpenAt before
 * laying each stain.
 */
using static Quindle.Content.C1.Works;
using static Quindle.Content.Palette;

namespace Quindle.Content.C1;

/// <summary>Worn flags, a painted gangway, a gutter along the front, and what has been spilt over the years.</summary>
internal static class HallFloor
{
    private static readonly Opening[] Holes = [Hoist.Hole, Chute.Hole];

    /// <summary>
    /// An opening's X is its middle, but its Y is its near edge in z. With the margin of .2, a hole
    /// 2.2 wide counts as open up to 1.3 from its middle.
    /// </summary>
    public static bool IsOpenAt(Xyz point) =>
        Holes.Any(hole => Math.Abs(point.X - hole.X) < hole.Width / 2 + .2 && point.Z > hole.Y - .2 && point.Z < hole.Y + hole.Height + .2);

    /// <summary>The floor of one bay.</summary>
    public static Model Strip(float x, float width, float depth) => m =>
    {
        m.Floor((x, 0, 0), width, depth, Concrete, Facing.Tiles, [.. Holes.Select(hole => hole with { X = hole.X - x })],
            size: width / 4 / .4, second: Concrete * .95);

        using var bay = m.At(x, 0, 0);
        m.Block((0, 0, -4.5), (width, .012, .5), Soot, 0);
        m.Row(20, (.125 - width / 2, 0, -4.5), (width / 2 - .125, 0, -4.5), _ => m.Block(default, (.12, .025, .5), Girder * 1.3, 0));
        m.Row(4, (-.375 * width, 0, -3.3), (.375 * width, 0, -3.3), _ => m.Block(default, (.8, .008, .13), Machine * m.Between(.65, .85), 0));
        for (int i = 0; i < 5; i++)
        {
            Xyz spot = m.Jitter(width / 2, 0, 3.2);
            Xy[] stain = [.. Enumerable.Range(0, 7).Select(corner => Xy.Polar(corner * 360 / 7.0, m.Between(.15, .5)))];
            // spot is relative to the bay, so x is added for the test. i lifts each stain by .001
            // more, which keeps overlapping ones out of one plane.
            if (!IsOpenAt(spot + (x, 0, 0)))
                m.Put(_ => m.Patch(stain.Smooth(), (Concrete * .76).Glossy(.5)), spot + (0, .004 + .001 * i, 0), pitch: 90);
        }
    };
}
