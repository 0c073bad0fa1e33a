using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// A dark board with a pool of light on it, seen from above across the edge of the confessional and the bell tower at dusk. In the
/// confessional it is the ledge under the grille, where the light from the priest's side falls through the grille's pointed window, barred
/// by its lattice, and the shutter's shadow lies across it; in the tower, the tower's long shadow on the ground, where the low sun shines
/// through the belfry's arch and the hand's shadow lies across the light. The board slants away across the seam. When the shutter slides
/// down, its shadow draws back towards the grille; the hand's shadow goes the same way, so the two still meet with the window up or down.
/// </summary>
/// <remarks>
/// Laid out for the tower, which comes later and builds its half from <see cref="Slab"/>, <see cref="Light"/> and <see cref="HandShadow"/>
/// at its own depth, 0.1 or more from <see cref="ChurchDepth"/>, moving the hand's shadow by <see cref="ShadowTravel"/> as the window moves.
/// In metres of the ledge: its top is at y = 0, the grille's wall stands at <see cref="Wall"/>, and -Z comes towards the eye.
/// </remarks>
public static class ShadowTableJoin
{
    public static readonly Join Join =
        Join.Of<Shadow_Table>(new(38, 227), ["D8", "A5"], Cube.Edge(Faces.D, Faces.A, along: 8), scale: 23, turn: -38);

    public const float ChurchDepth = 1.2f;

    /// <summary>The ledge from left to right and from its front edge to the grille's wall.</summary>
    public const double Near = -.24, Wall = .12, LeftEnd = -.3, RightEnd = .4, Thickness = .035;

    /// <summary>The grille's window in the wall: its middle, its width and height, and how high its sill stands over the ledge.</summary>
    public const double GrilleX = .05, GrilleWidth = .34, GrilleHeight = .42, GrilleSill = .08;

    /// <summary>How far the light reaches over the ledge for each metre of the grille's height.</summary>
    private const double Throw = .6;

    /// <summary>How far the shutter's shadow moves towards the wall while the window goes down.</summary>
    public const double ShadowTravel = .11;

    public const float DownSeconds = 2.2f, UpSeconds = 1.8f;

    public static readonly Paint Board = Paint.Of(0x3A281C).Varied(.04), Glow = Paint.Of(0xFFD898).Glowing(.6), Lattice = Paint.Of(0x5A3E24), Shade = Paint.Of(0x24180F);

    /// <summary>The ledge's outline, in x and z.</summary>
    public static Xy[] Outline => [(LeftEnd, Near), (RightEnd, Near), (RightEnd, Wall), (LeftEnd, Wall)];

    /// <summary>The ledge's board, or the tower's shadow in its outline, level with y = 0.</summary>
    public static void Slab(Modeller m, double thickness = Thickness) =>
        m.Prism(Outline, thickness, Board, foot: (0, -thickness, 0), bevel: Math.Min(thickness / 3, .006));

    /// <summary>Where a point of the grille's window, so far over its sill, lights the ledge.</summary>
    public static Xyz Lit(Xy inGrille) => (inGrille.X, .003, Wall - .02 - (inGrille.Y + GrilleSill) * Throw);

    /// <summary>The pool of light in the grille's outline, and the lattice's shadow across it.</summary>
    public static void Light(Modeller m)
    {
        Xy[] window = Contour.PointedArch(GrilleWidth, GrilleHeight, (GrilleX, 0));
        m.Polygon([.. window.Select(Lit)], Glow);
        foreach (double x in (double[])[-.085, 0, .085])
            Bar((GrilleX + x, 0), (GrilleX + x, GrilleHeight));
        foreach (double y in (double[])[.14, .28])
            Bar((GrilleX - GrilleWidth / 2, y), (GrilleX + GrilleWidth / 2, y));

        void Bar(Xy from, Xy to) => m.Ribbon([Lit(from) + (0, .002, 0), Lit(to) + (0, .002, 0)], .011, Lattice, across: (to.Y == from.Y ? (0, 0, 1) : (1, 0, 0)));
    }

    /// <summary>The shadow that crosses the light: the shutter's in the confessional, the hand's in the tower. It lies over the light's far end with the window up.</summary>
    public static void HandShadow(Modeller m) =>
        m.Polygon([.. new Xy[] { (GrilleX - .19, 0), (GrilleX + .19, 0), (GrilleX + .2, .1), (GrilleX - .18, .1) }.Select(p => new Xyz(p.X, .006, -.215 + p.Y))], Shade);
}
