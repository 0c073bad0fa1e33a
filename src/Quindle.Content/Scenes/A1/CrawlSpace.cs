/*
 * Builds the space under the trapdoor: a dark box of floor and walls, and a turntable carrying a
 * swim ring and a bag. Walls and Turntable both measure from Trapdoor.Place, so the space follows
 * the trapdoor. The things lie Reach from the table's centre, and turning the table decides which
 * is under the opening.
 */
using static Quindle.Content.A1.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.A1;

/// <summary>What the open trapdoor shows: holiday things put away on a turntable between the joists.</summary>
internal static class CrawlSpace
{
    private const float Depth = .4f, Reach = .62f;

    /// <summary>Where a thing lies on the turntable that a quarter turn brings under the opening.</summary>
    public static readonly Placement OutOfSight = Placement.At(Vector3.Zero, yaw: -90) * Placement.At(.25f, .06f, .12f - Reach, yaw: 25, pitch: 50);

    public static void Walls(Modeller m)
    {
        using var room = m.At(Trapdoor.Place * Placement.At(-.5f, 0, .4f));
        m.Block((0, -Depth - .05, 0), (3, .05, 3), Timber * .4, bevel: 0);
        m.Ring(4, _ => m.Block((0, -Depth, 1.5), (3, Depth - .05, .05), Timber * .3, bevel: 0));
    }

    public static Node Turntable(Node group)
    {
        group.Part("SPC_PlaneMask", Placement.At(0, -.005f, 0, pitch: 90));
        // Attic finds this node by its name, with Single, to lay a photo on it, so the name must
        // stay unique there. The platter's top is the table's y 0.
        Node table = group.Part("SPC_CenterPivotOthersNeedMask", Platter, Trapdoor.Place * Placement.At(-.6f, -.2f, Reach + .1f), Materials.Masked());
        table.Part("SPC_SwimRing", SwimRing, Placement.At(0, .06f, -Reach), Materials.Masked());
        table.Part("SPC_Bag", Satchel, Placement.At(Xyz.Around(135, Reach), yaw: -45), Materials.Masked());
        return table;
    }

    private static void Platter(Modeller m) => m.Cylinder((0, -.04, 0), Reach + .3, .04, Timber * .7, sides: 24);

    /// <summary>
    /// Eight arcs of 46 degrees, one more than their share of 45, so that neighbours overlap and no
    /// gap shows.
    /// </summary>
    private static void SwimRing(Modeller m) =>
        m.Ring(8, i => m.Tube(Contour.Arc(.17, 0, 46, steps: 3).AtY(0), .06, i % 2 == 0 ? Cream : Wine, sides: 8, smooth: 1));

    private static void Satchel(Modeller m)
    {
        m.Block(default, (.26, .1, .22), Rust, bevel: .03);
        m.Block((0, .09, .04), (.27, .02, .15), Rust * .8);
        m.Mirror(() => m.Block((.07, .1, -.03), (.035, .016, .05), Brass));
    }
}
