namespace Quindle.Content;

/// <summary>
/// A bottle's gold-foiled neck across the top edge of the bar and the house's cellar. In the cellar it is the neck of the big green
/// bottle that lies on the floor where it fell; in the bar, the brass tap of the beer machine, which runs on from the machine and bends
/// down over the glass. The neck slants across the seam, so the halves meet only from here. Joined, beer pours from the bottle through
/// the tap into the glass.
/// </summary>
/// <remarks>
/// The cellar builds its half from <see cref="Bottle"/> at <see cref="CellarDepth"/>; the bar its from <see cref="Tap"/> at
/// <see cref="BarDepth"/>. The bottle lies level along <see cref="Along"/>, its base at <see cref="Base"/>; a point <c>t</c> along it is
/// <see cref="At"/>. The seam crosses the neck at about <c>t</c> = .95, its mouth is at <see cref="Length"/>.
/// </remarks>
public static class BeerMachineBottleJoin
{
    public static readonly Join Join = Join.Of<BeerMachine_Bottle>(new(38, 251), ["D7", "E6"], Cube.Edge(Faces.E, Faces.D, along: -1), scale: 6, turn: 4)
        .TakingHoldWithin(8);

    public const float CellarDepth = 1.28f, BarDepth = 1.17f;

    public static readonly Xyz Base = (.62, 0, .65);

    /// <summary>From the base towards the mouth, level.</summary>
    public static Xyz Along => Vector3.Normalize(new Vector3(-.9f, 0, -.85f));

    /// <summary>How far the body, the shoulder and the whole bottle run along the axis.</summary>
    public const double Body = .62, Shoulder = .78, Length = 1.24;

    public const double Radius = .16, NeckRadius = .055;

    /// <summary>Where the tap turns down, and where its nozzle ends over the glass.</summary>
    public static Xyz Bend => At(Length + .06);

    public static Xyz Nozzle => Bend + (0, -.26, 0);

    public static readonly Paint Glass = Paint.Of(0x2E5A3A).Glossy(.8), Foil = Paint.Of(0xC8A048).Glossy(.6), Label = Paint.Of(0xE2D6B4);

    public static Xyz At(double t) => Base + Along * t;

    /// <summary>The neck's gold, from so far along to so far; the bottle's foil and the tap's brass are the same.</summary>
    public static void Neck(Modeller m, double from, double to)
    {
        using (m.Along(At(from), At(to)))
            m.Cylinder(default, NeckRadius, to - from, Foil, sides: 12);
    }

    /// <summary>The bottle lying on its side: its green body with a cream label, the shoulder, the foiled neck and the cork.</summary>
    public static void Bottle(Modeller m)
    {
        using (m.Along(Base, At(Length)))
        {
            m.Lathe(default, [(Radius * .9, 0), (Radius, .02), (Radius, Body), (NeckRadius * 1.3, Shoulder), (NeckRadius, Shoulder + .04)], Glass, sides: 20);
            m.Cylinder((0, .16, 0), Radius + .004, .3, Label, sides: 20, bevel: 0);
            m.Cylinder((0, Length - .02, 0), NeckRadius * 1.25, .03, Foil, sides: 12);
            m.Cylinder((0, Length, 0), NeckRadius * .8, .03, Paint.Of(0x8A6A44), sides: 10);
        }
        Neck(m, Shoulder, Length);
    }

    /// <summary>The machine's tap: the same neck, from inside the machine's front under the seam's far side, turning down to the nozzle.</summary>
    public static void Tap(Modeller m)
    {
        Neck(m, Body, Length);
        m.Tube([At(Length - .02), Bend + Along * .02 + (0, -.02, 0), Bend + (0, -.12, 0)], NeckRadius, Foil, sides: 12, smooth: 3);
        m.Cylinder(Nozzle, NeckRadius * .7, .14, Foil, top: NeckRadius, sides: 12);
        using (m.Along(At(Body), At(Body + .05)))
            m.Cylinder(default, NeckRadius * 1.6, .05, Foil * .8, sides: 12);
    }
}
