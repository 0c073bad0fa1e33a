using static Quindle.Content.Palette;
using Bay = Quindle.Content.BellTowerConfessionalJoin;

namespace Quindle.Content;

/// <summary>
/// A gabled timber case across the top edge of the clock and the bell tower at night. On the clock it is the carved case of the big
/// hourglass, four pointed arches under four small gables, the glass's upper bulb showing in the front arch; in the tower, the belfry on
/// top of the stone shaft, built of the same four bays, its bell hanging in the front arch below where the glass's neck would be. The seam
/// crosses the arches where they curve in, and the case stands turned across it, so the arches close only from here. Joined with the
/// tower's hand raised, the sand runs out of the glass into the belfry, and the bell wastes away; with the hand down, the thunder answers.
/// </summary>
/// <remarks>
/// Agreed with the clock: change it only with the clock's builder. The tower builds its half from <see cref="Belfry"/>, under its own
/// <see cref="Spire"/> (and the bell's
/// parts, <see cref="Headstock"/>, <see cref="SidePivot"/>, <see cref="Bell"/> and <see cref="Rope"/>) at <see cref="TowerDepth"/>; the clock
/// its from <see cref="Stand"/> and <see cref="Glass"/> at <see cref="ClockDepth"/>. In metres of the case: the seam is at y = 0 and
/// <see cref="SeamAboveRail"/> over the front bay's rail; the front bay's board faces -Z at z = 0, and the glass's axis stands at
/// <see cref="GlassAxis"/> with its neck at <see cref="Neck"/>. The bays are those of the confessional's join, so that the tower is one
/// tower from both joins. Below the seam the clock finishes its case as an hourglass on a base at <see cref="Base"/>; the tower, as a
/// belfry with its floor at <see cref="Floor"/> and a spire over the gables.
/// </remarks>
public static class HourglassBellTowerJoin
{
    public static readonly Join Join =
        Join.Of<Hourglass_BellTower>(new(40, 285.6f), ["E7", "D8"], Cube.Edge(Faces.E, Faces.D, along: -.5f), scale: 2.4f, turn: 32);

    public const float TowerDepth = 1.24f, ClockDepth = 1.12f;

    /// <summary>How high the seam crosses the front bay over its rail; from the bay's frame into the case's, and back.</summary>
    public const double SeamAboveRail = .12;

    public static readonly Xyz FromBay = (-Bay.Middle, -SeamAboveRail, 0);

    /// <summary>Half the belfry's width: the four bays stand round a square of this half size.</summary>
    public const double HalfWidth = (Bay.Right - Bay.Left) / 2 + Bay.Post;

    /// <summary>The belfry's floor in the tower, and the hourglass's base on the clock, both under the seam.</summary>
    public const double Floor = Bay.Ground - SeamAboveRail, Base = -.62;

    /// <summary>Where the glass stands: in the middle of the case, and its neck just over the seam.</summary>
    public static readonly Xyz GlassAxis = (0, 0, HalfWidth);

    /// <summary>The round plinth under the glass, on the clock.</summary>
    public const double PlinthRadius = .36;

    public const double Neck = .03, BulbHeight = .5, BulbRadius = .3, NeckRadius = .035;

    /// <summary>The gables' ridges over the seam, where the tower's spire and the case's top plate begin.</summary>
    public const double Ridge = Bay.Ridge - SeamAboveRail;

    public static readonly Paint Timber = Bay.Timber, Carving = Bay.Carving, Plate = Paint.Of(0x3E2A1C).Varied(.05);
    public static readonly Paint Sand = Paint.Of(0xD8B878).Varied(.08), GlassTint = Paint.Of(0xC8DCE8).Sheer(.45).Glossy(.9);

    /// <summary>The four bays round the square, each the confessional's front, their posts meeting at the corners.</summary>
    public static void Bays(Modeller m)
    {
        for (int side = 0; side < 4; side++)
            using (m.At(GlassAxis.X, 0, GlassAxis.Z, yaw: 90 * side))
            using (m.At(-Bay.Middle, -SeamAboveRail, -HalfWidth))
                Bay.Front(m);
    }

    /// <summary>The tower's belfry: the four bays and the plank floor they stand on with its beam ends. Only the bays show from the join.</summary>
    public static void Belfry(Modeller m)
    {
        Bays(m);
        BelfryFloor(m);
    }

    /// <summary>The belfry's plank floor and its beam ends, under the bays.</summary>
    public static void BelfryFloor(Modeller m)
    {
        double w = HalfWidth + .08;
        m.Box((GlassAxis.X, Floor - .06, GlassAxis.Z), (2 * w, .12, 2 * w), Plate, bevel: .02);
        foreach (double x in (double[])[-w * .6, 0, w * .6])
            m.Box((GlassAxis.X + x, Floor - .16, GlassAxis.Z - w - .02), (.12, .12, .1), Timber * .8, bevel: .015);
    }

    /// <summary>
    /// Over the belfry's gables, a lead-capped spire with a cross: the tower's own, and no part of either join, since from the
    /// confessional's it rises beyond the booth's gable where the chapel has nothing.
    /// </summary>
    public static void Spire(Modeller m)
    {
        double foot = Bay.Eaves - SeamAboveRail;
        m.Prism([(-HalfWidth, -HalfWidth), (HalfWidth, -HalfWidth), (HalfWidth, HalfWidth), (-HalfWidth, HalfWidth)], .08, Plate,
            foot: (GlassAxis.X, foot, GlassAxis.Z), bevel: .02);
        // Eight-sided and standing within the belfry's square, so that its faces take the light in turn and it reads as a spire in
        // the round and not as a flat point behind the bays; a little lead roll runs up each of its hips.
        const double Tall = 2.3;
        double radius = HalfWidth * .92;
        Paint lead = Paint.Of(0x5A5C66).Varied(.05);
        using (m.At(GlassAxis.X, foot + .08, GlassAxis.Z, yaw: 22.5))
        {
            m.Cone((0, 0, 0), radius, Tall, lead, sides: 8);
            m.Ring(8, _ => m.Rod((radius * .99, 0, 0), (0, Tall, 0), .018, lead * 1.2, sides: 4));
        }
        m.Rod((GlassAxis.X, foot + Tall - .05, GlassAxis.Z), (GlassAxis.X, foot + Tall + .5, GlassAxis.Z), .025, Bay.BlackIron, sides: 6);
        m.Box((GlassAxis.X, foot + Tall + .37, GlassAxis.Z), (.22, .03, .03), Bay.BlackIron, bevel: .005);
    }

    /// <summary>The bell's parts, in the front bay as the confessional's join hangs them.</summary>
    public static void Headstock(Modeller m)
    {
        using (m.At(FromBay))
            Bay.Headstock(m);
    }

    public static void SidePivot(Modeller m)
    {
        using (m.At(FromBay))
            Bay.SidePivot(m);
    }

    public static void Bell(Modeller m)
    {
        using (m.At(FromBay))
            Bay.Bell(m);
    }

    public static void Rope(Modeller m)
    {
        using (m.At(FromBay))
            Bay.Rope(m);
    }

    /// <summary>
    /// The hourglass's case on the clock: the four bays to the seam and a little under it, the posts going on down to a base plate on
    /// turned feet, a plate under the glass's lower bulb, and an open frame over the gables through which the glass is seen from above.
    /// </summary>
    public static void Stand(Modeller m)
    {
        Bays(m);
        // An iron bar across the front arch under the glass, on the line of the bell's gudgeon in the belfry: where the seam crosses
        // that iron, the tower has its end below the seam and the case its bar above.
        using (m.At(FromBay))
            Bay.Rail(m);
        // The glass stands on a round plinth well inside the posts: a square floor would show through the side arches beside the seam,
        // where the tower's belfry is open down to its own floor far below.
        double w = HalfWidth + .06;
        m.Cylinder((GlassAxis.X, Base, GlassAxis.Z), PlinthRadius, .1, Plate, sides: 18, bevel: .025);
        m.Cylinder((GlassAxis.X, Base + .1, GlassAxis.Z), PlinthRadius - .06, .06, Carving, sides: 18, bevel: .015);
        using (m.At(GlassAxis))
            m.Corners(() => m.Sphere((w - .08, Base - .04, w - .08), .07, Carving, 8));
        // Over the gables an open frame of four rails, so that the glass shows from above, and the glass's top cap on its boss.
        double foot = Bay.Eaves - SeamAboveRail;
        using (m.At(GlassAxis.X, foot + .04, GlassAxis.Z))
            for (int side = 0; side < 4; side++)
                using (m.At(0, 0, 0, yaw: 90 * side))
                    m.Box((0, 0, -HalfWidth), (2 * HalfWidth + .1, .08, .1), Plate, bevel: .02);
        m.Cylinder((GlassAxis.X, Neck + BulbHeight, GlassAxis.Z), BulbRadius * .75, .07, Carving, sides: 14, bevel: .015);
        m.Lathe((GlassAxis.X, Neck + BulbHeight + .07, GlassAxis.Z), [(.12, 0), (.08, .06), (.03, .14), (0, .16)], Carving, sides: 10);
        // The glass's bottom cap, turned, where it is held in the case.
        m.Cylinder((GlassAxis.X, Neck - BulbHeight - .06, GlassAxis.Z), BulbRadius * .7, .06, Carving, sides: 14, bevel: .01);
        m.Rod((GlassAxis.X, Base + .16, GlassAxis.Z), (GlassAxis.X, Neck - BulbHeight - .06, GlassAxis.Z), .04, Carving, sides: 8);
    }

    /// <summary>The glass's outline from its neck up, as radius over height; the lower bulb is the same turned down.</summary>
    public static Xy[] Bulb => [(NeckRadius, 0), (.08, .04), (.2, .14), (BulbRadius, .28), (BulbRadius * .92, .42), (BulbRadius * .7, BulbHeight)];

    /// <summary>Both bulbs of the glass, meeting at the neck just over the seam.</summary>
    public static void Glass(Modeller m)
    {
        m.Lathe((GlassAxis.X, Neck, GlassAxis.Z), Bulb, GlassTint, sides: 18, open: true);
        using (m.Stretched(1, -1, 1))
            m.Lathe((GlassAxis.X, -Neck, GlassAxis.Z), Bulb, GlassTint, sides: 18, open: true);
    }

    /// <summary>The radius inside the upper bulb so high over the neck, for the sand that lies in it.</summary>
    public static double RadiusAt(double height)
    {
        Xy[] bulb = Bulb;
        for (int i = 1; i < bulb.Length; i++)
            if (height <= bulb[i].Y)
                return double.Lerp(bulb[i - 1].X, bulb[i].X, (height - bulb[i - 1].Y) / (bulb[i].Y - bulb[i - 1].Y)) - .01;
        return bulb[^1].X - .01;
    }
}
