namespace Quindle.Content;

/// <summary>
/// A humped stone bridge of one arch, lying across the edge of the river and the islet with its crown left of the seam, so that the
/// seam cuts its arch, its hump and its parapets where they curve. The river's bridge gives the crown and the way up from the left;
/// the islet's broken dock is the same bridge's last half arch, the rest of which has fallen into the sea, and its way down to the
/// planks. The bridge's water lies at y = 0, its way runs along +X and its face looks to -Z.
/// </summary>
public static class DockBridgeJoin
{
    /// <summary>The islet's half stands nearer, just behind its window; the river's further, so that the halves part as the view turns.</summary>
    public const float RiverDepth = 1.32f, IsletDepth = 1.17f;

    /// <summary>Where the crown stands left of the seam, how wide the arch springs, how far each ramp runs from the crown and half the width.</summary>
    public const double CrownX = -1.6, Span = 2.5, HalfLength = 5.4, HalfWidth = 1;

    /// <summary>Where the islet's half breaks off, a little left of the seam, so that its ragged face never shows in the join.</summary>
    public const double BreakX = -.75;

    /// <summary>How long the boat takes to come from the bridge to the islet's planks; the flight holds as long.</summary>
    public const float SailSeconds = 11.3f;

    public static readonly Paint Limestone = Paint.Of(0xC4B0AC).Varied(.07), Ivory = 0xFAF2E4;

    public static readonly Join Join = Join.Of<Dock_Bridge>(new(14, 321), ["C4", "D2"], Cube.Edge(Faces.C, Faces.D, along: -6.5f), scale: 1.65f)
        .WithFlight(to: new(9, 272), holdSeconds: 2.8f, moveSeconds: SailSeconds - 2.8f);

    /// <summary>The top of the way so far from the seam, as the parapets lift it.</summary>
    public static double Top(double x, double lift = 0) => lift + 2.05 + 1.05 * double.CosPi((x - CrownX) / HalfLength * 6 / 6.5);

    /// <summary>The bridge from <paramref name="from"/> to its right end: whole from its left end, or broken off further right.</summary>
    /// <param name="foot">How deep its feet go. The islet's clear sea would show what the river's green water hides, so there they stop short.</param>
    public static void Bridge(Modeller m, double from = CrownX - HalfLength, double foot = -1)
    {
        bool whole = from <= CrownX - HalfLength;
        Xy[] arch = [.. Contour.Arc(Span, 0, 180, steps: 16).Select(p => p + new Xy(CrownX, 0)).Where(p => p.X >= from)];
        Xy[] body = whole
            ? [(CrownX - HalfLength, foot), .. Hump(0, from), (CrownX + HalfLength, foot), (CrownX + Span, foot), .. arch, (CrownX - Span, foot)]
            : [.. Hump(0, from), (CrownX + HalfLength, foot), (CrownX + Span, foot), .. arch, .. Ragged(arch[^1], (from, Top(from)))];
        m.Extrude(body, 2 * HalfWidth, Limestone * .92);
        m.Mirror(() =>
        {
            Xy[] coping = Hump(.55, from + .1);
            m.Extrude([.. Hump(.5, from + .1), .. Enumerable.Reverse(Hump(0, from + .1))], .25, Limestone, (0, 0, -HalfWidth + .12));
            m.Tube(coping.AtZ(-HalfWidth + .1), .17, Ivory, sides: 4, smooth: 1);
            for (int i = 0; i <= 14; i++)
            {
                Xy at = Xy.Polar(180.0 * i / 14, Span + .22) + new Xy(CrownX, 0);
                if (at.X > from + .2)
                    m.Box(at.AtZ(-HalfWidth), (i == 7 ? .75 : .55, .5, .2), Ivory.Varied(.08), 0, roll: 180.0 * i / 14);
            }
            for (int i = 0; i < 16; i++)
            {
                double x = CrownX + (i % 2 * 2 - 1) * m.Between(3.2, 4.6);
                if (x > from + .4)
                    m.Box((x, m.Between(.4, 1.7), -HalfWidth), (.5, .24, .08), Limestone * .82, 0);
            }
        }, Axis.Z);
    }

    /// <summary>The line of the way, or of a parapet so far above it, from a point to the right end.</summary>
    private static Xy[] Hump(double lift, double from)
    {
        IEnumerable<Xy> points = Enumerable.Range(-6, 13).Select(i => new Xy(CrownX + HalfLength * i / 6, Top(CrownX + HalfLength * i / 6, lift)));
        Xy[] right = [.. points.Where(p => p.X > from)];
        return from > CrownX - HalfLength ? [(from, Top(from, lift)), .. right] : [.. points];
    }

    // The broken face, from the arch's last stone up to the way, in a few jagged steps.
    private static Xy[] Ragged(Xy foot, Xy top) =>
        [.. Enumerable.Range(1, 5).Select(i => foot + (top - foot) * (i / 6.0) + new Xy(.28 * (i * 7 % 3 - 1), 0))];
}
