namespace Quindle.Content;

/// <summary>
/// A fishbone aerial whose boom was knocked askew, across the edge of the car on the road and the ruin. The ruin keeps the mast on its roof
/// and the boom's upper end; the radio in the car gives the boom's lower end, as its own aerial. The boom slants across the edge, and
/// its elements shorten towards its tip, so the halves meet only from here.
/// </summary>
/// <remarks>The radio is built with the car; it stands at <see cref="RadioDepth"/>.</remarks>
public static class RadioAntennaJoin
{
    public const float RuinDepth = 1.3f, RadioDepth = 1.45f;

    /// <summary>The mast's foot and top, and the boom's two ends, in the join's units.</summary>
    public static readonly Xy MastFoot = (.45, -1.1), MastTop = (.45, .75), BoomFrom = (-1.2, -.35), BoomTo = (.95, .55);

    public static readonly Paint Metal = Paint.Of(0x8A8E94).Glossy(.4);

    public static readonly Join Join = Join.Of<Radio_Antenna>(new(12, 42), ["B4", "C6"], Cube.Edge(Faces.B, Faces.C, along: 10), scale: 3);

    /// <summary>The boom and its elements, from <paramref name="from"/> of its length to <paramref name="to"/>, its tip.</summary>
    public static void Boom(Modeller m, double from = 0, double to = 1)
    {
        Xyz Along(double t) => (BoomFrom + (BoomTo - BoomFrom) * t).AtZ(0);
        Vector3 across = Vector3.Normalize(new(-(float)(BoomTo.Y - BoomFrom.Y), (float)(BoomTo.X - BoomFrom.X), 0));
        m.Rod(Along(from), Along(to), .055, Metal, sides: 6);
        for (int i = 0; i < 8; i++)
        {
            double t = .12 + .11 * i, reach = .42 - .035 * i;
            if (t >= from && t <= to)
                m.Rod(Along(t) - across * (float)reach, Along(t) + across * (float)reach, .034, Metal, sides: 4);
        }
    }

    public static void Mast(Modeller m)
    {
        m.Rod(MastFoot.AtZ(.05), MastTop.AtZ(.05), .07, Metal, sides: 6);
        m.Box((BoomFrom + (BoomTo - BoomFrom) * Progress(MastTop.X)).AtZ(.03), (.12, .12, .1), Metal * .7, bevel: .01);
    }

    private static double Progress(double x) => (x - BoomFrom.X) / (BoomTo.X - BoomFrom.X);
}
