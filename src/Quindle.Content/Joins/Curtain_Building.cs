namespace Quindle.Content;

/// <summary>
/// A tall doorway hung with a pair of velvet curtains, tied back under a scalloped pelmet, across the edge of the fair and the ruin.
/// The edge runs down the middle of the door: the fair's booth gives the left jamb and curtain, the ruined house the right ones, and
/// the pelmet spans both. It cuts the pediment at its peak and the scallops where they dip, and the curtains where they part under
/// the rod, so the two halves meet only from here. One unit is a metre in the fair; the threshold lies <see cref="Threshold"/> below the origin.
/// </summary>
public static class CurtainBuildingJoin
{
    /// <summary>The ruin's side nearer, the fair's further; a shallow view, so that the fair's copy still stands over its window's sill.</summary>
    public const float RuinDepth = 1.2f, FairDepth = 1.4f;

    public const double Threshold = -1.2, DoorWidth = 1.9, Centre = 0, Rod = 1.25, Jamb = .2;

    public static readonly Paint Velvet = Paint.Of(0xA82C40).Glossy(.15), Lining = 0xE8C8A0, Gilding = Paint.Of(0xC89A50).Glossy(.35);

    public static readonly Join Join = Join.Of<Curtain_Building>(new(6, 52), ["B3", "C6"], Cube.Edge(Faces.B, Faces.C, along: -4), scale: 1.6f);

    /// <summary>Where the curtain hangs from the rod down, at u from its jamb (0) to its inner edge (1), with its folds.</summary>
    /// <param name="side">1 for the right curtain, -1 for the left.</param>
    /// <param name="billow">How far the wind has lifted it towards the room, 0 to 1.</param>
    public static Xyz CurtainPoint(double u, double v, int side, double billow = 0)
    {
        const double Tie = -.15;
        double y = Rod - (Rod - Threshold) * v, outer = Centre + side * DoorWidth / 2;
        // Above the tie-back the inner edge sweeps from the middle of the rod down to the jamb; below it, the hem flares back in.
        double inner = y > Tie
            ? double.Lerp(Centre + side * .02, outer - side * .25, Num.SmoothStep(0, 1, (float)((Rod - y) / (Rod - Tie))))
            : double.Lerp(outer - side * .25, outer - side * .55, Math.Pow((Tie - y) / (Tie - Threshold), 1.4));
        double x = double.Lerp(outer, inner, u), gathered = 1 - .6 * Math.Exp(-Math.Pow((y - Tie) / .35, 2));
        double folds = .045 * Math.Sin(Math.PI * 7 * u) * gathered, lift = billow * .55 * v * v * (1 - .4 * u);
        // The hem rises towards the tied-back edge, so that the edge does not cross it level.
        return (x + side * billow * .12 * v, y + .18 * u * v * v * v + billow * .2 * v * v, -.06 + folds + lift);
    }

    /// <summary>One curtain, lined, from the rod to the floor.</summary>
    public static void Curtain(Modeller m, int side, double billow = 0)
    {
        m.Surface(20, 18, (u, v) => CurtainPoint(u, v, side, billow), (u, _) => Velvet * (.9 + .1 * Math.Cos(Math.PI * 7 * u)));
        m.Surface(1, 18, (u, v) => CurtainPoint(.97 + .03 * u, v, side, billow) + (0, 0, .008), Lining);
        m.Tube([CurtainPoint(0, .55, side) + (0, 0, -.05), CurtainPoint(.5, .56, side) + (0, 0, -.09), CurtainPoint(1, .55, side) + (0, 0, -.05)], .025,
            Gilding, sides: 5);
    }

    /// <summary>The pelmet: a gilt board with a low pediment, its lower edge scalloped in five swags.</summary>
    public static void Pelmet(Modeller m)
    {
        double left = Centre - DoorWidth / 2 - Jamb, right = Centre + DoorWidth / 2 + Jamb;
        Xy[] scallops = [.. Curve.Sample(40, t => new Xy(double.Lerp(right, left, t), Rod - .02 - .09 * Math.Abs(Math.Sin(5 * Math.PI * t))))];
        m.Extrude([(left, Rod + .3), (Centre, Rod + .55), (right, Rod + .3), .. scallops], .12, Gilding, (0, 0, -.1), bevel: .015);
        m.Extrude([(left + .08, Rod + .32), (Centre, Rod + .48), (right - .08, Rod + .32)], .02, Velvet, (0, 0, -.17));
        m.Rod((left, Rod + .05, -.02), (right, Rod + .05, -.02), .025, Gilding, sides: 6);
    }

    /// <summary>A jamb of the door frame, with its plinth.</summary>
    /// <param name="side">1 for the right, -1 for the left.</param>
    public static void Post(Modeller m, int side)
    {
        double x = Centre + side * (DoorWidth + Jamb) / 2;
        m.Block((x, Threshold, 0), (Jamb, Rod + .3 - Threshold, .2), Gilding, bevel: .02);
        m.Block((x, Threshold, -.02), (Jamb + .08, .3, .26), Gilding * .8, bevel: .02);
    }
}
