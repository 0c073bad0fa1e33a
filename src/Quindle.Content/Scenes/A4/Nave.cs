using static Quindle.Content.A4.Colours;

namespace Quindle.Content.A4;

/// <summary>
/// The nave's shell: flagged floor, limewashed walls with tall arched windows of coloured glass, the open timber roof on its tie beams, and the crack where
/// a shell came through, propped with a raw post. The light of the windows on the left falls across it in shafts, with dust in them.
/// </summary>
internal static class Nave
{
    public const double HalfWidth = 5, Back = -12, Front = 13, Eaves = 7.5, Ridge = 11.5, WallThickness = .7;

    /// <summary>Where the windows stand along the walls, and their sills, widths and heights.</summary>
    private static readonly double[] Bays = [-2.5, 2.2, 7.6];

    private const double Sill = 2.4, WindowWidth = 1.4, WindowHeight = 3.4;

    /// <summary>The raw post that props the cracked tie beam, which the bullet strikes.</summary>
    public static readonly Xyz Prop = (3.7, 0, 1.2);

    public const double PropWidth = .26;

    /// <summary>The way the key light falls, in the diorama's space, as the stage's light is set.</summary>
    internal static readonly Vector3 Shining = Rotations.Euler(38, 62).Turn(Vector3.UnitZ);

    public static void Build(Node main, Scenery scenery)
    {
        scenery.Add(Shell);
        scenery.Add(Roof);
        scenery.Backdrop(m => m.Sky(80, Sky, Paint.Of(0xB8C4CC), sun: (-62, 38)));
        Node shafts = main.Part("Shafts", Shafts, material: Materials.Beam());
        foreach (double z in Bays)
        {
            Xyz window = (-HalfWidth, Sill + WindowHeight / 2, z);
            Motes.Drift(shafts, window + Vector3.Normalize(Shining with { Y = 0 }) * 2.5f - (0, 1.2, 0), (1.6, 2.6, 1.6), speck: .012f, rgb: 0xFFE8C0, rate: 5);
        }
    }

    private static void Shell(Modeller m)
    {
        double length = Front - Back, middle = (Front + Back) / 2;
        m.Floor((0, 0, middle), 2 * HalfWidth + 1, length, Flags, Facing.Tiles, size: 2);
        // The church's mass beyond its walls, under its floor and over its roof, so that the window shows no void from any side.
        m.Mirror(() => m.Block((HalfWidth + WallThickness + 4, -3, middle), (8, Ridge + 6, length + 12), (Stone * .45).Shaded(.5), bevel: 0));
        m.Block((0, Ridge + .5, middle), (2 * HalfWidth + 18, 3, length + 12), (Oak * .5).Shaded(.5), bevel: 0);
        // The side walls, each with its three arched windows, leaded panes in the left ones and one blown in on the right.
        foreach (int side in (int[])[-1, 1])
        {
            Xy[][] holes = [.. Bays.Select(z => Contour.Arch(WindowWidth, WindowHeight, (side * -(z - middle), Sill)))];
            using (m.At(side * (HalfWidth + WallThickness / 2), 0, middle, yaw: side * 90))
            {
                m.Extrude([(-length / 2, -.2), (length / 2, -.2), (length / 2, Eaves), (-length / 2, Eaves)], WallThickness, Limewash, holes: holes);
                m.Box((0, .35, -WallThickness / 2 - .01), (length, .7, .03), Stone * .85, bevel: 0);
            }
            foreach (double z in Bays)
                Window(m, side, z, broken: side > 0 && z > 0 && z < 5);
        }
        // The chancel arch, in the wall that closes the nave, its gable up to the ridge.
        using (m.At(0, 0, Front + .4))
        {
            m.Extrude([(-HalfWidth - 3, -.2), (HalfWidth + 3, -.2), (HalfWidth + 3, Ridge + 3), (-HalfWidth - 3, Ridge + 3)], .8, Limewash,
                holes: [Contour.Arch(6, 7.2, (0, 0))]);
            m.Mirror(() => m.Block((3.2, 0, -.45), (.5, 4.1, .12), Stone, bevel: .02));
            // A painted text over the arch, faded, and a crack running down from the shell's hole.
            m.Box((0, 8.3, -.41), (5.2, .5, .01), Paint.Of(0xB0A488), bevel: 0);
            m.Lettering("PAX VOBISCUM", (0, 8.3, -.42), .3, Paint.Of(0x6A4A34), weight: .14);
            // On the other side the parish's roll of honour from the last war, with a wreath of poppies hung under it.
            // Narrow and tall, on the strip of wall between the arch's pier and the corner, so that from the rostrum all of it is seen.
            using (m.At(3.72, 1.7, -.42))
                RollOfHonour(m);
            // A sheet with a red cross nailed up beside the arch, so that the planes know what this place has become.
            using (m.At(-HalfWidth + .95, 3.6, -.43))
            {
                m.Box(default, (1.5, 1.15, .02), Linen, bevel: 0, roll: 2);
                m.Box((0, 0, -.012), (.95, .28, .01), Paint.Of(0xA82828), bevel: 0, roll: 2);
                m.Box((0, 0, -.012), (.28, .9, .01), Paint.Of(0xA82828), bevel: 0, roll: 2);
            }
        }
    }

    /// <summary>The men of the parish who did not come home, signwritten one under another.</summary>
    private static readonly string[] Fallen =
    [
        "A. BAKER", "J. COLE", "T. DAWES", "W. FROST", "H. GRAY", "R. HALE", "E. KING",
        "S. LANE", "G. MOSS", "F. PRICE", "C. REED", "P. SHAW", "D. WARD", "J. WEST",
    ];

    // An oak board under a gable with the years in gilt; a gilt band across it with the board's title on two lines, and below it a pale
    // panel in a gilt fillet on which the names are written small and dark in one column, each as long as the name, so that they read
    // as names.
    private static void RollOfHonour(Modeller m)
    {
        Paint gilt = Paint.Of(0xC8A050), ink = Paint.Of(0x2E2420);
        m.Extrude([(-.24, 0), (.24, 0), (.24, 1.58), (0, 1.72), (-.24, 1.58)], .06, Oak * .9, bevel: .015);
        m.Lettering("1914 - 1918", (0, 1.52, -.035), .045, gilt, weight: .16);
        m.Panel((0, 1.3, -.032), .42, .2, gilt);
        m.Lettering("ROLL OF", (0, 1.345, -.034), .055, ink, weight: .2);
        m.Lettering("HONOUR", (0, 1.255, -.034), .055, ink, weight: .2);
        m.Panel((0, .6, -.032), .42, 1.04, Paint.Of(0xDCCFAE));
        m.Extrude(Contour.Rectangle(.46, 1.1), .02, gilt, (0, .6, -.035), holes: [Contour.Rectangle(.42, 1.04)]);
        for (int i = 0; i < Fallen.Length; i++)
            m.Lettering(Fallen[i], (0, 1.06 - .92 * i / (Fallen.Length - 1), -.034), .042, ink, weight: .2);
        m.Torus((0, -.27, -.06), .15, .04, Paint.Of(0x3E5234), axis: Axis.Z, sides: 14);
        using (m.At(0, -.27, -.09))
            m.Ring(7, _ => m.Sphere((.15, 0, 0), .035, Paint.Of(0xA82828), 6), Axis.Z);
    }

    private static void Window(Modeller m, int side, double z, bool broken)
    {
        using (m.At(side * (HalfWidth + .05), Sill, z, yaw: side * 90))
        {
            Xy[] arch = Contour.Arch(WindowWidth, WindowHeight);
            m.Extrude(arch, .06, Stone * .8, holes: [Contour.Arch(WindowWidth - .14, WindowHeight - .14, (0, .07))]);
            if (!broken)
            {
                m.Put(Props.StainedGlass(WindowWidth - .14, WindowHeight - .14), 0, .07, .02);
                m.Box((0, WindowHeight / 2 - .05, -.01), (.02, WindowHeight - .2, .02), Soot, bevel: 0);
            }
            else
            {
                // Where the blast took the glass: a tarpaulin nailed over the hole, and two boards across it.
                m.Patch(Contour.Arch(WindowWidth - .1, WindowHeight - .1, (0, .05)), Paint.Of(0x4E5440), (0, 0, .01));
                m.Box((0, WindowHeight * .42, -.04), (.2, WindowHeight * .95, .03), Oak * 1.3, bevel: .01, roll: 24);
                m.Box((0, WindowHeight * .42, -.07), (.2, WindowHeight * .95, .03), Oak * 1.2, bevel: .01, roll: -24);
            }
            // The deep sill inside, splayed.
            m.Box((0, -.08, -.25), (WindowWidth + .3, .1, .5), Stone, bevel: .02);
        }
    }

    private static void Roof(Modeller m)
    {
        double rise = Ridge - Eaves, span = HalfWidth + WallThickness, length = Front - Back;
        double pitch = Math.Atan2(rise, span) * 180 / Math.PI, slope = Math.Sqrt(rise * rise + span * span);
        m.Mirror(() =>
        {
            using (m.At(span / 2, Eaves + rise / 2, (Front + Back) / 2, roll: -pitch))
                m.Box((0, .12, 0), (slope + 2.5, .1, length), Oak * .9, bevel: 0);
        });
        // The common rafters under the boards, close set.
        m.Mirror(() => m.Row(28, (0, 0, Back + .4), (0, 0, Front - .4), _ => m.Beam((span - .1, Eaves + .05, 0), (.1, Ridge - .02, 0), .1, Oak * .75, thickness: .14)));
        // Tie beams and their king posts and braces; the one over the prop is cracked.
        for (double z = Back + 1; z < Front; z += 4.5)
        {
            bool cracked = Math.Abs(z - Prop.Z) < 2.3;
            m.Beam((-HalfWidth, Eaves - .3, z), (HalfWidth, Eaves - .3 - (cracked ? .18 : 0), z), .34, Oak, thickness: .3, bevel: .02);
            m.Beam((0, Eaves - .15, z), (0, Ridge - .2, z), .24, Oak, thickness: .24);
            m.Mirror(() =>
            {
                m.Beam((0, Eaves + .6, z), (span * .55, Eaves + .15 + rise * .45, z), .16, Oak, thickness: .14);
                m.Beam((HalfWidth, Eaves - .3, z), (0, Ridge - .15, z), .22, Oak * 1.1, thickness: .2);
            });
        }
        m.Row(8, (-HalfWidth * .9, Eaves + .1, (Front + Back) / 2), (HalfWidth * .9, Eaves + .1, (Front + Back) / 2), i =>
            m.Box((0, Math.Abs(i - 3.5) < 1 ? rise * .9 : rise * (1 - Math.Abs(i - 3.5) / 4.2), 0), (.14, .16, length), Oak * .8, bevel: 0));
        // The prop itself, a raw post under a short beam wedged against the cracked tie.
        m.Block(Prop, (PropWidth, Eaves - .55, PropWidth), Paint.Of(0x8A6E50).Varied(.06), bevel: .02);
        m.Box(Prop + (0, Eaves - .5, 0), (1.4, .14, .3), Paint.Of(0x8A6E50), bevel: .015);
        m.Box(Prop + (0, .05, 0), (.5, .1, .5), Oak * 1.2, bevel: .01, yaw: 12);
    }

    // Each window throws its light in three narrow beams, one for each light between the mullions, so that close to the bullet
    // they cross the picture as bands of dusty light and do not fill it with one haze.
    private static void Shafts(Modeller m)
    {
        Paint light = 0xFFE2B0;
        foreach (double z in Bays)
        {
            foreach (double across in (double[])[-.42, 0, .42])
            {
                Xyz window = (-HalfWidth, Sill + WindowHeight * .45, z + across);
                Xyz floor = window + Shining * (float)(window.Y / -Shining.Y);
                using var along = m.Along(window, floor);
                m.Lathe(default, [(.15, 0), (.24, (floor - window).Vector.Length())], light.Sheer(.2).UpTo(light.Sheer(.04)), sides: 8, open: true);
            }
        }
    }
}
