using static Quindle.Content.A4.Colours;

namespace Quindle.Content.A4;

/// <summary>
/// The chancel as the war has left it: the altar rail with its kneeler, the riddel curtains and a faded banner, a memorial on the wall,
/// and before the altar two of the wounded on stretchers with a nurse kneeling between them, under the daylight that falls in through
/// the blown east window in a dusty beam.
/// </summary>
internal static class Sanctuary
{
    private const double Rail = 14.6, Floor = Chancel.Floor;

    private static readonly Paint Hanging = Paint.Of(0x7A2C30).Varied(.04), Gold = Paint.Of(0xB89048).Glossy(.5), Canvas = Paint.Of(0x8A8468);

    /// <summary>Where the east window's beam leaves the wall, and where it lands before the altar.</summary>
    private static readonly Xyz WindowAt = (0, Floor + 4.6, Chancel.End - .1), LightFalls = (.5, Floor, 15.3);

    public static void Build(Node main, Scenery scenery)
    {
        scenery.Add(AltarRail);
        scenery.Add(Hangings);
        scenery.Add(Wounded);
        Beam(main);
    }

    // A rail of turned balusters across the chancel, open in the middle, with a red kneeler along its nave side.
    private static void AltarRail(Modeller m)
    {
        m.Mirror(() =>
        {
            (double from, double to) = (.7, Chancel.HalfWidth);
            m.Beam((from, Floor + .84, Rail), (to, Floor + .84, Rail), .12, Oak * 1.15, thickness: .07, bevel: .015);
            m.Beam((from, Floor + .05, Rail), (to, Floor + .05, Rail), .1, Oak * .9, thickness: .1, bevel: .01);
            // Few and stout, set wide apart, so that from the nave they read as a rail and not as the fins of a radiator.
            m.Row(7, (from + .3, Floor + .1, Rail), (to - .2, Floor + .1, Rail), _ =>
                m.Lathe(default, [(.05, 0), (.065, .06), (.035, .16), (.075, .4), (.035, .62), (.05, .7), (.05, .72)], Oak, sides: 6));
            m.Lathe((from, Floor, Rail), [(.07, 0), (.07, .1), (.05, .12), (.05, .82), (.08, .86), (.06, .98), (.02, 1.02)], Oak * 1.1, sides: 8);
            m.Box((from + (to - from) / 2, Floor + .07, Rail - .38), (to - from - .1, .14, .3), Hanging * .9, bevel: .05);
        });
    }

    private static void Hangings(Modeller m)
    {
        double wall = Chancel.End - .04;
        // Riddel curtains on their iron rods either side of the altar, one caught back on its hook.
        m.Mirror(() =>
        {
            m.Rod((1.35, Floor + 3.3, wall - .3), (2.05, Floor + 3.3, wall - .3), .02, Soot, sides: 6);
            m.Rod((2.05, Floor + 3.3, wall), (2.05, Floor + 3.3, wall - .3), .02, Soot, sides: 6);
        });
        m.Cloth((1.38, Floor + 3.28, wall - .3), (2.02, Floor + 3.28, wall - .3), 3.2, Hanging, folds: 5, gather: .2, sway: .02);
        m.Cloth((-2.02, Floor + 3.28, wall - .3), (-1.38, Floor + 3.28, wall - .3), 3.2, Hanging * .95, folds: 5, gather: .35, sway: .02);
        // A memorial in the east wall, and the parish banner on its pole in the corner beyond the curtain.
        using (m.At(2.9, Floor + 2.4, wall))
        {
            m.Extrude([(-.45, -.3), (.45, -.3), (.45, .3), (0, .48), (-.45, .3)], .06, Stone * 1.35, bevel: .015);
            m.Lettering("IN MEMORIAM", (0, .12, -.07), .08, Soot, weight: .12);
            m.Row(3, (0, -.02, -.07), (0, -.2, -.07), _ => m.Box(default, (.5, .015, .003), Soot * 1.4, bevel: 0));
        }
        using (m.At(2.45, Floor, wall - .7, yaw: -14))
        {
            m.Lathe(default, [(.18, 0), (.16, .05), (.04, .1), (.035, .3)], Oak, sides: 8);
            m.Rod((0, .1, 0), (0, 3.1, 0), .022, Oak * 1.2, sides: 6);
            m.Sphere((0, 3.12, 0), .04, Gold, 8);
            m.Rod((-.45, 2.9, -.03), (.45, 2.9, -.03), .014, Gold, sides: 5);
            Paint banner = Paint.Of(0x3E4E6A);
            m.Surface(4, 6, (u, v) => (double.Lerp(-.42, .42, u), 2.88 - 1.15 * v - (Math.Abs(u - .5) < .26 ? 0 : .15 * v * v), -.05 + .025 * Math.Sin(u * 9 + v * 2)),
                (u, v) => banner * (.85 + .15 * v));
            m.Box((0, 2.2, -.09), (.06, .5, .01), Gold, bevel: 0);
            m.Box((0, 2.32, -.09), (.28, .06, .01), Gold, bevel: 0);
            m.Row(9, (-.4, 1.74, -.04), (.4, 1.74, -.04), i => m.Box((0, Math.Abs(i - 4) < 2 ? .06 : -.06, 0), (.05, .1, .01), Gold, bevel: 0));
        }
    }

    // Two on stretchers laid on the chancel floor under army blankets, a nurse kneeling by the nearer with a bowl, and their kit.
    private static void Wounded(Modeller m)
    {
        Stretcher(m, (-.55, Floor, 16.7), yaw: 4, Blanket);
        Stretcher(m, (2.35, Floor, 17.0), yaw: 82, Blanket * 1.12);
        m.Put(Props.Person(Posture.Kneeling with { RightArm = (50, 10, 70), Nod = 18 }, 1.64, Paint.Of(0xE8E4DA), Paint.Of(0x4A4E40), Paint.Of(0x4A3428),
            skirt: true, headwear: Headwear.Cap, hat: Paint.Of(0xE8E4DA)), .75, Floor, 16.15, yaw: -115);
        m.Put(Props.Bucket(.16, Paint.Of(0xD8D4C8)), .3, Floor, 15.9);
        // A kit bag and a pile of folded blankets by the rail, a tin mug on them.
        m.Ellipsoid((-2.4, Floor + .2, 15.2), (.2, .2, .42), Canvas, 10, yaw: 70);
        m.Seed(41);
        for (int i = 0; i < 5; i++)
            m.Box((-1.6 + m.Jitter(.03), Floor + .05 + i * .09, 15.3 + m.Jitter(.03)), (.62, .09, .45), Blanket * m.Between(.8, 1.15), bevel: .03, yaw: m.Jitter(6));
        m.Put(Props.Mug(Paint.Of(0x8A8A84)), -1.55, Floor + .5, 15.3);
    }

    private static void Stretcher(Modeller m, Xyz foot, double yaw, Paint blanket)
    {
        using (m.At(foot, yaw: yaw))
        {
            m.Mirror(() => m.Rod((-1.15, .16, .28), (1.15, .16, .28), .022, Oak * 1.3, sides: 5), Axis.Z);
            m.Mirror(() => m.Mirror(() => m.Box((.75, .07, .28), (.04, .14, .04), Iron, bevel: 0)), Axis.Z);
            m.Box((0, .17, 0), (1.8, .02, .56), Canvas, bevel: .005);
            m.Ellipsoid((-.72, .24, 0), (.14, .05, .2), Linen, 8);
            m.Blob((.12, .27, 0), (.72, .11, .27), blanket, roughness: .25, detail: 2);
            m.Sphere((-.68, .31, 0), .095, Paint.Of(0xC8A088), 8);
            m.Box((-.38, .34, 0), (.1, .05, .52), blanket * 1.1, bevel: .02);
            m.Ellipsoid((-.72, .36, 0), (.08, .04, .09), Linen, 6);
        }
    }

    private static readonly Paint Iron = Paint.Of(0x34302C).Glossy(.3);

    // Daylight in through the blown east window, as a beam of dusty light that comes down before the altar and pools on the floor: faint,
    // so that the altar's colours still show through it.
    private static void Beam(Node main)
    {
        Paint light = 0xFFE2B0;
        Node beam = main.Part("EastBeam", m =>
        {
            using var along = m.Along(WindowAt, LightFalls);
            m.Lathe(default, [(.5, 0), (.72, (LightFalls - WindowAt).Vector.Length())], light.Sheer(.13).UpTo(light.Sheer(.03)), sides: 10, open: true);
        }, material: Materials.Beam());
        // And through the broken lancet in the left wall, slanting across the chancel as the sun stands.
        Xyz lancet = Chancel.SideWindow + (0, Chancel.SideWindowHeight * .45, 0), falls = lancet + Nave.Shining * (float)((lancet.Y - Floor) / -Nave.Shining.Y);
        Node slant = main.Part("LancetBeam", m =>
        {
            using var along = m.Along(lancet, falls);
            m.Lathe(default, [(.45, 0), (.75, (falls - lancet).Vector.Length())], light.Sheer(.14).UpTo(light.Sheer(.03)), sides: 8, open: true);
        }, material: Materials.Beam());
        Motes.Drift(slant, Xyz.Lerp(lancet, falls, .5), (1.2, 1.8, 1.2), speck: .01f, rgb: 0xFFE8C0, rate: 4);
        main.Part("Pool", m => m.Disc(LightFalls + (0, .006, 0), .75, .004, light.Sheer(.16), axis: Axis.Y), Placement.At(0, 0, 0, scale: 1), Materials.Beam());
        Motes.Drift(beam, Xyz.Lerp(WindowAt, LightFalls, .6), (.9, 2.4, 1.1), speck: .01f, rgb: 0xFFE8C0, rate: 6);
    }
}
